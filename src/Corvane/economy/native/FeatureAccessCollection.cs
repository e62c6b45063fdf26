namespace Corvane.Native.Economy;

/// <summary>Bindings of the feature catalogue; feature handles are borrowed.</summary>
public static unsafe class FeatureAccessCollection
{
    private static readonly NativeEntry GetFeatureAccessCountEntry = new("kxEconomyFeatureAccess_getFeatureAccessCount");
    private static readonly NativeEntry GetFeatureAccessByIndexEntry = new("kxEconomyFeatureAccess_getFeatureAccessByIndex");
    private static readonly NativeEntry GetFeatureAccessByIDEntry = new("kxEconomyFeatureAccess_getFeatureAccessByID");

    public static int kxEconomyFeatureAccess_getFeatureAccessCount() =>
        ((delegate* unmanaged<int>)GetFeatureAccessCountEntry.Address)();

    public static nint kxEconomyFeatureAccess_getFeatureAccessByIndex(int index) =>
        ((delegate* unmanaged<int, nint>)GetFeatureAccessByIndexEntry.Address)(index);

    public static nint kxEconomyFeatureAccess_getFeatureAccessByID(nint id) =>
        ((delegate* unmanaged<nint, nint>)GetFeatureAccessByIDEntry.Address)(id);
}
