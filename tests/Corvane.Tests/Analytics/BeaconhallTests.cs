/*
 * Exercises the static Beaconhall calls and reads the outcome from the library's side: its
 * journal, definitions, settings and diagnostics. Each test creates a CorvaneHarness before its
 * first call, because the calls go through static state that the harness sets up. The tests cover
 * the on/off switch, registering definitions from asset data, unit conversion of settings, and the
 * life of funnels and snapshots.
 */
using Corvane.Analytics;
using Kessum.Analytics;
using Kessum.Testing;
using static Corvane.Analytics.Beaconhall;

namespace Corvane.Tests.Analytics;

public class BeaconhallTests
{
    [Fact]
    public void With_collection_off_no_report_reaches_the_journal_or_the_file()
    {
        using var harness = new CorvaneHarness();
        Enabled = false;
        var customEvent = new CustomEvent("gameplay");
        customEvent.AddAttribute("level", 1);

        // Even the critical urgency must not get past the switch.
        customEvent.SendEvent(MessageUrgencyLevel.Critical);
        LogUsageGoal("PlayTapped");
        LogCoreGameplayEnd(10, 2, GameplayEndMode.Quit);

        Assert.False(Enabled);
        Assert.Empty(harness.Library.Analytics.Journal);
        Assert.False(File.Exists(Path.Combine(harness.DataDir, "analytics", "events.jsonl")));
        Enabled = true;
        LogUsageGoal("PlayTapped");
        // Exactly one record also proves that the three reports made while collection was off were
        // dropped, not held back and sent on re-enabling.
        Assert.Single(harness.Library.Analytics.Journal);
    }

    [Fact]
    public void The_usage_goals_of_the_shipped_asset_are_registered_once_with_their_indices()
    {
        using var harness = new CorvaneHarness();

        LogUsageGoal("PlayTapped");
        LogUsageGoal("SplashScreenTapped");

        // Two reports went out but the set-up entry was called once, so registration does not
        // repeat with every report.
        Assert.Equal(1, harness.Calls("kwBeaconhall_setupUsageGoals"));
        Assert.Equal(18, harness.Library.Analytics.Definitions.UsageGoals.Count);
        // The index comes from the goal's definition and not from the order of calls: PlayTapped
        // is logged first and still carries 7.
        Assert.Equal(
            [[AnalyticsAttribute.Text("name", "PlayTapped"), AnalyticsAttribute.Integer("index", 7)], [AnalyticsAttribute.Text("name", "SplashScreenTapped"), AnalyticsAttribute.Integer("index", 0)]],
            harness.Library.Analytics.Journal.Select(r => r.Attributes.ToArray()));
    }

    [Fact]
    public void Null_lists_in_the_asset_count_as_empty_and_leave_analytics_working()
    {
        using var harness = new CorvaneHarness();
        Assert.True(Enabled);
        var data = new BeaconhallData
        {
            UsageGoals = null,
            DashboardLights = [new BeaconhallData.DashboardLightData { Name = "firstPurchase", Index = 2, Page = BeaconhallData.PortalPage.Revenue }, null!],
            Funnels = null,
            SnapshotEntries = null,
        };

        // Besides the null lists, the lights hold one real entry and one null; the null entry is
        // skipped, which leaves a single definition.
        RegisterDefinitions(data);
        LogDashboardLight("firstPurchase");

        Assert.Empty(harness.Library.Analytics.Definitions.UsageGoals);
        // The page travels as the number 3 in the definition, while the report carries its name,
        // Revenue, as the third attribute.
        Assert.Equal([new AnalyticsDefinition("firstPurchase", 2, 3)], harness.Library.Analytics.Definitions.DashboardLights);
        Assert.Equal("Revenue", Assert.Single(harness.Library.Analytics.Journal).Attributes[2].Value);
        Assert.DoesNotContain(harness.Library.Diagnostics.Reports, r => r.Level >= Kessum.KessumLogLevel.Error);
    }

    [Theory]
    [InlineData(90.9, 90)]
    [InlineData(120.0, 120)]
    [InlineData(0.4, 0)]
    public void The_send_interval_goes_over_in_whole_seconds_truncated(double seconds, int expected)
    {
        using var harness = new CorvaneHarness();

        // Truncation shows in the row 90.9, where rounding would give 91; 0.4 becomes 0.
        DataSendInterval = TimeSpan.FromSeconds(seconds);
        ImmediateUrgencyLevel = ImmediateSendUrgencyLevel.All;

        Assert.Equal((expected, 3), (harness.Library.Analytics.SendIntervalSeconds, harness.Library.Analytics.ImmediateSendUrgencyLevel));
    }

    [Fact]
    public void A_funnel_and_a_snapshot_each_end_once_and_a_step_after_the_end_has_no_funnel_name()
    {
        using var harness = new CorvaneHarness();
        Funnel funnel = LogFunnelStart("firstRun");
        funnel.LogStep("created", 1, null);
        funnel.LogEnd();
        // Disposing after LogEnd must not add a second funnelEnd, so a using block and an explicit
        // end can be combined.
        funnel.Dispose();
        // The funnel gave up its name when it ended, so this step reaches the library with a null
        // name. It is answered with a diagnostic and adds no funnelStep to the journal.
        funnel.LogStep("late", 2, "x");
        Snapshot snapshot = SnapshotUserDataStart(12);
        snapshot.SetData("cash", 250.5f);
        snapshot.End();
        // The repeated End and the Dispose after it leave just one snapshotEnd in the journal.
        snapshot.End();
        snapshot.Dispose();

        Assert.Equal(
            ["funnelStart", "funnelStep", "funnelEnd", "snapshotStart", "snapshotValue", "snapshotEnd"],
            harness.Library.Analytics.Journal.Select(r => r.EventName));
        Assert.Contains(harness.Library.Diagnostics.Reports, r => r.Message.Contains("the funnel name of a step is a null pointer"));
        Assert.Empty(harness.Library.Analytics.OpenFunnels);
        Assert.False(harness.Library.Analytics.IsSnapshotOpen);
    }

    [Fact]
    public void The_fixed_reports_pass_their_values_in_order()
    {
        using var harness = new CorvaneHarness();

        // The null second argument leaves no trace: the expected record has gameMode as its only
        // attribute.
        LogCoreGameplayStart("Career", null);
        LogCoreGameplayEnd(45, 3, GameplayEndMode.Success);
        LogOwnAdSelected("map", "survivor");
        LogClientSideOfferAccepted(17, "store");

        // Flattening a record to one line puts names, types and values side by side, so swapped
        // arguments such as 45 and 3 would show. Note that LogOwnAdSelected is journalled under
        // the name ownAdViewed.
        Assert.Equal(
            [
                "coreGameplayStart gameMode:Text=Career",
                "coreGameplayEnd resultValue1:Integer=45 resultValue2:Integer=3 endMode:Text=Success",
                "ownAdViewed location:Text=map advert:Text=survivor",
                "clientSideOfferAccepted offerId:Integer=17 location:Text=store",
            ],
            harness.Library.Analytics.Journal.Select(r => string.Join(" ", [r.EventName, .. r.Attributes.Select(a => a.ToString())])));
    }
}
