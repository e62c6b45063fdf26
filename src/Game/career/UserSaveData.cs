using Engine.Core;
using Engine.Platform;
using Engine.Serialization;

/// <summary>
/// The player's progress: the single persistent holder of the profile, stored as one <see cref="PlayerInfo"/>
/// in item "Save" of game-state blob "Save". Other parts read and write its fields and call <see cref="Save"/>.
/// Nothing is saved before the profile has been read; a stored profile that cannot be read is kept aside and a
/// new one starts in its place.
/// </summary>
public partial class UserSaveData : Component
{
    /// <summary>The name of the game-state blob and of its item.</summary>
    public const string kSave = "Save";

    public static UserSaveData? instance;

    /// <summary>The record classes and enums the profile may hold; nothing else is created when reading it.</summary>
    public static readonly SavedRecordTypes RecordTypes = new SavedRecordTypes()
        .Register<PlayerInfo>("PlayerInfo")
        .RegisterEnum<SkinnerCricketCustomisation.PlayerEthnicity>();

    private readonly SavedRecordStore _store = new(kSave, RecordTypes);

    private bool _isLoaded;

    /// <summary>The player has been told that saving failed; set again only after a save that worked.</summary>
    private bool _saveFailureTold;

    public int currentLevel;
    public Dictionary<int, Dictionary<int, bool>> currentStarCount = new();

    /// <summary>Null when an old record had none: read it as empty text.</summary>
    public string? playerName = "Player";

    public int amateurTeamID;
    public int domesticTeamID;
    public int domestic2TeamID;
    public int internationalTeamID;
    public bool SelectedAmateurTeam;
    public bool selectedPlayer;
    public List<int> opponentList = new();
    public int favouriteNationalTeamID;
    public int favouriteInternationalTeamID;
    public bool musicMuted;
    public bool sfxMuted;
    public bool sendStats = true;
    public SkinnerCricketCustomisation.PlayerEthnicity EthnicitySelected = SkinnerCricketCustomisation.PlayerEthnicity.kEurope;
    public bool HasPostLevelAdvert;
    public int LastAdvertDay = -1;
    public int RewindAdsAvailable;
    public bool SelectedDomesticTeam;
    public bool SelectedDomestic2Team;
    public bool SelectedInternationalTeam;
    public bool TeamCaptainPopupShown;
    public float TimeLastRewardedAdvertShown;
    public float TimeLastInterstitialAdvertShown;
    public int DayLastDailyRewardPopupShown;
    public bool SurvivorTeamIDSetup;
    public int SurvivorTeamID;
    public int SurvivorFixtureIndex;
    public int SurvivorOpponentIndex;
    public bool SurvivorOpponentListSetup;

    /// <summary>Null when an old record had none; the survivor set-up builds it.</summary>
    public List<int>? SurvivorOpponentList = new();

    public bool SurvivorUnlocked;
    public bool SurvivorInfoShown;
    public bool SurvivorCouldWinShown;
    public bool SurvivorEventPlayed;
    public int SurvivorEventID;
    public bool RegisteredForNotifications;
    public bool InternationalCaptainPopupShown;

    public UserStatistics Stats = new();

    private Dictionary<string, int> _seenOffers = new();
    private Dictionary<string, int> _consumedOffers = new();
    private List<string> _boughtOffers = new();
    private List<string> _notBoughtOffers = new();
    private Dictionary<string, long> _realTimeOffersSeen = new();
    private Dictionary<string, int> _realTimeOffersActive = new();

    /// <summary>False until the profile has been read (or none was stored); saving waits for it.</summary>
    public bool IsLoaded => _isLoaded;

    /// <summary>The last <see cref="Load"/> found a stored profile it could not read, kept it aside and started a new one.</summary>
    public bool KeptUnreadableProfile { get; private set; }

    /// <summary>
    /// Writes the whole profile. Before the profile has been read it writes nothing: the stored one is worth more
    /// than the defaults. A write the disk refuses is tried once more, then the player is told (once until a save
    /// works again); a failure of the serialiser reaches the caller.
    /// </summary>
    public void Save()
    {
        if (!_isLoaded)
        {
            Log.Warning("Profile: not saved, since no profile has been loaded yet.");
            return;
        }

        PlayerInfo record = ToRecord();
        if (TryWrite(record, out _) || TryWrite(record, out string? failure))
        {
            _saveFailureTold = false;
            return;
        }

        Log.Error($"Profile: not saved, also at the second try ({failure}); the stored profile is the one saved before.");
        if (!_saveFailureTold)
        {
            _saveFailureTold = true;
            GameController.instance?.ErrorProfileNotSaved();
        }
    }

    /// <summary>
    /// Reads the stored profile; without one the fields keep their values. A stored profile that cannot be read
    /// changes no field: its bytes are kept aside in the blob (the framework keeps the files of a blob it could
    /// not read), <see cref="KeptUnreadableProfile"/> is set and the fields as they are make a new profile, which
    /// saves as any other. Either way the player's sides are then resolved from the saved team IDs.
    /// </summary>
    public void Load()
    {
        KeptUnreadableProfile = false;
        if (_store.Read<PlayerInfo>(out byte[] storedBytes) is { } stored)
        {
            if (stored.IsReadable)
            {
                CopyFromRecord(stored.Record);
            }
            else
            {
                string kept = storedBytes.Length > 0 ? $"item '{_store.KeepAside(storedBytes)}'" : "the files the framework set aside";
                Log.Error($"Profile: the stored profile is {stored.Failure}; it is kept as {kept} and a new profile starts.");
                KeptUnreadableProfile = true;
            }
        }

        ResolvePlayerTeams();
        DebugSkip();
        _isLoaded = true;
        Metrics.StatsSwitchKnown();
    }

    /// <summary>Moves the progress to the level controller's debug level, when one is set; saves nothing.</summary>
    public void DebugSkip()
    {
        LevelController? levels = LevelController.instance;
        if (levels is not null && levels.DebugSkipToLevel > 0
            && (levels.DebugForceToSkip || currentLevel < levels.DebugSkipToLevel - 1))
        {
            currentLevel = levels.DebugSkipToLevel - 1;
        }
    }

    protected override void OnCreated() => PersistentSingleton.Claim(ref instance, this);

    protected override void OnDestroyed() => PersistentSingleton.Release(ref instance, this);

    // A write that fails leaves the profile saved before in place, so a second try risks nothing.
    private bool TryWrite(PlayerInfo record, out string? failure)
    {
        try
        {
            _store.Write(record);
            failure = null;
            return true;
        }
        catch (IOException e)
        {
            failure = e.Message;
            return false;
        }
    }
}
