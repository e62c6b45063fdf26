/*
 * Reads the library's key/values through static NativeEntry addresses cast to unmanaged function
 * pointers. A key is either passed in as a text pointer or handed out by index.
 */
namespace Corvane.Native.Economy;

/// <summary>Bindings of the key/values: keys are UTF-8 copies for one call; a key string handed out by index is borrowed.</summary>
public static unsafe class KeyValues
{
    private static readonly NativeEntry GetKeyValueEntry = new("kxEconomyKeyValue_getKeyValue");
    private static readonly NativeEntry GetKeyValueDefaultEntry = new("kxEconomyKeyValue_getKeyValueDefault");
    private static readonly NativeEntry IsKeyValueVariationSetEntry = new("kxEconomyKeyValue_isKeyValueVariationSet");
    private static readonly NativeEntry GetKeyValueByIndexEntry = new("kxEconomyKeyValue_getKeyValueByIndex");
    private static readonly NativeEntry GetKeyValueCountEntry = new("kxEconomyKeyValue_getKeyValueCount");

    /// <summary>
    /// The value arrives through the pointer and the returned int is separate from it, so the
    /// caller must supply storage for one int that stays in place during the call.
    /// </summary>
    public static int kxEconomyKeyValue_getKeyValue(nint key, int* value) =>
        ((delegate* unmanaged<nint, int*, int>)GetKeyValueEntry.Address)(key, value);

    public static int kxEconomyKeyValue_getKeyValueDefault(nint key, int* value) =>
        ((delegate* unmanaged<nint, int*, int>)GetKeyValueDefaultEntry.Address)(key, value);

    public static int kxEconomyKeyValue_isKeyValueVariationSet(nint key) =>
        ((delegate* unmanaged<nint, int>)IsKeyValueVariationSetEntry.Address)(key);

    /// <summary>
    /// Here key is an address to write to: it receives a pointer, whereas the lookups by key take
    /// the text pointer itself.
    /// </summary>
    public static int kxEconomyKeyValue_getKeyValueByIndex(int index, nint* key) =>
        ((delegate* unmanaged<int, nint*, int>)GetKeyValueByIndexEntry.Address)(index, key);

    public static int kxEconomyKeyValue_getKeyValueCount() =>
        ((delegate* unmanaged<int>)GetKeyValueCountEntry.Address)();
}
