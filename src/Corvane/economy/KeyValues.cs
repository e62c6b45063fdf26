using Corvane.Helpers;
using Corvane.Types;
using NativeKeyValues = Corvane.Native.Economy.KeyValues;

namespace Corvane.Economy;

/// <summary>
/// The economy's remotely tuned integers, read-only. Every read names its key and brings the value to use
/// when the economy has none; nothing is cached, so a changed value counts from the next read.
/// </summary>
public static unsafe class KeyValues
{
    static KeyValues()
    {
        PluginInterface.EnsureSetup();
    }

    public static int KeyValueCount => NativeKeyValues.kxEconomyKeyValue_getKeyValueCount();

    /// <summary>(key, value) for every position; the length is fixed when the walk starts.</summary>
    public static IEnumerable<KeyValuePair<string?, int>> KeyValuePairs
    {
        get
        {
            int count = KeyValueCount;
            for (int i = 0; i < count; i++)
            {
                int value = GetKeyValue(i, out string? key);
                yield return new KeyValuePair<string?, int>(key, value);
            }
        }
    }

    public static int GetKeyValue(string? key, int defaultValue) => GetKeyValue(key, defaultValue, out _);

    public static int GetKeyValue(string? key, int defaultValue, out bool success) => Read(&NativeKeyValues.kxEconomyKeyValue_getKeyValue, key, defaultValue, out success);

    public static int GetKeyValueDefault(string? key, int defaultValue) => GetKeyValueDefault(key, defaultValue, out _);

    public static int GetKeyValueDefault(string? key, int defaultValue, out bool success) =>
        Read(&NativeKeyValues.kxEconomyKeyValue_getKeyValueDefault, key, defaultValue, out success);

    public static bool IsKeyValueVariationSet(string? key)
    {
        using var nativeKey = new NativeUTF8String(key);
        return NativeKeyValues.kxEconomyKeyValue_isKeyValueVariationSet(nativeKey) != 0;
    }

    /// <summary>The value at a position and its key (null when the economy gives none).</summary>
    public static int GetKeyValue(int index, out string? key)
    {
        Exceptions.CheckForValidRange(nameof(index), index, 0, Math.Max(0, KeyValueCount - 1));
        nint keyPtr = 0;
        int value = NativeKeyValues.kxEconomyKeyValue_getKeyValueByIndex(index, &keyPtr);
        key = new KVString(keyPtr, false).Value;
        return value;
    }

    private static int Read(delegate*<nint, int*, int> entry, string? key, int defaultValue, out bool success)
    {
        int result = defaultValue;
        using (var nativeKey = new NativeUTF8String(key))
        {
            success = entry(nativeKey, &result) != 0;
        }

        return result;
    }
}
