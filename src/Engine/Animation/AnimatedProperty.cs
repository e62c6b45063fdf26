namespace Engine.Animation;

/// <summary>What a clip's curve drives on its target object. Rotations are Euler degrees; active is on above 0.5.</summary>
public enum AnimatedProperty
{
    PositionX,
    PositionY,
    PositionZ,
    RotationX,
    RotationY,
    RotationZ,
    ScaleX,
    ScaleY,
    ScaleZ,

    /// <summary>The first component on the target that implements <see cref="IAlphaTarget"/>.</summary>
    Alpha,
    Active,
}
