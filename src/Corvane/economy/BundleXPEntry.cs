using Corvane.Helpers;
using NativeBundle = Corvane.Native.Economy.Bundle;

namespace Corvane.Economy;

/// <summary>An amount of experience, read when the entry is made.</summary>
public class BundleXPEntry : BundleEntry
{
    public BundleXPEntry(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
        GivenAmount = NativeBundle.kxEconomyBundleXPEntry_getGivenAmount(ptr);
    }

    public int GivenAmount { get; }

    public override string ToString() => this.ToStringParams(new ParamPair("GivenAmount", GivenAmount));
}
