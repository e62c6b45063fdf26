using Engine.Platform;
using NativeObject = Corvane.Native.Types.KVObject;

namespace Corvane.Types;

/// <summary>
/// A wrapper of a reference-counted native object. With <see cref="ReleaseOnFinalize"/> set it owns one
/// reference and gives it back when finalised, which may happen on the finaliser thread.
/// </summary>
public class KVObject : BaseObject
{
    public bool ReleaseOnFinalize;

    public KVObject(nint ptr, bool releaseOnFinalize)
        : base(ptr)
    {
        ReleaseOnFinalize = releaseOnFinalize;
    }

    ~KVObject()
    {
        if (!ReleaseOnFinalize)
        {
            return;
        }

        // An exception on the finaliser thread would end the process.
        try
        {
            Release();
        }
        catch (Exception e)
        {
            Log.Warning($"{GetType().Name} could not give back its native reference: {e.Message}");
        }
    }

    public bool IsValid => Ptr != 0;

    public int ClassType => NativeObject.kvObject_getClassType(Ptr);

    public void Retain()
    {
        if (IsValid)
        {
            NativeObject.kvObject_retain(Ptr);
        }
    }

    public void Release()
    {
        if (IsValid)
        {
            NativeObject.kvObject_release(Ptr);
        }
    }
}
