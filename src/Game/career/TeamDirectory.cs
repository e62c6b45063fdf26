/*
 * Loads the authored sides, turns the IDs by which they refer to each other into object
 * references, and stops at the first rule broken across assets. Load is the way in: it fetches the
 * directory asset, the eight lists and the world cup, then runs through Link, which does its work
 * only while it is being enumerated. Link builds one table from ID to side, and LinkRivals and
 * LinkWorldCup look their references up in it. Validate looks only at fields stored in the
 * directory asset itself, so it needs neither Lists nor WorldCup to be filled.
 */
using System.Text.Json.Serialization;
using Engine.Resources;

/// <summary>
/// The whole authored directory of sides: the eight lists, the world cup, the two prospect sides and the flag
/// pictures. <see cref="Load"/> reads every file, links the team references and checks the rules that span files.
/// </summary>
public class TeamDirectory : IValidatedAsset
{
    public const string AssetName = "TeamDirectory";

    /// <summary>The asset names of the eight lists, in the order the lookup is filled.</summary>
    public static readonly string[] ListNames =
    [
        "EnglishAmateurTeams", "EnglishDomesticTeams", "AustralianAmateurTeams", "AustralianDomesticTeams",
        "IndianAmateurTeams", "IndianDomesticTeams", "InternationalTeams", "T20PLSurvivorTeams",
    ];

    /// <summary>The survivor sides' names, in list order: the event's results are kept under these names.</summary>
    public static readonly string[] SurvivorTeamNames =
        ["Bangalore", "Chennai", "Delhi", "Hyderabad", "Kolkata", "Mumbai", "Punjab", "Rajasthan"];

    public const string WorldCupAssetName = "WorldCupTeams";

    /// <summary>
    /// The prospect sides stand outside the eight lists; Link enters them in its ID table under
    /// list index -1, so their IDs must differ from those of the listed sides too.
    /// </summary>
    public TeamConfiguration ProspectTeamA = new();
    public TeamConfiguration ProspectTeamB = new();
    public string BritishFlag = "";
    public string AustralianFlag = "";
    public string IndianFlag = "";
    public string BritishFlagLarge = "";
    public string AustralianFlagLarge = "";
    public string IndianFlagLarge = "";

    /// <summary>The eight lists, in <see cref="ListNames"/> order; filled by <see cref="Load"/>.</summary>
    [JsonIgnore]
    public TeamDatabase[] Lists = [];

    /// <summary>
    /// Read from its own asset by Load, hence kept out of the directory's JSON; until then it is an
    /// empty default.
    /// </summary>
    [JsonIgnore]
    public WorldCupDatabase WorldCup = new();

    public IEnumerable<(string Field, string Problem)> Validate()
    {
        foreach ((string field, string problem) in TeamRecordRules.Check(ProspectTeamA))
        {
            yield return ($"ProspectTeamA.{field}", problem);
        }

        foreach ((string field, string problem) in TeamRecordRules.Check(ProspectTeamB))
        {
            yield return ($"ProspectTeamB.{field}", problem);
        }

        (string Field, string Path)[] flags =
        [
            ("BritishFlag", BritishFlag), ("AustralianFlag", AustralianFlag), ("IndianFlag", IndianFlag),
            ("BritishFlagLarge", BritishFlagLarge), ("AustralianFlagLarge", AustralianFlagLarge), ("IndianFlagLarge", IndianFlagLarge),
        ];
        // Only the text of the path is tested, and blanks count as empty; whether a picture exists
        // there is not checked.
        foreach ((string field, string path) in flags.Where(flag => string.IsNullOrWhiteSpace(flag.Path)))
        {
            yield return (field, "is empty");
        }
    }

    /// <summary>Loads and links the directory, or throws <see cref="DataAssetException"/> naming the file and field.</summary>
    public static TeamDirectory Load(DataAssets assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        TeamDirectory directory = assets.Load<TeamDirectory>(AssetName);
        // Select keeps the order of ListNames, and Link addresses lists by position (0, 1, 6 and
        // 7), so reordering the names means changing those constants as well.
        directory.Lists = ListNames.Select(assets.Load<TeamDatabase>).ToArray();
        directory.WorldCup = assets.Load<WorldCupDatabase>(WorldCupAssetName);
        // The loop does the linking as well as the checking: Link is an iterator, so calling it
        // without enumerating it would resolve nothing. The first problem throws, and the
        // directory is returned only after Link has run to its end.
        foreach ((string asset, string field, string problem) in directory.Link())
        {
            throw new DataAssetException(asset, assets.PathOf(asset), field, problem);
        }

        return directory;
    }

