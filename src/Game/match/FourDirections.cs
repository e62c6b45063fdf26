/// <summary>The hit directions of the most recent fours, as a ring, and whether the last two went the same way.</summary>
public class FourDirections
{
    private const float kSimilarAngle = 45f;

    private readonly float[] _buffer;
    private int _index;
    private int _count;

    /// <exception cref="ArgumentOutOfRangeException">Fewer than two slots could never compare two fours.</exception>
    public FourDirections(int length)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(length, 2);
        _buffer = new float[length];
    }

    public void Add(float degrees)
    {
        _buffer[_index] = degrees;
        _count++;
        _index = (_index + 1) % _buffer.Length;
    }

    /// <summary>The segment the last two fours share, when they lie within 45 degrees of each other.</summary>
    public bool TryGetSimilarSegment(out FielderLevelSetupData.ConsecutiveDirection? segment)
    {
        segment = null;
        if (_count < 2)
        {
            return false;
        }

        var newest = Normalise(_buffer[Back(1)]);
        var previous = Normalise(_buffer[Back(2)]);
        var d = MathF.Acos(Math.Clamp(MathF.Cos(Radians(newest)) * MathF.Cos(Radians(previous)) + MathF.Sin(Radians(newest)) * MathF.Sin(Radians(previous)), -1f, 1f)) * 57.29578f;
        if (d >= kSimilarAngle)
        {
            return false;
        }

        // Start from the lower end of the short arc, which for two fours either side of 0/360 is the larger angle.
        var low = MathF.Abs(MathF.Max(newest, previous) - MathF.Min(newest, previous)) > 180f ? MathF.Max(newest, previous) : MathF.Min(newest, previous);
        var m = d / 2f + low - 112.5f;
        var b = m > 0f ? 360f - m : -m;
        var members = Enum.GetValues<FielderLevelSetupData.ConsecutiveDirection>().Length;
        for (var j = 0; j < members; j++)
        {
            if (b < kSimilarAngle)
            {
                segment = (FielderLevelSetupData.ConsecutiveDirection)j;
                break;
            }

            b -= kSimilarAngle;
        }

        return true;
    }

    private int Back(int steps) => ((_index - steps) % _buffer.Length + _buffer.Length) % _buffer.Length;

    private static float Normalise(float degrees) => degrees < 0f ? degrees + 360f : degrees;

    private static float Radians(float degrees) => degrees * 0.017453292f;
}
