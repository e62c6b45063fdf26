using Corvane.Cloud;

/// <summary>The game's facade on the cloud services for the survivor event and the player's identity.</summary>
public class CloudInterface
{
    /// <summary>Passes the player's chosen name on to the cloud service.</summary>
    public static void SetGamerName(string? name) => CloudServices.GamerName = name;
}
