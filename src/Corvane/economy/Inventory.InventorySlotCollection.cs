using System.Collections;
using Corvane.Helpers;
using Corvane.Types;
using NativeInventory = Corvane.Native.Economy.Inventory;

namespace Corvane.Economy;

public partial class Inventory
{
    /// <summary>The slots of an inventory: one object per native slot, whether reached by index or by id.</summary>
    public class InventorySlotCollection : IEnumerable<InventorySlot?>
    {
        public readonly Inventory ParentInventory;
        public readonly ObjectListCache<InventorySlot> InventorySlotListCache = new();
        public readonly ObjectStringDictionaryCache<InventorySlot> InventorySlotDictionaryCache = new();

        public InventorySlotCollection(Inventory parentInventory)
        {
            ParentInventory = parentInventory;
        }

        /// <summary>The number of slots; asked until it is not 0, then kept.</summary>
        public int SlotCount
        {
            get
            {
                if (InventorySlotListCache.Capacity == 0)
                {
                    InventorySlotListCache.Reserve(NativeInventory.kxEconomyInventory_getInventorySlotCount(ParentInventory.Ptr));
                }

                return InventorySlotListCache.Capacity;
            }
        }

        public InventorySlot? this[int index] => GetInventorySlot(index);

        public InventorySlot this[string slotID] => GetInventorySlot(slotID);

        public InventorySlot? GetInventorySlot(int index)
        {
            int count = SlotCount;
            Exceptions.CheckForValidRange(nameof(index), index, 0, Math.Max(0, count - 1));

            // Without slots, index 0 is only asked: a slot made for it would read back as a count of 1.
            return count == 0 ? ByIndex(index) : InventorySlotListCache.GetOrSetCachedObject(index, ByIndex);
        }

        /// <summary>The slot with that id; an id the inventory does not have raises the not-found error and stores nothing.</summary>
        public InventorySlot GetInventorySlot(string slotID) =>
            InventorySlotDictionaryCache.GetOrSetCachedObject(slotID, (NativeUTF8String nativeId) =>
                new InventorySlot(NativeInventory.kxEconomyInventory_getInventorySlotByID(ParentInventory.Ptr, nativeId), false)
                    .SafeNull(Exceptions.CreateThrowBadIDExceptionAction(nameof(slotID), slotID)))!;

        public IEnumerator<InventorySlot?> GetEnumerator()
        {
            int count = SlotCount;
            for (int i = 0; i < count; i++)
            {
                yield return GetInventorySlot(i);
            }
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        private InventorySlot? ByIndex(int index) =>
            InventorySlotDictionaryCache.GetOrSetCachedObject(
                NativeInventory.kxEconomyInventory_getInventorySlotByIndex(ParentInventory.Ptr, index),
                ptr => new InventorySlot(ptr, false).SafeNull(),
                slot => slot.ID!);
    }
}
