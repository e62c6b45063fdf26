using System.Runtime.InteropServices;
using Kessum.LiveEvents;
using Kessum.Memory;
using Kessum.Objects;

namespace Kessum.Entries;

/// <summary>
/// The cloud's leaderboards, of live events and found by name, and their entries. Boards, entries and names
/// handed out are borrowed: the library keeps them for its life. Tables are arrays the caller owns.
/// </summary>
internal static class LeaderboardEntries
{
    [UnmanagedCallersOnly]
    public static void kvCloudLeaderboard_setScore(nint board, double score, long context) =>
        EntryGuard.Run(nameof(kvCloudLeaderboard_setScore), library =>
        {
            KessumLeaderboard found = Board(board);
            library.KeeperOf(found).SetScore(found, score, context);
        });

    [UnmanagedCallersOnly]
    public static void kvCloudLeaderboard_incrementScore(nint board, double increment, long context) =>
        EntryGuard.Run(nameof(kvCloudLeaderboard_incrementScore), library =>
        {
            KessumLeaderboard found = Board(board);
            library.KeeperOf(found).IncrementScore(found, increment, context);
        });

    [UnmanagedCallersOnly]
    public static nint kvCloudLeaderboard_getName(nint board) =>
        EntryGuard.Run(nameof(kvCloudLeaderboard_getName), _ => Board(board).Name.Handle);

    /// <summary>Null on a single board.</summary>
    [UnmanagedCallersOnly]
    public static nint kvCloudLeaderboard_getSubName(nint board) =>
        EntryGuard.Run(nameof(kvCloudLeaderboard_getSubName), _ => Board(board).SubName?.Handle ?? 0);

    [UnmanagedCallersOnly]
    public static int kvCloudLeaderboard_isSingle(nint board) =>
        EntryGuard.Run(nameof(kvCloudLeaderboard_isSingle), _ => Board(board).IsCollection ? 0 : 1);

    [UnmanagedCallersOnly]
    public static int kvCloudLeaderboard_isCollection(nint board) =>
        EntryGuard.Run(nameof(kvCloudLeaderboard_isCollection), _ => Board(board).IsCollection ? 1 : 0);

    /// <summary>The whole table is the top: every entry is kept.</summary>
    [UnmanagedCallersOnly]
    public static int kvCloudLeaderboard_getGlobalTopScoreCount(nint board) =>
        EntryGuard.Run(nameof(kvCloudLeaderboard_getGlobalTopScoreCount), library => Read(library, board, b => b.GlobalTable.Count));

    /// <summary>The entries other than the player's, or 0 while he has none.</summary>
    [UnmanagedCallersOnly]
    public static int kvCloudLeaderboard_getGlobalScoreCountAboveAndBelow(nint board) =>
        EntryGuard.Run(nameof(kvCloudLeaderboard_getGlobalScoreCountAboveAndBelow), library => Read(library, board, b => b.MyScore is null ? 0 : b.Rivals.Count));

    /// <summary>The player's entry (borrowed), or null before a score has been set.</summary>
    [UnmanagedCallersOnly]
    public static nint kvCloudLeaderboard_getMyGlobalScore(nint board) =>
        EntryGuard.Run(nameof(kvCloudLeaderboard_getMyGlobalScore), library => Read(library, board, b => b.MyScore?.Handle ?? 0));

    /// <summary>The same entry as the global one: the player is his only friend here.</summary>
    [UnmanagedCallersOnly]
    public static nint kvCloudLeaderboard_getMyFriendsScore(nint board) =>
        EntryGuard.Run(nameof(kvCloudLeaderboard_getMyFriendsScore), library => Read(library, board, b => b.MyScore?.Handle ?? 0));

    [UnmanagedCallersOnly]
    public static nint kvCloudLeaderboard_getGlobalScoresR(nint board, nint length) =>
        EntryGuard.Run(nameof(kvCloudLeaderboard_getGlobalScoresR), library => Array(Read(library, board, b => b.GlobalTable), length));

    [UnmanagedCallersOnly]
    public static nint kvCloudLeaderboard_getFriendsScoresR(nint board, nint length) =>
        EntryGuard.Run(nameof(kvCloudLeaderboard_getFriendsScoresR), library => Array(Read(library, board, b => b.FriendsTable), length));

