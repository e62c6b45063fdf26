using Corvane.Cloud;
using Corvane.Device;

/// <summary>
/// The saved usage record, in the order of its stored members: the timed usage events, the client-side offers
/// seen, the play time, the day counters, and the count and last time of each kind of advert watch and of core
/// loops. Its day counters belong to one install day; its events are kept for the current retained day and the
/// seven before it.
/// </summary>
[Serializable]
public sealed class ClientSideMetricsData
{
    public const string kDayEventName = "Day";
    public const string kCoreLoopEventName = "CoreLoop";
    public const string kRewardedEventName = "Rew";
    public const string kInterstitialEventName = "Int";

    /// <summary>Seconds of play between timed saves.</summary>
    public const double kGameTimeSaveIntervalSeconds = 60.0;

    /// <summary>Retained days of events kept besides the current one.</summary>
    public const int kMaxDaysOfWatchData = 7;

    public static readonly DateTime Epoch = new(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public List<ClientSideMetricsEventData> AdWatchEvents = new();

    public List<int> ClientSideOffersShown = new();

    public double GameUsageTime { get; set; }

    public double LastSavedGameUsageTime { get; set; }

    public int CurrentDayNumber { get; set; }

    public int PreviousDayNumber { get; set; }

    /// <summary>Days of use as the cloud counts them, at least 1; 0 only in a record that predates the count.</summary>
    public int RetainedDays { get; set; }

    public int RewardedAdWatchedToday { get; set; }

    public int RewardedAdWatchedAlltime { get; set; }

    public double RewardedAdRealTimeLastWatched { get; set; }

    public double RewardedAdGameTimeLastWatched { get; set; }

    public int RewardedAdCoreLoopsLastWatched { get; set; }

    public int InterstitialAdWatchedToday { get; set; }

    public int InterstitialAdWatchedAlltime { get; set; }

    public double InterstitialAdRealTimeLastWatched { get; set; }

    public double InterstitialAdGameTimeLastWatched { get; set; }

    public int InterstitialAdCoreLoopsLastWatched { get; set; }

    public int CoreLoopsPlayedToday { get; set; }

    public int CoreLoopsPlayedAllTime { get; set; }

    public double CoreLoopRealTimeLastPlayed { get; set; }

    public double CoreLoopGameTimeLastPlayed { get; set; }

    /// <summary>Seconds since 2001-01-01 UTC by the framework's synchronised clock.</summary>
    public static double RealTimeNow => (Timing.CurrentTime - Epoch).TotalSeconds;

    public void SetDefaultValues()
    {
        SetCurrentDay();
        SetRetainedDays();
        PreviousDayNumber = -1;
        GameUsageTime = 0;
        LastSavedGameUsageTime = 0;
        RewardedAdWatchedToday = 0;
        RewardedAdWatchedAlltime = 0;
        RewardedAdRealTimeLastWatched = 0;
        RewardedAdGameTimeLastWatched = 0;
        RewardedAdCoreLoopsLastWatched = 0;
        InterstitialAdWatchedToday = 0;
        InterstitialAdWatchedAlltime = 0;
        InterstitialAdRealTimeLastWatched = 0;
        InterstitialAdGameTimeLastWatched = 0;
        InterstitialAdCoreLoopsLastWatched = 0;
        CoreLoopsPlayedToday = 0;
        CoreLoopsPlayedAllTime = 0;
        CoreLoopRealTimeLastPlayed = 0;
        CoreLoopGameTimeLastPlayed = 0;
        AdWatchEvents = new List<ClientSideMetricsEventData>();
        AddNewDayEvent();
        ClientSideOffersShown = new List<int>();
    }

    /// <summary>True when the record changed: its retained days were filled in, or the install day moved on.</summary>
    public bool CheckForNewDay()
    {
        bool changed = false;
        if (RetainedDays == 0)
        {
            SetRetainedDays();
            changed = true;
        }

        if (CloudServices.DaysSinceInstall == CurrentDayNumber)
        {
            return changed;
        }

        SetCurrentDay();
        SetRetainedDays();
        AddNewDayEvent();
        RewardedAdWatchedToday = 0;
        InterstitialAdWatchedToday = 0;
        CoreLoopsPlayedToday = 0;
        PurgeAdWatchedLists();
        return true;
    }

    /// <summary>Adds the time played; true when a timed save is due.</summary>
    public bool UpdateGameUsageTime(double elapsed)
    {
        if (elapsed > 0)
        {
            GameUsageTime += elapsed;
        }

        if (GameUsageTime - LastSavedGameUsageTime <= kGameTimeSaveIntervalSeconds)
        {
            return false;
        }

        LastSavedGameUsageTime = GameUsageTime;
        return true;
    }

    public void RewardedAdWatched()
    {
        RewardedAdWatchedToday++;
        RewardedAdWatchedAlltime++;
        RewardedAdRealTimeLastWatched = RealTimeNow;
        RewardedAdGameTimeLastWatched = GameUsageTime;
        RewardedAdCoreLoopsLastWatched = CoreLoopsPlayedAllTime;
        AddEvent(kRewardedEventName, RewardedAdRealTimeLastWatched);
    }

    public void InterstitialAdWatched()
    {
        InterstitialAdWatchedToday++;
        InterstitialAdWatchedAlltime++;
        InterstitialAdRealTimeLastWatched = RealTimeNow;
        InterstitialAdGameTimeLastWatched = GameUsageTime;
        InterstitialAdCoreLoopsLastWatched = CoreLoopsPlayedAllTime;
        AddEvent(kInterstitialEventName, InterstitialAdRealTimeLastWatched);
    }

    public void CoreLoopPlayed()
    {
        CoreLoopsPlayedToday++;
        CoreLoopsPlayedAllTime++;
        CoreLoopRealTimeLastPlayed = RealTimeNow;
        CoreLoopGameTimeLastPlayed = GameUsageTime;
        AddEvent(kCoreLoopEventName, CoreLoopRealTimeLastPlayed);
    }

    /// <summary>Ids of 0 and below are no offers and are never seen.</summary>
    public bool HasSeenOfferID(int offerID) => offerID > 0 && ClientSideOffersShown.Contains(offerID);

    /// <summary>Records an offer as seen; false when it is no offer or was seen before.</summary>
    public bool ClientSideOfferShown(int offerID)
    {
        if (offerID <= 0 || ClientSideOffersShown.Contains(offerID))
        {
            return false;
        }

        ClientSideOffersShown.Add(offerID);
        return true;
    }

    /// <summary>
    /// The events of that name in the last day's worth of play, measured in usage time: all of today's play and
    /// the part of the previous day of use that was played later in its day than today's play so far.
    /// </summary>
    public int GetEventsInLast24HoursUsageOfType(string eventType)
    {
        double yesterday = GetGameTimeStartOfRetainedDay(RetainedDays - 1);
        double today = GetGameTimeStartOfRetainedDay(RetainedDays);
        double windowStart = today;
        if (yesterday >= 0 && today >= 0)
        {
            windowStart = Math.Min(yesterday + (GameUsageTime - today), today);
        }

        if (windowStart < 0)
        {
            return 0;
        }

        return AdWatchEvents.Count(e => e.EventName == eventType && e.GameTime >= windowStart);
    }

    /// <summary>The usage time at which that retained day began; -1 when no event marks its start.</summary>
    public double GetGameTimeStartOfRetainedDay(int retainedDay) =>
        AdWatchEvents.FirstOrDefault(e => e.EventName == kDayEventName && e.RetainedDay == retainedDay)?.GameTime ?? -1;

    public double GetTodaysGameTimeUsageDuration() => GameUsageTime - Math.Max(0, GetGameTimeStartOfRetainedDay(RetainedDays));

    /// <summary>Keeps the events of the current retained day and of the seven before it.</summary>
    public void PurgeAdWatchedLists() => AdWatchEvents.RemoveAll(e => e.RetainedDay < RetainedDays - kMaxDaysOfWatchData);

    /// <summary>Events stored before they carried a retained day belong to the first one.</summary>
    public void FixUpRetainedDaysInEvents()
    {
        foreach (ClientSideMetricsEventData e in AdWatchEvents.Where(e => e.RetainedDay == 0))
        {
            e.RetainedDay = 1;
        }
    }

    public void SetCurrentDay()
    {
        PreviousDayNumber = CurrentDayNumber;
        CurrentDayNumber = CloudServices.DaysSinceInstall;
    }

    public void SetRetainedDays() => RetainedDays = Math.Max(CloudServices.TotalRetainedDays, 1);

    public void AddNewDayEvent() => AddEvent(kDayEventName, RealTimeNow);

    private void AddEvent(string eventName, double realTime)
    {
        var e = new ClientSideMetricsEventData();
        e.Initialise(eventName, realTime, GameUsageTime, RetainedDays);
        AdWatchEvents.Add(e);
    }
}
