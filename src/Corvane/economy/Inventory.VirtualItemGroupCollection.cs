using System.Collections;
using Corvane.Helpers;
using Corvane.Types;
using NativeInventory = Corvane.Native.Economy.Inventory;

namespace Corvane.Economy;

public partial class Inventory
{
    /// <summary>The owned items of one group in an inventory, by index; counted afresh on every read.</summary>
    public class VirtualItemGroupCollection : IEnumerable<VirtualItem?>
    {
        public readonly string GroupID;
        public readonly Inventory ParentInventory;

        public VirtualItemGroupCollection(string groupID, Inventory parentInventory)
        {
            GroupID = groupID;
            ParentInventory = parentInventory;
        }

        public int ItemCount
        {
            get
            {
                using var nativeId = new NativeUTF8String(GroupID);
                return NativeInventory.kxEconomyInventory_getVirtualItemCountByGroup(ParentInventory.Ptr, nativeId);
            }
        }

        public VirtualItem? this[int index] => GetVirtualItem(index);

        public VirtualItem? GetVirtualItem(int index)
        {
            Exceptions.CheckForValidRange(nameof(index), index, 0, Math.Max(0, ItemCount - 1));
            using var nativeId = new NativeUTF8String(GroupID);
            return VirtualItem.GetOrAddVirtualItem(NativeInventory.kxEconomyInventory_getVirtualItemByGroupAndIndex(ParentInventory.Ptr, nativeId, index));
        }

        public IEnumerator<VirtualItem?> GetEnumerator()
        {
            int count = ItemCount;
            for (int i = 0; i < count; i++)
            {
                yield return GetVirtualItem(i);
            }
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
