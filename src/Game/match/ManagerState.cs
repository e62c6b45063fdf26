using Engine.UI;

/// <summary>
/// A manager's state machine bookkeeping: the current and previous state, the time spent in the current one, and the
/// debug label that names it after a fixed prefix.
/// </summary>
public sealed class ManagerState<TState>(string labelPrefix)
    where TState : struct, Enum
{
    public TState Current { get; private set; }

    public TState Previous { get; private set; }

    /// <summary>Seconds in the current state, on whichever clock the manager advances it with.</summary>
    public float Timer { get; private set; }

    /// <summary>Records the change and names the new state on the label; the caller then runs the state's entry.</summary>
    public void Enter(TState state, Text? label)
    {
        Timer = 0f;
        Previous = Current;
        Current = state;
        if (label is not null)
        {
            label.Value = labelPrefix + state;
        }
    }

    public void Advance(float seconds) => Timer += seconds;
}
