/*
 * Finds reward handles by id or by index, calling the library through NativeEntry addresses cast
 * to unmanaged function pointers; both lookups also take a type as second argument.
 */
namespace Corvane.Native.Economy;

/// <summary>Bindings of the reward catalogue; reward handles are borrowed.</summary>
public static unsafe class RewardCollection
{
    private static readonly NativeEntry GetRewardByIDEntry = new("kxEconomyReward_getRewardByID");
    private static readonly NativeEntry GetRewardByIndexEntry = new("kxEconomyReward_getRewardByIndex");
    private static readonly NativeEntry GetRewardCountEntry = new("kxEconomyReward_getRewardCount");

    public static nint kxEconomyReward_getRewardByID(nint id, nint type) =>
        ((delegate* unmanaged<nint, nint, nint>)GetRewardByIDEntry.Address)(id, type);

    public static nint kxEconomyReward_getRewardByIndex(int index, nint type) =>
        ((delegate* unmanaged<int, nint, nint>)GetRewardByIndexEntry.Address)(index, type);

    /// <summary>
    /// Takes no type, unlike the lookups, so the number can't be asked for one type alone.
    /// </summary>
    public static int kxEconomyReward_getRewardCount() =>
        ((delegate* unmanaged<int>)GetRewardCountEntry.Address)();
}
