using Engine.Curves;
using Engine.Resources;

/// <summary>
/// The designer's numbers of the batter: where the bat meets the ball, the timing windows of a miss, a mishit and
/// a clean stroke at the easiest and hardest difficulty, how a swipe's speed and timing become the stroke's force
/// and direction, and the shot table. Both curves run over 0 to 1 and are straight lines between their points.
/// </summary>
public class BattingTuning : IValidatedAsset
{
    public const string AssetName = "BattingTuning";

    /// <summary>Metres the bat plane lies from the striker's start position along the pitch.</summary>
    public float BatHitZOffset;

    /// <summary>Seconds: a swipe earlier than this misses the ball.</summary>
    public float SwipeEarlyMissCollisionTimeOffset;

    /// <summary>Seconds: a swipe later than this misses the ball.</summary>
    public float SwipeLateMissCollisionTimeOffset;

    /// <summary>Seconds of mishits just inside the early miss limit, at difficulty 0.</summary>
    public float SwipeEarlyMishitCollisionTimeRangeEasiest;

    /// <summary>Seconds of mishits just inside the early miss limit, at difficulty 1.</summary>
    public float SwipeEarlyMishitCollisionTimeRangeHardest;

    public float SwipeLateMishitCollisionTimeRangeEasiest;

    public float SwipeLateMishitCollisionTimeRangeHardest;

    /// <summary>Points (raw swipe speed, stroke speed), each a share of <see cref="MaximumScreensPerSecondSwipeSpeed"/>.</summary>
    public CurvePoint[] SwipeSpeedAdjust = [];

    /// <summary>Points (timing error as a share of the hit window, share of the stroke's force kept).</summary>
    public CurvePoint[] SwipeTimingAccuracy = [];

    /// <summary>Points of <see cref="SwipeTimingAccuracy"/> that the difficulty moves to 1 - difficulty.</summary>
    public int[] SwipeTimingAccuracyDifficultyIndices = [];

    /// <summary>Degrees a stroke at the edge of the hit window would turn were none of its force kept; late turns by plus.</summary>
    public float SwipeTimingAccuracyEffectDirection;

    /// <summary>Screens per second: the weakest stroke.</summary>
    public float HitForceAdjustedMinimum;

    /// <summary>Screens per second: a swipe at least this fast is a stroke at full force.</summary>
    public float MaximumScreensPerSecondSwipeSpeed;

    /// <summary>Screen widths: the top of the debug overlay's swipe distance slider.</summary>
    public float MaximumScreensSwipeDistance;

    /// <summary>A mishit from a swipe slower than this share of the fastest goes to the wicket-keeper.</summary>
    public float MaximumMishitToWicketkeeperSwipeSpeed;

    /// <summary>The shots by the boundary of their swipe angle, in table order.</summary>
    public BattingShotDefines[] BattingShots = [];

    public static Curve CurveOf(CurvePoint[] points) => Curve.Through(points.Select(point => (point.Time, point.Value)).ToArray());

    public IEnumerable<(string Field, string Problem)> Validate()
    {
        if (!(Math.Abs(BatHitZOffset) <= 1f))
        {
            yield return (nameof(BatHitZOffset), $"is {BatHitZOffset}; the bat reaches no further than a metre from where the striker stands");
        }

        foreach (var problem in CheckMissLimits().Concat(CheckBands()).Concat(CheckSpeeds()))
        {
            yield return problem;
        }

        foreach (var problem in CheckCurve(nameof(SwipeSpeedAdjust), SwipeSpeedAdjust).Concat(CheckCurve(nameof(SwipeTimingAccuracy), SwipeTimingAccuracy)))
        {
            yield return problem;
        }

        var moved = new HashSet<int>();
        foreach (int index in SwipeTimingAccuracyDifficultyIndices)
        {
            // The first and last points hold the curve's ends; a moved one would leave part of the window undefined.
            if (index <= 0 || index >= SwipeTimingAccuracy.Length - 1 || !moved.Add(index))
            {
                yield return (nameof(SwipeTimingAccuracyDifficultyIndices), $"holds {index}; each is an inner point of {nameof(SwipeTimingAccuracy)}, listed once");
            }
        }

        if (!float.IsFinite(SwipeTimingAccuracyEffectDirection) || Math.Abs(SwipeTimingAccuracyEffectDirection) > 90f)
        {
            yield return (nameof(SwipeTimingAccuracyEffectDirection), $"is {SwipeTimingAccuracyEffectDirection}; a mistimed stroke turns by at most 90 degrees");
        }

        foreach (var problem in CheckShots())
        {
            yield return problem;
        }
    }

    private IEnumerable<(string Field, string Problem)> CheckMissLimits()
    {
        if (!(SwipeEarlyMissCollisionTimeOffset > 0f) || !float.IsFinite(SwipeEarlyMissCollisionTimeOffset))
        {
            yield return (nameof(SwipeEarlyMissCollisionTimeOffset), $"is {SwipeEarlyMissCollisionTimeOffset}; the limit is a positive number of seconds");
        }

        // A swipe starting the bat's swing time or less before the ball arrives is the latest there can be.
        if (!(SwipeLateMissCollisionTimeOffset > 0f && SwipeLateMissCollisionTimeOffset < BatterConstants.kBatHitTime))
        {
            yield return (nameof(SwipeLateMissCollisionTimeOffset), $"is {SwipeLateMissCollisionTimeOffset}; a swipe more than {BatterConstants.kBatHitTime} s late starts after the ball has passed the bat");
        }
    }

