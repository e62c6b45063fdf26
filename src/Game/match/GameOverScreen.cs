using Corvane.Economy;
using Engine.Core;
using Engine.UI;

/// <summary>
/// What the two result screens share: the post-level cash advert, offered once; the back key to the menus while the
/// screen is up; and playing on (a replay or the next survivor game), after an interstitial when one is due, or
/// through the energy shop when the play cannot be paid for.
/// </summary>
public abstract partial class GameOverScreen : Component
{
    public const string kNotSet = "Not Set";

    public Button? AdvertButton;

    /// <summary>The energy shop, opened when the player plays on with no energy.</summary>
    public SceneObject? EnergyShopPopup;

    /// <summary>An interstitial started by the play-on button is showing; the play follows when it closes.</summary>
    private bool _watchingAdvert;

    /// <summary>The post-level advert is offered once: taking it up clears the offer from the profile.</summary>
    public void HideAdvertButton()
    {
        UserSaveData? save = UserSaveData.instance;
        save?.HasPostLevelAdvert = false;
        AdvertButton?.Owner.SetActive(false);
        save?.Save();
    }

    /// <summary>The back key leaves for the menus, but only while this screen is up.</summary>
    public void OnBackPressedHandler()
    {
        if (IsActiveAndEnabled)
        {
            GameManager.Instance?.ReturnToMenu();
        }
    }

    /// <summary>The next game of this screen: the same level again, or the next survivor fixture.</summary>
    protected abstract void PlayOn();

    /// <summary>
    /// Plays on at once, or after a due interstitial has closed; with no energy left and none unlimited the energy
    /// shop opens instead. Without the economy nothing says the play cannot be paid for.
    /// </summary>
    protected void PlayOnAfterAdvert(string location)
    {
        long? energy = EconomyController.instance?.GetEnergyCurrency()?.Balance;
        if (energy > 0 && AdvertisementController.Instance is { } adverts
            && adverts.ShouldShowInterstitial(LevelController.instance?.selectedLevelCard?.getTotalLevelNumber() ?? 0)
            && adverts.ShowInterstitialAd(false, location))
        {
            _watchingAdvert = true;
            return;
        }

        if (energy <= 0 && InventoryCollection.Root?.HasItem(EconomyController.ENERGY_ITEM) != true)
        {
            if (EnergyShopPopup is not null)
            {
                MenuNavigation.instance?.PopupShow(EnergyShopPopup);
            }

            return;
        }

        PlayOn();
    }

    /// <summary>Shows the advert button when a rewarded cash advert may be offered now.</summary>
    protected void OfferCashAdvert()
    {
        if (AdvertisementController.Instance is not { } adverts)
        {
            return;
        }

        adverts.EvaluateCashAdAvailable();
        if (adverts.ShouldShowCashAd())
        {
            AdvertButton?.Owner.SetActive(true);
        }
    }

    protected static void WatchCashAd(string location)
    {
        if (AdvertisementController.Instance is { } adverts && EconomyController.instance is { } economy)
        {
            adverts.WatchCashAd(economy.cashForAds, location);
        }
    }

    protected override void OnFirstFrame()
    {
        AdvertButton?.OnClick.AddListener(HideAdvertButton);
        MenuNavigation.BackPressedInGameDelegate += OnBackPressedHandler;
    }

    // The advert's close is polled: the provider reports it on no event this screen hears.
    protected override void OnFrame()
    {
        if (_watchingAdvert && AdvertisementController.Instance?.WatchingInterstitialAd != true)
        {
            _watchingAdvert = false;
            PlayOn();
        }
    }

    protected override void OnDestroyed() => MenuNavigation.BackPressedInGameDelegate -= OnBackPressedHandler;
}
