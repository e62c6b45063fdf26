namespace Kessum.Social;

/// <summary>The local scores service's progress and scores; without a usable copy they start from nothing.</summary>
internal sealed class LocalScoresFile(string persistentDataPath, Action<KessumLogLevel, string> report)
    : JsonStateFile<LocalScoresState>(persistentDataPath, RelativePath, "local scores file", "achievements and scores start from nothing", "the achievements and scores", report)
{
    public const string RelativePath = "social/local-scores.json";
}
