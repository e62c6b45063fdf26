using System.Globalization;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

/// <summary>
/// The club contract popup of the amateur, domestic and second domestic stages: a handful of random clubs of the
/// stage's tier, mixed across England, Australia and India, one per offer slot; a pressed slot opens a
/// personalised confirmation page whose sign button stores the club and opens the signed-contract popup.
/// </summary>
public partial class ContractPopup : Component
{
    // Plenty for any offer that can be filled; only lists short of distinct clubs ever reach it.
    private const int kDrawsPerSlotAndClub = 8;

    /// <summary>The offer page and the confirmation page.</summary>
    public SceneObject? ClubSelect;
    public SceneObject? ClubChosen;

    /// <summary>The large flag of the chosen club's country.</summary>
    public Image? ChosenFlag;

    /// <summary>Texts of the confirmation page whose authored text holds the club and player placeholders.</summary>
    public Text?[] ChosenTextReplacements = [];

    /// <summary>One name text per offer slot; each text's parent object is the slot's button.</summary>
    public Text?[] SelectClubNames = [];

    /// <summary>One small flag per offer slot.</summary>
    public Image?[] SelectClubFlags = [];

    /// <summary>Opened once the club is signed.</summary>
    public SignedContractPopup? SignedContract;

    private TeamConfiguration?[] _teams = [];
    private TeamConfiguration? _selectedTeam;
    private string[]? _defaultText;
    private bool _choosingAmateur;
    private bool _choosingDomestic;
    private bool _choosingDomestic2;

    /// <summary>The clubs on offer, one per slot.</summary>
    public IReadOnlyList<TeamConfiguration?> OfferedTeams => _teams;

