using System.Numerics;
using Corvane;
using Corvane.Economy;
using Game.Tests.Frontend;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;
using Engine.UI;
using Kessum.Testing;

namespace Game.Tests.Match;

/// <summary>
/// A headless match scene: the state machine, the hub and its managers, the ball, the match cameras, both sets of
/// stumps and one outcome panel per transition type; on request the sound player, a level (or one already lost once
/// the first ball starts) and the shell's app controller on a small economy.
/// </summary>
internal sealed class MatchScene : IDisposable
{
    public static readonly Vector3 OuterForce = new(3f, 4f, 5f);
    public static readonly Vector3 CenterForce = new(1f, 2f, 3f);
    public static readonly Vector3 BailForce = new(6f, 7f, 8f);

    public static readonly Vector3 BowlerEnd = new(0f, 1f, -9f);

    /// <summary>Where the striker takes guard; the bat plane is measured from it.</summary>
    public static readonly Vector3 StrikerStart = new(0f, 0f, 9.5f);

    /// <summary>A medium-pace delivery of good length that seams away and passes outside off stump.</summary>
    public static readonly BowlConfigurationData OutsideOff = new()
    {
        BowlType = BowlerConstants.BowlType.Medium,
        BouncePosition = new Vector3(0.095f, BallConstants.kRadius, 4f),
        RightSideOfWicket = true,
        InitialPositionX = 0.8f,
        InitialSpeed = 34f,
        Spin = new Vector3(-0.5f, 0f, 0f),
    };

    private readonly EngineRun _run;
    private readonly bool _withFramework;
    private readonly string? _catalogueDir;

    /// <param name="withShell">The app controller and the economy facade on a small economy of 5 energy, as launched from the menus.</param>
    /// <param name="deliveries">The bowler's deliveries; by default only <see cref="OutsideOff"/>, which hits nothing.</param>
    /// <param name="catalogue">The shell's economy in place of the small one.</param>
    public MatchScene(bool withSound = false, bool withLostLevel = false, double frameTime = 1.0 / 60.0, MatchLevel? level = null, bool withShell = false, BowlConfigurationData[]? deliveries = null, string? catalogue = null)
    {
        level = withLostLevel ? MatchLevel.Lost : level;
        // The rewind offer of a lost level reads the economy's key/values; the shell spends its energy.
        _withFramework = withLostLevel || withShell;
        MatchSingletons.Clear();
        if (_withFramework)
        {
            KessumTestApi.Restart();
            PluginInterface.ResetForTests();
        }

        _run = new EngineRun(() => Build(withSound, level, withShell, deliveries ?? [OutsideOff]));
        Host.FrameTime = frameTime;
        if (withShell)
        {
            _catalogueDir = Directory.CreateTempSubdirectory("match-economy-").FullName;
            string cataloguePath = Path.Combine(_catalogueDir, "catalogue.json");
            File.WriteAllText(cataloguePath, catalogue ?? ShellEconomyRun.Catalogue);
            EconomyTestApi.UseCatalogue(cataloguePath);
            KessumTestApi.SetClock(700_000_000);
            EconomyCaches.ResetForTests();
        }

        if (_withFramework)
        {
            PluginInterface.EnsureSetup();
        }
    }

    public HeadlessHost Host => _run.Host;

    public GameStateManager States { get; private set; } = null!;

    public GameManager Hub { get; private set; } = null!;

    public ScreenTransitionManager Transitions { get; private set; } = null!;

    public WicketManager Wickets { get; private set; } = null!;

    public BatterManager Batter { get; private set; } = null!;

    public SphereCollider Ball { get; private set; } = null!;

    public SoundController? Sound { get; private set; }

    public GameController? Controller { get; private set; }

    public LevelController? Level { get; private set; }

    public SceneObject BallObject => Hub.BallManager!.BallKessumObject!;

    public GameOverMenu GameOver => Hub.GameOverDisplay!;

    public Wicket Primary => Wickets.Wickets[(int)WicketConstants.Type.Primary]!;

    public Wicket Secondary => Wickets.Wickets[(int)WicketConstants.Type.Secondary]!;

    /// <summary>The first frame makes ball 1; with Play pressed the next one starts its delivery.</summary>
    public void StartBowling()
    {
        Host.Step();
        States.PlayButtonPressed = true;
        Host.Step();
        Assert.Equal(GameConstants.State.Bowl, States.StateCurrent);
    }

