/*
 * Holds the loaded sides and answers which side the player fields and which one he meets.
 * OnCreated claims the shared instance, replaces the lists through Use and then indexes eight of
 * them by ID for GetTeamData. Looking up the player's amateur or domestic club also remembers the
 * list it came from, and GetOpponent draws ordinary club opponents from that list, so the lookup
 * has to come first. Rivals come from links on the player's side, World Cup opponents from the
 * loaded schedule.
 */
using Engine.Core;
using Engine.Maths;

/// <summary>
/// The persistent directory of sides: finds a side by ID, tells its country and tier, and draws clubs and
/// opponents on the shared random generator (the number and order of draws decide which sides come out).
/// </summary>
public class TeamController : Component
{
    public static TeamController? instance;

    public TeamDatabase EnglishAmateurTeams = new();
    public TeamDatabase EnglishDomesticTeams = new();
    public TeamDatabase AustralianAmateurTeams = new();
    public TeamDatabase AustralianDomesticTeams = new();
    public TeamDatabase IndianAmateurTeams = new();
    public TeamDatabase IndianDomesticTeams = new();
    public TeamDatabase InternationalTeams = new();
    public TeamDatabase T20PLSurvivorTeams = new();
    public WorldCupDatabase WorldCupTeams = new();
    public TeamConfiguration ProspectTeamA = new();
    public TeamConfiguration ProspectTeamB = new();
    public string BritishFlag = "";
    public string AustralianFlag = "";
    public string IndianFlag = "";
    public string BritishFlagLarge = "";
    public string AustralianFlagLarge = "";
    public string IndianFlagLarge = "";

    private readonly Dictionary<int, TeamConfiguration> _teamLookup = new();
    /// <summary>
    /// The list that held the player's club at the last successful lookup; null until then.
    /// GetOpponent reads it through Remembered, which throws on null.
    /// </summary>
    private TeamDatabase? _playerAmateurDatabase;
    private TeamDatabase? _playerDomesticDatabase;

    protected override void OnCreated()
    {
        if (!PersistentSingleton.Claim(ref instance, this))
        {
            return;
        }

        // Has to run before the loop: Use swaps the list objects, and the array below takes
        // whichever objects the fields hold at that moment.
        Use(TeamDirectory.Load(Runtime.Assets));
        foreach (TeamDatabase list in new[] { EnglishAmateurTeams, EnglishDomesticTeams, AustralianAmateurTeams, AustralianDomesticTeams, IndianAmateurTeams, IndianDomesticTeams, InternationalTeams, T20PLSurvivorTeams })
        {
            foreach (TeamConfiguration team in list.Teams)
            {
                // A repeated ID raises no error; the later list wins, so a survivor side replaces
                // an international one with the same ID.
                _teamLookup[team.ID] = team;
            }
        }
    }

    protected override void OnDestroyed() => PersistentSingleton.Release(ref instance, this);

    /// <summary>
    /// An ID of 0 or less gives ProspectTeamA; null means a positive ID that no indexed list holds.
    /// Callers for whom 0 means no club must test for it first.
    /// </summary>
    public TeamConfiguration? GetTeamData(int teamID) => teamID <= 0 ? ProspectTeamA : _teamLookup.GetValueOrDefault(teamID);

    public bool IsEnglishAmateurOrDomesticTeam(TeamConfiguration? team) => InEither(team, EnglishAmateurTeams, EnglishDomesticTeams);

    public bool IsAustralianAmateurOrDomesticTeam(TeamConfiguration? team) => InEither(team, AustralianAmateurTeams, AustralianDomesticTeams);

    public bool IsIndianAmateurOrDomesticTeam(TeamConfiguration? team) => InEither(team, IndianAmateurTeams, IndianDomesticTeams);

    public bool IsInternationalTeam(TeamConfiguration? team) => team is not null && Holds(InternationalTeams, team.ID);

    public TeamConfiguration? GetRandomAmateurTeamData(bool english, bool australian, bool indian) =>
        GetRandomTeamData(english, australian, indian, EnglishAmateurTeams, AustralianAmateurTeams, IndianAmateurTeams);

    public TeamConfiguration? GetRandomDomesticTeamData(bool english, bool australian, bool indian) =>
        GetRandomTeamData(english, australian, indian, EnglishDomesticTeams, AustralianDomesticTeams, IndianDomesticTeams);

