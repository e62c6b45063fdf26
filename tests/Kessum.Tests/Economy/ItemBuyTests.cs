/*
 * Covers item definitions and the two ways to obtain an item, buying and gifting, against the
 * small catalogue in ItemFixture. ItemCalls looks definitions up by id and returns the new item's
 * handle, while the fixture supplies the "Bag" inventory, its slots and the recorded events.
 * Refusals are checked as closely as successes: balances, events and the state file on disk must
 * all stay as they were.
 */
namespace Kessum.Tests.Economy;

public unsafe class ItemBuyTests
{
    [Fact]
    public void A_definition_answers_its_catalogue_fields_and_lends_its_performance_figures()
    {
        using var items = new ItemFixture();
        nint club = ItemCalls.Info("Club");

        Assert.Equal("Club", ItemCalls.Text("kxEconomyVirtualItemInfo_getID", club));
        Assert.Equal("Clubs", ItemCalls.Text("kxEconomyVirtualItemInfo_getItemGroupID", club));
        Assert.Equal("Games", ItemCalls.Text("kxEconomyVirtualItemInfo_getConsumptionUnits", club));
        Assert.Equal(items.Coins, ItemCalls.Pointer("kxEconomyVirtualItemInfo_getPurchaseCurrency", club));
        Assert.Equal(100, ItemCalls.Int("kxEconomyVirtualItemInfo_getPurchaseCurrencyAmount", club));
        Assert.Equal(3, ItemCalls.Int("kxEconomyVirtualItemInfo_getConsumableLife", club));
        Assert.Equal(1, ItemCalls.Int("kxEconomyVirtualItemInfo_getInventorySlotCount", club));
        int[]? figures = ItemCalls.PerformanceData(club);
        Assert.NotNull(figures);
        Assert.Equal([1100, 900, 7000], figures);
        // Token has no performanceData in the catalogue, which comes back as a null pointer rather
        // than an empty array.
        Assert.Null(ItemCalls.PerformanceData(ItemCalls.Info("Token")));
        // The catalogue has no "Bat", and an unknown id gives a null handle.
        Assert.Equal(0, ItemCalls.Info("Bat"));
        Assert.Equal(120, ItemCalls.Int("kxEconomyVirtualItemInfo_getDeliveryTime", ItemCalls.Info("Parcel")));
        Assert.Equal(items.Coins, ItemCalls.Pointer("kxEconomyVirtualItemInfo_getRushCurrency", ItemCalls.Info("Parcel")));
    }

    /// <summary>
    /// Each refusal fails a different gate: Pricey costs 1000 against 200 Coins, Gated needs level
    /// 3, Parcel is not on sale, Pass has no price, and a second Club is not allowed. Owning
    /// BigClub does not block Club although they share a group, and Token may be owned more than
    /// once. Its price of 1 Ticket is still on hand, because the first Token was a gift.
    /// </summary>
    [Theory]
    [InlineData("Club", null, true)]
    [InlineData("Pricey", null, false)]
    [InlineData("Gated", null, false)]
    [InlineData("Parcel", null, false)]
    [InlineData("Pass", null, false)]
    [InlineData("Club", "Club", false)]
    [InlineData("Club", "BigClub", true)]
    [InlineData("Token", "Token", true)]
    public void Can_buy_needs_the_price_on_hand_a_sale_the_level_and_no_second_single_item(string item, string? alreadyGiven, bool expected)
    {
        using var items = new ItemFixture();
        if (alreadyGiven is not null)
        {
            Assert.True(ItemCalls.Gift(alreadyGiven, items.Bag).Ok);
        }

        Assert.Equal(expected, ItemCalls.CanBuy(ItemCalls.Info(item), items.Bag));
    }

