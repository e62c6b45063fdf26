using Kessum.Economy.State;

namespace Kessum.Tests.Economy;

/// <summary>A stand-in host with a small catalogue of its own: Coins, Stamina that regenerates, and the exchange "Refill".</summary>
internal sealed class EconomyFixture : IDisposable
{
    public const double Start = 700_000_000;
    public const int Step = 300;

    public const string Catalogue = """
        {
          "currencies": [
            { "id": "Coins", "type": "GameCurrency", "initialBalance": 200, "multiplier": 1.5 },
            { "id": "Stamina", "type": "Energy", "initialBalance": 5, "rushPricePerMinute": 3,
              "regeneration": { "seconds": 300, "amount": 1, "maximum": 5 } }
          ],
          "exchanges": [
            { "id": "Refill", "given": { "currency": "Stamina", "amount": 5 }, "taken": { "currency": "Coins", "amount": 150 } }
          ],
          "keyValues": [
            { "key": "rewindPercentage", "value": 51 },
            { "key": "rewindDuration", "value": 5 }
          ]
        }
        """;

    public const int BalanceEvent = 901;
    public const int RegenerateEvent = 902;

    public EconomyFixture(string catalogue = Catalogue)
    {
        Host = new Host(start: false);
        Directory.CreateDirectory(Path.Combine(Host.Root, "assets", "economy"));
        File.WriteAllText(Path.Combine(Host.Root, "assets", "economy", "catalogue.json"), catalogue);
        StartRun(Start);
    }

    public Host Host { get; }

    public string StateFile => Path.Combine(Host.Root, EconomyStateFile.RelativePath);

    public nint Coins => EconomyCalls.Currency("Coins");

    public nint Stamina => EconomyCalls.Currency("Stamina");

    /// <summary>Balance events seen since the last clear: (currency, old, new).</summary>
    public List<(nint Currency, long Old, long New)> BalanceEvents =>
        Host.Called.Where(c => c.Id == BalanceEvent).Select(c => ((nint)c.Values[0], c.Values[1], c.Values[2])).ToList();

    public List<(nint Currency, long New)> RegenerateEvents =>
        Host.Called.Where(c => c.Id == RegenerateEvent).Select(c => ((nint)c.Values[0], c.Values[1])).ToList();

    public static void SetClock(double now) => Testing.KessumTestApi.SetClock(now);

    /// <summary>A new process on the same disk at a given time: the clock is set before the economy opens.</summary>
    public void StartRun(double now)
    {
        Testing.KessumTestApi.Restart();
        SetClock(now);
        Host.Start();
        Calls.RegisterEvent(25, BalanceEvent);
        Calls.RegisterEvent(26, RegenerateEvent);
    }

    public void Dispose() => Host.Dispose();
}
