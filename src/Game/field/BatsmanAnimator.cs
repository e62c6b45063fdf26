// HOLLOW: placeholder for the hub branch; its owner replaces this file.
using Engine.Core;

/// <summary>One batsman's animation: what the match flow asks of it.</summary>
public class BatsmanAnimator : Component
{
    public virtual void BeginRunning()
    {
    }
}
