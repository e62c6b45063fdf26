namespace Kessum;

/// <summary>
/// The library's clock in seconds since 2001-01-01 00:00:00 UTC, and whether it counts as synchronised
/// with the servers. It follows the system time unless a test has fixed it; a test may also shift it
/// (a day's roll-over, energy regeneration, an offer running out) without fixing it.
/// </summary>
public sealed class KessumClock
{
    public static readonly DateTime Epoch = new(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly object gate = new();
    private double? fixedNow;
    private double offset;
    private bool synchronised = true;

    public double Now
    {
        get
        {
            lock (gate)
            {
                return (fixedNow ?? (DateTime.UtcNow - Epoch).TotalSeconds) + offset;
            }
        }
    }

    /// <summary>Whole seconds, rounded down, as the timing entry reports them.</summary>
    public long WholeSeconds => (long)Math.Floor(Now);

    public bool IsSynchronised
    {
        get
        {
            lock (gate)
            {
                return synchronised;
            }
        }
    }

    public static DateTime ToDateTime(double secondsSinceEpoch) => Epoch.AddTicks((long)Math.Round(secondsSinceEpoch * TimeSpan.TicksPerSecond));

    /// <summary>Fixes the clock (null follows the system time again); any earlier shift is dropped.</summary>
    internal void Set(double? secondsSinceEpoch)
    {
        lock (gate)
        {
            fixedNow = secondsSinceEpoch;
            offset = 0;
        }
    }

    /// <summary>Moves the clock on (or back) by that many seconds, fixed or not.</summary>
    internal void Shift(double seconds)
    {
        lock (gate)
        {
            offset += seconds;
        }
    }

    internal void SetSynchronised(bool value)
    {
        lock (gate)
        {
            synchronised = value;
        }
    }
}
