using Corvane.Cloud;

/// <summary>The game's facade on the cloud services for the survivor event and the player's identity.</summary>
public partial class CloudInterface
{
    // Set once, when the app controller has started the cloud service.
    private static bool _cloudActive;

    /// <summary>Passes the player's chosen name on to the cloud service.</summary>
    public static void SetGamerName(string? name) => CloudServices.GamerName = name;

    /// <summary>The app controller calls it once it has started the cloud service.</summary>
    public static void SetCloudActive() => _cloudActive = true;

    /// <summary>Started, and synchronised at this moment: until then no event can be read.</summary>
    public static bool IsCloudActive() => _cloudActive && CloudServices.SynchroniseStatus == CloudServices.SyncStatus.Synchronised;
}
