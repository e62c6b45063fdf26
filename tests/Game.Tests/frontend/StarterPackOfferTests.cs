/*
 * Covers the starter packs from two sides: a LimitedRealTimeOffer made by hand, asked whether it
 * may show and what it reports, and the popup over the catalogue the game ships. Tests that open
 * that popup themselves call ShippedMenu, which starts the menu and picks the active offer, and
 * then Show, which returns the offer's page. Purchases finish some steps after they are started,
 * so the tests step the run until the outcome appears. Profile, currencies and journal are reached
 * through statics, so a MenuRun has to be alive first.
 */
using Corvane.Economy;
using Engine.Core;

namespace Game.Tests.Frontend;

public class StarterPackOfferTests
{
    private const string Viewed = "clientSideOfferViewed";
    private const string Accepted = "clientSideOfferAccepted";

    /// <summary>The first pack runs two days from its showing; the map's clock shows no days, and the profile's clock is the wall clock.</summary>
    private static readonly string[] FullTwoDays = ["00:00:00", "23:59:59", "23:59:58"];

    /// <summary>
    /// The first case meets all conditions, and each later one changes a single value. Level 2
    /// falls below the minimum of 3 while 3 itself still passes, and an install day of 1 is not yet
    /// reached on a new profile.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 0, false, false, true)]
    [InlineData(true, 5, 0, false, false, false)]
    [InlineData(false, 2, 0, false, false, false)]
    [InlineData(false, 3, 0, false, false, true)]
    [InlineData(false, 5, 1, false, false, false)]
    [InlineData(false, 5, 0, true, false, false)]
    [InlineData(false, 5, 0, false, true, false)]
    public void A_starter_pack_shows_its_popup_only_when_never_seen_at_its_level_and_install_day_and_the_usage_metrics_allow_it(
        bool seen, int level, int installDays, bool metricsOfferedBefore, bool boughtBefore, bool expected)
    {
        using var run = new MenuRun(catalogue: StoreEconomy.Catalogue);
        run.Tap();
        MenuRun.Profile.currentLevel = level;
        var offer = new LimitedRealTimeOffer { OfferId = "Pack", MinimumLevel = 3, InstallDays = installDays, MetricsOfferId = 7 };
        if (seen)
        {
            MenuRun.Profile.SetRealTimeOfferSeen("Pack", 9);
        }

        if (metricsOfferedBefore)
        {
            // The number 7 is the offer's own MetricsOfferId, so the metrics already know this
            // offer as shown.
            ClientSideMetricsController.instance!.LogClientSideOfferShown(7, "MapMenu");
        }

        if (boughtBefore)
        {
            Assert.True(CurrencyCollection.GetCurrency("Cash").InAppPurchases.Single(iap => iap!.ID == "CashPack")!.Buy());
            // Buy only starts the purchase, so the offer is not asked until the completed purchase
            // is flagged.
            Assert.True(run.StepUntil(() => InAppPurchase.HasCompletedAnyPurchase, 60));
        }

        Assert.Equal(expected, offer.ShouldShowPopup());
    }

    [Fact]
    public void Seeing_and_buying_an_offer_are_reported_once_each_with_its_metrics_number_and_location()
    {
        using var run = new MenuRun();
        run.Tap();
        MenuRun.Profile.sendStats = true;
        var offer = new LimitedRealTimeOffer { OfferId = "Pack", MetricsOfferId = 4, DefaultOfferDuration = 600 };
        // Leaves out whatever the menu reported while starting.
        int mark = MenuRun.Journal.Count;

        offer.SetOfferSeen("new_offers");
        long started = MenuRun.Profile.GetRealTimeOfferStartedTime("Pack");
        // A second viewing, even from another place, must neither report again nor move the start
        // time noted above.
        offer.SetOfferSeen("elsewhere");
        offer.SetOfferBought("new_offers");
        offer.SetOfferBought("new_offers");
        run.Step();

        Assert.Equal([$"{Viewed}(4, new_offers)", $"{Accepted}(4, new_offers)"], OfferReportsSince(mark));
        Assert.Equal(started, MenuRun.Profile.GetRealTimeOfferStartedTime("Pack"));
        Assert.True(MenuRun.Profile.OfferWasBought("Pack"));
        Assert.False(offer.ShouldShowButton());
    }

