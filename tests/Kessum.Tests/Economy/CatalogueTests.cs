/*
 * Runs CatalogueLoader.Load over the shipped catalogue and over small faulty ones. The tests of
 * the shipped file pin ids, values and orderings in it, so a change to the game data can fail
 * them. The two theories write each JSON text to a temporary file and expect a CatalogueException
 * whose message starts with that path and contains a given fragment. The last test goes through
 * whole economy runs instead, to see what a refused catalogue does to state already on disk.
 */
using Kessum.Economy.Catalogue;

namespace Kessum.Tests.Economy;

public class CatalogueTests
{
    /// <summary>
    /// Built from the folder of the test binaries, not the working directory, so the data folder
    /// has to be present in the build output.
    /// </summary>
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "data", CatalogueLoader.FileName);

    [Fact]
    public void The_shipped_catalogue_loads_with_the_game_currencies_refill_and_tuning_keys()
    {
        EconomyCatalogue catalogue = CatalogueLoader.Load(Shipped);

        // Single throws on none or on two, so this line also requires exactly one currency of type
        // Energy.
        CurrencyDefinition energy = catalogue.Currencies.Single(c => c.Type == CurrencyType.Energy);
        Assert.Contains(catalogue.Currencies, c => c.Id == "Cash" && c.Type == CurrencyType.GameCurrency);
        Assert.NotNull(energy.Regeneration);
        // The refill is tied to whatever id the Energy currency has, while "Cash" is fixed by
        // name.
        Assert.Contains(catalogue.Exchanges, e => e.Id == "Refill" && e.Given.Currency == energy.Id && e.Taken.Currency == "Cash");
        // ToDictionary throws on a repeated key, so a duplicate fails here before any value is
        // compared.
        Dictionary<string, int> keys = catalogue.KeyValues.ToDictionary(k => k.Key, k => k.Value);
        Assert.Equal(51, keys["rewindPercentage"]);
        Assert.Equal(30, keys["survivorUnlockLevel"]);
        Assert.Equal(5, keys["rewindDuration"]);
    }

    [Fact]
    public void The_shipped_bats_rise_in_power_price_and_games_and_the_first_is_within_reach_of_a_new_player()
    {
        EconomyCatalogue catalogue = CatalogueLoader.Load(Shipped);
        // The expected ranking from weakest to strongest. The neighbour checks below follow this
        // array, not the order of the catalogue, so a new bat must be inserted at its rank.
        string[] order = ["Bat1", "Bat2", "Bat3", "Bat4", "Bat5", "Bat8", "Bat9", "Bat11"];

        ItemDefinition[] bats = [.. order.Select(id => catalogue.Items.Single(i => i.Id == id))];

        // PerformanceData must hold 8 entries, which makes index 7, read below, the last one.
        Assert.All(bats, b => Assert.Equal(("Bats", "Games", 8, "Cash"), (b.Group, b.ConsumptionUnit, b.PerformanceData!.Length, b.Price!.Currency)));
        // Zip pairs each bat with its successor and stops at the shorter sequence: 8 bats give 7
        // pairs, from (Bat1, Bat2) to (Bat9, Bat11).
        Assert.All(bats.Zip(bats[1..]), p =>
        {
            Assert.True(p.Second.Price!.Amount > p.First.Price!.Amount);
            // Neighbours may tie on life, while price and the last performance value must strictly
            // rise.
            Assert.True(p.Second.ConsumableLife >= p.First.ConsumableLife);
            Assert.True(p.Second.PerformanceData![7] > p.First.PerformanceData![7]);
        });
        long start = catalogue.Currencies.Single(c => c.Id == "Cash").InitialBalance;
        // Both bounds are inclusive. With a starting balance of 100 the first bat could cost 101
        // to 300: just out of reach at the start, but at most three times what the player begins
        // with.
        Assert.InRange(bats[0].Price!.Amount, start + 1, start * 3);
        SlotDefinition[] rootSlots = catalogue.Inventories[0].Slots;
        foreach ((string slot, string item) in new[] { ("BatSlot-0", "Bat1"), ("UnlimitedEnergySlot-0", "UnlimitedEnergy"), ("RewindSlot-0", "RewindWithRewinds"), ("SurvivorTeamSlot-0", "SurvivorSwitchTeam") })
        {
            // An item can only be equipped in a slot of its own group, so each of these pairs must
            // agree or the item could not go into that slot.
            Assert.Equal(catalogue.Items.Single(i => i.Id == item).Group, rootSlots.Single(s => s.Id == slot).Group);
        }
    }

    /// <summary>
    /// Each row holds a catalogue and a fragment of the message it must cause. Entries are named by
    /// list, zero-based index and quoted id, so the second of two currencies called A is
    /// "currencies[1] 'A'"; a missing id leaves only the index. The two reward rows with 2 and 0
    /// gifts bound the rule of exactly one from both sides.
    /// </summary>
    [Theory]
    [InlineData("""{ "currencies": [ { "id": "A" }, { "id": "A" } ] }""", "currencies[1] 'A': the id is used twice")]
    [InlineData("""{ "currencies": [ { "id": "" } ] }""", "currencies[0]: the id is missing")]
    [InlineData("""{ "currencies": [ { "id": "A", "initialBalance": -1 } ] }""", "currencies[0] 'A': initialBalance -1 is negative")]
    [InlineData("""{ "currencies": [ { "id": "A", "regeneration": { "seconds": 0, "amount": 1, "maximum": 5 } } ] }""", "regeneration.seconds 0 must be above 0")]
    [InlineData("""{ "currencies": [ { "id": "A" } ], "exchanges": [ { "id": "X", "given": { "currency": "A", "amount": 1 }, "taken": { "currency": "B", "amount": 1 } } ] }""", "exchanges[0] 'X': taken: currency 'B' does not exist")]
    [InlineData("""{ "currencies": [ { "id": "A" }, { "id": "B" } ], "exchanges": [ { "id": "X", "given": { "currency": "A", "amount": 1 }, "taken": { "currency": "B", "amount": -3 } } ] }""", "exchanges[0] 'X': taken: amount -3 is negative")]
    [InlineData("""{ "currencies": [ { "id": "A" } ], "items": [ { "id": "Bat", "price": { "currency": "A", "amount": -10 } } ] }""", "items[0] 'Bat': price: amount -10 is negative")]
    [InlineData("""{ "storePurchases": [ { "id": "P", "kind": "Item", "item": "Bat" } ] }""", "storePurchases[0] 'P': item 'Bat' does not exist")]
    [InlineData("""{ "keyValues": [ { "key": "k", "value": 1 }, { "key": "k", "value": 2 } ] }""", "keyValues[1] 'k': the id is used twice")]
    [InlineData("""{ "items": [ { "id": "Bat" } ] }""", "items[0] 'Bat': the group is missing")]
    [InlineData("""{ "items": [ { "id": "Bat", "group": "Bats", "consumptionUnit": "Games" } ] }""", "consumptionUnit 'Games' needs a consumableLife above 0")]
    [InlineData("""{ "items": [ { "id": "Bat", "group": "Bats", "rushCurrency": "Gems" } ] }""", "items[0] 'Bat': rushCurrency 'Gems' does not exist")]
    [InlineData("""{ "items": [ { "id": "Bat", "group": "Bats" } ], "inventories": [ { "id": "I", "slots": [ { "id": "S", "group": "Gloves", "defaultItem": "Bat" } ] } ] }""", "defaultItem 'Bat' is of group 'Bats', not 'Gloves'")]
    [InlineData("""{ "currencies": [ { "id": "A", "balance": 5 } ] }""", "balance")]
    [InlineData("""{ "currencies": [ { "id": "A" } ], "items": [ { "id": "Bat", "group": "Bats" } ], "rewards": [ { "id": "R", "currency": { "currency": "A", "amount": 1 }, "item": "Bat" } ] }""", "rewards[0] 'R': gives 2 things; it must give exactly one")]
    [InlineData("""{ "rewards": [ { "id": "R" } ] }""", "rewards[0] 'R': gives 0 things; it must give exactly one")]
    [InlineData("""{ "rewards": [ { "id": "R", "item": "Glove" } ] }""", "rewards[0] 'R': item 'Glove' does not exist")]
    [InlineData("""{ "xpLevels": [ { "id": "L1", "xp": 10 } ] }""", "xpLevels[0] 'L1': the first level starts at xp 0, not 10")]
    [InlineData("""{ "xpLevels": [ { "id": "L1", "xp": 0 }, { "id": "L2", "xp": 0 } ] }""", "xpLevels[1] 'L2': xp 0 must be above the level before it")]
    [InlineData("""{ "xpLevels": [ { "id": "L1", "xp": 0, "bonuses": [ { "xp": -5 } ] } ] }""", "xpLevels[0] 'L1' bonuses[0]: xp -5 is negative")]
    [InlineData("""{ "currencies": [ { "id": "A" } ], "items": [ { "id": "Bat", "group": "Bats", "price": { "currency": "A", "amount": 50 } } ], "flashSales": [ { "id": "F", "group": "G", "item": "Bat", "offerPrice": 60 } ] }""", "flashSales[0] 'F': offerPrice 60 must be from 0 to the item's price 50")]
    [InlineData("""{ "items": [ { "id": "Bat", "group": "Bats" } ], "flashSales": [ { "id": "F", "group": "G", "item": "Bat" } ] }""", "flashSales[0] 'F': item 'Bat' has no price to discount")]
    public void A_faulty_catalogue_is_refused_with_one_error_naming_the_entry(string json, string expected)
    {
        // GetTempFileName creates the file on disk, so the finally block has to delete it even
        // when an assertion fails.
        string path = Path.GetTempFileName();
        try
        {
            File.WriteAllText(path, json);

            // Assert.Throws accepts only this exact type, so a JSON or I/O exception that escapes
            // the loader unwrapped fails the test.
            CatalogueException error = Assert.Throws<CatalogueException>(() => CatalogueLoader.Load(path));

            Assert.Contains(expected, error.Message, StringComparison.Ordinal);
            Assert.StartsWith(path, error.Message, StringComparison.Ordinal);
        }
        finally
        {
            File.Delete(path);
        }
    }

    // Latin-1 writes each char as one byte, so "\u00C3" stands for a lead byte with nothing after it.
    [Theory]
    [InlineData("""{ "currencies": [ null ] }""", "currencies[0]: is null")]
    [InlineData("""{ "currencies": [ { "id": "A", "id": "B" } ] }""", "id")]
    [InlineData("{ \"currencies\": [ { \"id\": \"G\u00C3\" } ] }", "byte 28 is not UTF-8")]
    [InlineData("""{ "keyValues": [ { "key": "a", "value": 1e400 } ] }""", "$.keyValues[0].value")]
    [InlineData("""{ "currencies": [[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]] }""", "currencies")]
    public void A_damaged_catalogue_is_refused_with_one_error_naming_the_file_and_where(string json, string expected)
    {
        string path = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(path, System.Text.Encoding.Latin1.GetBytes(json));

            CatalogueException error = Assert.Throws<CatalogueException>(() => CatalogueLoader.Load(path));

            Assert.Contains(expected, error.Message, StringComparison.Ordinal);
            Assert.StartsWith(path, error.Message, StringComparison.Ordinal);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void An_unusable_catalogue_gives_an_empty_economy_that_leaves_the_saved_state_alone()
    {
        using var economy = new EconomyFixture();
        EconomyCalls.Award(economy.Coins, 5);
        // Read after the award, so the bytes compared at the end belong to a state that differs
        // from a new player's.
        byte[] saved = File.ReadAllBytes(economy.StateFile);
        // The fixture writes the catalogue only in its constructor, so this text stays in place
        // and is what the next run loads. It repeats an id, one of the faults refused above.
        File.WriteAllText(Path.Combine(economy.Host.Root, "assets", "economy", "catalogue.json"), "{ \"currencies\": [ { \"id\": \"A\" }, { \"id\": \"A\" } ] }");

        economy.StartRun(EconomyFixture.Start);
        Assert.Equal(0, EconomyCalls.CurrencyCount());
        // Shutting down before the comparison means a save made on the way out would be noticed
        // too.
        Calls.Void("destroyPlugin");

        Assert.True(economy.Host.Reported("the economy is empty"));
        Assert.Equal(saved, File.ReadAllBytes(economy.StateFile));
    }
}
