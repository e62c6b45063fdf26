using System.Runtime.InteropServices;
using Kessum.Economy;

namespace Kessum.Entries;

/// <summary>The catalogue's rewards. Handles, id texts and the currency and item handles are borrowed for the run.</summary>
internal static class EconomyRewardEntries
{
    [UnmanagedCallersOnly]
    public static nint kxEconomyReward_getRewardByID(nint id, nint type) =>
        EntryGuard.Run(nameof(kxEconomyReward_getRewardByID), library =>
        {
            string wanted = NativeArgs.RequireText(id, "the reward id");
            EconomyEngine economy = library.Economy;
            return Typed(economy.Read(_ => economy.Rewards.Find(wanted)), type);
        });

    [UnmanagedCallersOnly]
    public static nint kxEconomyReward_getRewardByIndex(int index, nint type) =>
        EntryGuard.Run(nameof(kxEconomyReward_getRewardByIndex), library =>
        {
            IReadOnlyList<EconomyReward> rewards = library.Economy.Rewards.All;
            return Typed(index >= 0 && index < rewards.Count ? rewards[index] : null, type);
        });

    [UnmanagedCallersOnly]
    public static int kxEconomyReward_getRewardCount() =>
        EntryGuard.Run(nameof(kxEconomyReward_getRewardCount), library => library.Economy.Rewards.All.Count);

    [UnmanagedCallersOnly]
    public static nint kxEconomyReward_getID(nint reward) =>
        EntryGuard.Run(nameof(kxEconomyReward_getID), library => library.Economy.Rewards.Reward(reward).Utf8Id);

    [UnmanagedCallersOnly]
    public static int kxEconomyReward_awardReward(nint reward) =>
        EntryGuard.Run(nameof(kxEconomyReward_awardReward), library => library.Economy.AwardReward(reward) ? 1 : 0);

    [UnmanagedCallersOnly]
    public static nint kxEconomyCurrencyReward_getRewardCurrency(nint reward, nint amount) =>
        EntryGuard.Run(nameof(kxEconomyCurrencyReward_getRewardCurrency), library =>
        {
            EconomyReward r = library.Economy.Rewards.Reward(reward);
            NativeArgs.WriteInt(amount, r.Definition.Currency?.Amount ?? 0, "the reward amount");
            return r.Currency?.Handle ?? 0;
        });

    [UnmanagedCallersOnly]
    public static nint kxEconomyVirtualItemReward_getRewardItem(nint reward) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItemReward_getRewardItem), library => library.Economy.Rewards.Reward(reward).Item?.Handle ?? 0);

    // An unknown id still reports a currency type with a zero handle, which the caller reads as "no such reward".
    private static nint Typed(EconomyReward? reward, nint type)
    {
        NativeArgs.WriteInt(type, reward?.RewardType ?? EconomyReward.CurrencyType, "the reward type");
        return reward?.Handle ?? 0;
    }
}
