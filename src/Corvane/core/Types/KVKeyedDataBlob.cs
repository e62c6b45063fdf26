using System.Globalization;
using System.Text;
using Corvane.Helpers;
using NativeBlob = Corvane.Native.Types.KVKeyedDataBlob;

namespace Corvane.Types;

/// <summary>
/// The managed face of a native keyed data blob: typed items under text keys, a modify bracket, modified
/// and write-protected flags, a data-format version and its own file. Writes belong inside
/// <see cref="EnableModify"/> and <see cref="DisableModify"/>.
/// </summary>
public sealed class KVKeyedDataBlob : KVObject
{
    public KVKeyedDataBlob(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
    }

    /// <summary>A new blob kept in a file of that name under the persistent-data folder, owned by this wrapper.</summary>
    public KVKeyedDataBlob(string filename)
        : base(CreateWithFilename(filename), true)
    {
    }

    public KVKeyedDataBlob()
        : base(NativeBlob.kvKeyedDataBlob_createR(), true)
    {
    }

    public enum ItemType
    {
        Unknown = 0,
        Byte = 1,
        Integer = 2,
        Float = 3,
        KVString = 4,
        UTF8String = 5,
        ByteArray = 6,
        IntArray = 7,
    }

    public int ItemCount => NativeBlob.kvKeyedDataBlob_getItemCount(Ptr);

    public int DataFormatVersion
    {
        get => NativeBlob.kvKeyedDataBlob_getDataFormatVersion(Ptr);
        set => NativeBlob.kvKeyedDataBlob_setDataFormatVersion(Ptr, value);
    }

    public bool Modifying => NativeBlob.kvKeyedDataBlob_getModifying(Ptr) != 0;

    public bool Modified => NativeBlob.kvKeyedDataBlob_getModified(Ptr) != 0;

    public bool WriteProtected
    {
        get => NativeBlob.kvKeyedDataBlob_getWriteProtected(Ptr) != 0;
        set => NativeBlob.kvKeyedDataBlob_setWriteProtected(Ptr, value ? 1 : 0);
    }

    public bool ReadFromFile() => NativeBlob.kvKeyedDataBlob_readFromFile(Ptr) != 0;

    public bool WriteToFile() => NativeBlob.kvKeyedDataBlob_writeToFile(Ptr) != 0;

    public void EnableModify() => NativeBlob.kvKeyedDataBlob_enableModify(Ptr);

    /// <summary>Closes the bracket; false when the library could not close it or could not store what it changed.</summary>
    public bool DisableModify() => NativeBlob.kvKeyedDataBlob_disableModify(Ptr) != 0;

    public void ClearModified() => NativeBlob.kvKeyedDataBlob_clearModified(Ptr);

    public ItemType GetItemType(string key)
    {
        if (!IsValid)
        {
            return ItemType.Unknown;
        }

        using var k = new NativeUTF8String(key);
        return (ItemType)NativeBlob.kvKeyedDataBlob_getItemType(Ptr, k);
    }

    public bool GetItemExists(string key)
    {
        using var k = new NativeUTF8String(key);
        return NativeBlob.kvKeyedDataBlob_getItemExists(Ptr, k) != 0;
    }

    public string? GetKeyFromIndex(int index)
    {
        Exceptions.CheckForValidRange("index", index, 0, Math.Max(0, ItemCount - 1));
        return NativeUTF8String.ConvertFromNativeUTF8(NativeBlob.kvKeyedDataBlob_getKeyFromIndexR(Ptr, index), true);
    }

    public void PutItem(string key, int value)
    {
        using var k = new NativeUTF8String(key);
        NativeBlob.kvKeyedDataBlob_putItemInt(Ptr, k, value);
    }

    public void PutItem(string key, byte value)
    {
        using var k = new NativeUTF8String(key);
        NativeBlob.kvKeyedDataBlob_putItemByte(Ptr, k, value);
    }

    public void PutItem(string key, float value)
    {
        using var k = new NativeUTF8String(key);
        NativeBlob.kvKeyedDataBlob_putItemFloat(Ptr, k, value);
    }

    public void PutItem(string key, KVString value)
    {
        using var k = new NativeUTF8String(key);
        NativeBlob.kvKeyedDataBlob_putItemKVString(Ptr, k, value);
        GC.KeepAlive(value);
    }

    public void PutItem(string key, string value)
    {
        using var k = new NativeUTF8String(key);
        using var v = new NativeUTF8String(value);
        NativeBlob.kvKeyedDataBlob_putItemCString(Ptr, k, v);
    }

    /// <summary>Stores a native copy of the whole array under the key, replacing any earlier item.</summary>
    public void PutItem(string key, byte[] value)
    {
        using var k = new NativeUTF8String(key);
        var array = new KVByteArray(value);
        NativeBlob.kvKeyedDataBlob_putItemByteArray(Ptr, k, array);

        // The array's finaliser must not give it back while the library is still copying it.
        GC.KeepAlive(array);
    }