    /// <summary>One draw per enabled country, in the order English, Australian, Indian; the last one, uniform over the union, decides.</summary>
    public TeamConfiguration? GetRandomTeamData(bool english, bool australian, bool indian, TeamDatabase englishTeams, TeamDatabase australianTeams, TeamDatabase indianTeams)
    {
        // With 10 English, 5 Australian and 8 Indian sides all enabled, the draws are below 10,
        // below 15 and below 23. A last draw of 12 passes the English list (12 - 10 = 2) and gives
        // the Australian side at position 2.
        int size = 0;
        int index = 0;
        if (english)
        {
            size = englishTeams.Teams.Length;
            index = SharedRandom.Range(0, size);
        }

        if (australian)
        {
            size += australianTeams.Teams.Length;
            // Overwrites the English index, yet the earlier draw still has to happen, because it
            // moves the shared generator on and so affects later picks.
            index = SharedRandom.Range(0, size);
        }

        if (indian)
        {
            index = SharedRandom.Range(0, size + indianTeams.Teams.Length);
        }

        foreach ((bool enabled, TeamDatabase list) in new[] { (english, englishTeams), (australian, australianTeams), (indian, indianTeams) })
        {
            // A disabled list is skipped without lowering index, since its length was never part
            // of the drawn range.
            if (!enabled)
            {
                continue;
            }

            if (index < list.Teams.Length)
            {
                return list.Teams[index];
            }

            index -= list.Teams.Length;
        }

        return null;
    }

    /// <summary>
    /// A side outside the amateur lists is still returned, but the remembered list then stays as it
    /// was. An ID of 0 gives null, where GetTeamData would give the prospect side.
    /// </summary>
    public TeamConfiguration? GetPlayerAmateurTeamData(int teamID)
    {
        if (teamID == 0)
        {
            return null;
        }

        TeamConfiguration? team = GetTeamData(teamID);
        TeamDatabase? holder = new[] { EnglishAmateurTeams, AustralianAmateurTeams, IndianAmateurTeams }.FirstOrDefault(list => Holds(list, teamID));
        if (holder is not null)
        {
            _playerAmateurDatabase = holder;
        }

        return team;
    }

    /// <summary>
    /// Stricter than the amateur lookup: an ID outside the three domestic lists gives null, even
    /// when GetTeamData finds a side for it, and the list remembered earlier stays in place.
    /// </summary>
    public TeamConfiguration? GetPlayerDomesticTeamData(int teamID)
    {
        if (teamID == 0)
        {
            return null;
        }

        TeamConfiguration? team = GetTeamData(teamID);
        TeamDatabase? holder = new[] { EnglishDomesticTeams, AustralianDomesticTeams, IndianDomesticTeams }.FirstOrDefault(list => Holds(list, teamID));
        if (holder is null)
        {
            return null;
        }

        _playerDomesticDatabase = holder;
        return team;
    }

    /// <summary>A club of another country: India for an English or Australian side, else England or Australia drawn from 1 to 9.</summary>
    public int GetRandomForeignTeam(int yourTeamID, LevelSetup.OpponentType opponentType)
    {
        TeamConfiguration? team = GetTeamData(yourTeamID);
        if (team is null)
        {
            return yourTeamID;
        }

        bool english = false;
        bool australian = false;
        bool indian = false;
        // These sides need no draw for the country. Any other side costs one: 6 to 9 gives England
        // (4 chances in 9), 1 to 5 Australia (5 in 9).
        if (IsEnglishAmateurOrDomesticTeam(team) || IsAustralianAmateurOrDomesticTeam(team))
        {
            indian = true;
        }
        else if (SharedRandom.Range(1, 10) >= 6)
        {
            english = true;
        }
        else
        {
            australian = true;
        }

        bool domestic = opponentType is LevelSetup.OpponentType.DomesticTeam or LevelSetup.OpponentType.International
            or LevelSetup.OpponentType.RivalDomestic or LevelSetup.OpponentType.RivalInternational;
        TeamConfiguration? drawn = domestic
            ? GetRandomDomesticTeamData(english, australian, indian)
            : GetRandomAmateurTeamData(english, australian, indian);
        return drawn!.ID;
    }

