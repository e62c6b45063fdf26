using Corvane.Analytics;
using Corvane.Cloud;
using Engine.Core;
using Engine.Platform;
using Engine.Serialization;

/// <summary>
/// The persistent holder of privacy consent: the last EU-location answer and the player's decision, kept in the
/// saved record "GDPRSave". A player outside the EU needs no consent; a decision is recorded once answered and
/// reported to the listeners of <see cref="ConsentChangedEvent"/> in the same frame.
/// </summary>
public partial class GDPRConsentController : Component
{
    public delegate void ConsentChanged(ConsentStatus status);

    /// <summary>The game-state blob and item of the record.</summary>
    public const string kPersistentFileName = "GDPRSave";

    public static readonly SavedRecordTypes RecordTypes = new SavedRecordTypes()
        .Register<GDPRData>("GDPRData")
        .RegisterEnum<GDPRData.GDPRInEUStatus>()
        .RegisterEnum<GDPRData.GDPRConsentStatus>();

    private static GDPRConsentController? _instance;

    private readonly SavedRecordStore _store = new(kPersistentFileName, RecordTypes);

    private GDPRData? _persistentData;
    private bool _promptActive;
    private GDPRData.GDPRConsentStatus _previousConsentStatus;

    public static event ConsentChanged? ConsentChangedEvent;

    public static GDPRConsentController? instance =>
        _instance is { IsDestroyed: false } && EngineRuntime.HasCurrent && _instance.Runtime == EngineRuntime.Current ? _instance : null;

    /// <summary>The last location answer; unknown without one.</summary>
    public InEUStatus InEU => _persistentData?.LastInEU switch
    {
        GDPRData.GDPRInEUStatus.kInEU => InEUStatus.kInEU,
        GDPRData.GDPRInEUStatus.kNotInEU => InEUStatus.kNotInEU,
        _ => InEUStatus.kUnknown,
    };

    /// <summary>The decision as listeners hear it; none while it is unknown.</summary>
    public ConsentStatus? CurrentConsentStatus => PublicStatus(_persistentData?.ConsentStatus ?? _previousConsentStatus);

    /// <summary>A player last located in the EU who has not decided yet.</summary>
    public bool NeedToPromptForConsent() =>
        _persistentData is { LastInEU: GDPRData.GDPRInEUStatus.kInEU } record
        && record.ConsentStatus is GDPRData.GDPRConsentStatus.kConsentUnknown or GDPRData.GDPRConsentStatus.kConsentNotRequired;

    public bool IsPromptActive() => _promptActive;

    /// <summary>
    /// Records the player's answer: given or not, the maker's analytics are switched on and the record is saved,
    /// and the listeners hear of it at once. Without an open prompt only a bypass records anything.
    /// </summary>
    public void HidePromptForConsent(bool consentGiven, bool bypassPrompt)
    {
        if (!_promptActive && !bypassPrompt)
        {
            return;
        }

        if (_persistentData is { } record)
        {
            record.ConsentStatus = consentGiven ? GDPRData.GDPRConsentStatus.kConsentGiven : GDPRData.GDPRConsentStatus.kConsentNotGiven;
            Beaconhall.Enabled = true;
            Save();
        }

        ReportChange();
        _promptActive = false;
    }

    protected override void OnCreated()
    {
        if (!PersistentSingleton.Claim(ref _instance, this))
        {
            return;
        }

        _promptActive = false;
        _persistentData = Load() ?? NewDefaultRecord();
        _previousConsentStatus = GDPRData.GDPRConsentStatus.kConsentUnknown;
        CloudServices.Events.OnSaveRetrieved += CloudDataUpdated;
    }

    protected override void OnFrame()
    {
        if (_persistentData is { } record
            && record.ConsentStatus is not (GDPRData.GDPRConsentStatus.kConsentGiven or GDPRData.GDPRConsentStatus.kConsentNotGiven)
            && record.LastInEU == GDPRData.GDPRInEUStatus.kNotInEU
            && record.ConsentStatus != GDPRData.GDPRConsentStatus.kConsentNotRequired)
        {
            record.ConsentStatus = GDPRData.GDPRConsentStatus.kConsentNotRequired;
            Save();
        }

        ReportChange();
    }

    protected override void OnDestroyed()
    {
        if (_instance == this)
        {
            CloudServices.Events.OnSaveRetrieved -= CloudDataUpdated;
        }

        PersistentSingleton.Release(ref _instance, this);
    }

    private static ConsentStatus? PublicStatus(GDPRData.GDPRConsentStatus status) => status switch
    {
        GDPRData.GDPRConsentStatus.kConsentUnknown => null,
        GDPRData.GDPRConsentStatus.kConsentGiven => ConsentStatus.kGiven,
        GDPRData.GDPRConsentStatus.kConsentNotGiven => ConsentStatus.kNotGiven,
        _ => ConsentStatus.kNotRequired,
    };

    private static GDPRData NewDefaultRecord()
    {
        var record = new GDPRData();
        record.SetDefaultValues();
        return record;
    }

    /// <summary>A known decision that differs from the last one reported reaches the listeners once.</summary>
    private void ReportChange()
    {
        if (_persistentData is not { } record || record.ConsentStatus == GDPRData.GDPRConsentStatus.kConsentUnknown
            || record.ConsentStatus == _previousConsentStatus)
        {
            return;
        }

        _previousConsentStatus = record.ConsentStatus;
        if (PublicStatus(record.ConsentStatus) is { } status)
        {
            ConsentChangedEvent?.Invoke(status);
        }
    }

    private void CloudDataUpdated() => _persistentData = Load() ?? NewDefaultRecord();

    /// <summary>The stored record; none when there is no item or it cannot be read.</summary>
    private GDPRData? Load()
    {
        if (_store.Read<GDPRData>(out _) is not { } stored)
        {
            return null;
        }

        if (!stored.IsReadable)
        {
            Log.Warning($"Consent: the stored consent record is {stored.Failure}; the defaults are used.");
            return null;
        }

        return stored.Record;
    }

    private void Save()
    {
        if (_persistentData is not null)
        {
            _store.Write(_persistentData);
        }
    }
}
