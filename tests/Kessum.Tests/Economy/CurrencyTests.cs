/*
 * Checks lookup, awards, deductions, escrow, rush prices and stale handles of currencies. Every
 * test opens its own EconomyFixture, in which Coins start at 200 with a multiplier of 1.5 and
 * Stamina has a rush rate of 3 per minute. The calls go through EconomyCalls, and the result is
 * read back from the balance and, in some tests, from the balance events the host recorded. A
 * refused movement answers 0 and leaves the balance as it was.
 */
namespace Kessum.Tests.Economy;

public class CurrencyTests
{
    [Fact]
    public void Currencies_are_listed_in_catalogue_order_and_found_by_id_with_one_handle_each()
    {
        using var economy = new EconomyFixture();

        Assert.Equal(2, EconomyCalls.CurrencyCount());
        // The Coins property looks the id up on each read, so equality here shows that id and
        // index lead to the same handle.
        Assert.Equal(economy.Coins, EconomyCalls.CurrencyAt(0));
        Assert.Equal(economy.Stamina, EconomyCalls.CurrencyAt(1));
        // Index 2 is one past the end and answers 0.
        Assert.Equal(0, EconomyCalls.CurrencyAt(2));
        Assert.Equal("Stamina", EconomyCalls.Id(economy.Stamina));
        Assert.Equal(3, EconomyCalls.Int("kxEconomyCurrency_getType", economy.Stamina));
        Assert.Equal(0, EconomyCalls.Currency("Gems"));
    }

    [Fact]
    public void An_award_adds_to_the_balance_and_reports_old_and_new()
    {
        using var economy = new EconomyFixture();

        Assert.Equal(50, EconomyCalls.Award(economy.Coins, 50));

        Assert.Equal(250, EconomyCalls.Balance(economy.Coins));
        Assert.Equal([(economy.Coins, 200L, 250L)], economy.BalanceEvents);
    }

    /// <summary>
    /// 10 times 1.5 is 15, and 3 times 1.5 is 4.5, which is awarded as 4. Without the flag the
    /// amount passes unscaled.
    /// </summary>
    [Theory]
    [InlineData(10, true, 15)]
    [InlineData(10, false, 10)]
    [InlineData(3, true, 4)]
    public void The_multiplier_scales_an_award_only_when_asked(long amount, bool applyMultiplier, long awarded)
    {
        using var economy = new EconomyFixture();

        Assert.Equal(awarded, EconomyCalls.Award(economy.Coins, amount, applyMultiplier));

        Assert.Equal(200 + awarded, EconomyCalls.Balance(economy.Coins));
        Assert.Equal(1.5f, EconomyCalls.Multiplier(economy.Coins));
        // Stamina has no multiplier in the catalogue, which reads as 1.
        Assert.Equal(1.0f, EconomyCalls.Multiplier(economy.Stamina));
    }

    [Fact]
    public void A_deduction_below_zero_is_refused_and_changes_nothing()
    {
        using var economy = new EconomyFixture();

        // A deduction is all or nothing: 201 from 200 takes nothing, while exactly 200 is allowed
        // and leaves 0.
        Assert.Equal(0, EconomyCalls.Deduct(economy.Coins, 201));
        Assert.Equal(200, EconomyCalls.Deduct(economy.Coins, 200));
        Assert.Equal(0, EconomyCalls.Deduct(economy.Coins, 1));

        Assert.Equal(0, EconomyCalls.Balance(economy.Coins));
        // Only the deduction that succeeded raised an event.
        Assert.Equal([(economy.Coins, 200L, 0L)], economy.BalanceEvents);
    }

    [Theory]
    [InlineData("kxEconomyCurrency_deductCurrency")]
    [InlineData("kxEconomyCurrency_addCurrencyEscrow")]
    [InlineData("kxEconomyCurrency_removeCurrencyEscrow")]
    public void A_negative_amount_is_reported_and_refused(string entry)
    {
        using var economy = new EconomyFixture();

        Assert.Equal(0, EconomyCalls.Move(entry, economy.Coins, -5));
        // Awarding takes an extra flag, so it cannot be a row of the theory and is tried beside
        // each one.
        Assert.Equal(0, EconomyCalls.Award(economy.Coins, -5));

        Assert.Equal(200, EconomyCalls.Balance(economy.Coins));
        Assert.True(economy.Host.Reported("negative amount"));
    }

    [Fact]
    public void Escrow_is_a_counter_of_its_own_shown_in_the_display_balance()
    {
        using var economy = new EconomyFixture();

        Assert.Equal(30, EconomyCalls.Move("kxEconomyCurrency_addCurrencyEscrow", economy.Coins, 30));
        // Taking 31 from an escrow of 30 is refused whole, not cut down to 30.
        Assert.Equal(0, EconomyCalls.Move("kxEconomyCurrency_removeCurrencyEscrow", economy.Coins, 31));
        Assert.Equal(10, EconomyCalls.Move("kxEconomyCurrency_removeCurrencyEscrow", economy.Coins, 10));

        Assert.Equal(200, EconomyCalls.Balance(economy.Coins));
        Assert.Equal(20, EconomyCalls.Long("kxEconomyCurrency_getEscrowBalance", economy.Coins));
        // Display balance is balance plus escrow: 200 + 30 - 10 = 220.
        Assert.Equal(220, EconomyCalls.Long("kxEconomyCurrency_getDisplayBalance", economy.Coins));
        Assert.Empty(economy.BalanceEvents);
    }

    /// <summary>
    /// The price is the seconds times 3 / 60, rounded up: 90 seconds give 4.5 and so 5, and 1
    /// second gives 0.05 and so 1. Zero and negative times cost nothing.
    /// </summary>
    [Theory]
    [InlineData(90, 5)]
    [InlineData(60, 3)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    [InlineData(-1, 0)]
    public void The_rush_price_is_the_catalogue_rate_per_started_minute(int seconds, int price)
    {
        using var economy = new EconomyFixture();

        Assert.Equal(price, EconomyCalls.RushPrice(economy.Stamina, seconds));
        // Coins have no rush rate, so their price is 0 for any of these times.
        Assert.Equal(0, EconomyCalls.RushPrice(economy.Coins, seconds));
    }

    [Fact]
    public void A_handle_of_an_earlier_run_is_refused_and_the_state_is_left_alone()
    {
        using var economy = new EconomyFixture();
        // Kept in a local because economy.Coins would look up the new run's handle after the
        // restart.
        nint old = economy.Coins;
        economy.StartRun(EconomyFixture.Start);

        Assert.Equal(0, EconomyCalls.Award(old, 10));

        Assert.Equal(200, EconomyCalls.Balance(economy.Coins));
        Assert.True(economy.Host.Reported("no longer running"));
    }
}
