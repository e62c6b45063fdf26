using Corvane.Helpers;
using NativeBundle = Corvane.Native.Economy.Bundle;

namespace Corvane.Economy;

/// <summary>An amount of an item into a target inventory, all read by one native call when the entry is made.</summary>
public class BundleVItemEntry : BundleEntry
{
    public unsafe BundleVItemEntry(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
        int amount = 0;
        nint inventory = 0;
        nint item = NativeBundle.kxEconomyBundleVItemEntry_getGivenVItem(ptr, (nint)(&amount), (nint)(&inventory));
        GivenAmount = amount;
        GivenItem = VirtualItemInfoCollection.GetOrSetVirtualItemInfo(item);
        TargetInventory = InventoryCollection.GetOrSetInventory(inventory);
    }

    public VirtualItemInfo? GivenItem { get; }

    public int GivenAmount { get; }

    public Inventory? TargetInventory { get; }

    public override string ToString() =>
        this.ToStringParams(new ParamPair("GivenItem", GivenItem?.ID), new ParamPair("GivenAmount", GivenAmount), new ParamPair("TargetInventory", TargetInventory?.ID));
}
