using Corvane.Economy;
using Engine.Core;
using Engine.Platform;

/// <summary>
/// The game's facade on the framework economy: which framework currencies are cash and energy, item lookups
/// and buys at the catalogue price, the exchanges and store purchases found by name, the energy row, the
/// purchase-processing popup and the equipping of every item a store purchase delivers.
/// </summary>
public partial class EconomyController : Component
{
    public const string ENERGY_EXCHANGE = "Refill";
    public const string ENERGY_ITEM = "UnlimitedEnergy";
    public const string ENERGY_ITEM_IAP = "UnlimitedEnergy24";

    /// <summary>The delivered item that opens the survivor event as a purchase.</summary>
    public const string kSurvivorUnlockItem = "SurvivorUnlock";

    public static EconomyController? instance;

    /// <summary>Id of the framework currency that is cash; set by the scene.</summary>
    public string? cashCurrency;

    /// <summary>Id of the framework currency that is energy; set by the scene.</summary>
    public string? energyCurrency;

    /// <summary>Cash granted for one rewarded advert.</summary>
    public int cashForAds = 1;

    /// <summary>Energy granted for one rewarded advert.</summary>
    public int energyForAds = 1;

    private Currency? cashCurrencyObject;
    private Currency? energyCurrencyObject;

    public Currency? GetCashCurrency() => Lookup(cashCurrency, ref cashCurrencyObject);

    public Currency? GetEnergyCurrency() => Lookup(energyCurrency, ref energyCurrencyObject);

    /// <summary>The cash or the energy currency by its configured id; none for any other name.</summary>
    public Currency? GetCurrency(string? name)
    {
        if (!string.IsNullOrEmpty(name) && name == cashCurrency)
        {
            return GetCashCurrency();
        }

        return !string.IsNullOrEmpty(name) && name == energyCurrency ? GetEnergyCurrency() : null;
    }

    /// <summary>The catalogue's item definition of that id; none for an id the catalogue lacks.</summary>
    public VirtualItemInfo? GetVirtualItem(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }

        try
        {
            return VirtualItemInfoCollection.GetVirtualItemInfo(name);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Buys one of the item into the root inventory at its catalogue price, equipping it; false with nothing changed when it cannot be bought.</summary>
    public bool BuyItem(string? itemName)
    {
        if (GetVirtualItem(itemName) is not { } item)
        {
            Log.Info("No itemInfo found: " + itemName);
            return false;
        }

        if (InventoryCollection.Root is not { } root || !item.CanBuy(root))
        {
            Log.Info("Cannot buy " + itemName);
            return false;
        }

        return item.Buy(root, false, true);
    }

    /// <summary>The survivor event is open: unlocked by play, or bought.</summary>
    public bool IsSurvivorUnlocked() =>
        UserSaveData.instance?.SurvivorUnlocked == true || InventoryCollection.Root?.HasDeliveredItem(kSurvivorUnlockItem) == true;

    protected override void OnCreated() => PersistentSingleton.Claim(ref instance, this);

    protected override void OnFirstFrame() => SubscribeEquipOnDelivery();

    protected override void OnDestroyed()
    {
        UnsubscribeEquipOnDelivery();
        PersistentSingleton.Release(ref instance, this);
    }

    /// <summary>The held currency, or the one the id names, held once found; a failed lookup is tried again next time.</summary>
    private static Currency? Lookup(string? id, ref Currency? held)
    {
        if (string.IsNullOrEmpty(id))
        {
            return null;
        }

        if (held is null)
        {
            try
            {
                held = CurrencyCollection.GetCurrency(id);
            }
            catch (ArgumentException)
            {
                return null;
            }
        }

        return held;
    }
}
