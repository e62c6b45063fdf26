using Corvane.Helpers;
using Corvane.Types;
using NativeXP = Corvane.Native.Economy.XPManager;

namespace Corvane.Economy;

/// <summary>A level of the experience track: number, id and XP range read once; one wrapper per bonus position.</summary>
public class Level : KVObject
{
    private readonly ObjectListCache<LevelBonus> BonusCache = new();
    private int? _number;
    private string? _id;
    private Range<int>? _xpRange;

    public Level(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
    }

    public int Number => FieldCache.GetSetValue(ref _number, () => NativeXP.kxEconomyLevel_getNumber(Ptr))!.Value;

    public string? ID => FieldCache.GetSetValue(ref _id, () => NativeUTF8String.ConvertFromNativeUTF8(NativeXP.kxEconomyLevel_getID(Ptr), false));

    /// <summary>Both ends inclusive: the native maximum is one past the level's last XP.</summary>
    public Range<int> XPRange => FieldCache.GetSetValue(ref _xpRange, ReadRange)!.Value;

    /// <summary>Asked until it is not 0, then kept.</summary>
    public int BonusCount
    {
        get
        {
            if (BonusCache.Capacity == 0)
            {
                BonusCache.Reserve(NativeXP.kxEconomyLevel_getBonusCount(Ptr));
            }

            return BonusCache.Capacity;
        }
    }

    public IEnumerable<LevelBonus?> Bonuses
    {
        get
        {
            int count = BonusCount;
            for (int i = 0; i < count; i++)
            {
                yield return GetBonus(i);
            }
        }
    }

    public LevelBonus? GetBonus(int bonusIndex)
    {
        int count = BonusCount;
        Exceptions.CheckForValidRange(nameof(bonusIndex), bonusIndex, 0, Math.Max(0, count - 1));
        return count == 0 ? MakeBonus(bonusIndex) : BonusCache.GetOrSetCachedObject(bonusIndex, MakeBonus);
    }

    public override string ToString() => this.ToStringParams(new ParamPair("Number", Number), new ParamPair("ID", ID), new ParamPair("XPRange", XPRange));

    private unsafe Range<int>? ReadRange()
    {
        int minimum = 0;
        int maximum = 0;
        NativeXP.kxEconomyLevel_getRange(Ptr, (nint)(&minimum), (nint)(&maximum));
        return new Range<int>(minimum, maximum - 1);
    }

    private LevelBonus? MakeBonus(int index)
    {
        nint ptr = NativeXP.kxEconomyLevel_getBonus(Ptr, index);
        if (ptr == 0)
        {
            return null;
        }

        return LevelBonus.GetType(ptr) switch
        {
            LevelBonus.LevelBonusType.Item => new VirtualItemLevelBonus(ptr, false),
            LevelBonus.LevelBonusType.XP => new XPLevelBonus(ptr, false),
            LevelBonus.LevelBonusType.Currency => new CurrencyLevelBonus(ptr, false),
            _ => null,
        };
    }
}
