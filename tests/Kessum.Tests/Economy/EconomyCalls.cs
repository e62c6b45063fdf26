/*
 * Gives the tests typed wrappers over native entries: each finds its entry by name with
 * Calls.Entry, casts it to an unmanaged function pointer and calls it. The compiler cannot check
 * such a cast, so parameter and return types must match the entry exactly or values are misread.
 * Handles travel as nint and truth values as int. Text goes in through a Utf8 buffer that lives
 * only for the call.
 */
using System.Runtime.InteropServices;

namespace Kessum.Tests.Economy;

/// <summary>The economy entries called through their function pointers, as the framework calls them.</summary>
internal static unsafe class EconomyCalls
{
    public static nint Currency(string id)
    {
        // The buffer is released on return, after the entry has run, so the pointer is valid
        // during the call only.
        using var text = new Utf8(id);
        return ((delegate* unmanaged<nint, nint>)Calls.Entry("kxEconomyCurrency_getCurrencyByID"))(text);
    }

    public static int CurrencyCount() => ((delegate* unmanaged<int>)Calls.Entry("kxEconomyCurrency_getCurrencyCount"))();

    public static nint CurrencyAt(int index) => ((delegate* unmanaged<int, nint>)Calls.Entry("kxEconomyCurrency_getCurrencyByIndex"))(index);

    /// <summary>
    /// PtrToStringUTF8 copies the text into a managed string and turns a zero pointer into null.
    /// </summary>
    public static string? Id(nint currency) => Marshal.PtrToStringUTF8(((delegate* unmanaged<nint, nint>)Calls.Entry("kxEconomyCurrency_getID"))(currency));

    /// <summary>
    /// Serves entries that take one handle and return 64 bits; those returning 32 bits must go
    /// through Int.
    /// </summary>
    public static long Long(string entry, nint handle) => ((delegate* unmanaged<nint, long>)Calls.Entry(entry))(handle);

    public static int Int(string entry, nint handle) => ((delegate* unmanaged<nint, int>)Calls.Entry(entry))(handle);

    public static long Balance(nint currency) => Long("kxEconomyCurrency_getBalance", currency);

    public static int NextRegenerate(nint currency) => Int("kxEconomyCurrency_getNextRegenerateTime", currency);

    /// <summary>
    /// Returns the amount credited after any multiplier, or 0 when refused.
    /// </summary>
    public static long Award(nint currency, long amount, bool applyMultiplier = false) =>
        ((delegate* unmanaged<nint, long, int, long>)Calls.Entry("kxEconomyCurrency_awardCurrency"))(currency, amount, applyMultiplier ? 1 : 0);

    /// <summary>
    /// Shared by deducting and by adding or removing escrow, which have the same signature.
    /// </summary>
    public static long Move(string entry, nint currency, long amount) => ((delegate* unmanaged<nint, long, long>)Calls.Entry(entry))(currency, amount);

    public static long Deduct(nint currency, long amount) => Move("kxEconomyCurrency_deductCurrency", currency, amount);

    public static int RushPrice(nint currency, int seconds) => ((delegate* unmanaged<nint, int, int>)Calls.Entry("kxEconomyCurrency_getRushPrice"))(currency, seconds);

    public static float Multiplier(nint currency) => ((delegate* unmanaged<nint, float>)Calls.Entry("kxEconomyCurrency_getCurrentMultiplier"))(currency);

    public static nint Exchange(nint currency, int index) => ((delegate* unmanaged<nint, int, nint>)Calls.Entry("kxEconomyCurrency_getCurrencyExchange"))(currency, index);

    public static bool Buy(nint exchange) => ((delegate* unmanaged<nint, int>)Calls.Entry("kxEconomyCurrencyExchange_buy"))(exchange) != 0;

    public static bool CanBuy(nint exchange) => ((delegate* unmanaged<nint, int>)Calls.Entry("kxEconomyCurrencyExchange_canBuy"))(exchange) != 0;

    /// <summary>
    /// The value passed in is also the place the entry writes to, so a caller can tell an
    /// overwritten value from one left untouched. A null key is sent as pointer 0, to try that case
    /// as well.
    /// </summary>
    public static (bool Found, int Value) KeyValue(string entry, string? key, int value)
    {
        using var text = key is null ? null : new Utf8(key);
        bool found = ((delegate* unmanaged<nint, int*, int>)Calls.Entry(entry))(text?.Pointer ?? 0, &value) != 0;
        return (found, value);
    }

    public static bool VariationSet(string key)
    {
        using var text = new Utf8(key);
        return ((delegate* unmanaged<nint, int>)Calls.Entry("kxEconomyKeyValue_isKeyValueVariationSet"))(text) != 0;
    }

    public static int KeyValueCount() => ((delegate* unmanaged<int>)Calls.Entry("kxEconomyKeyValue_getKeyValueCount"))();

    public static (int Value, nint Key) KeyValueAt(int index)
    {
        // Starts at 0, so a key that the entry does not write comes back as 0. KeyText turns a
        // returned key into text.
        nint key = 0;
        int value = ((delegate* unmanaged<int, nint*, int>)Calls.Entry("kxEconomyKeyValue_getKeyValueByIndex"))(index, &key);
        return (value, key);
    }

    public static string KeyText(nint kvString)
    {
        int length;
        nint units = Calls.StringBuffer(kvString, &length);
        // The buffer holds UTF-16 units and the length counts them, so no terminator is needed.
        // The constructor copies, and the result does not depend on the buffer afterwards.
        return new string((char*)units, 0, length);
    }
}