    [Fact]
    public void A_buy_pays_then_grants_and_equips_into_the_empty_slot_of_its_group()
    {
        using var items = new ItemFixture();

        (bool ok, nint club) = ItemCalls.Buy("Club", items.Bag);

        Assert.True(ok);
        Assert.Equal(100, EconomyCalls.Balance(items.Coins));
        // autoEquip is on by default in ItemCalls.Buy, and ClubSlot-0 is the slot for the group
        // "Clubs", so the new club goes straight into it.
        Assert.Equal(club, ItemCalls.Current(items.Slot("ClubSlot-0")));
        Assert.Equal(1, ItemCalls.Int("kxEconomyVirtualItem_isEquipped", club));
        Assert.Equal(ItemCalls.Info("Club"), ItemCalls.Pointer("kxEconomyVirtualItem_getInfo", club));
        Assert.Equal(items.Bag, ItemCalls.Pointer("kxEconomyVirtualItem_getInventory", club));
        Assert.Equal(3, ItemCalls.Life(club));
        // Both events carry the handle of the new item. ItemFixture has already taken its callback
        // base off the ids, so 27 and 28 are the event numbers as registered.
        Assert.Equal([(27, club), (28, club)], ItemFixture.Events);
        Assert.Equal([(items.Coins, 200L, 100L)], items.Economy.BalanceEvents);
    }

    [Fact]
    public void A_refused_buy_changes_nothing_raises_nothing_and_leaves_the_out_pointer_zero()
    {
        using var items = new ItemFixture();
        // The state file may not exist yet, which is recorded as null. The comparison at the end
        // then also fails if the refused buy creates the file.
        byte[]? before = File.Exists(items.Economy.StateFile) ? File.ReadAllBytes(items.Economy.StateFile) : null;

        (bool ok, nint item) = ItemCalls.Buy("Pricey", items.Bag);

        Assert.False(ok);
        Assert.Equal(0, item);
        Assert.Equal(200, EconomyCalls.Balance(items.Coins));
        Assert.Empty(ItemFixture.Events);
        Assert.Empty(items.Economy.BalanceEvents);
        Assert.Equal(before, File.Exists(items.Economy.StateFile) ? File.ReadAllBytes(items.Economy.StateFile) : null);
    }

    [Fact]
    public void A_gift_is_free_and_passes_the_level_gate_only_when_told_to()
    {
        using var items = new ItemFixture();

        // Gated needs level 3, which a fresh economy has not reached, so being free is not enough
        // to get past the gate.
        Assert.False(ItemCalls.Gift("Gated", items.Bag).Ok);
        Assert.True(ItemCalls.Gift("Gated", items.Bag, overrideDependency: true).Ok);
        // A price of 1000 against 200 Coins does not matter for a gift, and the balance below
        // stays at 200.
        Assert.True(ItemCalls.Gift("Pricey", items.Bag).Ok);

        Assert.Equal(200, EconomyCalls.Balance(items.Coins));
    }

    [Fact]
    public void Groups_are_listed_in_catalogue_order_with_their_definitions()
    {
        using var items = new ItemFixture();

        Assert.Equal(4, ((delegate* unmanaged<int>)Calls.Entry("kxEconomyVirtualItemInfo_getGroupCount"))());
        Assert.Equal("Clubs", System.Runtime.InteropServices.Marshal.PtrToStringUTF8(((delegate* unmanaged<int, nint>)Calls.Entry("kxEconomyVirtualItemInfo_getGroupIDByIndex"))(0)));
        // The four groups have indexes 0 to 3, so 4 is the first one past the end and gives a null
        // pointer.
        Assert.Equal(0, ((delegate* unmanaged<int, nint>)Calls.Entry("kxEconomyVirtualItemInfo_getGroupIDByIndex"))(4));
        using var clubs = new Utf8("Clubs");
        Assert.Equal(4, ((delegate* unmanaged<nint, int>)Calls.Entry("kxEconomyVirtualItemInfo_getVirtualItemInfoCountInGroup"))(clubs));
        // Index 1 within the group follows catalogue order as well: Club, BigClub, Gated, Pricey.
        Assert.Equal(ItemCalls.Info("BigClub"), ((delegate* unmanaged<nint, int, nint>)Calls.Entry("kxEconomyVirtualItemInfo_getVirtualItemInfoByGroupAndIndex"))(clubs, 1));
    }
}
