namespace Kessum.Analytics;

/// <summary>
/// The analytics service of one library instance. Nothing is sent anywhere: each report is kept in an
/// in-memory journal and appended as a JSON line to the journal file, unless collection is switched off,
/// when reports are dropped. Funnels are open by name; one user-data snapshot may be open at a time.
/// </summary>
public sealed class AnalyticsService
{
    public const int DefaultSendIntervalSeconds = 60;

    // MediumAndAbove.
    public const int DefaultImmediateSendUrgencyLevel = 2;

    private readonly object gate = new();
    private readonly List<AnalyticsRecord> journal = new();
    private readonly HashSet<string> openFunnels = new(StringComparer.Ordinal);
    private volatile bool enabled = true;
    private int sendIntervalSeconds = DefaultSendIntervalSeconds;
    private int immediateSendUrgencyLevel = DefaultImmediateSendUrgencyLevel;
    private bool snapshotOpen;

    public bool Enabled => enabled;

    public int SendIntervalSeconds => Volatile.Read(ref sendIntervalSeconds);

    public int ImmediateSendUrgencyLevel => Volatile.Read(ref immediateSendUrgencyLevel);

    public AnalyticsDefinitions Definitions { get; } = new();

    public IReadOnlyList<AnalyticsRecord> Journal
    {
        get
        {
            lock (gate)
            {
                return journal.ToArray();
            }
        }
    }

    public IReadOnlyCollection<string> OpenFunnels
    {
        get
        {
            lock (gate)
            {
                return openFunnels.ToArray();
            }
        }
    }

    public bool IsSnapshotOpen
    {
        get
        {
            lock (gate)
            {
                return snapshotOpen;
            }
        }
    }

    internal AnalyticsJournalFile File { get; } = new();

    internal void SetEnabled(bool value) => enabled = value;

    internal void SetSendInterval(int seconds) => Volatile.Write(ref sendIntervalSeconds, seconds);

    internal void SetImmediateSendUrgencyLevel(int level) => Volatile.Write(ref immediateSendUrgencyLevel, level);

    /// <summary>Opens a funnel; gives false when it was open already.</summary>
    internal bool OpenFunnel(string name)
    {
        lock (gate)
        {
            return openFunnels.Add(name);
        }
    }

    internal bool IsFunnelOpen(string name)
    {
        lock (gate)
        {
            return openFunnels.Contains(name);
        }
    }

    /// <summary>Closes a funnel; gives false when it was not open.</summary>
    internal bool CloseFunnel(string name)
    {
        lock (gate)
        {
            return openFunnels.Remove(name);
        }
    }

    /// <summary>Opens or closes the snapshot; gives false when it was in that state already.</summary>
    internal bool SetSnapshotOpen(bool open)
    {
        lock (gate)
        {
            bool changed = snapshotOpen != open;
            snapshotOpen = open;
            return changed;
        }
    }

    /// <summary>Journals one report, in memory and on disk; with collection off it is dropped.</summary>
    internal void Record(KessumLibrary library, string entry, string eventName, IReadOnlyList<AnalyticsAttribute> attributes, int? urgency = null)
    {
        if (!enabled)
        {
            return;
        }

        var record = new AnalyticsRecord(library.Clock.Now, entry, eventName, attributes, urgency);
        lock (gate)
        {
            journal.Add(record);
        }

        File.Append(library.PersistentDataPath, record);
    }
}
