using Corvane.Types;

namespace Corvane.Economy;

/// <summary>One entry of a reward bundle; the four kinds derive from it.</summary>
public class BundleEntry : KVObject
{
    public BundleEntry(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
    }
}
