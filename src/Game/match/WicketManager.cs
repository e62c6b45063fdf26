// HOLLOW: placeholder for the hub branch; its owner replaces this file.
using Engine.Core;

/// <summary>The two sets of stumps: what the match flow resets and reads of them.</summary>
public class WicketManager : Component
{
    /// <summary>The striker's stumps have been hit on this ball.</summary>
    public virtual bool IsPrimaryWicketHit => false;

    /// <summary>The non-striker's stumps have been hit on this ball.</summary>
    public virtual bool IsSecondaryWicketHit => false;

    public virtual void ResetWickets()
    {
    }
}