    /// <summary>Steps until the delivery in progress has left the bowler's hand; a new-over popup runs out first.</summary>
    public void WaitForRelease() =>
        Assert.True(Host.StepUntil(() => States.StateCurrent == GameConstants.State.Bowl && Hub.BallManager!.StateCurrent == BallConstants.State.BowlPrebounce, 1200));

    /// <summary>
    /// The delivery in progress is struck and fielded for so many runs; its outcome runs its course, and the ball
    /// goes back to the bowler's end for the next one.
    /// </summary>
    public void PlayBall(int runs)
    {
        WaitForRelease();
        Assert.True(Host.StepUntil(() => States.StateCurrent == GameConstants.State.PostBowl, 120));
        Hub.BallManager!.SetState(BallConstants.State.Hit);
        Hub.BallManager.SetState(BallConstants.State.HeldByFielder);
        FieldFor(runs);
    }

    /// <summary>The ball that left the batter is fielded for so many runs, and the outcome runs its course.</summary>
    public void FieldFor(int runs)
    {
        Transitions.SetNumberOfRuns(runs);
        Transitions.Begin(ScreenTransitionConstants.Type.XRuns);
        Assert.True(Host.StepUntil(() => States.StateCurrent != GameConstants.State.PostBowl, 600));
        BallObject.Transform.Position = BowlerEnd;
    }

    /// <summary>
    /// The released ball flies past the batter unhit and the state machine moves to the after-ball phase; the keeper
    /// then takes it, so it runs to no boundary.
    /// </summary>
    public void PassTheBat()
    {
        WaitForRelease();
        Assert.True(Host.StepUntil(() => States.StateCurrent == GameConstants.State.PostBowl, 120));
        Hub.BallManager!.SetState(BallConstants.State.HeldByFielder);
    }

    public ScreenTransitionData Panel(ScreenTransitionConstants.Type type) => Transitions.TransitionData[(int)type];

    public Text RunsCaption => Panel(ScreenTransitionConstants.Type.XRuns).TransitionTextObject!.GetComponent<Text>()!;

    public void Dispose()
    {
        if (EconomyController.instance is { } economy)
        {
            SceneObject.DestroyImmediate(economy.Owner);
        }

        MatchSingletons.Clear();
        _run.Dispose();
        if (_withFramework)
        {
            PluginInterface.ResetForTests();
            EconomyCaches.ResetForTests();
        }

        if (_catalogueDir is not null)
        {
            Directory.Delete(_catalogueDir, recursive: true);
        }
    }

    private static T Add<T>(string name)
        where T : Component, new() => new SceneObject(name).AddComponent<T>();

    /// <summary>The outcome transitions with one panel per type, the runs caption on the runs panel.</summary>
    public static ScreenTransitionManager CreateTransitions()
    {
        var transitions = Add<ScreenTransitionManager>("Screen Transition Manager");
        transitions.TransitionObjects = Enum.GetValues<ScreenTransitionConstants.Type>().Select(type =>
        {
            var data = Add<ScreenTransitionData>($"Transition {type}");
            data.TransitionPanelObject = new SceneObject($"{type} Panel");
            data.TransitionTextObject = new SceneObject($"{type} Text");
            data.TransitionPanelObject.Transform.SetParent(data.Transform);
            data.TransitionTextObject.Transform.SetParent(data.Transform);
            if (type == ScreenTransitionConstants.Type.XRuns)
            {
                data.TransitionTextObject.AddComponent<Text>();
            }

            return data.Owner;
        }).ToArray();
        return transitions;
    }

