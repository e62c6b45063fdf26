using System.Numerics;

public partial class BallMotionFreePath
{
    /// <summary>
    /// A path as readers plan on it at the moment of a hit. <see cref="ElementData"/> refers to the generator's one
    /// array, so a copy of the record is only good until the next free motion; readers use it at once.
    /// </summary>
    public struct Data
    {
        /// <summary>Only the first <see cref="ElementCount"/> samples are valid; none before the first free motion.</summary>
        public ElementData[]? ElementData { readonly get; set; }

        public int ElementCount { readonly get; set; }

        /// <summary>Seconds from the start to the first bounce.</summary>
        public float FirstBounceDelta { readonly get; set; }

        /// <summary>The sampled path passes the boundary, 70 m from the pitch centre in the ground plane.</summary>
        public bool DoesCrossBoundary { readonly get; set; }

        /// <summary>Where the path crosses; an earlier path's value stays when this one does not cross.</summary>
        public Vector3 BoundaryCrossPosition { readonly get; set; }

        /// <summary>Seconds from the start to the crossing; an earlier path's value stays when this one does not cross.</summary>
        public float BoundaryCrossTime { readonly get; set; }

        /// <summary>The ball crosses the boundary before it first lands: a six in flight.</summary>
        public bool DoesCrossBoundaryBeforeFirstBounce { readonly get; set; }

        public readonly bool HasSamples => ElementData is not null && ElementCount > 0;

        /// <summary>Where the ball comes to rest, or where the path is cut.</summary>
        public readonly Vector3 FinalPosition => HasSamples
            ? ElementData![ElementCount - 1].Position
            : throw new InvalidOperationException("The free path holds no sample.");
    }
}
