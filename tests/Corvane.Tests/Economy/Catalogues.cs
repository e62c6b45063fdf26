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

    /// <summary>
    /// Gold; a bat used up by games, a rewind used without a unit, a timed pass and a badge that is not
    /// consumed; the root "Kit" with one slot per group and a second inventory "Locker".
    /// </summary>
    public const string Items = """
        {
          "currencies": [ { "id": "Gold", "type": "GameCurrency", "initialBalance": 100, "rushPricePerMinute": 60 } ],
          "items": [
            { "id": "Bat", "group": "Bats", "price": { "currency": "Gold", "amount": 40 }, "consumableLife": 2, "consumptionUnit": "Games",
              "performanceData": [1100, 1000, 5000] },
            { "id": "Rewind", "group": "Rewinds", "price": { "currency": "Gold", "amount": 5 }, "consumableLife": 1, "multipleOwnership": true },
            { "id": "Pass", "group": "Passes", "consumableLife": 90, "consumptionUnit": "_Minutes_", "deliverySeconds": 30, "rushCurrency": "Gold" },
            { "id": "Badge", "group": "Badges", "price": { "currency": "Gold", "amount": 500 } }
          ],
          "inventories": [
            { "id": "Kit", "slots": [
              { "id": "BatSlot-0", "group": "Bats", "defaultItem": "Bat" },
              { "id": "RewindSlot-0", "group": "Rewinds" },
              { "id": "PassSlot-0", "group": "Passes" }
            ] },
            { "id": "Locker", "slots": [ { "id": "LockerBat", "group": "Bats" } ] }
          ]
        }
        """;

    /// <summary>
    /// Gold, a bat and a feature; rewards of gold and of the bat; three levels from 0, 100 and 250 XP, the
    /// second giving 50 Gold and the bat, the third 10 XP.
    /// </summary>
    public const string Rewards = """
        {
          "currencies": [ { "id": "Gold", "type": "GameCurrency", "initialBalance": 100 } ],
          "items": [ { "id": "Bat", "group": "Bats", "price": { "currency": "Gold", "amount": 40 }, "levelAvailableAt": 2 } ],
          "inventories": [ { "id": "Kit", "slots": [ { "id": "BatSlot-0", "group": "Bats" } ] } ],
          "features": [ { "id": "NoAdverts" } ],
          "rewards": [
            { "id": "Starter_Gold", "currency": { "currency": "Gold", "amount": 25 } },
            { "id": "Starter_Bat", "item": "Bat" }
          ],
          "xpLevels": [
            { "id": "Rookie", "xp": 0 },
            { "id": "Regular", "xp": 100, "bonuses": [ { "currency": { "currency": "Gold", "amount": 50 } }, { "item": "Bat" } ] },
            { "id": "Star", "xp": 250, "bonuses": [ { "xp": 10 } ] }
          ]
        }
        """;

    /// <summary>Gold 100; a bat at 80 and a glove at 60; in group "Daily" a low-priority bat sale at 50 and a highest-priority glove sale at 45.</summary>
    public const string FlashSales = """
        {
          "currencies": [ { "id": "Gold", "type": "GameCurrency", "initialBalance": 100 } ],
          "items": [
            { "id": "Bat", "group": "Bats", "price": { "currency": "Gold", "amount": 80 } },
            { "id": "Glove", "group": "Gloves", "price": { "currency": "Gold", "amount": 60 } }
          ],
          "inventories": [ { "id": "Kit", "slots": [ { "id": "BatSlot-0", "group": "Bats" }, { "id": "GloveSlot-0", "group": "Gloves" } ] } ],
          "flashSales": [
            { "id": "BatDeal", "group": "Daily", "item": "Bat", "offerPrice": 50, "priority": 1 },
            { "id": "GloveDeal", "group": "Daily", "item": "Glove", "offerPrice": 45, "priority": 4 }
          ]
        }
        """;
}
