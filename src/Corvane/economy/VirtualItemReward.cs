/*
 * Wraps a native reward whose item is asked for on every read and resolved through the catalogue,
 * which returns its one shared definition, or null for a zero handle.
 */
using Corvane.Helpers;
using NativeReward = Corvane.Native.Economy.Reward;

namespace Corvane.Economy;

/// <summary>A reward of one item.</summary>
public class VirtualItemReward : Reward
{
    public VirtualItemReward(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
    }

    public VirtualItemInfo? RewardItem => VirtualItemInfoCollection.GetOrSetVirtualItemInfo(NativeReward.kxEconomyVirtualItemReward_getRewardItem(Ptr));

    public override string ToString() => this.ToStringParams(new ParamPair("ID", ID), new ParamPair("RewardItem", RewardItem?.ID));
}
