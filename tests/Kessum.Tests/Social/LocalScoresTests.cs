/*
 * Checks the local score service, which keeps the player's best score and achievement progress and
 * ranks the score against rivals seeded in a catalogue file. Tests that need rivals write that
 * catalogue first, then call Scores to register the tables and get the service handle, and work
 * through SocialCalls. Events are recorded in Host.Called under the callback ids below. Score
 * tables are answered asynchronously: asked for first, delivered by eventManager_beginUpdate and
 * gone after eventManager_endUpdate.
 */
using System.Runtime.InteropServices;
using Kessum.Social;

namespace Kessum.Tests.Social;

public class LocalScoresTests
{
    private const int Local = SocialLayer.LocalServiceType;
    /// <summary>
    /// Callback ids chosen by the test for events 43 and 44; they differ so that the two events can
    /// be told apart in Host.Called.
    /// </summary>
    private const int ProgressId = 430;
    private const int CompleteId = 440;
    private const int TableId = 77;

    [Fact]
    public void Progress_is_clamped_kept_at_its_best_and_completion_is_raised_once()
    {
        using var host = new Host();
        nint scores = Scores();
        Calls.RegisterEvent(43, ProgressId);
        Calls.RegisterEvent(44, CompleteId);
        var kept = new List<int>();

        // 101 is cut to 100 and -1 cannot lower the best, so the kept values stay at 100 from the
        // third step on. Only real gains raise progress: 50 and 100, not the starting 0 and not
        // the repeats. Completion comes once, at the first 100.
        foreach (int percent in new[] { 0, 50, 100, 101, -1, 100 })
        {
            SocialCalls.SetProgress(scores, "hitchhiker", percent);
            kept.Add(SocialCalls.Progress(scores, "hitchhiker"));
        }

        Assert.Equal([0, 50, 100, 100, 100, 100], kept);
        Assert.Equal([(Local, "hitchhiker", 50L), (Local, "hitchhiker", 100L)], Host.Called.Where(c => c.Id == ProgressId).Select(c => (c.Values[0], Text(c.Values[1]), c.Values[2])));
        Assert.Equal([(Local, "hitchhiker")], Host.Called.Where(c => c.Id == CompleteId).Select(c => (c.Values[0], Text(c.Values[1]))));
    }

    [Fact]
    public void A_name_the_tables_do_not_list_is_one_warning_and_nothing_kept()
    {
        using var host = new Host();
        nint scores = Scores();
        Calls.RegisterEvent(43, ProgressId);

        SocialCalls.SetProgress(scores, "nosuchthing", 50);
        SocialCalls.SetScore(scores, "nosuchboard", 9, 0);

        // Reading the unknown names back gives 0 and adds no report: each name is set and read,
        // yet is warned about just once.
        Assert.Equal(0, SocialCalls.Progress(scores, "nosuchthing"));
        Assert.Equal(0, SocialCalls.Score(scores, "nosuchboard"));
        Assert.Empty(Host.Called);
        Assert.Single(host.Library.Diagnostics.Reports, r => r.Message.Contains("'nosuchthing'", StringComparison.Ordinal));
        Assert.Single(host.Library.Diagnostics.Reports, r => r.Message.Contains("'nosuchboard'", StringComparison.Ordinal));
    }

    /// <summary>
    /// The rank is one more than the number of rivals with a higher score. 30 is below both 40s, so
    /// it is third; 40 ties with them and shares first; 26 ties with C at third; 3 is below all
    /// four, so fifth. Submitting 20 and then 12 keeps 20, which has 40, 40 and 26 above it and is
    /// fourth.
    /// </summary>
    [Theory]
    [InlineData(new[] { 30 }, 30, 3)]
    [InlineData(new[] { 41 }, 41, 1)]
    [InlineData(new[] { 40 }, 40, 1)]
    [InlineData(new[] { 26 }, 26, 3)]
    [InlineData(new[] { 3 }, 3, 5)]
    [InlineData(new[] { 20, 12 }, 20, 4)]
    public void The_best_score_is_kept_and_ranked_against_the_seeded_rivals_ties_sharing_a_rank(int[] submitted, int best, int rank)
    {
        using var host = new Host();
        WriteCatalogue(host, """{ "id": "local.leaderboard.level", "title": "Career Level", "seededRivals": [ { "name": "A", "score": 40 }, { "name": "B", "score": 40 }, { "name": "C", "score": 26 }, { "name": "D", "score": 9 } ] }""");
        nint scores = Scores();

        foreach (int score in submitted)
        {
            SocialCalls.SetScore(scores, "level", score, 7);
        }

        Assert.Equal((best, rank, 7L), (SocialCalls.Score(scores, "level"), SocialCalls.Rank(scores, "level"), SocialCalls.Context(scores, "level")));
    }

