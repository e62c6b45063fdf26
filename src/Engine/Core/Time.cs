/*
 * Forwards each read and write to the current runtime's clock and stores nothing itself.
 */
namespace Engine.Core;

/// <summary>The running engine's clock, for code that has no runtime at hand.</summary>
public static class Time
{
    /// <summary>
    /// Looked up on each use rather than cached, so these members follow EngineRuntime.Current if
    /// it changes, and need a runtime to exist.
    /// </summary>
    private static Clock Clock => EngineRuntime.Current.Clock;

    public static float DeltaTime => Clock.FrameTime;

    public static float UnscaledDeltaTime => Clock.RealFrameTime;

    public static float FixedDeltaTime => Clock.FixedStep;

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }

    public static double GameTime => Clock.GameTime;

    public static double RealTimeSinceStartup => Clock.RealTimeSinceStartup;

    public static int FrameCount => Clock.FrameCount;

    public static int TargetFrameRate
    {
        get => Clock.TargetFrameRate;
        set => Clock.TargetFrameRate = value;
    }
}
