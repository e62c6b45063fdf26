/*
 * Converts raw native addresses into managed values and back. Null pointers and bad counts throw
 * KessumMisuseException, so calls belong inside an EntryGuard body; any other address is used as
 * given and must be valid.
 */
using System.Runtime.InteropServices;

namespace Kessum.Entries;

/// <summary>Reading texts and writing out-values at the addresses callers pass.</summary>
internal static unsafe class NativeArgs
{
    /// <summary>
    /// Copies the text, so the caller may free its buffer afterwards. An empty text gives an empty
    /// string, not null.
    /// </summary>
    public static string? Text(nint utf8) => utf8 == 0 ? null : Marshal.PtrToStringUTF8(utf8);

    public static string RequireText(nint utf8, string what) =>
        Text(utf8) ?? throw new KessumMisuseException($"{what} is a null pointer");

    /// <summary>The bytes of a NUL-terminated text, without the NUL.</summary>
    public static byte[] RequireTextBytes(nint utf8, string what) =>
        utf8 == 0 ? throw new KessumMisuseException($"{what} is a null pointer") : MemoryMarshal.CreateReadOnlySpanFromNullTerminated((byte*)utf8).ToArray();

    public static void WriteInt(nint address, int value, string what)
    {
        if (address == 0)
        {
            throw new KessumMisuseException($"the out-address for {what} is a null pointer");
        }

        *(int*)address = value;
    }

    public static void Write<T>(nint address, T value, string what)
        where T : unmanaged
    {
        if (address == 0)
        {
            throw new KessumMisuseException($"the out-address for {what} is a null pointer");
        }

        *(T*)address = value;
    }

    /// <summary>
    /// The span views the caller's memory without copying, so use it before the entry returns. The
    /// count is in elements: 3 ints cover 12 bytes.
    /// </summary>
    public static ReadOnlySpan<T> Span<T>(nint data, int count, string what)
        where T : unmanaged
    {
        if (count < 0)
        {
            throw new KessumMisuseException($"{what} has a negative count ({count})");
        }

        if (data == 0 && count > 0)
        {
            throw new KessumMisuseException($"{what} is a null pointer with {count} elements");
        }

        // With a zero count the address is ignored, null or not.
        return count == 0 ? ReadOnlySpan<T>.Empty : new ReadOnlySpan<T>((void*)data, count);
    }
}
