using Engine.Core;
using Engine.UI;

namespace Game.Tests.Match;

public sealed class MatchSurvivorResultScreenTests
{
    [Fact]
    public void Next_game_on_the_built_survivor_result_clears_it_for_the_next_game_in_the_same_scene()
    {
        using var match = new BuiltMatch();
        match.PlayToRelease();
        match.PlayPastTheBatsman();
        SceneObject survivor = BuiltMatch.Hub.GameOverSurvivor!;
        survivor.SetActive(true);
        Assert.True(BuiltMatch.Hub.GameStateManager!.PlayButtonPressed);

        // Without a live event the button is closed to taps; its listener is what is tested.
        survivor.SelfAndDescendants().First(o => o.Name == "Next Game").GetComponent<Button>()!.OnClick.Invoke();

        // The next game waits for its intro's Play, which charges for it.
        Assert.False(survivor.ActiveSelf);
        Assert.False(BuiltMatch.Hub.GameStateManager.PlayButtonPressed);
    }
}
