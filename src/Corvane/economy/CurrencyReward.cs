using Corvane.Helpers;
using NativeReward = Corvane.Native.Economy.Reward;

namespace Corvane.Economy;

/// <summary>A reward of an amount of one currency.</summary>
public class CurrencyReward : Reward
{
    public CurrencyReward(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
    }

    /// <summary>A new pair on every read; the native 32-bit amount keeps its sign.</summary>
    public unsafe Currency.CurrencyPair RewardCurrency
    {
        get
        {
            int amount = 0;
            nint currency = NativeReward.kxEconomyCurrencyReward_getRewardCurrency(Ptr, (nint)(&amount));
            return new Currency.CurrencyPair(CurrencyCollection.GetOrSetCurrency(currency), amount);
        }
    }

    public override string ToString() => this.ToStringParams(new ParamPair("ID", ID), new ParamPair("RewardCurrency", RewardCurrency));
}
