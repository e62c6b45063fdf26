using NativeIntArray = Corvane.Native.Types.KVIntArray;

namespace Corvane.Types;

/// <summary>A native array of 32-bit integers.</summary>
public sealed unsafe class KVIntArray : KVObject
{
    public KVIntArray(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
    }

    /// <summary>A new native array holding a copy of the values, owned by this wrapper.</summary>
    public KVIntArray(int[] value)
        : base(Create(value), true)
    {
    }

    /// <summary>A copy of the native values, or null for a null pointer.</summary>
    public int[]? Value
    {
        get
        {
            int length = 0;
            nint buffer = GetUnsafeBuffer(ref length);
            int[]? copy = buffer == 0 ? null : new ReadOnlySpan<int>((void*)buffer, length).ToArray();

            // The buffer is borrowed from the object this wrapper may own: it must outlive the copy.
            GC.KeepAlive(this);
            return copy;
        }
    }

    /// <summary>The borrowed native buffer and its element count; a null pointer (count unchanged) when not valid.</summary>
    public nint GetUnsafeBuffer(ref int length)
    {
        if (!IsValid)
        {
            return 0;
        }

        int count = 0;
        nint buffer = NativeIntArray.kvIntArray_getBuffer(Ptr, &count);
        length = count;
        return buffer;
    }

    private static nint Create(int[] value)
    {
        ArgumentNullException.ThrowIfNull(value);
        fixed (int* values = value)
        {
            return NativeIntArray.kvIntArray_createWithDataR((nint)values, value.Length);
        }
    }
}
