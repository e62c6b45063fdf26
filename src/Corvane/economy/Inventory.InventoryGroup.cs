namespace Corvane.Economy;

public partial class Inventory
{
    /// <summary>One item group's share of an inventory: its owned items and its own slot objects.</summary>
    public class InventoryGroup
    {
        public readonly string GroupID;
        public readonly VirtualItemGroupCollection Items;
        public readonly InventorySlotGroupCollection Slots;

        public InventoryGroup(string groupID, Inventory parentInventory)
        {
            GroupID = groupID;
            Items = new VirtualItemGroupCollection(groupID, parentInventory);
            Slots = new InventorySlotGroupCollection(groupID, parentInventory);
        }
    }
}
