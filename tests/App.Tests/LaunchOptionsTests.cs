/*
 * Checks how LaunchOptions.Parse splits a command line: the game's own options become properties,
 * and the remaining arguments stay in order in HostArguments. A bad value for a game option throws
 * HostOptionsException at once, while an argument the game does not know is refused only when
 * HostOptions.Parse reads the rest.
 */
using Engine.Hosting;

namespace App.Tests;

public class LaunchOptionsTests
{
    /// <summary>
    /// Game options may stand before, between or after host options, and an absent level is null
    /// rather than 0. In the last case both --autoplay flags are removed, so a repeated one does
    /// not reach the host, and only --headless remains.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--level", "7", "--headless" }, 7, false, new[] { "--headless" })]
    [InlineData(new[] { "--frames", "5", "--level", "112" }, 112, false, new[] { "--frames", "5" })]
    [InlineData(new[] { "--scene", "ui-test" }, null, false, new[] { "--scene", "ui-test" })]
    [InlineData(new[] { "--autoplay" }, null, true, new string[0])]
    [InlineData(new[] { "--level", "5", "--autoplay", "--seed", "3" }, 5, true, new[] { "--seed", "3" })]
    [InlineData(new[] { "--autoplay", "--headless", "--level", "110", "--autoplay" }, 110, true, new[] { "--headless" })]
    public void The_game_options_are_taken_out_and_the_rest_is_left_to_the_host(string[] args, int? level, bool autoplay, string[] rest)
    {
        LaunchOptions options = LaunchOptions.Parse(args);

        Assert.Equal((level, autoplay), (options.Level, options.Autoplay));
        Assert.Equal(rest, options.HostArguments);
    }

    /// <summary>
    /// Only the report flag is taken out; --data-dir and its value must survive in both cases,
    /// because the host parses them.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--analytics-report", "--data-dir", "d" }, true)]
    [InlineData(new[] { "--data-dir", "d" }, false)]
    public void The_analytics_report_is_a_game_option_and_leaves_the_data_folder_to_the_host(string[] args, bool report)
    {
        LaunchOptions options = LaunchOptions.Parse(args);

        Assert.Equal(report, options.AnalyticsReport);
        Assert.Equal(["--data-dir", "d"], options.HostArguments);
    }

    /// <summary>
    /// A missing value, zero, a word, a negative number and a following option all end in the same
    /// message. The last case shows that --autoplay is not skipped over in search of a number.
    /// </summary>
    [Theory]
    [InlineData("--level")]
    [InlineData("--level", "0")]
    [InlineData("--level", "three")]
    [InlineData("--level", "-2")]
    [InlineData("--level", "--autoplay")]
    public void A_level_option_without_a_level_number_from_1_is_refused(params string[] args)
    {
        var refused = Assert.Throws<HostOptionsException>(() => LaunchOptions.Parse(args));

        Assert.Equal("--level takes a level number from 1", refused.Message);
    }

    [Theory]
    [InlineData("--autoplay", "on")]
    [InlineData("--autoplay", "3", "--level", "2")]
    [InlineData("--autoplay=yes")]
    public void Autoplay_takes_no_value_so_one_given_is_left_to_the_host_which_refuses_it(params string[] args)
    {
        LaunchOptions options = LaunchOptions.Parse(args);

        var refused = Assert.Throws<HostOptionsException>(() => HostOptions.Parse(options.HostArguments));
        // The host names the first leftover argument. For "--autoplay 3 --level 2" the game takes
        // the flag and the level, which leaves "3" as the unknown option.
        Assert.Equal($"unknown option '{options.HostArguments[0]}'", refused.Message);
        // "--autoplay=yes" is not the exact option name, so it stays whole in the leftovers and
        // autoplay remains off; in the other two cases the flag itself was taken.
        Assert.Equal(args[0] == LaunchOptions.AutoplayOption, options.Autoplay);
    }

    /// <summary>
    /// Hours may be fractional or negative, so "-1.5" after the option is read as its value and not
    /// as another option. Without the option the result is null, which keeps it apart from a shift
    /// of 0 hours.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--event-clock", "72", "--headless" }, 72.0, new[] { "--headless" })]
    [InlineData(new[] { "--level", "3", "--event-clock", "-1.5" }, -1.5, new string[0])]
    [InlineData(new[] { "--frames", "5" }, null, new[] { "--frames", "5" })]
    public void The_event_clock_takes_hours_ahead_or_behind(string[] args, double? hours, string[] rest)
    {
        LaunchOptions options = LaunchOptions.Parse(args);

        Assert.Equal(hours, options.EventClockHours);
        Assert.Equal(rest, options.HostArguments);
    }

    /// <summary>
    /// .NET parses "NaN" as a double, so a successful parse alone is not enough to accept a value.
    /// </summary>
    [Theory]
    [InlineData("--event-clock")]
    [InlineData("--event-clock", "soon")]
    [InlineData("--event-clock", "NaN")]
    [InlineData("--event-clock", "--headless")]
    public void An_event_clock_without_a_number_of_hours_is_refused(params string[] args)
    {
        var refused = Assert.Throws<HostOptionsException>(() => LaunchOptions.Parse(args));

        Assert.Equal("--event-clock takes a number of hours", refused.Message);
    }
}
