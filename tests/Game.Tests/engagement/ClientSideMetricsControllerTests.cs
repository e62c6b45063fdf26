/*
 * Exercises the usage metrics controller from its first frame through saves, loads, day changes
 * and a purchase. Tests usually call Metrics(), which creates the controller and runs one frame,
 * then move time through _run and compare two views: the live PersistentData and the record that
 * Stored() reads back through _store. A null from Stored() means that nothing has been saved yet.
 * The controller is reached through a static instance, so Dispose destroys it after each test, or
 * the next one would meet a controller that is already there.
 */
using Corvane.Cloud;
using Corvane.Types;
using Engine.Core;
using Engine.Serialization;
using Kessum.Testing;

namespace Game.Tests.Engagement;

public sealed class ClientSideMetricsControllerTests : IDisposable
{
    private readonly AdvertRun _run = new();
    private readonly SavedRecordStore _store = new(ClientSideMetricsController.kPersistentFileName, ClientSideMetricsController.RecordTypes);

    /// <summary>
    /// The controller goes before the run it was created under. A null instance leaves only the run
    /// to dispose of.
    /// </summary>
    public void Dispose()
    {
        if (ClientSideMetricsController.instance is { } metrics)
        {
            SceneObject.DestroyImmediate(metrics.Owner);
        }

        _run.Dispose();
    }

    [Fact]
    public void A_fresh_record_has_todays_day_event_and_is_not_stored_before_its_first_change()
    {
        ClientSideMetricsData data = Metrics().PersistentData!;

        ClientSideMetricsEventData day = Assert.Single(data.AdWatchEvents);
        Assert.Equal(("Day", 0.0, 1), (day.EventName, day.GameTime, day.RetainedDay));
        Assert.Equal(ClientSideMetricsData.RealTimeNow, day.RealTime);
        // Day numbers count from 0 and retained days from 1, so on the first day the previous day
        // number is -1.
        Assert.Equal((0, -1, 1), (data.CurrentDayNumber, data.PreviousDayNumber, data.RetainedDays));
        Assert.Null(Stored());
    }

    /// <summary>
    /// Usage is counted in scaled time: 600 frames at time scale 0 add nothing, and only the 59 + 2
    /// seconds that follow move the count.
    /// </summary>
    [Fact]
    public void Usage_time_stands_still_while_the_time_scale_is_0_and_a_minute_of_play_saves_it()
    {
        ClientSideMetricsController metrics = Metrics();
        double before = metrics.GameUsageTime();

        Time.TimeScale = 0f;
        _run.Host.Step(600);
        double paused = metrics.GameUsageTime();
        Time.TimeScale = 1f;
        _run.StepSeconds(59);
        ClientSideMetricsData? storedBeforeAMinute = Stored();
        _run.StepSeconds(2);

        Assert.Equal(before, paused);
        Assert.Null(storedBeforeAMinute);
        Assert.InRange(metrics.GameUsageTime(), 61.0, 61.1);
        // The live count is past 61 seconds but the stored one is still just above 60, which shows
        // that the save came as the minute was crossed and not at the end of the run.
        ClientSideMetricsData stored = Stored()!;
        Assert.InRange(stored.GameUsageTime, 60.0, 60.1);
        Assert.Equal(stored.GameUsageTime, stored.LastSavedGameUsageTime);
    }

    [Fact]
    public void A_watch_counts_today_and_ever_with_its_times_and_event_and_is_saved()
    {
        ClientSideMetricsController metrics = Metrics();
        metrics.DebugSetGameUsageTime(300);
        metrics.CoreLoopPlayed();
        // Moving the clock after the controller has started separates the time of the watches from
        // the time of the "Day" event, so a watch stamped with the starting time would fail the
        // RealTimeNow comparison below.
        KessumTestApi.ShiftClock(10);

        metrics.RewardedAdWatched();
        metrics.InterstitialAdWatched();
        metrics.InterstitialAdWatched();

        ClientSideMetricsData data = Stored()!;
        Assert.Equal((1, 1, 2, 2), (data.RewardedAdWatchedToday, data.RewardedAdWatchedAlltime, data.InterstitialAdWatchedToday, data.InterstitialAdWatchedAlltime));
        // Each kind of advert keeps its own play time and core loop count of its last watch; both
        // read 300 and 1 because no frame runs and no further loop is played after the setup.
        Assert.Equal((300.0, 300.0, 1, 1), (data.RewardedAdGameTimeLastWatched, data.InterstitialAdGameTimeLastWatched, data.RewardedAdCoreLoopsLastWatched, data.InterstitialAdCoreLoopsLastWatched));
        Assert.Equal(ClientSideMetricsData.RealTimeNow, data.InterstitialAdRealTimeLastWatched);
        Assert.Equal(["Day", "CoreLoop", "Rew", "Int", "Int"], data.AdWatchEvents.Select(e => e.EventName));
        Assert.Equal((1, 2, 1, 2), (metrics.RewardedAdWatchesInLast24Hours(), metrics.InterstitialAdWatchesInLast24Hours(), metrics.RewardedAdWatchesInTotal(), metrics.InterstitialAdWatchesInTotal()));
        Assert.Equal((1, 1), (metrics.CoreLoopsToday(), metrics.CoreLoopsTotal()));
    }

