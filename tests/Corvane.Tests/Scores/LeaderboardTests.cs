/*
 * Checks leaderboards against a local cloud that ScoresHarness fills with rivals for the single
 * board "weekly" and the collection member "weekly"/"europe". Tests get a board from
 * ScoresManager, submit with SetScore or IncrementScore, and read the tables and the player's own
 * entry back. Scores can be read right after submission, whereas update events wait for the next
 * framework step. Several tests also pin down wrapper identity, since the same board or score is
 * expected to come back as the same object.
 */
using Corvane.Cloud;
using Corvane.Cloud.Scores;
using Engine.Platform;

namespace Corvane.Tests.Scores;

public class LeaderboardTests
{
    /// <summary>
    /// A rank is one more than the number of strictly better scores. With 90 against 100, 90 and
    /// 80, the 100 is rank 1, both 90s are rank 2 and the 80 is rank 4, as three scores beat it.
    /// Among equals the player is listed first.
    /// </summary>
    [Theory]
    [InlineData(90, new double[] { 100, 90, 80 }, "Rival 0:1, me:2, Rival 1:2, Rival 2:4")]
    [InlineData(50, new double[] { 50, 50 }, "me:1, Rival 0:1, Rival 1:1")]
    [InlineData(120, new double[] { 100, 100 }, "me:1, Rival 0:2, Rival 1:2")]
    [InlineData(10, new double[] { }, "me:1")]
    public void Equal_scores_share_a_rank_and_the_next_rank_skips_past_them(double mine, double[] rivals, string expected)
    {
        using var scores = new ScoresHarness(rivals);
        // Gives the player's row a known name, by which the expected text and the rank lookup
        // below can find it.
        CloudServices.GamerName = "me";
        Leaderboard board = ScoresHarness.Weekly;

        board.SetScore(mine, 0);

        Assert.Equal(expected, string.Join(", ", board.GlobalScores.Select(s => $"{s!.UserName}:{s.Rank}")));
        // Takes the player's part of the expected text, such as "me:2", and cuts off its first
        // three characters to get the rank.
        Assert.Equal(long.Parse(expected.Split(", ").Single(e => e.StartsWith("me:", StringComparison.Ordinal))[3..]), board.MyGlobalScore!.Rank);
        // The first count includes the player and the second leaves him out, so three rivals give
        // 4 and 3.
        Assert.Equal((rivals.Length + 1, rivals.Length), (board.GlobalTopScoreCount, board.GlobalScoreCountAboveAndBelow));
    }

    [Fact]
    public void A_score_lasts_into_the_next_run_and_is_there_before_the_first_submission()
    {
        using var scores = new ScoresHarness(200);
        ScoresHarness.Weekly.SetScore(120, 4);
        HeapBaseline.Settle();

        scores.Framework.RestartLibrary();
        Leaderboard board = ScoresHarness.Weekly;
        LeaderboardScore stored = board.MyGlobalScore!;
        (double Score, long Context) restored = (stored.Score, stored.Context);
        // Builds on the restored score, so 120 + 30 gives the 150 expected after the second
        // restart; a lost score could not lead to it.
        board.SetScore(restored.Score + 30, 0);
        scores.Framework.RestartLibrary();

        Assert.Equal((120.0, 4L), restored);
        Assert.Equal(150, ScoresHarness.Weekly.MyGlobalScore!.Score);
        Assert.Equal([200.0, 150.0], ScoresHarness.Weekly.GlobalScores.Select(s => s!.Score));
    }

    /// <summary>
    /// An increment without an earlier score counts from zero, so 5 stays 5. Setting replaces the
    /// score even with a lower one, as -3 does after 10. In all rows the context is that of the
    /// last call and is never added up.
    /// </summary>
    [Theory]
    [InlineData(false, 10.0, 5.0, 5.0)]
    [InlineData(true, 10.0, 5.0, 15.0)]
    [InlineData(true, null, 5.0, 5.0)]
    [InlineData(false, 10.0, -3.0, -3.0)]
    public void A_new_value_replaces_the_score_and_an_increment_adds_to_it(bool increment, double? first, double change, double expected)
    {
        using var scores = new ScoresHarness();
        Leaderboard board = ScoresHarness.Weekly;
        if (first is { } score)
        {
            board.SetScore(score, 1);
        }

        if (increment)
        {
            board.IncrementScore(change, 2);
        }
        else
        {
            board.SetScore(change, 2);
        }

        Assert.Equal((expected, 2L), (board.MyGlobalScore!.Score, board.MyGlobalScore.Context));
    }

    [Fact]
    public void The_friends_table_is_the_player_alone_and_the_global_table_holds_the_rivals_apart_from_him()
    {
        using var scores = new ScoresHarness(300, 100);
        CloudServices.GamerName = "Ravi";
        // Taken before the player has a score: the friends table is empty and his own entry is
        // null, while the global table already lists both rivals.
        Leaderboard board = ScoresHarness.Weekly;
        (bool NoFriends, bool NoMine, int Rivals) before = (!board.FriendsScores.Any(), board.MyFriendsScore is null, board.GlobalScores.Count());

        board.SetScore(200, 0);
        LeaderboardScore?[] global = board.GlobalScores.ToArray();
        LeaderboardScore?[] friends = board.FriendsScores.ToArray();

        Assert.Equal((true, true, 2), before);
        // The player's own user ID is not fixed by the test, so his row is mapped to null here and
        // the ID is merely checked for being non-empty below.
        Assert.Equal(["rival-0", null, "rival-1"], global.Select(s => s!.IsCurrentUserScore ? null : s.UserID));
        Assert.Equal(["Rival 0", "Ravi", "Rival 1"], global.Select(s => s!.UserName));
        Assert.Equal([board.MyGlobalScore], friends);
        // The global and the friends entry are one object, so a caller may compare them by
        // reference.
        Assert.Same(board.MyGlobalScore, board.MyFriendsScore);
        Assert.Same(global[1], board.MyGlobalScore);
        Assert.False(string.IsNullOrEmpty(board.MyGlobalScore!.UserID));
    }

