using Corvane.Economy;

/// <summary>The hired bat of the player: which one is equipped in slot 0 of the root inventory's bat group.</summary>
public class BatBoost
{
    public const string kGroupId = "Bats";

    /// <summary>The name reported for the bat when none is equipped.</summary>
    public const string kNoBatName = "None";

    /// <summary>A bat is equipped.</summary>
    public static bool IsBatBoostOwned() => EquippedBat() is not null;

    /// <summary>The equipped bat's item id, or "None" without one.</summary>
    public static string GetEquippedBatBoostName() => EquippedBat()?.Info?.ID ?? kNoBatName;

    private static VirtualItem? EquippedBat()
    {
        InventorySlot? slot = InventoryCollection.Root?[kGroupId].Slots[0];
        return slot is null || slot.IsEmpty ? null : slot.CurrentItem;
    }
}
