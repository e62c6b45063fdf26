using Kessum.Economy.Catalogue;
using Kessum.Economy.State;
using Kessum.Objects;

namespace Kessum.Economy;

/// <summary>
/// Item definitions, inventories with their slots, and the owned items in them. Callers hold the
/// economy's lock and pass the changes list, so that events go out after the lock is let go. An item
/// that is used up, runs out or is burnt leaves its slot and its inventory at once and its handle is
/// retired: later calls with it answer defaults, and no later object gets it. The handle stays alive
/// until the pump has run the handlers of the events that name it.
/// </summary>
internal sealed class EconomyItems
{
    private readonly List<EconomyItemInfo> infos = new();
    private readonly List<EconomyItemInfo> groupFirsts = new();
    private readonly List<EconomyInventory> inventories = new();
    private readonly HashSet<KessumObject> members = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<nint> retired = new();

    // Saved items whose definition or inventory the catalogue no longer has: written back untouched.
    private readonly List<OwnedItemState> unknownItems = new();

    private readonly Func<int> playerLevel;

    public EconomyItems(EconomyCatalogue catalogue, Func<string, EconomyCurrency?> currency, Func<int> playerLevel)
    {
        this.playerLevel = playerLevel;
        foreach (ItemDefinition d in catalogue.Items)
        {
            var info = new EconomyItemInfo(d, d.Price is { } price ? currency(price.Currency) : null, d.RushCurrency is { } rush ? currency(rush) : null);
            Add(info);
            infos.Add(info);
            if (!groupFirsts.Exists(g => g.Group == d.Group))
            {
                groupFirsts.Add(info);
            }
        }

        foreach (InventoryDefinition d in catalogue.Inventories)
        {
            var inventory = new EconomyInventory(d);
            Add(inventory);
            inventories.Add(inventory);
            foreach (SlotDefinition s in d.Slots)
            {
                var slot = new EconomySlot(s, inventory, s.DefaultItem is { } item ? Find(item) : null);
                Add(slot);
                inventory.Slots.Add(slot);
            }
        }
    }

    /// <summary>The player's level for the level gates: the number of the experience level reached, 0 with no levels.</summary>
    public int PlayerLevel => playerLevel();

    public IReadOnlyList<EconomyItemInfo> Infos => infos;

    /// <summary>The first definition of each group, in catalogue order; it lends the group's id text.</summary>
    public IReadOnlyList<EconomyItemInfo> Groups => groupFirsts;

    public IReadOnlyList<EconomyInventory> Inventories => inventories;

    /// <summary>The catalogue's first inventory; null when it has none.</summary>
    public EconomyInventory? Root => inventories.Count > 0 ? inventories[0] : null;

    /// <summary>Every inventory but the root, in catalogue order.</summary>
    public IReadOnlyList<EconomyInventory> Additional => inventories.Count > 1 ? inventories.GetRange(1, inventories.Count - 1) : [];

    public EconomyItemInfo? Find(string id) => infos.Find(i => i.Id == id);

    public EconomyInventory? FindInventory(string id) => inventories.Find(i => i.Id == id);

    public IEnumerable<EconomyItemInfo> InGroup(string group) => infos.Where(i => i.Group == group);

    public EconomyItemInfo Info(nint handle) => Member<EconomyItemInfo>(handle, "item definition");

    public EconomyInventory Inventory(nint handle) => Member<EconomyInventory>(handle, "inventory");

    public EconomySlot Slot(nint handle) => Member<EconomySlot>(handle, "slot");

    /// <summary>The owned item of a handle, or null once it is gone.</summary>
    public EconomyOwnedItem? Owned(nint handle) => retired.Contains(handle) ? null : Member<EconomyOwnedItem>(handle, "owned item");

    /// <summary>Whether the item can be bought into the inventory now, with <paramref name="cost"/> in place of the price when given.</summary>
    public bool CanBuy(EconomyItemInfo info, EconomyInventory inventory, long? cost = null) =>
        info.Definition.OnSale
        && info.PriceCurrency is { } currency
        && currency.Balance >= (cost ?? info.Definition.Price!.Amount)
        && MayReceive(info, inventory, overrideLevel: false);

    /// <summary>The gates every grant passes: the level (unless overridden) and ownership of a single-ownership item.</summary>
    public bool MayReceive(EconomyItemInfo info, EconomyInventory inventory, bool overrideLevel) =>
        (overrideLevel || PlayerLevel >= info.Definition.LevelAvailableAt)
        && (info.Definition.MultipleOwnership || !inventory.ItemsOf(info.Id).Any());

    /// <summary>A new owned item in the inventory, equipped into the first empty slot of its group when asked, or over the first occupied one with <paramref name="overwrite"/>.</summary>
    public EconomyOwnedItem Grant(EconomyItemInfo info, EconomyInventory inventory, bool overwrite, bool autoEquip, double now, EconomyChanges changes)
    {
        var item = new EconomyOwnedItem(info, inventory) { Life = info.Definition.ConsumableLife };
        Add(item);
        inventory.Items.Add(item);
        if (info.Definition.DeliverySeconds > 0)
        {
            item.DeliverAt = now + info.Definition.DeliverySeconds;
        }
        else if (info.Definition.IsTimed)
        {
            item.ExpiresAt = now + item.Life;
        }

        changes.Item(EconomyChanges.ItemGranted, item);
        if (autoEquip)
        {
            List<EconomySlot> slots = [.. inventory.SlotsOf(info.Group)];
            EconomySlot? slot = slots.Find(s => s.Current is null) ?? (overwrite && slots.Count > 0 ? slots[0] : null);
            if (slot is not null)
            {
                Equip(slot, item, changes);
            }
        }

        return item;
    }

