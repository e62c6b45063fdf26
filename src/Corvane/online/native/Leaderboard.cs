/*
 * Forwards calls on one leaderboard handle to native functions, adding no checks or conversions.
 * Each static entry is built from a native function name, and the matching method casts that
 * entry's Address to a function pointer type and calls it. The compiler can't check that cast, so
 * parameter order, widths and return type must agree with the native function. The two calls that
 * return tables also take a length pointer, and their rows are read through the LeaderboardScore
 * bindings.
 */
namespace Corvane.Native.Cloud.Scores;

/// <summary>Bindings of a cloud leaderboard; its names and entries are borrowed, its tables are ours to give back.</summary>
public static unsafe class Leaderboard
{
    private static readonly NativeEntry SetScoreEntry = new("kvCloudLeaderboard_setScore");
    private static readonly NativeEntry IncrementScoreEntry = new("kvCloudLeaderboard_incrementScore");
    private static readonly NativeEntry GetNameEntry = new("kvCloudLeaderboard_getName");
    private static readonly NativeEntry GetSubNameEntry = new("kvCloudLeaderboard_getSubName");
    private static readonly NativeEntry IsSingleEntry = new("kvCloudLeaderboard_isSingle");
    private static readonly NativeEntry IsCollectionEntry = new("kvCloudLeaderboard_isCollection");
    private static readonly NativeEntry GetGlobalTopScoreCountEntry = new("kvCloudLeaderboard_getGlobalTopScoreCount");
    private static readonly NativeEntry GetGlobalScoreCountAboveAndBelowEntry = new("kvCloudLeaderboard_getGlobalScoreCountAboveAndBelow");
    private static readonly NativeEntry GetMyGlobalScoreEntry = new("kvCloudLeaderboard_getMyGlobalScore");
    private static readonly NativeEntry GetMyFriendsScoreEntry = new("kvCloudLeaderboard_getMyFriendsScore");
    /// <summary>
    /// The native name ends in R although the field name does not; the string is what identifies
    /// the function, so the two needn't match.
    /// </summary>
    private static readonly NativeEntry GetGlobalScoresEntry = new("kvCloudLeaderboard_getGlobalScoresR");
    private static readonly NativeEntry GetFriendsScoresEntry = new("kvCloudLeaderboard_getFriendsScoresR");

    public static void kvCloudLeaderboard_setScore(nint board, double score, long context) =>
        ((delegate* unmanaged<nint, double, long, void>)SetScoreEntry.Address)(board, score, context);

    /// <summary>
    /// Has the same signature as kvCloudLeaderboard_setScore, so swapping the two entries would
    /// still compile and run, but would replace a score where an addition was meant, or the
    /// reverse.
    /// </summary>
    public static void kvCloudLeaderboard_incrementScore(nint board, double increment, long context) =>
        ((delegate* unmanaged<nint, double, long, void>)IncrementScoreEntry.Address)(board, increment, context);

    public static nint kvCloudLeaderboard_getName(nint board) =>
        ((delegate* unmanaged<nint, nint>)GetNameEntry.Address)(board);

    public static nint kvCloudLeaderboard_getSubName(nint board) =>
        ((delegate* unmanaged<nint, nint>)GetSubNameEntry.Address)(board);

    /// <summary>
    /// The result stays an int, as a native bool does here, so callers compare it with 0.
    /// </summary>
    public static int kvCloudLeaderboard_isSingle(nint board) =>
        ((delegate* unmanaged<nint, int>)IsSingleEntry.Address)(board);

    public static int kvCloudLeaderboard_isCollection(nint board) =>
        ((delegate* unmanaged<nint, int>)IsCollectionEntry.Address)(board);

    public static int kvCloudLeaderboard_getGlobalTopScoreCount(nint board) =>
        ((delegate* unmanaged<nint, int>)GetGlobalTopScoreCountEntry.Address)(board);

    public static int kvCloudLeaderboard_getGlobalScoreCountAboveAndBelow(nint board) =>
        ((delegate* unmanaged<nint, int>)GetGlobalScoreCountAboveAndBelowEntry.Address)(board);

    /// <summary>
    /// Returns a handle to a single entry, with no length, unlike the table calls below; being
    /// borrowed, it must not be given back as a table is.
    /// </summary>
    public static nint kvCloudLeaderboard_getMyGlobalScore(nint board) =>
        ((delegate* unmanaged<nint, nint>)GetMyGlobalScoreEntry.Address)(board);

    public static nint kvCloudLeaderboard_getMyFriendsScore(nint board) =>
        ((delegate* unmanaged<nint, nint>)GetMyFriendsScoreEntry.Address)(board);

    /// <summary>
    /// The length pointer goes through unchanged, so it must point at an int that stays put during
    /// the call, such as a local of the caller. The table comes back as a bare address, so its size
    /// is known only through that int.
    /// </summary>
    public static nint kvCloudLeaderboard_getGlobalScoresR(nint board, int* length) =>
        ((delegate* unmanaged<nint, int*, nint>)GetGlobalScoresEntry.Address)(board, length);

    public static nint kvCloudLeaderboard_getFriendsScoresR(nint board, int* length) =>
        ((delegate* unmanaged<nint, int*, nint>)GetFriendsScoresEntry.Address)(board, length);
}
