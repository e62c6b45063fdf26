using Kessum.Objects;

namespace Kessum.Economy;

/// <summary>
/// One entry of a bundle; its class type tells its kind. Only the fields of its kind are set: a currency
/// and amount, a feature with its time (or for good), an item with amount and target inventory, or experience.
/// </summary>
public sealed class EconomyBundleEntry : KessumObject
{
    internal EconomyBundleEntry(KessumClassType kind)
        : base(kind)
    {
    }

    internal EconomyCurrency? Currency { get; init; }

    internal EconomyFeature? Feature { get; init; }

    internal bool Permanent { get; init; }

    internal EconomyItemInfo? Item { get; init; }

    internal EconomyInventory? Inventory { get; init; }

    /// <summary>The currency amount, the feature's seconds, the number of items or the experience.</summary>
    internal long Amount { get; init; }
}
