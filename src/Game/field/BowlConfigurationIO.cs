/// <summary>
/// Saving and loading single deliveries as files beside the editor's assets. The files are only written and read
/// while authoring in the editor; in the game build the operations do nothing, and the deliveries come from the
/// delivery database instead.
/// </summary>
public static class BowlConfigurationIO
{
    /// <summary>The folder of the delivery files.</summary>
    public static string DataPath => BowlerConstants.kEditorConfigurationDataPath;

    /// <summary>A delivery file needs a name.</summary>
    public static bool IsFilenameInvalid(string? name) => string.IsNullOrEmpty(name);

    /// <summary>The file of a delivery named <paramref name="name"/>.</summary>
    public static string GetFilePath(string name) => $"{DataPath}/{name}.{BowlerConstants.kEditorConfigurationDataFileExtension}";

    /// <summary>The files of the named deliveries, in the given order.</summary>
    public static IReadOnlyList<string> GetFileList(IEnumerable<string> names) => names.Select(GetFilePath).ToList();

    /// <summary>Editor only: in the game build nothing is written.</summary>
    public static void Save(BowlConfigurationData configuration, string name)
    {
    }

    /// <summary>Editor only: in the game build nothing is read, and the configuration is left as it is.</summary>
    public static void Load(BowlConfigurationData configuration, string name)
    {
    }

    /// <summary>Editor only: in the game build the delivery database is data and is not rebuilt.</summary>
    public static void RebuildDatabase()
    {
    }

    /// <summary>Editor only: in the game build there are no delivery files to list.</summary>
    public static IReadOnlyList<string> ListConfigurations() => [];
}
