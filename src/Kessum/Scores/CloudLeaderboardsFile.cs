using System.Text.Json;
using Engine.Storage;
using Kessum.Economy.Catalogue;

namespace Kessum.Scores;

/// <summary>
/// Keeps the cloud's boards in one file under the persistent-data folder, with the save before as its backup
/// (<see cref="BackedUpFile"/>). Without a usable copy there are no boards.
/// </summary>
internal sealed class CloudLeaderboardsFile
{
    public const string RelativePath = "cloud/leaderboards.json";

    /// <summary>Larger files are refused before they are read.</summary>
    public const int MaxFileBytes = 16 << 20;

    private static readonly JsonSerializerOptions Options = new(CatalogueLoader.Options) { AllowDuplicateProperties = false };

    private readonly BackedUpFile file;
    private readonly Action<KessumLogLevel, string> report;

    public CloudLeaderboardsFile(string persistentDataPath, Action<KessumLogLevel, string> report)
    {
        file = new BackedUpFile(System.IO.Path.Combine(persistentDataPath, RelativePath), "cloud leaderboards file", "there are no boards", message => report(KessumLogLevel.Error, message));
        this.report = report;
    }

    public string Path => file.Path;

    public CloudLeaderboardsState Read() => file.Read(Decode, MaxFileBytes) ?? new CloudLeaderboardsState();

    /// <summary>A failed write is reported; the scores go on in memory and the next change tries again.</summary>
    public void Write(CloudLeaderboardsState state)
    {
        try
        {
            file.Write(JsonSerializer.SerializeToUtf8Bytes(state, Options));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            report(KessumLogLevel.Error, $"the cloud leaderboards could not be saved to {Path}: {e.Message}");
        }
    }

    private static CloudLeaderboardsState Decode(byte[] bytes) =>
        JsonSerializer.Deserialize<CloudLeaderboardsState>(bytes, Options) ?? throw new JsonException("the file holds null");
}
