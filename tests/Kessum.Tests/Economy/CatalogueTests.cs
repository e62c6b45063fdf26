using Kessum.Economy.Catalogue;

namespace Kessum.Tests.Economy;

public class CatalogueTests
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "data", CatalogueLoader.FileName);

    [Fact]
    public void The_shipped_catalogue_loads_with_the_game_currencies_refill_and_tuning_keys()
    {
        EconomyCatalogue catalogue = CatalogueLoader.Load(Shipped);

        CurrencyDefinition energy = catalogue.Currencies.Single(c => c.Type == CurrencyType.Energy);
        Assert.Contains(catalogue.Currencies, c => c.Id == "Cash" && c.Type == CurrencyType.GameCurrency);
        Assert.NotNull(energy.Regeneration);
        Assert.Contains(catalogue.Exchanges, e => e.Id == "Refill" && e.Given.Currency == energy.Id && e.Taken.Currency == "Cash");
        Dictionary<string, int> keys = catalogue.KeyValues.ToDictionary(k => k.Key, k => k.Value);
        Assert.Equal(51, keys["rewindPercentage"]);
        Assert.Equal(30, keys["survivorUnlockLevel"]);
        Assert.Equal(5, keys["rewindDuration"]);
    }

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
    [InlineData("""{ "currencies": [ { "id": "A", "balance": 5 } ] }""", "balance")]
    public void A_faulty_catalogue_is_refused_with_one_error_naming_the_entry(string json, string expected)
    {
        string path = Path.GetTempFileName();
        try
        {
            File.WriteAllText(path, json);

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
        byte[] saved = File.ReadAllBytes(economy.StateFile);
        File.WriteAllText(Path.Combine(economy.Host.Root, "assets", "economy", "catalogue.json"), "{ \"currencies\": [ { \"id\": \"A\" }, { \"id\": \"A\" } ] }");

        economy.StartRun(EconomyFixture.Start);
        Assert.Equal(0, EconomyCalls.CurrencyCount());
        Calls.Void("destroyPlugin");

        Assert.True(economy.Host.Reported("the economy is empty"));
        Assert.Equal(saved, File.ReadAllBytes(economy.StateFile));
    }
}
