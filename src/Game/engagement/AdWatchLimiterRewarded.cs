using Corvane.Cloud;
using Corvane.Device;
using Corvane.Economy;
using Engine.Core;
using Engine.Maths;
using Engine.Platform;
using Engine.Serialization;
using Engine.Storage;

/// <summary>
/// Paces one rewarded placement: a daily cap kept as points (10000 a day, each watch costing 10000 divided by
/// the day's limit), a minimum gap between watches, an optional cap per core loop and an optional chance of
/// being offered at all. The cap may shrink with the days played, differs for players who bought anything and
/// may give a watch back some time after the last one. Its counters survive restarts in their own save store,
/// and the economy key/values and the remote settings can retune it.
/// </summary>
public partial class AdWatchLimiterRewarded : Component
{
    public const int kDisallowWatchThreshhold = 10000;
    public const double kRemoteSettingsRefreshInterval = 60.0;
    public const string kUnknownIdentifier = "unknown";
    public const string kSaveDataFilenamePrefix = "AdLimiterSave_";
    public const string kDeserializeFailedMessage = "Failed to deserialize AdvertisementWatchLimiterData";
    public const string kSecondsBetweenWatchesKeySuffix = "-SecsBtwnWatch";
    public const string kSecondsBetweenWatchesSettingSuffix = "AdSecondsBetweenWatches";
    public const string kDailyWatchCapSettingSuffix = "AdDailyWatchCap";
    public const string kDailyWatchCapForPayersSettingSuffix = "AdDailyWatchCapForPayers";
    public const string kReallowTimeSettingSuffix = "AdReallowTimeSeconds";
    public const string kAvailabilityProbabilitySettingSuffix = "AvailProbability";

    /// <summary>The install days the cloud is asked about when counting the days of use.</summary>
    public const int kLastRetainedDayCounted = 1000;