    /// <summary>Equips an item of the slot's inventory and group, unequipping what the slot or the item held before.</summary>
    public bool Equip(EconomySlot slot, EconomyOwnedItem item, EconomyChanges changes)
    {
        if (item.Inventory != slot.Inventory || item.Info.Group != slot.Group)
        {
            return false;
        }

        if (slot.Current == item)
        {
            return true;
        }

        if (item.Slot is { } before)
        {
            Unequip(before, changes);
        }

        if (slot.Current is not null)
        {
            Unequip(slot, changes);
        }

        slot.Current = item;
        item.Slot = slot;
        changes.Item(EconomyChanges.ItemEquip, item);
        return true;
    }

    public bool Unequip(EconomySlot slot, EconomyChanges changes)
    {
        if (slot.Current is not { } item)
        {
            return false;
        }

        slot.Current = null;
        item.Slot = null;
        changes.Item(EconomyChanges.ItemUnequip, item);
        return true;
    }

    /// <summary>Destroys the item in the slot.</summary>
    public bool Burn(EconomySlot slot, EconomyChanges changes)
    {
        if (slot.Current is not { } item)
        {
            return false;
        }

        changes.Item(EconomyChanges.ItemBurn, item);
        Remove(item, changes);
        return true;
    }

    /// <summary>
    /// Takes one use from every delivered, equipped, counted consumable whose unit is <paramref name="unit"/>;
    /// a null unit takes only from items without a unit. One used up leaves its slot before this returns.
    /// </summary>
    public bool ConsumeEquipped(EconomyInventory inventory, string? unit, EconomyChanges changes)
    {
        List<EconomyOwnedItem> matched = inventory.Slots
            .Select(s => s.Current)
            .OfType<EconomyOwnedItem>()
            .Where(i => i.IsDelivered && i.Info.Definition.IsConsumable && !i.Info.Definition.IsTimed && i.Info.Definition.ConsumptionUnit == unit)
            .ToList();
        foreach (EconomyOwnedItem item in matched)
        {
            item.Life--;
            changes.Item(EconomyChanges.ItemConsume, item);
            if (item.Life <= 0)
            {
                Remove(item, changes);
            }
        }

        if (matched.Count > 0)
        {
            changes.Consumed(inventory);
        }

        return matched.Count > 0;
    }

    public void Deliver(EconomyOwnedItem item, double deliveredAt, EconomyChanges changes)
    {
        if (item.IsDelivered)
        {
            return;
        }

        item.DeliverAt = null;
        if (item.Info.Definition.IsTimed)
        {
            item.ExpiresAt = deliveredAt + item.Life;
        }

        changes.Item(EconomyChanges.ItemDelivered, item);
    }

    /// <summary>The clock's work before every call: deliveries come due, timed items run out (also what came due while the app was closed).</summary>
    public void Settle(double now, EconomyChanges changes)
    {
        foreach (EconomyInventory inventory in inventories)
        {
            bool consumed = false;
            foreach (EconomyOwnedItem item in inventory.Items.ToList())
            {
                if (item.DeliverAt is double due && due <= now)
                {
                    Deliver(item, due, changes);
                }

                if (item.ExpiresAt is double end && end <= now)
                {
                    changes.Item(EconomyChanges.ItemConsume, item);
                    Remove(item, changes);
                    consumed = true;
                }
            }

            if (consumed)
            {
                changes.Consumed(inventory);
            }
        }
    }

    public IEnumerable<OwnedItemState> Snapshot() =>
        inventories.SelectMany(inventory => inventory.Items.Select(i => new OwnedItemState
        {
            Item = i.Info.Id,
            Inventory = inventory.Id,
            Life = i.Life,
            DeliverAt = i.DeliverAt,
            ExpiresAt = i.ExpiresAt,
            Slot = i.Slot?.Id,
        })).Concat(unknownItems);

    /// <summary>Puts saved items back; one whose slot is gone, taken or of another group comes back unequipped.</summary>
    public void Restore(IEnumerable<OwnedItemState> saved, Action<KessumLogLevel, string> report)
    {
        foreach (OwnedItemState state in saved)
        {
            if (Find(state.Item) is not { } info || FindInventory(state.Inventory) is not { } inventory)
            {
                unknownItems.Add(state);
                continue;
            }

            var item = new EconomyOwnedItem(info, inventory) { Life = state.Life, DeliverAt = state.DeliverAt, ExpiresAt = state.ExpiresAt };
            Add(item);
            inventory.Items.Add(item);
            if (state.Slot is null)
            {
                continue;
            }

            if (inventory.Slot(state.Slot) is { Current: null } slot && slot.Group == info.Group)
            {
                slot.Current = item;
                item.Slot = slot;
            }
            else
            {
                report(KessumLogLevel.Warning, $"saved item {info.Id} cannot go back into slot {state.Slot} of inventory {inventory.Id}, so it is kept unequipped");
            }
        }
    }

    private void Remove(EconomyOwnedItem item, EconomyChanges changes)
    {
        if (item.Slot is { } slot)
        {
            slot.Current = null;
            item.Slot = null;
        }

        item.Inventory.Items.Remove(item);
        members.Remove(item);
        retired.Add(item.Handle);
        changes.Leaving(item);
    }

    private void Add(KessumObject obj)
    {
        KessumHandles.Register(obj);
        members.Add(obj);
    }

    private T Member<T>(nint handle, string what)
        where T : KessumObject
    {
        T obj = KessumHandles.Get<T>(handle);
        return members.Contains(obj) ? obj : throw new KessumMisuseException($"{what} 0x{handle:X} belongs to an economy that is no longer running");
    }
}
