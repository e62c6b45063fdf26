using Corvane.Cloud;
using Corvane.Economy;
using Engine.Core;
using Engine.Platform;
using Engine.Serialization;

/// <summary>
/// The device's own record of how the game is used: play time, the day of use, advert watches, core loops and the
/// client-side offers seen, kept in the saved record "ClientSideMetricsSave". The advert rules pace themselves by
/// it, the placements and offers feed it, and it is saved after every change and every minute of play.
/// </summary>
public class ClientSideMetricsController : Component
{
    /// <summary>The game-state blob and item of the record.</summary>
    public const string kPersistentFileName = "ClientSideMetricsSave";

    public static readonly SavedRecordTypes RecordTypes = new SavedRecordTypes()
        .Register<ClientSideMetricsData>("ClientSideMetricsData")
        .Register<ClientSideMetricsEventData>("ClientSideMetricsEventData");

    private static ClientSideMetricsController? _instance;

    private readonly SavedRecordStore _store = new(kPersistentFileName, RecordTypes);
    private readonly ClientSideMetricsPlayerIdentity _player = new();

    private ClientSideMetricsData? _persistentData;

    public static ClientSideMetricsController? instance =>
        _instance is { IsDestroyed: false } && EngineRuntime.HasCurrent && _instance.Runtime == EngineRuntime.Current ? _instance : null;

    public ClientSideMetricsData? PersistentData => _persistentData;

    public ClientSideMetricsPlayerIdentity Player => _player;

    public void RewardedAdWatched() => Change(data => data.RewardedAdWatched());

    public void InterstitialAdWatched() => Change(data => data.InterstitialAdWatched());

    public void CoreLoopPlayed() => Change(data => data.CoreLoopPlayed());

    public int CoreLoopsTotal() => _persistentData?.CoreLoopsPlayedAllTime ?? 0;

    public int CoreLoopsToday() => _persistentData?.CoreLoopsPlayedToday ?? 0;

    public double GameUsageTime() => _persistentData?.GameUsageTime ?? 0;

    public double RewardedAdGameTimeLastWatched() => _persistentData?.RewardedAdGameTimeLastWatched ?? 0;

    public double InterstitialAdGameTimeLastWatched() => _persistentData?.InterstitialAdGameTimeLastWatched ?? 0;

    public int InterstitialAdCoreLoopsLastWatched() => _persistentData?.InterstitialAdCoreLoopsLastWatched ?? 0;

    public int RewardedAdWatchesInLast24Hours() => GetEventsInLast24HoursUsageOfType(ClientSideMetricsData.kRewardedEventName);

    public int InterstitialAdWatchesInLast24Hours() => GetEventsInLast24HoursUsageOfType(ClientSideMetricsData.kInterstitialEventName);

    public int GetEventsInLast24HoursUsageOfType(string eventType) => _persistentData?.GetEventsInLast24HoursUsageOfType(eventType) ?? 0;

    public int RewardedAdWatchesInTotal() => _persistentData?.RewardedAdWatchedAlltime ?? 0;

    public int InterstitialAdWatchesInTotal() => _persistentData?.InterstitialAdWatchedAlltime ?? 0;

    /// <summary>The timed save restarts from the value set, which has just been saved.</summary>
    public void DebugSetGameUsageTime(int seconds) => Change(data =>
    {
        data.GameUsageTime = seconds;
        data.LastSavedGameUsageTime = seconds;
    });

    /// <summary>An offer not seen before, for a player who has never bought anything.</summary>
    public bool CheckForClientSideOffer(int offerID) =>
        _persistentData is { } data && !data.HasSeenOfferID(offerID) && !InAppPurchase.HasCompletedAnyPurchase;

    /// <summary>The first showing of an offer is recorded, reported and saved; a repeat or a non-offer does nothing.</summary>
    public void LogClientSideOfferShown(int offerID, string? locationShown)
    {
        if (_persistentData is not { } data || !data.ClientSideOfferShown(offerID))
        {
            return;
        }

        Metrics.ClientSideOfferViewed(offerID, locationShown);
        Save();
    }

    public void LogClientSideOfferAccepted(int offerID, string? locationShown)
    {
        if (_persistentData is { } data && data.HasSeenOfferID(offerID))
        {
            Metrics.ClientSideOfferAccepted(offerID, locationShown);
        }
    }

    protected override void OnCreated()
    {
        if (!PersistentSingleton.Claim(ref _instance, this))
        {
            return;
        }

        _persistentData = Load() ?? NewDefaultRecord();
        _player.Claim();
        CloudServices.Events.OnSaveRetrieved += CloudDataUpdated;
        CloudServices.Events.OnUserIDChange += _player.Heard;
    }

    protected override void OnFrame()
    {
        _player.Notice();
        if (_persistentData is not { } data)
        {
            return;
        }

        bool saveDue = data.UpdateGameUsageTime(Time.DeltaTime);
        if (data.CheckForNewDay())
        {
            saveDue = true;
        }

        if (saveDue)
        {
            Save();
        }
    }

    protected override void OnDestroyed()
    {
        if (_instance == this)
        {
            CloudServices.Events.OnSaveRetrieved -= CloudDataUpdated;
            CloudServices.Events.OnUserIDChange -= _player.Heard;
        }

        PersistentSingleton.Release(ref _instance, this);
    }

    private static ClientSideMetricsData NewDefaultRecord()
    {
        var record = new ClientSideMetricsData();
        record.SetDefaultValues();
        return record;
    }

    // A retrieved save without a usage record is another device's or an older build's save of the same player: the
    // usage in memory is still this player's and is kept, to be saved with its next change. Another account starts afresh.
    private void CloudDataUpdated()
    {
        ReadResult<ClientSideMetricsData>? stored = _store.Read<ClientSideMetricsData>(out _);
        if (stored is null && !_player.Switched)
        {
            return;
        }

        _persistentData = Readable(stored) ?? NewDefaultRecord();
        _player.Claim();
    }

    private ClientSideMetricsData? Load() => Readable(_store.Read<ClientSideMetricsData>(out _));

    /// <summary>The stored record with its events' retained days filled in; none when there is no item or it cannot be read.</summary>
    private static ClientSideMetricsData? Readable(ReadResult<ClientSideMetricsData>? stored)
    {
        if (stored is not { } result)
        {
            return null;
        }

        if (result.Record is not { } record)
        {
            Log.Warning($"Usage metrics: the stored usage record is {result.Failure}; the defaults are used.");
            return null;
        }

        record.FixUpRetainedDaysInEvents();
        return record;
    }

    private void Change(Action<ClientSideMetricsData> change)
    {
        if (_persistentData is { } data)
        {
            change(data);
            Save();
        }
    }

    private void Save()
    {
        if (_persistentData is { } data)
        {
            _store.Write(data);
        }
    }
}
