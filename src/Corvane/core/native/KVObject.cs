/*
 * Adjusts a native object's reference count and reads its class number, given nothing but its
 * pointer.
 */
namespace Corvane.Native.Types;

/// <summary>Bindings of reference counting and class numbers, common to every native object.</summary>
public static unsafe class KVObject
{
    private static readonly NativeEntry RetainEntry = new("kvObject_retain");
    private static readonly NativeEntry ReleaseEntry = new("kvObject_release");
    private static readonly NativeEntry GetClassTypeEntry = new("kvObject_getClassType");

    /// <summary>
    /// Each retain has to be balanced by one kvObject_release, or the object outlives its last
    /// user.
    /// </summary>
    public static nint kvObject_retain(nint obj) => ((delegate* unmanaged<nint, nint>)RetainEntry.Address)(obj);

    /// <summary>
    /// Do not use the handle after giving up the last reference you own.
    /// </summary>
    public static nint kvObject_release(nint obj) => ((delegate* unmanaged<nint, nint>)ReleaseEntry.Address)(obj);

    public static int kvObject_getClassType(nint obj) => ((delegate* unmanaged<nint, int>)GetClassTypeEntry.Address)(obj);
}
