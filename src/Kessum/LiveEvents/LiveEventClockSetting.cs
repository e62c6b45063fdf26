using System.Globalization;

namespace Kessum.LiveEvents;

/// <summary>
/// How far the live events' clock runs ahead of (or behind) the library's, in hours, read once when the
/// live events open; it lets a player see an event start, end and pay out without waiting days.
/// </summary>
public static class LiveEventClockSetting
{
    public const string Variable = "KESSUM_EVENT_CLOCK_HOURS";

    /// <summary>The offset in seconds; an unset variable gives 0 and one that is not a finite number is reported and gives 0.</summary>
    internal static double OffsetSeconds(Action<KessumLogLevel, string> report)
    {
        string? text = Environment.GetEnvironmentVariable(Variable);
        if (string.IsNullOrWhiteSpace(text))
        {
            return 0;
        }

        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double hours) && double.IsFinite(hours))
        {
            report(KessumLogLevel.Info, $"the live events' clock runs {hours} hours from the library's ({Variable})");
            return hours * 3600;
        }

        report(KessumLogLevel.Warning, $"{Variable} '{text}' is not a number of hours; the live events keep the library's clock");
        return 0;
    }
}
