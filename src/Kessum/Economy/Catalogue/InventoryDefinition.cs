namespace Kessum.Economy.Catalogue;

/// <summary>A place owned items go, with its equipment slots.</summary>
public sealed record InventoryDefinition
{
    public string Id { get; init; } = "";

    public SlotDefinition[] Slots { get; init; } = [];
}
