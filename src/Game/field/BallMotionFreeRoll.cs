using System.Numerics;

/// <summary>
/// The free ball's roll along the ground, sampled once per fixed step: each step keeps a constant share of
/// the velocity, so the roll is looked up by index rather than solved.
/// </summary>
public partial class BallMotionFreeRoll
{
    public const float kMaximumDuration = 20f;
    public const int kSampleBufferSize = 1200;

    private const float Step = BallConstants.kPhysicsFrameDuration;

    private readonly FlightTuning _tuning;
    private readonly SampleBufferData[] _sampleBuffer = new SampleBufferData[kSampleBufferSize];
    private int _sampleCount;

    public BallMotionFreeRoll(FlightTuning tuning)
    {
        _tuning = tuning ?? throw new ArgumentNullException(nameof(tuning));
    }

    public int SampleCount => _sampleCount;

    /// <summary>Samples the roll from one step before its first sample until the ball is nearly still, at most 20 s.</summary>
    public void SetInitialValues(Vector3 position, Vector3 velocity)
    {
        float deceleration = _tuning.RollDeceleration;
        float minimumSpeed = _tuning.RollMinimumSpeed;
        _sampleCount = 0;

        // The buffer's end stops a roll that never slows to the minimum (a deceleration of 1 or more, a minimum of 0).
        do
        {
            velocity *= deceleration;
            position += velocity * Step;
            _sampleBuffer[_sampleCount] = new SampleBufferData { Position = position, Velocity = velocity };
            _sampleCount++;
        }
        while (velocity.Length() > minimumSpeed && _sampleCount < kSampleBufferSize);
    }

    /// <summary>The state <paramref name="delta"/> seconds into the roll, between the two samples around it; the last sample once it is over.</summary>
    public void GetCurrentValues(float delta, out Vector3 position, out Vector3 velocity)
    {
        if (_sampleCount == 0)
        {
            throw new InvalidOperationException("The roll has not been sampled yet.");
        }

        float offset = GetBufferOffsetAsFloat(delta);
        int lowerIndex = LowerIndex(offset);
        ref readonly SampleBufferData lower = ref _sampleBuffer[lowerIndex];
        ref readonly SampleBufferData upper = ref _sampleBuffer[UpperIndex(lowerIndex)];
        float amount = LerpAmount(offset);
        position = Vector3.Lerp(lower.Position, upper.Position, amount);
        velocity = Vector3.Lerp(lower.Velocity, upper.Velocity, amount);
    }

    public float GetDuration() => _sampleCount * Step;

    /// <summary>The sample at or before <paramref name="delta"/>; the first before the roll, the last after it.</summary>
    public int GetLowerIndex(float delta) => LowerIndex(GetBufferOffsetAsFloat(delta));

    public int GetUpperIndex(float delta) => UpperIndex(GetLowerIndex(delta));

    public float GetLerpAmount(float delta) => LerpAmount(GetBufferOffsetAsFloat(delta));

    public float GetBufferOffsetAsFloat(float delta) => delta / Step;

    private static float LerpAmount(float offset) => Math.Clamp(offset - (int)offset, 0f, 1f);

    private int LowerIndex(float offset) => Math.Clamp((int)offset, 0, _sampleCount - 1);

    private int UpperIndex(int lowerIndex) => Math.Min(lowerIndex + 1, _sampleCount - 1);
}
