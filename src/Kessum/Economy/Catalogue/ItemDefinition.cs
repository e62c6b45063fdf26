namespace Kessum.Economy.Catalogue;

/// <summary>
/// An item the player can own: its group, its price, how many uses a consumable one has and in which
/// unit, how long it takes to arrive, the level from which it is sold, and its free performance figures.
/// An item is consumable when it has a <see cref="ConsumableLife"/>; with the unit
/// <see cref="TimedUnit"/> that life is seconds that the clock uses up once the item is delivered.
/// </summary>
public sealed record ItemDefinition
{
    public const string TimedUnit = "_Minutes_";

    public string Id { get; init; } = "";

    public string Group { get; init; } = "";

    /// <summary>Absent for an item that is only given, never bought with a currency.</summary>
    public CurrencyAmount? Price { get; init; }

    public bool OnSale { get; init; } = true;

    public int ConsumableLife { get; init; }

    /// <summary>What one use is counted in ("Games", "IPLEvents", <see cref="TimedUnit"/>); absent for uses taken without a unit.</summary>
    public string? ConsumptionUnit { get; init; }

    public int DeliverySeconds { get; init; }

    /// <summary>The currency that pays for skipping the delivery wait; absent when it cannot be skipped.</summary>
    public string? RushCurrency { get; init; }

    public int LevelAvailableAt { get; init; }

    public bool MultipleOwnership { get; init; }

    public float XpMultiplier { get; init; } = 1.0f;

    public int[]? PerformanceData { get; init; }

    public bool IsConsumable => ConsumableLife > 0;

    public bool IsTimed => IsConsumable && string.Equals(ConsumptionUnit, TimedUnit, StringComparison.Ordinal);
}
