using Kessum.Economy.Catalogue;
using Kessum.Objects;

namespace Kessum.Economy;

/// <summary>
/// The catalogue's flash sales. A sale can be offered while the root inventory may receive its item (the
/// level gate unless overridden, and single ownership); a group's preferred sale is the one of highest
/// priority that can be offered, the earlier in the catalogue on a tie. Callers hold the economy's lock.
/// </summary>
internal sealed class EconomyFlashSales
{
    private readonly List<EconomyFlashSale> sales = new();
    private readonly EconomyItems items;

    public EconomyFlashSales(EconomyCatalogue catalogue, EconomyItems items)
    {
        this.items = items;
        foreach (FlashSaleDefinition d in catalogue.FlashSales)
        {
            var sale = new EconomyFlashSale(d, items.Find(d.Item)!);
            KessumHandles.Register(sale);
            sales.Add(sale);
        }
    }

    public EconomyFlashSale Sale(nint handle) =>
        KessumHandles.Get<EconomyFlashSale>(handle) is var sale && sales.Contains(sale)
            ? sale
            : throw new KessumMisuseException($"flash sale 0x{handle:X} belongs to an economy that is no longer running");

    public bool CanBeOffered(EconomyFlashSale sale, bool overrideDependency) =>
        items.Root is { } root && items.MayReceive(sale.Item, root, overrideDependency);

    public EconomyFlashSale? Preferred(string group, bool overrideDependency) =>
        sales.Where(s => s.Definition.Group == group && CanBeOffered(s, overrideDependency))
            .OrderByDescending(s => s.Definition.Priority)
            .FirstOrDefault();
}
