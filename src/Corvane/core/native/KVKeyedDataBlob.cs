/*
 * Stores and fetches typed values under text keys in a native blob, which the managed side knows
 * only as an nint handle. A create call yields the handle, and the other calls take it first.
 * Numbers cross by value, while strings, arrays and nested blobs cross as pointers. The modify,
 * modified and write-protect states live behind the handle, as nothing is cached here. Since
 * handles, keys and texts are all nint, the compiler cannot catch two of them being swapped.
 */
namespace Corvane.Native.Types;

/// <summary>Bindings of the keyed data blob. Keys and texts are NUL-terminated UTF-8; R results belong to the caller.</summary>
public static unsafe class KVKeyedDataBlob
{
    /// <summary>
    /// The trailing R is part of the exported name as well as an ownership mark, so it must stay in
    /// the string.
    /// </summary>
    private static readonly NativeEntry CreateREntry = new("kvKeyedDataBlob_createR");
    private static readonly NativeEntry CreateWithFilenameREntry = new("kvKeyedDataBlob_createWithFilenameR");
    private static readonly NativeEntry ReadFromFileEntry = new("kvKeyedDataBlob_readFromFile");
    private static readonly NativeEntry WriteToFileEntry = new("kvKeyedDataBlob_writeToFile");
    private static readonly NativeEntry GetItemTypeEntry = new("kvKeyedDataBlob_getItemType");
    private static readonly NativeEntry GetItemExistsEntry = new("kvKeyedDataBlob_getItemExists");
    private static readonly NativeEntry GetKeyFromIndexREntry = new("kvKeyedDataBlob_getKeyFromIndexR");
    private static readonly NativeEntry GetItemCountEntry = new("kvKeyedDataBlob_getItemCount");
    private static readonly NativeEntry EnableModifyEntry = new("kvKeyedDataBlob_enableModify");
    private static readonly NativeEntry DisableModifyEntry = new("kvKeyedDataBlob_disableModify");
    private static readonly NativeEntry ClearModifiedEntry = new("kvKeyedDataBlob_clearModified");
    private static readonly NativeEntry GetDataFormatVersionEntry = new("kvKeyedDataBlob_getDataFormatVersion");
    private static readonly NativeEntry SetDataFormatVersionEntry = new("kvKeyedDataBlob_setDataFormatVersion");
    private static readonly NativeEntry GetModifyingEntry = new("kvKeyedDataBlob_getModifying");
    private static readonly NativeEntry GetModifiedEntry = new("kvKeyedDataBlob_getModified");
    private static readonly NativeEntry GetWriteProtectedEntry = new("kvKeyedDataBlob_getWriteProtected");
    private static readonly NativeEntry SetWriteProtectedEntry = new("kvKeyedDataBlob_setWriteProtected");
    private static readonly NativeEntry PutItemIntEntry = new("kvKeyedDataBlob_putItemInt");
    private static readonly NativeEntry PutItemByteEntry = new("kvKeyedDataBlob_putItemByte");
    private static readonly NativeEntry PutItemFloatEntry = new("kvKeyedDataBlob_putItemFloat");
    private static readonly NativeEntry PutItemKVStringEntry = new("kvKeyedDataBlob_putItemKVString");
    private static readonly NativeEntry PutItemCStringEntry = new("kvKeyedDataBlob_putItemCString");
    private static readonly NativeEntry PutItemByteArrayEntry = new("kvKeyedDataBlob_putItemByteArray");
    private static readonly NativeEntry PutItemIntArrayEntry = new("kvKeyedDataBlob_putItemIntArray");
    private static readonly NativeEntry PutItemBlobEntry = new("kvKeyedDataBlob_putItemBlob");
    private static readonly NativeEntry GetItemIntEntry = new("kvKeyedDataBlob_getItemInt");
    private static readonly NativeEntry GetItemByteEntry = new("kvKeyedDataBlob_getItemByte");
    private static readonly NativeEntry GetItemFloatEntry = new("kvKeyedDataBlob_getItemFloat");
    private static readonly NativeEntry GetItemKVStringREntry = new("kvKeyedDataBlob_getItemKVStringR");
    private static readonly NativeEntry GetItemCStringREntry = new("kvKeyedDataBlob_getItemCStringR");
    private static readonly NativeEntry GetItemByteArrayREntry = new("kvKeyedDataBlob_getItemByteArrayR");
    private static readonly NativeEntry GetItemIntArrayREntry = new("kvKeyedDataBlob_getItemIntArrayR");
    private static readonly NativeEntry GetItemBlobREntry = new("kvKeyedDataBlob_getItemBlobR");

    public static nint kvKeyedDataBlob_createR() => ((delegate* unmanaged<nint>)CreateREntry.Address)();

