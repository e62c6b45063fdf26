using Kessum.Economy.Catalogue;
using Kessum.Memory;
using Kessum.Objects;

namespace Kessum.Economy;

/// <summary>An equipment slot of one inventory, holding at most one owned item of its group. Callers hold the economy's lock.</summary>
public sealed class EconomySlot : KessumObject
{
    internal EconomySlot(SlotDefinition definition, EconomyInventory inventory, EconomyItemInfo? defaultItem)
        : base(KessumClassType.InventorySlot)
    {
        Definition = definition;
        Inventory = inventory;
        DefaultItem = defaultItem;
        Utf8Id = KessumHeap.CopyInUtf8(definition.Id, $"id of slot {definition.Id}");
        Utf8Group = KessumHeap.CopyInUtf8(definition.Group, $"group of slot {definition.Id}");
    }

    public SlotDefinition Definition { get; }

    public string Id => Definition.Id;

    public string Group => Definition.Group;

    public EconomyInventory Inventory { get; }

    public EconomyItemInfo? DefaultItem { get; }

    public EconomyOwnedItem? Current { get; internal set; }

    internal nint Utf8Id { get; private set; }

    internal nint Utf8Group { get; private set; }

    protected override void FreeStorage()
    {
        KessumHeap.Free(Utf8Id);
        KessumHeap.Free(Utf8Group);
        Utf8Id = Utf8Group = 0;
    }
}
