using System.Numerics;
using Engine.Platform;

/// <summary>
/// A free motion sampled once per fixed step at its set-up, with its first bounce and where and when it
/// crosses the boundary: fielding, the camera, running and scoring plan on it at the moment of the hit.
/// </summary>
public partial class BallMotionFreePath
{
    public const int kMaximumPathElements = 1200;

    private const float Step = BallConstants.kPhysicsFrameDuration;
    private const string ZeroIndexError = "Shouldn't be possible to pass 0 into this function!";

    private Data _pathData;

    public BallMotionFreePath()
    {
        _pathData.ElementData = new ElementData[kMaximumPathElements];
    }

    public Data PathData => _pathData;

    /// <summary>Samples the free motion from its start to its end, cut at 1200 samples (20 s).</summary>
    public void Generate(BallMotionFree ballMotionFree)
    {
        ElementData[] elements = _pathData.ElementData!;
        float totalDuration = ballMotionFree.GetTotalDuration();
        _pathData.ElementCount = 0;
        _pathData.DoesCrossBoundary = false;
        float delta = 0f;
        while (_pathData.ElementCount < kMaximumPathElements)
        {
            int index = _pathData.ElementCount;
            ballMotionFree.GetCurrentValues(delta, out elements[index].Position, out elements[index].Velocity);
            if (!_pathData.DoesCrossBoundary && DoesCrossBoundary(index))
            {
                GenerateBoundaryCrossPosition(index);
                _pathData.DoesCrossBoundary = true;
            }

            _pathData.ElementCount++;
            delta = _pathData.ElementCount * Step;
            if (!(delta < totalDuration))
            {
                break;
            }
        }

        _pathData.FirstBounceDelta = ballMotionFree.GetFirstBounceDelta();
        _pathData.DoesCrossBoundaryBeforeFirstBounce = DoesCrossBoundaryBeforeFirstBounce();
    }

    /// <summary>Whether sample <paramref name="elementIndex"/> is the first on or beyond the boundary after one inside it.</summary>
    private bool DoesCrossBoundary(int elementIndex) =>
        elementIndex > 0
        && HorizontalDistance(elementIndex) >= WorldConstants.kBoundaryRadius
        && HorizontalDistance(elementIndex - 1) < WorldConstants.kBoundaryRadius;

    /// <summary>Interpolates the crossing linearly from the sample before it.</summary>
    private void GenerateBoundaryCrossPosition(int elementIndex)
    {
        if (elementIndex == 0)
        {
            Log.Error(ZeroIndexError);
            return;
        }

        float inside = HorizontalDistance(elementIndex - 1);
        float outside = HorizontalDistance(elementIndex);
        float amount = (WorldConstants.kBoundaryRadius - inside) / (outside - inside);
        ref readonly ElementData before = ref _pathData.ElementData![elementIndex - 1];
        _pathData.BoundaryCrossTime = (elementIndex - 1) * Step + amount * Step;
        _pathData.BoundaryCrossPosition = before.Position + before.Velocity * amount * Step;
    }

    private bool DoesCrossBoundaryBeforeFirstBounce() =>
        _pathData.DoesCrossBoundary && _pathData.BoundaryCrossTime < _pathData.FirstBounceDelta;

    private float HorizontalDistance(int elementIndex)
    {
        Vector3 position = _pathData.ElementData![elementIndex].Position;
        return MathF.Sqrt(position.X * position.X + position.Z * position.Z);
    }
}
