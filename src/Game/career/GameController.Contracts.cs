public partial class GameController
{
    /// <summary>Level reached at which an amateur club contract is due.</summary>
    public int TeamSelectLevel = 4;

    /// <summary>Level reached at which the first domestic club contract is due.</summary>
    public int DomesticTeamSelectLevel = 42;

    /// <summary>Level reached at which the second domestic club contract is due.</summary>
    public int Domestic2TeamSelectLevel = 98;

    /// <summary>Level reached at which the international contract is due.</summary>
    public int InternationalTeamSelectLevel = 100;

    private bool _showContractAmateurDomestic;
    private bool _showContractInternational;

    public bool IsContractAmateurDomesticQueued => _showContractAmateurDomestic;

    public bool IsContractInternationalQueued => _showContractInternational;

    /// <summary>Queues the club contract popup when the level reached calls for an amateur club and none is signed.</summary>
    public void CheckAmateurClubSelection() => CheckClubSelection(TeamSelectLevel, true, false, false);

    /// <summary>The same for the first domestic club.</summary>
    public void CheckDomesticClubSelection() => CheckClubSelection(DomesticTeamSelectLevel, false, true, false);

    /// <summary>The same for the second domestic club.</summary>
    public void CheckDomestic2ClubSelection() => CheckClubSelection(Domestic2TeamSelectLevel, false, false, true);

    /// <summary>Queues the international contract popup when the level reached calls for a national side and none is signed.</summary>
    public void CheckInternationalClubSelection()
    {
        if (IsContractDue(InternationalTeamSelectLevel, profile => profile.checkPlayerTeam(false, false, false, true)))
        {
            _showContractInternational = true;
        }
    }

    /// <summary>The four contract checks, in stage order; the club stages share one popup, so the latest due stage is the one offered.</summary>
    private void CheckContracts()
    {
        CheckAmateurClubSelection();
        CheckDomesticClubSelection();
        CheckDomestic2ClubSelection();
        CheckInternationalClubSelection();
    }

    /// <summary>A due club stage draws its offer on the shared popup and queues it.</summary>
    private void CheckClubSelection(int stageLevel, bool amateur, bool domestic, bool domestic2)
    {
        if (IsContractDue(stageLevel, profile => profile.checkPlayerTeam(amateur, domestic, domestic2, false)))
        {
            _contractAmateurDomesticScript?.SetupContractScreen(amateur, domestic, domestic2);
            _showContractAmateurDomestic = true;
        }
    }

    // The side is resolved whatever the level reached, so the profile's side fields follow the saved IDs.
    private static bool IsContractDue(int stageLevel, Func<UserSaveData, bool> signedAndResolved) =>
        UserSaveData.instance is { } profile && !signedAndResolved(profile) && profile.currentLevel >= stageLevel;
}
