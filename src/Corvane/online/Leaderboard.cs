using Corvane.Economy;
using Corvane.Helpers;
using Corvane.Native;
using Corvane.Types;
using NativeLeaderboard = Corvane.Native.Cloud.Scores.Leaderboard;

namespace Corvane.Cloud.Scores;

/// <summary>
/// A cloud leaderboard, borrowed from the library. One wrapper per native board for the run, so wrappers
/// compare by identity; its names and kind are read once, its counts, entries and tables afresh on every read.
/// </summary>
public sealed partial class Leaderboard : KVObject
{
    private static readonly ObjectFlatCache<Leaderboard> FlatCache = new(false);

    private Action? _onUpdated;
    private string? _name;
    private string? _subName;
    private bool? _isSingle;
    private bool? _isCollection;

    private Leaderboard(nint ptr)
        : base(ptr, false)
    {
    }

    /// <summary>Heard only once <see cref="Events"/> has been used: adding here does not bind the library's event.</summary>
    public event Action? OnUpdated
    {
        add => EventList.Swap(ref _onUpdated, v => v + value);
        remove => EventList.Swap(ref _onUpdated, v => v - value);
    }

    /// <summary>Kept once the library has given one.</summary>
    public string? Name => FieldCache.GetSetValue(ref _name, () => Borrowed(NativeLeaderboard.kvCloudLeaderboard_getName(Ptr)));

    /// <summary>The sub-name of a collection member; kept once the library has given one.</summary>
    public string? SubName => FieldCache.GetSetValue(ref _subName, () => Borrowed(NativeLeaderboard.kvCloudLeaderboard_getSubName(Ptr)));

    public bool IsSingle => _isSingle ??= NativeLeaderboard.kvCloudLeaderboard_isSingle(Ptr) != 0;

    public bool IsCollection => _isCollection ??= NativeLeaderboard.kvCloudLeaderboard_isCollection(Ptr) != 0;

    public int GlobalTopScoreCount => NativeLeaderboard.kvCloudLeaderboard_getGlobalTopScoreCount(Ptr);

    /// <summary>The entries of the global table around the player's own, as the library counts them.</summary>
    public int GlobalScoreCountAboveAndBelow => NativeLeaderboard.kvCloudLeaderboard_getGlobalScoreCountAboveAndBelow(Ptr);

    /// <summary>The player's own entry, or null while he has none.</summary>
    public LeaderboardScore? MyGlobalScore => LeaderboardScore.GetOrAddLeaderboardScore(NativeLeaderboard.kvCloudLeaderboard_getMyGlobalScore(Ptr));

    /// <summary>The player's entry in the friends table, or null while he has none.</summary>
    public LeaderboardScore? MyFriendsScore => LeaderboardScore.GetOrAddLeaderboardScore(NativeLeaderboard.kvCloudLeaderboard_getMyFriendsScore(Ptr));

    /// <summary>Best first. Fetched at the first step of each enumeration; the library's array goes back after the last element.</summary>
    public IEnumerable<LeaderboardScore?> GlobalScores => Table(FetchGlobalScores);

    /// <summary>As <see cref="GlobalScores"/>, over the player's friends.</summary>
    public IEnumerable<LeaderboardScore?> FriendsScores => Table(FetchFriendsScores);

    /// <summary>The board's one wrapper; null for a zero handle, which is not cached.</summary>
    public static Leaderboard? GetOrAddLeaderboard(nint ptr) => FlatCache.GetOrAddCachedObject(ptr, p => new Leaderboard(p).SafeNull());

    /// <summary>Replaces the player's score; the library keeps the context with it.</summary>
    public void SetScore(double score, long context) => NativeLeaderboard.kvCloudLeaderboard_setScore(Ptr, score, context);

    public void IncrementScore(double increment, long context) => NativeLeaderboard.kvCloudLeaderboard_incrementScore(Ptr, increment, context);

    public override string ToString() =>
        this.ToStringParams(
            new ParamPair("Name", Name),
            new ParamPair("SubName", SubName),
            new ParamPair("IsSingle", IsSingle),
            new ParamPair("IsCollection", IsCollection),
            new ParamPair("GlobalTopScoreCount", GlobalTopScoreCount),
            new ParamPair("GlobalScoreCountAboveAndBelow", GlobalScoreCountAboveAndBelow));

    internal void RaiseUpdated() => Volatile.Read(ref _onUpdated)?.Invoke();

    private static string? Borrowed(nint text) => new KVString(text, false).Value;

    private static IEnumerable<LeaderboardScore?> Table(Func<(nint Array, int Length)> fetch)
    {
        (nint array, int length) = fetch();
        try
        {
            foreach (nint score in PluginHelpers.EnumerateNativeObjectArray(array, length))
            {
                yield return LeaderboardScore.GetOrAddLeaderboardScore(score);
            }
        }
        finally
        {
            PluginHelpers.FreeNativeObjectArray(array);
        }
    }

    private unsafe (nint Array, int Length) FetchGlobalScores()
    {
        int length = 0;
        nint array = NativeLeaderboard.kvCloudLeaderboard_getGlobalScoresR(Ptr, &length);
        return (array, length);
    }

    private unsafe (nint Array, int Length) FetchFriendsScores()
    {
        int length = 0;
        nint array = NativeLeaderboard.kvCloudLeaderboard_getFriendsScoresR(Ptr, &length);
        return (array, length);
    }
}
