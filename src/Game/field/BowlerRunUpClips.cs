using System.Numerics;
using Engine.Animation;
using Engine.Curves;
using Engine.Rig;

/// <summary>
/// The bowler's run-up clips, built from the run-up data: his limbs through the run-up's poses, his hips' height, the
/// body's travel as root motion, the ball's attachment point kept in the bowling hand, and the run-up's events. Added to
/// the players' animation controller, each plays from any state on its bowl type's trigger and eases into the
/// locomotion once the action is complete.
/// </summary>
public static class BowlerRunUpClips
{
    public const string MoveBowlerTrigger = "MoveBowler";
    public const string LocomotionState = "Locomotion";

    /// <summary>Samples a second of the ball's attachment point along the hand.</summary>
    private const float HandSampleRate = 120f;

    /// <summary>Seconds over which the end of the action eases into the run to his spot.</summary>
    private const float SettleFade = 0.25f;

    /// <summary>The animation state of a bowl type's run-up; the clip has the same name.</summary>
    public static string StateName(BowlerConstants.BowlType bowlType) => bowlType switch
    {
        BowlerConstants.BowlType.Medium => "Medium_Bowl",
        BowlerConstants.BowlType.Spin => "Spin_Bowl",
        BowlerConstants.BowlType.Fast => "Fast_Bowl",
        _ => throw new ArgumentOutOfRangeException(nameof(bowlType), bowlType, "Not a bowl type."),
    };

    /// <summary>The trigger that starts a bowl type's run-up.</summary>
    public static string TriggerName(BowlerConstants.BowlType bowlType) => bowlType switch
    {
        BowlerConstants.BowlType.Medium => "BeginMediumBowl",
        BowlerConstants.BowlType.Spin => "BeginSpinBowl",
        BowlerConstants.BowlType.Fast => "BeginFastBowl",
        _ => throw new ArgumentOutOfRangeException(nameof(bowlType), bowlType, "Not a bowl type."),
    };

    public static AnimationClip Build(BowlerRunUpData data, BowlerConstants.BowlType bowlType)
    {
        ArgumentNullException.ThrowIfNull(data);
        BowlerRunUpData.RunUp runUp = data.Of(bowlType);
        var motion = new BowlerRunUpMotion(data, runUp);
        var clip = new AnimationClip(StateName(bowlType), runUp.Length)
        {
            RootMotion = new RootMotionCurves(X: motion.Right, Z: motion.Forward),
        };

        AnimatedProperty[] axes = [AnimatedProperty.RotationX, AnimatedProperty.RotationY, AnimatedProperty.RotationZ];
        foreach (var (bone, curves) in motion.Rotations)
        {
            for (int axis = 0; axis < axes.Length; axis++)
            {
                clip.SetCurve(HumanoidRig.PathOf(bone), axes[axis], curves[axis]);
            }
        }

        clip.SetCurve(HumanoidRig.PathOf(HumanoidRig.Root), AnimatedProperty.PositionY, motion.Height);
        SetHandCurves(clip, data.HandPath, motion, runUp);
        foreach (BowlerRunUpData.Event animationEvent in runUp.Events)
        {
            clip.AddEvent(animationEvent.Time / runUp.Length, animationEvent.Name);
        }

        return clip;
    }

    /// <summary>
    /// Adds the three run-ups to a controller that has the bowling triggers and a locomotion state. Call it before
    /// any animator first plays the controller: animators bind a controller's clips when they first play it.
    /// </summary>
    public static void AddTo(AnimatorController controller, BowlerRunUpData data)
    {
        ArgumentNullException.ThrowIfNull(controller);
        AnimatorLayer layer = controller.BaseLayer;
        AnimatorState locomotion = layer.FindState(LocomotionState)
            ?? throw new ArgumentException($"Controller '{controller.Name}' has no '{LocomotionState}' state for the bowler to run on in.", nameof(controller));
        foreach (BowlerConstants.BowlType bowlType in Enum.GetValues<BowlerConstants.BowlType>())
        {
            AnimatorState state = layer.AddState(StateName(bowlType), Build(data, bowlType));
            layer.AddAnyStateTransition(state).When(ConditionMode.If, TriggerName(bowlType));
            state.AddTransition(locomotion).When(ConditionMode.If, MoveBowlerTrigger).FadingOver(SettleFade);
        }
    }

    /// <summary>
    /// The ball's attachment point follows the grip of the bowling hand, sampled finely enough that straight lines
    /// between the samples stay in the fingers even as the arm comes over; the poses' keys and the release are samples.
    /// </summary>
    private static void SetHandCurves(AnimationClip clip, string handPath, BowlerRunUpMotion motion, BowlerRunUpData.RunUp runUp)
    {
        float release = runUp.ReleaseTime;
        float[] times = Enumerable.Range(0, (int)MathF.Ceiling(runUp.Length * HandSampleRate) + 1)
            .Select(i => MathF.Min(i / HandSampleRate, runUp.Length))
            .Concat(runUp.Keys.Select(key => key.Time))
            .Concat([release - BowlerRunUpData.kReleaseHold, release, release + BowlerRunUpData.kReleaseHold])
            .Distinct()
            .Order()
            .ToArray();
        Vector3[] hand = times.Select(motion.HandAt).ToArray();
        clip.SetCurve(handPath, AnimatedProperty.PositionX, Curve.Through(times.Select((t, i) => (t, hand[i].X)).ToArray()));
        clip.SetCurve(handPath, AnimatedProperty.PositionY, Curve.Through(times.Select((t, i) => (t, hand[i].Y)).ToArray()));
        clip.SetCurve(handPath, AnimatedProperty.PositionZ, Curve.Through(times.Select((t, i) => (t, hand[i].Z)).ToArray()));
    }
}
