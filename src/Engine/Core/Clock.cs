namespace Engine.Core;

/// <summary>Game and real time for one run: scaled frame time, the fixed-step accumulator and the frame count.</summary>
public sealed class Clock
{
    public const float DefaultFixedStep = 1f / 60f;

    // Guards the accumulator against rounding, so 60 frames of 1/60 s give exactly 60 steps.
    private const double StepTolerance = 1e-7;

    private double accumulator;
    private float timeScale = 1f;

    /// <summary>Scaled seconds of this frame (the fixed step while a fixed step runs).</summary>
    public float FrameTime => InFixedStep ? FixedStep * timeScale : ScaledFrameTime;

    public float ScaledFrameTime { get; private set; }

    /// <summary>Unscaled seconds of this frame, after the clamp.</summary>
    public float RealFrameTime { get; private set; }

    public float FixedStep { get; set; } = DefaultFixedStep;

    public float TimeScale
    {
        get => timeScale;
        set
        {
            if (float.IsNaN(value) || value < 0f)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale cannot be negative.");
            }

            timeScale = value;
        }
    }

    /// <summary>Scaled seconds of play since start-up.</summary>
    public double GameTime { get; private set; }

    /// <summary>Real seconds since start-up, unclamped and unscaled.</summary>
    public double RealTimeSinceStartup { get; private set; }

    /// <summary>Frames begun so far; the first frame is 1.</summary>
    public int FrameCount { get; private set; }

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The longest frame counted as play: a process suspended for minutes does not jump the game ahead.</summary>
    public float MaximumFrameTime { get; set; } = 1f / 3f;

    public bool InFixedStep { get; internal set; }

    internal void BeginFrame(double realSeconds)
    {
        if (realSeconds < 0 || double.IsNaN(realSeconds))
        {
            realSeconds = 0;
        }

        FrameCount++;
        RealTimeSinceStartup += realSeconds;
        RealFrameTime = (float)Math.Min(realSeconds, MaximumFrameTime);
        ScaledFrameTime = RealFrameTime * timeScale;
        GameTime += ScaledFrameTime;
        accumulator += ScaledFrameTime;
    }

    /// <summary>Takes one fixed step off the accumulator when a whole one is due.</summary>
    internal bool TryTakeFixedStep()
    {
        if (FixedStep <= 0f || accumulator + StepTolerance < FixedStep)
        {
            return false;
        }

        accumulator = Math.Max(0, accumulator - FixedStep);
        return true;
    }
}
