/*
 * Creates native int arrays from a pointer and a count, and gives access to their contents through
 * a buffer pointer.
 */
namespace Corvane.Native.Types;

public static unsafe class KVIntArray
{
    private static readonly NativeEntry CreateEntry = new("kvIntArray_createWithDataR");
    private static readonly NativeEntry GetBufferEntry = new("kvIntArray_getBuffer");

    public static nint kvIntArray_createWithDataR(nint values, int count) => ((delegate* unmanaged<nint, int, nint>)CreateEntry.Address)(values, count);

    /// <summary>
    /// The length comes back through the pointer, which must therefore address a writable int.
    /// </summary>
    public static nint kvIntArray_getBuffer(nint array, int* length) => ((delegate* unmanaged<nint, int*, nint>)GetBufferEntry.Address)(array, length);
}
