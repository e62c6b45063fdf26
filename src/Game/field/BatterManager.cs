// HOLLOW: placeholder for the hub branch; its owner replaces this file.
using Engine.Core;

/// <summary>The batter's state machine: what the match flow sets and reads of the batsmen.</summary>
public class BatterManager : Component
{
    public BatsmanAnimator? BatsmanAnimator;
    public BatsmanAnimator? SecondBatsmanAnimator;

    public BatterConstants.State StateCurrent { get; private set; }

    public float BatsmenRunningSpeed { get; private set; } = 1f;

    /// <summary>The direction of the last stroke in degrees, after the timing's bend.</summary>
    public float HitDirectionAdjusted { get; protected set; }

    /// <summary>Set by the outcome transition when the batsmen ended the ball at changed ends.</summary>
    public bool BatsmenSwappedEnds { get; set; }

    public virtual void SetState(BatterConstants.State state) => StateCurrent = state;

    public void SetBatsmenRunningSpeed(float speed) => BatsmenRunningSpeed = speed;

    /// <summary>Whether the batsmen set off for a run on this ball.</summary>
    public virtual bool MakeAttemptRunDecision() => false;

    public virtual void ForceResetRunsToAttempt()
    {
    }

    public void SetDisappointed() => SetState(BatterConstants.State.Disappointed);
}