    /// <summary>
    /// Pack1_Cash continues Pack1 after an underscore, while Pack10_Cash merely begins with the
    /// same characters. The match is case-sensitive and starts at the front of the id, and a null
    /// reward or an empty extras id matches nothing.
    /// </summary>
    [Theory]
    [InlineData("Pack1", "Pack1", true)]
    [InlineData("Pack1_Cash", "Pack1", true)]
    [InlineData("Pack10", "Pack1", false)]
    [InlineData("Pack10_Cash", "Pack1", false)]
    [InlineData("Big_Pack1_Cash", "Pack1", false)]
    [InlineData("pack1_Cash", "Pack1", false)]
    [InlineData("Pack1_Cash", "", false)]
    [InlineData(null, "Pack1", false)]
    public void A_reward_is_an_offer_s_extra_when_its_id_is_the_extras_id_or_continues_it_after_an_underscore(string? rewardId, string extrasId, bool expected) =>
        Assert.Equal(expected, StarterPackOfferPopup.IsExtraReward(rewardId, extrasId));

    [Fact]
    public void The_shown_pack_lists_its_contents_and_price_against_the_normal_pack_and_starts_its_countdown()
    {
        // Fixes the number format before the menu is built, since the expected 6,000 depends on
        // the culture's group separator.
        using var culture = new CultureScope("en-GB");
        using var run = ShippedMenu(out StarterPackOfferPopup popup);

        StarterPackOfferPopup.OfferReferences page = Show(run, popup);
        run.Step();

        Assert.Equal(["Pack1_Cash", "Pack1_Rewinds"], popup.Rewards.Select(r => r.ID));
        Assert.Equal(
            ("6000", "10", "$2.99", "6,000", "$4.99"),
            (page.CashValue!.Value, page.RewindsValue!.Value, page.PurchasePrice!.Value, page.OriginalValue!.Value, page.OriginalPrice!.Value));
        Assert.True(page.Background!.ActiveSelf);
        Assert.False(popup.OfferReferenceList[1].Background!.ActiveSelf);
        Assert.True(MenuRun.Profile.IsRealTimeOfferActive("StarterPack1"));
        // The popup counts hours past 24, so two days read 48:00:00. The next two readings are
        // accepted too, because real time may pass between showing and reading.
        Assert.Contains(popup.TimerText!.Value, new[] { "ENDS IN 48:00:00", "ENDS IN 47:59:59", "ENDS IN 47:59:58" });
    }

    [Fact]
    public void Buying_the_pack_on_the_store_gives_its_contents_once_and_closes_the_offer_even_when_the_buy_button_is_hit_twice()
    {
        using var run = ShippedMenu(out StarterPackOfferPopup popup);
        Show(run, popup);
        (long cash, long rewinds) = Balances();

        popup.BuyOfferItem();
        // The second hit comes while the first purchase is still under way. One delivery is
        // expected in all: 6000 cash and 10 rewinds.
        popup.BuyOfferItem();

        Assert.True(run.Popup("Processing Popup").ActiveSelf);
        Assert.True(run.StepUntil(() => !popup.Owner.ActiveSelf, 120));
        Assert.Equal((cash + 6000, rewinds + 10), Balances());
        Assert.True(MenuRun.Profile.OfferWasBought("StarterPack1"));
        Assert.False(MenuRun.Profile.IsRealTimeOfferActive("StarterPack1"));

        // Buys the same purchase directly, past the closed popup. The store accepts it, yet ten
        // more steps must bring no second delivery.
        Assert.True(ItemPack("StarterPack1Purchase").Buy());
        run.Step(10);
        Assert.Equal((cash + 6000, rewinds + 10), Balances());
    }

    [Fact]
    public void Another_store_purchase_leaves_the_offer_open_and_unbought()
    {
        using var run = ShippedMenu(out StarterPackOfferPopup popup);
        Show(run, popup);
        long cash = Balances().Cash;

        Assert.True(CurrencyCollection.GetCurrency("Cash").InAppPurchases.Single(iap => iap!.ID == "CashSmall")!.Buy());
        Assert.True(run.StepUntil(() => Balances().Cash == cash + 1000, 60));
        // The cash has arrived by now; these extra steps give the popup time to react to the
        // purchase, which it must not do.
        run.Step(5);

        Assert.True(popup.Owner.ActiveSelf);
        Assert.False(MenuRun.Profile.OfferWasBought("StarterPack1"));
        Assert.True(MenuRun.Profile.IsRealTimeOfferActive("StarterPack1"));
    }

