using System.Runtime.InteropServices;
using Engine.Storage;
using Kessum.Blobs;
using Kessum.Memory;
using Kessum.Objects;

namespace Kessum.Entries;

/// <summary>
/// The keyed data blob. Values are copied in on a put and copied out on a get, so a caller may release
/// what it passed at any time; a get that falls back to the default hands back one more reference to it.
/// </summary>
internal static class BlobEntries
{
    [UnmanagedCallersOnly]
    public static nint kvKeyedDataBlob_createR() => EntryGuard.Run(nameof(kvKeyedDataBlob_createR), _ => KessumHandles.Register(new KessumBlob()));

    [UnmanagedCallersOnly]
    public static nint kvKeyedDataBlob_createWithFilenameR(nint filename) =>
        EntryGuard.Run(nameof(kvKeyedDataBlob_createWithFilenameR), library =>
            KessumHandles.Register(new KessumBlob(NamedFile(library, BlobFilePath.Resolve(library.PersistentDataPath, NativeArgs.RequireText(filename, "the file name"))))));

    /// <summary>1 when the file, or its backup when the file is unusable, was read whole into the blob.</summary>
    [UnmanagedCallersOnly]
    public static int kvKeyedDataBlob_readFromFile(nint blob) =>
        EntryGuard.Run(nameof(kvKeyedDataBlob_readFromFile), library =>
        {
            KessumBlob b = Blob(blob);
            if (b.StoredFile is { Exists: false } file)
            {
                library.Report(KessumLogLevel.Info, $"kvKeyedDataBlob_readFromFile: there is no file {file.Path} yet");
                return 0;
            }

            return b.ReadFromFile() ? 1 : 0;
        });

    [UnmanagedCallersOnly]
    public static int kvKeyedDataBlob_writeToFile(nint blob) =>
        EntryGuard.Run(nameof(kvKeyedDataBlob_writeToFile), library =>
        {
            Blob(blob).WriteToFile(library.Clock.Now);
            return 1;
        });

    [UnmanagedCallersOnly]
    public static int kvKeyedDataBlob_getItemType(nint blob, nint key) =>
        EntryGuard.Run(nameof(kvKeyedDataBlob_getItemType), _ => (int)(Item(blob, key)?.Type ?? BlobItemType.Unknown));

    [UnmanagedCallersOnly]
    public static int kvKeyedDataBlob_getItemExists(nint blob, nint key) =>
        EntryGuard.Run(nameof(kvKeyedDataBlob_getItemExists), _ => Item(blob, key) is null ? 0 : 1);

    [UnmanagedCallersOnly]
    public static nint kvKeyedDataBlob_getKeyFromIndexR(nint blob, int index) =>
        EntryGuard.Run(nameof(kvKeyedDataBlob_getKeyFromIndexR), _ =>
        {
            string key = Blob(blob).KeyAt(index) ?? throw new KessumMisuseException($"index {index} is outside the blob's items");
            return KessumHeap.CopyInUtf8(key, "getKeyFromIndexR result");
        });

    [UnmanagedCallersOnly]
    public static int kvKeyedDataBlob_getItemCount(nint blob) => EntryGuard.Run(nameof(kvKeyedDataBlob_getItemCount), _ => Blob(blob).ItemCount);

    [UnmanagedCallersOnly]
    public static void kvKeyedDataBlob_enableModify(nint blob) => EntryGuard.Run(nameof(kvKeyedDataBlob_enableModify), _ => Blob(blob).EnableModify());

    /// <summary>1 when the bracket closed and, for a write-through blob, its file took the changes; 0 when either failed.</summary>
    [UnmanagedCallersOnly]
    public static int kvKeyedDataBlob_disableModify(nint blob) =>
        EntryGuard.Run(nameof(kvKeyedDataBlob_disableModify), library =>
        {
            Blob(blob).DisableModify(library.Clock.Now);
            return 1;
        });

    [UnmanagedCallersOnly]
    public static void kvKeyedDataBlob_clearModified(nint blob) => EntryGuard.Run(nameof(kvKeyedDataBlob_clearModified), _ => Blob(blob).ClearModified());

    [UnmanagedCallersOnly]
    public static int kvKeyedDataBlob_getDataFormatVersion(nint blob) =>
        EntryGuard.Run(nameof(kvKeyedDataBlob_getDataFormatVersion), _ => Blob(blob).DataFormatVersion);

