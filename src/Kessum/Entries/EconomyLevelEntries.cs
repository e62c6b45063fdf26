using System.Runtime.InteropServices;
using Kessum.Economy;

namespace Kessum.Entries;

/// <summary>The experience track, its levels and their bonuses. Level, bonus, id, currency and item handles are borrowed for the run.</summary>
internal static class EconomyLevelEntries
{
    [UnmanagedCallersOnly]
    public static int kxEconomyLevel_awardXP(int amount, int applyMultiplier) =>
        EntryGuard.Run(nameof(kxEconomyLevel_awardXP), library => library.Economy.AwardXp(amount, applyMultiplier != 0));

    [UnmanagedCallersOnly]
    public static int kxEconomyLevel_getCurrentXP() =>
        EntryGuard.Run(nameof(kxEconomyLevel_getCurrentXP), library => Read(library, xp => xp.Xp));

    [UnmanagedCallersOnly]
    public static int kxEconomyLevel_getCurrentLevel() =>
        EntryGuard.Run(nameof(kxEconomyLevel_getCurrentLevel), library => Read(library, xp => xp.CurrentLevel));

    [UnmanagedCallersOnly]
    public static float kxEconomyLevel_getCurrentXPMultiplier() =>
        EntryGuard.Run(nameof(kxEconomyLevel_getCurrentXPMultiplier), library => library.Economy.XpMultiplier());

    [UnmanagedCallersOnly]
    public static int kxEconomyLevel_getLevelCount() =>
        EntryGuard.Run(nameof(kxEconomyLevel_getLevelCount), library => library.Economy.Xp.Levels.Count);

    [UnmanagedCallersOnly]
    public static nint kxEconomyLevel_getLevelByIndex(int index) =>
        EntryGuard.Run(nameof(kxEconomyLevel_getLevelByIndex), library =>
        {
            IReadOnlyList<EconomyXpLevel> levels = library.Economy.Xp.Levels;
            return index >= 0 && index < levels.Count ? levels[index].Handle : 0;
        });

    [UnmanagedCallersOnly]
    public static int kxEconomyLevel_getNumber(nint level) =>
        EntryGuard.Run(nameof(kxEconomyLevel_getNumber), library => library.Economy.Xp.Level(level).Number);

    [UnmanagedCallersOnly]
    public static nint kxEconomyLevel_getID(nint level) =>
        EntryGuard.Run(nameof(kxEconomyLevel_getID), library => library.Economy.Xp.Level(level).Utf8Id);

    [UnmanagedCallersOnly]
    public static void kxEconomyLevel_getRange(nint level, nint minimum, nint maximum) =>
        EntryGuard.Run(nameof(kxEconomyLevel_getRange), library =>
        {
            EconomyXpLevel l = library.Economy.Xp.Level(level);
            NativeArgs.WriteInt(minimum, l.MinimumXp, "the range minimum");
            NativeArgs.WriteInt(maximum, l.NextXp, "the range maximum");
        });

    [UnmanagedCallersOnly]
    public static int kxEconomyLevel_getBonusCount(nint level) =>
        EntryGuard.Run(nameof(kxEconomyLevel_getBonusCount), library => library.Economy.Xp.Level(level).Bonuses.Count);

    [UnmanagedCallersOnly]
    public static nint kxEconomyLevel_getBonus(nint level, int index) =>
        EntryGuard.Run(nameof(kxEconomyLevel_getBonus), library =>
        {
            IReadOnlyList<EconomyLevelBonus> bonuses = library.Economy.Xp.Level(level).Bonuses;
            return index >= 0 && index < bonuses.Count ? bonuses[index].Handle : 0;
        });

    [UnmanagedCallersOnly]
    public static int kxEconomyLevelBonus_getType(nint bonus) =>
        EntryGuard.Run(nameof(kxEconomyLevelBonus_getType), library => library.Economy.Xp.Bonus(bonus).BonusType);

    [UnmanagedCallersOnly]
    public static nint kxEconomyCurrencyLevelBonus_getGivenCurrency(nint bonus, nint amount) =>
        EntryGuard.Run(nameof(kxEconomyCurrencyLevelBonus_getGivenCurrency), library =>
        {
            EconomyLevelBonus b = library.Economy.Xp.Bonus(bonus);
            NativeArgs.WriteInt(amount, b.Definition.Currency?.Amount ?? 0, "the bonus amount");
            return b.Currency?.Handle ?? 0;
        });

    [UnmanagedCallersOnly]
    public static int kxEconomyXPLevelBonus_getGivenXP(nint bonus) =>
        EntryGuard.Run(nameof(kxEconomyXPLevelBonus_getGivenXP), library => library.Economy.Xp.Bonus(bonus).Definition.Xp ?? 0);

    [UnmanagedCallersOnly]
    public static nint kxEconomyVirtualItemLevelBonus_getGivenVirtualItem(nint bonus) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItemLevelBonus_getGivenVirtualItem), library => library.Economy.Xp.Bonus(bonus).Item?.Handle ?? 0);

    private static T Read<T>(KessumLibrary library, Func<EconomyXp, T> read)
    {
        EconomyEngine economy = library.Economy;
        return economy.Read(_ => read(economy.Xp));
    }
}
