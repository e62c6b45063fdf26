namespace Kessum.Economy.Catalogue;

/// <summary>An equipment slot of an inventory, holding one item of its group.</summary>
public sealed record SlotDefinition
{
    public string Id { get; init; } = "";

    public string Group { get; init; } = "";
}
