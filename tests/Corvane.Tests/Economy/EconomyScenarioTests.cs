/*
 * Plays longer stories on the shipped catalogue, across an app restart on the same disk. Expected
 * values are computed from the properties the currencies report, so they follow the catalogue's
 * prices and amounts. RunAgain ends the first run and resets the static caches, so currencies must
 * be fetched again after it.
 */
using Corvane.Economy;

namespace Corvane.Tests.Economy;

public class EconomyScenarioTests
{
    private const double T0 = EconomyHarness.T0;

    [Fact]
    public void Energy_spent_before_closing_the_app_comes_back_three_steps_later()
    {
        using var economy = new EconomyHarness();
        Currency energy = CurrencyCollection.GetCurrency("Energy");
        int step = (int)energy.RegenerationTime.TotalSeconds;
        energy.DeductCurrency(energy.Balance);

        // Nothing ran in between, so the three units are credited for time spent closed.
        economy.RunAgain(T0 + (3 * step));
        energy = CurrencyCollection.GetCurrency("Energy");

        Assert.Equal(3 * energy.RegenerationAmount, energy.Balance);
        // The restart falls exactly on a step, so a full period remains until the next one.
        Assert.Equal(TimeSpan.FromSeconds(step), energy.NextRegenerateTime);
    }

    [Fact]
    public void Awards_spending_regeneration_and_a_refill_are_read_back_from_disk_by_a_second_run()
    {
        using var economy = new EconomyHarness();
        long cashSeen = -1;
        Currency cash = CurrencyCollection.GetCurrency("Cash");
        Currency.Events.OnBalanceChange += (currency, _, newBalance) =>
        {
            // Refill also raises an event for Energy; the filter keeps only the last Cash balance.
            if (currency == cash)
            {
                cashSeen = newBalance;
            }
        };
        Currency energy = CurrencyCollection.GetCurrency("Energy");
        long startCash = cash.Balance;
        int maximum = energy.RegenerationMaximum;

        cash.AwardCurrency(250, false);
        // Emptying the balance lets the next check equal a single regeneration amount.
        energy.DeductCurrency(maximum);
        EconomyHarness.SetClock(T0 + energy.RegenerationTime.TotalSeconds);
        economy.Step(15);
        Assert.Equal(energy.RegenerationAmount, energy.Balance);

        CurrencyExchange refill = energy.CurrencyExchanges.Single(e => e!.ID == "Refill")!;
        long price = refill.TakenCurrency.Amount;
        Assert.True(refill.Buy());
        economy.Step();

        long cashAfter = startCash + 250 - price;
        long energyAfter = energy.RegenerationAmount + refill.GivenCurrency.Amount;
        Assert.Equal((cashAfter, energyAfter, cashAfter), (cash.Balance, energy.Balance, cashSeen));

        // The argument is evaluated before the call, while the old energy object still belongs to
        // a live run.
        economy.RunAgain(T0 + energy.RegenerationTime.TotalSeconds + 1);

        Assert.Equal(cashAfter, CurrencyCollection.GetCurrency("Cash").Balance);
        Assert.Equal(energyAfter, CurrencyCollection.GetCurrency("Energy").Balance);
    }
}
