/*
 * Gives managed code typed calls into the native library for one equipment slot. Each method takes
 * the Address of its static NativeEntry, casts it to an unmanaged function pointer and calls it
 * with the arguments unchanged, so handles are neither checked nor converted here. A binding
 * therefore rests on three things agreeing: the export name in the field, the signature in the
 * cast and the signature of the method.
 */
namespace Corvane.Native.Economy;

/// <summary>Bindings of one equipment slot; a bool crosses as an int, and texts and handles given back are borrowed.</summary>
public static unsafe class InventorySlot
{
    /// <summary>
    /// The text is the symbol's exact name in the library; the compiler can't tell a misspelt one
    /// from a right one.
    /// </summary>
    private static readonly NativeEntry GetIDEntry = new("kxEconomyInventorySlot_getID");
    private static readonly NativeEntry GetItemGroupIDEntry = new("kxEconomyInventorySlot_getItemGroupID");
    private static readonly NativeEntry IsEmptyEntry = new("kxEconomyInventorySlot_isEmpty");
    private static readonly NativeEntry GetCurrentItemEntry = new("kxEconomyInventorySlot_getCurrentItem");
    private static readonly NativeEntry HasDefaultItemDefinitionEntry = new("kxEconomyInventorySlot_hasDefaultItemDefinition");
    private static readonly NativeEntry GetDefaultItemInfoEntry = new("kxEconomyInventorySlot_getDefaultItemInfo");
    private static readonly NativeEntry EquipItemEntry = new("kxEconomyInventorySlot_equipItem");
    private static readonly NativeEntry UnequipItemEntry = new("kxEconomyInventorySlot_unequipItem");
    private static readonly NativeEntry BurnItemEntry = new("kxEconomyInventorySlot_burnItem");

    public static nint kxEconomyInventorySlot_getID(nint slot) =>
        ((delegate* unmanaged<nint, nint>)GetIDEntry.Address)(slot);

    public static nint kxEconomyInventorySlot_getItemGroupID(nint slot) =>
        ((delegate* unmanaged<nint, nint>)GetItemGroupIDEntry.Address)(slot);

    public static int kxEconomyInventorySlot_isEmpty(nint slot) =>
        ((delegate* unmanaged<nint, int>)IsEmptyEntry.Address)(slot);

    public static nint kxEconomyInventorySlot_getCurrentItem(nint slot) =>
        ((delegate* unmanaged<nint, nint>)GetCurrentItemEntry.Address)(slot);

    public static int kxEconomyInventorySlot_hasDefaultItemDefinition(nint slot) =>
        ((delegate* unmanaged<nint, int>)HasDefaultItemDefinitionEntry.Address)(slot);

    public static nint kxEconomyInventorySlot_getDefaultItemInfo(nint slot) =>
        ((delegate* unmanaged<nint, nint>)GetDefaultItemInfoEntry.Address)(slot);

    /// <summary>
    /// Both arguments are plain nint, so swapping slot and item still compiles; the slot comes
    /// first. The int goes back exactly as received, with no exception raised from it.
    /// </summary>
    public static int kxEconomyInventorySlot_equipItem(nint slot, nint item) =>
        ((delegate* unmanaged<nint, nint, int>)EquipItemEntry.Address)(slot, item);

    public static int kxEconomyInventorySlot_unequipItem(nint slot) =>
        ((delegate* unmanaged<nint, int>)UnequipItemEntry.Address)(slot);

    public static int kxEconomyInventorySlot_burnItem(nint slot) =>
        ((delegate* unmanaged<nint, int>)BurnItemEntry.Address)(slot);
}
