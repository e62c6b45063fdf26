using Corvane.Helpers;
using Corvane.Types;
using NativeLeaderboard = Corvane.Native.Cloud.Scores.Leaderboard;

namespace Corvane.Cloud.Scores;

/// <summary>
/// A cloud leaderboard, borrowed from the library. One wrapper per native board for the run, so wrappers
/// compare by identity; its name is read once, the player's entry afresh on every read.
/// </summary>
public sealed class Leaderboard : KVObject
{
    private static readonly ObjectFlatCache<Leaderboard> FlatCache = new(false);

    private string? _name;

    private Leaderboard(nint ptr)
        : base(ptr, false)
    {
    }

    /// <summary>Kept once the library has given one.</summary>
    public string? Name => FieldCache.GetSetValue(ref _name, () => new KVString(NativeLeaderboard.kvCloudLeaderboard_getName(Ptr), false).Value);

    /// <summary>The player's own entry, or null while he has none.</summary>
    public LeaderboardScore? MyGlobalScore => LeaderboardScore.GetOrAddLeaderboardScore(NativeLeaderboard.kvCloudLeaderboard_getMyGlobalScore(Ptr));

    /// <summary>The board's one wrapper; null for a zero handle, which is not cached.</summary>
    public static Leaderboard? GetOrAddLeaderboard(nint ptr) => FlatCache.GetOrAddCachedObject(ptr, p => new Leaderboard(p).SafeNull());

    /// <summary>Replaces the player's score; the library keeps the context with it.</summary>
    public void SetScore(double score, long context) => NativeLeaderboard.kvCloudLeaderboard_setScore(Ptr, score, context);

    public void IncrementScore(double increment, long context) => NativeLeaderboard.kvCloudLeaderboard_incrementScore(Ptr, increment, context);
}
