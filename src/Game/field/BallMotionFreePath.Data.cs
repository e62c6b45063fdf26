using System.Numerics;

public partial class BallMotionFreePath
{
    /// <summary>
    /// A path, by value; its samples are the ball's one array, overwritten by the next free motion, so a
    /// reader uses a path at once. The crossing's time and position are left from an earlier path when this
    /// one does not cross: test <see cref="DoesCrossBoundary"/> first.
    /// </summary>
    public struct Data
    {
        /// <summary>Sample i is the ball's state i fixed steps after the start; only the first <see cref="ElementCount"/> are valid.</summary>
        public ElementData[]? ElementData;

        public int ElementCount;

        /// <summary>Seconds from the start to the first bounce.</summary>
        public float FirstBounceDelta;

        /// <summary>The samples pass from inside the boundary to on or beyond it.</summary>
        public bool DoesCrossBoundary;

        public Vector3 BoundaryCrossPosition;

        /// <summary>Seconds from the start to the crossing.</summary>
        public float BoundaryCrossTime;

        /// <summary>The ball crosses the boundary in the air: a six.</summary>
        public bool DoesCrossBoundaryBeforeFirstBounce;

        public readonly bool HasSamples => ElementData is not null && ElementCount > 0;

        /// <summary>Where the ball comes to rest, or where the path is cut.</summary>
        public readonly Vector3 FinalPosition =>
            HasSamples ? ElementData![ElementCount - 1].Position : throw new InvalidOperationException("The path holds no sample.");
    }
}
