using System.Runtime.InteropServices;
using Kessum.Objects;
using Kessum.Social;

namespace Kessum.Entries;

/// <summary>
/// A platform scores service: achievements, leaderboards, their score tables and the platform's screens. Scores
/// objects handed out are borrowed; a score table is lent to its callback and keeps its rows' names itself.
/// </summary>
internal static class SocialScoresEntries
{
    /// <summary>The scores object of a service type, or null for a type the platform lacks.</summary>
    [UnmanagedCallersOnly]
    public static nint kvSocialScores_getSocialScores(int serviceType) =>
        EntryGuard.Run(nameof(kvSocialScores_getSocialScores), library => library.Social.ScoresOf(serviceType)?.Handle ?? 0);

    [UnmanagedCallersOnly]
    public static int kvSocialScores_getAchievement(nint scores, nint achievementName) =>
        EntryGuard.Run(nameof(kvSocialScores_getAchievement), _ => Scores(scores).ProgressOf(Name(achievementName, "the achievement name")));

    [UnmanagedCallersOnly]
    public static void kvSocialScores_setAchievement(nint scores, nint achievementName, int percentComplete) =>
        EntryGuard.Run(nameof(kvSocialScores_setAchievement), _ => Scores(scores).SetProgress(Name(achievementName, "the achievement name"), percentComplete));

    [UnmanagedCallersOnly]
    public static void kvSocialScores_setScore(nint scores, nint leaderboardName, int score, long context) =>
        EntryGuard.Run(nameof(kvSocialScores_setScore), _ => Scores(scores).SetScore(Name(leaderboardName, "the leaderboard name"), score, context));

    [UnmanagedCallersOnly]
    public static int kvSocialScores_getScore(nint scores, nint leaderboardName) =>
        EntryGuard.Run(nameof(kvSocialScores_getScore), _ => Scores(scores).ScoreOf(Name(leaderboardName, "the leaderboard name")));

    [UnmanagedCallersOnly]
    public static int kvSocialScores_getRank(nint scores, nint leaderboardName) =>
        EntryGuard.Run(nameof(kvSocialScores_getRank), _ => Scores(scores).RankOf(Name(leaderboardName, "the leaderboard name")));

    [UnmanagedCallersOnly]
    public static long kvSocialScores_getContext(nint scores, nint leaderboardName) =>
        EntryGuard.Run(nameof(kvSocialScores_getContext), _ => Scores(scores).ContextOf(Name(leaderboardName, "the leaderboard name")));

    /// <summary>Takes the service type, not the scores object; the callback comes at the next pump.</summary>
    [UnmanagedCallersOnly]
    public static void kvSocialScores_requestScoreTable(int serviceType, nint leaderboardName, int firstRow, int numberOfRows, int callbackId) =>
        EntryGuard.Run(nameof(kvSocialScores_requestScoreTable), library =>
            library.Social.RequestScoreTable(serviceType, Name(leaderboardName, "the leaderboard name"), firstRow, numberOfRows, callbackId));

    /// <summary>The platform's screens open at the next pump, over the game.</summary>
    [UnmanagedCallersOnly]
    public static void kvSocialScores_displayAchievements(nint scores) =>
        EntryGuard.Run(nameof(kvSocialScores_displayAchievements), library => library.Social.Display(Scores(scores), screens => screens.Achievements()));

    [UnmanagedCallersOnly]
    public static void kvSocialScores_displayLeaderboards(nint scores) =>
        EntryGuard.Run(nameof(kvSocialScores_displayLeaderboards), library => library.Social.Display(Scores(scores), screens => screens.Leaderboards()));

    /// <summary>A board the game's tables do not list opens with no rows, after one warning.</summary>
    [UnmanagedCallersOnly]
    public static void kvSocialScores_displayLeaderboard(nint scores, nint leaderboardName) =>
        EntryGuard.Run(nameof(kvSocialScores_displayLeaderboard), library =>
        {
            string name = Name(leaderboardName, "the leaderboard name");
            if (!library.Social.Leaderboards.Names.Contains(name))
            {
                library.Report(KessumLogLevel.Warning, $"there is no leaderboard '{name}': its screen has no rows");
            }

            library.Social.Display(Scores(scores), screens => screens.Leaderboard(name));
        });

    [UnmanagedCallersOnly]
    public static int kvScoreTable_getRowCount(nint table) =>
        EntryGuard.Run(nameof(kvScoreTable_getRowCount), _ => KessumHandles.Get<LocalScoreTable>(table).RowCount);

    /// <summary>False, with the outs untouched, for a row the table does not have; the name is borrowed from the table.</summary>
    [UnmanagedCallersOnly]
    public static int kvScoreTable_getRow(nint table, int rowIndex, nint rank, nint score, nint context, nint playerName) =>
        EntryGuard.Run(nameof(kvScoreTable_getRow), _ =>
        {
            if (KessumHandles.Get<LocalScoreTable>(table).RowAt(rowIndex) is not { } found)
            {
                return 0;
            }

            NativeArgs.WriteInt(rank, found.Row.Rank, "the rank");
            NativeArgs.Write(score, (ulong)Math.Max(0, found.Row.Score), "the score");
            NativeArgs.Write(context, (ulong)found.Row.Context, "the context");
            NativeArgs.Write(playerName, found.Name, "the player name");
            return 1;
        });

    private static LocalScores Scores(nint scores) => KessumHandles.Get<LocalScores>(scores);

    private static string Name(nint utf8, string what) => NativeArgs.RequireText(utf8, what);
}