    private static Wicket CreateWicket(string name, float z)
    {
        // The stumps' volume lies on the layer the ball's swept ray looks in.
        var trigger = new SceneObject(name) { Layer = 1 };
        trigger.Transform.Position = new Vector3(0f, 0.36f, z);
        BoxCollider box = trigger.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.23f, 0.72f, 0.05f);
        box.IsTrigger = true;
        Wicket wicket = trigger.AddComponent<Wicket>();
        wicket.Elements = Enum.GetValues<WicketConstants.ElementType>().Select(element =>
        {
            var part = new SceneObject($"{name} {element}");
            part.Transform.SetParent(trigger.Transform);
            part.Transform.LocalPosition = new Vector3(((int)element % 3) - 1, (int)element / 3, 0f) * 0.1f;
            Rigidbody body = part.AddComponent<Rigidbody>();
            body.IsKinematic = true;
            body.UseGravity = false;
            return part;
        }).ToArray<SceneObject?>();
        (wicket.OuterStumpMinimumForce, wicket.OuterStumpMaximumForce) = (OuterForce, OuterForce);
        (wicket.CenterStumpMinimumForce, wicket.CenterStumpMaximumForce) = (CenterForce, CenterForce);
        (wicket.BailMinimumForce, wicket.BailMaximumForce) = (BailForce, BailForce);
        return wicket;
    }

    /// <summary>A level template as the menus hold one, its definition and objective below it, selected from a card.</summary>
    private static LevelController CreateLevel(MatchLevel level)
    {
        var template = new SceneObject("Level");
        var setup = new SceneObject("LevelSetup").AddComponent<LevelSetup>();
        setup.OversToPlay = Enumerable.Repeat(LevelSetup.BowlerTypes.MediumBowl, level.Overs).ToArray();
        setup.Transform.SetParent(template.Transform);
        var goal = new SceneObject("Objective").AddComponent<Objectives>();
        (goal.category, goal.target, goal.limit, goal.timescale) = (Objectives.ObjectiveTypes.MatchGoal, level.TargetRuns, level.BallLimit, Objectives.ObjectiveTimescale.Bowls);
        goal.Transform.SetParent(template.Transform);
        var controller = Add<LevelController>("Level Controller");
        controller.selectedLevelManager = template.AddComponent<LevelManager>();
        controller.selectedLevelCard = Add<LevelCardData>("Level Card");
        controller.selectedLevelCard.seasonLevelNumber = level.LevelNumber;
        return controller;
    }

    private void Build(bool withSound, MatchLevel? level, bool withShell, BowlConfigurationData[] deliveries)
    {
        BatsmanAnimator.SetBatsmanStartPositions(StrikerStart, Vector3.Zero, new Vector3(1.2f, 0f, -10.5f), new Vector3(0f, 180f, 0f));
        if (withSound)
        {
            Sound = SoundPlayerObject.Create();
        }

        if (level is { Overs: > 0 })
        {
            Level = CreateLevel(level);
        }

        if (withShell)
        {
            ShellEconomyRun.CreateEconomy();
            Controller = ShellEconomyRun.CreateGameController();
        }

        // The state machine clears Play when it first runs, and the batter puts a batsman on strike, both before the
        // hub presses Play on the first level and takes its first backup of the pair.
        States = Add<GameStateManager>("Game State Manager");
        Batter = Add<BatterManager>("Batter Manager");
        Hub = Add<GameManager>("Game Manager");
        Transitions = CreateTransitions();
        Wickets = Add<WicketManager>("Wicket Manager");
        Wickets.Wickets = [CreateWicket("Primary Wicket", WicketConstants.kStumpZ), CreateWicket("Secondary Wicket", -WicketConstants.kStumpZ)];

        var ball = new SceneObject("Ball");
        ball.Transform.Position = BowlerEnd;
        Ball = ball.AddComponent<SphereCollider>();
        Ball.Radius = 0.036f;
        Rigidbody ballBody = ball.AddComponent<Rigidbody>();
        ballBody.IsKinematic = true;

        Hub.GameStateManager = States;
        Hub.ScreenTransitionManager = Transitions;
        Hub.BatterManager = Batter;
        Hub.WicketManager = Wickets;
        Hub.BallManager = Add<BallManager>("Ball Manager");
        Hub.BallManager.BallKessumObject = ball;
        Hub.BallManager.BallHeldPosition = new SceneObject("Bowler's Hand") { Transform = { Position = BowlerEnd } }.Transform;
        var bowling = new SceneObject("Bowler Manager");
        bowling.SetActive(false);
        Hub.BowlerManager = bowling.AddComponent<BowlerManager>();
        Hub.BowlerManager.BowlConfigurationDatabaseObject = new BowlConfigurationDatabase { ConfigurationList = [.. deliveries] };
        bowling.SetActive(true);
        Hub.CameraManager = MatchCameras.Build(MatchSceneUi.NewCanvas());
        Hub.FielderManager = Add<FielderManager>("Fielder Manager");
        Hub.HudDisplay = Add<HUD>("HUD");
        Hub.HudDisplay.HudContainer = new SceneObject("HUD Container");
        Hub.GameOverDisplay = Add<GameOverMenu>("Game Over");
        Hub.GameOverDisplay.Owner.SetActive(false);
        Hub.ReplayBowlPopup = new SceneObject("Rewind Popup");
        Hub.ReplayBowlPopup.SetActive(false);
        States.NewOverPopup = new SceneObject("New Over Popup");
        States.NewOverPopup.SetActive(false);
    }
}
