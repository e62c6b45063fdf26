using System.Collections;
using Corvane.Helpers;
using Corvane.Types;
using NativeInventory = Corvane.Native.Economy.Inventory;

namespace Corvane.Economy;

public partial class Inventory
{
    /// <summary>The owned items of an inventory; nothing is cached here, each item is the shared object of its handle.</summary>
    public class VirtualItemCollection : IEnumerable<VirtualItem?>
    {
        public readonly Inventory ParentInventory;

        public VirtualItemCollection(Inventory parentInventory)
        {
            ParentInventory = parentInventory;
        }

        public int ItemCount => NativeInventory.kxEconomyInventory_getVirtualItemCount(ParentInventory.Ptr);

        public VirtualItem? this[int index] => GetVirtualItem(index);

        public VirtualItem? this[string itemID] => GetVirtualItem(itemID);

        public VirtualItem? this[VirtualItemInfo? info] => GetVirtualItem(info);

        public VirtualItem? GetVirtualItem(int index)
        {
            Exceptions.CheckForValidRange(nameof(index), index, 0, Math.Max(0, ItemCount - 1));
            return VirtualItem.GetOrAddVirtualItem(NativeInventory.kxEconomyInventory_getVirtualItemByIndex(ParentInventory.Ptr, index));
        }

        /// <summary>An owned item of that definition, or null when none is owned.</summary>
        public VirtualItem? GetVirtualItem(string? itemID)
        {
            using var nativeId = new NativeUTF8String(itemID);
            return VirtualItem.GetOrAddVirtualItem(NativeInventory.kxEconomyInventory_getVirtualItemByID(ParentInventory.Ptr, nativeId));
        }

        public VirtualItem? GetVirtualItem(VirtualItemInfo? info) => info is null ? null : GetVirtualItem(info.ID);

        public int GetVirtualItemCount(string? itemID)
        {
            using var nativeId = new NativeUTF8String(itemID);
            return NativeInventory.kxEconomyInventory_getVirtualItemCountByItemID(ParentInventory.Ptr, nativeId);
        }

        public int GetVirtualItemCount(VirtualItemInfo info) => GetVirtualItemCount(info.ID);

        public VirtualItem? GetVirtualItem(string? itemID, int index)
        {
            Exceptions.CheckForValidRange(nameof(index), index, 0, Math.Max(0, GetVirtualItemCount(itemID) - 1));
            using var nativeId = new NativeUTF8String(itemID);
            return VirtualItem.GetOrAddVirtualItem(NativeInventory.kxEconomyInventory_getVirtualItemByIDAndIndex(ParentInventory.Ptr, nativeId, index));
        }

        public VirtualItem? GetVirtualItem(VirtualItemInfo? info, int index) => info is null ? null : GetVirtualItem(info.ID, index);

        public IEnumerator<VirtualItem?> GetEnumerator()
        {
            int count = ItemCount;
            for (int i = 0; i < count; i++)
            {
                yield return GetVirtualItem(i);
            }
        }

        /// <summary>The owned items of one definition; the count is read when the walk starts.</summary>
        public IEnumerator<VirtualItem?> GetEnumerator(string? itemID)
        {
            int count = GetVirtualItemCount(itemID);
            for (int i = 0; i < count; i++)
            {
                yield return GetVirtualItem(itemID, i);
            }
        }

        public IEnumerator<VirtualItem?> GetEnumerator(VirtualItemInfo info) => GetEnumerator(info.ID);

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
