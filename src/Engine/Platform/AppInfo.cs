namespace Engine.Platform;

/// <summary>The app's identity and folders, fixed when a host starts.</summary>
public sealed class AppInfo
{
    public const string DataDirEnvironmentVariable = "CRICKET_DATA_DIR";

    public AppInfo(string identifier, string productName, string version, string streamingAssetsPath, string persistentDataPath)
    {
        Identifier = identifier;
        ProductName = productName;
        Version = version;
        StreamingAssetsPath = streamingAssetsPath;
        PersistentDataPath = persistentDataPath;
    }

    public string Identifier { get; }

    public string ProductName { get; }

    public string Version { get; }

    /// <summary>The read-only game data shipped next to the executable.</summary>
    public string StreamingAssetsPath { get; }

    /// <summary>The per-user folder that saves, preferences and the log live in.</summary>
    public string PersistentDataPath { get; }

    public bool IsEditor => false;

    public bool IsPlaying => true;

    public RuntimePlatform Platform { get; init; } = CurrentPlatform();

    /// <summary>The default data/ folder next to the executable.</summary>
    public static string DefaultStreamingAssetsPath() => Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>The persistent folder: an explicit choice, else the environment variable, else the user's data folder.</summary>
    public static string ResolvePersistentDataPath(string? explicitPath, string productName)
    {
        if (!string.IsNullOrWhiteSpace(explicitPath))
        {
            return Path.GetFullPath(explicitPath);
        }

        string? fromEnvironment = Environment.GetEnvironmentVariable(DataDirEnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnvironment))
        {
            return Path.GetFullPath(fromEnvironment);
        }

        string root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        if (string.IsNullOrEmpty(root))
        {
            root = Path.Combine(Path.GetTempPath(), "user-data");
        }

        return Path.Combine(root, productName);
    }

    private static RuntimePlatform CurrentPlatform()
    {
        if (OperatingSystem.IsWindows())
        {
            return RuntimePlatform.WindowsPlayer;
        }

        return OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer : RuntimePlatform.LinuxPlayer;
    }
}
