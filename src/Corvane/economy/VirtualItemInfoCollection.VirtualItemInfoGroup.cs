using System.Collections;
using Corvane.Helpers;
using Corvane.Types;
using NativeCollection = Corvane.Native.Economy.VirtualItemInfoCollection;

namespace Corvane.Economy;

public static partial class VirtualItemInfoCollection
{
    /// <summary>The definitions of one group by index; each is the same object the lookup by id gives.</summary>
    public class VirtualItemInfoGroup : IEnumerable<VirtualItemInfo?>
    {
        public readonly string GroupID;
        private readonly ObjectListCache<VirtualItemInfo> ListCache = new();

        public VirtualItemInfoGroup(string groupID)
        {
            GroupID = groupID;
        }

        /// <summary>The number of definitions in the group; asked until it is not 0, then kept.</summary>
        public int VirtualItemInfoCount
        {
            get
            {
                if (ListCache.Capacity == 0)
                {
                    using var nativeId = new NativeUTF8String(GroupID);
                    ListCache.Reserve(NativeCollection.kxEconomyVirtualItemInfo_getVirtualItemInfoCountInGroup(nativeId));
                }

                return ListCache.Capacity;
            }
        }

        public VirtualItemInfo? GetVirtualItemInfo(int index)
        {
            int count = VirtualItemInfoCount;
            Exceptions.CheckForValidRange(nameof(index), index, 0, Math.Max(0, count - 1));

            // With an empty group, index 0 is only asked: a slot made for it would read back as a count of 1.
            return count == 0 ? ByIndex(index) : ListCache.GetOrSetCachedObject(index, ByIndex);
        }

        public IEnumerator<VirtualItemInfo?> GetEnumerator()
        {
            int count = VirtualItemInfoCount;
            for (int i = 0; i < count; i++)
            {
                yield return GetVirtualItemInfo(i);
            }
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        private VirtualItemInfo? ByIndex(int index)
        {
            using var nativeId = new NativeUTF8String(GroupID);
            return GetOrSetVirtualItemInfo(NativeCollection.kxEconomyVirtualItemInfo_getVirtualItemInfoByGroupAndIndex(nativeId, index));
        }
    }
}
