using Kessum.Blobs;
using Kessum.Events;
using Kessum.Memory;
using Kessum.Objects;

namespace Kessum.Cloud;

/// <summary>
/// The local, single-machine cloud. It goes Idle, Startup (at ServiceStart), Synchronising, Synchronised,
/// one step per pump, and then stays synchronised: the game state is on this disk, so saving never takes
/// it out of step. It keeps the account (install time, days of use, user id, names) in its own file,
/// written at every change. There is no other machine: nothing is ever downloaded, no account switch is
/// asked for, and there is no mail service. Events are raised after the lock is let go.
/// </summary>
internal sealed class CloudService
{
    private readonly object gate = new();
    private readonly KessumLibrary library;
    private readonly CloudStateFile stateFile;
    private readonly DayCounter days;
    private readonly CloudIdentity identity;
    private readonly CloudServers servers;
    private readonly CloudAccount account;
    private readonly SummaryStatusStore summary;
    private readonly nint utf8AppId;
    private CloudSyncStatus status = CloudSyncStatus.Idle;
    private int url = CloudServers.Live;
    private KessumString? gamerName;
    private int saveGamePriority;
    private int gameStateVersion;
    private SocialIdentity? social;

    private CloudService(KessumLibrary library, CloudStateFile stateFile, CloudState state, string persistentDataPath, string appId)
    {
        this.library = library;
        this.stateFile = stateFile;
        days = new DayCounter(state.InstallTime, state.HighestDayGiven, state.RetainedDays);
        identity = new CloudIdentity(state.UserId, state.DisplayUid);
        servers = new CloudServers(persistentDataPath);
        social = state.Social;
        account = new CloudAccount(identity.UserId, SocialIdOf(social));
        KessumHandles.Register(account);
        summary = SummaryStatusStore.Open(persistentDataPath, library.Report);
        utf8AppId = KessumHeap.CopyInUtf8(appId, "cloud application id");
        gamerName = state.GamerName is null ? null : NewString(state.GamerName);
        saveGamePriority = state.SaveGamePriority;
        gameStateVersion = state.GameStateVersion;
        HasDebugAccess = DebugAccessSwitch.IsOn();
    }

    public bool HasDebugAccess { get; }

    public nint AppId => utf8AppId;

    public CloudSyncStatus Status => Locked(() => status);

    public bool IsInStartupProcess => Locked(() => status == CloudSyncStatus.Startup);

    /// <summary>The account in use, once the service has started.</summary>
    public nint CurrentAccount => Locked(() => status == CloudSyncStatus.Idle ? 0 : account.Handle);

    public nint SummaryStatus => Locked(() => summary.Handle);

    public nint GamerName => Locked(() => gamerName?.Handle ?? 0);

    public string UserId => identity.UserId;

    public string? GamerNameText => Locked(() => gamerName?.Text);

    public int Url
    {
        get => Locked(() => url);
        set => Locked(() => url = CloudServers.IsServer(value) ? value : throw new KessumMisuseException($"there is no server choice {value}"));
    }

    public nint UrlName => Locked(() => servers.NameOf(url));

    public int SaveGamePriority
    {
        get => Locked(() => saveGamePriority);
        set => Change(() => saveGamePriority = value);
    }

    public int NextGameStateVersion => Locked(() => gameStateVersion + 1);

    /// <summary>Reads the account state, or makes a new account on a first run; today counts as a day of use.</summary>
    public static CloudService Open(KessumLibrary library)
    {
        string persistent = library.PersistentDataPath;
        var file = new CloudStateFile(persistent, library.Report);
        double now = library.Clock.Now;
        CloudState state = file.Read() ?? NewAccount(now);
        var cloud = new CloudService(library, file, state, persistent, library.Settings!.BundleId);
        cloud.Change(() => cloud.days.Advance(now, out _));
        return cloud;
    }

    public nint UrlPath(int server) => servers.AddressOf(server);

    /// <summary>Starts synchronising; a second start changes nothing, so the status never cycles.</summary>
    public void Start()
    {
        bool starting;
        lock (gate)
        {
            starting = status == CloudSyncStatus.Idle;
            if (starting)
            {
                status = CloudSyncStatus.Startup;
            }
        }

        if (!starting)
        {
            library.Report(KessumLogLevel.Info, "the cloud service is already started");
            return;
        }

        RaiseStatus(CloudSyncStatus.Startup);
    }

    /// <summary>One pump: a new day is counted, and start-up moves on by one status.</summary>
    public void Pump()
    {
        CloudSyncStatus? changed = null;
        lock (gate)
        {
            if (days.Advance(library.Clock.Now, out _))
            {
                Save();
            }

            if (status == CloudSyncStatus.Startup)
            {
                changed = status = CloudSyncStatus.Synchronising;
            }
            else if (status == CloudSyncStatus.Synchronising)
            {
                changed = status = CloudSyncStatus.Synchronised;
                TakeInGameState();
            }
        }

        if (changed is { } now)
        {
            RaiseStatus(now);
        }
    }

    /// <summary>The game state is already on this disk: a sync only gives it the next version, without a status change.</summary>
    public void SyncImmediately()
    {
        lock (gate)
        {
            if (status == CloudSyncStatus.Synchronised)
            {
                TakeInGameState();
            }
        }
    }

