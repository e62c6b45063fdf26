using Kessum.Economy.Catalogue;
using Kessum.Objects;

namespace Kessum.Economy;

/// <summary>One bonus of a level: an amount of a currency (type 1), of experience (2) or an item (3).</summary>
public sealed class EconomyLevelBonus : KessumObject
{
    public const int CurrencyType = 1;
    public const int XpType = 2;
    public const int ItemType = 3;

    internal EconomyLevelBonus(LevelBonusDefinition definition, EconomyCurrency? currency, EconomyItemInfo? item)
        : base(KessumClassType.LevelBonus)
    {
        Definition = definition;
        Currency = currency;
        Item = item;
    }

    public LevelBonusDefinition Definition { get; }

    internal EconomyCurrency? Currency { get; }

    internal EconomyItemInfo? Item { get; }

    internal int BonusType => Currency is not null ? CurrencyType : Item is not null ? ItemType : XpType;
}
