/// <summary>
/// The stored state of one rewarded advert limiter, in the order of its stored members: the install day the
/// day's counters belong to, the points used that day, and when the last advert was watched.
/// </summary>
[Serializable]
public sealed class AdvertisementWatchLimiterData
{
    public int CurrentDayNumber { get; set; }

    /// <summary>Points used today; a full day's cap is 10000.</summary>
    public int WatchAccumulator { get; set; }

    /// <summary>Seconds since 2001-01-01 UTC of the last watch, or of the last watch given back.</summary>
    public double TimeLastAdWatched { get; set; }

    public int TotalAdWatchCount { get; set; }

    public int TodaysAdWatchCount { get; set; }

    /// <summary>Days of use as the cloud counts them; 0 means not yet known.</summary>
    public int RetainedDays { get; set; }
}
