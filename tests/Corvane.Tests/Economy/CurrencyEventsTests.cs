/*
 * Checks when, in what order and how often balance and regeneration events reach handlers on a
 * currency object and on the static Currency.Events. Each test subscribes, changes a balance and
 * then calls Step, because handlers run in the pump and not inside the award or deduction.
 * Handlers append to a local list or raise a counter, which is compared as a whole, so a missing,
 * extra or misplaced event fails the test.
 */
using Corvane.Economy;

namespace Corvane.Tests.Economy;

public class CurrencyEventsTests
{
    [Fact]
    public void A_currency_own_event_is_heard_without_the_static_events_and_before_their_later_subscribers()
    {
        using var economy = new EconomyHarness(Catalogues.TwoCurrencies);
        Currency gold = CurrencyCollection.GetCurrency("Gold");
        var heard = new List<string>();
        gold.OnBalanceChange += (oldBalance, newBalance) => heard.Add($"own {oldBalance}->{newBalance}");

        gold.AwardCurrency(1, false);
        economy.Step();
        // No static handler exists yet, so this also shows that subscribing on the object alone is
        // enough to get events delivered.
        Assert.Equal(["own 100->101"], heard);

        Currency.Events.OnBalanceChange += (currency, oldBalance, newBalance) => heard.Add($"static {currency!.ID} {oldBalance}->{newBalance}");
        gold.AwardCurrency(2, false);
        economy.Step();

        Assert.Equal(["own 100->101", "own 101->103", "static Gold 101->103"], heard);
    }

    [Fact]
    public void Events_reach_handlers_in_the_pump_not_during_the_call()
    {
        using var economy = new EconomyHarness(Catalogues.TwoCurrencies);
        var heard = new List<long>();
        Currency.Events.OnBalanceChange += (_, _, newBalance) => heard.Add(newBalance);

        CurrencyCollection.GetCurrency("Gold").DeductCurrency(30);
        // The native balance has already changed here; only the notification waits for the next
        // Step.
        Assert.Empty(heard);
        economy.Step();

        Assert.Equal([70L], heard);
    }

    [Fact]
    public void A_regeneration_step_raises_the_regeneration_event_then_the_balance_event()
    {
        using var economy = new EconomyHarness(Catalogues.TwoCurrencies);
        Currency fuel = CurrencyCollection.GetCurrency("Fuel");
        var heard = new List<string>();
        Currency.Events.OnRegenerate += (currency, newBalance) => heard.Add($"regenerate {currency!.ID} {newBalance}");
        Currency.Events.OnBalanceChange += (currency, oldBalance, newBalance) => heard.Add($"balance {currency!.ID} {oldBalance}->{newBalance}");
        fuel.OnRegenerate += newBalance => heard.Add($"own regenerate {newBalance}");
        // This event stays queued until the Step below, after the clock has moved, which is why
        // 3->1 heads the expected list.
        fuel.DeductCurrency(2);

        // Exactly one 300 s period has passed, so one Fuel is due and 1 becomes 2, still under the
        // maximum of 3.
        EconomyHarness.SetClock(EconomyHarness.T0 + 300);
        economy.Step(15);

        Assert.Equal(["balance Fuel 3->1", "own regenerate 2", "regenerate Fuel 2", "balance Fuel 1->2"], heard);
    }

    [Fact]
    public void Unsubscribing_a_handler_twice_leaves_the_others()
    {
        using var economy = new EconomyHarness(Catalogues.TwoCurrencies);
        int first = 0;
        int second = 0;
        // Kept in a variable so that the same delegate can be removed later.
        Currency.Events.CurrencyBalanceEventDelegate one = (_, _, _) => first++;
        Currency.Events.OnBalanceChange += one;
        Currency.Events.OnBalanceChange += (_, _, _) => second++;

        Currency.Events.OnBalanceChange -= one;
        // The second removal finds nothing to remove and must not disturb the remaining handler.
        Currency.Events.OnBalanceChange -= one;
        CurrencyCollection.GetCurrency("Gold").AwardCurrency(1, false);
        economy.Step();

        Assert.Equal((0, 1), (first, second));
    }
}
