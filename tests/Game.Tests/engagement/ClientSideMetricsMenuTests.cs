/*
 * Runs the usage metrics inside a whole menu run: the stored format, client-side offers and their
 * reports, and saves retrieved from the cloud. A test opens a MenuRun, taps to get past the splash
 * where it needs the profile, acts on Metrics, and then looks at three places: the live record,
 * Stored(), and the reports added to the journal since a mark. The mark matters because the
 * journal already holds the reports of the run's own start. Cloud behaviour is driven by raising
 * events, after the store has been prepared by hand where the case needs it.
 */
using System.Formats.Nrbf;
using System.Globalization;
using System.Reflection;
using Corvane.Cloud;
using Engine.Serialization;
using Game.Tests.Frontend;
using Kessum.Events;
using Kessum.Testing;
using EventID = Corvane.Helpers.EventManager.EventID;

namespace Game.Tests.Engagement;

public class ClientSideMetricsMenuTests
{
    private const string Viewed = "clientSideOfferViewed";
    private const string Accepted = "clientSideOfferAccepted";

    private static readonly SavedRecordStore Store = new(ClientSideMetricsController.kPersistentFileName, ClientSideMetricsController.RecordTypes);

    /// <summary>
    /// Looked up on each use and not kept, since every MenuRun has its own controller and a kept
    /// one would belong to a run that has ended.
    /// </summary>
    private static ClientSideMetricsController Metrics => ClientSideMetricsController.instance!;

    [Fact]
    public void The_record_comes_back_unchanged_in_the_next_run_on_the_same_data()
    {
        string dataDir = Directory.CreateTempSubdirectory("usage-metrics-").FullName;
        // The records are compared as text because the first run, and its controller with it, is
        // gone by the time the second one loads.
        string saved, loaded;
        using (var first = new MenuRun(dataDir: dataDir))
        {
            first.Tap();
            first.Step(30);
            // No frame is stepped from here to the description, so play time stays at exactly 420,
            // the later events carry that value, and the last save matches what is in memory.
            Metrics.DebugSetGameUsageTime(420);
            Metrics.RewardedAdWatched();
            Metrics.CoreLoopPlayed();
            Metrics.InterstitialAdWatched();
            Metrics.LogClientSideOfferShown(12, "MapMenu");
            saved = Describe(Metrics.PersistentData!);
        }

        using (var second = new MenuRun(dataDir: dataDir))
        {
            // Described before this test steps a frame of the second run, as a frame of play would
            // move the usage time away from the saved one.
            loaded = Describe(Metrics.PersistentData!);
        }

        Assert.Equal(saved, loaded);
        Assert.Contains("ClientSideOffersShown=12", saved);
        Assert.Contains("Int@420", saved);
        Directory.Delete(dataDir, recursive: true);
    }

