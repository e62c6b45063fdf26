/*
 * Drives the menu scene's AdvertisementController through whole adverts and checks what the player
 * gains, what is reported and what the watch limiters count. Start writes remote settings to a
 * temporary folder, makes the MenuRun from it, waits for loaded adverts when they are wanted and
 * marks the journal. A test then usually calls Watch, steps until no advert is showing and
 * compares balances, bats and the rewind flag with values read before. The controller, currencies,
 * inventory and rewind flag are reached through static members, so Start must come before any of
 * them is used.
 */
using Corvane.Economy;
using Engine.Core;
using Game.Tests.Frontend;

namespace Game.Tests.Engagement;

/// <summary>The adverts the menu scene places, played through its provider over the offline advert stand-in.</summary>
public sealed class MenuAdvertTests : IDisposable
{
    /// <summary>
    /// The offered amounts differ from the 50 cash and 1 energy configured on the placements, so
    /// the reward checks show that the amount passed to the watch call is what gets paid.
    /// </summary>
    private const int OfferedCash = 30;
    private const int OfferedEnergy = 2;

    private readonly string _dataDir = Directory.CreateTempSubdirectory("menu-advert-tests-").FullName;
    private MenuRun? _run;
    /// <summary>
    /// Journal length at the end of Start; Reports looks only at entries from here on, which leaves
    /// out whatever the menu reported while starting.
    /// </summary>
    private int _mark;

    private static AdvertisementController Adverts => AdvertisementController.Instance!;

    private static long CashBalance => CurrencyCollection.GetCurrency("Cash").Balance;

    private static long EnergyBalance => CurrencyCollection.GetCurrency("Energy").Balance;

    private static int Bats => InventoryCollection.Root!.Items.GetVirtualItemCount("ShortBat");

    private MenuRun Run => _run!;

    public void Dispose()
    {
        // The flag is static, so it would carry over into the next test. The run is disposed
        // before its data folder is deleted.
        ReplayBowlMenu.RewindAdvertWatched = false;
        _run?.Dispose();
        Directory.Delete(_dataDir, recursive: true);
    }

    [Fact]
    public void The_menu_places_each_advert_with_its_kind_reward_and_limiter()
    {
        Start(advertsOn: false);

        // Each line is built by Describe. A reward identifier that prints as nothing leaves two
        // spaces in a row, "-" means the placement has no limiter of either kind, and "rules"
        // means it has only an interstitial one.
        Assert.Equal(
            [
                "Cash Rewarded EconomyCurrency Cash 50 Cash",
                "Energy Rewarded EconomyCurrency Energy 1 Energy",
                "Rewind Rewarded GameCustom  0 Rewind",
                "VItem Rewarded GameCustom  0 -",
                "Interstitial Interstitial EconomyCurrency  0 rules",
            ],
            Names.Select(Describe));
    }

    [Theory]
    [InlineData(AdvertisementController.kCashAdIdentifier, "cashrewardedadwatched", false)]
    [InlineData(AdvertisementController.kEnergyAdIdentifier, "energyrewardedadwatched", true)]
    [InlineData(AdvertisementController.kRewindAdIdentifier, "rewindrewardedadwatched", true)]
    [InlineData(AdvertisementController.kVItemAdIdentifier, "dailyfreebatrewardedadwatched", true)]
    public void A_rewarded_advert_watched_to_the_end_rewards_once_and_reports_the_watch_once(string placement, string watchedReport, bool stampsRewardedTime)
    {
        Start(advertsOn: true);
        (long cash, long energy, int bats) = (CashBalance, EnergyBalance, Bats);

        // The balances were read just before this call, so the expected values are relative to
        // whatever the new profile starts with.
        Watch(placement);
        bool ended = Run.StepUntil(() => !Adverts.IsAdShowing, 300);
        Run.Step();

        Assert.True(ended);
        // All four possible rewards are compared together, so a reward paid in the wrong kind, or
        // in two kinds, fails as well.
        Assert.Equal(Expected(placement, cash, energy, bats), (CashBalance, EnergyBalance, Bats, ReplayBowlMenu.RewindAdvertWatched));
        // Comparing the filtered list with a single element checks both the name and that it was
        // reported once.
        Assert.Equal([watchedReport], Reports.Where(r => r.EndsWith("rewardedadwatched", StringComparison.Ordinal)));
        // A single watch is expected to leave two entries of this name.
        Assert.Equal(2, Reports.Count(r => r == "monetisationAdvertViewed"));
        // The cash advert is the one case that must leave this time at zero, while the
        // interstitial time below must be set in all four cases.
        Assert.Equal(stampsRewardedTime, MenuRun.Profile.TimeLastRewardedAdvertShown != 0);
        Assert.NotEqual(0, MenuRun.Profile.TimeLastInterstitialAdvertShown);
    }

