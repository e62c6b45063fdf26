using System.Globalization;
using Corvane.Economy;
using Engine.Core;
using Engine.Platform;
using Engine.UI;

/// <summary>
/// The energy shop: a refill of energy for cash, a day of unlimited energy from the store and energy for a rewarded
/// advert, with the time to the next regeneration step and a pulsing preview of the energy row after a refill.
/// </summary>
public partial class EnergyPopup : Component
{
    /// <summary>What the countdown reads while unlimited energy is equipped.</summary>
    public const string kUnlimitedCountdown = "00:00:00";

    private const string kCostFormat = "##,0";

    /// <summary>Seconds of real time of one step of the preview row's pulse.</summary>
    public float fadeTime = 1f;

    public Text? energyCountdown;
    public Text? cashCost;
    public Text? iapCost;
    public Image? ad1Display;
    public Image? ad2Display;
    public Image? regen1Display;
    public Image? regen2Display;
    public Image?[] energy1Display = new Image?[4];
    public Image?[] energy2Display = new Image?[4];
    public Button? unlimitedIAPButton;
    public Button? energyAdButton;

    /// <summary>The cash popup, opened over this one when a refill costs more cash than the player has; may be unset.</summary>
    public SceneObject? cashCurrencyPopup;

    public string adLocation = "Not Set";

    /// <summary>The no-adverts badge, shown until the player's first store purchase.</summary>
    public SceneObject? NoAds;

    public float fadeMin = 0.1f;
    public float fadeMax = 0.9f;

    private CurrencyExchange? cashExchange;
    private bool fadeIn;

    /// <summary>Refills energy for cash; with too little cash the cash popup opens over this one instead.</summary>
    public void BuyEnergyExchange()
    {
        EconomyController? economy = EconomyController.instance;
        Currency? energy = economy?.GetEnergyCurrency();
        if (economy is null || energy is null || energy.Balance >= energy.RegenerationMaximum)
        {
            return;
        }

        if (economy.GetCurrencyExchange(energy, EconomyController.ENERGY_EXCHANGE) is not { } exchange)
        {
            Log.Info("No exchange found");
            return;
        }

        long cost = exchange.TakenCurrency.Amount;
        long cash = economy.GetCashCurrency()?.Balance ?? 0;
        if (cash < cost)
        {
            if (cashCurrencyPopup is not null)
            {
                MenuNavigation.instance?.PopupNavigateForward(cashCurrencyPopup);
            }

            return;
        }

        if (!exchange.Buy())
        {
            Log.Info("Cannot buy. " + cost.ToString(CultureInfo.InvariantCulture) + " > " + cash.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Starts the store purchase of unlimited energy; its outcome comes later from the store.</summary>
    public void BuyUnlimitedEnergy()
    {
        InAppPurchase? iap = UnlimitedEnergyPurchase();
        if (iap is not null && !iap.CanBuy)
        {
            return;
        }

        if (iap is not null)
        {
            EconomyController.instance?.ShowProcessingPopup(true);
            if (iap.Buy())
            {
                return;
            }
        }

        GameController.instance?.ErrorCannotConnectToStore();
    }

    public void ShowAd()
    {
        if (EconomyController.instance is { } economy)
        {
            AdvertisementController.Instance?.WatchEnergyAd(economy.energyForAds, adLocation);
        }
    }

    private static bool IsUnlimitedEquipped() => InventoryCollection.Root?.HasItemEquipped(EconomyController.ENERGY_ITEM, false) == true;

    protected override void OnShown()
    {
        ShowNoAdsBadge();
        Metrics.VisitStoreMenuEnergy();
        ShowUnlimitedPrice();
    }

    protected override void OnFirstFrame()
    {
        EconomyController? economy = EconomyController.instance;
        cashExchange = economy?.GetCurrencyExchange(economy.GetEnergyCurrency(), EconomyController.ENERGY_EXCHANGE);
        if (cashExchange is not null && cashCost is not null)
        {
            cashCost.Value = cashExchange.TakenCurrency.Amount.ToString(kCostFormat, CultureInfo.CurrentCulture);
        }

        ShowUnlimitedPrice();
        AdvertisementController.Instance?.EvaluateEnergyAdAvailable();
        UpdateButtons();
    }

    protected override void OnFrame()
    {
        UpdateButtons();
        if (EconomyController.instance is { } economy)
        {
            economy.UpdateFullEnergyDisplay(energy1Display, 0);
            economy.UpdateFullEnergyDisplay(energy2Display, cashExchange?.GivenCurrency.Amount ?? 0);
        }

        if (IsUnlimitedEquipped())
        {
            FadePreview(1f, 0f);
        }
        else
        {
            Pulse();
        }
    }

    private void ShowNoAdsBadge() => NoAds?.SetActive(!InAppPurchase.HasCompletedAnyPurchase);

    private void ShowUnlimitedPrice()
    {
        if (UnlimitedEnergyPurchase() is { } iap && iapCost is not null)
        {
            iapCost.Value = iap.Price ?? string.Empty;
        }
    }

    private static InAppPurchase? UnlimitedEnergyPurchase()
    {
        EconomyController? economy = EconomyController.instance;
        return economy?.GetItemIAP(economy.GetVirtualItem(EconomyController.ENERGY_ITEM), EconomyController.ENERGY_ITEM_IAP);
    }

    private void UpdateButtons()
    {
        bool unlimited = IsUnlimitedEquipped();
        Currency? energy = EconomyController.instance?.GetEnergyCurrency();
        if (energyCountdown is not null)
        {
            energyCountdown.Value = unlimited || energy is null ? kUnlimitedCountdown : energy.NextRegenerateTime.ToString("c", CultureInfo.InvariantCulture);
        }

        if (unlimitedIAPButton is not null)
        {
            unlimitedIAPButton.Interactable = !unlimited;
        }

        if (energyAdButton is not null)
        {
            energyAdButton.Interactable = !unlimited && energy is not null && energy.Balance < energy.RegenerationMaximum
                && AdvertisementController.Instance?.ShouldShowEnergyAd() == true;
        }
    }

    // Restarted every frame from where it stands, so the pulse eases towards each end and turns at the bounds.
    private void Pulse()
    {
        FadePreview(fadeIn ? 1f : 0f, fadeTime);
        float alpha = regen2Display?.FadeAlpha ?? 1f;
        if (alpha <= fadeMin)
        {
            fadeIn = true;
        }
        else if (alpha >= fadeMax)
        {
            fadeIn = false;
        }
    }

    private void FadePreview(float alpha, float seconds)
    {
        foreach (Image? image in energy2Display.Append(regen2Display).Append(ad2Display))
        {
            image?.CrossFadeAlpha(alpha, seconds, true);
        }
    }
}
