using Corvane;
using Corvane.Economy;
using Engine.Core;
using Engine.Hosting;
using Engine.Platform;
using Game.Tests.Frontend;
using Kessum.Testing;

namespace Game.Tests.Engagement;

/// <summary>
/// A headless run on a fresh stand-in library with the shell's cash and energy, optional economy key/values and
/// one store pack, and an optional remote-settings file read as the engine starts.
/// </summary>
internal sealed class AdvertRun : IDisposable
{
    private readonly string _dataDir;

    public AdvertRun(string keyValuesJson = "[]", string? remoteSettingsJson = null)
    {
        Log.EchoToConsole = false;
        _dataDir = Directory.CreateTempSubdirectory("advert-tests-").FullName;
        string cataloguePath = Path.Combine(_dataDir, "catalogue.json");
        string catalogue = ShellEconomyRun.Catalogue.Replace(
            "\"keyValues\": []",
            """
            "storePurchases": [
              { "id": "CashPack", "kind": "Currency", "price": "$0.99", "priceValue": 0.99, "currency": { "currency": "Cash", "amount": 1000 } }
            ],
            "keyValues":
            """ + keyValuesJson,
            StringComparison.Ordinal);
        File.WriteAllText(cataloguePath, catalogue);
        if (remoteSettingsJson is not null)
        {
            File.WriteAllText(Path.Combine(_dataDir, EngineRuntime.RemoteSettingsFileName), remoteSettingsJson);
        }

        KessumTestApi.Restart();
        PluginInterface.ResetForTests();
        Host = new HeadlessHost(new AppIdentity("com.tarrowbygames.cricket.tests", "Advert Tests", "1.0"), new HostOptions { DataDir = _dataDir });
        Host.Start(scenes => scenes.Register("Menu", _ => { }), "Menu");
        EconomyTestApi.UseCatalogue(cataloguePath);
        KessumTestApi.SetClock(700_000_000);
        EconomyCaches.ResetForTests();
        PluginInterface.EnsureSetup();
        Log.Written += Capture;
    }

    public HeadlessHost Host { get; }

    public List<string> LogLines { get; } = new();

    public static Currency Cash => CurrencyCollection.GetCurrency("Cash");

    /// <summary>Seconds of real time, stepped as frames of the host.</summary>
    public void StepSeconds(double seconds) => Host.Step((int)Math.Round(seconds * 60));

    /// <summary>Moves the framework clock on by that many seconds and lets one frame see it.</summary>
    public void Wait(double seconds)
    {
        KessumTestApi.ShiftClock(seconds);
        Host.Step();
    }

    /// <summary>Buys the store's cash pack and waits for the store to settle it.</summary>
    public void CompleteAPurchase()
    {
        Assert.True(Cash.InAppPurchases.Single()!.Buy());
        Assert.True(Host.StepUntil(() => InAppPurchase.HasCompletedAnyPurchase, 120));
    }

    /// <summary>A component made on an inactive object, set up, then activated so its creation sees the set values.</summary>
    public static T Create<T>(Action<T> setUp)
        where T : Component, new()
    {
        var owner = new SceneObject(typeof(T).Name);
        owner.SetActive(false);
        T component = owner.AddComponent<T>();
        setUp(component);
        owner.SetActive(true);
        return component;
    }

    public void Dispose()
    {
        Log.Written -= Capture;
        foreach (Component singleton in new Component?[] { AdvertisementController.Instance, EconomyController.instance, UserSaveData.instance }.OfType<Component>())
        {
            if (!singleton.IsDestroyed)
            {
                SceneObject.DestroyImmediate(singleton.Owner);
            }
        }

        Host.Quit();
        PluginInterface.ResetForTests();
        EconomyCaches.ResetForTests();
        Directory.Delete(_dataDir, recursive: true);
    }

    private void Capture(LogLevel level, string message) => LogLines.Add(message);
}
