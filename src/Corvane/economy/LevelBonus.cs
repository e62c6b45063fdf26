using Corvane.Types;
using NativeXP = Corvane.Native.Economy.XPManager;

namespace Corvane.Economy;

/// <summary>One bonus of a level; the three kinds derive from it.</summary>
public class LevelBonus : KVObject
{
    public LevelBonus(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
    }

    public enum LevelBonusType
    {
        None = 0,
        Currency = 1,
        XP = 2,
        Item = 3,
    }

    public static LevelBonusType GetType(nint bonus) => (LevelBonusType)NativeXP.kxEconomyLevelBonus_getType(bonus);
}
