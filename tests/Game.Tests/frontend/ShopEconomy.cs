using Game;

namespace Game.Tests.Frontend;

/// <summary>The store economy with unlimited energy on sale and a number of the cash shop's packs, each bigger than the last.</summary>
internal static class ShopEconomy
{
    /// <summary>The menu's cash packs, then more than the shop has rows for.</summary>
    public static readonly string[] PackIds = [.. MenuPopups.CashPacks, "CashHuge", "CashGiant"];

    /// <param name="firstPackAmount">What the first pack gives instead of its usual amount.</param>
    public static string Catalogue(int cashPacks = 4, long? firstPackAmount = null) => StoreEconomy.Catalogue.Replace(
        "\"storePurchases\": [",
        "\"storePurchases\": [\n" + string.Concat(PackIds.Take(cashPacks).Select((id, i) => Pack(id, i, i == 0 ? firstPackAmount ?? Amount(0) : Amount(i)))) +
        """{ "id": "UnlimitedEnergy24", "kind": "Item", "price": "$1.99", "priceValue": 1.99, "item": "UnlimitedEnergy" },""" + "\n",
        StringComparison.Ordinal);

    /// <summary>The cash pack i gives: 1000 for the first, 2000 for the second and so on.</summary>
    public static long Amount(int pack) => 1000L * (pack + 1);

    public static string Price(int pack) => $"${pack + 2}.99";

    private static string Pack(string id, int i, long amount) =>
        $$"""{ "id": "{{id}}", "kind": "Currency", "price": "{{Price(i)}}", "priceValue": {{i + 2}}.99, "currency": { "currency": "Cash", "amount": {{amount}} } },""" + "\n";
}
