namespace Kessum.Scores;

/// <summary>The cloud's boards found by name; without a usable copy there are no boards.</summary>
internal sealed class CloudLeaderboardsFile(string persistentDataPath, Action<KessumLogLevel, string> report)
    : JsonStateFile<CloudLeaderboardsState>(persistentDataPath, RelativePath, "cloud leaderboards file", "there are no boards", "the cloud leaderboards", report)
{
    public const string RelativePath = "cloud/leaderboards.json";
}
