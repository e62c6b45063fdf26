using Corvane.Economy;
using Engine.Core;
using Engine.Platform;

public partial class EconomyController
{
    /// <summary>The popup shown while a store purchase is processed; may be unset.</summary>
    public SceneObject? ProcessingPopup;

    /// <summary>The equip-on-delivery handler, one for every instance, kept so that it can be removed.</summary>
    private static readonly VirtualItemInAppPurchase.Events.VirtualItemInAppPurchaseBuySuccessEventDelegate autoEquipDelegate = EquipDeliveredItem;

    // Keyed by the name alone: the first currency or item asked about a name decides what it finds.
    private readonly Dictionary<string, CurrencyExchange> currencyExchanges = new(StringComparer.Ordinal);
    private readonly Dictionary<string, CurrencyInAppPurchase> currencyIAPs = new(StringComparer.Ordinal);
    private readonly Dictionary<string, VirtualItemInAppPurchase> itemIAPs = new(StringComparer.Ordinal);

    private bool _equipSubscribed;

    /// <summary>The currency's exchange of that name; none, with a log line, when it has none (asked again next time).</summary>
    public CurrencyExchange? GetCurrencyExchange(Currency? currency, string exchangeName) =>
        FindByName(currencyExchanges, exchangeName, currency?.CurrencyExchanges, exchange => exchange.ID, "No exchange found: ");

    /// <summary>The currency's store purchase of that name; none, with a log line, when it sells none.</summary>
    public CurrencyInAppPurchase? GetCurrencyIAP(Currency? currency, string iapName) =>
        FindByName(currencyIAPs, iapName, currency?.InAppPurchases, iap => iap.ID, "No iap found: ");

    /// <summary>The item's store purchase of that name; none, with a log line, when it has none.</summary>
    public VirtualItemInAppPurchase? GetItemIAP(VirtualItemInfo? item, string iapName) =>
        FindByName(itemIAPs, iapName, item?.InAppPurchases, iap => iap.ID, "No iap found: ");

    /// <summary>
    /// Opens the processing popup, or closes it. Closing touches only the processing popup: another popup opened
    /// over it stays open.
    /// </summary>
    public void ShowProcessingPopup(bool show)
    {
        if (ProcessingPopup is null || MenuNavigation.instance is not { } navigation)
        {
            return;
        }

        if (show)
        {
            navigation.PopupShow(ProcessingPopup);
            return;
        }

        if (!ProcessingPopup.ActiveInHierarchy)
        {
            return;
        }

        if (navigation.PopupStack.Count > 0 && navigation.PopupStack[^1] == ProcessingPopup)
        {
            navigation.PopupNavigateBack();
        }
        else
        {
            ProcessingPopup.SetActive(false);
        }
    }

    /// <summary>
    /// Puts a delivered item into the slot of its inventory whose id is the item's group id. Without such a slot
    /// the item stays where the store delivered it.
    /// </summary>
    private static void EquipDeliveredItem(VirtualItemInAppPurchase? iap, VirtualItem? givenItem)
    {
        if (givenItem?.Inventory is not { } inventory || givenItem.Info?.ItemGroupID is not { Length: > 0 } groupId)
        {
            return;
        }

        InventorySlot slot;
        try
        {
            slot = inventory.Slots.GetInventorySlot(groupId);
        }
        catch (ArgumentException)
        {
            return;
        }

        slot.EquipItem(givenItem);
    }

    private static T? FindByName<T>(Dictionary<string, T> found, string name, IEnumerable<T?>? candidates, Func<T, string?> idOf, string missing)
        where T : class
    {
        if (found.TryGetValue(name, out T? known))
        {
            return known;
        }

        T? match = candidates?.FirstOrDefault(candidate => candidate is not null && string.Equals(idOf(candidate), name, StringComparison.Ordinal));
        if (match is null)
        {
            Log.Info(missing + name);
            return null;
        }

        found[name] = match;
        return match;
    }

    private void SubscribeEquipOnDelivery()
    {
        if (instance != this || _equipSubscribed)
        {
            return;
        }

        VirtualItemInAppPurchase.Events.OnBuySuccess += autoEquipDelegate;
        _equipSubscribed = true;
    }

    private void UnsubscribeEquipOnDelivery()
    {
        if (_equipSubscribed)
        {
            VirtualItemInAppPurchase.Events.OnBuySuccess -= autoEquipDelegate;
            _equipSubscribed = false;
        }
    }
}
