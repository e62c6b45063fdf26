using System.Globalization;
using Corvane.Economy;
using Engine.Core;
using Engine.Platform;
using Engine.UI;

/// <summary>
/// The real-time offer popup. It holds the starter packs in priority order and the one that the popup and the
/// map's offer button show, fills in the shown pack against the normal pack it discounts, and buys it.
/// </summary>
public partial class StarterPackOfferPopup : Component
{
    /// <summary>The item group whose definitions carry the packs' store purchases.</summary>
    public const string kStarterPackGroup = "StarterPacks";

    private const string kUnlimitedEnergySlot = "UnlimitedEnergySlot-0";
    private const string kAmountFormat = "#,###";
    private const string kCashAmountKeyFormat = "{0}_CashAmount";
    private const string kRewindAmountKeyFormat = "{0}_RewindAmount";

    /// <summary>Where the offer's metrics say it was shown.</summary>
    public string Location = "new_offers";

    /// <summary>The display parts of each offer, by offer index.</summary>
    public List<OfferReferences> OfferReferenceList = new();

    /// <summary>The offers in priority order.</summary>
    public LimitedRealTimeOffer?[] Offer = new LimitedRealTimeOffer?[2];

    /// <summary>The offer that the popup and the map button show; none until one has qualified.</summary>
    public LimitedRealTimeOffer? NextActiveOffer;

    /// <summary>The extra rewards of the offer shown, given with its item pack.</summary>
    public List<Reward> Rewards = new();

    /// <summary>The shown offer's time left; may be unset.</summary>
    public Text? TimerText;

    private readonly InAppPurchase.Events.InAppPurchaseBuySuccessEventDelegate _onBuySuccess;

    private int _activeOfferIndex;

    public StarterPackOfferPopup() => _onBuySuccess = OnPurchaseSucceeded;

    public int ActiveOfferIndex => _activeOfferIndex;

    /// <summary>The first offer never seen, or still running, becomes the one shown; when none qualifies the choice stays.</summary>
    public void UpdateNextActiveOffer()
    {
        if (UserSaveData.instance is not { } profile)
        {
            return;
        }

        for (int i = 0; i < Offer.Length; i++)
        {
            if (Offer[i] is { } offer && (!profile.HasSeenRealTimeOffer(offer.OfferId) || profile.IsRealTimeOfferActive(offer.OfferId)))
            {
                NextActiveOffer = offer;
                _activeOfferIndex = i;
                return;
            }
        }
    }

    public bool ShouldShowOffer() => NextActiveOffer is { OfferId.Length: > 0 } offer && offer.ShouldShowPopup();

    public bool HasExtraRewards() => Rewards.Count > 0;

    /// <summary>
    /// A reward belongs to the offer's extras when its id is the extras id or starts with it and "_", so the extras
    /// of "Pack1" are not those of "Pack10".
    /// </summary>
    public static bool IsExtraReward(string? rewardId, string extraRewardsId) =>
        rewardId is not null
        && extraRewardsId.Length > 0
        && (string.Equals(rewardId, extraRewardsId, StringComparison.Ordinal)
            || rewardId.StartsWith(extraRewardsId + "_", StringComparison.Ordinal));

    /// <summary>Starts the offer's store purchase behind the processing popup; a store that starts nothing says so.</summary>
    public void BuyOfferItem()
    {
        if (NextActiveOffer is not { } offer || EconomyController.instance is not { } economy)
        {
            GameController.instance?.ErrorCannotConnectToStore();
            return;
        }

        CurrencyInAppPurchase? cashPack = economy.GetCurrencyIAP(economy.GetCashCurrency(), offer.IAPName);
        VirtualItemInAppPurchase? itemPack = FindItemPack(economy, offer.IAPName);
        if (cashPack is not null || itemPack is not null)
        {
            economy.ShowProcessingPopup(true);
            if (cashPack?.Buy() == true || itemPack?.Buy() == true)
            {
                return;
            }
        }

        GameController.instance?.ErrorCannotConnectToStore();
    }

    protected override void OnCreated() => InAppPurchase.Events.OnBuySuccess += _onBuySuccess;

    protected override void OnDestroyed() => InAppPurchase.Events.OnBuySuccess -= _onBuySuccess;

    protected override void OnFrame()
    {
        if (TimerText is not null && NextActiveOffer is { } offer)
        {
            TimerText.Value = FormatPopupTimeLeft(offer.GetTimeRemaining());
        }
    }

    protected override void OnShown()
    {
        foreach (OfferReferences references in OfferReferenceList)
        {
            references.Background?.SetActive(false);
        }

        OfferReferences? shown = _activeOfferIndex < OfferReferenceList.Count ? OfferReferenceList[_activeOfferIndex] : null;
        shown?.Background?.SetActive(true);
        shown?.NoAds?.SetActive(!InAppPurchase.HasCompletedAnyPurchase);
        if (NextActiveOffer is not { } offer)
        {
            return;
        }

        CollectExtraRewards(offer);
        if (shown is not null)
        {
            ShowFigures(offer, shown);
        }

        offer.SetOfferSeen(Location);
    }