    public int DaysSinceInstall() => Today((_, today) => today);

    public int ConsecutiveDaysOfUse() => Today((d, today) => d.ConsecutiveDaysUpTo(today));

    public int TotalRetainedDays() => Today((d, _) => d.TotalRetainedDays);

    public bool WasActiveOn(int day) => Today((d, _) => d.WasActive(day));

    public int RetainedDayCount(int start, int end) => Today((d, _) => d.CountBetween(start, end));

    /// <summary>A new heap buffer of one byte per day (runs that day), owned by the caller.</summary>
    public nint RetainedDayActivity(int start, int end) =>
        KessumHeap.CopyIn(Today((d, _) => d.Activity(start, end)), "retained-day activity");

    /// <summary>A new native string of the display UID, owned by the caller.</summary>
    public nint NewDisplayUid() => KessumHandles.Register(new KessumString(identity.DisplayUid));

    /// <summary>A new native string of the user id behind a display UID, or 0: only this machine's own account is known.</summary>
    public nint NewUserIdOf(string? displayUid) =>
        displayUid is not null && CloudIdentity.Normalise(displayUid) == CloudIdentity.Normalise(identity.DisplayUid)
            ? KessumHandles.Register(new KessumString(identity.UserId))
            : 0;

    /// <summary>Keeps a reference to the caller's string (a null one stands for the empty name).</summary>
    public void SetGamerName(nint name)
    {
        KessumString kept;
        if (name == 0)
        {
            kept = NewString(string.Empty);
        }
        else
        {
            kept = KessumHandles.Get<KessumString>(name);
            kept.Retain();
        }

        KessumString? old = null;
        Change(() =>
        {
            old = gamerName;
            gamerName = kept;
        });
        if (old is not null)
        {
            library.Arguments.AddPendingRelease(old);
        }
    }

    public void SetSummaryStatus(nint blob)
    {
        KessumBlob source = KessumHandles.Get<KessumBlob>(blob);
        Retire(Locked(() => summary.Replace(source, library.Clock.Now)));
    }

    public void ClearSummaryStatus() => Retire(Locked(summary.Clear));

    public void SetSocialIdentity(SocialIdentity reported)
    {
        if (reported.Network is not (0 or 1))
        {
            throw new KessumMisuseException($"there is no social network {reported.Network}");
        }

        nint old = 0;
        Change(() =>
        {
            social = reported;
            old = account.ReplaceSocialId(SocialIdOf(reported));
        });
        if (old != 0)
        {
            library.Arguments.AddPending([old]);
        }
    }

    public void RegisterEmailAddress()
    {
        library.Report(KessumLogLevel.Info, "there is no mail service on this machine: the e-mail address is not registered or kept");
        library.Raise(CloudEvent.EmailRegisterFailed, []);
    }

    public void SendEmail()
    {
        library.Report(KessumLogLevel.Info, "there is no mail service on this machine: the e-mail is not sent");
        library.Raise(CloudEvent.EmailSendFailed, []);
    }

    /// <summary>Writes what is not yet on disk, at tear-down.</summary>
    public void Close()
    {
        lock (gate)
        {
            try
            {
                summary.Flush(library.Clock.Now);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                library.Report(KessumLogLevel.Error, $"the cloud summary blob could not be written: {e.Message}");
            }

            Save();
        }
    }

    private static CloudState NewAccount(double now)
    {
        CloudIdentity made = CloudIdentity.Create();
        return new CloudState { InstallTime = now, UserId = made.UserId, DisplayUid = made.DisplayUid };
    }

    private static string? SocialIdOf(SocialIdentity? identity) => identity is { IsLoggedIn: true } ? identity.UniqueIdentifier : null;

    private static KessumString NewString(string text)
    {
        var str = new KessumString(text);
        KessumHandles.Register(str);
        return str;
    }

    private T Today<T>(Func<DayCounter, int, T> read)
    {
        lock (gate)
        {
            if (days.Advance(library.Clock.Now, out int today))
            {
                Save();
            }

            return read(days, today);
        }
    }

    private void TakeInGameState()
    {
        gameStateVersion++;
        Save();
    }

    private void RaiseStatus(CloudSyncStatus changed) => library.Raise(CloudEvent.SyncStateChange, [KessumValue.Int((int)changed)]);

    private void Retire(KessumBlob? blob)
    {
        if (blob is not null)
        {
            library.Arguments.AddPendingRelease(blob);
        }
    }

    private void Save() =>
        stateFile.Write(new CloudState
        {
            InstallTime = days.InstallTime,
            HighestDayGiven = days.HighestDayGiven,
            RetainedDays = days.Snapshot(),
            UserId = identity.UserId,
            DisplayUid = identity.DisplayUid,
            GamerName = gamerName?.Text,
            SaveGamePriority = saveGamePriority,
            GameStateVersion = gameStateVersion,
            Social = social,
        });

    private void Change(Action change)
    {
        lock (gate)
        {
            change();
            Save();
        }
    }

    private T Locked<T>(Func<T> read)
    {
        lock (gate)
        {
            return read();
        }
    }
}