    public static readonly DateTime Epoch = new(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static readonly SavedRecordTypes RecordTypes = new SavedRecordTypes().Register<AdvertisementWatchLimiterData>("AdvertisementWatchLimiterData");

    public string Identifier = "";
    public float MinSecondsBetweenWatches;
    public int DailyWatchLimit = 4;
    public int DailyWatchLimitForPayers = 4;
    public bool DiminishLimitOverTime;
    public float DiminishAmountPerRetainedDay;
    public int MinDiminishedLimit;
    public bool WatchLimitPerCoreLoop;
    public int PerCoreLoopWatchLimit = 1;
    public bool RandomAvailability;
    public float AvailabilityProbability = 1f;
    public int ReallowAfterSeconds;
    public bool ReevaluateAfterAdWatch;

    private string _saveDataFilename = "";
    private SavedRecordStore? _store;
    private AdvertisementWatchLimiterData? _persistentData;
    private EvaluatedAvailability _lastEvaluatedAvailability;
    private double _timeRemoteSettingsRefreshed;
    private int _actualDailyWatchLimit;
    private int _watchesThisCoreLoop;
    private int _currentCoreLoopCount;

    public string SaveDataFilename => _saveDataFilename;

    public AdvertisementWatchLimiterData? PersistentData => _persistentData;

    public EvaluatedAvailability LastEvaluatedAvailability => _lastEvaluatedAvailability;

    public int ActualDailyWatchLimit => _actualDailyWatchLimit;

    /// <summary>Seconds since 2001-01-01 UTC by the framework's synchronised clock.</summary>
    public static double ClockTime => (Timing.CurrentTime - Epoch).TotalSeconds;

    // A limit below 1 offers nothing; a watch then still uses the whole day.
    private int PointsPerWatch => _actualDailyWatchLimit > 0 ? kDisallowWatchThreshhold / _actualDailyWatchLimit : kDisallowWatchThreshhold;

    /// <summary>A fresh verdict, kept for <see cref="ShouldShowAd"/> when availability is left to chance.</summary>
    public bool EvaluateAvailability()
    {
        if (_persistentData is not { } data)
        {
            _lastEvaluatedAvailability = EvaluatedAvailability.kEvaluatedAvailable;
            return true;
        }

        bool available = ClockTime - data.TimeLastAdWatched > MinSecondsBetweenWatches
            && !HasReachedWatchLimit()
            && IsWithinCoreLoopLimit()
            && (!RandomAvailability || SharedRandom.Value <= AvailabilityProbability);
        _lastEvaluatedAvailability = available ? EvaluatedAvailability.kEvaluatedAvailable : EvaluatedAvailability.kEvaluatedNotAvailable;
        return available;
    }

    /// <summary>With chance in play the kept verdict answers, so one offer is not redrawn at every check.</summary>
    public bool ShouldShowAd() => RandomAvailability ? _lastEvaluatedAvailability == EvaluatedAvailability.kEvaluatedAvailable : EvaluateAvailability();

    /// <summary>The day's points are used up, or the limit in force allows no watch at all.</summary>
    public bool HasReachedWatchLimit() => _persistentData is { } data && (data.WatchAccumulator >= kDisallowWatchThreshhold || _actualDailyWatchLimit <= 0);

    /// <summary>Counts a watch when its advert starts.</summary>
    public void AdWatched()
    {
        if (_persistentData is not { } data)
        {
            return;
        }

        _watchesThisCoreLoop++;
        data.WatchAccumulator += PointsPerWatch;
        data.TimeLastAdWatched = ClockTime;
        data.TodaysAdWatchCount++;
        data.TotalAdWatchCount++;
        SaveData();
        _lastEvaluatedAvailability = EvaluatedAvailability.kNotEvaluated;
        if (ReevaluateAfterAdWatch)
        {
            EvaluateAvailability();
        }
    }

    public float SecondsUntilAdCanBeShown() =>
        _persistentData is { } data ? (float)Math.Max(0.0, MinSecondsBetweenWatches - (ClockTime - data.TimeLastAdWatched)) : 0f;

    public bool IsWithinCoreLoopLimit() => !WatchLimitPerCoreLoop || _watchesThisCoreLoop < PerCoreLoopWatchLimit;

    public int GetRetainedDaysNotIncludingFirstDay() => Math.Max(0, (_persistentData?.RetainedDays ?? 0) - 1);

    /// <summary>A new install day clears the day's points and count; the totals and the last watch stay.</summary>
    public void ResetWatchLimiterForNewDay(int newDay)
    {
        if (_persistentData is not { } data)
        {
            return;
        }

        data.RetainedDays = RetainedDayCount();
        data.CurrentDayNumber = newDay;
        data.WatchAccumulator = 0;
        data.TodaysAdWatchCount = 0;
        SaveData();
    }

    protected override void OnCreated()
    {
        if (string.IsNullOrEmpty(Identifier))
        {
            Identifier = kUnknownIdentifier;
        }

        _actualDailyWatchLimit = DailyWatchLimit;
        _watchesThisCoreLoop = 0;
        _currentCoreLoopCount = 0;
        _saveDataFilename = kSaveDataFilenamePrefix + Identifier;
        _store = new SavedRecordStore(_saveDataFilename, RecordTypes);
        LoadData();
    }

    protected override void OnFrame()
    {
        FollowCoreLoop();
        if (_persistentData is not { } data)
        {
            return;
        }

        if (data.RetainedDays == 0)
        {
            data.RetainedDays = RetainedDayCount();
        }

        int today = CloudServices.DaysSinceInstall;
        if (today != data.CurrentDayNumber)
        {
            ResetWatchLimiterForNewDay(today);
        }

        double now = ClockTime;
        if (now - _timeRemoteSettingsRefreshed > kRemoteSettingsRefreshInterval && !string.IsNullOrEmpty(Identifier))
        {
            _timeRemoteSettingsRefreshed = now;
            RefreshRemoteTuning();
        }

        _actualDailyWatchLimit = DailyLimitInForce();
        if (data.WatchAccumulator >= kDisallowWatchThreshhold && ReallowAfterSeconds > 0 && now - data.TimeLastAdWatched > ReallowAfterSeconds)
        {
            data.WatchAccumulator -= PointsPerWatch;
            data.TimeLastAdWatched = now;
            SaveData();
        }
    }

    // Without the usage metrics no loop can be told from the next, so the per-loop count stays at 0.
    private void FollowCoreLoop()
    {
        if (ClientSideMetricsController.instance is not { } metrics)
        {
            _watchesThisCoreLoop = 0;
            return;
        }

        int total = metrics.CoreLoopsTotal();
        if (total != _currentCoreLoopCount)
        {
            _watchesThisCoreLoop = 0;
            _currentCoreLoopCount = total;
        }
    }

    private static int RetainedDayCount() => CloudServices.GetRetainedDayCount(0, kLastRetainedDayCounted);

    private int DailyLimitInForce()
    {
        int baseLimit = InAppPurchase.HasCompletedAnyPurchase ? DailyWatchLimitForPayers : DailyWatchLimit;
        if (!DiminishLimitOverTime)
        {
            return baseLimit;
        }

        double diminished = Math.Ceiling(baseLimit - (DiminishAmountPerRetainedDay * GetRetainedDaysNotIncludingFirstDay()));
        return Math.Max(MinDiminishedLimit, (int)diminished);
    }

    // A key or setting that is absent leaves its field as it is.
    private void RefreshRemoteTuning()
    {
        string id = Identifier.ToLowerInvariant();
        int secondsFromEconomy = KeyValues.GetKeyValue(Identifier + kSecondsBetweenWatchesKeySuffix, (int)MinSecondsBetweenWatches, out bool found);
        RemoteSettings settings = Runtime.RemoteSettings;
        MinSecondsBetweenWatches = found ? secondsFromEconomy : settings.GetFloat(id + kSecondsBetweenWatchesSettingSuffix, MinSecondsBetweenWatches);
        DailyWatchLimit = settings.GetInt(id + kDailyWatchCapSettingSuffix, DailyWatchLimit);
        DailyWatchLimitForPayers = settings.GetInt(id + kDailyWatchCapForPayersSettingSuffix, DailyWatchLimitForPayers);
        ReallowAfterSeconds = settings.GetInt(id + kReallowTimeSettingSuffix, ReallowAfterSeconds);
        AvailabilityProbability = settings.GetFloat(id + kAvailabilityProbabilitySettingSuffix, AvailabilityProbability);
    }

    // A record that is missing or cannot be read gives a fresh one, which is not stored before its first change.
    private void LoadData()
    {
        ReadResult<AdvertisementWatchLimiterData>? stored = _store!.Read<AdvertisementWatchLimiterData>(out _);
        if (stored is { Record: { } record })
        {
            _persistentData = record;
            return;
        }

        if (stored is not null)
        {
            Log.Warning(kDeserializeFailedMessage);
        }

        _persistentData = new AdvertisementWatchLimiterData
        {
            CurrentDayNumber = CloudServices.DaysSinceInstall,
            RetainedDays = RetainedDayCount(),
        };
    }

    private void SaveData()
    {
        if (_persistentData is { } data)
        {
            _store?.Write(data);
        }
    }
}
