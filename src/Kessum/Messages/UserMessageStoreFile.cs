namespace Kessum.Messages;

/// <summary>The player's messages; with neither copy usable the inbox starts empty.</summary>
internal sealed class UserMessageStoreFile(string persistentDataPath, Action<KessumLogLevel, string> report)
    : JsonStateFile<UserMessageStoreState>(persistentDataPath, RelativePath, "player messages file", "the inbox starts empty", "the player messages", report)
{
    public const string RelativePath = "cloud/messages.json";
}
