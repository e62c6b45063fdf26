using System.Runtime.InteropServices;
using Kessum.Economy;

namespace Kessum.Entries;

/// <summary>
/// The key/values. A key the table lacks leaves the caller's value untouched and answers 0; a null key
/// is such a key. Key strings handed out by index are the table's, borrowed for the run.
/// </summary>
internal static unsafe class EconomyKeyValueEntries
{
    [UnmanagedCallersOnly]
    public static int kxEconomyKeyValue_getKeyValue(nint key, nint value) =>
        EntryGuard.Run(nameof(kxEconomyKeyValue_getKeyValue), library => Answer(Lookup(library, key)?.Value, value));

    [UnmanagedCallersOnly]
    public static int kxEconomyKeyValue_getKeyValueDefault(nint key, nint value) =>
        EntryGuard.Run(nameof(kxEconomyKeyValue_getKeyValueDefault), library => Answer(Lookup(library, key)?.Default, value));

    /// <summary>Whether the local override file sets the key.</summary>
    [UnmanagedCallersOnly]
    public static int kxEconomyKeyValue_isKeyValueVariationSet(nint key) =>
        EntryGuard.Run(nameof(kxEconomyKeyValue_isKeyValueVariationSet), library => Lookup(library, key)?.VariationSet == true ? 1 : 0);

    [UnmanagedCallersOnly]
    public static int kxEconomyKeyValue_getKeyValueByIndex(int index, nint key) =>
        EntryGuard.Run(nameof(kxEconomyKeyValue_getKeyValueByIndex), library =>
        {
            if (key == 0)
            {
                throw new KessumMisuseException("the out-address for the key is a null pointer");
            }

            KeyValueEntry? entry = library.Economy.KeyValues.At(index);
            *(nint*)key = entry?.KeyObject.Handle ?? 0;
            return entry?.Value ?? 0;
        });

    [UnmanagedCallersOnly]
    public static int kxEconomyKeyValue_getKeyValueCount() =>
        EntryGuard.Run(nameof(kxEconomyKeyValue_getKeyValueCount), library => library.Economy.KeyValues.Count);

    private static KeyValueEntry? Lookup(KessumLibrary library, nint key) => NativeArgs.Text(key) is { } text ? library.Economy.KeyValues.Get(text) : null;

    private static int Answer(int? found, nint value)
    {
        if (value == 0)
        {
            throw new KessumMisuseException("the out-address for the value is a null pointer");
        }

        if (found is not int v)
        {
            return 0;
        }

        NativeArgs.WriteInt(value, v, "the value");
        return 1;
    }
}
