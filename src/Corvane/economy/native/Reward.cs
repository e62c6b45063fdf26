/*
 * Calls the library on a reward handle through NativeEntry addresses cast to unmanaged function
 * pointers; general, currency and item rewards share the class, though their exports have
 * different prefixes.
 */
namespace Corvane.Native.Economy;

/// <summary>Bindings of one reward; the id text and the currency and item handles are borrowed.</summary>
public static unsafe class Reward
{
    private static readonly NativeEntry GetIDEntry = new("kxEconomyReward_getID");
    private static readonly NativeEntry AwardRewardEntry = new("kxEconomyReward_awardReward");
    private static readonly NativeEntry GetRewardCurrencyEntry = new("kxEconomyCurrencyReward_getRewardCurrency");
    private static readonly NativeEntry GetRewardItemEntry = new("kxEconomyVirtualItemReward_getRewardItem");

    public static nint kxEconomyReward_getID(nint reward) =>
        ((delegate* unmanaged<nint, nint>)GetIDEntry.Address)(reward);

    public static int kxEconomyReward_awardReward(nint reward) =>
        ((delegate* unmanaged<nint, int>)AwardRewardEntry.Address)(reward);

    /// <summary>
    /// The reward is a bare nint, so the compiler can't tell a currency reward from another kind;
    /// the caller must know the kind before choosing this call or the item one.
    /// </summary>
    public static nint kxEconomyCurrencyReward_getRewardCurrency(nint reward, nint amount) =>
        ((delegate* unmanaged<nint, nint, nint>)GetRewardCurrencyEntry.Address)(reward, amount);

    public static nint kxEconomyVirtualItemReward_getRewardItem(nint reward) =>
        ((delegate* unmanaged<nint, nint>)GetRewardItemEntry.Address)(reward);
}
