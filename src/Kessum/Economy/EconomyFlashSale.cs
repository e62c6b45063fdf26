/*
 * Ties an offer definition to the live item it discounts; EconomyFlashSales builds and registers
 * the sales, and EconomyEngine.BuyFlashSale checks affordability here before it charges the offer
 * price.
 */
using Kessum.Economy.Catalogue;
using Kessum.Memory;
using Kessum.Objects;

namespace Kessum.Economy;

/// <summary>A discounted offer of one priced item, in the item's own price currency.</summary>
public sealed class EconomyFlashSale : KessumObject
{
    internal EconomyFlashSale(FlashSaleDefinition definition, EconomyItemInfo item)
        : base(KessumClassType.FlashSale)
    {
        Definition = definition;
        Item = item;
        Utf8Id = KessumHeap.CopyInUtf8(definition.Id, $"id of flash sale {definition.Id}");
        Utf8Group = KessumHeap.CopyInUtf8(definition.Group, $"group of flash sale {definition.Id}");
    }

    public FlashSaleDefinition Definition { get; }

    public string Id => Definition.Id;

    internal EconomyItemInfo Item { get; }

    /// <summary>
    /// Compares with the live balance, so check and payment belong under one hold of the economy's
    /// lock; Move itself checks no range.
    /// </summary>
    internal bool CanAfford => Item.PriceCurrency!.Balance >= Definition.OfferPrice;

    /// <summary>How much below the item's own price the offer is, in percent.</summary>
    internal float DiscountPercentage
    {
        get
        {
            long price = Item.Definition.Price!.Amount;
            // A price of 200 offered at 150 gives 25; a zero price gives 0 instead of dividing by
            // zero.
            return price == 0 ? 0f : (float)((price - Definition.OfferPrice) * 100.0 / price);
        }
    }

    internal nint Utf8Id { get; private set; }

    internal nint Utf8Group { get; private set; }

    protected override void FreeStorage()
    {
        KessumHeap.Free(Utf8Id);
        KessumHeap.Free(Utf8Group);
        // Zeroed so that neither property keeps a freed address.
        Utf8Id = 0;
        Utf8Group = 0;
    }
}