    private IEnumerable<(string Field, string Problem)> CheckBands()
    {
        foreach (var (field, band, limit) in new[]
        {
            (nameof(SwipeEarlyMishitCollisionTimeRangeEasiest), SwipeEarlyMishitCollisionTimeRangeEasiest, SwipeEarlyMissCollisionTimeOffset),
            (nameof(SwipeEarlyMishitCollisionTimeRangeHardest), SwipeEarlyMishitCollisionTimeRangeHardest, SwipeEarlyMissCollisionTimeOffset),
            (nameof(SwipeLateMishitCollisionTimeRangeEasiest), SwipeLateMishitCollisionTimeRangeEasiest, SwipeLateMissCollisionTimeOffset),
            (nameof(SwipeLateMishitCollisionTimeRangeHardest), SwipeLateMishitCollisionTimeRangeHardest, SwipeLateMissCollisionTimeOffset),
        })
        {
            if (!(band >= 0f && band < limit))
            {
                yield return (field, $"is {band}; the mishits lie inside the miss limit of {limit} s and leave room for a clean stroke");
            }
        }
    }

    private IEnumerable<(string Field, string Problem)> CheckSpeeds()
    {
        if (!(MaximumScreensPerSecondSwipeSpeed > 0f) || !float.IsFinite(MaximumScreensPerSecondSwipeSpeed))
        {
            yield return (nameof(MaximumScreensPerSecondSwipeSpeed), $"is {MaximumScreensPerSecondSwipeSpeed}; the fastest swipe that counts is a positive speed");
        }

        if (!(HitForceAdjustedMinimum >= 0f && HitForceAdjustedMinimum <= MaximumScreensPerSecondSwipeSpeed))
        {
            yield return (nameof(HitForceAdjustedMinimum), $"is {HitForceAdjustedMinimum}; the weakest stroke lies between 0 and the strongest");
        }

        if (!(MaximumScreensSwipeDistance > 0f) || !float.IsFinite(MaximumScreensSwipeDistance))
        {
            yield return (nameof(MaximumScreensSwipeDistance), $"is {MaximumScreensSwipeDistance}; the slider needs a positive top");
        }

        if (!(MaximumMishitToWicketkeeperSwipeSpeed is >= 0f and <= 1f))
        {
            yield return (nameof(MaximumMishitToWicketkeeperSwipeSpeed), $"is {MaximumMishitToWicketkeeperSwipeSpeed}; it is a share of the fastest swipe, 0 to 1");
        }
    }

    private static IEnumerable<(string Field, string Problem)> CheckCurve(string curve, CurvePoint[] points)
    {
        if (points.Length == 0)
        {
            yield return (curve, "has no points");
        }

        for (int i = 0; i < points.Length; i++)
        {
            if (points[i] is not { } point)
            {
                yield return ($"{curve}[{i}]", "is null");
            }
            else if (!(point.Time is >= 0f and <= 1f) || !(point.Value is >= 0f and <= 1f))
            {
                yield return ($"{curve}[{i}]", $"is ({point.Time}, {point.Value}); both lie in 0 to 1");
            }
            else if (i > 0 && points[i - 1] is { } previous && !(point.Time > previous.Time))
            {
                yield return ($"{curve}[{i}].Time", $"is {point.Time}, not after the point before it at {previous.Time}");
            }
        }
    }

    private IEnumerable<(string Field, string Problem)> CheckShots()
    {
        var shots = Enum.GetValues<BatterConstants.BattingShots>();
        if (BattingShots.Length != shots.Length)
        {
            yield return (nameof(BattingShots), $"has {BattingShots.Length} rows; the table holds one row for each of the {shots.Length} shots");
        }

        var seen = new HashSet<BatterConstants.BattingShots>();
        for (int i = 0; i < BattingShots.Length; i++)
        {
            string at = $"{nameof(BattingShots)}[{i}]";
            if (BattingShots[i] is not { } row)
            {
                yield return (at, "is null");
                continue;
            }

            if (!Enum.IsDefined(row.BattingShot) || !seen.Add(row.BattingShot))
            {
                yield return ($"{at}.{nameof(BattingShotDefines.BattingShot)}", $"is {row.BattingShot}, not a shot or one an earlier row has");
            }

            if (!(row.TriggerAngleBoundary is >= 0f and <= 360f))
            {
                yield return ($"{at}.{nameof(BattingShotDefines.TriggerAngleBoundary)}", $"is {row.TriggerAngleBoundary}; angles lie in 0 to 360");
            }
            else if (i > 0 && BattingShots[i - 1] is { } previous && row.TriggerAngleBoundary < previous.TriggerAngleBoundary)
            {
                yield return ($"{at}.{nameof(BattingShotDefines.TriggerAngleBoundary)}", $"is {row.TriggerAngleBoundary}, below the row before it at {previous.TriggerAngleBoundary}: the shot could never be chosen");
            }
        }
    }
}
