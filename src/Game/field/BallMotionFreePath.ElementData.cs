using System.Numerics;

public partial class BallMotionFreePath
{
    /// <summary>One sample of the path: the free ball's state at its index × 1/60 s after the start.</summary>
    public struct ElementData
    {
        /// <summary>Metres.</summary>
        public Vector3 Position { readonly get; set; }

        /// <summary>Metres per second.</summary>
        public Vector3 Velocity { readonly get; set; }
    }
}
