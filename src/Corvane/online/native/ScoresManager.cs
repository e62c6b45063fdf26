namespace Corvane.Native.Cloud.Scores;

/// <summary>Bindings of the lookup of cloud leaderboards by name; names go in as UTF-8, boards come back borrowed.</summary>
public static unsafe class ScoresManager
{
    private static readonly NativeEntry GetSingleLeaderboardEntry = new("cloudServices_getSingleLeaderboard");
    private static readonly NativeEntry GetCollectionLeaderboardEntry = new("cloudServices_getCollectionLeaderboard");

    public static nint cloudServices_getSingleLeaderboard(nint leaderboardName) =>
        ((delegate* unmanaged<nint, nint>)GetSingleLeaderboardEntry.Address)(leaderboardName);

    public static nint cloudServices_getCollectionLeaderboard(nint leaderboardName, nint subName) =>
        ((delegate* unmanaged<nint, nint, nint>)GetCollectionLeaderboardEntry.Address)(leaderboardName, subName);
}
