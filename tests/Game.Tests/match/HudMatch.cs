using Engine.Core;
using Engine.UI;
using Game.Tests.Frontend;

namespace Game.Tests.Match;

/// <summary>
/// A headless match scene on the shell's economy: the hub with its state machine and managers, and a HUD whose
/// every text starts as "scene". The test adds the level, the profile and the directory of sides before
/// <see cref="Start"/> runs the first frames, which leave the match waiting for Play.
/// </summary>
internal sealed class HudMatch : IDisposable
{
    public const string SceneText = "scene";

    private readonly ShellEconomyRun _economy = new();
    private readonly List<Component> _singletons = new();

    public HudMatch()
    {
        States = new SceneObject("GameStateManager").AddComponent<GameStateManager>();
        Hub = new SceneObject("GameManager").AddComponent<GameManager>();
        Hub.GameStateManager = States;
        Hub.WicketManager = Manager<WicketManager>();
        Hub.BallManager = Manager<BallManager>();
        Hub.BallManager.BallKessumObject = new SceneObject("Ball");
        Hub.BallManager.BallKessumObject.AddComponent<Engine.Physics.Rigidbody>().IsKinematic = true;
        Hub.CameraManager = Manager<CameraManager>();
        Hub.BowlerManager = Manager<BowlerManager>();
        Hub.BatterManager = Manager<BatterManager>();
        Hub.ScreenTransitionManager = Manager<ScreenTransitionManager>();
        Hub.FielderManager = Manager<FielderManager>();

        var root = new SceneObject("HUD");
        Hud = root.AddComponent<HUD>();
        SceneObject container = Child(root, "Container");
        Hud.HudContainer = container;
        Hud.PlayerName = Label(container, "PlayerName");
        Hud.Score = Label(container, "Score");
        Hud.Overs = Label(container, "Overs");
        Hud.Target = Label(container, "Target");
        Hud.TeamName = Label(container, "TeamName");
        Hud.BowlerType = Label(container, "BowlerType");
        Hud.SwipeText = Label(container, "SwipeText");
        Hud.NewOverBowlerText = Label(container, "NewOverBowlerText");
        Hud.StrikeIndicators = [Child(container, "HeroStrike").AddComponent<Image>(), Child(container, "PartnerStrike").AddComponent<Image>()];
        Hud.PlayerScores = [Label(container, "HeroRuns"), Label(container, "PartnerRuns")];
        Hud.OverScores = Enumerable.Range(1, GameConstants.kBowlsPerOver).Select(ball => Label(container, $"Ball{ball}")).ToArray();
        Hud.ScreenBlocker = Child(root, "ScreenBlocker");
        Hud.BatInfoObject = Child(container, "BatInfo");
        Hud.BatRemainingText = Label(Hud.BatInfoObject, "BatRemaining");
        Hub.HudDisplay = Hud;
    }

    public GameManager Hub { get; }

    public GameStateManager States { get; }

    public HUD Hud { get; }

    /// <summary>Selects a level of the test's own objectives in a new level controller; its definition is returned to shape.</summary>
    public LevelSetup Level(params Objectives[] objectives)
    {
        LevelController controller = Singleton<LevelController>();
        controller.selectedLevelManager = ObjectivesTests.Manager(objectives);
        return controller.selectedLevelManager.LevelSetup!;
    }

    public UserSaveData Profile(string? playerName)
    {
        UserSaveData save = Singleton<UserSaveData>();
        save.playerName = playerName;
        return save;
    }

    public TeamController Teams() => Singleton<TeamController>();

    /// <summary>The first frames: the state machine makes ball 1 of over 0 and waits for Play with the clock stopped.</summary>
    public void Start() => Step(2);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            EngineRuntime.Current.RunFrame(1.0 / 60.0);
        }
    }

    /// <summary>Books one ball of the over as the outcome transitions do: the striker, then the runs.</summary>
    public void Book(int ballOfOver, GameConstants.BattingTeam striker, int runs)
    {
        States.BowlsCurrent = ballOfOver;
        Hub.StrikeChange(striker);
        Hub.UpdateRunsScored(runs);
    }

    public void Dispose()
    {
        foreach (Component singleton in _singletons)
        {
            SceneObject.DestroyImmediate(singleton.Owner);
        }

        _economy.Dispose();
    }

    private T Singleton<T>()
        where T : Component, new()
    {
        T component = new SceneObject(typeof(T).Name).AddComponent<T>();
        _singletons.Add(component);
        return component;
    }

    private static T Manager<T>()
        where T : Component, new() => new SceneObject(typeof(T).Name).AddComponent<T>();

    private static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform);
        return child;
    }

    private static Text Label(SceneObject parent, string name)
    {
        Text text = Child(parent, name).AddComponent<Text>();
        text.Value = SceneText;
        return text;
    }
}
