/*
 * Checks that the overlay shows the cash balance and star count, follows cash changes and
 * purchases, and opens the store popups. The constructor builds the economy and an inactive
 * overlay with its two labels attached, so nothing is shown until a test activates it. Most
 * balance tests go through Start, change the economy, run some frames and read the label. Writing
 * a marker word into the label beforehand tells a fresh write from an old one.
 */
using Corvane.Economy;
using Engine.Core;
using Engine.UI;
using Game.Tests.Frontend;

namespace Game.Tests.Match;

public sealed class InGameOverlayDisplayTests : IDisposable
{
    // The shell's economy with one store pack of each currency.
    private static readonly string Catalogue = ShellEconomyRun.Catalogue.Replace("\"keyValues\": []", """
        "storePurchases": [
          { "id": "CashPack", "kind": "Currency", "price": "$0.99", "priceValue": 0.99, "currency": { "currency": "Cash", "amount": 1000 } },
          { "id": "EnergyPack", "kind": "Currency", "price": "$0.99", "priceValue": 0.99, "currency": { "currency": "Energy", "amount": 5 } }
        ],
        "keyValues": []
        """, StringComparison.Ordinal);

    private readonly ShellEconomyRun _economy = new(Catalogue);
    /// <summary>
    /// The expected figures use commas, so the culture is fixed and does not depend on the machine.
    /// </summary>
    private readonly CultureScope _culture = new("en-GB");
    private readonly List<SceneObject> _singletons = new();
    private readonly InGameOverlayDisplay _overlay;

    public InGameOverlayDisplayTests()
    {
        ShellEconomyRun.CreateEconomy();
        var overlay = new SceneObject("Overlay");
        // The object is switched off before the component is added, so the overlay first shows
        // after its labels are set.
        overlay.SetActive(false);
        _overlay = overlay.AddComponent<InGameOverlayDisplay>();
        _overlay.CashDisplay = new SceneObject("Cash").AddComponent<Text>();
        _overlay.StarsDisplay = new SceneObject("Stars").AddComponent<Text>();
    }

    public void Dispose()
    {
        // The overlay goes first, while the economy it follows still exists. One test has
        // destroyed it already, so this line also runs on a destroyed owner.
        SceneObject.DestroyImmediate(_overlay.Owner);
        _singletons.ForEach(SceneObject.DestroyImmediate);
        _culture.Dispose();
        _economy.Dispose();
    }

    [Theory]
    [InlineData("en-GB", "5,000", "1,236")]
    [InlineData("de-DE", "5.000", "1.236")]
    public void Showing_it_writes_the_cash_and_the_stars_in_digit_groups(string culture, string cash, string stars)
    {
        UserSaveData save = Singleton<UserSaveData>();
        // 412 levels with three stars each make 1,236, enough to need a group separator.
        for (int level = 1; level <= 412; level++)
        {
            save.currentStarCount[level] = new Dictionary<int, bool> { [1] = true, [2] = true, [3] = true };
        }

        using var scope = new CultureScope(culture);
        // The labels are written by the activation itself, under the culture set above; no frame
        // is run.
        _overlay.Owner.SetActive(true);

        Assert.Equal(cash, _overlay.CashDisplay!.Value);
        Assert.Equal(stars, _overlay.StarsDisplay!.Value);
    }

    [Fact]
    public void The_cash_follows_its_balance_and_an_energy_change_leaves_it_alone()
    {
        Start();
        // The run starts with 5,000 cash, so the award brings it to 5,250.
        CurrencyCollection.GetCurrency("Cash").AwardCurrency(250, false);
        Step(5);
        Assert.Equal("5,250", _overlay.CashDisplay!.Value);

        // The marker would be overwritten by any write, so its survival shows that an energy
        // change does not touch the label.
        _overlay.CashDisplay.Value = "unchanged";
        ShellEconomyRun.Energy.DeductCurrency(2);
        Step(5);

        Assert.Equal("unchanged", _overlay.CashDisplay.Value);
    }

    [Fact]
    public void A_bought_pack_shows_the_cash_balance_as_it_now_stands()
    {
        Start();
        _overlay.CashDisplay!.Value = "stale";

        // An energy pack leaves the cash at 5,000, so it is the purchase, not a changed balance,
        // that makes the overlay replace "stale".
        Assert.True(CurrencyCollection.GetCurrency("Energy").InAppPurchases.Single(p => p!.ID == "EnergyPack")!.Buy());
        Step(30);

        Assert.Equal("5,000", _overlay.CashDisplay.Value);
    }

    [Fact]
    public void A_destroyed_overlay_no_longer_follows_the_balance()
    {
        Start();
        // The label sits on an object of its own, so it can still be read after the overlay is
        // destroyed.
        Text cash = _overlay.CashDisplay!;
        cash.Value = "gone";

        SceneObject.DestroyImmediate(_overlay.Owner);
        CurrencyCollection.GetCurrency("Cash").AwardCurrency(250, false);
        Step(5);

        Assert.Equal("gone", cash.Value);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_store_buttons_open_their_popups_through_the_navigation(bool navigation, bool opened)
    {
        if (navigation)
        {
            // The navigation object is the one difference between the rows; without it both calls
            // leave the popups closed and do not throw.
            Singleton<MenuNavigation>();
        }

        var cashPopup = new SceneObject("CashPopup");
        var energyPopup = new SceneObject("EnergyPopup");
        cashPopup.SetActive(false);
        energyPopup.SetActive(false);
        _overlay.CashPopup = cashPopup;
        _overlay.EnergyPopup = energyPopup;

        _overlay.ShowCashPopup();
        Assert.Equal((opened, false), (cashPopup.ActiveSelf, energyPopup.ActiveSelf));
        _overlay.ShowEnergyPopup();
        Assert.Equal(opened, energyPopup.ActiveSelf);
    }

    private void Start()
    {
        _overlay.Owner.SetActive(true);
        Step();
    }

    private static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            EngineRuntime.Current.RunFrame(1.0 / 60.0);
        }
    }

    private T Singleton<T>()
        where T : Component, new()
    {
        var owner = new SceneObject(typeof(T).Name);
        // The owner is recorded so that Dispose can remove it, and a later test does not meet this
        // singleton.
        _singletons.Add(owner);
        return owner.AddComponent<T>();
    }
}
