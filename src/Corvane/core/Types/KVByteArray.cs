using NativeByteArray = Corvane.Native.Types.KVByteArray;

namespace Corvane.Types;

/// <summary>A native byte array object.</summary>
public sealed unsafe class KVByteArray : KVObject
{
    public KVByteArray(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
    }

    /// <summary>A new native array holding a copy of the bytes, owned by this wrapper.</summary>
    public KVByteArray(byte[] value)
        : base(Create(value), true)
    {
    }

    /// <summary>A copy of the native bytes, or null for a null pointer.</summary>
    public byte[]? Value
    {
        get
        {
            if (!IsValid)
            {
                return null;
            }

            int length = 0;
            nint buffer = NativeByteArray.kvByteArray_getBuffer(Ptr, &length);
            byte[]? copy = buffer == 0 ? null : new ReadOnlySpan<byte>((void*)buffer, length).ToArray();

            // The buffer is borrowed from the object this wrapper may own: it must outlive the copy.
            GC.KeepAlive(this);
            return copy;
        }
    }

    private static nint Create(byte[] value)
    {
        ArgumentNullException.ThrowIfNull(value);
        fixed (byte* bytes = value)
        {
            return NativeByteArray.kvByteArray_createWithDataR((nint)bytes, value.Length);
        }
    }
}
