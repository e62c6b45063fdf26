using System.Text.Json.Serialization;
using Engine.Rendering;

/// <summary>
/// One side the game can field or meet. The authored data names the rivals and feeder clubs by team ID; the
/// directory links those IDs to the records when it loads.
/// </summary>
public class TeamConfiguration
{
    public int ID;
    public string Name = "";
    public string Abbreviation = "";
    public Colour Colour;
    public Colour T20Color1;
    public Colour T20Color2;
    public string T20TextureLocation = "";
    public Colour ODIColor1;
    public Colour ODIColor2;
    public Colour SurvivorPrimaryColor;
    public Colour SurvivorSecondaryColor;
    public string ODITextureLocation = "";
    public string StadiumSceneName = "";
    public string[] InternationalStadiumSceneNames = [];

    [JsonIgnore]
    public TeamConfiguration? RivalTeam;

    [JsonIgnore]
    public TeamConfiguration? RivalTeam2;

    [JsonIgnore]
    public TeamConfiguration? RivalTeam3;

    public int[] EthnicityPercentages = [20, 20, 20, 20, 20];

    [JsonIgnore]
    public TeamConfiguration[] AmateurTeams = [];

    /// <summary>Authored IDs of the three rivals; 0 leaves a rival unset.</summary>
    public int RivalTeamID;
    public int RivalTeam2ID;
    public int RivalTeam3ID;

    /// <summary>Authored IDs of the amateur clubs feeding an English domestic club.</summary>
    public int[] AmateurTeamIDs = [];
}
