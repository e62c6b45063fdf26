using Kessum.Economy;

namespace Kessum.Tests.Economy;

public sealed class StoreTests : IDisposable
{
    private readonly StoreFixture store = new();

    public void Dispose() => store.Dispose();

    public enum Mode
    {
        Success,
        Cancel,
        Unavailable,
        UnreachableAfterStart,
    }

    [Theory]
    [InlineData(Mode.Success, 34, 0)]
    [InlineData(Mode.Cancel, 35, StoreErrorCodes.Cancelled)]
    [InlineData(Mode.Unavailable, 35, StoreErrorCodes.Unavailable)]
    [InlineData(Mode.UnreachableAfterStart, 35, StoreErrorCodes.Unreachable)]
    public void A_started_purchase_ends_in_exactly_one_outcome(Mode mode, int outcome, int code)
    {
        nint pack = store.Purchase("Coins");
        StoreFixture.Store.Outcome = mode switch
        {
            Mode.Cancel => StoreOutcome.Cancel,
            Mode.Unavailable => StoreOutcome.Unavailable,
            _ => StoreOutcome.Succeed,
        };

        Assert.True(StoreCalls.Buy(pack));
        Assert.Empty(StoreFixture.StoreEvents);
        StoreFixture.Store.Reachable = mode != Mode.UnreachableAfterStart;
        StoreFixture.Pump(10);

        var outcomes = StoreFixture.StoreEvents.Where(e => e.Event is 34 or 35).ToList();
        Assert.Equal([(outcome, (long)pack, outcome == 35 ? code : 0)], outcomes.Select(e => (e.Event, e.First, e.Event == 35 ? e.Second : 0)));
        Assert.Equal(mode == Mode.Success ? 510 : 10, EconomyCalls.Balance(store.Coins));
    }

    [Fact]
    public void Out_of_reach_nothing_starts_and_nothing_is_reported()
    {
        StoreFixture.Store.Reachable = false;

        Assert.False(StoreCalls.Buy(store.Purchase("Coins")));
        StoreFixture.Pump(5);

        Assert.Empty(StoreFixture.StoreEvents);
    }

    [Fact]
    public void The_outcome_comes_from_the_pump_a_frame_later_with_delivery_before_the_success_events()
    {
        nint pack = store.Purchase("Coins");
        StoreCalls.Buy(pack);
        StoreFixture.Pump();
        Assert.Empty(StoreFixture.Events);

        StoreFixture.Pump();

        Assert.Equal([(25, store.Coins, 10), (36, pack, 500), (34, pack, 0)], StoreFixture.Events.Select(e => (e.Event, (nint)e.First, e.Second)));
    }

    [Fact]
    public void An_item_purchase_grants_into_the_root_inventory_equipped_then_reports_the_item()
    {
        nint purchase = store.Purchase("Badge", ofItem: true);
        StoreCalls.Buy(purchase);
        StoreFixture.Pump(2);

        nint badge = ItemCalls.ItemById(store.Bag, "Badge");
        Assert.Equal([27, 28, 37, 34], StoreFixture.Events.Select(e => e.Event));
        Assert.Equal(badge, (nint)StoreFixture.Events.Single(e => e.Event == 37).Second);
        Assert.Equal(badge, ItemCalls.Current(ItemCalls.SlotById(store.Bag, "BadgeSlot-0")));
        Assert.False(StoreCalls.CanBuy(purchase));
    }

    [Fact]
    public void A_completed_purchase_is_remembered_across_a_restart()
    {
        Assert.False(StoreCalls.HasCompletedAny());
        StoreCalls.Buy(store.Purchase("Coins"));
        StoreFixture.Pump(2);

        store.StartRun(EconomyFixture.Start + 60);

        Assert.True(StoreCalls.HasCompletedAny());
    }

    [Fact]
    public void Restore_delivers_a_lost_non_consumable_once_and_leaves_consumables()
    {
        StoreCalls.Buy(store.Purchase("Badge", ofItem: true));
        StoreCalls.Buy(store.Purchase("Coins"));
        StoreFixture.Pump(2);
        Assert.True(ItemCalls.Int("kxEconomyInventorySlot_burnItem", ItemCalls.SlotById(store.Bag, "BadgeSlot-0")) != 0);
        store.StartRun(EconomyFixture.Start + 60);
        int before = StoreFixture.StoreEvents.Count;

        Assert.True(StoreCalls.RestoreAll());
        Assert.True(StoreCalls.RestoreAll());
        StoreFixture.Pump(3);

        Assert.Equal(1, ItemCalls.CountOf(store.Bag, "Badge"));
        Assert.Equal(510, EconomyCalls.Balance(store.Coins));
        Assert.Equal([37, 34], StoreFixture.StoreEvents.Skip(before).Select(e => e.Event));
    }

    [Fact]
    public void Prices_not_loaded_give_an_error_code_and_no_text()
    {
        nint pack = store.Purchase("Coins");
        Assert.Equal(("$0.99", 0), StoreCalls.Price(pack));

        StoreFixture.Store.PricesLoaded = false;

        Assert.Equal((null, StoreErrorCodes.PricesNotLoaded), StoreCalls.Price(pack));
    }

    [Fact]
    public void Feature_access_by_the_hour_expires_and_access_for_good_survives_a_restart()
    {
        nint turbo = StoreCalls.Feature("Turbo");
        StoreCalls.Buy(StoreCalls.FeaturePurchase(turbo, 1));
        StoreFixture.Pump(2);
        Assert.Equal((38, 3600L), StoreFixture.StoreEvents.Select(e => (e.Event, e.Second)).First());
        Assert.Equal(2, StoreCalls.AccessState(turbo));

        store.StartRun(EconomyFixture.Start + 3599);
        turbo = StoreCalls.Feature("Turbo");
        Assert.Equal(2, StoreCalls.AccessState(turbo));
        EconomyFixture.SetClock(EconomyFixture.Start + 3601);
        Assert.Equal(0, StoreCalls.AccessState(turbo));

        StoreCalls.Buy(StoreCalls.FeaturePurchase(turbo, 0));
        StoreFixture.Pump(2);
        store.StartRun(EconomyFixture.Start + 1e6);

        Assert.Equal(2, StoreCalls.AccessState(StoreCalls.Feature("Turbo")));
        Assert.False(StoreCalls.CanBuy(StoreCalls.FeaturePurchase(StoreCalls.Feature("Turbo"), 0)));
    }
}
