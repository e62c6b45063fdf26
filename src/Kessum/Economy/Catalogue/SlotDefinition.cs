namespace Kessum.Economy.Catalogue;

/// <summary>An equipment slot of an inventory, holding one item of its group; it may name the item it stands for while empty.</summary>
public sealed record SlotDefinition
{
    public string Id { get; init; } = "";

    public string Group { get; init; } = "";

    public string? DefaultItem { get; init; }
}
