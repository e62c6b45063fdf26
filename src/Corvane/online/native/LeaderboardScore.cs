/*
 * Reads the fields of one leaderboard entry through its handle, one native call for each field.
 * Nothing is cached or copied into a managed object here, so the handle has to be valid at each
 * call. The entries come from the Leaderboard bindings, either singly or out of a table.
 */
namespace Corvane.Native.Cloud.Scores;

/// <summary>Bindings of one leaderboard entry; a bool crosses as an int.</summary>
public static unsafe class LeaderboardScore
{
    private static readonly NativeEntry GetScoreEntry = new("kvCloudLeaderboardScore_getScore");
    private static readonly NativeEntry GetRankEntry = new("kvCloudLeaderboardScore_getRank");
    private static readonly NativeEntry GetContextEntry = new("kvCloudLeaderboardScore_getContext");
    private static readonly NativeEntry GetUserIDEntry = new("kvCloudLeaderboardScore_getUserID");
    private static readonly NativeEntry GetUserNameEntry = new("kvCloudLeaderboardScore_getUserName");
    private static readonly NativeEntry IsCurrentUserScoreEntry = new("kvCloudLeaderboardScore_isCurrentUserScore");
    private static readonly NativeEntry IsSentToServerEntry = new("kvCloudLeaderboardScore_isSentToServer");

    public static double kvCloudLeaderboardScore_getScore(nint score) =>
        ((delegate* unmanaged<nint, double>)GetScoreEntry.Address)(score);

    /// <summary>
    /// The rank is 64 bits wide here, whereas kvSocialScores_getRank returns an int; narrowing it
    /// to share code between the two could lose high bits.
    /// </summary>
    public static long kvCloudLeaderboardScore_getRank(nint score) =>
        ((delegate* unmanaged<nint, long>)GetRankEntry.Address)(score);

    public static long kvCloudLeaderboardScore_getContext(nint score) =>
        ((delegate* unmanaged<nint, long>)GetContextEntry.Address)(score);

    /// <summary>
    /// Comes back as a pointer-sized value rather than a number, so it can't be compared as an ID
    /// without reading what it refers to.
    /// </summary>
    public static nint kvCloudLeaderboardScore_getUserID(nint score) =>
        ((delegate* unmanaged<nint, nint>)GetUserIDEntry.Address)(score);

    public static nint kvCloudLeaderboardScore_getUserName(nint score) =>
        ((delegate* unmanaged<nint, nint>)GetUserNameEntry.Address)(score);

    public static int kvCloudLeaderboardScore_isCurrentUserScore(nint score) =>
        ((delegate* unmanaged<nint, int>)IsCurrentUserScoreEntry.Address)(score);

    /// <summary>
    /// Crosses as an int, so test it against 0 rather than casting it to a bool.
    /// </summary>
    public static int kvCloudLeaderboardScore_isSentToServer(nint score) =>
        ((delegate* unmanaged<nint, int>)IsSentToServerEntry.Address)(score);
}
