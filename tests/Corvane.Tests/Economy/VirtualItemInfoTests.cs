/*
 * Covers item definitions and their groups as reached through VirtualItemInfoCollection. The
 * collection keeps one managed object per definition, whichever way it is first found, and the
 * native call counts of the harness show when a lookup was answered without native code. The other
 * tests read catalogue fields and pin down how bad ids and indices are handled, which differs
 * between definitions and groups.
 */
using Corvane.Economy;

namespace Corvane.Tests.Economy;

public class VirtualItemInfoTests
{
    [Fact]
    public void A_definition_is_one_object_by_id_by_handle_and_through_its_group()
    {
        using var economy = new EconomyHarness(Catalogues.Items);
        VirtualItemInfo bat = VirtualItemInfoCollection.GetVirtualItemInfo("Bat");

        Assert.Same(bat, VirtualItemInfoCollection.GetVirtualItemInfo("Bat"));
        // The handle lookup makes an object only when none is registered for that handle, so here
        // it must return the one found by id. A zero handle gives null.
        Assert.Same(bat, VirtualItemInfoCollection.GetOrSetVirtualItemInfo(bat.Ptr));
        Assert.Same(bat, VirtualItemInfoCollection.GetVirtualItemInfoGroup("Bats").GetVirtualItemInfo(0));
        Assert.Same(VirtualItemInfoCollection.GetVirtualItemInfoGroup("Bats"), VirtualItemInfoCollection.GetVirtualItemInfoGroup(0));
        Assert.Null(VirtualItemInfoCollection.GetOrSetVirtualItemInfo(0));
    }

    [Fact]
    public void A_definition_first_reached_through_an_owned_item_is_then_found_by_id_without_a_native_call()
    {
        using var economy = new EconomyHarness(Catalogues.Items);
        VirtualItemInfoCollection.GetVirtualItemInfo("Rewind").Buy(out VirtualItem? rewind, InventoryCollection.Root!, false, true);
        // The item is bought first because that needs the definition. The reset then forgets it,
        // so rewind.Info has to reach it again by handle.
        VirtualItemInfoCollection.ResetForTests();
        VirtualItemInfo? info = rewind!.Info;
        // Counted after Info has been read, so that the calls made for the purchase do not matter.
        // An unchanged count below means that the object was registered under its id too.
        int lookups = economy.Calls("kxEconomyVirtualItemInfo_getVirtualItemInfoByID");

        Assert.Same(info, VirtualItemInfoCollection.GetVirtualItemInfo("Rewind"));
        Assert.Equal(lookups, economy.Calls("kxEconomyVirtualItemInfo_getVirtualItemInfoByID"));
    }

    [Fact]
    public void An_unknown_id_raises_the_not_found_error_and_a_later_lookup_still_works()
    {
        using var economy = new EconomyHarness(Catalogues.Items);

        ArgumentException error = Assert.Throws<ArgumentException>(() => VirtualItemInfoCollection.GetVirtualItemInfo("Glove"));

        Assert.Equal("id", error.ParamName);
        Assert.StartsWith("Object with ID Glove was not found.", error.Message, StringComparison.Ordinal);
        // A failed lookup must leave nothing behind that disturbs the next one.
        Assert.Equal("Bat", VirtualItemInfoCollection.GetVirtualItemInfo("Bat").ID);
    }

    /// <summary>
    /// Rewind and Badge both give null, but for different reasons: a rewind is used up without a
    /// unit, while a badge is not consumable at all. A null unit therefore does not show that an
    /// item lasts for ever.
    /// </summary>
    [Theory]
    [InlineData("Pass", "Seconds")]
    [InlineData("Bat", "Games")]
    [InlineData("Rewind", null)]
    [InlineData("Badge", null)]
    public void Consumption_units_map_the_minutes_token_to_seconds_and_a_non_consumable_has_none(string id, string? units)
    {
        using var economy = new EconomyHarness(Catalogues.Items);

        Assert.Equal(units, VirtualItemInfoCollection.GetVirtualItemInfo(id).ConsumptionUnits);
    }

