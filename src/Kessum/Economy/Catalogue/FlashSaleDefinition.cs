namespace Kessum.Economy.Catalogue;

/// <summary>A discounted offer of one priced item, one of a group of offers; the highest priority that can be offered wins.</summary>
public sealed record FlashSaleDefinition
{
    public string Id { get; init; } = "";

    public string Group { get; init; } = "";

    public string Item { get; init; } = "";

    /// <summary>The discounted price, in the item's own price currency.</summary>
    public int OfferPrice { get; init; }

    /// <summary>0 lowest to 4 highest.</summary>
    public int Priority { get; init; }
}
