namespace Corvane.Native.Economy;

/// <summary>Bindings of one feature; the id text and purchase handles are borrowed.</summary>
public static unsafe class FeatureAccess
{
    private static readonly NativeEntry GetIDEntry = new("kxEconomyFeatureAccess_getID");
    private static readonly NativeEntry GetAccessStateEntry = new("kxEconomyFeatureAccess_getAccessState");
    private static readonly NativeEntry GetIAPCountEntry = new("kxEconomyFeatureAccess_getIAPCount");
    private static readonly NativeEntry GetIAPByIndexEntry = new("kxEconomyFeatureAccess_getIAPByIndex");

    public static nint kxEconomyFeatureAccess_getID(nint feature) =>
        ((delegate* unmanaged<nint, nint>)GetIDEntry.Address)(feature);

    public static int kxEconomyFeatureAccess_getAccessState(nint feature) =>
        ((delegate* unmanaged<nint, int>)GetAccessStateEntry.Address)(feature);

    public static int kxEconomyFeatureAccess_getIAPCount(nint feature) =>
        ((delegate* unmanaged<nint, int>)GetIAPCountEntry.Address)(feature);

    public static nint kxEconomyFeatureAccess_getIAPByIndex(nint feature, int index) =>
        ((delegate* unmanaged<nint, int, nint>)GetIAPByIndexEntry.Address)(feature, index);
}