    /// <summary>
    /// Draws the offer of the stage (the app controller sets exactly one flag): one club per country until each
    /// country has supplied one, then round again; the second domestic stage keeps the player's county in slot 0.
    /// Lists short of distinct clubs leave the trailing slots empty.
    /// </summary>
    public void SetupContractScreen(bool amateur, bool domestic, bool domestic2)
    {
        (_choosingAmateur, _choosingDomestic, _choosingDomestic2) = (amateur, domestic, domestic2);
        _selectedTeam = null;
        _teams = new TeamConfiguration?[SelectClubNames.Length];
        if (_teams.Length == 0 || TeamController.instance is not { } teams)
        {
            return;
        }

        if (domestic2 && UserSaveData.instance?.playerDomesticTeam is { } county)
        {
            _teams[0] = county;
        }

        int clubs = amateur
            ? teams.EnglishAmateurTeams.Teams.Length + teams.AustralianAmateurTeams.Teams.Length + teams.IndianAmateurTeams.Teams.Length
            : teams.EnglishDomesticTeams.Teams.Length + teams.AustralianDomesticTeams.Teams.Length + teams.IndianDomesticTeams.Teams.Length;
        int drawsLeft = kDrawsPerSlotAndClub * (_teams.Length + clubs);
        bool english = true, australian = true, indian = true;
        while (_teams[^1] is null && drawsLeft-- > 0)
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

    /// <summary>Bound to the slot buttons: the pressed slot's club opens the confirmation page; a press of no slot keeps the earlier choice.</summary>
    public void SelectClub(SceneObject clubSelected)
    {
        for (int i = 0; i < SelectClubNames.Length && i < _teams.Length; i++)
        {
            if (SelectClubNames[i]?.Transform.Parent?.Owner == clubSelected)
            {
                _selectedTeam = _teams[i];
            }
        }

        if (_selectedTeam is { } club)
        {
            ShowClubChosen(club);
        }
    }

    /// <summary>Back from the confirmation page to the offer.</summary>
    public void ShowClubSelect()
    {
        ClubSelect?.SetActive(true);
        ClubChosen?.SetActive(false);
    }

    /// <summary>
    /// Bound to the sign button: stores the chosen club as the stage's side, lets the directory remember its
    /// country list (the next level's opponents are drawn from it), saves and swaps to the signed-contract popup.
    /// </summary>
    public void FinaliseClubSelected()
    {
        if (_selectedTeam is not { } club || UserSaveData.instance is not { } profile)
        {
            return;
        }

        TeamController? teams = TeamController.instance;
        if (_choosingAmateur)
        {
            (profile.amateurTeamID, profile.playerAmateurTeam, profile.SelectedAmateurTeam) = (club.ID, club, true);
            SignedContract?.SetAmateurTeam();
            teams?.GetPlayerAmateurTeamData(club.ID);
        }
        else if (_choosingDomestic)
        {
            (profile.domesticTeamID, profile.playerDomesticTeam, profile.SelectedDomesticTeam) = (club.ID, club, true);
            SignedContract?.SetDomesticTeam();
            teams?.GetPlayerDomesticTeamData(club.ID);
        }
        else if (_choosingDomestic2)
        {
            (profile.domestic2TeamID, profile.playerDomestic2Team, profile.SelectedDomestic2Team) = (club.ID, club, true);
            SignedContract?.SetDomestic2Team();
            teams?.GetPlayerDomesticTeamData(club.ID);
        }

        profile.Save();
        SignedContractPopup.ShowAlone(SignedContract);
    }

    /// <summary>Opens on the offer page, each slot with its club's name and country flag; a slot left empty hides its button.</summary>
    protected override void OnShown()
    {
        ShowClubSelect();
        TeamController? teams = TeamController.instance;
        for (int i = 0; i < _teams.Length; i++)
        {
            Text? name = i < SelectClubNames.Length ? SelectClubNames[i] : null;
            name?.Transform.Parent?.Owner.SetActive(_teams[i] is not null);
            if (_teams[i] is not { } club)
            {
                continue;
            }

            if (name is not null)
            {
                name.Value = club.Name.ToUpper(CultureInfo.CurrentCulture);
            }

            if (i < SelectClubFlags.Length && SelectClubFlags[i] is { } flag && teams is not null && Load(SmallFlagOf(teams, club)) is { } sprite)
            {
                flag.Sprite = sprite;
            }
        }
    }

    private static string? SmallFlagOf(TeamController teams, TeamConfiguration club) =>
        teams.IsEnglishAmateurOrDomesticTeam(club) ? teams.BritishFlag
        : teams.IsAustralianAmateurOrDomesticTeam(club) ? teams.AustralianFlag
        : teams.IsIndianAmateurOrDomesticTeam(club) ? teams.IndianFlag
        : null;

    private static string? LargeFlagOf(TeamController teams, TeamConfiguration club) =>
        teams.IsEnglishAmateurOrDomesticTeam(club) ? teams.BritishFlagLarge
        : teams.IsAustralianAmateurOrDomesticTeam(club) ? teams.AustralianFlagLarge
        : teams.IsIndianAmateurOrDomesticTeam(club) ? teams.IndianFlagLarge
        : null;

    /// <summary>The confirmation page, its texts naming the chosen club and the player, with the club's large flag.</summary>
    private void ShowClubChosen(TeamConfiguration club)
    {
        ClubSelect?.SetActive(false);
        ClubChosen?.SetActive(true);
        string[] authored = GetDefaultText();
        string? playerName = UserSaveData.instance?.playerName;
        for (int i = 0; i < ChosenTextReplacements.Length; i++)
        {
            if (ChosenTextReplacements[i] is { } text)
            {
                string named = TextReplacement.ReplaceText(authored[i], TextReplacement.Tokens.TeamName, club.Name, false);
                text.Value = TextReplacement.ReplaceText(named, TextReplacement.Tokens.PlayerName, playerName, true);
            }
        }

        if (ChosenFlag is not null)
        {
            Sprite? flag = TeamController.instance is { } teams ? Load(LargeFlagOf(teams, club)) : null;
            ChosenFlag.Sprite = flag;
            ChosenFlag.Enabled = flag is not null;
        }
    }

    /// <summary>The authored confirmation texts, kept on first use: the shown ones have their placeholders filled.</summary>
    private string[] GetDefaultText() =>
        _defaultText ??= ChosenTextReplacements.Select(text => text?.Value ?? string.Empty).ToArray();

    private Sprite? Load(string? path) =>
        !string.IsNullOrEmpty(path) && Runtime.Textures.TryLoad(path) is { } texture ? Sprite.Whole(texture) : null;
}
