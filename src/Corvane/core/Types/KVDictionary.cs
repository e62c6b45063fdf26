namespace Corvane.Types;

/// <summary>A native dictionary object; the services that use it read it through their own entries.</summary>
public class KVDictionary : KVObject
{
    public KVDictionary(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
    }
}
