namespace Corvane.Native.Types;

public static unsafe class KVString
{
    private static readonly NativeEntry CreateEntry = new("kvString_createR");
    private static readonly NativeEntry GetBufferEntry = new("kvString_getBuffer");

    /// <summary>A new string of <paramref name="length"/> UTF-16 units, owned by the caller; the buffer is only read during the call.</summary>
    public static nint kvString_createR(nint buffer, int length) => ((delegate* unmanaged<nint, int, nint>)CreateEntry.Address)(buffer, length);

    /// <summary>The string's UTF-16 units, borrowed; their count goes to <paramref name="length"/>.</summary>
    public static nint kvString_getBuffer(nint str, int* length) => ((delegate* unmanaged<nint, int*, nint>)GetBufferEntry.Address)(str, length);
}
