using Corvane.Helpers;
using NativeBundle = Corvane.Native.Economy.Bundle;

namespace Corvane.Economy;

/// <summary>Access to a feature, for a time or for good; the feature is read when the entry is made, the rest on every read.</summary>
public class BundleFeatureAccessEntry : BundleEntry
{
    public BundleFeatureAccessEntry(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
        GivenFeatureAccess = FeatureAccessCollection.GetOrSetFeatureAccess(NativeBundle.kxEconomyBundleFeatureAccessEntry_getGivenFeatureAccess(ptr));
    }

    public FeatureAccess? GivenFeatureAccess { get; }

    public TimeSpan GivenDuration => TimeSpan.FromSeconds(NativeBundle.kxEconomyBundleFeatureAccessEntry_getGivenDuration(Ptr));

    public bool IsPermanent => NativeBundle.kxEconomyBundleFeatureAccessEntry_getGivenIsPermanent(Ptr) != 0;

    public override string ToString() =>
        this.ToStringParams(new ParamPair("GivenFeatureAccess", GivenFeatureAccess?.ID), new ParamPair("GivenDuration", GivenDuration));
}