    [Fact]
    public void From_an_empty_energy_bar_each_energy_advert_refills_its_reward_until_the_daily_allowance_is_spent()
    {
        Start(advertsOn: true);
        Currency energy = CurrencyCollection.GetCurrency("Energy");
        // Deducting the whole balance brings it to zero, so the energy after each watch is simply
        // the number of watches times the reward.
        energy.DeductCurrency(energy.Balance);
        int reward = EconomyController.instance!.energyForAds;
        AdWatchLimiterRewarded limiter = Adverts.GetPlacement(AdvertisementController.kEnergyAdIdentifier)!.RewardedAdWatchLimiter!;
        var balances = new List<long>();
        var litIcons = new List<int>();

        // The second condition lets one watch more than the limit through and then stops. With a
        // limit of 3, a limiter that never refused would leave 4 entries, so the comparison below
        // would fail instead of the loop running for ever.
        while (Adverts.ShouldShowEnergyAd() && balances.Count <= limiter.DailyWatchLimit)
        {
            long before = energy.Balance;
            Adverts.WatchEnergyAd(reward, "EnergyPopup");
            // Waits for both the end of the advert and a change of balance, because the reward is
            // read straight afterwards.
            Assert.True(Run.StepUntil(() => !Adverts.IsAdShowing && energy.Balance != before, 300), "the energy advert did not end with its reward");
            Run.Step();
            balances.Add(energy.Balance - before);
            // Counts the icons that show the last image of energyImages; null icons are not
            // counted.
            litIcons.Add(MenuRun.Controller.EnergyDisplay.Count(icon => icon?.Sprite == EconomyController.instance.energyImages[^1]));
            Assert.True(Run.StepUntil(() => Adverts.IsRewardedAdAvailable(), 300), "no next advert was fetched");

            // The framework's clock stands still in this run; a minute passes before the player asks again.
            Kessum.Testing.KessumTestApi.ShiftClock(60);
        }

        Assert.Equal(Enumerable.Repeat((long)reward, limiter.DailyWatchLimit), balances);
        // Integer division gives the expected icons. With a reward of 2 and a numberOfLives of 4,
        // three watches would expect 2/4 = 0, 4/4 = 1 and 6/4 = 1.
        Assert.Equal(Enumerable.Range(1, limiter.DailyWatchLimit).Select(watch => watch * reward / EconomyController.instance.numberOfLives), litIcons);
        Assert.True(Adverts.HasReachedAdWatchLimit(AdvertisementController.kEnergyAdIdentifier));
        Assert.False(Adverts.ShouldShowEnergyAd());
    }

