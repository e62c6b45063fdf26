namespace Engine.Physics;

public enum ForceMode
{
    /// <summary>Newtons, acting over the next fixed step (scaled by mass).</summary>
    Force,

    /// <summary>Newton-seconds, changing the velocity at once (scaled by mass).</summary>
    Impulse,

    /// <summary>Metres per second added to the velocity at once, whatever the mass.</summary>
    VelocityChange,
}
