using Engine.Storage;

namespace Kessum.Cloud;

/// <summary>
/// Keeps the account state in one file under the persistent-data folder, with the save before as its backup
/// (<see cref="BackedUpFile"/>). A file that cannot be read is reported and kept aside, and the backup keeps
/// the account; only with neither usable does a new account start.
/// </summary>
internal sealed class CloudStateFile
{
    public const string RelativePath = "cloud/account.kxc";
    public const string CorruptSuffix = BackedUpFile.CorruptSuffix;

    private readonly BackedUpFile file;
    private readonly Action<KessumLogLevel, string> report;

    public CloudStateFile(string persistentDataPath, Action<KessumLogLevel, string> report)
    {
        file = new BackedUpFile(System.IO.Path.Combine(persistentDataPath, RelativePath), "cloud account file", "a new account starts", message => report(KessumLogLevel.Error, message));
        this.report = report;
    }

    public string Path => file.Path;

    /// <summary>The saved state, the backup's when the file is unusable, or null for a first run (or with neither usable).</summary>
    public CloudState? Read() => file.Read(bytes => CloudStateFormat.Decode(bytes), CloudStateFormat.MaxFileBytes);

    /// <summary>A failed write is reported; the account goes on in memory and the next change tries again.</summary>
    public void Write(CloudState state)
    {
        try
        {
            file.Write(CloudStateFormat.Encode(state));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            report(KessumLogLevel.Error, $"the cloud account could not be saved to {Path}: {e.Message}");
        }
    }
}