    [Fact]
    public void A_non_consumable_definition_never_asks_for_its_unit()
    {
        using var economy = new EconomyHarness(Catalogues.Items);

        _ = VirtualItemInfoCollection.GetVirtualItemInfo("Badge").ConsumptionUnits;

        // The null for a badge is decided before the native unit getter is reached, hence the
        // count of zero.
        Assert.Equal(0, economy.Calls("kxEconomyVirtualItemInfo_getConsumptionUnits"));
    }

    [Fact]
    public void Fields_price_performance_figures_and_delivery_come_from_the_catalogue()
    {
        using var economy = new EconomyHarness(Catalogues.Items);
        VirtualItemInfo bat = VirtualItemInfoCollection.GetVirtualItemInfo("Bat");
        VirtualItemInfo pass = VirtualItemInfoCollection.GetVirtualItemInfo("Pass");

        Assert.Equal(("Bats", 2, false), (bat.ItemGroupID, bat.ConsumableLife, bat.IsMultipleOwnershipAllowed));
        Assert.Equal((40L, "Gold", false), (bat.PurchaseCurrency.Amount, bat.PurchaseCurrency.Currency!.ID, bat.PurchaseCurrency.IsVariable));
        int[]? first = bat.GamePerformanceData;
        Assert.Equal([1100, 1000, 5000], first!);
        // Each read returns a new array with the same figures, so a caller that changes its array
        // does not affect the next reader. Code that reads the figures often should keep the
        // array.
        Assert.NotSame(first, bat.GamePerformanceData);
        Assert.Null(VirtualItemInfoCollection.GetVirtualItemInfo("Rewind").GamePerformanceData);
        Assert.Equal(TimeSpan.FromSeconds(30), pass.DeliveryTime);
        // On a definition this is the currency object alone; the price in that currency belongs to
        // an owned item that is still waiting. The bat has none, so it gives null.
        Assert.Same(CurrencyCollection.GetCurrency("Gold"), pass.RushCurrency);
        Assert.Null(bat.RushCurrency);
        Assert.False(pass.IsOnSale);
    }

    [Fact]
    public void Groups_by_index_stop_at_the_count_and_an_unknown_group_id_still_gives_one_object()
    {
        using var economy = new EconomyHarness(Catalogues.Items);

        Assert.Equal(4, VirtualItemInfoCollection.VirtualItemGroupCount);
        // Four groups make 0 to 3 valid. On either side the answer is null, whereas an index past
        // the definitions inside a group throws.
        Assert.Null(VirtualItemInfoCollection.GetVirtualItemInfoGroup(-1));
        Assert.Null(VirtualItemInfoCollection.GetVirtualItemInfoGroup(4));
        Assert.Equal(["Bats", "Rewinds", "Passes", "Badges"], VirtualItemInfoCollection.VirtualItemGroups.Select(g => g!.GroupID));
        // An unknown group id is not an error. It gives an empty group that is kept under that id,
        // so a mistyped id shows up only as a count of zero.
        Assert.Same(VirtualItemInfoCollection.GetVirtualItemInfoGroup("Gloves"), VirtualItemInfoCollection.GetVirtualItemInfoGroup("Gloves"));
        Assert.Equal(0, VirtualItemInfoCollection.GetVirtualItemInfoGroup("Gloves").VirtualItemInfoCount);
    }

    [Fact]
    public void A_group_index_past_its_definitions_raises_the_range_error()
    {
        using var economy = new EconomyHarness(Catalogues.Items);

        ArgumentOutOfRangeException error = Assert.Throws<ArgumentOutOfRangeException>(() => VirtualItemInfoCollection.GetVirtualItemInfoGroup("Bats").GetVirtualItemInfo(1));

        Assert.Equal("index", error.ParamName);
        // The upper bound in the message is the count minus one. "Bats" holds a single definition,
        // so the range reads 0 - 0.
        Assert.StartsWith("Value should be in the range 0 - 0 inclusive.", error.Message, StringComparison.Ordinal);
    }
}