    /// <summary>Hours, minutes and seconds of the time left; whole days are not shown.</summary>
    public static string FormatTimeLeft(long seconds)
    {
        TimeSpan left = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", left.Hours, left.Minutes, left.Seconds);
    }

    /// <summary>The popup has room for the whole hours, so a pack that runs for days counts down from them.</summary>
    public static string FormatPopupTimeLeft(long seconds)
    {
        TimeSpan left = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        return string.Format(CultureInfo.InvariantCulture, "ENDS IN {0:00}:{1:00}:{2:00}", (long)left.TotalHours, left.Minutes, left.Seconds);
    }

    /// <summary>The first store purchase of that name among the starter-pack definitions, in group order.</summary>
    private static VirtualItemInAppPurchase? FindItemPack(EconomyController economy, string iapName)
    {
        foreach (VirtualItemInfo? pack in VirtualItemInfoCollection.GetVirtualItemInfoGroup(kStarterPackGroup))
        {
            if (pack?.InAppPurchases.Any(iap => iap?.ID == iapName) == true && economy.GetItemIAP(pack, iapName) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static int KeyAmount(string format, string extraRewardsId) =>
        KeyValues.GetKeyValue(string.Format(CultureInfo.InvariantCulture, format, extraRewardsId), 0);

    private void CollectExtraRewards(LimitedRealTimeOffer offer)
    {
        Rewards.Clear();
        if (offer.ExtraRewardsID.Length == 0)
        {
            return;
        }

        for (int i = 0; i < RewardCollection.RewardCount; i++)
        {
            if (RewardCollection.GetReward(i) is { } reward && IsExtraReward(reward.ID, offer.ExtraRewardsID))
            {
                Rewards.Add(reward);
            }
        }
    }

    private void ShowFigures(LimitedRealTimeOffer offer, OfferReferences shown)
    {
        if (EconomyController.instance is not { } economy)
        {
            return;
        }

        Currency? cash = economy.GetCashCurrency();
        if (economy.GetCurrencyIAP(cash, offer.OriginalIAPName) is { } original)
        {
            shown.OriginalValue?.Value = original.GivenCurrency.Amount.ToString(kAmountFormat, CultureInfo.CurrentCulture);
            shown.OriginalPrice?.Value = original.Price ?? string.Empty;
        }

        if (economy.GetCurrencyIAP(cash, offer.IAPName) is { } cashPack)
        {
            shown.CashValue?.Value = cashPack.GivenCurrency.Amount.ToString(kAmountFormat, CultureInfo.CurrentCulture);
            shown.PurchasePrice?.Value = cashPack.Price ?? string.Empty;
        }

        if (FindItemPack(economy, offer.IAPName) is { } itemPack)
        {
            shown.PurchasePrice?.Value = itemPack.Price ?? string.Empty;
        }

        if (HasExtraRewards())
        {
            shown.CashValue?.Value = KeyAmount(kCashAmountKeyFormat, offer.ExtraRewardsID).ToString(CultureInfo.InvariantCulture);
            shown.RewindsValue?.Value = KeyAmount(kRewindAmountKeyFormat, offer.ExtraRewardsID).ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// Only the shown offer's own purchase closes the popup. Its item pack brings the extra rewards, once: a success
    /// heard again after the offer was recorded as bought gives nothing more.
    /// </summary>
    private void OnPurchaseSucceeded(InAppPurchase? iap)
    {
        if (NextActiveOffer is not { } offer || iap?.ID is not { } id || id != offer.IAPName
            || UserSaveData.instance is not { IsLoaded: true } profile || profile.OfferWasBought(offer.OfferId))
        {
            return;
        }

        if (iap is VirtualItemInAppPurchase)
        {
            AwardExtraRewards();
        }

        offer.SetOfferBought(Location);
        MenuNavigation.instance?.PopupHideAll();
        GameController.instance?.UpdateMapDisplay();
    }

    private void AwardExtraRewards()
    {
        foreach (Reward reward in Rewards)
        {
            bool awarded = reward.Award();
            Log.Info($"Reward:{reward.ID} award success={awarded}");
            EquipDeliveredEnergy();
        }
    }

    private static void EquipDeliveredEnergy()
    {
        if (InventoryCollection.Root is not { } root
            || !root.HasDeliveredItem(EconomyController.ENERGY_ITEM)
            || root.HasItemEquipped(EconomyController.ENERGY_ITEM, false)
            || root.Items[EconomyController.ENERGY_ITEM] is not { } energy)
        {
            return;
        }

        root.Slots.GetInventorySlot(kUnlimitedEnergySlot).EquipItem(energy);
    }
}
