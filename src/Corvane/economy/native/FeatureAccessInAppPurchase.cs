namespace Corvane.Native.Economy;

/// <summary>Bindings of a feature-access store purchase; the feature handle is borrowed.</summary>
public static unsafe class FeatureAccessInAppPurchase
{
    private static readonly NativeEntry GetGivenFeatureAccessEntry = new("kxEconomyFeatureAccessIAP_getGivenFeatureAccess");
    private static readonly NativeEntry GetGivenDurationEntry = new("kxEconomyFeatureAccessIAP_getGivenDuration");
    private static readonly NativeEntry IsPermanentEntry = new("kxEconomyFeatureAccessIAP_isPermanent");

    public static nint kxEconomyFeatureAccessIAP_getGivenFeatureAccess(nint iap) =>
        ((delegate* unmanaged<nint, nint>)GetGivenFeatureAccessEntry.Address)(iap);

    public static long kxEconomyFeatureAccessIAP_getGivenDuration(nint iap) =>
        ((delegate* unmanaged<nint, long>)GetGivenDurationEntry.Address)(iap);

    public static int kxEconomyFeatureAccessIAP_isPermanent(nint iap) =>
        ((delegate* unmanaged<nint, int>)IsPermanentEntry.Address)(iap);
}
