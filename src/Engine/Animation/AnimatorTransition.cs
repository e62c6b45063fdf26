namespace Engine.Animation;

/// <summary>
/// A way from one state (or from any state) to another. It is taken when all its conditions hold and, if
/// it has an exit time, when the source has reached that normalised time: for a looping source with an
/// exit time below 1, at that point of each pass; otherwise once the time is reached (a clip that does not
/// loop stays at its exit time, so a later condition still takes it). The destination fades in over
/// <see cref="Duration"/> seconds; triggers that the conditions test are consumed when it is taken.
/// While a fade runs no other transition of the layer is taken.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly List<TransitionCondition> conditions = new();

    internal AnimatorTransition(AnimatorState destination)
    {
        Destination = destination;
    }

    public AnimatorState Destination { get; }

    public IReadOnlyList<TransitionCondition> Conditions => conditions;

    public bool HasExitTime { get; set; }

    public float ExitTime { get; set; } = 1f;

    /// <summary>Cross-fade length in seconds; 0 switches at once.</summary>
    public float Duration { get; set; }

    /// <summary>For a transition from any state: whether it may restart the state it leads to.</summary>
    public bool CanTransitionToSelf { get; set; }

    internal AnimatorController? Controller { get; set; }

    public AnimatorTransition When(ConditionMode mode, string parameter, float threshold = 0f)
    {
        if (Controller is not null && Controller.FindParameter(parameter) is null)
        {
            throw new ArgumentException($"Controller '{Controller.Name}' has no parameter '{parameter}' for a transition to '{Destination.Name}'.", nameof(parameter));
        }

        conditions.Add(new TransitionCondition(mode, parameter, threshold));
        return this;
    }

    public AnimatorTransition AfterExitTime(float exitTime)
    {
        HasExitTime = true;
        ExitTime = exitTime;
        return this;
    }

    public AnimatorTransition FadingOver(float seconds)
    {
        Duration = seconds >= 0f ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A fade cannot be negative.");
        return this;
    }
}