    public void PutItem(string key, int[] value)
    {
        using var k = new NativeUTF8String(key);
        var array = new KVIntArray(value);
        NativeBlob.kvKeyedDataBlob_putItemIntArray(Ptr, k, array);
        GC.KeepAlive(array);
    }

    /// <summary>Stores a copy of the other blob's items under the key.</summary>
    public void PutItem(string key, KVKeyedDataBlob value)
    {
        using var k = new NativeUTF8String(key);
        NativeBlob.kvKeyedDataBlob_putItemBlob(Ptr, k, value);
        GC.KeepAlive(value);
    }

    public int GetItem(string key, int defaultValue)
    {
        using var k = new NativeUTF8String(key);
        return NativeBlob.kvKeyedDataBlob_getItemInt(Ptr, k, defaultValue);
    }

    public byte GetItem(string key, byte defaultValue)
    {
        using var k = new NativeUTF8String(key);
        return NativeBlob.kvKeyedDataBlob_getItemByte(Ptr, k, defaultValue);
    }

    public float GetItem(string key, float defaultValue)
    {
        using var k = new NativeUTF8String(key);
        return NativeBlob.kvKeyedDataBlob_getItemFloat(Ptr, k, defaultValue);
    }

    public KVString GetItem(string key, KVString defaultValue)
    {
        using var k = new NativeUTF8String(key);
        var result = new KVString(NativeBlob.kvKeyedDataBlob_getItemKVStringR(Ptr, k, defaultValue), true);
        GC.KeepAlive(defaultValue);
        return result;
    }

    public string? GetItem(string key, string defaultValue)
    {
        using var k = new NativeUTF8String(key);
        using var d = new NativeUTF8String(defaultValue);
        return NativeUTF8String.ConvertFromNativeUTF8(NativeBlob.kvKeyedDataBlob_getItemCStringR(Ptr, k, d), true);
    }

    /// <summary>A copy of the byte-array item, or of the default when there is none.</summary>
    public byte[]? GetItem(string key, byte[] defaultValue)
    {
        using var k = new NativeUTF8String(key);
        var fallback = new KVByteArray(defaultValue);
        var result = new KVByteArray(NativeBlob.kvKeyedDataBlob_getItemByteArrayR(Ptr, k, fallback), true);
        GC.KeepAlive(fallback);
        return result.Value;
    }

    public int[]? GetItem(string key, int[] defaultValue)
    {
        using var k = new NativeUTF8String(key);
        var fallback = new KVIntArray(defaultValue);
        var result = new KVIntArray(NativeBlob.kvKeyedDataBlob_getItemIntArrayR(Ptr, k, fallback), true);
        GC.KeepAlive(fallback);
        return result.Value;
    }

    public KVKeyedDataBlob GetItem(string key, KVKeyedDataBlob defaultValue)
    {
        using var k = new NativeUTF8String(key);
        var result = new KVKeyedDataBlob(NativeBlob.kvKeyedDataBlob_getItemBlobR(Ptr, k, defaultValue), true);
        GC.KeepAlive(defaultValue);
        return result;
    }

    public override string ToString()
    {
        var text = new StringBuilder("KVKeyedDataBlob[");
        int count = ItemCount;
        for (int i = 0; i < count; i++)
        {
            string key = GetKeyFromIndex(i) ?? string.Empty;
            text.Append(GetItemType(key) switch
            {
                ItemType.Byte => Format("'{0}'<byte> = {1}, ", key, GetItem(key, (byte)0)),
                ItemType.Integer => Format("'{0}'<integer>={1}, ", key, GetItem(key, 0)),
                ItemType.Float => Format("'{0}'<float>={1}, ", key, GetItem(key, 0f)),
                ItemType.KVString => Format("'{0}'<KVString>={1}, ", key, GetItem(key, new KVString(string.Empty)).Value),
                ItemType.UTF8String => Format("'{0}'<string>={1}, ", key, GetItem(key, string.Empty)),
                ItemType.ByteArray => Format("'{0}'<byte array>={1}, ", key, GetItem(key, Array.Empty<byte>())),
                ItemType.IntArray => Format("'{0}'<integer array>={1}, ", key, GetItem(key, Array.Empty<int>())),
                _ => Format("'{0}'<unknown type>, ", key, null),
            });
        }

        return text.Append(']').ToString();
    }

    private static string Format(string format, string key, object? value) => string.Format(CultureInfo.InvariantCulture, format, key, value);

    private static nint CreateWithFilename(string filename)
    {
        if (NulInName.Refused(filename, "kvKeyedDataBlob_createWithFilenameR"))
        {
            return 0;
        }

        using var name = new NativeUTF8String(filename);
        return NativeBlob.kvKeyedDataBlob_createWithFilenameR(name);
    }
}
