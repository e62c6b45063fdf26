/*
 * Builds the scene that field tests play on and hands its parts out as properties. The constructor
 * makes the engine run first, then the optional level, then the hub, whose manager fields are
 * filled one after another, and ends with one frame so that tests start from a scene already
 * stepped. Tests advance it with Step, and Dispose takes down the level before the run. Static
 * builders supply the players, stumps and level objects, and FielderController and NewFielder are
 * open to other tests as well.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Maths;
using Engine.Physics;
using Game.Tests.Match;

namespace Game.Tests.Field;

/// <summary>
/// A headless match scene with the hub and the on-field managers, two batsmen, two outfielders, the keeper and the
/// bowler, each on a real engine animator. The match state machine is present but switched off, so the tests drive the
/// managers themselves. With a level definition, a level controller plays it.
/// </summary>
public sealed class MatchField : IDisposable
{
    public static readonly Vector3 StrikerStart = new(0f, 0f, 9.5f);
    public static readonly Vector3 NonStrikerStart = new(1.2f, 0f, -10.5f);
    public static readonly Vector3 KeeperStart = new(0f, 0f, 14f);

    /// <summary>
    /// FielderController declares each of these as a trigger parameter, so a trigger that the
    /// fielding code sets by name has to be listed here to exist on the test animators.
    /// </summary>
    public static readonly string[] FielderTriggers =
    [
        "PrepareForBowl", "BallCaught", "MidCatchBall", "HighCatchBall", "PickUpBall", "RunTowardsBall", "StrafeTowardsBall",
        "ReturnToIdle", "BeginFastBowl", "BeginMediumBowl", "BeginSpinBowl", "MoveBowler", "StrafeBowler", "SlideForBall",
        "BeginAppeal", "BallDropped",
    ];

    private readonly EngineRun _run;
    private readonly LevelController? _level;

    /// <summary>Without a level, the scene plays on its own, as a match scene started without the menus.</summary>
    public MatchField(bool withLevel = false, bool userOnStrike = true, LevelSetup.BowlerTypes[]? overs = null)
    {
        // A level controller of an earlier run is no longer this match's.
        LevelController.instance = null;
        _run = new EngineRun();
        // The fixed seed makes draws from SharedRandom repeat from one match to the next, so it is
        // set before the level, managers and players are built.
        SharedRandom.Seed(17);
        if (withLevel)
        {
            _level = NewLevelController(NewLevelSetup(userOnStrike, overs ?? [LevelSetup.BowlerTypes.MediumBowl]));
        }

        Hub = new SceneObject("GameManager").AddComponent<GameManager>();
        Hub.HudDisplay = new SceneObject("HUD").AddComponent<HUD>();
        Hub.GameStateManager = new SceneObject("GameStateManager").AddComponent<GameStateManager>();
        Hub.GameStateManager.Enabled = false;

        Ball = new SceneObject("Ball");
        Ball.AddComponent<SphereCollider>().Radius = BallConstants.kRadius;
        // Kinematic, so gravity and contacts do not move the ball and it stays where code puts it.
        Ball.AddComponent<Rigidbody>().IsKinematic = true;
        Hub.BallManager = new SceneObject("BallManager").AddComponent<BallManager>();
        Hub.BallManager.BallKessumObject = Ball;
        Hub.WicketManager = new SceneObject("WicketManager").AddComponent<WicketManager>();
        Hub.WicketManager.Wickets = [Stumps("Primary Wicket", WicketConstants.kStumpZ), Stumps("Secondary Wicket", -WicketConstants.kStumpZ)];

        Camera = new SceneObject("CameraManager").AddComponent<CameraManager>();
        Camera.RunCameraObject = new SceneObject("RunCamera");
        Camera.RunCameraHUD = new SceneObject("RunCameraHUD");
        Camera.MiniMapDisplay = new SceneObject("MiniMap");
        Hub.CameraManager = Camera;

        Hero = NewBatsman("Hero", StrikerStart, 0f);
        Partner = NewBatsman("Partner", NonStrikerStart, 180f);
        // The manager's object stays inactive until both animators are assigned, so code that runs
        // on activation finds them set.
        Batter = Inactive("BatterManager").AddComponent<BatterManager>();
        Batter.BatsmanAnimator = Hero;
        Batter.SecondBatsmanAnimator = Partner;
        Batter.Owner.SetActive(true);
        Hub.BatterManager = Batter;

        Outfielders = [NewFielder("Cover", new Vector3(-25f, 0f, 5f)), NewFielder("Midwicket", new Vector3(25f, 0f, 5f))];
        Keeper = NewFielder("Keeper", KeeperStart);
        Bowler = NewFielder("Bowler", new Vector3(0f, 0f, -12f));
        Bowler.IsBowler = true;
        Fielding = new SceneObject("FielderManager").AddComponent<FielderManager>();
        // The keeper and the bowler have fields of their own and are left out of this collection.
        Fielding.Fielders = [.. Outfielders];
        Fielding.WicketKeeper = Keeper;
        Fielding.Bowler = Bowler;
        // The keeper marks differ in z (15 medium, 11 spin, 22 fast) and from KeeperStart's 14, so
        // a test can tell which one the keeper was sent to.
        Fielding.WicketKeeperMediumBowlerPosition = new SceneObject("KeeperMedium") { Transform = { Position = new(0f, 0f, 15f) } }.Transform;
        Fielding.WicketKeeperSpinBowlerPosition = new SceneObject("KeeperSpin") { Transform = { Position = new(0.4f, 0f, 11f) } }.Transform;
        Fielding.WicketKeeperFastBowlerPosition = new SceneObject("KeeperFast") { Transform = { Position = new(-0.3f, 0f, 22f) } }.Transform;
        Hub.FielderManager = Fielding;

        Bowling = new SceneObject("BowlerManager").AddComponent<BowlerManager>();
        // The fielding manager and the bowling manager share this one player, so what either does
        // to the bowler shows in the other.
        Bowling.BowlerAnimator = Bowler;
        Bowling.BowlerKessumObject = Bowler.Owner;
        Hub.BowlerManager = Bowling;

        Step();
    }

    public GameManager Hub { get; }

    public SceneObject Ball { get; }

    public CameraManager Camera { get; }

    public BatsmanAnimator Hero { get; }

    public BatsmanAnimator Partner { get; }

    public BatterManager Batter { get; }

    public FielderAnimator[] Outfielders { get; }

    public FielderAnimator Keeper { get; }

    public FielderAnimator Bowler { get; }

    public FielderManager Fielding { get; }

    public BowlerManager Bowling { get; }

    public GameStateManager States => Hub.GameStateManager!;

    public bool RunCameraShown => Camera.RunCameraObject!.ActiveSelf;

    public static Animator AnimatorOf(Component component) => component.GetComponent<Animator>()!;

    /// <summary>A player's controller: the parameters the fielding code sets, and the states it plays by name.</summary>
    public static AnimatorController FielderController()
    {
        var controller = new AnimatorController("Fielder");
        foreach (var name in new[] { "VelocityX", "VelocityY", "Speed" })
        {
            controller.AddParameter(name, AnimatorParameterType.Float);
        }

        controller.AddParameter("IsNotBowler", AnimatorParameterType.Bool);
        controller.AddParameter("BallPickedUp", AnimatorParameterType.Bool);
        foreach (var trigger in FielderTriggers)
        {
            controller.AddParameter(trigger, AnimatorParameterType.Trigger);
        }

        // These states are added without clips or transitions, so setting a trigger does not by
        // itself lead to another state until a caller adds more, as RunUpPlay does through
        // BowlerRunUpClips.
        controller.BaseLayer.AddState("InitialIdle");
        controller.BaseLayer.AddState("Locomotion");
        return controller;
    }

    /// <summary>
    /// The Animator has its controller before FielderAnimator is added, so that component can find
    /// both from the start. Each call builds a fresh controller, so players do not share one.
    /// </summary>
    public static FielderAnimator NewFielder(string name, Vector3 position)
    {
        var player = new SceneObject(name) { Transform = { Position = position } };
        player.AddComponent<Animator>().Controller = FielderController();
        return player.AddComponent<FielderAnimator>();
    }

    public void Step(int frames = 1) => _run.Host.Step(frames);

    /// <summary>
    /// The level's object goes first, while the engine run is still alive; the run is released
    /// after it.
    /// </summary>
    public void Dispose()
    {
        if (_level is not null)
        {
            SceneObject.DestroyImmediate(_level.Owner);
        }

        _run.Dispose();
    }

    /// <summary>A set of stumps where the runs are thrown to: five still parts, no trigger.</summary>
    private static Wicket Stumps(string name, float z)
    {
        var owner = new SceneObject(name) { Transform = { Position = new Vector3(0f, 0.36f, z) } };
        Wicket wicket = owner.AddComponent<Wicket>();
        // Makes one part for each ElementType value. Enum.GetValues returns them in ascending
        // order, so positions in Elements follow the enum.
        wicket.Elements = Enum.GetValues<WicketConstants.ElementType>().Select(element =>
        {
            var part = new SceneObject($"{name} {element}");
            // With keepWorldPose false the part keeps its local pose under the new parent, so the
            // parts end up at the position of the stumps' owner.
            part.Transform.SetParent(owner.Transform, keepWorldPose: false);
            part.AddComponent<Engine.Physics.Rigidbody>().IsKinematic = true;
            return part;
        }).ToArray<SceneObject?>();
        return wicket;
    }

    private static SceneObject Inactive(string name)
    {
        var owner = new SceneObject(name);
        owner.SetActive(false);
        return owner;
    }

    private static LevelSetup NewLevelSetup(bool userOnStrike, LevelSetup.BowlerTypes[] overs)
    {
        var setup = new SceneObject("LevelSetup").AddComponent<LevelSetup>();
        setup.userOnStrike = userOnStrike;
        setup.OversToPlay = overs;
        return setup;
    }

    /// <summary>
    /// The manager receives its setup before the controller is given the manager, so the level is
    /// complete when it is selected.
    /// </summary>
    private static LevelController NewLevelController(LevelSetup setup)
    {
        var manager = new SceneObject("Level").AddComponent<LevelManager>();
        manager.Setup(setup, null);
        var controller = new SceneObject("LevelController").AddComponent<LevelController>();
        controller.selectedLevelManager = manager;
        return controller;
    }

    /// <summary>
    /// The given idle is added first and the other one second, so the on-strike and off-strike
    /// controllers hold the same two states in opposite order.
    /// </summary>
    private static AnimatorController BatsmanController(string name, string idle)
    {
        var controller = new AnimatorController(name);
        controller.AddParameter("Running", AnimatorParameterType.Bool);
        controller.AddParameter("PrepareForBowl", AnimatorParameterType.Trigger);
        controller.AddParameter("BatsmanDismissed", AnimatorParameterType.Trigger);
        controller.BaseLayer.AddState(idle);
        controller.BaseLayer.AddState(idle == "PreBallIdle" ? "Tapping_Ground_Idle" : "PreBallIdle");
        return controller;
    }

    /// <summary>
    /// The object is inactive while its components and both controllers are attached, so
    /// BatsmanAnimator has them when it is activated. The Animator itself is given no controller
    /// here.
    /// </summary>
    private static BatsmanAnimator NewBatsman(string name, Vector3 position, float yaw)
    {
        var owner = Inactive(name);
        owner.Transform.SetPositionAndRotation(position, Rotation.FromEuler(0f, yaw, 0f));
        owner.AddComponent<Animator>();
        var batsman = owner.AddComponent<BatsmanAnimator>();
        batsman.OnStrikeBatsmanAnimationController = BatsmanController("OnStrike", "Tapping_Ground_Idle");
        batsman.OffStrikeBatsmanAnimationController = BatsmanController("OffStrike", "PreBallIdle");
        owner.SetActive(true);
        return batsman;
    }
}
