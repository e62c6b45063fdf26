// HOLLOW: placeholder for the hub branch; its owner replaces this file.
using System.Numerics;
using Engine.Core;

/// <summary>The fielding side's state machine: what the match flow sets and reads of the fielders.</summary>
public class FielderManager : Component
{
    public FielderAnimator?[] Fielders = [];
    public FielderAnimator? WicketKeeper;
    public FielderAnimator? Bowler;

    public FielderConstants.State StateCurrent { get; private set; }

    /// <summary>Whether a fielder is predicted to take the struck ball on the full.</summary>
    public bool IsCatchPredicted { get; protected set; }

    /// <summary>Where the first fielder can reach the struck ball.</summary>
    public Vector3 EarliestInterceptionPosition { get; protected set; }

    public virtual void SetState(FielderConstants.State state) => StateCurrent = state;

    public virtual void SetWicketKeeperStartPosition(BowlerConstants.BowlType bowlType)
    {
    }
}
