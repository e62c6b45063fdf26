/*
 * Exercises leaderboard handles and score tables of the primary scores service against the
 * harness's library. A score is set and read back at once through the handle, while a table is
 * handed to a callback. The table tests therefore gather results in variables declared outside the
 * callback, step the harness, and only then assert.
 */
using Corvane.Social;
using Corvane.Social.Services;

namespace Corvane.Tests.Social;

public class PlatformLeaderboardTests
{
    [Fact]
    public void A_name_gets_one_handle_and_its_score_rank_and_context_are_read_live()
    {
        using var harness = new CorvaneHarness();
        ScoresService scores = SocialServices.PrimaryScoresService!;
        ScoresService.Leaderboard level = scores.GetLeaderboard("level");
        (int, int) before = (level.Score, level.Rank);

        level.SetScore(12, 5);

        Assert.Same(level, scores.GetLeaderboard("level"));
        Assert.NotSame(level, scores.GetLeaderboard("Level"));
        Assert.Equal((0, 0), before);
        Assert.Equal(12, level.Score);
        Assert.Equal(5L, level.Context);
        // The rank was 0 before the score was set, so any place from 1 up shows a fresh read; the
        // exact place is left open.
        Assert.True(level.Rank >= 1);
    }

    [Fact]
    public void A_score_outlives_a_restart()
    {
        using var harness = new CorvaneHarness();
        SocialServices.PrimaryScoresService!.GetLeaderboard("stars").SetScore(30, 0);

        // The service and the board are fetched anew after the restart, so the 30 has to come from
        // what the library kept.
        harness.RestartLibrary();
        harness.Step();

        Assert.Equal(30, SocialServices.PrimaryScoresService!.GetLeaderboard("stars").Score);
    }

    [Fact]
    public void A_requested_table_arrives_once_and_its_rows_are_counted_once_and_read_in_order()
    {
        using var harness = new CorvaneHarness();
        ScoresService.Leaderboard level = SocialServices.PrimaryScoresService!.GetLeaderboard("level");
        level.SetScore(7, 0);
        var tables = new List<ScoresService.ScoreTable?>();
        var rows = new List<ScoresService.ScoreTable.ScoreRow?>();
        int counts = 0;

        level.RequestScoreTable(0, 10, table =>
        {
            tables.Add(table);
            // Walks the table once, inside the callback; a null table would throw here.
            rows.AddRange(table!);
            // Taken after the walk, so 1 means the row count was asked for once and not once per
            // row.
            counts = harness.Calls("kvScoreTable_getRowCount");
        });
        harness.Step(3);

        Assert.Single(tables);
        Assert.Equal(1, counts);
        Assert.Equal(harness.Calls("kvScoreTable_getRow"), rows.Count);
        // Order sorts a separate sequence, so equality means the ranks never fall from row to row;
        // ties pass.
        Assert.Equal(rows.Select(r => r!.Rank).Order(), rows.Select(r => r!.Rank));
        Assert.Contains(rows, r => r!.Score == 7 && r.PlayerName == Kessum.Social.SocialLayer.DefaultPlayerName);
    }

    [Fact]
    public void A_table_of_a_board_the_library_lacks_is_null_and_rows_cannot_be_read_twice()
    {
        using var harness = new CorvaneHarness();
        ScoresService scores = SocialServices.PrimaryScoresService!;
        var results = new List<ScoresService.ScoreTable?>();
        NotSupportedException? reset = null;

        // The list's own Add is the callback, so [null] below shows one call with a null table,
        // which an empty list would not.
        scores.GetLeaderboard("nosuchboard").RequestScoreTable(0, 10, results.Add);
        scores.GetLeaderboard("level").RequestScoreTable(0, 10, table =>
        {
            using IEnumerator<ScoresService.ScoreTable.ScoreRow?> rows = table!.GetEnumerator();
            rows.MoveNext();
            // Kept outside the callback so that the final check fails if the callback never ran.
            reset = Assert.Throws<NotSupportedException>(rows.Reset);
        });
        harness.Step(3);

        Assert.Equal([null], results);
        Assert.NotNull(reset);
    }
}
