namespace Kessum.Tests.Economy;

/// <summary>
/// A stand-in host with a small catalogue of items in one inventory "Bag": clubs used up by the game,
/// tokens used without a unit, a timed pass, a parcel that takes two minutes to arrive, and items that
/// fail one gate each. Item and inventory events are recorded as (event, handle).
/// </summary>
internal sealed class ItemFixture : IDisposable
{
    public const string Catalogue = """
        {
          "currencies": [
            { "id": "Coins", "type": "GameCurrency", "initialBalance": 200, "rushPricePerMinute": 10 },
            { "id": "Tickets", "type": "GameCurrency", "initialBalance": 1 }
          ],
          "items": [
            { "id": "Club", "group": "Clubs", "price": { "currency": "Coins", "amount": 100 }, "consumableLife": 3, "consumptionUnit": "Games",
              "performanceData": [1100, 900, 7000] },
            { "id": "BigClub", "group": "Clubs", "price": { "currency": "Coins", "amount": 150 }, "consumableLife": 2, "consumptionUnit": "Games" },
            { "id": "Gated", "group": "Clubs", "price": { "currency": "Coins", "amount": 10 }, "levelAvailableAt": 3 },
            { "id": "Pricey", "group": "Clubs", "price": { "currency": "Coins", "amount": 1000 } },
            { "id": "Token", "group": "Tokens", "price": { "currency": "Tickets", "amount": 1 }, "consumableLife": 1, "multipleOwnership": true },
            { "id": "Pass", "group": "Passes", "consumableLife": 600, "consumptionUnit": "_Minutes_" },
            { "id": "Parcel", "group": "Parcels", "price": { "currency": "Coins", "amount": 5 }, "deliverySeconds": 120, "rushCurrency": "Coins", "onSale": false }
          ],
          "inventories": [
            { "id": "Bag", "slots": [
              { "id": "ClubSlot-0", "group": "Clubs", "defaultItem": "Club" },
              { "id": "TokenSlot-0", "group": "Tokens" },
              { "id": "PassSlot-0", "group": "Passes" }
            ] },
            { "id": "Locker" }
          ]
        }
        """;

    private const int CallbackBase = 900;

    public ItemFixture()
    {
        Economy = new EconomyFixture(Catalogue);
        RegisterItemEvents();
    }

    public EconomyFixture Economy { get; }

    public nint Bag => ItemCalls.Root();

    public nint Coins => Economy.Coins;

    /// <summary>Item and inventory events since the host started: (event number, handle).</summary>
    public static List<(int Event, nint Handle)> Events =>
        Host.Called.Where(c => c.Id is >= CallbackBase + 27 and <= CallbackBase + 33).Select(c => (c.Id - CallbackBase, (nint)c.Values[0])).ToList();

    public static List<int> EventNumbers => Events.Select(e => e.Event).ToList();

    public nint Slot(string id) => ItemCalls.SlotById(Bag, id);

    /// <summary>A new process on the same disk at <paramref name="now"/>.</summary>
    public void StartRun(double now)
    {
        Economy.StartRun(now);
        RegisterItemEvents();
    }

    public void Dispose() => Economy.Dispose();

    private static void RegisterItemEvents()
    {
        for (int id = 27; id <= 33; id++)
        {
            Calls.RegisterEvent(id, CallbackBase + id);
        }
    }
}
