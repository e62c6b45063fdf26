using Corvane.Helpers;
using Corvane.Types;
using NativeReward = Corvane.Native.Economy.Reward;

namespace Corvane.Economy;

/// <summary>A catalogue reward the game grants with one call; the id is read once, the rest on every read.</summary>
public class Reward : KVObject
{
    private string? _id;

    public Reward(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
    }

    public string? ID => FieldCache.GetSetValue(ref _id, () => NativeUTF8String.ConvertFromNativeUTF8(NativeReward.kxEconomyReward_getID(Ptr), false));

    public bool Award() => NativeReward.kxEconomyReward_awardReward(Ptr) != 0;

    public override string ToString() => this.ToStringParams(new ParamPair("ID", ID));
}
