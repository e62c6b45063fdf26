/*
 * Checks that a leaderboard file seeded with rivals takes the player's score without disturbing
 * them, and that a missing file makes a board unknown. The test writes leaderboards.json under the
 * host's cloud folder, sets a score by handle, restarts the library and compares both the reloaded
 * board and the raw JSON.
 */
using System.Text.Json.Nodes;
using Kessum.Tests.LiveEvents;

namespace Kessum.Tests.Scores;

public unsafe class CloudLeaderboardStoreTests
{
    private const string Boards = """
        { "boards": [ { "name": "weekly", "rivals": [ { "userId": "r1", "userName": "Asha", "score": 90, "context": 3 } ] } ] }
        """;

    [Fact]
    public void The_players_entry_is_kept_apart_from_the_rivals_and_the_rivals_stay_as_they_were()
    {
        using var host = new Host();
        string path = Path.Combine(host.Root, "cloud", "leaderboards.json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, Boards);

        LiveEventCalls.SetScore(Single("weekly"), 120, 7);
        host.RestartLibrary();
        // The board is fetched again because the library was restarted; its score can now come
        // only from the file.
        nint board = Single("weekly");
        JsonNode stored = JsonNode.Parse(File.ReadAllText(path))!["boards"]![0]!;

        Assert.Equal((120.0, 7L), (LiveEventCalls.Score(LiveEventCalls.Handle("kvCloudLeaderboard_getMyGlobalScore", board)), LiveEventCalls.Context(LiveEventCalls.Handle("kvCloudLeaderboard_getMyGlobalScore", board))));
        Assert.Equal((120.0, 7L), ((double)stored["mine"]!["score"]!, (long)stored["mine"]!["context"]!));
        // Compared as text, so a changed value, a reordered field or an entry for the player among
        // the rivals fails.
        Assert.Equal("""[{"userId":"r1","userName":"Asha","score":90,"context":3}]""", stored["rivals"]!.ToJsonString());
    }

    [Fact]
    public void Without_a_boards_file_every_name_is_unknown_and_said_once()
    {
        using var host = new Host();

        // No file was written, so the lookup gives a null handle and exactly one report naming the
        // board.
        nint board = Single("weekly");

        Assert.Equal(0, board);
        Assert.Single(host.Library.Diagnostics.Reports, r => r.Message.Contains("leaderboard 'weekly'", StringComparison.Ordinal));
    }

    private static nint Single(string name)
    {
        using var text = new Utf8(name);
        return ((delegate* unmanaged<nint, nint>)Calls.Entry("cloudServices_getSingleLeaderboard"))(text);
    }
}
