/*
 * Plays a whole level with the auto batter and checks the analytics record named "gameplay"
 * against what the run itself shows. The run is stepped until the result page is active; then each
 * ball's outcome is read from the log lines and the counts from the record's attributes. The two
 * are compared with each other and with the ball count and total score that GameManager holds.
 */
using System.Text.RegularExpressions;
using Game;
using Game.Tests.Frontend;
using Kessum.Analytics;
using Kessum.Testing;
using TarrowbyTouch;

namespace Game.Tests.Engagement;

/// <summary>
/// The gameplay summary of a level played as <c>--level N --autoplay</c> plays it, through the real menu and match
/// scenes: its counts agree with the balls the match booked, as the auto batter logs them, and with the score.
/// </summary>
public sealed partial class GameplaySummaryPlayTests : IDisposable
{
    public void Dispose() => TouchManager.Clear();

    [Theory]
    [InlineData(3, 3)]
    [InlineData(5, 4)]
    public void The_summary_of_a_played_level_counts_its_balls_boundaries_and_runs_and_names_the_last_ball(int level, int seed)
    {
        using var run = new MenuRun(seed: seed);
        AutoBatter.Prepare();
        LevelLaunch.Prepare(run.Host.Runtime, level);
        Assert.True(run.Host.StepUntil(() => GameManager.Instance?.GameOverDisplay?.Owner.ActiveSelf == true, 9000), "the level did not reach its result page");

        // Group 1 is the outcome word, so a line starting "Autoplay's ball 3: Six at frame" gives
        // "Six". Other lines are dropped and log order is kept, so the last element is the final
        // ball.
        string[] balls = run.LogLines.Select(line => BallLine().Match(line)).Where(m => m.Success).Select(m => m.Groups[1].Value).ToArray();
        AnalyticsRecord summary = Assert.Single(KessumTestApi.Library.Analytics.Journal, r => r.EventName == "gameplay");
        int Count(string name) => (int)summary.Attributes.Single(a => a.Name == name).Value!;
        // Rebuilds the score from the counts: two ones, one four and one six give 2 + 4 + 6 = 12.
        int runs = Count("onerunscount") + (2 * Count("tworunscount")) + (3 * Count("threerunscount")) + (4 * Count("fourrunscount")) + (6 * Count("sixrunscount"));

        Assert.Equal(0, Count("rewindsusedcount"));
        Assert.Equal(level, Count("level"));
        Assert.Equal(balls.Length, Count("bowlcount"));
        Assert.Equal(GameManager.Instance!.GameStateManager!.BowlsCumulative, Count("bowlcount"));
        Assert.Equal(balls.Count(b => b == "Six"), Count("sixrunscount"));
        Assert.Equal(GameManager.Instance.GetTotalScore(), runs);
        Assert.Equal(balls[^1], summary.Attributes.Single(a => a.Name == "finalscreentransitiontype").Value);
        Assert.True(balls.Count(b => b == "Four") <= Count("fourrunscount"), "a boundary four must count as a four");
    }

    [GeneratedRegex("^Autoplay's ball \\d+: (\\w+) at frame")]
    private static partial Regex BallLine();
}
