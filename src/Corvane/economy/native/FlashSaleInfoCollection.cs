namespace Corvane.Native.Economy;

/// <summary>Binding of the preferred flash sale of a group; the handle is borrowed.</summary>
public static unsafe class FlashSaleInfoCollection
{
    private static readonly NativeEntry GetPreferredFlashSaleEntry = new("kxEconomyFlashSaleInfo_getPreferredFlashSale");

    public static nint kxEconomyFlashSaleInfo_getPreferredFlashSale(nint groupId, int overrideDependency) =>
        ((delegate* unmanaged<nint, int, nint>)GetPreferredFlashSaleEntry.Address)(groupId, overrideDependency);
}
