using Corvane.Economy;
using Engine.Core;
using Engine.UI;
using Game;

namespace Game.Tests.Frontend;

/// <summary>The menu scene on the map over the shop economy, tapped as a player taps, with the two shops at hand.</summary>
internal sealed class ShopRun : IDisposable
{
    private readonly string? _settingsDir;

    public ShopRun(int cashPacks = 4)
        : this(ShopEconomy.Catalogue(cashPacks))
    {
    }

    /// <param name="remoteSettings">The engine's remote settings (the offline adverts'), written before the run starts.</param>
    public ShopRun(string catalogue, string? remoteSettings = null)
    {
        if (remoteSettings is not null)
        {
            _settingsDir = Directory.CreateTempSubdirectory("shop-tests-").FullName;
            File.WriteAllText(Path.Combine(_settingsDir, EngineRuntime.RemoteSettingsFileName), remoteSettings);
        }

        Menu = new MenuRun(catalogue: catalogue, dataDir: _settingsDir);
        Menu.Tap();
        Menu.Step();
    }

    public MenuRun Menu { get; }

    public static Currency Cash => CurrencyCollection.GetCurrency("Cash");

    public static Currency Energy => CurrencyCollection.GetCurrency("Energy");

    public EnergyPopup EnergyShop => Menu.Popup("Energy Popup").GetComponent<EnergyPopup>()!;

    public CashPopup CashShop => Menu.Popup("Cash Popup").GetComponent<CashPopup>()!;

    public SceneObject Processing => Menu.Popup("Processing Popup");

    public ErrorPopup Error => MenuRun.Controller.GenericErrorPopupScript!;

    public IEnumerable<string> Stack => MenuRun.Navigation.PopupStack.Select(p => p.Name);

    /// <summary>The named button of the map's top bar.</summary>
    public SceneObject TopBarButton(string name) =>
        MenuRun.Navigation.overlayCanvas!.Owner.SelfAndDescendants().First(o => o.Name == name && o.GetComponent<Button>() is not null);

    public static SceneObject ButtonIn(SceneObject root, string name) =>
        root.SelfAndDescendants().FirstOrDefault(o => o.Name == name && o.GetComponent<Button>() is not null)
        ?? throw new InvalidOperationException($"{root.Name} has no button {name}.");

    public void Tap(SceneObject target) => Menu.TapOn(target);

    public void OpenEnergyShop() => Tap(TopBarButton(MenuScreens.OpenEnergyButtonName));

    public void OpenCashShop() => Tap(TopBarButton(MenuScreens.OpenCashButtonName));

    /// <summary>Waits for a started store purchase to end on the error popup.</summary>
    public void AwaitOutcome() => Assert.True(Menu.StepUntil(() => Error.Owner.ActiveSelf, 120), "the purchase showed no outcome");

    public void Dispose()
    {
        Menu.Dispose();
        if (_settingsDir is not null)
        {
            Directory.Delete(_settingsDir, recursive: true);
        }
    }
}
