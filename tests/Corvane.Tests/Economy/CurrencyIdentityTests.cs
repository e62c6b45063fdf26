/*
 * Guards the rule that a native currency has one managed Currency object, however it is reached:
 * by ID, by index, by handle or through an event. Tests compare references with Assert.Same and
 * count native calls to see which answers come from a cache. They also fix what is not cached:
 * failed lookups, a count of zero and balances. The static caches are reset when EconomyHarness is
 * built, so the call counts start fresh in each test.
 */
using Corvane.Economy;
using Corvane.Helpers;
using NativeCollection = Corvane.Native.Economy.CurrencyCollection;
using NativeCurrency = Corvane.Native.Economy.Currency;

namespace Corvane.Tests.Economy;

public class CurrencyIdentityTests
{
    [Fact]
    public void One_object_per_currency_by_id_index_handle_and_event()
    {
        using var economy = new EconomyHarness(Catalogues.TwoCurrencies);
        var seen = new List<Currency?>();
        Currency.Events.OnBalanceChange += (currency, _, _) => seen.Add(currency);

        Currency fuel = CurrencyCollection.GetCurrency("Fuel");
        // A balance change is needed so that the event hands over its own reference to the
        // currency.
        fuel.DeductCurrency(1);
        economy.Step();

        Assert.Same(fuel, CurrencyCollection.GetCurrency("Fuel"));
        // Fuel is second in the catalogue, hence index 1.
        Assert.Same(fuel, CurrencyCollection.GetCurrency(1));
        Assert.Same(fuel, CurrencyCollection.GetOrSetCurrency(fuel.Ptr));
        Assert.Same(fuel, Assert.Single(seen));
        // Two lookups by ID made one native call; the second was answered from the cache.
        Assert.Equal(1, economy.Calls("kxEconomyCurrency_getCurrencyByID"));
    }

    [Fact]
    public void A_currency_first_met_in_an_event_is_the_one_later_found_by_id()
    {
        using var economy = new EconomyHarness(Catalogues.TwoCurrencies);
        var seen = new List<Currency?>();
        Currency.Events.OnBalanceChange += (currency, _, _) => seen.Add(currency);

        // Straight through the binding, so no wrapper exists before the event.
        NativeCurrency.kxEconomyCurrency_awardCurrency(NativeCollection.kxEconomyCurrency_getCurrencyByIndex(1), 1, 0);
        economy.Step();

        Currency fromEvent = Assert.Single(seen)!;
        Assert.Equal("Fuel", fromEvent.ID);
        Assert.Same(fromEvent, CurrencyCollection.GetCurrency("Fuel"));
        // The wrapper made for the event is already known under its ID, so the lookup by ID never
        // goes native.
        Assert.Equal(0, economy.Calls("kxEconomyCurrency_getCurrencyByID"));
    }

    [Fact]
    public void An_unknown_id_raises_the_not_found_error_and_is_asked_again_next_time()
    {
        using var economy = new EconomyHarness(Catalogues.TwoCurrencies);

        ArgumentException error = Assert.Throws<ArgumentException>(() => CurrencyCollection.GetCurrency("Gems"));
        // Asked twice on purpose: a miss must not be remembered, which the count of two native
        // calls below proves.
        Assert.Throws<ArgumentException>(() => CurrencyCollection.GetCurrency("Gems"));

        Assert.Equal("id", error.ParamName);
        Assert.StartsWith("Object with ID Gems was not found.", error.Message, StringComparison.Ordinal);
        Assert.Equal(2, economy.Calls("kxEconomyCurrency_getCurrencyByID"));
        // A failed lookup leaves later lookups of valid IDs working.
        Assert.Equal("Gold", CurrencyCollection.GetCurrency("Gold").ID);
    }

    [Fact]
    public void Index_equal_to_the_count_raises_the_range_error_with_its_bounds()
    {
        using var economy = new EconomyHarness(Catalogues.TwoCurrencies);

        ArgumentOutOfRangeException error = Assert.Throws<ArgumentOutOfRangeException>(() => CurrencyCollection.GetCurrency(2));

        Assert.Equal("index", error.ParamName);
        Assert.Equal(2, error.ActualValue);
        // With two currencies the message gives the bounds 0 and 1, so the upper one is the last
        // valid index and not the count.
        Assert.StartsWith(string.Format(Exceptions.RangeMessage, 0, 1), error.Message, StringComparison.Ordinal);
        Assert.Throws<ArgumentOutOfRangeException>(() => CurrencyCollection.GetCurrency(-1));
    }

    [Fact]
    public void A_positive_count_is_asked_once()
    {
        using var economy = new EconomyHarness(Catalogues.TwoCurrencies);

        Assert.Equal(2, CurrencyCollection.CurrencyCount);
        // Enumerating needs the count as well, yet the total below stays at one native call.
        Assert.Equal(["Gold", "Fuel"], CurrencyCollection.Currencies.Select(c => c!.ID));

        Assert.Equal(1, economy.Calls("kxEconomyCurrency_getCurrencyCount"));
    }

    [Fact]
    public void A_count_of_zero_is_asked_again_and_index_zero_gives_null_without_making_a_slot()
    {
        using var economy = new EconomyHarness(Catalogues.Empty);

        Assert.Equal(0, CurrencyCollection.CurrencyCount);
        // An empty collection is a special case: index 0 gives null here, where an index equal to
        // a positive count throws.
        Assert.Null(CurrencyCollection.GetCurrency(0));
        Assert.Equal(0, CurrencyCollection.CurrencyCount);
        Assert.Empty(CurrencyCollection.Currencies);

        // Two reads of CurrencyCount, one GetCurrency(0) and one enumeration each ask again, which
        // makes four.
        Assert.Equal(4, economy.Calls("kxEconomyCurrency_getCurrencyCount"));
    }

    [Fact]
    public void The_id_type_and_regenerating_flag_cross_once_and_balances_on_every_read()
    {
        using var economy = new EconomyHarness(Catalogues.TwoCurrencies);
        Currency fuel = CurrencyCollection.GetCurrency("Fuel");

        for (int i = 0; i < 3; i++)
        {
            // Reads the four properties and discards them; only the native calls they cause
            // matter.
            _ = (fuel.ID, fuel.Type, fuel.Regenerates, fuel.Balance);
        }

        Assert.Equal(Currency.CurrencyType.Energy, fuel.Type);
        Assert.True(fuel.Regenerates);
        Assert.Equal(1, economy.Calls("kxEconomyCurrency_getType"));
        Assert.Equal(1, economy.Calls("kxEconomyCurrency_getRegenerates"));
        // Balance is read only in the loop, so three passes give three calls. Another read of it
        // above this line would change the number.
        Assert.Equal(3, economy.Calls("kxEconomyCurrency_getBalance"));
    }
}