    [UnmanagedCallersOnly]
    public static void kvKeyedDataBlob_setDataFormatVersion(nint blob, int version) =>
        EntryGuard.Run(nameof(kvKeyedDataBlob_setDataFormatVersion), _ => Blob(blob).SetDataFormatVersion(version));

    [UnmanagedCallersOnly]
    public static int kvKeyedDataBlob_getModifying(nint blob) => EntryGuard.Run(nameof(kvKeyedDataBlob_getModifying), _ => Blob(blob).Modifying ? 1 : 0);

    [UnmanagedCallersOnly]
    public static int kvKeyedDataBlob_getModified(nint blob) => EntryGuard.Run(nameof(kvKeyedDataBlob_getModified), _ => Blob(blob).Modified ? 1 : 0);

    [UnmanagedCallersOnly]
    public static int kvKeyedDataBlob_getWriteProtected(nint blob) =>
        EntryGuard.Run(nameof(kvKeyedDataBlob_getWriteProtected), _ => Blob(blob).WriteProtected ? 1 : 0);

    [UnmanagedCallersOnly]
    public static void kvKeyedDataBlob_setWriteProtected(nint blob, int writeProtected) =>
        EntryGuard.Run(nameof(kvKeyedDataBlob_setWriteProtected), _ => Blob(blob).WriteProtected = writeProtected != 0);

    [UnmanagedCallersOnly]
    public static void kvKeyedDataBlob_putItemInt(nint blob, nint key, int value) =>
        EntryGuard.Run(nameof(kvKeyedDataBlob_putItemInt), _ => Put(blob, key, BlobItem.Of(value)));

    [UnmanagedCallersOnly]
    public static void kvKeyedDataBlob_putItemByte(nint blob, nint key, byte value) =>
        EntryGuard.Run(nameof(kvKeyedDataBlob_putItemByte), _ => Put(blob, key, BlobItem.Of(value)));

    [UnmanagedCallersOnly]
    public static void kvKeyedDataBlob_putItemFloat(nint blob, nint key, float value) =>
        EntryGuard.Run(nameof(kvKeyedDataBlob_putItemFloat), _ => Put(blob, key, BlobItem.Of(value)));

    [UnmanagedCallersOnly]
    public static void kvKeyedDataBlob_putItemKVString(nint blob, nint key, nint value) =>
        EntryGuard.Run(nameof(kvKeyedDataBlob_putItemKVString), _ => Put(blob, key, BlobItem.NativeString(KessumHandles.Get<KessumString>(value).Text)));

    [UnmanagedCallersOnly]
    public static void kvKeyedDataBlob_putItemCString(nint blob, nint key, nint value) =>
        EntryGuard.Run(nameof(kvKeyedDataBlob_putItemCString), _ => Put(blob, key, BlobItem.Utf8(NativeArgs.RequireTextBytes(value, "the text"))));

    [UnmanagedCallersOnly]
    public static void kvKeyedDataBlob_putItemByteArray(nint blob, nint key, nint value) =>
        EntryGuard.Run(nameof(kvKeyedDataBlob_putItemByteArray), _ => Put(blob, key, BlobItem.Bytes(KessumHandles.Get<KessumByteArray>(value).Elements.ToArray())));

    [UnmanagedCallersOnly]
    public static void kvKeyedDataBlob_putItemIntArray(nint blob, nint key, nint value) =>
        EntryGuard.Run(nameof(kvKeyedDataBlob_putItemIntArray), _ => Put(blob, key, BlobItem.Ints(KessumHandles.Get<KessumIntArray>(value).Elements.ToArray())));

    /// <summary>Stores a copy of the other blob's items, so putting a blob into itself makes no cycle.</summary>
    [UnmanagedCallersOnly]
    public static void kvKeyedDataBlob_putItemBlob(nint blob, nint key, nint value) =>
        EntryGuard.Run(nameof(kvKeyedDataBlob_putItemBlob), _ => Put(blob, key, BlobItem.Nested(KessumHandles.Get<KessumBlob>(value).Snapshot())));

    [UnmanagedCallersOnly]
    public static int kvKeyedDataBlob_getItemInt(nint blob, nint key, int defaultValue) =>
        EntryGuard.Run(nameof(kvKeyedDataBlob_getItemInt), _ => Item(blob, key)?.Value is int v ? v : defaultValue);

