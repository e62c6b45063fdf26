/*
 * Drives currency exchanges through the native entries: a handle is looked up by the currency it
 * gives, then used to read its terms, ask whether it can be bought, and buy. Each test builds its
 * own EconomyFixture, where 150 Coins buy 5 Stamina, and compares balances with the recorded
 * balance events, so a trade that moves the right amounts but reports them wrongly still fails.
 */
namespace Kessum.Tests.Economy;

public unsafe class ExchangeTests
{
    [Fact]
    public void An_exchange_is_listed_by_the_currency_it_gives()
    {
        using var economy = new EconomyFixture();

        nint refill = EconomyCalls.Exchange(economy.Stamina, 0);

        Assert.NotEqual(0, refill);
        Assert.Equal(1, EconomyCalls.Int("kxEconomyCurrency_getCurrencyExchangeCount", economy.Stamina));
        Assert.Equal(0, EconomyCalls.Int("kxEconomyCurrency_getCurrencyExchangeCount", economy.Coins));
        // Stamina has one exchange, so index 1 is just past the end and gives a null handle.
        Assert.Equal(0, EconomyCalls.Exchange(economy.Stamina, 1));
        Assert.Equal(economy.Coins, ((delegate* unmanaged<nint, nint>)Calls.Entry("kxEconomyCurrencyExchange_getTakenCurrency"))(refill));
        Assert.Equal(150, EconomyCalls.Int("kxEconomyCurrencyExchange_getTakenCurrencyAmount", refill));
        Assert.Equal(5, EconomyCalls.Int("kxEconomyCurrencyExchange_getGivenCurrencyAmount", refill));
    }

    [Fact]
    public void A_buy_pays_the_cost_and_receives_the_gain_reporting_both()
    {
        using var economy = new EconomyFixture();
        EconomyCalls.Deduct(economy.Stamina, 4);
        nint refill = EconomyCalls.Exchange(economy.Stamina, 0);

        Assert.True(EconomyCalls.Buy(refill));

        Assert.Equal(50, EconomyCalls.Balance(economy.Coins));
        Assert.Equal(6, EconomyCalls.Balance(economy.Stamina));
        // The first event is the deduction above, 5 to 1. The buy then reports the cost, 200 - 150
        // = 50, before the gain, 1 + 5 = 6, and the comparison is ordered.
        Assert.Equal([(economy.Stamina, 5L, 1L), (economy.Coins, 200L, 50L), (economy.Stamina, 1L, 6L)], economy.BalanceEvents);
        // The gain went past the regeneration maximum of 5, so no step is pending.
        Assert.Equal(0, EconomyCalls.Int("kxEconomyCurrency_getWillRegenerate", economy.Stamina));
    }

    [Fact]
    public void A_buy_short_of_the_cost_answers_false_and_changes_nothing()
    {
        using var economy = new EconomyFixture();
        // Leaves 200 - 51 = 149 Coins, one short of the cost of 150.
        EconomyCalls.Deduct(economy.Coins, 51);
        EconomyCalls.Deduct(economy.Stamina, 5);
        int eventsBefore = economy.BalanceEvents.Count;
        nint refill = EconomyCalls.Exchange(economy.Stamina, 0);

        Assert.False(EconomyCalls.CanBuy(refill));
        Assert.False(EconomyCalls.Buy(refill));

        Assert.Equal(149, EconomyCalls.Balance(economy.Coins));
        Assert.Equal(0, EconomyCalls.Balance(economy.Stamina));
        Assert.Equal(eventsBefore, economy.BalanceEvents.Count);
    }
}