    /// <summary>Resolves the ID references and yields (asset, field, problem) for every rule broken across files.</summary>
    private IEnumerable<(string Asset, string Field, string Problem)> Link()
    {
        // The list index is kept beside each side so that later steps can tell not only that an ID
        // exists but also which list it belongs to.
        var byId = new Dictionary<int, (TeamConfiguration Team, int List)>();
        foreach ((TeamConfiguration team, string field) in new[] { (ProspectTeamA, "ProspectTeamA"), (ProspectTeamB, "ProspectTeamB") })
        {
            // TryAdd keeps the first holder of an ID. The prospects go in first, so an ID shared
            // with a listed side is reported against the listed one.
            if (!byId.TryAdd(team.ID, (team, -1)))
            {
                yield return (AssetName, $"{field}.ID", $"{team.ID} is used by another side");
            }
        }

        // The lists must all be entered before any reference is resolved, because a side may name
        // a rival that comes later in its list.
        for (int list = 0; list < Lists.Length; list++)
        {
            TeamConfiguration[] teams = Lists[list].Teams;
            for (int i = 0; i < teams.Length; i++)
            {
                if (!byId.TryAdd(teams[i].ID, (teams[i], list)))
                {
                    yield return (ListNames[list], $"Teams[{i}].ID", $"{teams[i].ID} is used by another side");
                }
            }
        }

        // Positions in ListNames, and so in Lists: 6 is InternationalTeams and 7 is
        // T20PLSurvivorTeams.
        const int international = 6;
        const int survivor = 7;
        TeamConfiguration[] internationals = Lists[international].Teams;
        // The first side sets the base, so the check starts at the second; if the first ID were
        // 40, Teams[3] would have to be 43. An empty list skips the loop and never reads element
        // 0.
        for (int i = 1; i < internationals.Length; i++)
        {
            // The contract and captaincy popups address a national side by its position.
            if (internationals[i].ID != internationals[0].ID + i)
            {
                yield return (ListNames[international], $"Teams[{i}].ID", $"is {internationals[i].ID}; the international IDs run on from {internationals[0].ID} in list order");
            }
        }

        TeamConfiguration[] survivors = Lists[survivor].Teams;
        if (survivors.Length != SurvivorTeamNames.Length)
        {
            yield return (ListNames[survivor], "Teams", $"holds {survivors.Length} sides; the survivor league has {SurvivorTeamNames.Length}");
        }

        // Stopping at the shorter length keeps both index reads in range if the enumeration goes
        // on after a wrong count was reported. The names must match exactly, including case.
        for (int i = 0; i < Math.Min(survivors.Length, SurvivorTeamNames.Length); i++)
        {
            if (survivors[i].Name != SurvivorTeamNames[i])
            {
                yield return (ListNames[survivor], $"Teams[{i}].Name", $"is '{survivors[i].Name}'; the survivor side at this position is '{SurvivorTeamNames[i]}'");
            }
        }

        // Rivals: clubs have one within their own list, national sides three within theirs.
        for (int list = 0; list < survivor; list++)
        {
            TeamConfiguration[] teams = Lists[list].Teams;
            // The number of rivals a side must have; the loop ends before the survivor list, whose
            // rival IDs are not resolved here.
            int rivals = list == international ? 3 : 1;
            for (int i = 0; i < teams.Length; i++)
            {
                foreach ((string field, string problem) in LinkRivals(teams[i], rivals, byId, list))
                {
                    yield return (ListNames[list], $"Teams[{i}].{field}", problem);
                }
            }
        }

        // List index -1 switches off the same-list test in LinkRivals, so this rival may come from
        // any list.
        foreach ((string field, string problem) in LinkRivals(ProspectTeamA, 1, byId, -1))
        {
            yield return (AssetName, $"ProspectTeamA.{field}", problem);
        }

        const int englishAmateur = 0;
        const int englishDomestic = 1;
        // Shared by the whole domestic loop, so an amateur side can be claimed once only; a second
        // claim is reported even when it comes from the same club.
        var fed = new HashSet<int>();
        TeamConfiguration[] domestic = Lists[englishDomestic].Teams;
        for (int i = 0; i < domestic.Length; i++)
        {
            var feeders = new List<TeamConfiguration>();
            foreach (int id in domestic[i].AmateurTeamIDs)
            {
                // found.List is read only when the lookup succeeded, as the left side of the test
                // decides first.
                if (!byId.TryGetValue(id, out var found) || found.List != englishAmateur)
                {
                    yield return (ListNames[englishDomestic], $"Teams[{i}].AmateurTeamIDs", $"{id} is not an English amateur side");
                }
                else if (!fed.Add(id))
                {
                    yield return (ListNames[englishDomestic], $"Teams[{i}].AmateurTeamIDs", $"{id} already feeds another club");
                }
                else
                {
                    feeders.Add(found.Team);
                }
            }

            // Holds the accepted feeders in the order of AmateurTeamIDs, and is an empty array for
            // a club that names none.
            domestic[i].AmateurTeams = feeders.ToArray();
        }

        // This has to follow the domestic loop, since fed is complete only after every club has
        // made its claims.
        TeamConfiguration[] amateurs = Lists[englishAmateur].Teams;
        for (int i = 0; i < amateurs.Length; i++)
        {
            // An English amateur club that feeds no domestic club would leave the player without a promotion.
            if (!fed.Contains(amateurs[i].ID))
            {
                yield return (ListNames[englishAmateur], $"Teams[{i}].ID", $"{amateurs[i].ID} feeds no English domestic club");
            }
        }

        for (int list = 0; list < Lists.Length; list++)
        {
            TeamConfiguration[] teams = Lists[list].Teams;
            for (int i = 0; i < teams.Length; i++)
            {
                // National sides are tested for a list of stadium scenes, all others, the survivor
                // sides included, for a single one.
                bool national = list == international;
                if (national && teams[i].InternationalStadiumSceneNames.Length == 0)
                {
                    yield return (ListNames[list], $"Teams[{i}].InternationalStadiumSceneNames", "is empty; a national side needs a stadium");
                }
                else if (!national && string.IsNullOrWhiteSpace(teams[i].StadiumSceneName))
                {
                    yield return (ListNames[list], $"Teams[{i}].StadiumSceneName", "is empty; a club needs a home stadium");
                }
            }
        }

        foreach ((string field, string problem) in LinkWorldCup(byId, international))
        {
            yield return (WorldCupAssetName, field, problem);
        }
    }

