/*
 * Pins down the values a currency reports: rush prices, regeneration timings, refused deductions,
 * escrow, variable amounts and printed text. Most tests use the TwoCurrencies catalogue, where
 * Gold starts at 100 and Fuel at its maximum of 3, so the expected numbers follow from those
 * figures. Time is moved only through SetClock, which keeps the durations exact.
 */
using Corvane.Economy;
using Corvane.Helpers;

namespace Corvane.Tests.Economy;

public class CurrencyValueTests
{
    /// <summary>
    /// Fuel costs 60 per minute to rush, so one per whole second. 90.9 s is cut to 90 and costs 90;
    /// 59.99 s costs 59, where rounding would give 60; a negative wait costs 0.
    /// </summary>
    [Theory]
    [InlineData(90.9, 90)]
    [InlineData(-1.5, 0)]
    [InlineData(59.99, 59)]
    public void The_rush_price_takes_the_wait_in_whole_seconds_truncated(double seconds, int price)
    {
        using var economy = new EconomyHarness(Catalogues.TwoCurrencies);

        Assert.Equal(price, CurrencyCollection.GetCurrency("Fuel").GetRushPrice(TimeSpan.FromSeconds(seconds)));
    }

    [Fact]
    public void Regeneration_timings_are_durations_of_whole_seconds()
    {
        using var economy = new EconomyHarness(Catalogues.TwoCurrencies);
        Currency fuel = CurrencyCollection.GetCurrency("Fuel");
        // Fuel starts full and nothing regenerates at the maximum, so one unit has to go before a
        // next time exists.
        fuel.DeductCurrency(1);
        EconomyHarness.SetClock(EconomyHarness.T0 + 60);

        Assert.Equal(TimeSpan.FromMinutes(5), fuel.RegenerationTime);
        // 60 of the 300 s have passed, which leaves 240 s.
        Assert.Equal(TimeSpan.FromMinutes(4), fuel.NextRegenerateTime);
        Assert.Equal(3, fuel.RegenerationMaximum);
        Assert.Equal(1, fuel.RegenerationAmount);
        Assert.True(fuel.WillRegenerate);
        Assert.Equal(1.0f, fuel.CurrentMultiplier);
    }

    [Fact]
    public void A_deduction_below_zero_is_refused()
    {
        using var economy = new EconomyHarness(Catalogues.TwoCurrencies);
        Currency gold = CurrencyCollection.GetCurrency("Gold");
        int events = 0;
        Currency.Events.OnBalanceChange += (_, _, _) => events++;

        // Gold holds 100, so 101 is one too many. The call answers 0 instead of taking what is
        // there or throwing.
        Assert.Equal(0, gold.DeductCurrency(101));
        economy.Step();

        Assert.Equal(100, gold.Balance);
        Assert.Equal(0, events);
    }

    [Fact]
    public void Escrow_moves_in_and_out_beside_the_balance()
    {
        using var economy = new EconomyHarness(Catalogues.TwoCurrencies);
        Currency gold = CurrencyCollection.GetCurrency("Gold");

        gold.AddCurrencyEscrow(25);
        gold.RemoveCurrencyEscrow(5);

        // Escrow is 25 - 5 = 20. It leaves Balance alone and is added only in DisplayBalance, 100
        // + 20 = 120.
        Assert.Equal((100L, 20L, 120L), (gold.Balance, gold.EscrowBalance, gold.DisplayBalance));
    }

    [Fact]
    public void A_variable_pair_takes_the_range_maximum_and_a_fixed_one_a_range_of_its_amount()
    {
        // Pairs are plain managed values and accept a null currency, so no economy has to run for
        // this test.
        var ranged = new Currency.CurrencyPairVariable(null, new Range<int>(5, 10));
        var fixedPair = new Currency.CurrencyPairVariable(null, 7);

        Assert.Equal((10L, true, 5, 10), (ranged.Amount, ranged.IsVariable, ranged.VariableAmountRange.Minimum, ranged.VariableAmountRange.Maximum));
        Assert.Equal((7L, false, 7, 7), (fixedPair.Amount, fixedPair.IsVariable, fixedPair.VariableAmountRange.Minimum, fixedPair.VariableAmountRange.Maximum));
    }

    [Fact]
    public void A_pair_prints_its_amount_and_currency_id_or_a_null_currency_mark()
    {
        // Uses the shipped catalogue, because Cash is not in TwoCurrencies.
        using var economy = new EconomyHarness();

        Assert.Equal("250 Cash", new Currency.CurrencyPair(CurrencyCollection.GetCurrency("Cash"), 250).ToString());
        Assert.Equal("250 <Null Currency>", new Currency.CurrencyPair(null, 250).ToString());
        // A Currency around a zero handle prints like a null reference.
        Assert.Equal("3 <Null Currency>", new Currency.CurrencyPair(new Currency(0, false), 3).ToString());
    }

    [Fact]
    public void The_debug_text_names_the_fields_in_order_without_the_regeneration_amount()
    {
        using var economy = new EconomyHarness(Catalogues.TwoCurrencies);

        string text = CurrencyCollection.GetCurrency("Fuel").ToString();

        Assert.StartsWith("Currency<0x", text, StringComparison.Ordinal);
        // Start and end are checked apart because the text between them holds the handle, which
        // differs from run to run. Fuel is full, hence the zero NextRegenerateTime and
        // WillRegenerate=False.
        Assert.EndsWith(
            "[ID=Fuel, Type=Energy, Balance=3, DisplayBalance=3, EscrowBalance=0, Regenerates=True, RegenerationTime=00:05:00, RegenerationMaximum=3, NextRegenerateTime=00:00:00, WillRegenerate=False, CurrentMultiplier=1]",
            text,
            StringComparison.Ordinal);
    }
}
