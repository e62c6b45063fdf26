using Kessum.Events;
using Kessum.Objects;

namespace Kessum.Economy;

/// <summary>
/// What one call changed, as the events to raise once the economy's lock is let go, in the order the
/// changes happened. Anything here also means the state must be saved.
/// </summary>
internal sealed class EconomyChanges
{
    public const int BalanceChange = 25;
    public const int Regenerate = 26;
    public const int ItemGranted = 27;
    public const int ItemEquip = 28;
    public const int ItemUnequip = 29;
    public const int ItemBurn = 30;
    public const int ItemDelivered = 31;
    public const int ItemConsume = 32;
    public const int InventoryConsume = 33;
    public const int PurchaseSuccess = 34;
    public const int PurchaseFailure = 35;
    public const int CurrencyPurchaseSuccess = 36;
    public const int ItemPurchaseSuccess = 37;
    public const int FeaturePurchaseSuccess = 38;

    private readonly List<(int EventId, KessumValue[] Values)> raises = new();
    private readonly List<KessumObject> leaving = new();

    public bool Any => raises.Count > 0;

    public void Balance(EconomyCurrency currency, long oldBalance, long newBalance, bool regenerated)
    {
        if (regenerated)
        {
            raises.Add((Regenerate, [KessumValue.Pointer(currency.Handle), KessumValue.Long(newBalance)]));
        }

        raises.Add((BalanceChange, [KessumValue.Pointer(currency.Handle), KessumValue.Long(oldBalance), KessumValue.Long(newBalance)]));
    }

    public void Item(int eventId, EconomyOwnedItem item) => raises.Add((eventId, [KessumValue.Pointer(item.Handle)]));

    public void Consumed(EconomyInventory inventory) => raises.Add((InventoryConsume, [KessumValue.Pointer(inventory.Handle)]));

    public void Raise(int eventId, params KessumValue[] values) => raises.Add((eventId, values));

    /// <summary>Takes over the economy's reference to an object it let go: the events raised here may still name it.</summary>
    public void Leaving(KessumObject obj) => leaving.Add(obj);

    /// <summary>Raises the events; the objects let go stay alive until the pump has run the handlers queued for them.</summary>
    public void RaiseAll(KessumLibrary library)
    {
        foreach ((int eventId, KessumValue[] values) in raises)
        {
            library.Raise(eventId, values);
        }

        foreach (KessumObject obj in leaving)
        {
            library.Arguments.AddPendingRelease(obj);
        }
    }
}
