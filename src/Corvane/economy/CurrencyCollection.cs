using Corvane.Helpers;
using Corvane.Types;
using NativeCollection = Corvane.Native.Economy.CurrencyCollection;

namespace Corvane.Economy;

/// <summary>
/// The currencies of the economy, with one <see cref="Currency"/> per native currency for the run however
/// it is reached: by id, by index or by handle all end in <see cref="DictionaryCache"/>, keyed by id.
/// Nothing is ever removed.
/// </summary>
public static class CurrencyCollection
{
    public static ObjectListCache<Currency> ListCache;
    public static ObjectStringDictionaryCache<Currency> DictionaryCache;

    static CurrencyCollection()
    {
        ListCache = new ObjectListCache<Currency>();
        DictionaryCache = new ObjectStringDictionaryCache<Currency>();
        PluginInterface.EnsureSetup();
    }

    /// <summary>The number of currencies; asked until it is not 0, then kept.</summary>
    public static int CurrencyCount
    {
        get
        {
            if (ListCache.Capacity == 0)
            {
                ListCache.Reserve(NativeCollection.kxEconomyCurrency_getCurrencyCount());
            }

            return ListCache.Capacity;
        }
    }

    /// <summary>The currencies at index 0 to count − 1; the length is fixed when the walk starts.</summary>
    public static IEnumerable<Currency?> Currencies
    {
        get
        {
            int count = CurrencyCount;
            for (int i = 0; i < count; i++)
            {
                yield return GetCurrency(i);
            }
        }
    }

    /// <summary>The currency with that id; an id the economy does not have raises the not-found error and stores nothing.</summary>
    public static Currency GetCurrency(string id) =>
        DictionaryCache.GetOrSetCachedObject(id, (NativeUTF8String nativeId) =>
            new Currency(NativeCollection.kxEconomyCurrency_getCurrencyByID(nativeId), false).SafeNull(Exceptions.CreateThrowBadIDExceptionAction(nameof(id), id)))!;

    /// <summary>The currency at an index of the economy's list, or null for a zero handle.</summary>
    public static Currency? GetCurrency(int index)
    {
        int count = CurrencyCount;
        Exceptions.CheckForValidRange(nameof(index), index, 0, Math.Max(0, count - 1));

        // With no currencies, index 0 is only asked: a slot made for it would read back as a count of 1.
        return count == 0 ? ByIndex(index) : ListCache.GetOrSetCachedObject(index, ByIndex);
    }

    /// <summary>The currency of a native handle, made and stored under its id the first time; null for the zero handle.</summary>
    public static Currency? GetOrSetCurrency(nint ptr) => DictionaryCache.GetOrSetCachedObject(ptr, p => new Currency(p, false).SafeNull(), c => c.ID!);

    /// <summary>Empty caches, for tests that start a fresh library.</summary>
    internal static void ResetForTests()
    {
        ListCache = new ObjectListCache<Currency>();
        DictionaryCache = new ObjectStringDictionaryCache<Currency>();
    }

    private static Currency? ByIndex(int index) => GetOrSetCurrency(NativeCollection.kxEconomyCurrency_getCurrencyByIndex(index));
}
