/*
 * Covers how a team books batting statistics for whichever player is on strike. A booking goes to
 * the striker's overall counts and to those for the type of bowling he faces, so a striker and
 * then a bowl type must be set first, which StrikerFacing does. Further tests cover the lookups,
 * the reset, and the backup and restore of the whole state.
 */
namespace Game.Tests.Match;

public class TeamTests
{
    [Fact]
    public void Without_a_striker_every_booking_is_ignored()
    {
        var team = new Team(2);

        team.UpdateRunsScored(3);
        team.UpdateBoundaryScored(true);
        team.UpdateHitBall();
        team.UpdateNoRunsScored(false);
        team.UpdateBowlFaced(BowlerConstants.BowlType.Spin);
        team.UpdateOut(ScoreConstants.DismissalType.Caught);

        // Neither player may have gained anything, so a booking that fell back on the first player
        // would be caught.
        Assert.All(new[] { team.GetPlayer(0)!, team.GetPlayer(1)! }, player => AssertCounts(player.BattingStats, 0, 0, 0, 0, 0, 0, 0, 0, 0));
        Assert.Equal(ScoreConstants.DismissalType.NotOut, team.GetPlayer(0)!.BattingStats.DismissalType);
    }

    /// <summary>
    /// Each count rises only on an exact match: 5 runs add to the total but to none of the three,
    /// and so do 4.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 0)]
    [InlineData(2, 0, 1, 0)]
    [InlineData(3, 0, 0, 1)]
    [InlineData(5, 0, 0, 0)]
    [InlineData(4, 0, 0, 0)]
    public void Runs_count_ones_twos_and_threes_only_for_exactly_those(int runs, int ones, int twos, int threes)
    {
        var team = StrikerFacing(BowlerConstants.BowlType.Medium);

        team.UpdateRunsScored(runs);

        var stats = team.GetPlayerOnStrike()!.BattingStats;
        Assert.Equal((runs, ones, twos, threes), (stats.RunsCount, stats.OnesCount, stats.TwosCount, stats.ThreesCount));
        Assert.Equal((runs, ones, twos, threes), (stats.Medium.RunsCount, stats.Medium.OnesCount, stats.Medium.TwosCount, stats.Medium.ThreesCount));
        // The runs belong to the medium bowling faced, so the other two kinds must have none.
        Assert.Equal(0, stats.Fast.RunsCount + stats.Spin.RunsCount);
    }

    [Fact]
    public void A_bowled_ball_sets_the_dismissal_and_books_one_dot()
    {
        var team = StrikerFacing(BowlerConstants.BowlType.Fast);

        team.UpdateOut(ScoreConstants.DismissalType.Bowled);

        var stats = team.GetPlayerOnStrike()!.BattingStats;
        // The dot is counted once overall and once under fast bowling, and the dismissal uses up a
        // single ball.
        Assert.Equal((ScoreConstants.DismissalType.Bowled, 1, 1, 1), (stats.DismissalType, stats.ZerosCount, stats.Fast.ZerosCount, stats.BallsCount));
    }

    [Fact]
    public void Strike_is_held_by_one_player_and_lookups_outside_the_side_give_none()
    {
        var team = new Team(2);
        team.SetPlayerOnStrike(0);
        team.SetPlayerOnStrike(1);

        Assert.Equal((false, true), (team.IsPlayerOnStrike(0), team.IsPlayerOnStrike(1)));
        Assert.Same(team.GetPlayer(1), team.GetPlayerOnStrike());
        Assert.Null(team.GetPlayer(2));
        Assert.Null(team.GetPlayer(-1));
        // A team made without a size has the standard number of players.
        Assert.Equal(GameConstants.kPlayerCount, CountPlayers(new Team()));
    }

    [Fact]
    public void Restore_returns_to_the_backup_and_can_be_repeated()
    {
        var team = StrikerFacing(BowlerConstants.BowlType.Spin);
        team.UpdateRunsScored(1);
        team.Backup();

        team.UpdateRunsScored(2);
        team.Restore();
        Assert.Equal(1, team.GetPlayerScore(0));

        // Booking more after the first restore shows that the backup stays separate from the live
        // counts: if they were shared, these 4 runs would reach it and the second restore would
        // give 5 instead of 1.
        team.UpdateRunsScored(4);
        team.Restore();
        Assert.Equal((1, 1, true), (team.GetPlayerScore(0), team.GetPlayer(0)!.BattingStats.Spin.RunsCount, team.IsPlayerOnStrike(0)));
    }

    [Fact]
    public void Resetting_the_statistics_keeps_the_striker()
    {
        var team = StrikerFacing(BowlerConstants.BowlType.Fast);
        team.UpdateRunsScored(2);

        team.ResetBattingStats();

        Assert.Equal((0, true), (team.GetPlayerScore(0), team.IsPlayerOnStrike(0)));
    }

    private static Team StrikerFacing(BowlerConstants.BowlType bowlType)
    {
        var team = new Team(2);
        // The striker comes first, because a bowl type booked without one is ignored.
        team.SetPlayerOnStrike(0);
        team.UpdateBowlFaced(bowlType);
        return team;
    }

    private static int CountPlayers(Team team)
    {
        var count = 0;
        // Relies on a lookup past the end giving null, which is what ends the count.
        while (team.GetPlayer(count) is not null)
        {
            count++;
        }

        return count;
    }

    /// <summary>
    /// The expected numbers go in the order balls, hits, runs, fours, sixes, threes, twos, ones,
    /// zeros.
    /// </summary>
    private static void AssertCounts(BattingStatsBase stats, params int[] expected) =>
        Assert.Equal(expected, new[] { stats.BallsCount, stats.BallsHitCount, stats.RunsCount, stats.FoursCount, stats.SixesCount, stats.ThreesCount, stats.TwosCount, stats.OnesCount, stats.ZerosCount });
}
