/*
 * Checks that asking for a replay with no energy opens a notice over the result page, and that OK
 * closes only the notice. The test launches a level through the real menu and match scenes, loses
 * the innings with ScriptedInnings to reach the result page, empties the energy balance and then
 * clicks replay.
 */
using Corvane.Economy;
using Engine.Core;
using Engine.UI;
using Game.Tests.Match;

namespace Game.Tests.Frontend;

/// <summary>A replay the player has no energy for, from the result page of the match scene the game builds.</summary>
public sealed class ReplayWithoutEnergyTests : IDisposable
{
    private readonly MenuRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_replay_without_energy_says_so_over_the_result_page_and_its_ok_closes_it()
    {
        LevelLaunch.Prepare(_run.Host.Runtime, 5);
        // The hub and its state manager appear only once the match scene has loaded, hence the
        // null checks and the wait.
        Assert.True(_run.StepUntil(() => GameManager.Instance?.GameStateManager is not null, 600));
        _run.Step();
        GameManager.Instance!.Play();
        var innings = new ScriptedInnings(_run.StepUntil);
        // Being bowled on each delivery ends the innings quickly. A pass in which no delivery
        // comes simply goes round again and checks for the result or a rewind offer.
        while (!ScriptedInnings.ResultShown)
        {
            if (ScriptedInnings.RewindOffered)
            {
                // The rewind offer is left unanswered until it runs out, which brings up the
                // result page and ends the loop.
                Assert.True(_run.StepUntil(() => ScriptedInnings.ResultShown, 900));
                break;
            }

            if (innings.AwaitDelivery())
            {
                innings.Play(ScriptedInnings.Stroke.Bowled);
            }
        }

        Currency energy = CurrencyCollection.GetCurrency("Energy");
        // Deducting the whole balance leaves zero, whatever the level has already cost. It is done
        // after the match, because starting the level may need energy.
        energy.DeductCurrency(energy.Balance);
        GameManager.Instance.GameOverDisplay!.Owner.GetComponent<GameOverMenu>()!.OnClickReplay();
        _run.Step(3);

        SceneObject popup = GameManager.Instance.GameOverDisplay.EnergyShopPopup!;
        Assert.True(popup.ActiveInHierarchy);
        Assert.Equal("OUT OF ENERGY", popup.GetComponentInChildren<Text>()!.Value);
        // The result page has to stay active beneath the notice, both now and after OK.
        Assert.True(GameManager.Instance.GameOverDisplay.Owner.ActiveInHierarchy);

        popup.SelfAndDescendants().First(o => o.Name == "OK").GetComponent<Button>()!.OnClick.Invoke();
        _run.Step(2);
        Assert.False(popup.ActiveInHierarchy);
        Assert.True(GameManager.Instance.GameOverDisplay.Owner.ActiveInHierarchy);
    }
}
