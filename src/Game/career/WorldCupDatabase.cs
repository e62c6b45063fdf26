/*
 * Carries the world cup's authored team IDs together with fields for the sides themselves, which
 * JSON reading and writing skips, so they are still empty or null after a read. Validation works
 * on the IDs alone and yields each problem as the caller enumerates, so one pass can report
 * several and nothing is checked before that.
 */
using System.Text.Json.Serialization;
using Engine.Resources;

/// <summary>
/// The world cup's fixtures: nine round-robin opponents, the semi-final and final opponents, and for each a
/// stand-in used when the listed side is the player's own. Authored as international team IDs.
/// </summary>
public class WorldCupDatabase : IValidatedAsset
{
    public const int RoundCount = 9;

    [JsonIgnore]
    public TeamConfiguration[] Teams = [];

    [JsonIgnore]
    public TeamConfiguration? ClashTeam;

    [JsonIgnore]
    public TeamConfiguration? SemiFinalTeam;

    [JsonIgnore]
    public TeamConfiguration? ClashSemiFinalTeam;

    [JsonIgnore]
    public TeamConfiguration? FinalsTeam;

    [JsonIgnore]
    public TeamConfiguration? ClashFinalsTeam;

    public int[] TeamIDs = [];
    public int ClashTeamID;
    public int SemiFinalTeamID;
    public int ClashSemiFinalTeamID;
    public int FinalsTeamID;
    public int ClashFinalsTeamID;

    public IEnumerable<(string Field, string Problem)> Validate()
    {
        if (TeamIDs.Length != RoundCount)
        {
            yield return ("TeamIDs", $"holds {TeamIDs.Length} rounds; the world cup has {RoundCount}");
        }

        // IDs 4, 7, 4 leave two distinct values against a length of three.
        if (TeamIDs.Distinct().Count() != TeamIDs.Length)
        {
            yield return ("TeamIDs", "lists a side twice");
        }

        if (TeamIDs.Contains(ClashTeamID))
        {
            yield return ("ClashTeamID", "is a round-robin opponent already, so the player would meet it twice");
        }

        if (SemiFinalTeamID == ClashSemiFinalTeamID)
        {
            yield return ("ClashSemiFinalTeamID", "equals the semi-final side it stands in for");
        }

        if (FinalsTeamID == ClashFinalsTeamID)
        {
            yield return ("ClashFinalsTeamID", "equals the final side it stands in for");
        }
    }
}
