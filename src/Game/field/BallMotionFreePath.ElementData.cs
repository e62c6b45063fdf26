using System.Numerics;

public partial class BallMotionFreePath
{
    /// <summary>One sample of the path: metres and metres per second.</summary>
    public struct ElementData
    {
        public Vector3 Position;
        public Vector3 Velocity;
    }
}
