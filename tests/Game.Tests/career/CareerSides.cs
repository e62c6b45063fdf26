using System.Text.Json.Nodes;

namespace Game.Tests.Career;

/// <summary>
/// The sides a level's JSON names for a profile: the player's side of the stage the level is played at, and the
/// opponents its kind of opponent allows, told from the team files rather than from the game's directory.
/// </summary>
internal sealed class CareerSides(TeamFiles teams, UserSaveData profile, int secondCountyAfter)
{
    public string PlayerName(JsonObject setup, int level) => teams.Name(Player(setup, level));

    /// <summary>Every name the opponent may have; one for a side the data fixes, none when no side fits.</summary>
    public IReadOnlyCollection<string> OpponentNames(JsonObject setup, int level)
    {
        string kind = Kind(setup);
        if (setup["FromForeignDatabase"]?.GetValue<bool>() == true)
        {
            // Another country's side of the stage: a club for a club match, a county otherwise.
            string stage = kind is "AmateurTeam" or "RivalAmateur" ? "AmateurTeams" : "DomesticTeams";
            return teams.NamesIn(stage, leftOutList: teams.ListOf(Player(setup, level))).ToArray();
        }

        int county = County(level);
        return kind switch
        {
            "Prospect" => [teams.Name(teams.ProspectB)],
            "AmateurTeam" => teams.NamesIn(teams.ListOf(profile.amateurTeamID), profile.amateurTeamID).ToArray(),
            "DomesticTeam" => teams.NamesIn(teams.ListOf(county), county).ToArray(),
            "International" => teams.NamesIn("InternationalTeams", profile.internationalTeamID).ToArray(),
            "Revenge" => level >= 2 && profile.opponentList.Count >= level - 1 ? [teams.Name(profile.opponentList[level - 2])] : [],
            "RivalAmateur" => [teams.Name(teams.Rival(profile.amateurTeamID, "RivalTeamID"))],
            "RivalDomestic" => [teams.Name(teams.Rival(county, "RivalTeamID"))],
            "RivalInternational" => [teams.Name(teams.Rival(profile.internationalTeamID, "RivalTeamID"))],
            "RivalInternational2" => [teams.Name(teams.Rival(profile.internationalTeamID, "RivalTeam2ID"))],
            "RivalInternational3" => [teams.Name(teams.Rival(profile.internationalTeamID, "RivalTeam3ID"))],
            "WorldCupSemiFinal" => [WorldCupSide("SemiFinalTeamID", "ClashSemiFinalTeamID")],
            "WorldCupFinal" => [WorldCupSide("FinalsTeamID", "ClashFinalsTeamID")],
            _ when kind.StartsWith("WorldCupRR", StringComparison.Ordinal) => [WorldCupRound(int.Parse(kind["WorldCupRR".Length..]))],
            _ => [],
        };
    }

    private static string Kind(JsonObject setup) => setup["opponent"]!.GetValue<string>();

    /// <summary>The player's side: named by YourTeamType when the level uses it, else by the stage of its opponent.</summary>
    private int Player(JsonObject setup, int level)
    {
        string kind = setup["UseYourTeamType"]?.GetValue<bool>() == true ? setup["YourTeamType"]!.GetValue<string>() : Kind(setup);
        return kind switch
        {
            "Prospect" => teams.ProspectA,
            "AmateurTeam" or "RivalAmateur" => profile.amateurTeamID,
            "DomesticTeam" or "RivalDomestic" => County(level),
            _ => profile.internationalTeamID,
        };
    }

    /// <summary>The county the player plays for at the level: the second one once its contract's level is passed.</summary>
    private int County(int level) => level > secondCountyAfter ? profile.domestic2TeamID : profile.domesticTeamID;

    private string WorldCupRound(int round)
    {
        int drawn = teams.WorldCup["TeamIDs"]![round - 1]!.GetValue<int>();
        return teams.Name(drawn == profile.internationalTeamID ? teams.WorldCup["ClashTeamID"]!.GetValue<int>() : drawn);
    }

    private string WorldCupSide(string field, string clashField)
    {
        int drawn = teams.WorldCup[field]!.GetValue<int>();
        return teams.Name(drawn == profile.internationalTeamID ? teams.WorldCup[clashField]!.GetValue<int>() : drawn);
    }
}
