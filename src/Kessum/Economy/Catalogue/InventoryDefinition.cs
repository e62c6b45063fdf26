namespace Kessum.Economy.Catalogue;

/// <summary>A place owned items go, with its equipment slots. The catalogue's first inventory is the player's root inventory.</summary>
public sealed record InventoryDefinition
{
    public string Id { get; init; } = "";

    public SlotDefinition[] Slots { get; init; } = [];
}
