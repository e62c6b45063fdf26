namespace Corvane.Native.Cloud.Scores;

/// <summary>Bindings of a cloud leaderboard; its name and entries are borrowed.</summary>
public static unsafe class Leaderboard
{
    private static readonly NativeEntry SetScoreEntry = new("kvCloudLeaderboard_setScore");
    private static readonly NativeEntry IncrementScoreEntry = new("kvCloudLeaderboard_incrementScore");
    private static readonly NativeEntry GetNameEntry = new("kvCloudLeaderboard_getName");
    private static readonly NativeEntry GetMyGlobalScoreEntry = new("kvCloudLeaderboard_getMyGlobalScore");

    public static void kvCloudLeaderboard_setScore(nint board, double score, long context) =>
        ((delegate* unmanaged<nint, double, long, void>)SetScoreEntry.Address)(board, score, context);

    public static void kvCloudLeaderboard_incrementScore(nint board, double increment, long context) =>
        ((delegate* unmanaged<nint, double, long, void>)IncrementScoreEntry.Address)(board, increment, context);

    public static nint kvCloudLeaderboard_getName(nint board) =>
        ((delegate* unmanaged<nint, nint>)GetNameEntry.Address)(board);

    public static nint kvCloudLeaderboard_getMyGlobalScore(nint board) =>
        ((delegate* unmanaged<nint, nint>)GetMyGlobalScoreEntry.Address)(board);
}