    /// <summary>
    /// Only the matching arm runs, so a missing remembered list throws just for AmateurTeam and
    /// DomesticTeam. Rival arms give null when no rival is linked. World Cup rounds become schedule
    /// positions by subtraction, WorldCupRR4 giving 3, which relies on consecutive enum values.
    /// </summary>
    public TeamConfiguration? GetOpponent(int playerAmateurTeamID, int playerDomesticTeamID, int playerInternationalTeamID, LevelSetup.OpponentType opponentType) =>
        opponentType switch
        {
            LevelSetup.OpponentType.Prospect => ProspectTeamB,
            LevelSetup.OpponentType.AmateurTeam => FindRandomOpponentTeam(playerAmateurTeamID, Remembered(_playerAmateurDatabase, "amateur")),
            LevelSetup.OpponentType.DomesticTeam => FindRandomOpponentTeam(playerDomesticTeamID, Remembered(_playerDomesticDatabase, "domestic")),
            LevelSetup.OpponentType.International => FindRandomOpponentTeam(playerInternationalTeamID, InternationalTeams),
            LevelSetup.OpponentType.RivalAmateur => GetTeamData(playerAmateurTeamID)?.RivalTeam,
            LevelSetup.OpponentType.RivalDomestic => GetTeamData(playerDomesticTeamID)?.RivalTeam,
            LevelSetup.OpponentType.RivalInternational or LevelSetup.OpponentType.T20PLSurvivor => GetTeamData(playerInternationalTeamID)?.RivalTeam,
            LevelSetup.OpponentType.RivalInternational2 => GetTeamData(playerInternationalTeamID)?.RivalTeam2,
            LevelSetup.OpponentType.RivalInternational3 => GetTeamData(playerInternationalTeamID)?.RivalTeam3,
            >= LevelSetup.OpponentType.WorldCupRR1 and <= LevelSetup.OpponentType.WorldCupRR9 =>
                GetWorldCupOpponentTeam(playerInternationalTeamID, opponentType - LevelSetup.OpponentType.WorldCupRR1),
            LevelSetup.OpponentType.WorldCupSemiFinal => GetWorldCupSemiFinalOpponentTeam(playerInternationalTeamID),
            LevelSetup.OpponentType.WorldCupFinal => GetWorldCupFinalOpponentTeam(playerInternationalTeamID),
            _ => null,
        };

    /// <summary>
    /// The range arm goes by the numeric order of LevelSetup.OpponentType, so a member inserted
    /// between its two ends would take the international side without any change here.
    /// </summary>
    public TeamConfiguration? GetPlayerTeam(int playerAmateurTeamID, int playerDomesticTeamID, int playerInternationalTeamID, LevelSetup.OpponentType opponentType) =>
        opponentType switch
        {
            LevelSetup.OpponentType.Prospect => ProspectTeamA,
            LevelSetup.OpponentType.AmateurTeam or LevelSetup.OpponentType.RivalAmateur => GetTeamData(playerAmateurTeamID),
            LevelSetup.OpponentType.DomesticTeam or LevelSetup.OpponentType.RivalDomestic => GetTeamData(playerDomesticTeamID),
            LevelSetup.OpponentType.International or LevelSetup.OpponentType.RivalInternational => GetTeamData(playerInternationalTeamID),
            >= LevelSetup.OpponentType.RivalInternational2 and <= LevelSetup.OpponentType.WorldCupFinal => GetTeamData(playerInternationalTeamID),
            _ => null,
        };

    /// <summary>Redraws until the side is not the player's; the loaded directory holds at least two sides per list.</summary>
    public TeamConfiguration FindRandomOpponentTeam(int playerTeamID, TeamDatabase database)
    {
        // Each rejected side costs another draw, so the number of draws varies from call to call.
        TeamConfiguration team;
        do
        {
            team = database.Teams[SharedRandom.Range(0, database.Teams.Length)];
        }
        while (team.ID == playerTeamID);

        return team;
    }

    /// <summary>
    /// progress is a position in the schedule, counted from 0, and must lie within Teams. When the
    /// scheduled side is the player's own, ClashTeam takes its place.
    /// </summary>
    public TeamConfiguration GetWorldCupOpponentTeam(int playerTeamId, int progress)
    {
        TeamConfiguration team = WorldCupTeams.Teams[progress];
        return team.ID == playerTeamId ? WorldCupTeams.ClashTeam! : team;
    }