    /// <summary>
    /// Resolves the three rival IDs of a side. The first count slots are required, and a later one
    /// may be 0 for no rival. With count 1 and IDs 12, 0, 15, the 12 must resolve, the 0 is
    /// skipped, and the 15 must still resolve because it was given.
    /// </summary>
    private static IEnumerable<(string Field, string Problem)> LinkRivals(
        TeamConfiguration team, int count, Dictionary<int, (TeamConfiguration Team, int List)> byId, int list)
    {
        int[] ids = [team.RivalTeamID, team.RivalTeam2ID, team.RivalTeam3ID];
        string[] fields = ["RivalTeamID", "RivalTeam2ID", "RivalTeam3ID"];
        var linked = new TeamConfiguration?[3];
        for (int r = 0; r < 3; r++)
        {
            if (ids[r] == 0 && r >= count)
            {
                continue;
            }

            // A 0 in a required slot reaches this lookup as well. A side may not be its own rival,
            // and a list index of 0 or more also demands that both stand in that list.
            if (!byId.TryGetValue(ids[r], out var rival) || rival.Team == team || (list >= 0 && rival.List != list))
            {
                yield return (fields[r], $"{ids[r]} is not another side of the same list");
            }
            else
            {
                linked[r] = rival.Team;
            }
        }

        // Reached only when the caller enumerates to the end; a slot that was skipped or reported
        // is set to null.
        team.RivalTeam = linked[0];
        team.RivalTeam2 = linked[1];
        team.RivalTeam3 = linked[2];
    }

    /// <summary>
    /// Resolves the world cup's IDs against the international list only. The same side may fill
    /// several rounds or roles, as repeats are not refused.
    /// </summary>
    private IEnumerable<(string Field, string Problem)> LinkWorldCup(Dictionary<int, (TeamConfiguration Team, int List)> byId, int international)
    {
        // Gives null both for an unknown ID and for a side from another list, so callers report
        // the two cases alike.
        TeamConfiguration? Resolve(int id) => byId.TryGetValue(id, out var found) && found.List == international ? found.Team : null;

        var rounds = new List<TeamConfiguration>();
        for (int i = 0; i < WorldCup.TeamIDs.Length; i++)
        {
            TeamConfiguration? team = Resolve(WorldCup.TeamIDs[i]);
            if (team is null)
            {
                yield return ($"TeamIDs[{i}]", $"{WorldCup.TeamIDs[i]} is not an international side");
            }
            else
            {
                rounds.Add(team);
            }
        }

        // Unresolved IDs are left out, so positions match TeamIDs only when no problem was
        // reported.
        WorldCup.Teams = rounds.ToArray();
        (string Field, int Id)[] singles =
        [
            ("ClashTeamID", WorldCup.ClashTeamID), ("SemiFinalTeamID", WorldCup.SemiFinalTeamID),
            ("ClashSemiFinalTeamID", WorldCup.ClashSemiFinalTeamID), ("FinalsTeamID", WorldCup.FinalsTeamID),
            ("ClashFinalsTeamID", WorldCup.ClashFinalsTeamID),
        ];
        foreach ((string field, int id) in singles.Where(single => Resolve(single.Id) is null))
        {
            yield return (field, $"{id} is not an international side");
        }

        // These can be null only where the loop above has reported the ID, which makes Load throw.
        WorldCup.ClashTeam = Resolve(WorldCup.ClashTeamID);
        WorldCup.SemiFinalTeam = Resolve(WorldCup.SemiFinalTeamID);
        WorldCup.ClashSemiFinalTeam = Resolve(WorldCup.ClashSemiFinalTeamID);
        WorldCup.FinalsTeam = Resolve(WorldCup.FinalsTeamID);
        WorldCup.ClashFinalsTeam = Resolve(WorldCup.ClashFinalsTeamID);
    }
}
