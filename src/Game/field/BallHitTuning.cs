using Engine.Curves;
using Engine.Resources;

/// <summary>
/// The designer's numbers of a stroke: how fast a swipe sends the ball off the bat, and how much of that goes into
/// lift. The lift share is a curve over the stroke's force as a share of the strongest stroke (0 to 1).
/// </summary>
public class BallHitTuning : IValidatedAsset
{
    public const string AssetName = "BallHitTuning";

    /// <summary>Metres per second of horizontal launch speed per screen per second of the batter's adjusted stroke force.</summary>
    public float ForceMaximum;

    /// <summary>Points (force share, vertical speed per unit of horizontal speed) of the lift curve, joined by straight lines.</summary>
    public CurvePoint[] ForceYMultiplier = [];

    /// <summary>The lift curve through <see cref="ForceYMultiplier"/>.</summary>
    public Curve ForceYMultiplierCurve() => Curve.Through(ForceYMultiplier.Select(point => (point.Time, point.Value)).ToArray());

    public IEnumerable<(string Field, string Problem)> Validate()
    {
        if (!(ForceMaximum > 0f) || !float.IsFinite(ForceMaximum))
        {
            yield return (nameof(ForceMaximum), $"is {ForceMaximum}; a stroke must send the ball away from the bat");
        }

        if (ForceYMultiplier.Length == 0)
        {
            yield return (nameof(ForceYMultiplier), "has no points");
        }

        for (int i = 0; i < ForceYMultiplier.Length; i++)
        {
            CurvePoint? point = ForceYMultiplier[i];
            if (point is null)
            {
                yield return ($"{nameof(ForceYMultiplier)}[{i}]", "is null");
            }
            else if (!(point.Time >= 0f && point.Time <= 1f) || !(point.Value >= 0f) || !float.IsFinite(point.Value))
            {
                yield return ($"{nameof(ForceYMultiplier)}[{i}]", $"is ({point.Time}, {point.Value}); force shares lie in 0 to 1 and a stroke never drives the ball into the ground");
            }
            else if (i > 0 && ForceYMultiplier[i - 1] is { } previous && !(point.Time > previous.Time))
            {
                yield return ($"{nameof(ForceYMultiplier)}[{i}].Time", $"is {point.Time}, not after the point before it at {previous.Time}");
            }
        }
    }
}
