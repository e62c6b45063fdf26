/*
 * Wraps native entries in typed helpers so that the item tests can work with ids, tuples and bools
 * instead of raw pointers. Every helper looks its entry up by name through Calls.Entry and casts
 * it to an unmanaged signature; nothing checks that cast, so the parameter list must match the
 * entry exactly. Text arguments pass through WithText, flags cross as the ints 0 and 1, and
 * handles are plain nint values with 0 for none.
 */
using System.Runtime.InteropServices;

namespace Kessum.Tests.Economy;

/// <summary>The item, owned-item and inventory entries called through their function pointers, as the framework calls them.</summary>
internal static unsafe class ItemCalls
{
    public static nint Info(string id) => WithText(id, text => ((delegate* unmanaged<nint, nint>)Calls.Entry("kxEconomyVirtualItemInfo_getVirtualItemInfoByID"))(text));

    public static nint Root() => ((delegate* unmanaged<nint>)Calls.Entry("kxEconomyInventory_getRootInventory"))();

    public static nint SlotById(nint inventory, string id) =>
        WithText(id, text => ((delegate* unmanaged<nint, nint, nint>)Calls.Entry("kxEconomyInventory_getInventorySlotByID"))(inventory, text));

    public static int Int(string entry, nint handle) => ((delegate* unmanaged<nint, int>)Calls.Entry(entry))(handle);

    public static nint Pointer(string entry, nint handle) => ((delegate* unmanaged<nint, nint>)Calls.Entry(entry))(handle);

    /// <summary>
    /// Copies the text into a managed string and leaves the native pointer alone, so it suits
    /// entries that lend their text. A null pointer gives null.
    /// </summary>
    public static string? Text(string entry, nint handle) => Marshal.PtrToStringUTF8(Pointer(entry, handle));

    public static bool CanBuy(nint info, nint inventory) => ((delegate* unmanaged<nint, nint, int>)Calls.Entry("kxEconomyVirtualItemInfo_canBuy"))(info, inventory) != 0;

    public static (bool Ok, nint Item) Buy(string id, nint inventory, bool overwrite = false, bool autoEquip = true)
    {
        // Starts at zero, so a refused buy shows 0 unless the entry writes something else. The
        // local lives on the stack and can be passed by address without pinning.
        nint item = 0;
        bool ok = ((delegate* unmanaged<nint, nint, int, int, nint*, int>)Calls.Entry("kxEconomyVirtualItemInfo_buy"))(Info(id), inventory, overwrite ? 1 : 0, autoEquip ? 1 : 0, &item) != 0;
        return (ok, item);
    }

    /// <summary>
    /// Takes one flag more than Buy, overrideDependency, which sits between autoEquip and the out
    /// pointer in the native signature. It is off by default, so a plain gift is still held back by
    /// the level gate.
    /// </summary>
    public static (bool Ok, nint Item) Gift(string id, nint inventory, bool overwrite = false, bool autoEquip = true, bool overrideDependency = false)
    {
        nint item = 0;
        bool ok = ((delegate* unmanaged<nint, nint, int, int, int, nint*, int>)Calls.Entry("kxEconomyVirtualItemInfo_gift"))(
            Info(id), inventory, overwrite ? 1 : 0, autoEquip ? 1 : 0, overrideDependency ? 1 : 0, &item) != 0;
        return (ok, item);
    }

    /// <summary>
    /// A null unit reaches the entry as a null pointer, which is not the same as an empty string.
    /// </summary>
    public static bool ConsumeEquipped(nint inventory, string? unit) =>
        WithText(unit, text => ((delegate* unmanaged<nint, nint, int>)Calls.Entry("kxEconomyInventory_consumeEquipped"))(inventory, text)) != 0;

    public static bool HasItem(nint inventory, string id) =>
        WithText(id, text => ((delegate* unmanaged<nint, nint, int>)Calls.Entry("kxEconomyInventory_hasItemByID"))(inventory, text)) != 0;

    public static int CountOf(nint inventory, string id) =>
        WithText(id, text => ((delegate* unmanaged<nint, nint, int>)Calls.Entry("kxEconomyInventory_getVirtualItemCountByItemID"))(inventory, text));

    public static nint ItemById(nint inventory, string id) =>
        WithText(id, text => ((delegate* unmanaged<nint, nint, nint>)Calls.Entry("kxEconomyInventory_getVirtualItemByID"))(inventory, text));

    public static bool Equip(nint slot, nint item) => ((delegate* unmanaged<nint, nint, int>)Calls.Entry("kxEconomyInventorySlot_equipItem"))(slot, item) != 0;

    public static nint Current(nint slot) => Pointer("kxEconomyInventorySlot_getCurrentItem", slot);

    public static int Life(nint item) => Int("kxEconomyVirtualItem_getRemainingConsumableLife", item);

    public static int[]? PerformanceData(nint info)
    {
        // Starts at -1 so that an entry returning data without writing the length makes the span
        // constructor throw, instead of passing as an empty array.
        int length = -1;
        nint data = ((delegate* unmanaged<nint, int*, nint>)Calls.Entry("kxEconomyVirtualItemInfo_getGamePerformanceData"))(info, &length);
        // The figures are copied out, so the array stays valid whatever later happens to the
        // native memory, and the pointer is not freed here.
        return data == 0 ? null : new ReadOnlySpan<int>((void*)data, length).ToArray();
    }

    /// <summary>
    /// The native copy of the text is released as soon as the call returns, so the pointer is good
    /// only during the call and must not be part of the result. Null text becomes pointer 0.
    /// </summary>
    private static T WithText<T>(string? text, Func<nint, T> call)
    {
        using Utf8? native = text is null ? null : new Utf8(text);
        return call(native?.Pointer ?? 0);
    }
}
