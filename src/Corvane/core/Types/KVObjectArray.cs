namespace Corvane.Types;

/// <summary>A native array of objects; the services that use it read it through their own entries.</summary>
public class KVObjectArray : KVObject
{
    public KVObjectArray(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
    }
}
