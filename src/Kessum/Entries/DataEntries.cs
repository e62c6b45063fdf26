/*
 * Moves strings, byte and int arrays and images across the native boundary as handles. A creator
 * views the caller's pointer and element count as a typed span, builds an object from it and
 * returns the handle from KessumHandles.Register. The matching getter resolves that handle and
 * goes through Lend, which reports the length and returns the address. The image getter writes two
 * sizes and returns a further handle instead.
 */
using System.Runtime.InteropServices;
using Kessum.Objects;

namespace Kessum.Entries;

/// <summary>Native strings, byte and int arrays, and images. Buffers handed out are borrowed from the object.</summary>
internal static class DataEntries
{
    /// <summary>
    /// The length counts UTF-16 chars, not bytes: a length of 5 covers 10 bytes of the buffer.
    /// </summary>
    [UnmanagedCallersOnly]
    public static nint kvString_createR(nint buffer, int length) =>
        EntryGuard.Run(nameof(kvString_createR), _ => KessumHandles.Register(new KessumString(NativeArgs.Span<char>(buffer, length, "the string buffer"))));

    [UnmanagedCallersOnly]
    public static nint kvString_getBuffer(nint str, nint length) =>
        EntryGuard.Run(nameof(kvString_getBuffer), _ => Lend(KessumHandles.Get<KessumString>(str), length));

    [UnmanagedCallersOnly]
    public static nint kvByteArray_createWithDataR(nint bytes, int count) =>
        EntryGuard.Run(nameof(kvByteArray_createWithDataR), _ => KessumHandles.Register(new KessumByteArray(NativeArgs.Span<byte>(bytes, count, "the byte data"))));

    [UnmanagedCallersOnly]
    public static nint kvByteArray_getBuffer(nint array, nint length) =>
        EntryGuard.Run(nameof(kvByteArray_getBuffer), _ => Lend(KessumHandles.Get<KessumByteArray>(array), length));

    /// <summary>
    /// The count is in ints, so 3 covers 12 bytes.
    /// </summary>
    [UnmanagedCallersOnly]
    public static nint kvIntArray_createWithDataR(nint values, int count) =>
        EntryGuard.Run(nameof(kvIntArray_createWithDataR), _ => KessumHandles.Register(new KessumIntArray(NativeArgs.Span<int>(values, count, "the int data"))));

    [UnmanagedCallersOnly]
    public static nint kvIntArray_getBuffer(nint array, nint length) =>
        EntryGuard.Run(nameof(kvIntArray_getBuffer), _ => Lend(KessumHandles.Get<KessumIntArray>(array), length));

    /// <summary>The image's size, and its pixel array (borrowed), or null when it has none.</summary>
    [UnmanagedCallersOnly]
    public static nint kvImage_getData(nint image, nint width, nint height) =>
        EntryGuard.Run(nameof(kvImage_getData), _ =>
        {
            KessumImage img = KessumHandles.Get<KessumImage>(image);
            NativeArgs.WriteInt(width, img.Width, "the width");
            NativeArgs.WriteInt(height, img.Height, "the height");
            // Gives a handle, not an address. The sizes are already written by now, so they are
            // filled in even when the result is 0.
            return img.Pixels?.Handle ?? 0;
        });

    /// <summary>
    /// Writes the length first, so a failed write hands out no address.
    /// </summary>
    private static nint Lend<T>(KessumBuffer<T> buffer, nint length)
        where T : unmanaged
    {
        NativeArgs.WriteInt(length, buffer.Length, "the length");
        return buffer.Buffer;
    }
}
