using Engine.Core;
using Engine.Platform;
using Engine.Rendering;
using Engine.UI;
using Game.Tests.Frontend;
using Kessum.Analytics;
using Kessum.Testing;

namespace Game.Tests.Match;

/// <summary>
/// The menu shell as a level controller sees it: the small economy, a profile that is never saved, the directory of
/// sides, the navigation and the controller itself with its ticket. Errors logged during the run are kept.
/// </summary>
internal sealed class LevelControllerRun : IDisposable
{
    /// <summary>The test language: texts with every placeholder the level texts use.</summary>
    public const string TestLanguage = "leveltest";

    private readonly ShellEconomyRun _economy;

    public LevelControllerRun(string catalogue = ShellEconomyRun.Catalogue, Action<LevelController>? beforeCreation = null)
    {
        _economy = new ShellEconomyRun(catalogue);
        Log.Written += Capture;
        Profile = new SceneObject("UserSaveData").AddComponent<UserSaveData>();
        Teams = new SceneObject("TeamController").AddComponent<TeamController>();

        // Read as at the splash tap, so the reports know the player's statistics switch.
        Profile.Load();
        Navigation = new SceneObject("MenuNavigation").AddComponent<MenuNavigation>();

        var owner = new SceneObject("LevelController");
        owner.SetActive(false);
        Controller = owner.AddComponent<LevelController>();
        Controller.Ticket = new SceneObject("Ticket");
        Controller.Ticket.SetActive(false);
        Controller.LevelNumber = Ui<Text>("LevelNumber");
        Controller.MatchType = Ui<Text>("MatchType");
        Controller.Date = Ui<Text>("Date");
        Controller.HomeTeam = Ui<Text>("HomeTeam");
        Controller.AwayTeam = Ui<Text>("AwayTeam");
        Controller.IntroText = Ui<Text>("IntroText");
        Controller.HomeIcon = Ui<Image>("HomeIcon");
        Controller.AwayIcon = Ui<Image>("AwayIcon");
        Controller.TournamentImage = Ui<Image>("TournamentImage");
        Controller.TintImage = Ui<RawImage>("TintImage");
        Controller.BatInfoObject = new SceneObject("BatInfo");
        Controller.BatImage = Ui<Image>("BatImage");
        Controller.BatRemainingText = Ui<Text>("BatRemaining");
        Controller.ObjectiveImage = Picture("tests/star-empty");
        Controller.ObjectiveImageComplete = Picture("tests/star-full");
        for (int i = 0; i < Controller.Objectives.Length; i++)
        {
            Text text = Ui<Text>("Objective" + i);
            Ui<Image>("Star" + i).Transform.SetParent(text.Transform);
            Controller.Objectives[i] = text;
        }

        beforeCreation?.Invoke(Controller);
        owner.SetActive(true);
    }

    public LevelController Controller { get; }

    public UserSaveData Profile { get; }

    public TeamController Teams { get; }

    public MenuNavigation Navigation { get; }

    public List<string> Errors { get; } = new();

    /// <summary>The usage goals sent to analytics, by name.</summary>
    public IEnumerable<string> UsageGoals => KessumTestApi.Library.Analytics.Journal
        .SelectMany(record => record.Attributes)
        .Where(attribute => attribute.Name == "name" && attribute.Kind == AnalyticsValueKind.Text)
        .Select(attribute => (string)attribute.Value);

    /// <summary>Switches the texts to the test language, which falls back to English for every other key.</summary>
    public static void UseTestTexts() => EngineRuntime.Current.Localization.CurrentLanguage = TestLanguage;

    /// <summary>A picture registered under a texture path, so that the controller's lookups find it.</summary>
    public static Sprite Picture(string path)
    {
        var texture = new Texture(1, 1, [255, 255, 255, 255]);
        EngineRuntime.Current.Textures.Register(path, texture);
        return Sprite.Whole(texture);
    }

    /// <summary>A level template as the designers make one: the manager, its definition and objectives below it, kept inactive.</summary>
    public static SceneObject Template(Action<LevelSetup>? define = null, params string[] objectives)
    {
        var root = new SceneObject("LevelTemplate");
        root.SetActive(false);
        root.AddComponent<LevelManager>();
        var definition = new SceneObject("LevelSetup");
        definition.Transform.SetParent(root.Transform);
        LevelSetup setup = definition.AddComponent<LevelSetup>();
        define?.Invoke(setup);
        foreach (string objective in objectives)
        {
            ObjectivesTests.Objective(objective).Transform.SetParent(root.Transform);
        }

        return root;
    }

    public static LevelCardData Card(int level, SceneObject? template)
    {
        var card = new SceneObject("LevelCard").AddComponent<LevelCardData>();
        card.seasonLevelNumber = level;
        card.levelTemplate = template;
        return card;
    }

    /// <summary>Profile values of a survivor event: its side, three opponents and the fixture reached.</summary>
    public void SetUpSurvivorEvent(int fixtureIndex = 0, int opponentIndex = 0)
    {
        TeamConfiguration[] league = Teams.T20PLSurvivorTeams.Teams;
        Profile.SurvivorTeamID = league[0].ID;
        Profile.SurvivorOpponentList = [league[1].ID, league[2].ID, league[3].ID];
        Profile.SurvivorFixtureIndex = fixtureIndex;
        Profile.SurvivorOpponentIndex = opponentIndex;
    }

    public void Dispose()
    {
        Log.Written -= Capture;
        foreach (Component singleton in new Component?[] { LevelController.instance, TeamController.instance, MenuNavigation.instance }.OfType<Component>())
        {
            SceneObject.DestroyImmediate(singleton.Owner);
        }

        _economy.Dispose();
    }

    private static T Ui<T>(string name)
        where T : Component, new() => new SceneObject(name).AddComponent<T>();

    private void Capture(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            Errors.Add(message);
        }
    }
}
