using Engine.Animation;
using Engine.Curves;

/// <summary>
/// The bowler's run-up clips, built from the run-up data: the feet's travel as root motion, the ball's
/// attachment point carried up to the release height, and the run-up's events. Added to the players'
/// animation controller, each plays from any state on its bowl type's trigger and hands over to the
/// locomotion once the action is complete.
/// </summary>
public static class BowlerRunUpClips
{
    public const string MoveBowlerTrigger = "MoveBowler";
    public const string LocomotionState = "Locomotion";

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
        var clip = new AnimationClip(StateName(bowlType), runUp.Length)
        {
            RootMotion = new RootMotionCurves(X: BowlerRunUpData.RunUp.CurveOf(runUp.Right), Z: BowlerRunUpData.RunUp.CurveOf(runUp.Forward)),
        };

        // The hand is pinned over the feet so that only its height moves: the release point lies straight above them.
        clip.SetCurve(data.HandPath, AnimatedProperty.PositionX, Curve.Linear(0f, 0f, runUp.Length, 0f));
        clip.SetCurve(data.HandPath, AnimatedProperty.PositionY, BowlerRunUpData.RunUp.CurveOf(runUp.HandHeight));
        clip.SetCurve(data.HandPath, AnimatedProperty.PositionZ, Curve.Linear(0f, 0f, runUp.Length, 0f));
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
            state.AddTransition(locomotion).When(ConditionMode.If, MoveBowlerTrigger);
        }
    }
}
