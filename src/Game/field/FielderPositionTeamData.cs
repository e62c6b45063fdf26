/// <summary>One named field setting: where each outfielder stands.</summary>
public class FielderPositionTeamData
{
    /// <summary>The name the level rules use, e.g. "Trials01".</summary>
    public string SetupIdentifier = "";

    public List<FielderPositionTeamPlayerData> PlayerPositions = [];

    /// <summary>The first player of exactly that identifier, or none.</summary>
    public FielderPositionTeamPlayerData? GetPlayerByIdentifier(string identifier) =>
        PlayerPositions.FirstOrDefault(player => player?.PlayerIdentifier == identifier);
}
