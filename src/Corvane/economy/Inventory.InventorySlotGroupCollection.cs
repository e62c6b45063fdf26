using System.Collections;
using Corvane.Helpers;
using Corvane.Types;
using NativeInventory = Corvane.Native.Economy.Inventory;

namespace Corvane.Economy;

public partial class Inventory
{
    /// <summary>The slots of one group in an inventory, by index, as objects of this view's own.</summary>
    public class InventorySlotGroupCollection : IEnumerable<InventorySlot?>
    {
        public readonly string GroupID;
        public readonly Inventory ParentInventory;
        public readonly ObjectListCache<InventorySlot> InventorySlotCache = new();

        public InventorySlotGroupCollection(string groupID, Inventory parentInventory)
        {
            GroupID = groupID;
            ParentInventory = parentInventory;
        }

        /// <summary>The number of slots of the group; asked until it is not 0, then kept.</summary>
        public int SlotCount
        {
            get
            {
                if (InventorySlotCache.Capacity == 0)
                {
                    using var nativeId = new NativeUTF8String(GroupID);
                    InventorySlotCache.Reserve(NativeInventory.kxEconomyInventory_getInventorySlotCountByGroup(ParentInventory.Ptr, nativeId));
                }

                return InventorySlotCache.Capacity;
            }
        }

        public InventorySlot? this[int index] => GetInventorySlot(index);

        public InventorySlot? GetInventorySlot(int index)
        {
            int count = SlotCount;
            Exceptions.CheckForValidRange(nameof(index), index, 0, Math.Max(0, count - 1));

            // Without slots, index 0 is only asked: a slot made for it would read back as a count of 1.
            return count == 0 ? ByIndex(index) : InventorySlotCache.GetOrSetCachedObject(index, ByIndex);
        }

        public IEnumerator<InventorySlot?> GetEnumerator()
        {
            int count = SlotCount;
            for (int i = 0; i < count; i++)
            {
                yield return GetInventorySlot(i);
            }
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        private InventorySlot? ByIndex(int index)
        {
            using var nativeId = new NativeUTF8String(GroupID);
            return new InventorySlot(NativeInventory.kxEconomyInventory_getInventorySlotByGroupAndIndex(ParentInventory.Ptr, nativeId, index), false).SafeNull();
        }
    }
}