    [Fact]
    public void Each_enumeration_of_a_table_fetches_afresh_and_gives_the_same_wrappers()
    {
        using var scores = new ScoresHarness(5, 3);
        Leaderboard board = ScoresHarness.Weekly;
        IEnumerable<LeaderboardScore?> table = board.GlobalScores;
        // Read after the property but before any enumeration, to show that getting the table does
        // not fetch it.
        int unasked = scores.Framework.Calls("kvCloudLeaderboard_getGlobalScoresR");

        LeaderboardScore?[] first = table.ToArray();
        LeaderboardScore?[] second = table.ToArray();

        Assert.Equal(0, unasked);
        Assert.Equal(2, scores.Framework.Calls("kvCloudLeaderboard_getGlobalScoresR"));
        // Two fetches gave equal sequences, so a wrapper kept from one enumeration can be matched
        // against the next.
        Assert.Equal(first, second);
        Assert.Equal(2, first.Length);
    }

    [Fact]
    public void A_single_board_and_a_collection_member_of_one_name_are_different_boards_each_one_wrapper()
    {
        using var scores = new ScoresHarness();

        Leaderboard single = ScoresManager.GetSingleLeaderboard("weekly");
        Leaderboard member = ScoresManager.GetCollectionLeaderboard("weekly", "europe");
        // Scores on the single board alone; the member's entry must still be null below, which
        // shows that the two keep separate scores despite the shared name.
        single.SetScore(7, 0);

        Assert.NotSame(single, member);
        Assert.Same(single, ScoresHarness.Weekly);
        Assert.Same(member, ScoresManager.GetCollectionLeaderboard("weekly", "europe"));
        Assert.Equal(("weekly", null, true, false), (single.Name, single.SubName, single.IsSingle, single.IsCollection));
        Assert.Equal(("weekly", "europe", false, true), (member.Name, member.SubName, member.IsSingle, member.IsCollection));
        Assert.Null(member.MyGlobalScore);
        // Only the end is compared, because the text before the bracket is not fixed by this test.
        Assert.EndsWith(">[Name=weekly, SubName=europe, IsSingle=False, IsCollection=True, GlobalTopScoreCount=0, GlobalScoreCountAboveAndBelow=0]", member.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// The second row has a known collection but an unknown member, and the error joins the two
    /// names with a dot. In the third row "europe" exists only as a member of "weekly", so asking
    /// for it as a single board fails as well.
    /// </summary>
    [Theory]
    [InlineData("monthly", null, "monthly", "leaderboardName")]
    [InlineData("weekly", "asia", "weekly.asia", "leaderboardName.subName")]
    [InlineData("europe", null, "europe", "leaderboardName")]
    public void An_unknown_board_is_the_unknown_id_error_naming_it_with_one_warning(string name, string? subName, string named, string parameter)
    {
        using var scores = new ScoresHarness();

        var error = Assert.Throws<ArgumentException>(() => subName is null ? ScoresManager.GetSingleLeaderboard(name) : ScoresManager.GetCollectionLeaderboard(name, subName));

        Assert.Equal((parameter, $"Object with ID {named} was not found. (Parameter '{parameter}')"), (error.ParamName, error.Message));
        // No other line may mention a leaderboard, so the failed lookup is reported once and not
        // again by each layer it passes through.
        Assert.Single(scores.Framework.LogLines, l => l.Message.Contains("leaderboard", StringComparison.Ordinal));
        Assert.Contains(scores.Framework.LogLines, l => l.Level == LogLevel.Warning && l.Message.Contains($"'{named}'", StringComparison.Ordinal));
    }

    [Fact]
    public void An_update_raises_the_boards_own_callbacks_first_then_the_class_wide_ones_with_the_board()
    {
        using var scores = new ScoresHarness();
        Leaderboard board = ScoresHarness.Weekly;
        Leaderboard other = ScoresManager.GetCollectionLeaderboard("weekly", "europe");
        var heard = new List<string>();
        board.OnUpdated += () => heard.Add("own");
        other.OnUpdated += () => heard.Add("other");
        // Kept in a variable so that the same delegate can be taken off the static event again. It
        // reports the sub-name if there is one, which would expose an event raised for the wrong
        // board.
        Leaderboard.Events.LeaderboardEventDelegate classWide = b => heard.Add($"class {b?.SubName ?? b?.Name}");
        Leaderboard.Events.OnUpdated += classWide;

        board.IncrementScore(4, 0);
        // Still zero after the submission: events wait for the pump and are not raised inside
        // IncrementScore.
        int beforePump = heard.Count;
        scores.Framework.Step();
        Leaderboard.Events.OnUpdated -= classWide;

        Assert.Equal(0, beforePump);
        // The handler on "europe" stayed silent, so the update went to the scored board alone.
        Assert.Equal(["own", "class weekly"], heard);
    }

    [Fact]
    public void Updates_are_not_heard_until_the_class_wide_list_is_used()
    {
        using var scores = new ScoresHarness();
        Leaderboard board = ScoresHarness.Weekly;
        int heard = 0;
        // Unlike the test above, nothing subscribes to Leaderboard.Events here, and the board's
        // own handler then hears nothing even after a pump.
        board.OnUpdated += () => heard++;

        board.SetScore(1, 0);
        scores.Framework.Step();

        Assert.Equal(0, heard);
    }
}
