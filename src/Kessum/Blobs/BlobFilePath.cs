namespace Kessum.Blobs;

/// <summary>
/// Where blob files live: always under the persistent-data folder. A rooted name, a ".." step or a name
/// that would still land outside the folder is refused, so a stored or received name cannot steer a write.
/// </summary>
internal static class BlobFilePath
{
    public const string GameStateFolder = "gamestate";
    public const string Extension = ".kvb";

    public static string Resolve(string root, string name)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            throw new KessumMisuseException("a blob file name cannot be empty");
        }

        if (Path.IsPathRooted(name) || name.Contains(':'))
        {
            throw new KessumMisuseException($"blob file name '{name}' is rooted; names are relative to the persistent-data folder");
        }

        if (name.Split('/', '\\').Any(step => step == ".."))
        {
            throw new KessumMisuseException($"blob file name '{name}' climbs out with '..'");
        }

        string fullRoot = Path.GetFullPath(root);
        string full = Path.GetFullPath(Path.Combine(fullRoot, name));
        string prefix = Path.EndsInDirectorySeparator(fullRoot) ? fullRoot : fullRoot + Path.DirectorySeparatorChar;
        if (!full.StartsWith(prefix, StringComparison.Ordinal))
        {
            throw new KessumMisuseException($"blob file name '{name}' resolves outside the persistent-data folder");
        }

        return full;
    }

    /// <summary>
    /// The file of a game-state blob. Letters, digits and '-' stay as they are; every other UTF-8 byte
    /// (the '_' escape included) becomes '_' and two hex digits, so distinct identifiers get distinct files.
    /// </summary>
    public static string GameStateFile(string root, string identifier)
    {
        var name = new System.Text.StringBuilder("state-");
        foreach (byte b in System.Text.Encoding.UTF8.GetBytes(identifier))
        {
            if (b is >= (byte)'a' and <= (byte)'z' or >= (byte)'A' and <= (byte)'Z' or >= (byte)'0' and <= (byte)'9' or (byte)'-')
            {
                name.Append((char)b);
            }
            else
            {
                name.Append('_').Append(b.ToString("X2", System.Globalization.CultureInfo.InvariantCulture));
            }
        }

        return Path.Combine(Path.GetFullPath(root), GameStateFolder, name + Extension);
    }
}
