/*
 * Checks the per-game ball statistics kept by MetricsSnapshotData, above all what happens when its
 * records are used again for a new game or run out. Each test makes a FrontEndRun, whose log lines
 * it may read, calls Initialise for a level, and then plays balls as StartBowl, an optional swipe
 * or batting call, and EndBowl. Calling Initialise again on the same object begins the next game.
 */
using Game.Tests.Frontend;

namespace Game.Tests.Engagement;

public class MetricsSnapshotDataTests
{
    [Fact]
    public void Past_the_pool_the_ball_count_stays_at_599_and_the_overflow_is_logged_once_a_game()
    {
        using var run = new FrontEndRun();
        var summary = new MetricsSnapshotData();
        summary.Initialise(1);

        PlayBalls(summary, MetricsSnapshotData.kBowlDataMaximumSize + 3);
        // Counted before the second game starts: three balls too many give one message. The total
        // of two at the end shows that Initialise lets the message be logged once more.
        int firstGame = run.LogLines.Count(l => l == "_bowlCount exceeded max size (kBowlDataMaximumSize)!");
        summary.Initialise(2);
        PlayBalls(summary, MetricsSnapshotData.kBowlDataMaximumSize + 1);

        Assert.Equal(599, summary.BowlCount);
        // Every ball scored one run, so this count matches the ball count only if the balls beyond
        // the pool add no runs either.
        Assert.Equal(599, summary.GetRunsCount(1));
        Assert.Equal(1, firstGame);
        Assert.Equal(2, run.LogLines.Count(l => l == "_bowlCount exceeded max size (kBowlDataMaximumSize)!"));
    }

    [Fact]
    public void A_ball_left_alone_does_not_carry_the_timing_of_the_ball_that_used_its_record_before()
    {
        using var run = new FrontEndRun();
        var summary = new MetricsSnapshotData();
        summary.Initialise(1);
        summary.StartBowl(true, 0);
        summary.StartBatting(BatterConstants.SwipeCollisionOutcomeType.Hit, 0.08f);
        summary.EndBowl(ScreenTransitionConstants.Type.Four, 4);
        summary.Initialise(2);

        // This ball has no StartBatting call, so a hit or the 0.08 offset found below could only
        // be left over from the first game.
        summary.StartBowl(true, 1);
        summary.EndBowl(ScreenTransitionConstants.Type.XRuns, 0);

        Assert.Equal((BatterConstants.SwipeCollisionOutcomeType.NoSwipe, 0f), (summary.GetFinalBowlData().SwipeCollisionOutcomeType, summary.GetFinalBowlData().SwipeCollisionTimeOffsetFromIdeal));
    }

    [Fact]
    public void A_new_game_starts_its_counts_afresh_but_a_ball_without_a_swipe_is_no_swipe_again()
    {
        using var run = new FrontEndRun();
        var summary = new MetricsSnapshotData();
        summary.Initialise(1);
        summary.StartBowl(true, 0);
        summary.SetSwipeOutcome(MetricsSnapshotBowlData.SwipeOutcome.PerfectHit);
        summary.EndBowl(ScreenTransitionConstants.Type.Six, 6);
        // The first game gives the rewind count, the bat upgrade and the swipe outcome a value, so
        // that the checks below can see each one being reset.
        summary.AddRewindUsed();
        summary.SetBatUpgradeUsed("LongBat");

        summary.Initialise(2);
        summary.StartBowl(false, 1);
        summary.EndBowl(ScreenTransitionConstants.Type.BowledOut, 0);

        Assert.Equal((2, 0, MetricsSnapshotData.kNoBatUpgrade, 1), (summary.LevelNumber, summary.RewindsUsedCount, summary.BatUpgradeUsed, summary.BowlCount));
        Assert.Equal(1, summary.GetSwipeOutcomeCount(MetricsSnapshotBowlData.SwipeOutcome.NoSwipe));
        Assert.Equal(0, summary.GetSwipeOutcomeCount(MetricsSnapshotBowlData.SwipeOutcome.PerfectHit));
    }

    [Fact]
    public void The_final_ball_of_a_game_without_balls_is_the_first_record_with_an_error()
    {
        using var run = new FrontEndRun();
        var summary = new MetricsSnapshotData();
        summary.Initialise(1);

        // No ball has been started, yet a record must come back instead of null, with the error
        // logged.
        MetricsSnapshotBowlData final = summary.GetFinalBowlData();

        Assert.NotNull(final);
        Assert.Contains("ERROR - Metrics - Trying to get final bowl data when no bowls have been completed!", run.LogLines);
    }

    /// <summary>
    /// Plays complete balls worth one run each, with no swipe or batting call.
    /// </summary>
    private static void PlayBalls(MetricsSnapshotData summary, int balls)
    {
        for (int ball = 0; ball < balls; ball++)
        {
            summary.StartBowl(true, 0);
            summary.EndBowl(ScreenTransitionConstants.Type.XRuns, 1);
        }
    }
}
