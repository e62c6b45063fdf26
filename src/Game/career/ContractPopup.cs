using System.Globalization;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

/// <summary>
/// The club contract popup of the amateur, domestic and second domestic stages: a handful of random clubs of the
/// stage's tier, mixed across England, Australia and India, one per offer slot.
/// </summary>
public class ContractPopup : Component
{
    /// <summary>The offer page and the confirmation page.</summary>
    public SceneObject? ClubSelect;
    public SceneObject? ClubChosen;

    /// <summary>One name text per offer slot; each text's parent object is the slot's button.</summary>
    public Text?[] SelectClubNames = [];

    /// <summary>One small flag per offer slot.</summary>
    public Image?[] SelectClubFlags = [];

    private TeamConfiguration?[] _teams = [];

    /// <summary>The clubs on offer, one per slot.</summary>
    public IReadOnlyList<TeamConfiguration?> OfferedTeams => _teams;

    /// <summary>
    /// Draws the offer of the stage (the app controller sets exactly one flag): one club per country until each
    /// country has supplied one, then round again; the second domestic stage keeps the player's county in slot 0.
    /// </summary>
    public void SetupContractScreen(bool amateur, bool domestic, bool domestic2)
    {
        _teams = new TeamConfiguration?[SelectClubNames.Length];
        if (_teams.Length == 0 || TeamController.instance is not { } teams)
        {
            return;
        }

        if (domestic2)
        {
            _teams[0] = UserSaveData.instance?.playerDomesticTeam;
        }

        bool english = true, australian = true, indian = true;
        while (_teams[^1] is null)
        {
            TeamConfiguration? club = amateur
                ? teams.GetRandomAmateurTeamData(english, australian, indian)
                : teams.GetRandomDomesticTeamData(english, australian, indian);
            if (club is null)
            {
                // Empty club lists would draw for ever.
                break;
            }

            if (teams.IsEnglishAmateurOrDomesticTeam(club))
            {
                english = false;
            }
            else if (teams.IsAustralianAmateurOrDomesticTeam(club))
            {
                australian = false;
            }
            else if (teams.IsIndianAmateurOrDomesticTeam(club))
            {
                indian = false;
            }

            int free = Array.IndexOf(_teams, null);
            if (!_teams.Take(free).Any(team => team?.ID == club.ID))
            {
                _teams[free] = club;
            }

            if (!english && !australian && !indian)
            {
                (english, australian, indian) = (true, true, true);
            }
        }
    }

    /// <summary>Opens on the offer page, each slot with its club's name and country flag.</summary>
    protected override void OnShown()
    {
        ClubSelect?.SetActive(true);
        ClubChosen?.SetActive(false);
        TeamController? teams = TeamController.instance;
        for (int i = 0; i < _teams.Length; i++)
        {
            if (_teams[i] is not { } club)
            {
                continue;
            }

            if (i < SelectClubNames.Length && SelectClubNames[i] is { } name)
            {
                name.Value = club.Name.ToUpper(CultureInfo.CurrentCulture);
            }

            if (i < SelectClubFlags.Length && SelectClubFlags[i] is { } flag && teams is not null && SmallFlagOf(teams, club) is { } path)
            {
                flag.Sprite = Runtime.Textures.TryLoad(path) is { } texture ? Sprite.Whole(texture) : flag.Sprite;
            }
        }
    }

    private static string? SmallFlagOf(TeamController teams, TeamConfiguration club) =>
        teams.IsEnglishAmateurOrDomesticTeam(club) ? teams.BritishFlag
        : teams.IsAustralianAmateurOrDomesticTeam(club) ? teams.AustralianFlag
        : teams.IsIndianAmateurOrDomesticTeam(club) ? teams.IndianFlag
        : null;
}
