using System.Globalization;

namespace Corvane.Types;

/// <summary>Root of the native wrappers: one native pointer, which this class never releases.</summary>
public class BaseObject
{
    public BaseObject(nint ptr)
    {
        Ptr = ptr;
    }

    public nint Ptr { get; protected internal set; }

    public static implicit operator nint(BaseObject obj) => obj.Ptr;

    /// <summary>Equal to a wrapper of the same pointer; a null argument is equal when the pointer is zero.</summary>
    public override bool Equals(object? obj) => obj switch
    {
        null => Ptr == 0,
        BaseObject other => other.Ptr == Ptr,
        _ => false,
    };

    // Handles run past 2^32 on 64-bit: the hash keeps the low 32 bits instead of overflowing.
    public override int GetHashCode() => unchecked((int)(long)Ptr);

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0}<{1:x16}>", GetType().FullName, (long)Ptr);
}
