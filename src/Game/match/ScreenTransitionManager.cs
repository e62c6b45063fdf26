// HOLLOW: placeholder for the hub branch; its owner replaces this file.
using Engine.Core;

/// <summary>The per-ball outcome transition: what the match flow begins, ends and reads of it.</summary>
public class ScreenTransitionManager : Component
{
    public ScreenTransitionConstants.State StateCurrent { get; private set; }

    /// <summary>The type begun last; kept after the transition ends.</summary>
    public ScreenTransitionConstants.Type Type { get; set; }

    public int NumberOfXRuns { get; private set; }

    public bool IsInProgress() => StateCurrent != ScreenTransitionConstants.State.Inactive;

    /// <summary>Ignored while a transition is running.</summary>
    public void Begin(ScreenTransitionConstants.Type type)
    {
        if (IsInProgress())
        {
            return;
        }

        Type = type;
        SetState(ScreenTransitionConstants.State.Initialise);
    }

    public void End()
    {
        if (IsInProgress())
        {
            SetState(ScreenTransitionConstants.State.Inactive);
        }
    }

    public void SetNumberOfRuns(int runs) => NumberOfXRuns = runs;

    public virtual void SetState(ScreenTransitionConstants.State state) => StateCurrent = state;
}
