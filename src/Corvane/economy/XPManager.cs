using Corvane.Helpers;
using Corvane.Types;
using NativeXP = Corvane.Native.Economy.XPManager;

namespace Corvane.Economy;

/// <summary>The experience track: XP, level and multiplier asked on every read; one <see cref="Level"/> per position for the run.</summary>
public static partial class XPManager
{
    public static ObjectListCache<Level> LevelCache;

    static XPManager()
    {
        LevelCache = new ObjectListCache<Level>();
        PluginInterface.EnsureSetup();
    }

    public static int CurrentXP => NativeXP.kxEconomyLevel_getCurrentXP();

    public static int CurrentLevel => NativeXP.kxEconomyLevel_getCurrentLevel();

    public static float CurrentXPMultiplier => NativeXP.kxEconomyLevel_getCurrentXPMultiplier();

    /// <summary>Asked until it is not 0, then kept.</summary>
    public static int LevelCount
    {
        get
        {
            if (LevelCache.Capacity == 0)
            {
                LevelCache.Reserve(NativeXP.kxEconomyLevel_getLevelCount());
            }

            return LevelCache.Capacity;
        }
    }

    public static IEnumerable<Level?> Levels
    {
        get
        {
            int count = LevelCount;
            for (int i = 0; i < count; i++)
            {
                yield return GetLevel(i);
            }
        }
    }

    public static int AwardXP(int xpAmount, bool applyMultiplier) => NativeXP.kxEconomyLevel_awardXP(xpAmount, applyMultiplier ? 1 : 0);

    public static Level? GetLevel(int levelIndex)
    {
        int count = LevelCount;
        Exceptions.CheckForValidRange(nameof(levelIndex), levelIndex, 0, Math.Max(0, count - 1));
        return count == 0 ? MakeLevel(levelIndex) : LevelCache.GetOrSetCachedObject(levelIndex, MakeLevel);
    }

    /// <summary>An empty cache, for tests that start a fresh library.</summary>
    internal static void ResetForTests() => LevelCache = new ObjectListCache<Level>();

    private static Level? MakeLevel(int index) => new Level(NativeXP.kxEconomyLevel_getLevelByIndex(index), false).SafeNull();
}
