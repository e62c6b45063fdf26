/*
 * Gives the save tests a shorter profile record to write, so that loading can be tried on a graph
 * that lacks the later members. A member the test doesn't set is stored at its type's default,
 * which is how a null playerName reaches the loader.
 */
namespace Game.Tests.Career;

/// <summary>The profile record of an older build, which ended before the offer members; stored as "PlayerInfo".</summary>
public sealed class OlderPlayerInfo
{
    public int currentLevel { get; set; }

    /// <summary>
    /// Level number, then objective ID, then whether that objective was won.
    /// </summary>
    public Dictionary<int, Dictionary<int, bool>>? starCount { get; set; }

    public string? playerName { get; set; }

    public int teamID { get; set; }

    public int nationalTeamID { get; set; }

    public int national2TeamID { get; set; }

    public int internationalTeamID { get; set; }

    public bool teamSelect { get; set; }

    public bool selectedPlayer { get; set; }

    public List<int>? opponentTeamIDs { get; set; }

    public int favouriteNationalTeamID { get; set; }

    public int favouriteInternationalTeamID { get; set; }

    public bool musicMuted { get; set; }

    public bool sfxMuted { get; set; }

    public bool sendStats { get; set; }
}