    [Fact]
    public void Scores_and_progress_outlive_a_restart_and_the_rivals_are_never_stored_with_them()
    {
        using var host = new Host();
        WriteCatalogue(host, """{ "id": "local.leaderboard.level", "title": "Career Level", "seededRivals": [ { "name": "Rival", "score": 12 } ] }""");
        nint scores = Scores();
        SocialCalls.SetScore(scores, "level", 6, 0);
        SocialCalls.SetProgress(scores, "hitchhiker", 71);
        // The path is taken before the restart, and the file is read after it to look for the
        // rival's name.
        string file = host.Library.Social.LocalScores!.FilePath;

        host.RestartLibrary();
        // The tables are set up again for the restarted library. Rank 2 shows the rival's 12 still
        // counts against the player's 6, though it comes from the catalogue and not from the saved
        // scores.
        nint again = Scores();

        Assert.Equal((6, 2, 71), (SocialCalls.Score(again, "level"), SocialCalls.Rank(again, "level"), SocialCalls.Progress(again, "hitchhiker")));
        Assert.DoesNotContain("Rival", File.ReadAllText(file), StringComparison.Ordinal);
    }

    [Fact]
    public void A_score_table_arrives_at_the_next_pump_as_a_ranked_page_lent_until_the_pump_ends()
    {
        using var host = new Host();
        WriteCatalogue(host, """{ "id": "local.leaderboard.level", "title": "Career Level", "seededRivals": [ { "name": "A", "score": 40 }, { "name": "B", "score": 9 } ] }""");
        nint scores = Scores();
        SocialCalls.SetScore(scores, "level", 12, 3);

        // The start is a zero-based offset: 1 skips A at rank 1. Five rows are asked for but only
        // the player at 12 and B at 9 remain, so the page has two, with ranks 2 and 3 counted over
        // the whole board.
        SocialCalls.RequestScoreTable(Local, "level", 1, 5, TableId);
        bool early = Host.Called.Any(c => c.Id == TableId);
        Calls.Void("eventManager_beginUpdate");
        nint table = (nint)Host.Called.Single(c => c.Id == TableId).Values[0];
        // ToList reads the rows now, while the table is still lent; a lazy query would run after
        // endUpdate, on a dead handle.
        var rows = Enumerable.Range(0, SocialCalls.RowCount(table)).Select(i => SocialCalls.Row(table, i)).ToList();
        bool missing = SocialCalls.Row(table, 2) is null;
        Calls.Void("eventManager_endUpdate");

        Assert.False(early);
        Assert.Equal([(2, 12UL, 3UL, SocialLayer.DefaultPlayerName), (3, 9UL, 0UL, "B")], rows);
        Assert.True(missing);
        Assert.False(Kessum.Testing.KessumTestApi.IsHandleLive(table));
    }

    /// <summary>
    /// The request is still answered, with a null table, so a caller waiting for the callback is
    /// not left without one.
    /// </summary>
    [Fact]
    public void A_table_of_an_unknown_board_comes_as_null()
    {
        using var host = new Host();
        Scores();

        SocialCalls.RequestScoreTable(Local, "nosuchboard", 0, 10, TableId);
        Calls.Void("eventManager_beginUpdate");
        Calls.Void("eventManager_endUpdate");

        Assert.Equal(0, Host.Called.Single(c => c.Id == TableId).Values[0]);
    }

    /// <summary>
    /// The number in each tuple is the position of the name it maps, so "level" is 0 and "stars" is
    /// 1. Names outside these lists are the unknown ones in the tests above.
    /// </summary>
    private static nint Scores()
    {
        SocialCalls.SetupTable("kwSocialServices_setupLeaderboards", ["level", "stars"], (0, Local, "local.leaderboard.level"), (1, Local, "local.leaderboard.stars"));
        SocialCalls.SetupTable("kwSocialServices_setupAchievements", ["hitchhiker"], (0, Local, "local.achievement.hitchhiker"));
        return SocialCalls.Scores(Local);
    }

    private static void WriteCatalogue(Host host, string leaderboard)
    {
        string path = Path.Combine(host.Root, "assets", LocalPlatformCatalogue.FileName);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // With two dollar signs, single braces are literal JSON and only the doubled ones insert
        // the leaderboard.
        File.WriteAllText(path, $$"""{ "achievements": [], "leaderboards": [ {{leaderboard}} ] }""");
    }

    private static string? Text(long pointer) => Marshal.PtrToStringUTF8((nint)pointer);
}
