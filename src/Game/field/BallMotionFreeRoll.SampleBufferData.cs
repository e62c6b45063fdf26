using System.Numerics;

public partial class BallMotionFreeRoll
{
    /// <summary>The rolling ball's state at one fixed step.</summary>
    public struct SampleBufferData
    {
        public Vector3 Position;
        public Vector3 Velocity;
    }
}
