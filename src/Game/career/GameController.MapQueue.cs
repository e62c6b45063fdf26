using Engine.Core;
using Engine.Platform;
using Engine.Rendering;
using Engine.UI;

public partial class GameController
{
    /// <summary>The advert location of an interstitial shown on the map.</summary>
    public const string kMapMenuAdvertLocation = "MapMenu";

    public SceneObject? SeasonUnlockPopup;
    public SceneObject? ContractPopupAmateurDomestic;
    public SceneObject? ContractPopupInternational;
    public SceneObject? TeamCaptainPopup;
    public SceneObject? InternationalCaptainPopup;
    public SceneObject? BatHireExpiredPopup;
    public SceneObject? StorePopup;
    public SceneObject? NewBatPopup;

    /// <summary>What the new-bat popup shows; handed its data before it is queued.</summary>
    public NewBatPopup? NewBatPopupScript;
    public SceneObject? WorldCupWinnersPopup;
    public Text? WorldCupWinnersPopupText;

    /// <summary>Says the stored profile could not be read, was kept aside and a new one has started.</summary>
    public SceneObject? ProfileKeptPopup;

    /// <summary>The level-offer popup.</summary>
    public LimitedTimeOfferPopup? OffersScript;

    /// <summary>The hired bat ran out during the last play; the popup is due at the level's end.</summary>
    public bool showBatHireExpiredPopup;

    private SeasonUnlockPopup? _seasonUnlockScript;
    private ContractPopup? _contractAmateurDomesticScript;

    // The map popup queue, in the order UpdateMapDisplay serves it; the contract and captaincy flags live with their checks.
    private bool _showProfileKeptPopup;
    private bool _showAdvert;
    private bool _showSeasonUnlock;
    private bool _showLimitedOfferScript;
    private bool _showStorePopup;
    private bool _showNewBatPopup;

    private readonly HashSet<string> _missingPopupsLogged = new();

    public bool IsAdvertQueued => _showAdvert;

    public bool ShowBatHireExpiredPopup
    {
        get => showBatHireExpiredPopup;
        set => showBatHireExpiredPopup = value;
    }

    public bool ShowStorePopup
    {
        get => _showStorePopup;
        set => _showStorePopup = value;
    }

    public bool ShowNewBatPopup
    {
        get => _showNewBatPopup;
        set => _showNewBatPopup = value;
    }

    /// <summary>The bat just bought, offered or won, for the new-bat popup to show when it opens.</summary>
    public void SetNewBatPopupData(string batName, float batPower, int batUses, Sprite? batSprite) =>
        NewBatPopupScript?.SetData(batName, batPower, batUses, batSprite);

    /// <summary>
    /// Runs the map's popup queue once: the first queued popup, in a fixed order, is taken off the queue and shown;
    /// the rest wait for a later call. Either way the map re-centres on its next update and the star counter is redrawn.
    /// </summary>
    public void UpdateMapDisplay()
    {
        ShowFirstQueuedPopup();
        if (MapMenuObject is not null)
        {
            MapMenuObject.updateMapScroll = true;
        }

        UpdateStarCount();
    }

    private static bool Take(ref bool flag)
    {
        bool set = flag;
        flag = false;
        return set;
    }

    /// <summary>
    /// Takes a queued popup off the queue when its popup can be shown. A popup the scene lacks keeps its flag, so
    /// nothing queued is lost unseen, and is logged once per run.
    /// </summary>
    private bool Due(ref bool flag, SceneObject? popup, string name)
    {
        if (!flag)
        {
            return false;
        }

        if (popup is null || MenuNavigation.instance is null)
        {
            if (_missingPopupsLogged.Add(name))
            {
                Log.Warning($"Map popup queue: {name} is queued but the menu scene has no such popup; it stays queued.");
            }

            return false;
        }

        flag = false;
        return true;
    }

    private static void Show(SceneObject popup) => MenuNavigation.instance!.PopupShow(popup);

    /// <summary>The contract popups stay off the back stack, so the back key cannot leave them unsigned.</summary>
    private static void ShowOffBackStack(SceneObject popup)
    {
        MenuNavigation navigation = MenuNavigation.instance!;
        navigation.SetNextPopupAvoidBackStack();
        navigation.PopupShow(popup);
    }

    private void ShowFirstQueuedPopup()
    {
        // The player hears of a lost profile before anything else the map has to say.
        if (Due(ref _showProfileKeptPopup, ProfileKeptPopup, nameof(ProfileKeptPopup)))
        {
            Show(ProfileKeptPopup!);
            return;
        }

        // The advert controller runs the queue again when no interstitial is there, and after one has played.
        if (Take(ref _showAdvert) && AdvertisementController.Instance is { } adverts)
        {
            adverts.ShowInterstitialAd(true, kMapMenuAdvertLocation);
            return;
        }

        if (Due(ref _showSeasonUnlock, SeasonUnlockPopup, nameof(SeasonUnlockPopup)))
        {
            Show(SeasonUnlockPopup!);
        }
        else if (Due(ref _showContractAmateurDomestic, ContractPopupAmateurDomestic, nameof(ContractPopupAmateurDomestic)))
        {
            ShowOffBackStack(ContractPopupAmateurDomestic!);
        }
        else if (Due(ref _showContractInternational, ContractPopupInternational, nameof(ContractPopupInternational)))
        {
            ShowOffBackStack(ContractPopupInternational!);
        }
        else if (Due(ref _showLimitedOfferScript, OffersScript?.Owner, nameof(OffersScript)))
        {
            Show(OffersScript!.Owner);
        }
        else if (Due(ref _showRealTimeOfferPopup, StarterPackOfferPopup?.Owner, nameof(StarterPackOfferPopup)))
        {
            Show(StarterPackOfferPopup!.Owner);
        }
        else if (Due(ref showBatHireExpiredPopup, BatHireExpiredPopup, nameof(BatHireExpiredPopup)))
        {
            Show(BatHireExpiredPopup!);
        }
        else if (Due(ref _showStorePopup, StorePopup, nameof(StorePopup)))
        {
            Show(StorePopup!);
        }
        else if (Due(ref _showTeamCaptainPopup, TeamCaptainPopup, nameof(TeamCaptainPopup)))
        {
            Show(TeamCaptainPopup!);
        }
        else if (Due(ref _showInternationalCaptainPopup, InternationalCaptainPopup, nameof(InternationalCaptainPopup)))
        {
            Show(InternationalCaptainPopup!);
        }
        else if (Due(ref _showWorldCupWinnerPopup, WorldCupWinnersPopup, nameof(WorldCupWinnersPopup)))
        {
            ShowWorldCupWinners();
        }
        else if (Due(ref _showNewBatPopup, NewBatPopup, nameof(NewBatPopup)))
        {
            Show(NewBatPopup!);
        }
    }

    private void ShowWorldCupWinners()
    {
        if (WorldCupWinnersPopupText is not null)
        {
            WorldCupWinnersPopupText.Value = TextReplacement.ReplaceText(
                LocalizedTerms.WorldCup.MainText, TextReplacement.Tokens.teamname, UserSaveData.instance?.playerInternationalTeam?.Name, false);
        }

        Show(WorldCupWinnersPopup!);
    }

    /// <summary>The components behind the season and club-contract popups, when the scene sets those popups.</summary>
    private void FindPopupScripts()
    {
        _seasonUnlockScript = SeasonUnlockPopup?.GetComponent<SeasonUnlockPopup>();
        _contractAmateurDomesticScript = ContractPopupAmateurDomestic?.GetComponent<ContractPopup>();
    }
}
