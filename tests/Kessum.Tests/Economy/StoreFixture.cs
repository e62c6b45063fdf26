using Kessum.Economy;
using Kessum.Testing;

namespace Kessum.Tests.Economy;

/// <summary>
/// A stand-in host with a small store: a coin pack, a single-ownership badge, a timed pass and a feature
/// sold for good and by the hour. Store events 34 to 38 and balance and item events are recorded in order.
/// </summary>
internal sealed unsafe class StoreFixture : IDisposable
{
    public const string Catalogue = """
        {
          "currencies": [ { "id": "Coins", "type": "GameCurrency", "initialBalance": 10 } ],
          "items": [
            { "id": "Badge", "group": "Badges" },
            { "id": "Pass", "group": "Passes", "consumableLife": 600, "consumptionUnit": "_Minutes_" }
          ],
          "inventories": [ { "id": "Bag", "slots": [ { "id": "BadgeSlot-0", "group": "Badges" }, { "id": "PassSlot-0", "group": "Passes" } ] } ],
          "features": [ { "id": "Turbo" } ],
          "storePurchases": [
            { "id": "CoinPack", "kind": "Currency", "price": "$0.99", "priceValue": 0.99, "currency": { "currency": "Coins", "amount": 500 } },
            { "id": "BadgeBuy", "kind": "Item", "price": "$1.99", "priceValue": 1.99, "item": "Badge" },
            { "id": "PassBuy", "kind": "Item", "price": "$2.99", "item": "Pass" },
            { "id": "TurboForever", "kind": "Feature", "price": "$4.99", "feature": "Turbo", "permanent": true },
            { "id": "TurboHour", "kind": "Feature", "price": "$0.49", "feature": "Turbo", "durationSeconds": 3600 }
          ]
        }
        """;

    private const int CallbackBase = 900;

    public StoreFixture()
    {
        Economy = new EconomyFixture(Catalogue);
        RegisterEvents();
    }

    public EconomyFixture Economy { get; }

    public nint Coins => Economy.Coins;

    public nint Bag => ItemCalls.Root();

    /// <summary>Economy events since the host started: (event number, first value, second value).</summary>
    public static List<(int Event, long First, long Second)> Events =>
        Host.Called.Where(c => c.Id is >= CallbackBase + 25 and <= CallbackBase + 38)
            .Select(c => (c.Id - CallbackBase, c.Values[0], c.Values.Length > 1 ? c.Values[1] : 0)).ToList();

    public static List<(int Event, long First, long Second)> StoreEvents => Events.Where(e => e.Event >= 34).ToList();

    public static StoreSettings Store => EconomyTestApi.Store;

    public nint Purchase(string currencyOrItem, bool ofItem = false) =>
        ofItem ? StoreCalls.ItemPurchase(ItemCalls.Info(currencyOrItem), 0) : StoreCalls.CurrencyPurchase(EconomyCalls.Currency(currencyOrItem), 0);

    /// <summary>Frames of the framework pump: the core tick in each.</summary>
    public static void Pump(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            ((delegate* unmanaged<float, void>)Calls.Entry("eventManager_coreUpdate"))(1 / 60f);
        }
    }

    public void StartRun(double now)
    {
        Economy.StartRun(now);
        RegisterEvents();
    }

    public void Dispose() => Economy.Dispose();

    private static void RegisterEvents()
    {
        for (int id = 27; id <= 38; id++)
        {
            Calls.RegisterEvent(id, CallbackBase + id);
        }

        Calls.RegisterEvent(25, CallbackBase + 25);
    }
}
