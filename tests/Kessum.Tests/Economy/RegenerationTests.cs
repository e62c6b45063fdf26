/*
 * Follows a regenerating currency as the fixture's clock is moved by hand. Stamina starts full at
 * 5, so each test first deducts some, which starts the countdown, then sets the clock relative to
 * T0 and checks balance, events and seconds to the next step. Due steps are taken when a balance
 * is read, on the core tick, or at the start of a new run.
 */
namespace Kessum.Tests.Economy;

public unsafe class RegenerationTests
{
    private const double T0 = EconomyFixture.Start;
    private const int Step = EconomyFixture.Step;

    [Fact]
    public void A_full_currency_does_not_regenerate_until_it_drops_below_the_maximum()
    {
        using var economy = new EconomyFixture();

        Assert.Equal(0, EconomyCalls.Int("kxEconomyCurrency_getWillRegenerate", economy.Stamina));
        Assert.Equal(0, EconomyCalls.NextRegenerate(economy.Stamina));
        EconomyCalls.Deduct(economy.Stamina, 2);

        Assert.Equal(1, EconomyCalls.Int("kxEconomyCurrency_getWillRegenerate", economy.Stamina));
        Assert.Equal(Step, EconomyCalls.NextRegenerate(economy.Stamina));
        EconomyFixture.SetClock(T0 + 100.5);
        // The clock stands on a half second while the answer is a whole number, so this also pins
        // how the remainder is rounded.
        Assert.Equal(200, EconomyCalls.NextRegenerate(economy.Stamina));
    }

    [Fact]
    public void Each_step_adds_the_amount_and_reports_regeneration_then_the_balance()
    {
        using var economy = new EconomyFixture();
        nint stamina = economy.Stamina;
        EconomyCalls.Deduct(stamina, 3);

        // One second early nothing is added; at exactly T0 + Step the step counts as due.
        EconomyFixture.SetClock(T0 + Step - 1);
        Assert.Equal(2, EconomyCalls.Balance(stamina));
        EconomyFixture.SetClock(T0 + Step);
        Assert.Equal(3, EconomyCalls.Balance(stamina));

        Assert.Equal([(stamina, 3L)], economy.RegenerateEvents);
        Assert.Equal([(stamina, 5L, 2L), (stamina, 2L, 3L)], economy.BalanceEvents);
        // 3 is still below the maximum, so a full new wait begins at the moment the step was
        // taken.
        Assert.Equal(Step, EconomyCalls.NextRegenerate(stamina));
    }

    [Fact]
    public void The_core_tick_takes_steps_due_without_anyone_reading_a_balance()
    {
        using var economy = new EconomyFixture();
        EconomyCalls.Deduct(economy.Stamina, 1);
        EconomyFixture.SetClock(T0 + Step);

        ((delegate* unmanaged<float, void>)Calls.Entry("eventManager_coreUpdate"))(0.2f);

        Assert.Single(economy.RegenerateEvents);
    }

    [Fact]
    public void Regeneration_stops_at_the_maximum_but_an_award_may_go_above_it()
    {
        using var economy = new EconomyFixture();
        nint stamina = economy.Stamina;
        EconomyCalls.Deduct(stamina, 2);

        // Ten steps are due but only two fit, 3 + 2 = 5, so only two events are raised.
        EconomyFixture.SetClock(T0 + (10 * Step));
        Assert.Equal(5, EconomyCalls.Balance(stamina));
        Assert.Equal(2, economy.RegenerateEvents.Count);
        Assert.Equal(0, EconomyCalls.Int("kxEconomyCurrency_getWillRegenerate", stamina));

        // The award lifts 5 to 9. Ten more steps of time then neither add to it nor pull it back
        // to the maximum.
        EconomyCalls.Award(stamina, 4);
        EconomyFixture.SetClock(T0 + (20 * Step));
        Assert.Equal(9, EconomyCalls.Balance(stamina));
        Assert.Equal(2, economy.RegenerateEvents.Count);
    }

    [Fact]
    public void Steps_missed_while_the_app_was_closed_are_caught_up_at_the_next_start()
    {
        using var economy = new EconomyFixture();
        EconomyCalls.Deduct(economy.Stamina, 5);
        Calls.Void("destroyPlugin");

        // Three whole steps raise 0 to 3, and the 10 seconds left over count towards the fourth,
        // which leaves Step - 10 to wait.
        economy.StartRun(T0 + (3 * Step) + 10);

        Assert.Equal(3, EconomyCalls.Balance(economy.Stamina));
        Assert.Equal(Step - 10, EconomyCalls.NextRegenerate(economy.Stamina));
    }

    [Fact]
    public void A_clock_set_back_never_makes_the_wait_longer_than_one_step()
    {
        using var economy = new EconomyFixture();
        EconomyCalls.Deduct(economy.Stamina, 1);

        // Sets the clock back by one day. The wait is held at one Step instead of growing by
        // 86,400 seconds, and the balance stays at 5 - 1 = 4.
        EconomyFixture.SetClock(T0 - 86_400);

        Assert.Equal(Step, EconomyCalls.NextRegenerate(economy.Stamina));
        Assert.Equal(4, EconomyCalls.Balance(economy.Stamina));
    }
}