    [Fact]
    public void A_day_change_on_the_tenth_retained_day_keeps_the_events_of_days_3_to_10_and_clears_the_days_counts()
    {
        ClientSideMetricsController metrics = Metrics();
        // Nine rounds of one watch and one day of waiting lead from retained day 1 to 10. The last
        // round ends with a wait, so day 10 has no watch and its count for today is 0 while the
        // total is 9.
        for (int day = 1; day < 10; day++)
        {
            metrics.RewardedAdWatched();
            _run.Wait(86_400);
        }

        ClientSideMetricsData data = Stored()!;
        Assert.Equal(10, data.RetainedDays);
        // The second argument of Range is a count: 3 and 8 give days 3 to 10, so the events of
        // days 1 and 2 must be gone.
        Assert.Equal(Enumerable.Range(3, 8), data.AdWatchEvents.Select(e => e.RetainedDay).Distinct());
        Assert.Equal(Enumerable.Range(3, 8), data.AdWatchEvents.Where(e => e.EventName == "Day").Select(e => e.RetainedDay));
        Assert.Equal((9, 8), (data.CurrentDayNumber, data.PreviousDayNumber));
        Assert.Equal((0, 9), (data.RewardedAdWatchedToday, data.RewardedAdWatchedAlltime));
    }

    [Fact]
    public void An_older_record_is_read_with_its_events_on_the_first_retained_day_and_its_retained_days_filled_in()
    {
        // RetainedDays is left unset and the events carry day 0, the state that loading has to
        // repair. The total of 4 is higher than the two "Rew" events, so a total recounted from
        // the events would show up as 2.
        ClientSideMetricsData older = new() { GameUsageTime = 90, LastSavedGameUsageTime = 90, RewardedAdWatchedAlltime = 4 };
        older.AdWatchEvents = [OlderEvent("Day", 0), OlderEvent("Rew", 30), OlderEvent("Rew", 80)];
        _store.Write(older);

        // Metrics() would run a frame, so the controller is created directly here; ToList then
        // fixes the days as they were read, before the first frame can change them.
        ClientSideMetricsController metrics = AdvertRun.Create<ClientSideMetricsController>(_ => { });
        IEnumerable<int> readDays = metrics.PersistentData!.AdWatchEvents.Select(e => e.RetainedDay).ToList();
        _run.Host.Step();

        Assert.Equal([1, 1, 1], readDays);
        Assert.Equal(2, metrics.RewardedAdWatchesInLast24Hours());
        ClientSideMetricsData stored = Stored()!;
        Assert.Equal((1, 4), (stored.RetainedDays, stored.RewardedAdWatchedAlltime));
    }

    [Theory]
    [InlineData(new byte[] { 1, 2, 3, 4 })]
    [InlineData(new byte[0])]
    public void An_unreadable_record_is_warned_of_and_the_defaults_are_used(byte[] item)
    {
        // The raw bytes go straight into the blob, because _store.Write would produce a readable
        // record. Blob and item share one name, and the item is put between EnableModify and
        // DisableModify.
        KVKeyedDataBlob blob = CloudServices.AccessGameStateData(ClientSideMetricsController.kPersistentFileName);
        blob.EnableModify();
        blob.PutItem(ClientSideMetricsController.kPersistentFileName, item);
        blob.DisableModify();

        ClientSideMetricsController metrics = Metrics();

        Assert.Contains(_run.LogLines, line => line.StartsWith("Usage metrics: the stored usage record is unreadable", StringComparison.Ordinal));
        Assert.Equal(["Day"], metrics.PersistentData!.AdWatchEvents.Select(e => e.EventName));
    }

    [Fact]
    public void A_player_who_has_bought_anything_is_never_offered_a_client_side_offer()
    {
        ClientSideMetricsController metrics = Metrics();
        // Taken before the purchase and asserted after it. Offer 6 is first asked about after the
        // purchase, so its refusal cannot come from an earlier check of that id.
        bool offeredBefore = metrics.CheckForClientSideOffer(5);

        _run.CompleteAPurchase();

        Assert.True(offeredBefore);
        Assert.False(metrics.CheckForClientSideOffer(5));
        Assert.False(metrics.CheckForClientSideOffer(6));
    }

    [Fact]
    public void A_later_controller_destroys_itself_and_the_first_keeps_counting()
    {
        ClientSideMetricsController first = Metrics();

        // No frame runs between adding the second controller and the asserts, so it has to give
        // way while it is being added and leave instance pointing at the first.
        ClientSideMetricsController second = new SceneObject("Second").AddComponent<ClientSideMetricsController>();
        ClientSideMetricsController.instance!.RewardedAdWatched();

        Assert.True(second.IsDestroyed);
        Assert.Same(first, ClientSideMetricsController.instance);
        Assert.Equal(1, first.RewardedAdWatchesInTotal());
    }

    /// <summary>
    /// Builds an event whose retained day is 0, which loading is expected to turn into 1.
    /// </summary>
    private static ClientSideMetricsEventData OlderEvent(string name, double usage)
    {
        var e = new ClientSideMetricsEventData();
        e.Initialise(name, 700_000_000, usage, 0);
        return e;
    }

    private ClientSideMetricsController Metrics()
    {
        ClientSideMetricsController metrics = new SceneObject("ClientSideMetricsController").AddComponent<ClientSideMetricsController>();
        _run.Host.Step();
        return metrics;
    }

    /// <summary>
    /// Goes through the store and not the controller, so it shows what was saved and not what is in
    /// memory; null when there is no record.
    /// </summary>
    private ClientSideMetricsData? Stored() => _store.Read<ClientSideMetricsData>(out _)?.Record;
}
