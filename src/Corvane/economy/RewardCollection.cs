using Corvane.Helpers;
using Corvane.Types;
using NativeCollection = Corvane.Native.Economy.RewardCollection;

namespace Corvane.Economy;

/// <summary>
/// The catalogue's rewards, one wrapper per reward for the run however it is reached: a reward found by
/// position is also kept under its id. An id whose native type is neither currency nor item stays null.
/// </summary>
public static class RewardCollection
{
    public static ObjectStringDictionaryCache<Reward> DictionaryCache;
    public static ObjectListCache<Reward> ListCache;

    static RewardCollection()
    {
        DictionaryCache = new ObjectStringDictionaryCache<Reward>();
        ListCache = new ObjectListCache<Reward>();
        PluginInterface.EnsureSetup();
    }

    public enum RewardType
    {
        Unknown = 0,
        Currency = 1,
        Item = 2,
    }

    public static int RewardCount
    {
        get
        {
            if (ListCache.Capacity == 0)
            {
                ListCache.Reserve(NativeCollection.kxEconomyReward_getRewardCount());
            }

            return ListCache.Capacity;
        }
    }

    public static IEnumerable<Reward?> Rewards
    {
        get
        {
            int count = RewardCount;
            for (int i = 0; i < count; i++)
            {
                yield return GetReward(i);
            }
        }
    }

    public static unsafe Reward? GetReward(string id) =>
        DictionaryCache.GetOrSetCachedObject(id, (NativeUTF8String nativeId) =>
        {
            int type = 0;
            nint ptr = NativeCollection.kxEconomyReward_getRewardByID(nativeId, (nint)(&type));
            return Wrap(ptr, type, Exceptions.CreateThrowBadIDExceptionAction(nameof(id), id));
        });

    public static Reward? GetReward(int index)
    {
        int count = RewardCount;
        Exceptions.CheckForValidRange(nameof(index), index, 0, Math.Max(0, count - 1));
        return count == 0 ? ByIndex(index) : ListCache.GetOrSetCachedObject(index, ByIndex);
    }

    /// <summary>Empty caches, for tests that start a fresh library.</summary>
    internal static void ResetForTests()
    {
        DictionaryCache = new ObjectStringDictionaryCache<Reward>();
        ListCache = new ObjectListCache<Reward>();
    }

    private static unsafe Reward? ByIndex(int index)
    {
        int type = 0;
        nint ptr = NativeCollection.kxEconomyReward_getRewardByIndex(index, (nint)(&type));
        RewardType found = (RewardType)type;
        return DictionaryCache.GetOrSetCachedObject(ptr, p => Wrap(p, (int)found, () => { }), r => r.ID!);
    }

    private static Reward? Wrap(nint ptr, int type, Action notFound) => (RewardType)type switch
    {
        RewardType.Item => new VirtualItemReward(ptr, false).SafeNull(notFound),
        RewardType.Currency => new CurrencyReward(ptr, false).SafeNull(notFound),
        _ => null,
    };
}
