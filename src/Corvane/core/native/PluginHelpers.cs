using System.Runtime.InteropServices;
using System.Text;

namespace Corvane.Native;

/// <summary>Marshalling of texts, pointer arrays and times at the boundary, and the entry that takes owned arrays back.</summary>
public static unsafe class PluginHelpers
{
    public static readonly DateTime TARROWBY_EPOCH = new(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    public static readonly DateTime UNIX_EPOCH = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private static readonly NativeEntry FreeUnmanagedArrayEntry = new("freeUnmanagedArray");

    /// <summary>Gives back a text or pointer array that an R entry handed out.</summary>
    public static void freeUnmanagedArray(nint array) => ((delegate* unmanaged<nint, void>)FreeUnmanagedArrayEntry.Address)(array);

    /// <summary>A new NUL-terminated UTF-8 copy (byte count + 1 bytes), or 0 for null; free it with <see cref="FreeUTF8Bytes"/>.</summary>
    public static nint MarshalToUTF8Bytes(string? stringValue)
    {
        if (stringValue is null)
        {
            return 0;
        }

        int count = Encoding.UTF8.GetByteCount(stringValue);
        var buffer = (byte*)NativeMemory.Alloc((nuint)count + 1);
        Encoding.UTF8.GetBytes(stringValue, new Span<byte>(buffer, count));
        buffer[count] = 0;
        return (nint)buffer;
    }

    public static void FreeUTF8Bytes(nint utf8Value)
    {
        if (utf8Value != 0)
        {
            NativeMemory.Free((void*)utf8Value);
        }
    }

    /// <summary>The text up to the first NUL, or null for a null pointer. Nothing is freed.</summary>
    public static string? MarshalFromUTF8Bytes(nint utf8Value) => utf8Value == 0 ? null : Marshal.PtrToStringUTF8(utf8Value);

    /// <summary>The pointers of a native array, copied out at the first step; frees nothing.</summary>
    public static IEnumerable<nint> EnumerateNativeObjectArray(nint ptr, int length)
    {
        if (ptr == 0)
        {
            yield break;
        }

        ArgumentOutOfRangeException.ThrowIfNegative(length);
        var pointers = new nint[length];
        Marshal.Copy(ptr, pointers, 0, length);
        foreach (nint pointer in pointers)
        {
            yield return pointer;
        }
    }

    public static void FreeNativeObjectArray(nint ptr) => freeUnmanagedArray(ptr);

    public static DateTime MarshalFromSecondsSinceEpoch(double seconds) => TARROWBY_EPOCH.AddTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond));

    /// <summary>Seconds since 2001-01-01; the time is taken as it is, with no local-to-UTC conversion.</summary>
    public static double MarshalToSecondsSinceEpoch(DateTime time) => (time - TARROWBY_EPOCH).TotalSeconds;
}
