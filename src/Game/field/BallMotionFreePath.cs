// HOLLOW: placeholder for the hub branch; its owner replaces this file.
using System.Numerics;

/// <summary>The whole path of a free ball, sampled once per fixed step when the free motion starts.</summary>
public class BallMotionFreePath
{
    /// <summary>One sample of the path.</summary>
    public struct ElementData
    {
        public Vector3 Position;
        public Vector3 Velocity;
    }

    /// <summary>A path; its samples belong to the ball and are overwritten by the next free motion.</summary>
    public struct Data
    {
        public ElementData[]? ElementData;
        public int ElementCount;
        public float FirstBounceDelta;
        public bool DoesCrossBoundary;
        public Vector3 BoundaryCrossPosition;
        public float BoundaryCrossTime;
        public bool DoesCrossBoundaryBeforeFirstBounce;

        public readonly bool HasSamples => ElementData is not null && ElementCount > 0;
    }
}