    public static nint kvKeyedDataBlob_createWithFilenameR(nint filename) => ((delegate* unmanaged<nint, nint>)CreateWithFilenameREntry.Address)(filename);

    /// <summary>
    /// Takes no path, just the handle, so the file has to be known to the blob already, as with one
    /// made by kvKeyedDataBlob_createWithFilenameR. The outcome is only the returned int; the
    /// wrapper does not turn a failure into an exception.
    /// </summary>
    public static int kvKeyedDataBlob_readFromFile(nint blob) => ((delegate* unmanaged<nint, int>)ReadFromFileEntry.Address)(blob);

    public static int kvKeyedDataBlob_writeToFile(nint blob) => ((delegate* unmanaged<nint, int>)WriteToFileEntry.Address)(blob);

    /// <summary>
    /// The type comes back as a bare number that is not translated here. It helps to pick the
    /// matching typed getter before reading an item.
    /// </summary>
    public static int kvKeyedDataBlob_getItemType(nint blob, nint key) => ((delegate* unmanaged<nint, nint, int>)GetItemTypeEntry.Address)(blob, key);

    public static int kvKeyedDataBlob_getItemExists(nint blob, nint key) => ((delegate* unmanaged<nint, nint, int>)GetItemExistsEntry.Address)(blob, key);

    /// <summary>
    /// Together with kvKeyedDataBlob_getItemCount this lets a caller walk the keys. Each key is a
    /// result the caller owns, so a walk over 100 items leaves 100 keys to free.
    /// </summary>
    public static nint kvKeyedDataBlob_getKeyFromIndexR(nint blob, int index) => ((delegate* unmanaged<nint, int, nint>)GetKeyFromIndexREntry.Address)(blob, index);

    public static int kvKeyedDataBlob_getItemCount(nint blob) => ((delegate* unmanaged<nint, int>)GetItemCountEntry.Address)(blob);

    /// <summary>
    /// Modifying and modified are separate states with a getter each, so a caller that needs both
    /// has to ask twice.
    /// </summary>
    public static void kvKeyedDataBlob_enableModify(nint blob) => ((delegate* unmanaged<nint, void>)EnableModifyEntry.Address)(blob);

    /// <summary>
    /// Unlike the enabling call this one returns an int, which is passed on untouched, so a caller
    /// that ignores it loses the library's answer.
    /// </summary>
    public static int kvKeyedDataBlob_disableModify(nint blob) => ((delegate* unmanaged<nint, int>)DisableModifyEntry.Address)(blob);

    public static void kvKeyedDataBlob_clearModified(nint blob) => ((delegate* unmanaged<nint, void>)ClearModifiedEntry.Address)(blob);

    public static int kvKeyedDataBlob_getDataFormatVersion(nint blob) => ((delegate* unmanaged<nint, int>)GetDataFormatVersionEntry.Address)(blob);

    public static void kvKeyedDataBlob_setDataFormatVersion(nint blob, int version) => ((delegate* unmanaged<nint, int, void>)SetDataFormatVersionEntry.Address)(blob, version);

    public static int kvKeyedDataBlob_getModifying(nint blob) => ((delegate* unmanaged<nint, int>)GetModifyingEntry.Address)(blob);

    public static int kvKeyedDataBlob_getModified(nint blob) => ((delegate* unmanaged<nint, int>)GetModifiedEntry.Address)(blob);

    public static int kvKeyedDataBlob_getWriteProtected(nint blob) => ((delegate* unmanaged<nint, int>)GetWriteProtectedEntry.Address)(blob);

    /// <summary>
    /// The flag is an int in the setter and the getter alike, so a bool has to be converted before
    /// the call.
    /// </summary>
    public static void kvKeyedDataBlob_setWriteProtected(nint blob, int writeProtected) => ((delegate* unmanaged<nint, int, void>)SetWriteProtectedEntry.Address)(blob, writeProtected);

    /// <summary>
    /// There is one put entry for each kind of value, and the C# name, the entry field and the cast
    /// have to agree on that kind. The key's buffer must stay valid until the call returns.
    /// </summary>
    public static void kvKeyedDataBlob_putItemInt(nint blob, nint key, int value) => ((delegate* unmanaged<nint, nint, int, void>)PutItemIntEntry.Address)(blob, key, value);

    /// <summary>
    /// The value is a single byte in the cast too. A wider number must be narrowed first and then
    /// wraps: (byte)300 is 44.
    /// </summary>
    public static void kvKeyedDataBlob_putItemByte(nint blob, nint key, byte value) => ((delegate* unmanaged<nint, nint, byte, void>)PutItemByteEntry.Address)(blob, key, value);

    public static void kvKeyedDataBlob_putItemFloat(nint blob, nint key, float value) => ((delegate* unmanaged<nint, nint, float, void>)PutItemFloatEntry.Address)(blob, key, value);

