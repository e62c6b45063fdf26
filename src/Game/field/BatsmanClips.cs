using Engine.Animation;
using Engine.Curves;
using Engine.Rig;

/// <summary>
/// The batsmen's two animation state machines, built from the clip data on the humanoid rig. The striker's taps
/// his bat, takes his stance, plays the shot its trigger names (a fast straight drive turns into the smash), runs
/// and reacts to his dismissal; the non-striker's waits, backs up as the bowler delivers and runs. The clips face
/// the batsman's forward: the scene stands each batsman looking down the pitch at the other end.
/// </summary>
public static class BatsmanClips
{
    public const string kTapGroundIdleState = "Tapping_Ground_Idle";
    public const string kStanceState = "Idle_PrepareForBowl";
    public const string kPreBallIdleState = "PreBallIdle";
    public const string kRunState = "Run";
    public const string kDismissedState = "Dismissed";

    /// <summary>The non-striker's clip as the bowler delivers; he plays it in the stance state of his machine.</summary>
    public const string kBackingUpClip = "BackingUp";

    public const string kPrepareForBowlTrigger = "PrepareForBowl";
    public const string kRunningBool = "Running";
    public const string kBatsmanDismissedTrigger = "BatsmanDismissed";
    public const string kPlayStraightSmashTrigger = "PlayStraightSmash";

    private const float ShotFade = 0.05f;
    private const float PoseFade = 0.2f;

    /// <summary>The shots the striker plays on a trigger of his own; the smash only follows a straight drive.</summary>
    private static readonly (BatterConstants.BattingShots Shot, string Trigger)[] TriggeredShots =
    [
        (BatterConstants.BattingShots.StraightDrive, "PlayStraightDrive"),
        (BatterConstants.BattingShots.PullShot, "PlayPullShot"),
        (BatterConstants.BattingShots.LegGlance, "PlayLegGlance"),
        (BatterConstants.BattingShots.CutShot, "PlayCutShot"),
        (BatterConstants.BattingShots.LateCut, "PlayLateCut"),
        (BatterConstants.BattingShots.CoverDrive, "PlayCoverDrive"),
    ];

    /// <summary>The clips the machines play, with the events the batting code needs from each.</summary>
    public static IReadOnlyList<(string Clip, string[] Events)> RequiredClips { get; } =
    [
        (kTapGroundIdleState, []),
        (kStanceState, []),
        (kPreBallIdleState, []),
        (kBackingUpClip, []),
        .. Enum.GetValues<BatterConstants.BattingShots>().Select(shot => (ShotState(shot), ShotEvents(shot))),
        (kRunState, [BatsmanAnimator.kRunCompleteEvent]),
        (kDismissedState, []),
    ];

    /// <summary>The state, and clip, of a shot: the shot's own name.</summary>
    public static string ShotState(BatterConstants.BattingShots shot) => shot.ToString();

    /// <summary>One clip of the data on the rig: each bone's angles through the poses on smooth curves, the root's travel on straight lines.</summary>
    public static AnimationClip Build(BatsmanClipData data, string name)
    {
        ArgumentNullException.ThrowIfNull(data);
        BatsmanClipData.Clip source = data.Of(name);
        var clip = new AnimationClip(source.Name, source.Length, source.Loop);
        AnimatedProperty[] axes = [AnimatedProperty.RotationX, AnimatedProperty.RotationY, AnimatedProperty.RotationZ];
        foreach (string bone in data.Bones())
        {
            string path = HumanoidRig.PathOf(bone);
            for (int axis = 0; axis < axes.Length; axis++)
            {
                clip.SetCurve(path, axes[axis], Curve.Smooth(source.Keys.Select(key => (key.Time, data.RotationOf(key.Pose, bone)[axis])).ToArray()));
            }
        }

        if (source.Forward.Length > 0 || source.Turn.Length > 0)
        {
            clip.RootMotion = new RootMotionCurves(Z: Travel(source.Forward), Yaw: Travel(source.Turn));
        }

        foreach (BatsmanClipData.Event animationEvent in source.Events)
        {
            clip.AddEvent(animationEvent.Time / source.Length, animationEvent.Name);
        }

        return clip;
    }

