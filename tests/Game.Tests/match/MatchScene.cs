using System.Numerics;
using Corvane;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;
using Engine.UI;
using Kessum.Testing;

namespace Game.Tests.Match;

/// <summary>
/// A headless match scene: the state machine, the hub and its managers, the ball, both sets of stumps and one
/// outcome panel per transition type; on request the sound player, and a level that is already lost once the
/// first ball starts (50 runs to make in one ball).
/// </summary>
internal sealed class MatchScene : IDisposable
{
    public static readonly Vector3 OuterForce = new(3f, 4f, 5f);
    public static readonly Vector3 CenterForce = new(1f, 2f, 3f);
    public static readonly Vector3 BailForce = new(6f, 7f, 8f);

    private readonly EngineRun _run;
    private readonly bool _withLostLevel;

    public MatchScene(bool withSound = false, bool withLostLevel = false, double frameTime = 1.0 / 60.0)
    {
        _withLostLevel = withLostLevel;
        MatchSingletons.Clear();
        if (withLostLevel)
        {
            // The rewind offer of a lost level reads the economy's key/values.
            KessumTestApi.Restart();
            PluginInterface.ResetForTests();
        }

        _run = new EngineRun(() => Build(withSound, withLostLevel));
        Host.FrameTime = frameTime;
        if (withLostLevel)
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

    public ScreenTransitionData Panel(ScreenTransitionConstants.Type type) => Transitions.TransitionData[(int)type];

    public Text RunsCaption => Panel(ScreenTransitionConstants.Type.XRuns).TransitionTextObject!.GetComponent<Text>()!;

    public void Dispose()
    {
        MatchSingletons.Clear();
        _run.Dispose();
        if (_withLostLevel)
        {
            PluginInterface.ResetForTests();
        }
    }

    private static T Add<T>(string name)
        where T : Component, new() => new SceneObject(name).AddComponent<T>();

    private static ScreenTransitionManager CreateTransitions()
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
        var trigger = new SceneObject(name);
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

    /// <summary>A level template as the menus hold one: its definition and objective below it.</summary>
    private static void CreateLostLevel()
    {
        var template = new SceneObject("Level");
        var setup = new SceneObject("LevelSetup").AddComponent<LevelSetup>();
        setup.OversToPlay = [LevelSetup.BowlerTypes.MediumBowl];
        setup.Transform.SetParent(template.Transform);
        var goal = new SceneObject("Objective").AddComponent<Objectives>();
        (goal.category, goal.target, goal.limit, goal.timescale) = (Objectives.ObjectiveTypes.MatchGoal, 50, 1, Objectives.ObjectiveTimescale.Bowls);
        goal.Transform.SetParent(template.Transform);
        Add<LevelController>("Level Controller").selectedLevelManager = template.AddComponent<LevelManager>();
    }

    private void Build(bool withSound, bool withLostLevel)
    {
        if (withSound)
        {
            Sound = SoundPlayerObject.Create();
        }

        if (withLostLevel)
        {
            CreateLostLevel();
        }

        // The state machine clears Play when it first runs, so it runs before the hub.
        States = Add<GameStateManager>("Game State Manager");
        Hub = Add<GameManager>("Game Manager");
        Transitions = CreateTransitions();
        Batter = Add<BatterManager>("Batter Manager");
        Wickets = Add<WicketManager>("Wicket Manager");
        Wickets.Wickets = [CreateWicket("Primary Wicket", WicketConstants.kStumpZ), CreateWicket("Secondary Wicket", -WicketConstants.kStumpZ)];

        var ball = new SceneObject("Ball");
        ball.Transform.Position = new Vector3(0f, 1f, 0f);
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
        Hub.BowlerManager = Add<BowlerManager>("Bowler Manager");
        Hub.CameraManager = Add<CameraManager>("Camera Manager");
        Hub.FielderManager = Add<FielderManager>("Fielder Manager");
        Hub.HudDisplay = Add<HUD>("HUD");
        Hub.HudDisplay.HudContainer = new SceneObject("HUD Container");
    }
}
