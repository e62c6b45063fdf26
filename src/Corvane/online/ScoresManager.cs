using Corvane.Helpers;
using Corvane.Types;
using NativeManager = Corvane.Native.Cloud.Scores.ScoresManager;

namespace Corvane.Cloud.Scores;

/// <summary>
/// Finds cloud leaderboards by name. Each call asks the library; the same board comes back as the same
/// wrapper. A name the cloud does not know is the framework's unknown-ID argument error (the library logs it too),
/// and nothing is cached for it.
/// </summary>
public static class ScoresManager
{
    private static readonly PerRunSetup Setup = new(PluginInterface.EnsureSetup);

    public static Leaderboard GetSingleLeaderboard(string leaderboardName)
    {
        Setup.Ensure();
        using var name = new NativeUTF8String(leaderboardName);
        return Found(Leaderboard.GetOrAddLeaderboard(NativeManager.cloudServices_getSingleLeaderboard(name)), "leaderboardName", leaderboardName);
    }

    /// <summary>The sub-name's buffer is freed before the name's.</summary>
    public static Leaderboard GetCollectionLeaderboard(string leaderboardName, string subName)
    {
        Setup.Ensure();
        using var name = new NativeUTF8String(leaderboardName);
        using var sub = new NativeUTF8String(subName);
        return Found(Leaderboard.GetOrAddLeaderboard(NativeManager.cloudServices_getCollectionLeaderboard(name, sub)), "leaderboardName.subName", $"{leaderboardName}.{subName}");
    }

    private static Leaderboard Found(Leaderboard? board, string parameterName, string value)
    {
        if (board is null)
        {
            Exceptions.CreateThrowBadIDExceptionAction(parameterName, value)();
        }

        return board!;
    }
}