    /// <summary>
    /// The striker's machine. Any state gives way to a shot's trigger at once, so the swing starts on the frame of
    /// the swipe; the shot runs on into a run or back to the tapping idle when it ends.
    /// </summary>
    public static AnimatorController OnStrikeController(BatsmanClipData data)
    {
        var controller = new AnimatorController("On Strike Batsman");
        controller.AddParameter(kRunningBool, AnimatorParameterType.Bool);
        controller.AddParameter(kPrepareForBowlTrigger, AnimatorParameterType.Trigger);
        controller.AddParameter(kBatsmanDismissedTrigger, AnimatorParameterType.Trigger);
        controller.AddParameter(kPlayStraightSmashTrigger, AnimatorParameterType.Trigger);
        foreach (var (_, trigger) in TriggeredShots)
        {
            controller.AddParameter(trigger, AnimatorParameterType.Trigger);
        }

        AnimatorLayer layer = controller.BaseLayer;
        AnimatorState tapping = layer.AddState(kTapGroundIdleState, Build(data, kTapGroundIdleState));
        AnimatorState stance = layer.AddState(kStanceState, Build(data, kStanceState));
        AnimatorState run = AddRun(layer, data);
        layer.DefaultState = tapping;
        tapping.AddTransition(stance).When(ConditionMode.If, kPrepareForBowlTrigger).FadingOver(PoseFade);
        run.AddTransition(tapping).When(ConditionMode.IfNot, kRunningBool).FadingOver(PoseFade);

        foreach (BatterConstants.BattingShots shot in Enum.GetValues<BatterConstants.BattingShots>())
        {
            AnimatorState state = layer.AddState(ShotState(shot), Build(data, ShotState(shot)));
            state.AddTransition(tapping).AfterExitTime(1f).FadingOver(PoseFade);
            if (TriggeredShots.FirstOrDefault(row => row.Shot == shot).Trigger is { } trigger)
            {
                layer.AddAnyStateTransition(state).When(ConditionMode.If, trigger);
            }
        }

        layer.FindState(ShotState(BatterConstants.BattingShots.StraightDrive))!
            .AddTransition(layer.FindState(ShotState(BatterConstants.BattingShots.StraightSmash))!)
            .When(ConditionMode.If, kPlayStraightSmashTrigger)
            .FadingOver(ShotFade);

        AnimatorState dismissed = layer.AddState(kDismissedState, Build(data, kDismissedState));
        layer.AddAnyStateTransition(dismissed).When(ConditionMode.If, kBatsmanDismissedTrigger).FadingOver(PoseFade);
        return controller;
    }

    /// <summary>The non-striker's machine: he waits, backs up as the ball is bowled, and runs when his partner calls.</summary>
    public static AnimatorController OffStrikeController(BatsmanClipData data)
    {
        var controller = new AnimatorController("Off Strike Batsman");
        controller.AddParameter(kRunningBool, AnimatorParameterType.Bool);
        controller.AddParameter(kPrepareForBowlTrigger, AnimatorParameterType.Trigger);
        AnimatorLayer layer = controller.BaseLayer;
        AnimatorState waiting = layer.AddState(kPreBallIdleState, Build(data, kPreBallIdleState));
        AnimatorState backingUp = layer.AddState(kStanceState, Build(data, kBackingUpClip));
        AnimatorState run = AddRun(layer, data);
        layer.DefaultState = waiting;
        waiting.AddTransition(backingUp).When(ConditionMode.If, kPrepareForBowlTrigger).FadingOver(PoseFade);
        run.AddTransition(waiting).When(ConditionMode.IfNot, kRunningBool).FadingOver(PoseFade);
        return controller;
    }

    private static string[] ShotEvents(BatterConstants.BattingShots shot) => shot == BatterConstants.BattingShots.StraightDrive
        ? [BatsmanAnimator.kShotCompleteEvent, BatsmanAnimator.kCheckForSmashShotEvent]
        : [BatsmanAnimator.kShotCompleteEvent];

    /// <summary>Running starts from whatever the batsman is doing, a shot, his stance or his wait.</summary>
    private static AnimatorState AddRun(AnimatorLayer layer, BatsmanClipData data)
    {
        AnimatorState run = layer.AddState(kRunState, Build(data, kRunState));
        layer.AddAnyStateTransition(run).When(ConditionMode.If, kRunningBool).FadingOver(PoseFade);
        return run;
    }

    private static Curve? Travel(CurvePoint[] points) =>
        points.Length == 0 ? null : Curve.Through(points.Select(point => (point.Time, point.Value)).ToArray());
}
