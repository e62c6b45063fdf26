public static partial class BallConstants
{
    /// <summary>Which motion phase moves the ball.</summary>
    public enum PhysicsType
    {
        PreBounce = 0,
        PostBounce = 1,
        Free = 2,

        /// <summary>The engine's rigid body moves the ball.</summary>
        KessumPhysics = 3,
    }
}
