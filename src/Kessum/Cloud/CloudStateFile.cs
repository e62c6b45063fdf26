using Engine.Storage;

namespace Kessum.Cloud;

/// <summary>
/// Keeps the account state in one file under the persistent-data folder, replaced whole on every write.
/// A file that cannot be read is reported and moved aside, never overwritten, and the account starts anew.
/// </summary>
internal sealed class CloudStateFile
{
    public const string RelativePath = "cloud/account.kxc";
    public const string CorruptSuffix = ".corrupt";

    private readonly Action<KessumLogLevel, string> report;

    // Set when an unreadable file could not be moved aside: writing would then destroy it.
    private bool blocked;

    public CloudStateFile(string persistentDataPath, Action<KessumLogLevel, string> report)
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetFullPath(persistentDataPath), RelativePath);
        this.report = report;
    }

    public string Path { get; }

    /// <summary>The saved state, or null for a first run (or after an unreadable file was set aside).</summary>
    public CloudState? Read()
    {
        var info = new FileInfo(Path);
        if (!info.Exists)
        {
            return null;
        }

        try
        {
            if (info.Length > CloudStateFormat.MaxFileBytes)
            {
                throw new CloudFormatException($"it is {info.Length} bytes, more than the {CloudStateFormat.MaxFileBytes} an account file may hold");
            }

            return CloudStateFormat.Decode(File.ReadAllBytes(Path));
        }
        catch (Exception e) when (e is CloudFormatException or IOException or UnauthorizedAccessException)
        {
            report(KessumLogLevel.Error, $"cloud account file {Path} could not be read and is kept as {Path + CorruptSuffix}; a new account starts: {e.Message}");
            SetAside();
            return null;
        }
    }

    public void Write(CloudState state)
    {
        if (blocked)
        {
            return;
        }

        try
        {
            AtomicFile.Write(Path, CloudStateFormat.Encode(state));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            report(KessumLogLevel.Error, $"the cloud account could not be saved to {Path}: {e.Message}");
        }
    }

    private void SetAside()
    {
        try
        {
            File.Move(Path, Path + CorruptSuffix, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            blocked = true;
            report(KessumLogLevel.Error, $"the unreadable file {Path} could not be moved aside, so the cloud account will not be saved this run: {e.Message}");
        }
    }
}
