using Kessum.Economy.Catalogue;
using Kessum.Memory;
using Kessum.Objects;

namespace Kessum.Economy;

/// <summary>A level of the experience track: its number (position + 1), its XP range and its bonuses.</summary>
public sealed class EconomyXpLevel : KessumObject
{
    internal EconomyXpLevel(XpLevelDefinition definition, int number, int nextXp, IReadOnlyList<EconomyLevelBonus> bonuses)
        : base(KessumClassType.XpLevel)
    {
        Definition = definition;
        Number = number;
        NextXp = nextXp;
        Bonuses = bonuses;
        Utf8Id = KessumHeap.CopyInUtf8(definition.Id, $"id of level {definition.Id}");
    }

    public XpLevelDefinition Definition { get; }

    public int Number { get; }

    public int MinimumXp => Definition.Xp;

    /// <summary>One past the level's last XP: the next level's start, or int.MaxValue for the top level.</summary>
    public int NextXp { get; }

    internal IReadOnlyList<EconomyLevelBonus> Bonuses { get; }

    internal nint Utf8Id { get; private set; }

    protected override void FreeStorage()
    {
        KessumHeap.Free(Utf8Id);
        Utf8Id = 0;
    }
}
