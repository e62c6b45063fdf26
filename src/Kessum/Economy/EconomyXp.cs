using Kessum.Economy.Catalogue;
using Kessum.Events;
using Kessum.Objects;

namespace Kessum.Economy;

/// <summary>
/// The experience track: the player's XP and the catalogue's levels. The current level is the index of the
/// highest level whose start the XP has reached (0 with no levels). Reaching a level grants its bonuses
/// once, at the time it is reached; an XP bonus can carry the player further. Callers hold the economy's lock.
/// </summary>
internal sealed class EconomyXp
{
    public const int XpChange = 39;
    public const int LevelChange = 40;

    private readonly List<EconomyXpLevel> levels = new();

    public EconomyXp(EconomyCatalogue catalogue, Func<string, EconomyCurrency?> currency, Func<string, EconomyItemInfo?> item)
    {
        XpLevelDefinition[] defined = catalogue.XpLevels;
        for (int i = 0; i < defined.Length; i++)
        {
            var bonuses = new List<EconomyLevelBonus>();
            foreach (LevelBonusDefinition b in defined[i].Bonuses)
            {
                var bonus = new EconomyLevelBonus(b, b.Currency is { } c ? currency(c.Currency) : null, b.Item is { } id ? item(id) : null);
                KessumHandles.Register(bonus);
                bonuses.Add(bonus);
            }

            var level = new EconomyXpLevel(defined[i], i + 1, i + 1 < defined.Length ? defined[i + 1].Xp : int.MaxValue, bonuses);
            KessumHandles.Register(level);
            levels.Add(level);
        }
    }

    public IReadOnlyList<EconomyXpLevel> Levels => levels;

    public int Xp { get; private set; }

    public int CurrentLevel => LevelAt(Xp);

    /// <summary>The number of the current level for the items' level gates; 0 with no levels.</summary>
    public int LevelNumber => levels.Count == 0 ? 0 : levels[CurrentLevel].Number;

    public EconomyXpLevel Level(nint handle) =>
        KessumHandles.Get<EconomyXpLevel>(handle) is var level && levels.Contains(level)
            ? level
            : throw new KessumMisuseException($"level 0x{handle:X} belongs to an economy that is no longer running");

    public EconomyLevelBonus Bonus(nint handle) => KessumHandles.Get<EconomyLevelBonus>(handle);

    /// <summary>
    /// Adds the amount (times the multiplier when asked, rounded down), capped at int.MaxValue, raises 39 and,
    /// for each level passed, 40 and that level's bonuses (currency and items through <paramref name="grant"/>). Gives what was added.
    /// </summary>
    public int Award(int amount, float multiplier, EconomyChanges changes, Action<EconomyLevelBonus> grant)
    {
        if (amount < 0)
        {
            throw new KessumMisuseException($"an XP award of a negative amount ({amount}) is refused");
        }

        int added = (int)Math.Min((long)Math.Floor(amount * (double)multiplier), int.MaxValue - (long)Xp);
        if (added == 0)
        {
            return 0;
        }

        int oldLevel = CurrentLevel;
        Add(added, changes);
        for (int reached = oldLevel + 1; reached <= CurrentLevel; reached++)
        {
            changes.Raise(LevelChange, KessumValue.Int(reached - 1), KessumValue.Int(reached));
            foreach (EconomyLevelBonus bonus in levels[reached].Bonuses)
            {
                // Experience from a bonus extends this same walk, so no level is passed twice.
                if (bonus.BonusType == EconomyLevelBonus.XpType)
                {
                    Add((int)Math.Min(bonus.Definition.Xp!.Value, int.MaxValue - (long)Xp), changes);
                }
                else
                {
                    grant(bonus);
                }
            }
        }

        return added;
    }

    /// <summary>Sets the saved XP without events or bonuses: those were given when it was earned.</summary>
    public void Restore(int xp) => Xp = Math.Max(0, xp);

    private void Add(int amount, EconomyChanges changes)
    {
        if (amount == 0)
        {
            return;
        }

        int old = Xp;
        Xp += amount;
        changes.Raise(XpChange, KessumValue.Int(old), KessumValue.Int(Xp));
    }

    private int LevelAt(int xp)
    {
        int index = 0;
        for (int i = 1; i < levels.Count && levels[i].MinimumXp <= xp; i++)
        {
            index = i;
        }

        return index;
    }
}
