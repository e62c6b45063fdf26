/*
 * Runs the states of one layer: Current is the playing state, and Next is the one fading in, null
 * when no fade runs. Update advances both, and the transition search (Pick, Passes, ExitReached)
 * reads the times it has just advanced. State changes go through the host's EnterState and
 * ExitState, whose false result ends the update at once.
 */
namespace Engine.Animation;

/// <summary>
/// One layer's state machine as an animator runs it. Each update: a pending play, the states' time and
/// events, the fade's progress, then at most one transition. The host's hooks can deactivate the object;
/// the update stops as soon as the host reports its playback was reset.
/// </summary>
internal sealed class LayerPlayback
{
    public LayerPlayback(AnimatorLayer layer)
    {
        Layer = layer;
        // The first layer starts at full weight whatever its default weight says.
        Weight = layer.Index == 0 ? 1f : layer.DefaultWeight;
    }

    public AnimatorLayer Layer { get; }

    public float Weight { get; set; }

    public StatePlayback? Current { get; private set; }

    public StatePlayback? Next { get; private set; }

    public float FadeElapsed { get; private set; }

    public float FadeDuration { get; private set; }

    /// <summary>
    /// With a duration of 0.25 s, 0.1 s into the fade gives 0.4. Without a fade it is 0.
    /// </summary>
    public float NextWeight => Next is null ? 0f : FadeDuration <= 0f ? 1f : Math.Clamp(FadeElapsed / FadeDuration, 0f, 1f);

    public (AnimatorState State, float Time)? PendingPlay { get; set; }

    /// <summary>
    /// Returns false when a host call reported a reset; the caller must then not go on with this
    /// layer's state.
    /// </summary>
    public bool Update(float seconds, ParameterSet parameters, Animator host)
    {
        if (PendingPlay is { } play)
        {
            // Cleared before the hooks run, so a play requested from an exit hook is kept for the
            // next update.
            PendingPlay = null;
            if (!Leave(Next, host) || !Leave(Current, host))
            {
                return false;
            }

            Next = null;
            Current = new StatePlayback(play.State, play.Time);
            if (!host.EnterState(Current, Layer.Index))
            {
                return false;
            }
        }

        if (Current is null)
        {
            if (Layer.DefaultState is null)
            {
                return true;
            }

            Current = new StatePlayback(Layer.DefaultState, 0f);
            if (!host.EnterState(Current, Layer.Index))
            {
                return false;
            }
        }

        Current.Advance(seconds, parameters);
        Next?.Advance(seconds, parameters);
        if (!host.FireEvents(Current) || (Next is not null && !host.FireEvents(Next)))
        {
            return false;
        }

        if (Next is not null)
        {
            FadeElapsed += seconds;
            if (FadeElapsed >= FadeDuration)
            {
                StatePlayback left = Current;
                Current = Next;
                Next = null;
                // Current already names the destination when the exit hook runs. Its enter hook
                // ran when the fade began, so only the exit is due. Time beyond the fade's end is
                // not carried over, and no transition is picked in this update.
                return host.ExitState(left, Layer.Index);
            }

            return true;
        }

        AnimatorTransition? taken = Pick(parameters);
        if (taken is null)
        {
            return true;
        }

        foreach (TransitionCondition c in taken.Conditions)
        {
            // Only triggers are reset; bools keep their value. This happens before the enter and
            // exit hooks, so a trigger set by a hook stays set.
            if (parameters.IsTrigger(c.ParameterHash))
            {
                parameters.SetTrigger(c.ParameterHash, false);
            }
        }

        var entered = new StatePlayback(taken.Destination, 0f);
        if (taken.Duration > 0f)
        {
            Next = entered;
            // The starting update adds no fade time, so the new state has weight 0 until the next
            // one.
            FadeElapsed = 0f;
            FadeDuration = taken.Duration;
            return host.EnterState(entered, Layer.Index);
        }

        StatePlayback previous = Current;
        Current = entered;
        return host.ExitState(previous, Layer.Index) && host.EnterState(entered, Layer.Index);
    }

    private bool Leave(StatePlayback? playback, Animator host) => playback is null || host.ExitState(playback, Layer.Index);

    private AnimatorTransition? Pick(ParameterSet parameters)
    {
        // Any-state transitions come before the state's own, and within each list the first that
        // passes wins, so list order is priority.
        foreach (AnimatorTransition t in Layer.AnyStateTransitions)
        {
            if ((t.Destination != Current!.State || t.CanTransitionToSelf) && Passes(t, parameters))
            {
                return t;
            }
        }

        foreach (AnimatorTransition t in Current!.State.Transitions)
        {
            if (Passes(t, parameters))
            {
                return t;
            }
        }

        return null;
    }

    private bool Passes(AnimatorTransition t, ParameterSet parameters)
    {
        // A transition with neither exit time nor conditions passes at once.
        if (t.HasExitTime && !ExitReached(Current!, t.ExitTime))
        {
            return false;
        }

        foreach (TransitionCondition c in t.Conditions)
        {
            if (!c.Holds(parameters))
            {
                return false;
            }
        }

        return true;
    }

    private static bool ExitReached(StatePlayback state, float exitTime)
    {
        if (!state.Loop)
        {
            return state.Time >= exitTime;
        }

        // For a looping state an exit time of 0.75 is tested on each pass, while 1 or 2.5 counts
        // from the start of the state.
        return state.Crossed(exitTime, eachPass: exitTime < 1f);
    }
}
