using Kessum.Economy.Catalogue;
using Kessum.Memory;
using Kessum.Objects;

namespace Kessum.Economy;

/// <summary>One inventory of the running economy: its slots from the catalogue and the items it holds, oldest first. Callers hold the economy's lock.</summary>
public sealed class EconomyInventory : KessumObject
{
    internal EconomyInventory(InventoryDefinition definition)
        : base(KessumClassType.Inventory)
    {
        Definition = definition;
        Utf8Id = KessumHeap.CopyInUtf8(definition.Id, $"id of inventory {definition.Id}");
    }

    public InventoryDefinition Definition { get; }

    public string Id => Definition.Id;

    public List<EconomySlot> Slots { get; } = new();

    public List<EconomyOwnedItem> Items { get; } = new();

    internal nint Utf8Id { get; private set; }

    public IEnumerable<EconomyOwnedItem> ItemsOf(string itemId) => Items.Where(i => i.Info.Id == itemId);

    public IEnumerable<EconomySlot> SlotsOf(string group) => Slots.Where(s => s.Group == group);

    public EconomySlot? Slot(string slotId) => Slots.Find(s => s.Id == slotId);

    protected override void FreeStorage()
    {
        KessumHeap.Free(Utf8Id);
        Utf8Id = 0;
    }
}
