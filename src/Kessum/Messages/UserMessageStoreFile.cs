using System.Text.Json;
using Engine.Storage;
using Kessum.Economy.Catalogue;

namespace Kessum.Messages;

/// <summary>
/// Keeps the player's messages in one file under the persistent-data folder, with the save before as its backup
/// (<see cref="BackedUpFile"/>). A file that cannot be read is reported and kept aside and the backup is read
/// instead; only with neither usable does the inbox start empty.
/// </summary>
internal sealed class UserMessageStoreFile
{
    public const string RelativePath = "cloud/messages.json";

    /// <summary>Larger files are refused before they are read.</summary>
    public const int MaxFileBytes = 16 << 20;

    // A key twice can only be damage: the file is written by the serialiser alone.
    private static readonly JsonSerializerOptions Options = new(CatalogueLoader.Options) { AllowDuplicateProperties = false };

    private readonly BackedUpFile file;
    private readonly Action<KessumLogLevel, string> report;

    public UserMessageStoreFile(string persistentDataPath, Action<KessumLogLevel, string> report)
    {
        file = new BackedUpFile(System.IO.Path.Combine(persistentDataPath, RelativePath), "player messages file", "the inbox starts empty", message => report(KessumLogLevel.Error, message));
        this.report = report;
    }

    public string Path => file.Path;

    public UserMessageStoreState Read() => file.Read(Decode, MaxFileBytes) ?? new UserMessageStoreState();

    /// <summary>False when the write failed (reported): the caller must not count the change as kept.</summary>
    public bool Write(UserMessageStoreState state)
    {
        try
        {
            file.Write(JsonSerializer.SerializeToUtf8Bytes(state, Options));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            report(KessumLogLevel.Error, $"the player messages could not be saved to {Path}: {e.Message}");
            return false;
        }
    }

    private static UserMessageStoreState Decode(byte[] bytes) =>
        JsonSerializer.Deserialize<UserMessageStoreState>(bytes, Options) ?? throw new JsonException("the file holds null");
}