    /// <summary>
    /// Expects the handle of a native string object, such as kvString_createR returns, and not a
    /// pointer to characters. Both are nint, so confusing this with the CString call compiles and
    /// makes the library read the wrong kind of memory.
    /// </summary>
    public static void kvKeyedDataBlob_putItemKVString(nint blob, nint key, nint value) => ((delegate* unmanaged<nint, nint, nint, void>)PutItemKVStringEntry.Address)(blob, key, value);

    /// <summary>
    /// Expects a pointer to NUL-terminated UTF-8 characters, as a NativeUTF8String supplies, so no
    /// native string object has to be made first.
    /// </summary>
    public static void kvKeyedDataBlob_putItemCString(nint blob, nint key, nint value) => ((delegate* unmanaged<nint, nint, nint, void>)PutItemCStringEntry.Address)(blob, key, value);

    /// <summary>
    /// The value is a native array handle, as from kvByteArray_createWithDataR, and not the address
    /// of the bytes themselves.
    /// </summary>
    public static void kvKeyedDataBlob_putItemByteArray(nint blob, nint key, nint value) => ((delegate* unmanaged<nint, nint, nint, void>)PutItemByteArrayEntry.Address)(blob, key, value);

    public static void kvKeyedDataBlob_putItemIntArray(nint blob, nint key, nint value) => ((delegate* unmanaged<nint, nint, nint, void>)PutItemIntArrayEntry.Address)(blob, key, value);

    /// <summary>
    /// Here the container and the value are both blob handles: the first argument receives the item
    /// and the last one is stored in it.
    /// </summary>
    public static void kvKeyedDataBlob_putItemBlob(nint blob, nint key, nint value) => ((delegate* unmanaged<nint, nint, nint, void>)PutItemBlobEntry.Address)(blob, key, value);

    /// <summary>
    /// The default goes to the library, which makes the choice, so the result alone does not show
    /// whether the key exists. With a default of 0, a returned 0 may be a stored 0 or a missing
    /// item; kvKeyedDataBlob_getItemExists tells them apart.
    /// </summary>
    public static int kvKeyedDataBlob_getItemInt(nint blob, nint key, int defaultValue) => ((delegate* unmanaged<nint, nint, int, int>)GetItemIntEntry.Address)(blob, key, defaultValue);

    public static byte kvKeyedDataBlob_getItemByte(nint blob, nint key, byte defaultValue) => ((delegate* unmanaged<nint, nint, byte, byte>)GetItemByteEntry.Address)(blob, key, defaultValue);

    public static float kvKeyedDataBlob_getItemFloat(nint blob, nint key, float defaultValue) => ((delegate* unmanaged<nint, nint, float, float>)GetItemFloatEntry.Address)(blob, key, defaultValue);

    /// <summary>
    /// The default is a string object handle like the result, not a text pointer. The result is the
    /// caller's to release once it has been read.
    /// </summary>
    public static nint kvKeyedDataBlob_getItemKVStringR(nint blob, nint key, nint defaultValue) => ((delegate* unmanaged<nint, nint, nint, nint>)GetItemKVStringREntry.Address)(blob, key, defaultValue);

    /// <summary>
    /// The result is a bare UTF-8 buffer without a reference count, so it is not one for
    /// kvObject_release. NativeUTF8String.ConvertFromNativeUTF8 with freeOnReturn copies the text
    /// and gives the buffer back.
    /// </summary>
    public static nint kvKeyedDataBlob_getItemCStringR(nint blob, nint key, nint defaultValue) => ((delegate* unmanaged<nint, nint, nint, nint>)GetItemCStringREntry.Address)(blob, key, defaultValue);

    /// <summary>
    /// Yields an array handle rather than the bytes; read them with kvByteArray_getBuffer before
    /// releasing the handle.
    /// </summary>
    public static nint kvKeyedDataBlob_getItemByteArrayR(nint blob, nint key, nint defaultValue) => ((delegate* unmanaged<nint, nint, nint, nint>)GetItemByteArrayREntry.Address)(blob, key, defaultValue);

    public static nint kvKeyedDataBlob_getItemIntArrayR(nint blob, nint key, nint defaultValue) => ((delegate* unmanaged<nint, nint, nint, nint>)GetItemIntArrayREntry.Address)(blob, key, defaultValue);

    /// <summary>
    /// A nested blob comes back as a handle of its own, to be used with the same calls and released
    /// separately from the outer one.
    /// </summary>
    public static nint kvKeyedDataBlob_getItemBlobR(nint blob, nint key, nint defaultValue) => ((delegate* unmanaged<nint, nint, nint, nint>)GetItemBlobREntry.Address)(blob, key, defaultValue);
}
