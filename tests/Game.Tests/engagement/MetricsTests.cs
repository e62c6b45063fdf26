/*
 * Checks what Metrics writes to the analytics journal and when it must write nothing. A test opens
 * a ShellEconomyRun, sets up a player profile with statistics switched on or off, makes the
 * Metrics call and then reads the journal. Results are compared either as attribute records or as
 * the text that FrontEndRun.ReportsSince gives. The run has to be opened first, because the
 * profile and the journal are used within it.
 */
using Game.Tests.Frontend;
using Kessum.Analytics;
using Kessum.Testing;

namespace Game.Tests.Engagement;

public class MetricsTests
{
    [Theory]
    [InlineData(Metrics.UsageGoal.SplashScreenTapped, "SplashScreenTapped", 0)]
    [InlineData(Metrics.UsageGoal.PlayTapped, "PlayTapped", 7)]
    [InlineData(Metrics.UsageGoal.TutorialCompletedReturnToMenu, "TutorialCompletedReturnToMenu", 17)]
    public void A_usage_goal_is_sent_under_its_member_name(Metrics.UsageGoal goal, string name, int index)
    {
        using var run = new ShellEconomyRun();
        FrontEndRun.CreateProfile(sendStats: true);

        Metrics.LogUsageGoal(goal);

        // Assert.Single also shows that creating the profile journals nothing of its own. The
        // attributes are compared in order, so the name must come before the index.
        AnalyticsRecord record = Assert.Single(KessumTestApi.Library.Analytics.Journal);
        Assert.Equal([AnalyticsAttribute.Text("name", name), AnalyticsAttribute.Integer("index", index)], record.Attributes);
    }

    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 0)]
    [InlineData(true, true, 1)]
    public void A_usage_goal_before_the_profile_is_read_waits_for_its_switch(bool readProfile, bool sendStats, int sent)
    {
        using var run = new ShellEconomyRun();
        // Adding the component does not read the profile, so the goal is logged while the player's
        // answer is still unknown. The last two rows differ only in sendStats: Load releases the
        // waiting goal for true and sends nothing for false.
        UserSaveData profile = new Engine.Core.SceneObject("UserSaveData").AddComponent<UserSaveData>();
        profile.sendStats = sendStats;

        Metrics.LogUsageGoal(Metrics.UsageGoal.SplashScreenTapped);
        int before = KessumTestApi.Library.Analytics.Journal.Count;
        if (readProfile)
        {
            profile.Load();
        }

        // The first number must be 0 in all rows: even with sendStats already true, nothing may
        // leave before Load.
        Assert.Equal((0, sent), (before, KessumTestApi.Library.Analytics.Journal.Count));
    }

    [Fact]
    public void A_usage_goal_is_not_sent_when_the_player_said_no()
    {
        using var run = new ShellEconomyRun();
        FrontEndRun.CreateProfile(sendStats: false);

        Metrics.LogUsageGoal(Metrics.UsageGoal.SplashScreenTapped);

        Assert.Empty(KessumTestApi.Library.Analytics.Journal);
    }

    [Theory]
    [InlineData("menu", true, "menucashstore(7, 5000)")]
    [InlineData("match", true, "ingamecashstore(7, 5000)")]
    [InlineData("match", false, null)]
    public void A_cash_store_visit_reports_the_level_and_the_cash_when_statistics_are_sent(string where, bool sendStats, string? report)
    {
        using var run = new ShellEconomyRun();
        ShellEconomyRun.CreateEconomy();
        UserSaveData profile = FrontEndRun.CreateProfile(sendStats);
        profile.currentLevel = 7;
        // Taken after the set-up, so that only entries made by the visit are compared.
        int mark = KessumTestApi.Library.Analytics.Journal.Count;

        if (where == "menu")
        {
            Metrics.VisitStoreMenuCash();
        }
        else
        {
            Metrics.VisitStoreInGameCash();
        }

        Assert.Equal(report is null ? [] : [report], FrontEndRun.ReportsSince(mark));
    }

    /// <summary>
    /// The reports are delegates, so they run inside the test's own economy and not while this
    /// table is built. The 7 is the level set in the test, and a bool appears as True or False.
    /// </summary>
    public static TheoryData<Action, string> StoreAndPopupReports => new()
    {
        { Metrics.VisitStoreMenuEnergy, "menuenergystore(7, 5)" },
        { Metrics.VisitStoreInGameEnergy, "ingameenergystore(7, 5)" },
        { () => Metrics.EnergyRewardedAdWatched("MapMenu"), "energyrewardedadwatched(5000, 7, 5, MapMenu)" },
        { () => Metrics.DailyFreeBatRewardedAdWatched("DailyBat"), "dailyfreebatrewardedadwatched(5000, 7, 5, DailyBat)" },
        { () => Metrics.BatUpgradeStoreClosed(true, "LongBat"), "batupgradestoreclosed(5000, 7, True, LongBat)" },
        { () => Metrics.LimitedTimeOfferPopupClosed(false, "LevelOffer"), "limitedtimeofferpopupclosed(5000, 7, False, LevelOffer)" },
        { () => Metrics.BatHireExpiredPopupClosed(true), "bathireexpiredpopupclosed(5000, 7, True)" },
        { () => Metrics.DailyFreeBatPopupClosed(false), "dailyfreebatpopupclosed(None, 5000, 7, False)" },
    };

    [Theory]
    [MemberData(nameof(StoreAndPopupReports))]
    public void Each_store_advert_and_popup_event_carries_its_attributes_in_order_and_only_while_statistics_are_sent(Action report, string expected)
    {
        using var run = new ShellEconomyRun();
        ShellEconomyRun.CreateEconomy();
        UserSaveData profile = FrontEndRun.CreateProfile(sendStats: true);
        profile.currentLevel = 7;
        int mark = KessumTestApi.Library.Analytics.Journal.Count;

        report();
        // The same report runs again with the switch off. One expected entry for two calls proves
        // that the switch is read at the time of the call and not remembered from the first.
        profile.sendStats = false;
        report();

        Assert.Equal([expected], FrontEndRun.ReportsSince(mark));
    }
}
