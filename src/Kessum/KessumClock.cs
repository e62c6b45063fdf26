namespace Kessum;

/// <summary>The library's clock in seconds since 2001-01-01 00:00:00 UTC; the system time unless a test has set it.</summary>
public sealed class KessumClock
{
    public static readonly DateTime Epoch = new(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private double? fixedNow;

    public double Now => fixedNow ?? (DateTime.UtcNow - Epoch).TotalSeconds;

    internal void Set(double? secondsSinceEpoch) => fixedNow = secondsSinceEpoch;
}
