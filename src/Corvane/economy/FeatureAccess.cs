using Corvane.Helpers;
using Corvane.Types;
using NativeFeature = Corvane.Native.Economy.FeatureAccess;

namespace Corvane.Economy;

/// <summary>
/// One feature that store purchases unlock, owned by the native economy. The id is read once; the access
/// state is asked on every read; one purchase object per index of its list for the run.
/// </summary>
public class FeatureAccess : KVObject
{
    private readonly ObjectListCache<FeatureAccessInAppPurchase> InAppPurchaseCache = new();
    private string? _id;

    public FeatureAccess(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
    }

    public enum FeatureAccessState
    {
        Unauthorized = 0,
        CheckConnection = 1,
        Authorized = 2,
    }

    public string? ID => FieldCache.GetSetValue(ref _id, () => NativeUTF8String.ConvertFromNativeUTF8(NativeFeature.kxEconomyFeatureAccess_getID(Ptr), false));

    public FeatureAccessState AccessState => (FeatureAccessState)NativeFeature.kxEconomyFeatureAccess_getAccessState(Ptr);

    /// <summary>The number of purchases that unlock the feature; asked until it is not 0, then kept.</summary>
    public int InAppPurchaseCount
    {
        get
        {
            if (InAppPurchaseCache.Capacity == 0)
            {
                InAppPurchaseCache.Reserve(NativeFeature.kxEconomyFeatureAccess_getIAPCount(Ptr));
            }

            return InAppPurchaseCache.Capacity;
        }
    }

    public IEnumerable<FeatureAccessInAppPurchase?> InAppPurchases
    {
        get
        {
            int count = InAppPurchaseCount;
            for (int i = 0; i < count; i++)
            {
                yield return GetInAppPurchase(i);
            }
        }
    }

    public FeatureAccessInAppPurchase? GetInAppPurchase(int index)
    {
        int count = InAppPurchaseCount;
        Exceptions.CheckForValidRange(nameof(index), index, 0, Math.Max(0, count - 1));
        return count == 0 ? MakePurchase(index) : InAppPurchaseCache.GetOrSetCachedObject(index, MakePurchase);
    }

    public override string ToString() => this.ToStringParams(new ParamPair("ID", ID));

    private FeatureAccessInAppPurchase? MakePurchase(int index) =>
        new FeatureAccessInAppPurchase(NativeFeature.kxEconomyFeatureAccess_getIAPByIndex(Ptr, index), this, false).SafeNull();
}
