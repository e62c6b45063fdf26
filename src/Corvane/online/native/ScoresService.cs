/*
 * Drives a platform's leaderboards and achievements through native calls. The path begins with
 * kvSocialScores_getSocialScores, which turns a service type into the scores object that the other
 * calls take first, except for the score table request. Leaderboards and achievements are named by
 * UTF-8 pointers that must stay alive during the call. Results come back directly, apart from a
 * requested score table, which is tied to a callback ID.
 */
namespace Corvane.Native.Social;

/// <summary>Bindings of a platform scores service; the scores object is borrowed and names go in as UTF-8.</summary>
public static unsafe class ScoresService
{
    private static readonly NativeEntry GetSocialScoresEntry = new("kvSocialScores_getSocialScores");
    private static readonly NativeEntry DisplayLeaderboardsEntry = new("kvSocialScores_displayLeaderboards");
    private static readonly NativeEntry DisplayAchievementsEntry = new("kvSocialScores_displayAchievements");
    private static readonly NativeEntry GetAchievementEntry = new("kvSocialScores_getAchievement");
    private static readonly NativeEntry SetAchievementEntry = new("kvSocialScores_setAchievement");
    private static readonly NativeEntry SetScoreEntry = new("kvSocialScores_setScore");
    private static readonly NativeEntry DisplayLeaderboardEntry = new("kvSocialScores_displayLeaderboard");
    private static readonly NativeEntry RequestScoreTableEntry = new("kvSocialScores_requestScoreTable");
    private static readonly NativeEntry GetScoreEntry = new("kvSocialScores_getScore");
    private static readonly NativeEntry GetRankEntry = new("kvSocialScores_getRank");
    private static readonly NativeEntry GetContextEntry = new("kvSocialScores_getContext");

    /// <summary>
    /// The service type is an int such as the one kwSocialServices_getPrimaryScoresService returns.
    /// The object is borrowed, so callers must not release it.
    /// </summary>
    public static nint kvSocialScores_getSocialScores(int serviceType) =>
        ((delegate* unmanaged<int, nint>)GetSocialScoresEntry.Address)(serviceType);

    /// <summary>
    /// Takes no leaderboard name; kvSocialScores_displayLeaderboard, in the singular, is the one
    /// that does.
    /// </summary>
    public static void kvSocialScores_displayLeaderboards(nint scores) =>
        ((delegate* unmanaged<nint, void>)DisplayLeaderboardsEntry.Address)(scores);

    public static void kvSocialScores_displayAchievements(nint scores) =>
        ((delegate* unmanaged<nint, void>)DisplayAchievementsEntry.Address)(scores);

    /// <summary>
    /// Returns an int, and kvSocialScores_setAchievement takes its percentage as an int as well, so
    /// fractions of a percent can't be expressed.
    /// </summary>
    public static int kvSocialScores_getAchievement(nint scores, nint achievementName) =>
        ((delegate* unmanaged<nint, nint, int>)GetAchievementEntry.Address)(scores, achievementName);

    /// <summary>
    /// The percentage is passed on without clamping, so keeping it within 0 to 100 is up to the
    /// caller.
    /// </summary>
    public static void kvSocialScores_setAchievement(nint scores, nint achievementName, int percentComplete) =>
        ((delegate* unmanaged<nint, nint, int, void>)SetAchievementEntry.Address)(scores, achievementName, percentComplete);

    /// <summary>
    /// The score is a 32-bit int here but a double in kvCloudLeaderboard_setScore, so a value
    /// shared by both has to be converted first: 12.75 cast to int arrives as 12, and anything
    /// above 2,147,483,647 does not fit.
    /// </summary>
    public static void kvSocialScores_setScore(nint scores, nint leaderboardName, int score, long context) =>
        ((delegate* unmanaged<nint, nint, int, long, void>)SetScoreEntry.Address)(scores, leaderboardName, score, context);

    public static void kvSocialScores_displayLeaderboard(nint scores, nint leaderboardName) =>
        ((delegate* unmanaged<nint, nint, void>)DisplayLeaderboardEntry.Address)(scores, leaderboardName);

    /// <summary>Takes the service type, not the scores object.</summary>
    public static void kvSocialScores_requestScoreTable(int serviceType, nint leaderboardName, int firstRow, int numberOfRows, int callbackID) =>
        ((delegate* unmanaged<int, nint, int, int, int, void>)RequestScoreTableEntry.Address)(serviceType, leaderboardName, firstRow, numberOfRows, callbackID);

    /// <summary>
    /// Getters for score, rank and context are separate native calls, so three values read in turn
    /// are not a single snapshot.
    /// </summary>
    public static int kvSocialScores_getScore(nint scores, nint leaderboardName) =>
        ((delegate* unmanaged<nint, nint, int>)GetScoreEntry.Address)(scores, leaderboardName);

    public static int kvSocialScores_getRank(nint scores, nint leaderboardName) =>
        ((delegate* unmanaged<nint, nint, int>)GetRankEntry.Address)(scores, leaderboardName);

    /// <summary>
    /// The context is 64 bits wide, unlike score and rank, matching what kvSocialScores_setScore
    /// accepts; the pointer type must keep long as its return type or the upper half is lost.
    /// </summary>
    public static long kvSocialScores_getContext(nint scores, nint leaderboardName) =>
        ((delegate* unmanaged<nint, nint, long>)GetContextEntry.Address)(scores, leaderboardName);
}
