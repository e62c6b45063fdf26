using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Tests.Frontend;

namespace Game.Tests.Match;

/// <summary>
/// A headless match launched from the shell, played to its result screen: the match scene on the shell's economy
/// with a loaded profile that sends statistics, the directory of sides, and a career result screen whose every text,
/// star, header and button is there to read. The game is reported open, as the launch reports it.
/// </summary>
internal sealed class ResultScreenMatch : IDisposable
{
    public static readonly Sprite Incomplete = Sprite.Whole(Texture.Solid(2, 2, Colour.Black));
    public static readonly Sprite Complete = Sprite.Whole(Texture.Solid(2, 2, Colour.White));

    public ResultScreenMatch(MatchLevel level)
    {
        Scene = new MatchScene(level: level, withShell: true);
        Teams = new SceneObject("TeamController").AddComponent<TeamController>();
        Profile = FrontEndRun.CreateProfile(sendStats: true);
        Profile.Load();
        Mark = FrontEndRun.CloseEarlierGame();
        Metrics.StartGame(level.LevelNumber);

        GameOverMenu menu = Scene.GameOver;
        menu.HudScript = Scene.Hub.HudDisplay;
        menu.StoryText = Label("Story");
        menu.TeamName = Label("TeamName");
        menu.Score = Label("Score");
        menu.Overs = Label("Overs");
        menu.LevelNumber = Label("LevelNumber");
        menu.ObjectiveText = Enumerable.Range(1, GameOverMenu.kObjectiveCount).Select(i => Label($"Objective {i}")).ToArray();
        menu.ObjectiveStar = Enumerable.Range(1, GameOverMenu.kObjectiveCount).Select(i => new SceneObject($"Star {i}").AddComponent<Image>()).ToArray();
        menu.IncompleteStar = Incomplete;
        menu.CompleteStar = Complete;
        menu.LevelComplete = new SceneObject("Level Complete");
        menu.LevelFailed = new SceneObject("Level Failed");
        menu.AdvertButton = new SceneObject("Advert").AddComponent<Button>();
    }

    public MatchScene Scene { get; }

    public TeamController Teams { get; }

    public UserSaveData Profile { get; }

    /// <summary>The analytics journal's length before this match's reports.</summary>
    public int Mark { get; }

    public GameOverMenu Menu => Scene.GameOver;

    public LevelManager Level => Scene.Level!.selectedLevelManager!;

    /// <summary>Bowls and fields each ball for so many runs until the result screen opens.</summary>
    public void PlayToResult(params int[] runs)
    {
        Scene.StartBowling();
        foreach (int ball in runs)
        {
            Scene.PlayBall(ball);
        }

        Assert.True(Scene.Host.StepUntil(() => Menu.Owner.ActiveSelf, 600));
    }

    public void Dispose()
    {
        SceneObject.DestroyImmediate(Teams.Owner);
        SceneObject.DestroyImmediate(Profile.Owner);
        Scene.Dispose();
    }

    private static Text Label(string name)
    {
        Text text = new SceneObject(name).AddComponent<Text>();
        text.Value = HudMatch.SceneText;
        return text;
    }
}
