/*
 * Covers choosing and buying flash sales in a group. The collection hands out the preferred sale,
 * and buying it pays the offer price, puts the item in the given inventory and makes the group's
 * next sale the preferred one. The FlashSales catalogue holds a bat deal at 50 and a glove deal at
 * 45, against 100 Gold.
 */
using Corvane.Economy;

namespace Corvane.Tests.Economy;

public class FlashSaleTests
{
    [Fact]
    public void With_no_flash_sales_a_group_raises_the_not_found_error_naming_the_group()
    {
        using var economy = new EconomyHarness(Catalogues.Empty);

        var error = Assert.Throws<ArgumentException>(() => FlashSaleInfoCollection.GetPreferredFlashSale("Daily", false));

        Assert.Equal("groupID", error.ParamName);
        Assert.StartsWith("Object with ID Daily was not found.", error.Message);
    }

    [Fact]
    public void The_preferred_sale_is_the_highest_priority_one_and_stays_one_object()
    {
        using var economy = new EconomyHarness(Catalogues.FlashSales);

        FlashSaleInfo sale = FlashSaleInfoCollection.GetPreferredFlashSale("Daily", false);

        Assert.Same(sale, FlashSaleInfoCollection.GetPreferredFlashSale("Daily", false));
        // Priority 4 in the catalogue maps to Highest and beats the bat deal's 1.
        Assert.Equal(("GloveDeal", "Daily", FlashSaleInfo.FlashSalePriority.Highest), (sale.ID, sale.GroupID, sale.Priority));
        Assert.Equal(1, economy.Calls("kxEconomyFlashSaleInfo_getID"));
        Assert.Same(sale.OfferItem!.PurchaseCurrency.Currency, sale.OfferPrice.Currency);
        Assert.Equal(45, sale.OfferPrice.Amount);
        // The glove normally costs 60, so 15 off is 25 percent.
        Assert.Equal(25f, sale.DiscountPercentage);
        Assert.True(sale.CanAfford);
    }

    [Fact]
    public void Buying_pays_the_offer_price_hands_out_the_owned_item_and_raises_no_item_buy_event_then_the_next_sale_is_preferred()
    {
        using var economy = new EconomyHarness(Catalogues.FlashSales);
        Currency gold = CurrencyCollection.GetCurrency("Gold")!;
        int buyEvents = 0;
        VirtualItem.Events.OnBuy += _ => buyEvents++;
        FlashSaleInfo glove = FlashSaleInfoCollection.GetPreferredFlashSale("Daily", false);

        Assert.True(glove.Buy(out VirtualItem? bought, InventoryCollection.Root!, overwrite: false, autoEquip: true, overrideDependency: false));

        // 100 - 45 = 55, so the offer price was charged and not the usual 60.
        Assert.Equal(55, gold.Balance);
        Assert.Equal("Glove", bought!.Info!.ID);
        Assert.Equal(0, buyEvents);
        Assert.False(glove.CanBeOffered(false));
        Assert.Equal("BatDeal", FlashSaleInfoCollection.GetPreferredFlashSale("Daily", false).ID);
        // The remaining 55 Gold still covers the bat offer of 50, though not its usual price of
        // 80.
        Assert.True(FlashSaleInfoCollection.GetPreferredFlashSale("Daily", false).CanAfford);
        // The 55 Gold would cover another 45, so this refusal comes from the glove being owned
        // already and not from the balance.
        Assert.False(glove.Buy(out VirtualItem? none, InventoryCollection.Root!, false, true, false));
        Assert.Null(none);
    }
}
