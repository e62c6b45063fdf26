// HOLLOW: placeholder for the hub branch; its owner replaces this file.
using Engine.Core;

/// <summary>The bowler's state machine: what the match flow sets and reads of the bowler.</summary>
public class BowlerManager : Component
{
    public BowlerConstants.State StateCurrent { get; private set; }

    /// <summary>The bowl type of the delivery chosen last.</summary>
    public BowlerConstants.BowlType CurrentBowlType { get; protected set; }

    public virtual void SetState(BowlerConstants.State state) => StateCurrent = state;
}
