using System.Text.Json;
using Engine.Storage;
using Kessum.Economy.Catalogue;

namespace Kessum;

/// <summary>
/// A state the stand-in keeps as one JSON file under the persistent-data folder, with the save before as its backup
/// (<see cref="BackedUpFile"/>). A file that cannot be read is reported and kept aside and the backup is read
/// instead; only with neither usable does the state start afresh.
/// </summary>
internal abstract class JsonStateFile<TState>
    where TState : class, new()
{
    /// <summary>Larger files are refused before they are read.</summary>
    public const int MaxFileBytes = 16 << 20;

    // A key twice can only be damage: the file is written by the serialiser alone.
    private static readonly JsonSerializerOptions Options = new(CatalogueLoader.Options) { AllowDuplicateProperties = false };

    private readonly BackedUpFile file;
    private readonly string contents;
    private readonly Action<KessumLogLevel, string> report;

    /// <param name="description">What the file is, for the report of a damaged copy.</param>
    /// <param name="fallback">What happens without a usable copy, for that report.</param>
    /// <param name="contents">What a failed save loses, for its report.</param>
    protected JsonStateFile(string persistentDataPath, string relativePath, string description, string fallback, string contents, Action<KessumLogLevel, string> report)
    {
        file = new BackedUpFile(System.IO.Path.Combine(persistentDataPath, relativePath), description, fallback, message => report(KessumLogLevel.Error, message));
        this.contents = contents;
        this.report = report;
    }

    public string Path => file.Path;

    public TState Read() => file.Read(Decode, MaxFileBytes) ?? new TState();

    /// <summary>False when the write failed (reported): the state goes on in memory and the next change tries again.</summary>
    public bool Write(TState state)
    {
        try
        {
            file.Write(JsonSerializer.SerializeToUtf8Bytes(state, Options));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            report(KessumLogLevel.Error, $"{contents} could not be saved to {Path}: {e.Message}");
            return false;
        }
    }

    private static TState Decode(byte[] bytes) =>
        JsonSerializer.Deserialize<TState>(bytes, Options) ?? throw new JsonException("the file holds null");
}
