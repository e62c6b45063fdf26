using System.Runtime.InteropServices;
using Kessum.LiveEvents;
using Kessum.Objects;

namespace Kessum.Entries;

/// <summary>
/// The leaderboards of live events and the player's entry on each. Boards, entries and names handed out
/// are borrowed: the library keeps them for its life.
/// </summary>
internal static class LeaderboardEntries
{
    [UnmanagedCallersOnly]
    public static void kvCloudLeaderboard_setScore(nint board, double score, long context) =>
        EntryGuard.Run(nameof(kvCloudLeaderboard_setScore), library => library.LiveEvents.SetScore(Board(board), score, context));

    [UnmanagedCallersOnly]
    public static void kvCloudLeaderboard_incrementScore(nint board, double increment, long context) =>
        EntryGuard.Run(nameof(kvCloudLeaderboard_incrementScore), library => library.LiveEvents.IncrementScore(Board(board), increment, context));

    [UnmanagedCallersOnly]
    public static nint kvCloudLeaderboard_getName(nint board) =>
        EntryGuard.Run(nameof(kvCloudLeaderboard_getName), _ => Board(board).Name.Handle);

    /// <summary>The player's entry (borrowed), or null before a score has been set.</summary>
    [UnmanagedCallersOnly]
    public static nint kvCloudLeaderboard_getMyGlobalScore(nint board) =>
        EntryGuard.Run(nameof(kvCloudLeaderboard_getMyGlobalScore), library =>
        {
            KessumLeaderboard found = Board(board);
            return library.LiveEvents.Read(() => found.MyScore?.Handle ?? 0);
        });

    [UnmanagedCallersOnly]
    public static double kvCloudLeaderboardScore_getScore(nint score) =>
        EntryGuard.Run(nameof(kvCloudLeaderboardScore_getScore), library =>
        {
            KessumLeaderboardScore entry = Entry(score);
            return library.LiveEvents.Read(() => entry.Score);
        });

    [UnmanagedCallersOnly]
    public static long kvCloudLeaderboardScore_getRank(nint score) =>
        EntryGuard.Run(nameof(kvCloudLeaderboardScore_getRank), _ => Entry(score).Rank);

    [UnmanagedCallersOnly]
    public static long kvCloudLeaderboardScore_getContext(nint score) =>
        EntryGuard.Run(nameof(kvCloudLeaderboardScore_getContext), library =>
        {
            KessumLeaderboardScore entry = Entry(score);
            return library.LiveEvents.Read(() => entry.Context);
        });

    /// <summary>Every entry here is the player's own.</summary>
    [UnmanagedCallersOnly]
    public static int kvCloudLeaderboardScore_isCurrentUserScore(nint score) =>
        EntryGuard.Run(nameof(kvCloudLeaderboardScore_isCurrentUserScore), _ => Entry(score) is null ? 0 : 1);

    /// <summary>This machine is the server, so an entry is there the moment it is set.</summary>
    [UnmanagedCallersOnly]
    public static int kvCloudLeaderboardScore_isSentToServer(nint score) =>
        EntryGuard.Run(nameof(kvCloudLeaderboardScore_isSentToServer), _ => Entry(score) is null ? 0 : 1);

    private static KessumLeaderboard Board(nint board) => KessumHandles.Get<KessumLeaderboard>(board);

    private static KessumLeaderboardScore Entry(nint score) => KessumHandles.Get<KessumLeaderboardScore>(score);
}
