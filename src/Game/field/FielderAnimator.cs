// HOLLOW: placeholder for the hub branch; its owner replaces this file.
using System.Numerics;
using Engine.Core;

/// <summary>One fielder's animation and movement: what the match flow asks of it.</summary>
public class FielderAnimator : Component
{
    public virtual void ResetAllTriggers()
    {
    }

    public virtual void MoveToPosition(Vector3 position, bool force)
    {
    }
}