    public TeamConfiguration GetWorldCupSemiFinalOpponentTeam(int playerTeamId) =>
        WorldCupTeams.SemiFinalTeam!.ID == playerTeamId ? WorldCupTeams.ClashSemiFinalTeam! : WorldCupTeams.SemiFinalTeam;

    public TeamConfiguration GetWorldCupFinalOpponentTeam(int playerTeamId) =>
        WorldCupTeams.FinalsTeam!.ID == playerTeamId ? WorldCupTeams.ClashFinalsTeam! : WorldCupTeams.FinalsTeam;

    /// <summary>
    /// Searches the linked AmateurTeams records, not the authored IDs, so the directory must have
    /// linked them. A match sets both remembered lists, which readies GetOpponent for amateur and
    /// domestic levels; no match changes neither.
    /// </summary>
    public TeamConfiguration? FindDomesticTeamFromAmateurTeam(TeamConfiguration playerAmateurTeam)
    {
        ArgumentNullException.ThrowIfNull(playerAmateurTeam);
        foreach (TeamConfiguration domestic in EnglishDomesticTeams.Teams)
        {
            if (domestic.AmateurTeams.Any(amateur => amateur.ID == playerAmateurTeam.ID))
            {
                _playerAmateurDatabase = EnglishAmateurTeams;
                _playerDomesticDatabase = EnglishDomesticTeams;
                return domestic;
            }
        }

        return null;
    }

    /// <summary>
    /// Uses one draw whatever comes out, then steps past the ignored side, wrapping at the end:
    /// with 8 teams and the ignored one at 7, (7 + 1) % 8 gives 0. The list must hold another ID
    /// for the loop to end.
    /// </summary>
    public TeamConfiguration FindRandomT20PLOpponent(int ignoreTeamID)
    {
        TeamConfiguration[] teams = T20PLSurvivorTeams.Teams;
        int i = SharedRandom.Range(0, teams.Length);
        while (teams[i].ID == ignoreTeamID)
        {
            i = (i + 1) % teams.Length;
        }

        return teams[i];
    }

    /// <summary>The side's position in the survivor list; 0 when it is not there.</summary>
    public int GetSurvivorTeamIndex(int teamID) => Math.Max(0, Array.FindIndex(T20PLSurvivorTeams.Teams, team => team.ID == teamID));

    public int GetSurvivorTeamTotal() => T20PLSurvivorTeams.Teams.Length;

    private static bool Holds(TeamDatabase list, int teamID) => list.Teams.Any(team => team.ID == teamID);

    private static bool InEither(TeamConfiguration? team, TeamDatabase amateur, TeamDatabase domestic) =>
        team is not null && (Holds(amateur, team.ID) || Holds(domestic, team.ID));

    /// <summary>
    /// Throws instead of guessing a list, so lookups made in the wrong order show up at once; tier
    /// only fills the message.
    /// </summary>
    private static TeamDatabase Remembered(TeamDatabase? database, string tier) =>
        database ?? throw new InvalidOperationException($"The player's {tier} list is not known yet: the player's {tier} club must be looked up before a level against one.");

    private void Use(TeamDirectory directory)
    {
        // Positions carry the meaning here: they must match the order of TeamDirectory.Lists, and
        // as the types are alike the compiler would not notice two swapped lists.
        TeamDatabase[] lists = directory.Lists;
        (EnglishAmateurTeams, EnglishDomesticTeams, AustralianAmateurTeams, AustralianDomesticTeams) = (lists[0], lists[1], lists[2], lists[3]);
        (IndianAmateurTeams, IndianDomesticTeams, InternationalTeams, T20PLSurvivorTeams) = (lists[4], lists[5], lists[6], lists[7]);
        WorldCupTeams = directory.WorldCup;
        (ProspectTeamA, ProspectTeamB) = (directory.ProspectTeamA, directory.ProspectTeamB);
        (BritishFlag, AustralianFlag, IndianFlag) = (directory.BritishFlag, directory.AustralianFlag, directory.IndianFlag);
        (BritishFlagLarge, AustralianFlagLarge, IndianFlagLarge) = (directory.BritishFlagLarge, directory.AustralianFlagLarge, directory.IndianFlagLarge);
    }
}
