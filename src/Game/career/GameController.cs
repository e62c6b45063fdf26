using Corvane.Cloud;
using Corvane.Economy;
using Corvane.Notifications;
using Engine.Core;
using Engine.UI;

/// <summary>
/// The persistent app controller of the menu scene. It starts the cloud service and the social-network SDK,
/// opens the game at the splash tap, keeps the map's counters, energy icons and popup queue, answers store
/// results with the error popup, launches the selected level into the match scenes, charges a play, books a
/// won level and brings the player back to the menus.
/// </summary>
public partial class GameController : Component
{
    public static GameController? instance;

    /// <summary>The career map screen.</summary>
    public MapMenu? MapMenuObject;

    /// <summary>The map's star total and cash balance.</summary>
    public Text? StarDisplay;
    public Text? CashDisplay;

    /// <summary>The energy icons that the economy facade fills every frame.</summary>
    public Image?[] EnergyDisplay = new Image?[4];

    /// <summary>The daily rewind-advert allowance.</summary>
    public int MaxRewindAds = 5;

    /// <summary>The splash screen, shown until the player taps it.</summary>
    public SceneObject? SplashScreen;

    /// <summary>The menu scene's error popup, used while no match scene is loaded.</summary>
    public ErrorPopup? GenericErrorPopupScript;

    /// <summary>Receives the saved mute flags at the splash tap.</summary>
    public OptionsPopup? OptionsScript;

    /// <summary>Read by the career map.</summary>
    public bool DisableParticles;
    public bool DisableMenuAnimations;

    /// <summary>True from a level launch until the match scenes are unloaded.</summary>
    public bool gameSceneLoaded;

    /// <summary>Counts the plays of a level without a hired bat.</summary>
    public BatHireReminder batHireReminder = new();

    private bool _economySubscribed;

    public bool GameSceneLoaded
    {
        get => gameSceneLoaded;
        set => gameSceneLoaded = value;
    }

    public BatHireReminder BatHireReminder => batHireReminder;

    public Currency? GetCashCurrency() => EconomyController.instance?.GetCashCurrency();

    public Currency? GetEnergyCurrency() => EconomyController.instance?.GetEnergyCurrency();

    protected override void OnCreated()
    {
        if (!PersistentSingleton.Claim(ref instance, this))
        {
            return;
        }

        Time.TargetFrameRate = 60;
        CloudServices.URL = CloudServices.CloudServicesUrl.Live;
        CloudServices.Events.OnSynchroniseStatusChange += CheckCloudServicesState;
        CloudServices.ServiceStart(false);
        StartSocialNetwork();
        CloudInterface.SetCloudActive();
        FindPopupScripts();
    }

    protected override void OnFirstFrame()
    {
        if (instance != this)
        {
            return;
        }

        MenuNavigation? navigation = MenuNavigation.instance;
        navigation?.ShowOverlay(false);
        navigation?.ShowPopup(false);
        SplashScreen?.SetActive(true);
        UpdateStarCount();
        if (GetCashCurrency() is { } cash)
        {
            UpdateCurrencyAmount(cash, 0, cash.Balance);
        }

        StarterPackOfferObject?.SetActive(false);
        SubscribeEconomyEvents();
        NotificationManager.CancelAllNotifications();
        _showLimitedOfferScript = OffersScript?.ShowLimitedOffer() == true;
    }

    protected override void OnFrame()
    {
        if (EconomyController.instance is { } economy)
        {
            UpdateEconomyDisplays(economy);
        }

        UpdateGooglePlayButton();
    }

    protected override void OnDestroyed()
    {
        if (instance != this)
        {
            return;
        }

        UnsubscribeEconomyEvents();
        CloudServices.Events.OnSynchroniseStatusChange -= CheckCloudServicesState;
        PersistentSingleton.Release(ref instance, this);
    }

    private void UpdateEconomyDisplays(EconomyController economy)
    {
        economy.UpdateFullEnergyDisplay(EnergyDisplay, 0);
        if (MapMenuObject is { Owner.ActiveInHierarchy: true } && MenuNavigation.instance?.GetActiveMenuName() == MapMenu.kMenuName)
        {
            RefreshRealTimeOfferButton(Time.DeltaTime);
        }
        else
        {
            StarterPackOfferObject?.SetActive(false);
        }
    }

    /// <summary>The social-network SDK reports the app as activated, initialising itself first when it must.</summary>
    private static void StartSocialNetwork()
    {
        if (SocialNetworkSdk.IsInitialized)
        {
            SocialNetworkSdk.ActivateApp();
        }
        else
        {
            SocialNetworkSdk.Init(SocialNetworkSdk.ActivateApp);
        }
    }

    private void SubscribeEconomyEvents()
    {
        Currency.Events.OnBalanceChange += UpdateCurrencyAmount;
        CurrencyInAppPurchase.Events.OnBuySuccess += UpdateCashAmountAfterIAP;
        InAppPurchase.Events.OnBuyFailure += PurchaseFailed;
        InAppPurchase.Events.OnBuySuccess += PurchaseSuccess;
        _economySubscribed = true;
    }

    private void UnsubscribeEconomyEvents()
    {
        if (!_economySubscribed)
        {
            return;
        }

        Currency.Events.OnBalanceChange -= UpdateCurrencyAmount;
        CurrencyInAppPurchase.Events.OnBuySuccess -= UpdateCashAmountAfterIAP;
        InAppPurchase.Events.OnBuyFailure -= PurchaseFailed;
        InAppPurchase.Events.OnBuySuccess -= PurchaseSuccess;
        _economySubscribed = false;
    }
}
