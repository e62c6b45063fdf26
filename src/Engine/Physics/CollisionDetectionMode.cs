namespace Engine.Physics;

public enum CollisionDetectionMode
{
    /// <summary>Overlaps are found where the body ends each step; a fast, small body can pass through a thin one.</summary>
    Discrete,

    /// <summary>A body whose own collider is a sphere is swept along its path each step and stops at the first surface it meets.</summary>
    Continuous,
}
