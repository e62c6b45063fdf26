namespace Game.Tests.Frontend;

/// <summary>The shell's small economy with a store (a cash pack, a store bat), the energy refill for cash and the two unlocks.</summary>
internal static class StoreEconomy
{
    public static readonly string Catalogue = ShellEconomyRun.Catalogue
        .Replace(
            "\"items\": [",
            """
            "items": [
              { "id": "SurvivorUnlock", "group": "Unlocks", "price": { "currency": "Cash", "amount": 500 } },
              { "id": "SeasonUnlock", "group": "Unlocks", "price": { "currency": "Cash", "amount": 2000 }, "multipleOwnership": true },
            """,
            StringComparison.Ordinal)
        .Replace(
            "\"keyValues\": []",
            """
            "exchanges": [
              { "id": "Refill", "given": { "currency": "Energy", "amount": 5 }, "taken": { "currency": "Cash", "amount": 100 } }
            ],
            "storePurchases": [
              { "id": "CashPack", "kind": "Currency", "price": "$0.99", "priceValue": 0.99, "currency": { "currency": "Cash", "amount": 1000 } },
              { "id": "LongBatPack", "kind": "Item", "price": "$1.99", "priceValue": 1.99, "item": "LongBat" }
            ],
            "keyValues": []
            """,
            StringComparison.Ordinal);

    /// <summary>The same with a second bat slot whose id is the bats' group id.</summary>
    public static readonly string WithGroupSlot = Catalogue.Replace(
        "{ \"id\": \"BatSlot-0\", \"group\": \"Bats\" },",
        "{ \"id\": \"BatSlot-0\", \"group\": \"Bats\" }, { \"id\": \"Bats\", \"group\": \"Bats\" },",
        StringComparison.Ordinal);
}
