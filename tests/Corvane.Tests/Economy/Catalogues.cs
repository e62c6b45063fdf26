namespace Corvane.Tests.Economy;

/// <summary>Small catalogues that show one behaviour each.</summary>
internal static class Catalogues
{
    public const string Empty = "{}";

    /// <summary>Gold, and Fuel that regenerates every 300 s; a rush costs one Fuel per second.</summary>
    public const string TwoCurrencies = """
        {
          "currencies": [
            { "id": "Gold", "type": "GameCurrency", "initialBalance": 100 },
            { "id": "Fuel", "type": "Energy", "initialBalance": 3, "rushPricePerMinute": 60,
              "regeneration": { "seconds": 300, "amount": 1, "maximum": 3 } }
          ],
          "exchanges": [
            { "id": "Refuel", "given": { "currency": "Fuel", "amount": 3 }, "taken": { "currency": "Gold", "amount": 40 } }
          ],
          "keyValues": [ { "key": "first", "value": 1 }, { "key": "last", "value": 1250 } ]
        }
        """;
}
