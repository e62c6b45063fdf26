/*
 * Awards and reads experience, and walks from the levels to their bonuses. The first calls carry
 * no handle and so concern the library's own current state; a level handle got by index then opens
 * its number, id, range and bonuses, and a bonus handle opens its type and contents. Every call
 * casts a NativeEntry address to an unmanaged function pointer, and no result is kept on the
 * managed side.
 */
namespace Corvane.Native.Economy;

/// <summary>Bindings of the experience track, its levels and their bonuses; every handle and text is borrowed.</summary>
public static unsafe class XPManager
{
    private static readonly NativeEntry AwardXPEntry = new("kxEconomyLevel_awardXP");
    private static readonly NativeEntry GetCurrentXPEntry = new("kxEconomyLevel_getCurrentXP");
    private static readonly NativeEntry GetCurrentLevelEntry = new("kxEconomyLevel_getCurrentLevel");
    private static readonly NativeEntry GetCurrentXPMultiplierEntry = new("kxEconomyLevel_getCurrentXPMultiplier");
    private static readonly NativeEntry GetLevelCountEntry = new("kxEconomyLevel_getLevelCount");
    private static readonly NativeEntry GetLevelByIndexEntry = new("kxEconomyLevel_getLevelByIndex");
    private static readonly NativeEntry GetNumberEntry = new("kxEconomyLevel_getNumber");
    private static readonly NativeEntry GetIDEntry = new("kxEconomyLevel_getID");
    private static readonly NativeEntry GetRangeEntry = new("kxEconomyLevel_getRange");
    private static readonly NativeEntry GetBonusCountEntry = new("kxEconomyLevel_getBonusCount");
    private static readonly NativeEntry GetBonusEntry = new("kxEconomyLevel_getBonus");
    /// <summary>
    /// From here the exports belong to bonuses, not levels, and their prefixes change with the kind
    /// of bonus, so the text can't be built from the class or field name.
    /// </summary>
    private static readonly NativeEntry GetTypeEntry = new("kxEconomyLevelBonus_getType");
    private static readonly NativeEntry GetGivenCurrencyEntry = new("kxEconomyCurrencyLevelBonus_getGivenCurrency");
    private static readonly NativeEntry GetGivenXPEntry = new("kxEconomyXPLevelBonus_getGivenXP");
    private static readonly NativeEntry GetGivenVirtualItemEntry = new("kxEconomyVirtualItemLevelBonus_getGivenVirtualItem");

    /// <summary>
    /// The multiplier flag crosses as an int: (100, 1) passes an amount of 100 with the flag set,
    /// (100, 0) the same amount with it clear. Two ints in a row compile in either order.
    /// </summary>
    public static int kxEconomyLevel_awardXP(int amount, int applyMultiplier) =>
        ((delegate* unmanaged<int, int, int>)AwardXPEntry.Address)(amount, applyMultiplier);

    public static int kxEconomyLevel_getCurrentXP() =>
        ((delegate* unmanaged<int>)GetCurrentXPEntry.Address)();

    public static int kxEconomyLevel_getCurrentLevel() =>
        ((delegate* unmanaged<int>)GetCurrentLevelEntry.Address)();

    public static float kxEconomyLevel_getCurrentXPMultiplier() =>
        ((delegate* unmanaged<float>)GetCurrentXPMultiplierEntry.Address)();

    public static int kxEconomyLevel_getLevelCount() =>
        ((delegate* unmanaged<int>)GetLevelCountEntry.Address)();

    public static nint kxEconomyLevel_getLevelByIndex(int index) =>
        ((delegate* unmanaged<int, nint>)GetLevelByIndexEntry.Address)(index);

    public static int kxEconomyLevel_getNumber(nint level) =>
        ((delegate* unmanaged<nint, int>)GetNumberEntry.Address)(level);

    public static nint kxEconomyLevel_getID(nint level) =>
        ((delegate* unmanaged<nint, nint>)GetIDEntry.Address)(level);

    /// <summary>
    /// Returns void, so anything it reports can only come back through minimum and maximum. They
    /// are typed nint rather than int*, so the compiler doesn't check what the caller passes.
    /// </summary>
    public static void kxEconomyLevel_getRange(nint level, nint minimum, nint maximum) =>
        ((delegate* unmanaged<nint, nint, nint, void>)GetRangeEntry.Address)(level, minimum, maximum);

    public static int kxEconomyLevel_getBonusCount(nint level) =>
        ((delegate* unmanaged<nint, int>)GetBonusCountEntry.Address)(level);

    public static nint kxEconomyLevel_getBonus(nint level, int index) =>
        ((delegate* unmanaged<nint, int, nint>)GetBonusEntry.Address)(level, index);

    /// <summary>
    /// Bonuses of different kinds share the nint type, so this number is what lets a caller choose
    /// between the three getGiven calls below, whose bindings don't check the kind themselves.
    /// </summary>
    public static int kxEconomyLevelBonus_getType(nint bonus) =>
        ((delegate* unmanaged<nint, int>)GetTypeEntry.Address)(bonus);

    public static nint kxEconomyCurrencyLevelBonus_getGivenCurrency(nint bonus, nint amount) =>
        ((delegate* unmanaged<nint, nint, nint>)GetGivenCurrencyEntry.Address)(bonus, amount);

    public static int kxEconomyXPLevelBonus_getGivenXP(nint bonus) =>
        ((delegate* unmanaged<nint, int>)GetGivenXPEntry.Address)(bonus);

    public static nint kxEconomyVirtualItemLevelBonus_getGivenVirtualItem(nint bonus) =>
        ((delegate* unmanaged<nint, nint>)GetGivenVirtualItemEntry.Address)(bonus);
}
