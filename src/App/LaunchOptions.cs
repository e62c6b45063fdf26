using System.Globalization;
using Engine.Hosting;

namespace App;

/// <summary>
/// The game's own command-line options, taken out before the host reads the rest: <c>--level N</c> launches career
/// level N from the menus as a player would, with the profile moved on to it, <c>--autoplay</c> bats for the player,
/// <c>--event-clock H</c> runs the live events' clock H hours ahead (or behind, when negative), and
/// <c>--analytics-report</c> prints what the analytics journal of the data folder holds instead of running the game.
/// </summary>
public sealed record LaunchOptions(int? Level, bool Autoplay, IReadOnlyList<string> HostArguments)
{
    public const string LevelOption = "--level";
    public const string AutoplayOption = "--autoplay";
    public const string EventClockOption = "--event-clock";
    public const string AnalyticsReportOption = "--analytics-report";
    public const string Usage = "game options: --level N  --autoplay  --event-clock HOURS  --analytics-report";

    public double? EventClockHours { get; init; }

    public bool AnalyticsReport { get; init; }

    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var rest = new List<string>();
        int? level = null;
        bool autoplay = false;
        double? eventClock = null;
        bool analyticsReport = false;
        for (int i = 0; i < args.Count; i++)
        {
            if (args[i] == AutoplayOption)
            {
                autoplay = true;
                continue;
            }

            if (args[i] == AnalyticsReportOption)
            {
                analyticsReport = true;
                continue;
            }

            if (args[i] == EventClockOption)
            {
                if (i + 1 >= args.Count || !double.TryParse(args[i + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out double hours) || !double.IsFinite(hours))
                {
                    throw new HostOptionsException($"{EventClockOption} takes a number of hours");
                }

                eventClock = hours;
                i++;
                continue;
            }

            if (args[i] != LevelOption)
            {
                rest.Add(args[i]);
                continue;
            }

            if (i + 1 >= args.Count || !int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int number) || number < 1)
            {
                throw new HostOptionsException($"{LevelOption} takes a level number from 1");
            }

            level = number;
            i++;
        }

        return new LaunchOptions(level, autoplay, rest) { EventClockHours = eventClock, AnalyticsReport = analyticsReport };
    }
}