    [UnmanagedCallersOnly]
    public static byte kvKeyedDataBlob_getItemByte(nint blob, nint key, byte defaultValue) =>
        EntryGuard.Run(nameof(kvKeyedDataBlob_getItemByte), _ => Item(blob, key)?.Value is byte v ? v : defaultValue);

    [UnmanagedCallersOnly]
    public static float kvKeyedDataBlob_getItemFloat(nint blob, nint key, float defaultValue) =>
        EntryGuard.Run(nameof(kvKeyedDataBlob_getItemFloat), _ => Item(blob, key)?.Value is float v ? v : defaultValue);

    [UnmanagedCallersOnly]
    public static nint kvKeyedDataBlob_getItemKVStringR(nint blob, nint key, nint defaultValue) =>
        EntryGuard.Run(nameof(kvKeyedDataBlob_getItemKVStringR), _ =>
            Item(blob, key) is { Type: BlobItemType.KVString, Value: string units }
                ? KessumHandles.Register(new KessumString(units))
                : ShareDefault<KessumString>(defaultValue));

    [UnmanagedCallersOnly]
    public static nint kvKeyedDataBlob_getItemCStringR(nint blob, nint key, nint defaultValue) =>
        EntryGuard.Run(nameof(kvKeyedDataBlob_getItemCStringR), _ =>
        {
            byte[]? text = Item(blob, key) is { Type: BlobItemType.UTF8String, Value: byte[] stored }
                ? stored
                : defaultValue == 0 ? null : NativeArgs.RequireTextBytes(defaultValue, "the default");
            return text is null ? 0 : KessumHeap.CopyIn([.. text, 0], "getItemCStringR result");
        });

    [UnmanagedCallersOnly]
    public static nint kvKeyedDataBlob_getItemByteArrayR(nint blob, nint key, nint defaultValue) =>
        EntryGuard.Run(nameof(kvKeyedDataBlob_getItemByteArrayR), _ =>
            Item(blob, key) is { Type: BlobItemType.ByteArray, Value: byte[] bytes }
                ? KessumHandles.Register(new KessumByteArray(bytes))
                : ShareDefault<KessumByteArray>(defaultValue));

    [UnmanagedCallersOnly]
    public static nint kvKeyedDataBlob_getItemIntArrayR(nint blob, nint key, nint defaultValue) =>
        EntryGuard.Run(nameof(kvKeyedDataBlob_getItemIntArrayR), _ =>
            Item(blob, key) is { Type: BlobItemType.IntArray, Value: int[] values }
                ? KessumHandles.Register(new KessumIntArray(values))
                : ShareDefault<KessumIntArray>(defaultValue));

    /// <summary>A new blob holding a copy of the nested items; changing it leaves the outer blob as it was.</summary>
    [UnmanagedCallersOnly]
    public static nint kvKeyedDataBlob_getItemBlobR(nint blob, nint key, nint defaultValue) =>
        EntryGuard.Run(nameof(kvKeyedDataBlob_getItemBlobR), _ =>
            Item(blob, key) is { Value: BlobContents nested }
                ? KessumHandles.Register(new KessumBlob(contents: nested.Snapshot()))
                : ShareDefault<KessumBlob>(defaultValue));

    private static KessumBlob Blob(nint blob) => KessumHandles.Get<KessumBlob>(blob);

    // The caller of readFromFile hears of a file it cannot use through the entry's 0, so damage is a warning here.
    private static BackedUpFile NamedFile(KessumLibrary library, string path) =>
        new(path, "blob file", "the blob is unchanged", message => library.Report(KessumLogLevel.Warning, message));

    private static BlobItem? Item(nint blob, nint key) => Blob(blob).Get(NativeArgs.RequireText(key, "the key"));

    private static void Put(nint blob, nint key, BlobItem item) => Blob(blob).Put(NativeArgs.RequireText(key, "the key"), item);

    // The caller owns what a get returns, the default included, so the default gains a reference.
    private static nint ShareDefault<T>(nint defaultValue)
        where T : KessumObject
    {
        if (defaultValue == 0)
        {
            return 0;
        }

        KessumHandles.Get<T>(defaultValue).Retain();
        return defaultValue;
    }
}