    [Fact]
    public void A_daily_bat_watched_for_an_item_the_catalogue_lacks_gifts_and_reports_nothing()
    {
        Start(advertsOn: true);
        int bats = Bats;

        // The item name is the only thing wrong here; the advert itself is loaded and is set to
        // complete, so the missing gift comes from the lookup.
        Adverts.WatchVirtualItemAd("NoSuchBat", "DailyFreeBatPopup");
        Run.StepUntil(() => !Adverts.IsAdShowing, 300);
        Run.Step();

        Assert.Equal(bats, Bats);
        Assert.DoesNotContain(Reports, r => r.EndsWith("rewardedadwatched", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(AdvertisementController.kCashAdIdentifier)]
    [InlineData(AdvertisementController.kEnergyAdIdentifier)]
    [InlineData(AdvertisementController.kRewindAdIdentifier)]
    [InlineData(AdvertisementController.kVItemAdIdentifier)]
    public void A_second_end_of_the_same_watch_rewards_and_reports_nothing(string placement)
    {
        Start(advertsOn: true);
        Watch(placement);
        Run.StepUntil(() => !Adverts.IsAdShowing, 300);
        Run.Step();
        (long cash, long energy, int bats) = (CashBalance, EnergyBalance, Bats);
        // The first watch may have set the flag, so it is cleared to show whether the second end
        // sets it again. The balances above were likewise read after the first reward.
        ReplayBowlMenu.RewindAdvertWatched = false;
        int watchedReports = Reports.Count(r => r.EndsWith("rewardedadwatched", StringComparison.Ordinal));

        // Ends the same placement as a success through another provider, with no new Watch call
        // before it.
        AdvertRun.Create<CompletingAdProvider>(_ => { }).EndRewarded(Adverts.GetPlacement(placement), true);

        Assert.Equal((cash, energy, bats, false), (CashBalance, EnergyBalance, Bats, ReplayBowlMenu.RewindAdvertWatched));
        Assert.Equal(watchedReports, Reports.Count(r => r.EndsWith("rewardedadwatched", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(AdvertisementController.kCashAdIdentifier)]
    [InlineData(AdvertisementController.kEnergyAdIdentifier)]
    [InlineData(AdvertisementController.kRewindAdIdentifier)]
    [InlineData(AdvertisementController.kVItemAdIdentifier)]
    public void A_rewarded_advert_closed_early_rewards_nothing(string placement)
    {
        // Selects the "Normal" mode instead of "AutoComplete", so that CloseEarly can end the
        // advert before its countdown does.
        Start(advertsOn: true, watchedToEnd: false);
        (long cash, long energy, int bats) = (CashBalance, EnergyBalance, Bats);

        Watch(placement);
        CloseEarly();
        Run.StepUntil(() => !Adverts.IsAdShowing, 300);
        Run.Step();

        Assert.Equal((cash, energy, bats, false), (CashBalance, EnergyBalance, Bats, ReplayBowlMenu.RewindAdvertWatched));
        Assert.Contains(AdvertisementController.kRewardedAdIncompleteMessage, Run.LogLines);
        Assert.DoesNotContain(Reports, r => r.EndsWith("rewardedadwatched", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(AdvertisementController.kCashAdIdentifier)]
    [InlineData(AdvertisementController.kEnergyAdIdentifier)]
    [InlineData(AdvertisementController.kRewindAdIdentifier)]
    [InlineData(AdvertisementController.kVItemAdIdentifier)]
    [InlineData(AdvertisementController.kInterstitialAdIdentifier)]
    public void Without_a_loaded_advert_nothing_is_reported_viewed_and_the_advert_is_reported_unavailable(string placement)
    {
        // Neither kind of advert is made available, so the same setup serves the four rewarded
        // placements and the interstitial.
        Start(advertsOn: false);

        Watch(placement);

        Assert.DoesNotContain("monetisationAdvertViewed", Reports);
        Assert.Contains("monetisationAdvertUnavailable", Reports);
        Assert.False(Adverts.IsAdShowing);
    }

    [Fact]
    public void A_shown_interstitial_is_reported_viewed_and_counted_by_the_usage_metrics()
    {
        Start(advertsOn: true);

        Watch(AdvertisementController.kInterstitialAdIdentifier);

        // Checked without a step after Watch, so the advert is still showing; the reports and the
        // metric are therefore due when it starts, not when it ends.
        Assert.True(Adverts.WatchingInterstitialAd);
        Assert.Equal(2, Reports.Count(r => r == "monetisationAdvertViewed"));
        Assert.Equal(1, ClientSideMetricsController.instance!.InterstitialAdWatchesInTotal());
    }

    [Fact]
    public void The_energy_and_rewind_limiters_count_their_own_watches_in_their_own_stores()
    {
        Start(advertsOn: true);

        Watch(AdvertisementController.kEnergyAdIdentifier);
        Run.StepUntil(() => !Adverts.IsAdShowing, 300);
        // The provider must have fetched another rewarded advert before the second watch, or the
        // rewind advert would be unavailable and its count would stay at zero.
        Run.StepUntil(() => Adverts.IsRewardedAdAvailable(), 300);
        Watch(AdvertisementController.kRewindAdIdentifier);

        AdWatchLimiterRewarded energy = Adverts.GetPlacement(AdvertisementController.kEnergyAdIdentifier)!.RewardedAdWatchLimiter!;
        AdWatchLimiterRewarded rewind = Adverts.GetPlacement(AdvertisementController.kRewindAdIdentifier)!.RewardedAdWatchLimiter!;
        AdWatchLimiterRewarded cash = Adverts.GetPlacement(AdvertisementController.kCashAdIdentifier)!.RewardedAdWatchLimiter!;
        Assert.Equal(("AdLimiterSave_Energy", "AdLimiterSave_Rewind"), (energy.SaveDataFilename, rewind.SaveDataFilename));
        // The rewind advert has not been stepped to its end, so its watch is already counted by
        // the call that shows it. Cash must stay at zero, which shows that the counts are not
        // shared.
        Assert.Equal((1, 1, 0), (energy.PersistentData!.TotalAdWatchCount, rewind.PersistentData!.TotalAdWatchCount, cash.PersistentData!.TotalAdWatchCount));
    }

    private static readonly string[] Names =
    [
        AdvertisementController.kCashAdIdentifier, AdvertisementController.kEnergyAdIdentifier, AdvertisementController.kRewindAdIdentifier,
        AdvertisementController.kVItemAdIdentifier, AdvertisementController.kInterstitialAdIdentifier,
    ];

    /// <summary>
    /// Keeps the report name before the first bracket, so "name(...)" becomes "name". An entry
    /// without a bracket would throw, since IndexOf gives -1. The list is rebuilt on each read and
    /// so includes the newest reports.
    /// </summary>
    private List<string> Reports => FrontEndRun.ReportsSince(_mark).Select(r => r[..r.IndexOf('(', StringComparison.Ordinal)]).ToList();

    private static string Describe(string name)
    {
        AdvertisementPlacement placement = Adverts.GetPlacement(name)!;
        string limiter = placement.RewardedAdWatchLimiter?.Identifier ?? (placement.InterstitialAdWatchLimiter is null ? "-" : "rules");
        string kind = placement.IsRewarded ? "Rewarded" : "Interstitial";
        return $"{placement.PlacementName} {kind} {placement.RewardType} {placement.RewardIdentifier} {placement.RewardAmount} {limiter}";
    }

    /// <summary>
    /// Gives the state after one completed watch: with 100 cash before, the cash placement expects
    /// 130 and leaves the rest unchanged. The default arm stands for the daily bat, so an
    /// interstitial must not be passed here.
    /// </summary>
    private static (long Cash, long Energy, int Bats, bool Rewound) Expected(string placement, long cash, long energy, int bats) => placement switch
    {
        AdvertisementController.kCashAdIdentifier => (cash + OfferedCash, energy, bats, false),
        AdvertisementController.kEnergyAdIdentifier => (cash, energy + OfferedEnergy, bats, false),
        AdvertisementController.kRewindAdIdentifier => (cash, energy, bats, true),
        _ => (cash, energy, bats + 1, false),
    };

    /// <summary>
    /// Makes the controller call that belongs to the placement and returns without stepping, so the
    /// caller decides how far the advert runs. Any name that is not one of the four rewarded ones
    /// shows the interstitial.
    /// </summary>
    private static void Watch(string placement)
    {
        switch (placement)
        {
            case AdvertisementController.kCashAdIdentifier:
                Adverts.WatchCashAd(OfferedCash, "cash_map");
                break;
            case AdvertisementController.kEnergyAdIdentifier:
                Adverts.WatchEnergyAd(OfferedEnergy, "EnergyPopup");
                break;
            case AdvertisementController.kRewindAdIdentifier:
                Adverts.WatchRewindAd("ReplayBowlMenu");
                break;
            case AdvertisementController.kVItemAdIdentifier:
                Adverts.WatchVirtualItemAd("ShortBat", "DailyFreeBatPopup");
                break;
            default:
                Adverts.ShowInterstitialAd(false, "GameOverMenu");
                break;
        }
    }

    /// <summary>The player closes the simulated advert with the back key before its countdown ends.</summary>
    private void CloseEarly()
    {
        Run.Step(2);
        Run.Host.Pointer.PressBack();
        Run.Step();
    }

    /// <summary>The menu on the map with its statistics switch on; with adverts on, both kinds are loaded before the test goes on.</summary>
    private void Start(bool advertsOn, bool watchedToEnd = true)
    {
        ReplayBowlMenu.RewindAdvertWatched = false;
        // In this raw string only double braces are filled in; single braces are literal JSON. The
        // short times, 0.5 s to fetch and 1 s to show, let an advert load and end within the 300
        // steps that the tests allow.
        string settings = $$"""
            { "localAdsRewardedAvailable": {{Json(advertsOn)}}, "localAdsInterstitialAvailable": {{Json(advertsOn)}},
              "localAdsSecondsToFetch": 0.5, "localAdsRewardedSeconds": 1, "localAdsInterstitialSeconds": 1,
              "localAdsMode": "{{(watchedToEnd ? "AutoComplete" : "Normal")}}" }
            """;
        // The engine reads its remote settings as the run is made, so they go into the data folder first.
        File.WriteAllText(Path.Combine(_dataDir, EngineRuntime.RemoteSettingsFileName), settings);
        _run = new MenuRun(dataDir: _dataDir);
        Run.Tap();
        MenuRun.Profile.sendStats = true;
        if (advertsOn)
        {
            // Waiting for both kinds matters because a test may show either one straight after
            // Start.
            Assert.True(Run.StepUntil(() => Adverts.IsRewardedAdAvailable() && Adverts.Provider!.IsInterstitialAdAvailable(), 300));
        }

        // Must stay the last step, after the menu has started and the adverts have loaded, so that
        // Reports holds only what the test causes.
        _mark = MenuRun.Journal.Count;
    }

    /// <summary>
    /// Formatting a bool directly would give "True" or "False", which JSON does not accept.
    /// </summary>
    private static string Json(bool value) => value ? "true" : "false";
}
