namespace Kessum.LiveEvents;

/// <summary>
/// The time the live events go by: the library's clock moved by the player's offset, and never earlier
/// than a time it has already given, so an event once started or ended stays so for the run.
/// </summary>
internal sealed class LiveEventClock
{
    private readonly object gate = new();
    private readonly KessumClock clock;
    private readonly double offsetSeconds;
    private double latest = double.MinValue;

    public LiveEventClock(KessumClock clock, double offsetSeconds)
    {
        this.clock = clock;
        this.offsetSeconds = offsetSeconds;
    }

    /// <summary>Seconds since 2001-01-01 UTC.</summary>
    public double Now
    {
        get
        {
            lock (gate)
            {
                latest = Math.Max(latest, clock.Now + offsetSeconds);
                return latest;
            }
        }
    }
}
