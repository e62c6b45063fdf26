/*
 * Creates native byte arrays from a pointer and a count, and gives access to their contents
 * through a buffer pointer.
 */
namespace Corvane.Native.Types;

public static unsafe class KVByteArray
{
    private static readonly NativeEntry CreateEntry = new("kvByteArray_createWithDataR");
    private static readonly NativeEntry GetBufferEntry = new("kvByteArray_getBuffer");

    public static nint kvByteArray_createWithDataR(nint bytes, int count) => ((delegate* unmanaged<nint, int, nint>)CreateEntry.Address)(bytes, count);

    /// <summary>
    /// The length comes back through the pointer, which must therefore address a writable int.
    /// </summary>
    public static nint kvByteArray_getBuffer(nint array, int* length) => ((delegate* unmanaged<nint, int*, nint>)GetBufferEntry.Address)(array, length);
}
