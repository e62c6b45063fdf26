using Corvane.Helpers;
using Corvane.Types;
using NativeScore = Corvane.Native.Cloud.Scores.LeaderboardScore;

namespace Corvane.Cloud.Scores;

/// <summary>
/// One entry of a leaderboard, borrowed from the library. It holds nothing but its handle: every value
/// is asked of the library at the moment of the read.
/// </summary>
public sealed class LeaderboardScore : KVObject
{
    private static readonly ObjectFlatCache<LeaderboardScore> FlatCache = new(false);

    private LeaderboardScore(nint ptr)
        : base(ptr, false)
    {
    }

    public double Score => NativeScore.kvCloudLeaderboardScore_getScore(Ptr);

    public long Rank => NativeScore.kvCloudLeaderboardScore_getRank(Ptr);

    public long Context => NativeScore.kvCloudLeaderboardScore_getContext(Ptr);

    /// <summary>Copied on each read; null when the library has none.</summary>
    public string? UserID => Borrowed(NativeScore.kvCloudLeaderboardScore_getUserID(Ptr));

    /// <summary>Copied on each read; null for an entry without a name.</summary>
    public string? UserName => Borrowed(NativeScore.kvCloudLeaderboardScore_getUserName(Ptr));

    public bool IsCurrentUserScore => NativeScore.kvCloudLeaderboardScore_isCurrentUserScore(Ptr) != 0;

    public bool IsSentToServer => NativeScore.kvCloudLeaderboardScore_isSentToServer(Ptr) != 0;

    /// <summary>The entry's one wrapper; null for a zero handle, which is not cached.</summary>
    public static LeaderboardScore? GetOrAddLeaderboardScore(nint ptr) => FlatCache.GetOrAddCachedObject(ptr, p => new LeaderboardScore(p).SafeNull());

    public override string ToString() =>
        this.ToStringParams(
            new ParamPair("Score", Score),
            new ParamPair("Rank", Rank),
            new ParamPair("Context", Context),
            new ParamPair("UserID", UserID),
            new ParamPair("UserName", UserName),
            new ParamPair("IsCurrentUserScore", IsCurrentUserScore),
            new ParamPair("IsSentToServer", IsSentToServer));

    private static string? Borrowed(nint text) => new KVString(text, false).Value;
}
