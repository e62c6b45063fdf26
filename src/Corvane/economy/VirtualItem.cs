using Corvane.Helpers;
using Corvane.Types;
using NativeItem = Corvane.Native.Economy.VirtualItem;

namespace Corvane.Economy;

/// <summary>
/// One owned item, which the native economy owns. There is one object per native handle for the run
/// (<see cref="GetOrAddVirtualItem"/>), so its own events reach it however it was found; the first
/// subscription binds the native events. Only its inventory is kept; everything else is asked on every
/// read, and an item that has been used up answers the native defaults.
/// </summary>
public partial class VirtualItem : KVObject
{
    public static ObjectFlatCache<VirtualItem> FlatCache = new(false);
    private Inventory? _inventory;
    private Action? _onEquip;
    private Action? _onUnequip;
    private Action? _onBurn;
    private Action? _onDelivered;
    private Action? _onConsume;

    public VirtualItem(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
    }

    public event Action? OnEquip
    {
        add => Events.Subscribers.Binding.Add(ref _onEquip, value);
        remove => Events.Subscribers.Binding.Remove(ref _onEquip, value);
    }

    public event Action? OnUnequip
    {
        add => Events.Subscribers.Binding.Add(ref _onUnequip, value);
        remove => Events.Subscribers.Binding.Remove(ref _onUnequip, value);
    }

    public event Action? OnBurn
    {
        add => Events.Subscribers.Binding.Add(ref _onBurn, value);
        remove => Events.Subscribers.Binding.Remove(ref _onBurn, value);
    }

    public event Action? OnDelivered
    {
        add => Events.Subscribers.Binding.Add(ref _onDelivered, value);
        remove => Events.Subscribers.Binding.Remove(ref _onDelivered, value);
    }

    public event Action? OnConsume
    {
        add => Events.Subscribers.Binding.Add(ref _onConsume, value);
        remove => Events.Subscribers.Binding.Remove(ref _onConsume, value);
    }

    public VirtualItemInfo? Info => VirtualItemInfoCollection.GetOrSetVirtualItemInfo(NativeItem.kxEconomyVirtualItem_getInfo(Ptr));

    /// <summary>The inventory holding the item, as an object of this item's own (not the collection's); kept once found.</summary>
    public Inventory? Inventory => FieldCache.GetSetValue(ref _inventory, () => new Inventory(NativeItem.kxEconomyVirtualItem_getInventory(Ptr), false).SafeNull());

    public int RemainingConsumableLife => NativeItem.kxEconomyVirtualItem_getRemainingConsumableLife(Ptr);

    public TimeSpan RemainingDeliveryTime => TimeSpan.FromSeconds(NativeItem.kxEconomyVirtualItem_getRemainingDeliveryTime(Ptr));

    public bool IsDelivered => NativeItem.kxEconomyVirtualItem_isDelivered(Ptr) != 0;

    public bool IsEquipped => NativeItem.kxEconomyVirtualItem_isEquipped(Ptr) != 0;

    public bool CanRushBuy => NativeItem.kxEconomyVirtualItem_canRushBuy(Ptr) != 0;

    /// <summary>What skipping the rest of the delivery wait costs now; null when the definition has no rush currency.</summary>
    public Currency.CurrencyPair? RushCurrency =>
        Info?.RushCurrency is { } currency ? new Currency.CurrencyPair(currency, currency.GetRushPrice(RemainingDeliveryTime)) : null;

    /// <summary>The one object of a native handle, made the first time; null for the zero handle.</summary>
    public static VirtualItem? GetOrAddVirtualItem(nint ptr) => FlatCache.GetOrAddCachedObject(ptr, p => new VirtualItem(p, false).SafeNull());

    public bool RushBuy() => NativeItem.kxEconomyVirtualItem_rushBuy(Ptr) != 0;

    public void ForceDelivery() => NativeItem.kxEconomyVirtualItem_forceDelivery(Ptr);

    public override string ToString() =>
        this.ToStringParams(
            new ParamPair("Info", Info),
            new ParamPair("RemainingConsumableLife", RemainingConsumableLife),
            new ParamPair("RemainingDeliveryTime", RemainingDeliveryTime),
            new ParamPair("IsDelivered", IsDelivered),
            new ParamPair("IsEquipped", IsEquipped),
            new ParamPair("RushCurrency", RushCurrency),
            new ParamPair("CanRushBuy", CanRushBuy),
            new ParamPair("Inventory", Inventory));

    /// <summary>An empty cache, for tests that start a fresh library.</summary>
    internal static void ResetForTests() => FlatCache = new ObjectFlatCache<VirtualItem>(false);

    internal void RaiseEquip() => Volatile.Read(ref _onEquip)?.Invoke();

    internal void RaiseUnequip() => Volatile.Read(ref _onUnequip)?.Invoke();

    internal void RaiseBurn() => Volatile.Read(ref _onBurn)?.Invoke();

    internal void RaiseDelivered() => Volatile.Read(ref _onDelivered)?.Invoke();

    internal void RaiseConsume() => Volatile.Read(ref _onConsume)?.Invoke();
}
