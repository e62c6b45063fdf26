using System.Globalization;
using System.Text;
using Engine.Imaging;
using Kessum.Economy;
using Kessum.Economy.State;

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

    [Theory]
    [InlineData(true, StoreOutcome.Succeed, 34, 510)]
    [InlineData(false, StoreOutcome.Succeed, 34, 510)]
    [InlineData(true, StoreOutcome.Cancel, 35, 10)]
    public void A_purchase_the_run_did_not_live_to_end_ends_once_at_the_next_start(bool tornDown, StoreOutcome outcome, int expected, long balance)
    {
        Assert.True(StoreCalls.Buy(store.Purchase("Coins")));
        if (tornDown)
        {
            Calls.Void("destroyPlugin");
        }

        store.StartRun(EconomyFixture.Start + 60);
        StoreFixture.Store.Outcome = outcome;
        StoreFixture.Pump(10);
        nint pack = store.Purchase("Coins");
        store.StartRun(EconomyFixture.Start + 120);
        StoreFixture.Pump(10);

        Assert.Equal([(expected, (long)pack)], StoreFixture.StoreEvents.Where(e => e.Event is 34 or 35).Select(e => (e.Event, e.First)));
        Assert.Equal(balance, EconomyCalls.Balance(store.Coins));
    }

    [Theory]
    [InlineData("CoinPack")]
    [InlineData("BadgeBuy")]
    [InlineData("TurboHour")]
    public void A_delivery_that_breaks_off_ends_that_purchase_alone_and_the_others_of_its_tick_are_delivered(string failing)
    {
        nint turbo = StoreCalls.Feature("Turbo");
        var bought = new Dictionary<string, nint>
        {
            ["CoinPack"] = store.Purchase("Coins"),
            ["BadgeBuy"] = store.Purchase("Badge", ofItem: true),
            ["TurboHour"] = StoreCalls.FeaturePurchase(turbo, 1),
        };
        StoreFixture.Store.FailingDeliveries.Add(failing);
        Assert.All(bought.Values, p => Assert.True(StoreCalls.Buy(p)));

        StoreFixture.Pump(2);
        Assert.True(store.Economy.Host.Reported($"store purchase {failing} could not be delivered"));
        store.StartRun(EconomyFixture.Start + 60);
        StoreFixture.Pump(10);

        Assert.Equal(
            bought.Select(p => (p.Key == failing ? 35 : 34, (long)p.Value, p.Key == failing ? (long)StoreErrorCodes.Failed : 0)),
            StoreFixture.StoreEvents.Where(e => e.Event is 34 or 35).Select(e => (e.Event, e.First, e.Event == 35 ? e.Second : 0)));
        Assert.Equal(failing == "CoinPack" ? 10 : 510, EconomyCalls.Balance(store.Coins));
        Assert.Equal(failing == "BadgeBuy" ? 0 : 1, ItemCalls.CountOf(store.Bag, "Badge"));
        Assert.Equal(failing == "TurboHour" ? 0 : 2, StoreCalls.AccessState(StoreCalls.Feature("Turbo")));
    }

    [Theory]
    [InlineData("", 0, 10, false)]
    [InlineData(",\"startedPurchases\":[\"CoinPack\"]", 1, 510, false)]
    [InlineData(",\"startedPurchases\":[\"Withdrawn\"]", 0, 10, true)]
    public void A_saved_state_with_or_without_started_purchases_loads_and_ends_each_it_can(string started, int outcomes, long balance, bool keptAside)
    {
        string json = "{\"savedAt\":700000000,\"currencies\":[{\"id\":\"Coins\",\"balance\":10,\"escrow\":0}],\"items\":[],\"purchases\":[],\"features\":[]" + started + ",\"xp\":0}";
        Directory.CreateDirectory(Path.GetDirectoryName(store.Economy.StateFile)!);
        File.WriteAllBytes(store.Economy.StateFile, StateFile(json));

        store.StartRun(EconomyFixture.Start + 60);
        nint coins = store.Coins;
        StoreFixture.Pump(3);

        Assert.Equal(outcomes, StoreFixture.StoreEvents.Count(e => e.Event == 34));
        Assert.Equal(balance, EconomyCalls.Balance(coins));
        Assert.False(store.Economy.Host.Reported("could not be read"));
        Assert.Equal(keptAside, store.Economy.Host.Reported("the catalogue no longer sells it"));
        EconomyCalls.Award(coins, 1);
        Assert.Equal(keptAside ? ["Withdrawn"] : [], StateFileFormat.Decode(File.ReadAllBytes(store.Economy.StateFile)).StartedPurchases);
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

    // A state file as an earlier build wrote it: its own header over the given JSON.
    private static byte[] StateFile(string json)
    {
        byte[] body = Encoding.UTF8.GetBytes(json);
        string header = string.Format(CultureInfo.InvariantCulture, "{0} {1} {2:x8} {3}\n", StateFileFormat.Magic, StateFileFormat.Version, Crc32.Compute(body), body.Length);
        return [.. Encoding.ASCII.GetBytes(header), .. body];
    }
}
