/*
 * Gives the store tests typed access to purchases and feature access. A purchase handle is found
 * by index from a currency, an item definition or a feature, and then passed to Buy, CanBuy or
 * Price. Entries that take one handle and return an int reuse ItemCalls.Int; the others cast their
 * own signature, which has to match the native one.
 */
using System.Runtime.InteropServices;

namespace Kessum.Tests.Economy;

/// <summary>The store and feature entries called through their function pointers, as the framework calls them.</summary>
internal static unsafe class StoreCalls
{
    public static nint CurrencyPurchase(nint currency, int index) => ((delegate* unmanaged<nint, int, nint>)Calls.Entry("kxEconomyCurrency_getIAP"))(currency, index);

    public static nint ItemPurchase(nint info, int index) => ((delegate* unmanaged<nint, int, nint>)Calls.Entry("kxEconomyVirtualItemInfo_getIAPByIndex"))(info, index);

    public static nint Feature(string id)
    {
        // The native text is released when the method returns, so it is valid only for the lookup.
        using var text = new Utf8(id);
        return ((delegate* unmanaged<nint, nint>)Calls.Entry("kxEconomyFeatureAccess_getFeatureAccessByID"))(text);
    }

    public static nint FeaturePurchase(nint feature, int index) => ((delegate* unmanaged<nint, int, nint>)Calls.Entry("kxEconomyFeatureAccess_getIAPByIndex"))(feature, index);

    public static int AccessState(nint feature) => ItemCalls.Int("kxEconomyFeatureAccess_getAccessState", feature);

    public static bool Buy(nint purchase) => ItemCalls.Int("kxEconomyIAP_buy", purchase) != 0;

    public static bool CanBuy(nint purchase) => ItemCalls.Int("kxEconomyIAP_canBuy", purchase) != 0;

    public static bool RestoreAll() => ((delegate* unmanaged<int>)Calls.Entry("kxEconomyIAP_restoreAll"))() != 0;

    public static bool HasCompletedAny() => ((delegate* unmanaged<int>)Calls.Entry("kxEconomyIAP_hasCompletedAnyIAP"))() != 0;

    /// <summary>The price text and its error code; an owned text is copied and given back.</summary>
    public static (string? Text, int Error) Price(nint purchase)
    {
        // Starts at 0, so an entry that writes no error code reads as 0.
        int error = 0;
        nint text = ((delegate* unmanaged<nint, int*, nint>)Calls.Entry("kxEconomyIAP_getPriceR"))(purchase, &error);
        // The copy has to be made before the text is freed below, as the pointer is dead after
        // that. A null text gives null and is not passed to freeUnmanagedArray.
        string? copy = text == 0 ? null : Marshal.PtrToStringUTF8(text);
        if (text != 0)
        {
            ((delegate* unmanaged<nint, void>)Calls.Entry("freeUnmanagedArray"))(text);
        }

        return (copy, error);
    }
}
