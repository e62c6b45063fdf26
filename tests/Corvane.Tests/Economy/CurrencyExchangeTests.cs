/*
 * Covers the exchange that sells 3 Fuel for 40 Gold: how its objects and currency pairs are
 * cached, and what Buy does to the two balances. "Given" is what the player receives and "taken"
 * is what the player pays. The harness counts native calls by entry name, which is how the caching
 * test tells a remembered value from one asked again. The buying tests pump earlier deductions out
 * first, so that only events raised by the purchase are judged.
 */
using Corvane.Economy;

namespace Corvane.Tests.Economy;

public class CurrencyExchangeTests
{
    [Fact]
    public void An_exchange_is_one_object_per_index_and_knows_the_currency_it_gives_without_asking()
    {
        using var economy = new EconomyHarness(Catalogues.TwoCurrencies);
        Currency fuel = CurrencyCollection.GetCurrency("Fuel");

        CurrencyExchange refuel = Assert.Single(fuel.CurrencyExchanges)!;

        Assert.Same(refuel, fuel.GetCurrencyExchange(0));
        Assert.Equal("Refuel", refuel.ID);
        Assert.Same(fuel, refuel.GivenCurrency.Currency);
        Assert.Equal(3, refuel.GivenCurrency.Amount);
        // Exchanges are listed under the currency they give, so Gold, which is only paid here, has
        // none.
        Assert.Empty(CurrencyCollection.GetCurrency("Gold").CurrencyExchanges);
        // Fuel has one exchange, so index 1 equals the count and is already out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => fuel.GetCurrencyExchange(1));
    }

    [Fact]
    public void The_taken_currency_is_asked_once_and_is_the_collection_object_while_its_amount_is_asked_each_time()
    {
        using var economy = new EconomyHarness(Catalogues.TwoCurrencies);
        CurrencyExchange refuel = CurrencyCollection.GetCurrency("Fuel").GetCurrencyExchange(0)!;

        Currency.CurrencyPair first = refuel.TakenCurrency;
        Currency.CurrencyPair second = refuel.TakenCurrency;

        // Each read builds a new pair around the same cached Currency, so pairs must not be
        // compared by reference.
        Assert.NotSame(first, second);
        Assert.Same(first.Currency, second.Currency);
        Assert.Same(CurrencyCollection.GetCurrency("Gold"), first.Currency);
        Assert.Equal(40, second.Amount);
        Assert.Equal(1, economy.Calls("kxEconomyCurrencyExchange_getTakenCurrency"));
        Assert.Equal(2, economy.Calls("kxEconomyCurrencyExchange_getTakenCurrencyAmount"));
    }

    [Fact]
    public void A_buy_short_of_the_cost_is_false_and_changes_nothing()
    {
        using var economy = new EconomyHarness(Catalogues.TwoCurrencies);
        Currency gold = CurrencyCollection.GetCurrency("Gold");
        Currency fuel = CurrencyCollection.GetCurrency("Fuel");
        // Leaves 100 - 61 = 39 Gold, one short of the price of 40.
        gold.DeductCurrency(61);
        fuel.DeductCurrency(3);
        // Delivers the two deductions before the counter is attached; otherwise they would be
        // counted as events of the refused buy.
        economy.Step();
        int events = 0;
        Currency.Events.OnBalanceChange += (_, _, _) => events++;
        CurrencyExchange refuel = fuel.GetCurrencyExchange(0)!;

        Assert.False(refuel.CanBuy);
        Assert.False(refuel.Buy());
        economy.Step();

        Assert.Equal((39L, 0L, 0), (gold.Balance, fuel.Balance, events));
    }

    [Fact]
    public void A_buy_pays_and_receives_and_reports_both_balances()
    {
        using var economy = new EconomyHarness(Catalogues.TwoCurrencies);
        Currency fuel = CurrencyCollection.GetCurrency("Fuel");
        fuel.DeductCurrency(3);
        var heard = new List<string>();
        Currency.Events.OnBalanceChange += (currency, oldBalance, newBalance) => heard.Add($"{currency!.ID} {oldBalance}->{newBalance}");
        economy.Step();
        // Drops the Fuel 3->0 event of the setup.
        heard.Clear();

        Assert.True(fuel.GetCurrencyExchange(0)!.Buy());
        economy.Step();

        // The payment is reported before the receipt.
        Assert.Equal(["Gold 100->60", "Fuel 0->3"], heard);
    }
}
