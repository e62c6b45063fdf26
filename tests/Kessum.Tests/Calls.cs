/*
 * Lets the tests reach the native library the way C code would: an exported name is looked up, its
 * address is cast to an unmanaged function pointer, and the call is made through that. The casts
 * are unchecked, so the parameter list written in each wrapper has to match the export exactly.
 * Strings and byte arrays are pinned or converted to UTF-8 for the length of the call, and C
 * booleans travel as int. Handles returned from creating calls are plain addresses that the caller
 * passes to Release, while buffers lent as arrays go back through Free.
 */
using System.Runtime.InteropServices;

namespace Kessum.Tests;

/// <summary>Calls of the stand-in's entries through their function pointers, as a caller across the C boundary makes them.</summary>
internal static unsafe class Calls
{
    /// <summary>
    /// Looks the name up on every call and throws InvalidOperationException for an unknown one, so
    /// a misspelt entry fails with its name in the message and not by calling through a bad
    /// address.
    /// </summary>
    public static nint Entry(string name) =>
        KessumExports.TryGetEntry(name, out nint fn) ? fn : throw new InvalidOperationException($"no entry {name}");

    public static void SetupPlugin(nint streaming, nint persistent, nint log, nint name, nint version, nint bundle, nint platform) =>
        ((delegate* unmanaged<nint, nint, nint, nint, nint, nint, nint, void>)Entry("setupPlugin"))(streaming, persistent, log, name, version, bundle, platform);

    public static void SetupDelegates(nint v, nint b, nint i, nint p, nint ii, nint ip, nint ll, nint pb, nint pi, nint pl, nint pp, nint ipi, nint pll, nint ppp) =>
        ((delegate* unmanaged<nint, nint, nint, nint, nint, nint, nint, nint, nint, nint, nint, nint, nint, nint, void>)Entry("setupDelegates"))(v, b, i, p, ii, ip, ll, pb, pi, pl, pp, ipi, pll, ppp);

    public static void Void(string entry) => ((delegate* unmanaged<void>)Entry(entry))();

    public static void RegisterEvent(int eventId, int callbackId) => ((delegate* unmanaged<int, int, void>)Entry("eventManager_registerEvent"))(eventId, callbackId);

    public static void Free(nint array) => ((delegate* unmanaged<nint, void>)Entry("freeUnmanagedArray"))(array);

    public static nint Retain(nint obj) => ((delegate* unmanaged<nint, nint>)Entry("kvObject_retain"))(obj);

    public static nint Release(nint obj) => ((delegate* unmanaged<nint, nint>)Entry("kvObject_release"))(obj);

    public static int ClassType(nint obj) => ((delegate* unmanaged<nint, int>)Entry("kvObject_getClassType"))(obj);

    /// <summary>
    /// Passes UTF-16 units with an explicit length and no reliance on a terminator. The string is
    /// pinned only until the call returns, so the entry has to copy the units it keeps.
    /// </summary>
    public static nint CreateString(string text)
    {
        fixed (char* units = text)
        {
            return ((delegate* unmanaged<nint, int, nint>)Entry("kvString_createR"))((nint)units, text.Length);
        }
    }

    public static nint StringBuffer(nint str, int* length) => ((delegate* unmanaged<nint, int*, nint>)Entry("kvString_getBuffer"))(str, length);

    public static nint CreateBytes(byte[] bytes)
    {
        // For an empty array the fixed statement yields a null pointer, so the entry is then
        // called with address 0 and length 0.
        fixed (byte* data = bytes)
        {
            return ((delegate* unmanaged<nint, int, nint>)Entry("kvByteArray_createWithDataR"))((nint)data, bytes.Length);
        }
    }

    /// <summary>
    /// Copies the bytes into a managed array, so the result stays valid after the native array is
    /// released.
    /// </summary>
    public static byte[] Bytes(nint array)
    {
        int length;
        nint buffer = ((delegate* unmanaged<nint, int*, nint>)Entry("kvByteArray_getBuffer"))(array, &length);
        return new ReadOnlySpan<byte>((void*)buffer, length).ToArray();
    }

    public static nint CreateBlob() => ((delegate* unmanaged<nint>)Entry("kvKeyedDataBlob_createR"))();

    /// <summary>
    /// The UTF-8 name is disposed once the call has returned, so the pointer is good only during
    /// the call. The same holds for the keys and identifiers below.
    /// </summary>
    public static nint CreateBlob(string filename)
    {
        using var name = new Utf8(filename);
        return ((delegate* unmanaged<nint, nint>)Entry("kvKeyedDataBlob_createWithFilenameR"))(name);
    }

    public static nint GameState(string identifier)
    {
        using var id = new Utf8(identifier);
        return ((delegate* unmanaged<nint, nint>)Entry("cloudServices_accessGameStateData"))(id);
    }

    public static bool GameStateUnreadable(string identifier)
    {
        using var id = new Utf8(identifier);
        return ((delegate* unmanaged<nint, int>)Entry("cloudServices_isGameStateDataUnreadable"))(id) != 0;
    }

    /// <summary>
    /// Any entry that takes one pointer and returns an int truth value fits here; a name with
    /// another signature would still be called, with undefined results.
    /// </summary>
    public static bool Blob(string entry, nint blob) => ((delegate* unmanaged<nint, int>)Entry(entry))(blob) != 0;

    public static void BlobVoid(string entry, nint blob) => ((delegate* unmanaged<nint, void>)Entry(entry))(blob);

    public static int ItemCount(nint blob) => ((delegate* unmanaged<nint, int>)Entry("kvKeyedDataBlob_getItemCount"))(blob);

    public static void PutInt(nint blob, string key, int value)
    {
        using var k = new Utf8(key);
        ((delegate* unmanaged<nint, nint, int, void>)Entry("kvKeyedDataBlob_putItemInt"))(blob, k, value);
    }

    public static int GetInt(nint blob, string key, int defaultValue)
    {
        using var k = new Utf8(key);
        return ((delegate* unmanaged<nint, nint, int, int>)Entry("kvKeyedDataBlob_getItemInt"))(blob, k, defaultValue);
    }

    public static void PutObject(string entry, nint blob, string key, nint value)
    {
        using var k = new Utf8(key);
        ((delegate* unmanaged<nint, nint, nint, void>)Entry(entry))(blob, k, value);
    }

    public static nint GetObject(string entry, nint blob, string key, nint defaultValue)
    {
        using var k = new Utf8(key);
        return ((delegate* unmanaged<nint, nint, nint, nint>)Entry(entry))(blob, k, defaultValue);
    }

    /// <summary>
    /// The text is owned by the caller, so it is copied to a managed string before Free. A zero
    /// pointer gives a null key, and Free is then still called with zero.
    /// </summary>
    public static string? KeyAt(nint blob, int index)
    {
        nint text = ((delegate* unmanaged<nint, int, nint>)Entry("kvKeyedDataBlob_getKeyFromIndexR"))(blob, index);
        string? key = Marshal.PtrToStringUTF8(text);
        Free(text);
        return key;
    }
}