    [Fact]
    public void The_pack_with_unlimited_energy_equips_it_once_delivered()
    {
        using var run = ShippedMenu(out StarterPackOfferPopup popup);
        // With the first pack seen and bought, UpdateNextActiveOffer moves on to StarterPack2, the
        // one with unlimited energy.
        MenuRun.Profile.SetRealTimeOfferSeen("StarterPack1", 1);
        MenuRun.Profile.SetRealTimeOfferBought("StarterPack1");
        popup.UpdateNextActiveOffer();
        Show(run, popup);

        popup.BuyOfferItem();

        Assert.True(run.StepUntil(() => MenuRun.Profile.OfferWasBought("StarterPack2"), 120));
        // Owning the energy is not enough: it has to sit in its slot without the test equipping
        // it.
        Assert.True(InventoryCollection.Root!.HasItemEquippedInSlot("UnlimitedEnergy", "UnlimitedEnergySlot-0"));
    }

    [Fact]
    public void The_map_queues_a_due_pack_s_popup_and_then_shows_its_button_with_the_time_left()
    {
        // Does not use ShippedMenu, which would pick the offer itself; here the map has to find
        // it.
        using var run = new MenuRun(catalogue: File.ReadAllText(RewindMatch.ShippedCatalogue));
        run.Tap();
        MenuRun.Profile.currentLevel = 3;
        StarterPackOfferPopup popup = MenuRun.Controller.StarterPackOfferPopup!;

        Assert.True(run.StepUntil(() => popup.Owner.ActiveSelf, 120));
        Assert.Equal("StarterPack1", popup.NextActiveOffer?.OfferId);
        // The map's button waits while the popup is open, and appears only after the step back
        // below.
        Assert.False(MenuRun.Controller.StarterPackOfferObject!.ActiveSelf);

        MenuRun.Navigation.PopupNavigateBack();

        Assert.True(run.StepUntil(() => MenuRun.Controller.StarterPackOfferObject.ActiveSelf, 120));
        // The map leaves the days out, so a full two days read 00:00:00 and one second less reads
        // 23:59:59.
        Assert.Contains(MenuRun.Controller.StarterPackOfferTimerText!.Value, FullTwoDays);
        Assert.False(popup.Owner.ActiveSelf);
    }

    /// <summary>
    /// The caller owns the returned run and has to dispose it. The offer is picked here, so a test
    /// that changes the profile's offers afterwards must call UpdateNextActiveOffer again.
    /// </summary>
    private static MenuRun ShippedMenu(out StarterPackOfferPopup popup)
    {
        var run = new MenuRun(catalogue: File.ReadAllText(RewindMatch.ShippedCatalogue));
        run.Tap();
        run.Step();
        popup = MenuRun.Controller.StarterPackOfferPopup!;
        popup.UpdateNextActiveOffer();
        return run;
    }

    /// <summary>
    /// An offer must be active already, as its index selects the page. The step lets the popup fill
    /// that page before it is read.
    /// </summary>
    private static StarterPackOfferPopup.OfferReferences Show(MenuRun run, StarterPackOfferPopup popup)
    {
        MenuRun.Navigation.PopupShow(popup.Owner);
        run.Step();
        return popup.OfferReferenceList[popup.ActiveOfferIndex];
    }

    /// <summary>
    /// Rewinds are counted as the RewindCard currency, not as items in the inventory.
    /// </summary>
    private static (long Cash, long Rewinds) Balances() =>
        (CurrencyCollection.GetCurrency("Cash").Balance, CurrencyCollection.GetCurrency("RewindCard").Balance);

    /// <summary>
    /// Looks through the purchases of all the group's items and throws when none has that id.
    /// </summary>
    private static InAppPurchase ItemPack(string iapName) =>
        VirtualItemInfoCollection.GetVirtualItemInfoGroup(StarterPackOfferPopup.kStarterPackGroup)
            .SelectMany(item => item!.InAppPurchases)
            .First(iap => iap!.ID == iapName)!;

    /// <summary>
    /// Keeps the two offer events in the order they were reported, so that other reports in between
    /// do not upset the comparison.
    /// </summary>
    private static List<string> OfferReportsSince(int mark) =>
        FrontEndRun.ReportsSince(mark).Where(r => r.StartsWith(Viewed, StringComparison.Ordinal) || r.StartsWith(Accepted, StringComparison.Ordinal)).ToList();
}
