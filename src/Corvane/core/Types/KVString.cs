using NativeString = Corvane.Native.Types.KVString;

namespace Corvane.Types;

/// <summary>A native string object of UTF-16 code units.</summary>
public sealed unsafe class KVString : KVObject
{
    public KVString(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
    }

    /// <summary>A new native string holding a copy of the text, owned by this wrapper.</summary>
    public KVString(string value)
        : base(Create(value), true)
    {
    }

    /// <summary>A copy of the native units, or null for a null pointer.</summary>
    public string? Value
    {
        get
        {
            if (!IsValid)
            {
                return null;
            }

            int length = 0;
            var units = (char*)NativeString.kvString_getBuffer(Ptr, &length);
            string? copy = units is null ? null : new string(units, 0, length);

            // The buffer is borrowed from the object this wrapper may own: it must outlive the copy.
            GC.KeepAlive(this);
            return copy;
        }
    }

    private static nint Create(string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        fixed (char* units = value)
        {
            return NativeString.kvString_createR((nint)units, value.Length);
        }
    }
}
