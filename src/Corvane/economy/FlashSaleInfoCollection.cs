using Corvane.Helpers;
using Corvane.Types;
using NativeCollection = Corvane.Native.Economy.FlashSaleInfoCollection;

namespace Corvane.Economy;

/// <summary>The flash sale the economy prefers for a group now; one <see cref="FlashSaleInfo"/> per native sale for the run.</summary>
public static class FlashSaleInfoCollection
{
    public static ObjectFlatCache<FlashSaleInfo> FlatCache;

    static FlashSaleInfoCollection()
    {
        FlatCache = new ObjectFlatCache<FlashSaleInfo>(false);
        PluginInterface.EnsureSetup();
    }

    /// <summary>A group with nothing to offer raises the unknown-ID error for "groupID".</summary>
    public static FlashSaleInfo GetPreferredFlashSale(string groupID, bool overrideDependency)
    {
        using var nativeGroup = new NativeUTF8String(groupID);
        nint ptr = NativeCollection.kxEconomyFlashSaleInfo_getPreferredFlashSale(nativeGroup, overrideDependency ? 1 : 0);
        return FlatCache.GetOrAddCachedObject(ptr, p => new FlashSaleInfo(p, false).SafeNull(Exceptions.CreateThrowBadIDExceptionAction(nameof(groupID), groupID)))!;
    }

    /// <summary>An empty cache, for tests that start a fresh library.</summary>
    internal static void ResetForTests() => FlatCache = new ObjectFlatCache<FlashSaleInfo>(false);
}
