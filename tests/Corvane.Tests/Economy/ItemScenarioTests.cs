/*
 * Plays out whole item lifecycles on the default catalogue: an item is bought or given, lands in
 * its slot, and is used up by consumption or by the clock. Each test owns one EconomyHarness,
 * which stands behind the static collections until it is disposed. RunAgain restarts the economy
 * at a given clock time, so the tests read InventoryCollection.Root again after it instead of
 * keeping the earlier object.
 */
using Corvane.Economy;

namespace Corvane.Tests.Economy;

public class ItemScenarioTests
{
    private const double T0 = EconomyHarness.T0;

    [Fact]
    public void A_bat_bought_into_the_bat_slot_is_used_up_game_by_game_across_a_restart_until_the_slot_is_empty()
    {
        using var economy = new EconomyHarness();
        Currency cash = CurrencyCollection.GetCurrency("Cash");
        VirtualItemInfo bat1 = VirtualItemInfoCollection.GetVirtualItemInfo("Bat1");
        Assert.False(bat1.CanBuy(InventoryCollection.Root!));

        // A few levels' winnings.
        cash.AwardCurrency(bat1.PurchaseCurrency.Amount - cash.Balance, false);
        Assert.True(bat1.CanBuy(InventoryCollection.Root!));
        Assert.True(bat1.Buy(InventoryCollection.Root!, false, true));
        Assert.Equal(0, cash.Balance);

        // The loop length follows the catalogue. Before game g the bat must have games - g + 1
        // left, so the count runs from games down to 1.
        int games = bat1.ConsumableLife;
        for (int game = 1; game <= games; game++)
        {
            if (game == 3)
            {
                // Two games are already used here, so the remaining life checked below passes only
                // if the restart keeps partly used items, not just ownership.
                economy.RunAgain(T0 + 3600);
            }

            Inventory root = InventoryCollection.Root!;
            VirtualItem? equipped = root.GetInventoryGroup("Bats").Slots[0]!.CurrentItem;
            Assert.Equal("Bat1", equipped?.Info?.ID);
            Assert.Equal(games - game + 1, equipped!.RemainingConsumableLife);

            Assert.True(root.ConsumeEquipped("Games"));

            // The result screen consumes without a unit: that must not take a second game.
            root.ConsumeEquipped(null);
            economy.Step();
        }

        Inventory after = InventoryCollection.Root!;
        Assert.True(after.Slots.GetInventorySlot("BatSlot-0").IsEmpty);
        Assert.Null(after.GetInventoryGroup("Bats").Slots[0]!.CurrentItem);
        Assert.False(after.HasItem("Bat1"));
    }

    [Fact]
    public void Unlimited_energy_given_for_a_day_is_held_then_gone_after_it()
    {
        using var economy = new EconomyHarness();
        Inventory root = InventoryCollection.Root!;
        VirtualItemInfo energy = VirtualItemInfoCollection.GetVirtualItemInfo("UnlimitedEnergy");

        Assert.True(energy.Gift(root, true, true, false));
        Assert.Equal("Seconds", energy.ConsumptionUnits);
        Assert.True(root.HasItemEquipped("UnlimitedEnergy", false));
        Assert.False(root.Slots.GetInventorySlot("UnlimitedEnergySlot-0").IsEmpty);

        // ConsumableLife is in seconds for this item, so it adds straight onto the clock. The item
        // is already gone at exactly T0 plus its life, not one tick later.
        economy.RunAgain(T0 + energy.ConsumableLife);

        Assert.False(InventoryCollection.Root!.HasItem("UnlimitedEnergy"));
        Assert.True(InventoryCollection.Root!.Slots.GetInventorySlot("UnlimitedEnergySlot-0").IsEmpty);
    }

    [Fact]
    public void A_bought_rewind_is_equipped_and_used_up_by_the_rewind_menus_unit_less_consumption()
    {
        using var economy = new EconomyHarness();
        Inventory root = InventoryCollection.Root!;
        VirtualItemInfo card = VirtualItemInfoCollection.GetVirtualItemInfo("RewindWithRewinds");
        Assert.False(card.CanBuy(root));
        // One unit covers the price, and CanBuy is false again at the end because buying spent it.
        card.PurchaseCurrency.Currency!.AwardCurrency(1, false);

        Assert.True(card.Buy(root, false, true));
        Assert.True(root.ConsumeEquipped(null));

        Assert.False(root.HasItem("RewindWithRewinds"));
        Assert.True(root.Slots.GetInventorySlot("RewindSlot-0").IsEmpty);
        Assert.False(card.CanBuy(root));
    }
}