    [UnmanagedCallersOnly]
    public static double kvCloudLeaderboardScore_getScore(nint score) =>
        EntryGuard.Run(nameof(kvCloudLeaderboardScore_getScore), library => ReadEntry(library, score, e => e.Score));

    [UnmanagedCallersOnly]
    public static long kvCloudLeaderboardScore_getRank(nint score) =>
        EntryGuard.Run(nameof(kvCloudLeaderboardScore_getRank), library => ReadEntry(library, score, e => e.Rank));

    [UnmanagedCallersOnly]
    public static long kvCloudLeaderboardScore_getContext(nint score) =>
        EntryGuard.Run(nameof(kvCloudLeaderboardScore_getContext), library => ReadEntry(library, score, e => e.Context));

    [UnmanagedCallersOnly]
    public static nint kvCloudLeaderboardScore_getUserID(nint score) =>
        EntryGuard.Run(nameof(kvCloudLeaderboardScore_getUserID), library => ReadEntry(library, score, e => e.IdOf(() => library.Cloud.UserId).Handle));

    /// <summary>The player's entry goes by his current gamer name; null while he has none.</summary>
    [UnmanagedCallersOnly]
    public static nint kvCloudLeaderboardScore_getUserName(nint score) =>
        EntryGuard.Run(nameof(kvCloudLeaderboardScore_getUserName), library =>
        {
            KessumLeaderboardScore entry = Entry(score);
            return entry.IsPlayers ? library.Cloud.GamerName : entry.RivalName?.Handle ?? 0;
        });

    [UnmanagedCallersOnly]
    public static int kvCloudLeaderboardScore_isCurrentUserScore(nint score) =>
        EntryGuard.Run(nameof(kvCloudLeaderboardScore_isCurrentUserScore), _ => Entry(score).IsPlayers ? 1 : 0);

    /// <summary>This machine is the server, so an entry is there the moment it is set.</summary>
    [UnmanagedCallersOnly]
    public static int kvCloudLeaderboardScore_isSentToServer(nint score) =>
        EntryGuard.Run(nameof(kvCloudLeaderboardScore_isSentToServer), _ => Entry(score) is null ? 0 : 1);

    /// <summary>Zero, with one warning, when the cloud has no board of that name.</summary>
    [UnmanagedCallersOnly]
    public static nint cloudServices_getSingleLeaderboard(nint leaderboardName) =>
        EntryGuard.Run(nameof(cloudServices_getSingleLeaderboard), library =>
            library.CloudLeaderboards.Find(NativeArgs.RequireText(leaderboardName, "the leaderboard name"), null)?.Handle ?? 0);

    /// <summary>Zero, with one warning, when the collection has no board of that sub-name.</summary>
    [UnmanagedCallersOnly]
    public static nint cloudServices_getCollectionLeaderboard(nint leaderboardName, nint subName) =>
        EntryGuard.Run(nameof(cloudServices_getCollectionLeaderboard), library =>
            library.CloudLeaderboards.Find(NativeArgs.RequireText(leaderboardName, "the leaderboard name"), NativeArgs.RequireText(subName, "the sub-name"))?.Handle ?? 0);

    private static KessumLeaderboard Board(nint board) => KessumHandles.Get<KessumLeaderboard>(board);

    private static KessumLeaderboardScore Entry(nint score) => KessumHandles.Get<KessumLeaderboardScore>(score);

    private static T Read<T>(KessumLibrary library, nint board, Func<KessumLeaderboard, T> read)
    {
        KessumLeaderboard found = Board(board);
        return library.KeeperOf(found).Read(() => read(found));
    }

    private static T ReadEntry<T>(KessumLibrary library, nint score, Func<KessumLeaderboardScore, T> read)
    {
        KessumLeaderboardScore entry = Entry(score);
        return library.KeeperOf(entry.Board).Read(() => read(entry));
    }

    // The length is written first, so a caller never reads a count without its array.
    private static nint Array(IReadOnlyList<KessumLeaderboardScore> table, nint length)
    {
        NativeArgs.WriteInt(length, table.Count, "the entry count");
        if (table.Count == 0)
        {
            return 0;
        }

        nint[] handles = table.Select(e => e.Handle).ToArray();
        return KessumHeap.CopyIn(MemoryMarshal.AsBytes(handles.AsSpan()), "leaderboard table");
    }
}
