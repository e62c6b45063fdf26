/*
 * Runs a headless host with an empty menu scene and an economy read from a catalogue in a
 * temporary folder. The constructor resets static state, starts the host and sets the plugin up
 * last; the controllers are made on request by the static factories. Those factories and the
 * accessors hold no run of their own, so they act on whichever engine and economy are current.
 * Dispose removes the controllers, the host, the static state and the folder, in that order.
 */
using Corvane;
using Corvane.Economy;
using Engine.Core;
using Engine.Hosting;
using Engine.Platform;
using Kessum.Testing;

namespace Game.Tests.Frontend;

/// <summary>
/// A headless run of the menu shell on a fresh stand-in library with a small economy of its own: cash,
/// energy, two hireable bats and unlimited energy, and the economy's static caches as a new process has them.
/// </summary>
internal sealed class ShellEconomyRun : IDisposable
{
    /// <summary>
    /// Cash opens at 5000 and each item costs 100. The two bats differ only in their id and their
    /// life, 2 games against 9.
    /// </summary>
    public const string Catalogue = """
        {
          "formatVersion": 1,
          "currencies": [
            { "id": "Cash", "type": "GameCurrency", "initialBalance": 5000 },
            { "id": "Energy", "type": "Energy", "initialBalance": 5, "regeneration": { "seconds": 600, "amount": 1, "maximum": 20 } }
          ],
          "items": [
            { "id": "ShortBat", "group": "Bats", "price": { "currency": "Cash", "amount": 100 }, "consumableLife": 2, "consumptionUnit": "Games",
              "performanceData": [1000, 1000, 1000, 1000, 1000, 1000, 1000, 0] },
            { "id": "LongBat", "group": "Bats", "price": { "currency": "Cash", "amount": 100 }, "consumableLife": 9, "consumptionUnit": "Games",
              "performanceData": [1000, 1000, 1000, 1000, 1000, 1000, 1000, 0] },
            { "id": "UnlimitedEnergy", "group": "UnlimitedEnergy", "price": { "currency": "Cash", "amount": 100 }, "consumableLife": 86400, "consumptionUnit": "_Minutes_" }
          ],
          "inventories": [
            { "id": "Player", "slots": [ { "id": "BatSlot-0", "group": "Bats" }, { "id": "UnlimitedEnergySlot-0", "group": "UnlimitedEnergy" } ] }
          ],
          "keyValues": []
        }
        """;

    /// <summary>
    /// Holds both the catalogue and the host's data, and belongs to this run alone, so Dispose can
    /// delete it whole.
    /// </summary>
    private readonly string dataDir;
    private readonly HeadlessHost host;

    public ShellEconomyRun(string catalogue = Catalogue)
    {
        Log.EchoToConsole = false;
        dataDir = Directory.CreateTempSubdirectory("shell-tests-").FullName;
        string cataloguePath = Path.Combine(dataDir, "catalogue.json");
        File.WriteAllText(cataloguePath, catalogue);

        // The resets come before the host starts, and the catalogue, the clock and the empty
        // caches before EnsureSetup, so that the setup meets this run's state and not an earlier
        // one's.
        KessumTestApi.Restart();
        PluginInterface.ResetForTests();
        host = new HeadlessHost(new AppIdentity("com.tarrowbygames.cricket.tests", "Shell Tests", "1.0"), new HostOptions { DataDir = dataDir });
        host.Start(scenes => scenes.Register("Menu", _ => { }), "Menu");
        EconomyTestApi.UseCatalogue(cataloguePath);
        KessumTestApi.SetClock(700_000_000);
        EconomyCaches.ResetForTests();
        PluginInterface.EnsureSetup();
    }

    public static Inventory Root => InventoryCollection.Root!;

    public static Currency Energy => CurrencyCollection.GetCurrency("Energy");

    public static EconomyController CreateEconomy(string? cash = "Cash", string? energy = "Energy")
    {
        // The names are set once AddComponent has returned, so whatever the component does while
        // being added does not see them yet.
        var economy = new SceneObject("EconomyController").AddComponent<EconomyController>();
        economy.cashCurrency = cash;
        economy.energyCurrency = energy;
        return economy;
    }

    public static GameController CreateGameController() => new SceneObject("GameController").AddComponent<GameController>();

    /// <summary>Buys an item into the root inventory and equips it in its slot.</summary>
    public static void Equip(string itemId) => Assert.True(VirtualItemInfoCollection.GetVirtualItemInfo(itemId).Buy(Root, false, true));

    public void Dispose()
    {
        // OfType drops the null entries, so a controller that no test made is skipped.
        foreach (Component singleton in new Component?[] { EconomyController.instance, GameController.instance, UserSaveData.instance }.OfType<Component>())
        {
            SceneObject.DestroyImmediate(singleton.Owner);
        }

        // The host quits after the controllers' objects are destroyed and before the folder it
        // uses is deleted.
        host.Quit();
        PluginInterface.ResetForTests();
        EconomyCaches.ResetForTests();
        Directory.Delete(dataDir, recursive: true);
    }
}
