namespace Corvane.Native.Economy;

/// <summary>Bindings of an item store purchase; the definition handle is borrowed.</summary>
public static unsafe class VirtualItemInAppPurchase
{
    private static readonly NativeEntry GetGivenItemEntry = new("kxEconomyVirtualItemIAP_getGivenItem");

    public static nint kxEconomyVirtualItemIAP_getGivenItem(nint iap) =>
        ((delegate* unmanaged<nint, nint>)GetGivenItemEntry.Address)(iap);
}
