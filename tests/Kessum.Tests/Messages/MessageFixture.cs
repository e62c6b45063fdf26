using Kessum.Messages;
using Kessum.Testing;
using Kessum.Tests.Economy;

namespace Kessum.Tests.Messages;

/// <summary>
/// A stand-in host whose catalogue has the survivor prizes (Cash, UnlimitedEnergy and a bat), on a fixed
/// clock; received-message events are recorded as the message handles.
/// </summary>
internal sealed class MessageFixture : IDisposable
{
    public const double Start = 800_000_000;
    public const int ReceivedCallback = 912;

    public const string Catalogue = """
        {
          "currencies": [ { "id": "Cash", "type": "GameCurrency", "initialBalance": 500 } ],
          "items": [
            { "id": "Bat5", "group": "Bats", "consumableLife": 12, "consumptionUnit": "Games" },
            { "id": "UnlimitedEnergy", "group": "UnlimitedEnergy", "consumableLife": 86400, "consumptionUnit": "_Minutes_" }
          ],
          "inventories": [
            { "id": "Player", "slots": [ { "id": "BatSlot-0", "group": "Bats" }, { "id": "UnlimitedEnergySlot-0", "group": "UnlimitedEnergy" } ] }
          ]
        }
        """;

    public MessageFixture()
    {
        Host = new Host(start: false);
        Directory.CreateDirectory(Path.Combine(Host.Root, "assets", "economy"));
        File.WriteAllText(Path.Combine(Host.Root, "assets", "economy", "catalogue.json"), Catalogue);
        StartRun();
    }

    public Host Host { get; }

    public KessumLibrary Library => Host.Library;

    public UserMessageStore Store => Library.Messages;

    public string StoreFile => Path.Combine(Host.Root, UserMessageStoreFile.RelativePath);

    public long Cash => EconomyCalls.Balance(EconomyCalls.Currency("Cash"));

    /// <summary>The messages announced by event 12 since the host started.</summary>
    public static List<nint> Received => Host.Called.Where(c => c.Id == ReceivedCallback).Select(c => (nint)c.Values[0]).ToList();

    /// <summary>A new process on the same disk; the one before was killed, not shut down.</summary>
    public void StartRun()
    {
        KessumTestApi.Restart();
        KessumTestApi.SetClock(Start);
        Host.Start();
        Calls.RegisterEvent(12, ReceivedCallback);
    }

    public static void Pump() => Calls.Void("eventManager_beginUpdate");

    public void Dispose() => Host.Dispose();
}