    /// <summary>
    /// Pins the stored layout down to type names, member names and member order. Renaming a
    /// property or moving a field changes these names or their order, and records that players
    /// already have would no longer match.
    /// </summary>
    [Fact]
    public void The_item_is_one_graph_of_the_two_lists_then_the_backing_fields_in_order()
    {
        using var run = new MenuRun();
        run.Step();
        Metrics.RewardedAdWatched();

        // The name is spelled out instead of taken from kPersistentFileName, so a change of that
        // constant fails here: the lookup would give the empty default, which cannot be decoded.
        byte[] item = CloudServices.AccessGameStateData("ClientSideMetricsSave").GetItem("ClientSideMetricsSave", Array.Empty<byte>())!;
        using var stream = new MemoryStream(item);
        var root = (ClassRecord)NrbfDecoder.Decode(stream, leaveOpen: true);

        Assert.Equal("ClientSideMetricsData", root.TypeName.FullName);
        // The two lists are plain fields and keep their names; the others are auto-properties,
        // stored under the compiler's name for the backing field, such as
        // <RetainedDays>k__BackingField.
        Assert.Equal(
            ["AdWatchEvents", "ClientSideOffersShown", .. new[]
            {
                "GameUsageTime", "LastSavedGameUsageTime", "CurrentDayNumber", "PreviousDayNumber", "RetainedDays",
                "RewardedAdWatchedToday", "RewardedAdWatchedAlltime", "RewardedAdRealTimeLastWatched", "RewardedAdGameTimeLastWatched", "RewardedAdCoreLoopsLastWatched",
                "InterstitialAdWatchedToday", "InterstitialAdWatchedAlltime", "InterstitialAdRealTimeLastWatched", "InterstitialAdGameTimeLastWatched", "InterstitialAdCoreLoopsLastWatched",
                "CoreLoopsPlayedToday", "CoreLoopsPlayedAllTime", "CoreLoopRealTimeLastPlayed", "CoreLoopGameTimeLastPlayed",
            }.Select(name => $"<{name}>k__BackingField")],
            root.MemberNames);
        // A List is stored with its internal array _items, which can be longer than the list and
        // end in nulls. Index 0 holds the "Day" event of the fresh record, so the watch is at
        // index 1.
        SZArrayRecord<SerializationRecord> events = (SZArrayRecord<SerializationRecord>)root.GetClassRecord("AdWatchEvents")!.GetArrayRecord("_items")!;
        var rewarded = (ClassRecord)events.GetArray()[1]!;
        Assert.Equal("ClientSideMetricsEventData", rewarded.TypeName.FullName);
        Assert.Equal(["<EventName>k__BackingField", "<RealTime>k__BackingField", "<GameTime>k__BackingField", "<RetainedDay>k__BackingField"], rewarded.MemberNames);
        Assert.Equal("Rew", rewarded.GetString("<EventName>k__BackingField"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_offer_is_reported_only_while_the_statistics_switch_is_on_but_is_recorded_and_saved_either_way(bool sendStats)
    {
        using var run = new MenuRun();
        run.Tap();
        MenuRun.Profile.sendStats = sendStats;
        int mark = MenuRun.Journal.Count;

        Metrics.LogClientSideOfferShown(3, "MapMenu");
        Metrics.LogClientSideOfferAccepted(3, "MapMenu");
        // Offer 4 is accepted without having been shown. That is neither reported nor recorded, so
        // only 3 ends up in the stored list and 4 can still be offered.
        Metrics.LogClientSideOfferAccepted(4, "MapMenu");
        run.Step();

        Assert.Equal(sendStats ? [$"{Viewed}(3, MapMenu)", $"{Accepted}(3, MapMenu)"] : [], OfferReportsSince(mark));
        Assert.Equal([3], Stored()!.ClientSideOffersShown);
        Assert.False(Metrics.CheckForClientSideOffer(3));
        Assert.True(Metrics.CheckForClientSideOffer(4));
    }

    /// <summary>
    /// The offer is logged before the tap that loads the profile, when the switch is still unknown.
    /// The report has to wait for the load and is then sent once or dropped, while the record is
    /// saved in both cases.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void An_offer_shown_before_the_profile_is_loaded_is_reported_once_the_switch_is_known(bool sendStats, int reports)
    {
        using var run = new MenuRun();
        run.Step();
        int mark = MenuRun.Journal.Count;

        Metrics.LogClientSideOfferShown(8, "Splash");
        run.Step(5);
        // Counted now because the tap below changes the journal; asserting only at the end could
        // not tell a report sent too early from one that waited.
        int reportsBeforeTheLoad = OfferReportsSince(mark).Count;

        // The profile read at the tap holds this switch: the empty store leaves the field as it is.
        MenuRun.Profile.sendStats = sendStats;
        run.Tap();
        run.Step(2);

        Assert.Equal(0, reportsBeforeTheLoad);
        Assert.Equal(reports, OfferReportsSince(mark).Count(r => r == $"{Viewed}(8, Splash)"));
        Assert.Equal([8], Stored()!.ClientSideOffersShown);
    }

    /// <summary>
    /// Ids of 0 and below stay outside the bookkeeping: the check says yes before and after a
    /// showing, and since nothing is recorded nothing is saved either, so Stored() is still null.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-4)]
    public void An_offer_id_of_0_or_below_is_always_offered_but_never_recorded_or_reported(int offerID)
    {
        using var run = new MenuRun();
        run.Tap();
        run.Step();
        int mark = MenuRun.Journal.Count;

        bool offered = Metrics.CheckForClientSideOffer(offerID);
        Metrics.LogClientSideOfferShown(offerID, "MapMenu");
        Metrics.LogClientSideOfferAccepted(offerID, "MapMenu");
        run.Step();

        Assert.True(offered);
        Assert.True(Metrics.CheckForClientSideOffer(offerID));
        Assert.Empty(Metrics.PersistentData!.ClientSideOffersShown);
        Assert.Empty(OfferReportsSince(mark));
        Assert.Null(Stored());
    }

    [Fact]
    public void A_second_showing_of_the_same_offer_reports_nothing_and_saves_nothing()
    {
        using var run = new MenuRun();
        run.Tap();
        int mark = MenuRun.Journal.Count;
        Metrics.LogClientSideOfferShown(5, "MapMenu");
        // The stored usage time serves as the mark of a save. After 30 more frames of play a new
        // save would carry a higher value, so an equal one means that none happened; the last
        // assert confirms that the live time did move on.
        double storedUsage = Stored()!.GameUsageTime;
        run.Step(30);

        Metrics.LogClientSideOfferShown(5, "StoreMenu");
        run.Step();

        Assert.Equal([$"{Viewed}(5, MapMenu)"], OfferReportsSince(mark));
        Assert.Equal(storedUsage, Stored()!.GameUsageTime);
        Assert.True(Metrics.GameUsageTime() > storedUsage);
    }

    /// <summary>
    /// A retrieved save that lacks this record says nothing about the same player's usage, so the
    /// count in memory stays; for another account it starts again near 0. Nothing is written in
    /// either case.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_retrieved_save_without_usage_metrics_keeps_the_usage_in_memory_unless_the_account_switched(bool accountSwitched)
    {
        using var run = new MenuRun();
        run.Tap();
        // 600 frames are about 10 seconds of play, well below the minute after which usage is
        // saved, so the store is still empty when the save arrives.
        run.Step(600);
        double usage = Metrics.GameUsageTime();
        string player = Metrics.Player.RecordPlayerId!;
        bool storedBefore = Stored() is not null;

        string signedIn = accountSwitched ? "someone-else" : player;
        // The id is announced before the save, so the controller can already tell whose save it is
        // when the second event comes.
        KessumTestApi.RaiseEvent((int)EventID.Cloud_OnUserIDChange, KessumValue.Utf8(signedIn));
        KessumTestApi.RaiseEvent((int)EventID.Cloud_OnSaveRetrieved);
        run.Step();

        Assert.False(storedBefore);
        Assert.InRange(usage, 9.9, 10.1);
        // The 0.1 second of slack covers the single frame stepped since the event.
        Assert.InRange(Metrics.GameUsageTime(), accountSwitched ? 0 : usage, accountSwitched ? 0.1 : usage + 0.1);
        Assert.Equal(signedIn, Metrics.Player.RecordPlayerId);
        Assert.Null(Stored());
    }

    [Fact]
    public void A_retrieved_save_with_usage_metrics_replaces_the_record_in_memory()
    {
        using var run = new MenuRun();
        run.Tap();
        run.Step(60);
        ClientSideMetricsData fromTheCloud = new() { GameUsageTime = 5000, RetainedDays = 4, RewardedAdWatchedAlltime = 9 };
        fromTheCloud.AdWatchEvents = [DayEvent(0, 4)];
        // Written behind the controller's back; the record in memory stays as it was until the
        // event makes the controller read the store.
        Store.Write(fromTheCloud);

        KessumTestApi.RaiseEvent((int)EventID.Cloud_OnSaveRetrieved);
        run.Step();

        ClientSideMetricsData data = Metrics.PersistentData!;
        Assert.Equal((9, 4), (data.RewardedAdWatchedAlltime, data.RetainedDays));
        Assert.InRange(data.GameUsageTime, 5000, 5000.1);
    }

    [Fact]
    public void An_unreadable_retrieved_save_is_warned_of_and_gives_the_defaults()
    {
        using var run = new MenuRun();
        run.Tap();
        // Gives the live record a count of 1, so the 0 at the end proves that an unreadable record
        // resets to the defaults, unlike a missing one, which keeps what is in memory.
        Metrics.RewardedAdWatched();
        Corvane.Types.KVKeyedDataBlob blob = CloudServices.AccessGameStateData(ClientSideMetricsController.kPersistentFileName);
        blob.EnableModify();
        blob.PutItem(ClientSideMetricsController.kPersistentFileName, [9, 9, 9]);
        blob.DisableModify();

        KessumTestApi.RaiseEvent((int)EventID.Cloud_OnSaveRetrieved);
        run.Step();

        Assert.Contains(run.LogLines, line => line.StartsWith("Usage metrics: the stored usage record is unreadable", StringComparison.Ordinal));
        Assert.Equal(0, Metrics.RewardedAdWatchesInTotal());
    }

    private static ClientSideMetricsEventData DayEvent(double usage, int retainedDay)
    {
        var e = new ClientSideMetricsEventData();
        e.Initialise("Day", 700_000_000, usage, retainedDay);
        return e;
    }

    /// <summary>
    /// Keeps the two offer reports and drops the others, since stepping the menu can add unrelated
    /// reports after the mark.
    /// </summary>
    private static List<string> OfferReportsSince(int mark) =>
        FrontEndRun.ReportsSince(mark).Where(r => r.StartsWith(Viewed, StringComparison.Ordinal) || r.StartsWith(Accepted, StringComparison.Ordinal)).ToList();

    private static ClientSideMetricsData? Stored() => Store.Read<ClientSideMetricsData>(out _)?.Record;

    /// <summary>Every member of the record and of its events, as text.</summary>
    private static string Describe(ClientSideMetricsData data)
    {
        // GetProperties does not return the two lists, which are fields, so they are appended
        // below. The static RealTimeNow is left out by the Instance flag, and the invariant
        // culture keeps the text the same on every machine.
        IEnumerable<string> members = typeof(ClientSideMetricsData).GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Select(p => $"{p.Name}={Convert.ToString(p.GetValue(data), CultureInfo.InvariantCulture)}");
        IEnumerable<string> events = data.AdWatchEvents.Select(e => $"{e.EventName}@{e.GameTime.ToString(CultureInfo.InvariantCulture)}/{e.RealTime.ToString(CultureInfo.InvariantCulture)}/{e.RetainedDay}");
        return string.Join("; ", [.. members, "ClientSideOffersShown=" + string.Join(",", data.ClientSideOffersShown), .. events]);
    }
}
