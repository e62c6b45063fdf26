using Kessum.Events;
using Kessum.Objects;

namespace Kessum.LiveEvents;

/// <summary>
/// The live events of this machine's cloud: the scheduled types and events, lent to callers for the
/// library's life, with the results and leaderboard entries the player adds, kept on disk at every change.
/// Which events are active, future or past follows the live events' clock at each call; the pump raises
/// events 13 and 14 as the clock crosses a start or an end during the run, and tells
/// <see cref="EventEnded"/> of each end once for good, also of ends passed while the game was closed.
/// </summary>
internal sealed class LiveEventService : ILeaderboardKeeper
{
    private const int StartEvent = 13;
    private const int EndEvent = 14;

    private readonly object gate = new();
    private readonly KessumLibrary library;
    private readonly LiveEventResultsFile resultsFile;
    private readonly LiveEventClock clock;
    private readonly Dictionary<string, KessumLiveEventType> types;
    private readonly Dictionary<KessumLiveEvent, LiveEventList> seen = new();
    private readonly HashSet<int> ended;

    // Results of events the schedule no longer lists are kept as they were read, so editing the schedule loses nothing.
    private readonly Dictionary<int, LiveEventResultsEntry> saved;

    private LiveEventService(KessumLibrary library, LiveEventClock clock, LiveEventSchedule schedule, LiveEventResultsFile resultsFile)
    {
        this.library = library;
        this.clock = clock;
        this.resultsFile = resultsFile;
        types = schedule.Types.ToDictionary(t => t.Name, t => new KessumLiveEventType(t), StringComparer.Ordinal);
        foreach (KessumLiveEventType type in types.Values)
        {
            KessumHandles.Register(type);
        }

        LiveEventResultsState state = resultsFile.Read();
        saved = state.Events;
        ended = [.. state.Ended];
        Restore();

        // Starts and ends crossed before this run are not raised: the library was not running to see them.
        double now = clock.Now;
        foreach (KessumLiveEvent ev in AllEvents)
        {
            seen[ev] = ev.ListAt(now);
        }
    }

    /// <summary>Told once per event, ever, in the pump on the main thread; the results are saved after it returns.</summary>
    public event Action<LiveEventEnding>? EventEnded;

    private IEnumerable<KessumLiveEvent> AllEvents => types.Values.SelectMany(t => t.Events);

    /// <summary>Without a schedule given, the data folder's is read, made first from the shipped series when it has none.</summary>
    public static LiveEventService Open(KessumLibrary library, string? schedulePath)
    {
        string persistent = library.PersistentDataPath;
        var clock = new LiveEventClock(library.Clock, LiveEventClockSetting.OffsetSeconds(library.Report));
        string path = schedulePath ?? Path.Combine(Path.GetFullPath(persistent), LiveEventScheduleLoader.RelativePath);
        if (schedulePath is null)
        {
            DefaultLiveEventSchedule.WriteIfMissing(path, Path.Combine(library.StreamingAssetsPath, LiveEventSeries.FileName), clock.Now, library.Report);
        }

        return new LiveEventService(library, clock, LiveEventScheduleLoader.Load(path, library.Report), new LiveEventResultsFile(persistent, library.Report));
    }

    /// <summary>The type of that name (borrowed), or null when the schedule has none.</summary>
    public KessumLiveEventType? FindType(string name) => types.GetValueOrDefault(name);

    public int Count(KessumLiveEventType type, LiveEventList list) => type.List(list, clock.Now).Count;

    /// <summary>The event at a position of a list (borrowed), or null outside it.</summary>
    public KessumLiveEvent? At(KessumLiveEventType type, LiveEventList list, int index)
    {
        IReadOnlyList<KessumLiveEvent> events = type.List(list, clock.Now);
        return index >= 0 && index < events.Count ? events[index] : null;
    }

    public bool IsActive(KessumLiveEvent ev) => ev.IsActive(clock.Now);

    public bool IsFuture(KessumLiveEvent ev) => ev.IsFuture(clock.Now);

    public bool IsPast(KessumLiveEvent ev) => ev.IsPast(clock.Now);

    public int SecondsRemaining(KessumLiveEvent ev) => ev.SecondsRemaining(clock.Now);

    public int SecondsUntilStart(KessumLiveEvent ev) => ev.SecondsUntilStart(clock.Now);

    /// <summary>Raises 13 for each start and 14 for each end the clock has crossed since the last pump, in start order.</summary>
    public void Pump()
    {
        double now = clock.Now;
        foreach (KessumLiveEvent ev in AllEvents)
        {
            LiveEventList was = seen[ev];
            LiveEventList list = ev.ListAt(now);
            seen[ev] = list;
            if (was == LiveEventList.Future && list != LiveEventList.Future)
            {
                library.Raise(StartEvent, [KessumValue.Pointer(ev.Handle)]);
            }

            if (was != LiveEventList.Past && list == LiveEventList.Past)
            {
                library.Raise(EndEvent, [KessumValue.Pointer(ev.Handle)]);
            }
        }

        foreach (KessumLiveEventType type in types.Values)
        {
            foreach (KessumLiveEvent ev in type.List(LiveEventList.Past, now).Where(e => !ended.Contains(e.Id)))
            {
                EventEnded?.Invoke(Ending(type, ev));
                lock (gate)
                {
                    ended.Add(ev.Id);
                    Save();
                }
            }
        }
    }

    /// <summary>Reads an entry's values under the service's lock.</summary>
    public T Read<T>(Func<T> read) => Locked(read);

    public bool IsResultValid(KessumLiveEvent ev, string name) => Locked(() => ev.Results.ContainsKey(name));

    public double ResultValue(KessumLiveEvent ev, string name) => Locked(() => ev.Results.GetValueOrDefault(name));

    /// <summary>Adds to a result the event has; an attribute it lacks is refused (false) and nothing is kept.</summary>
    public bool IncrementResult(KessumLiveEvent ev, string name, double amount)
    {
        if (!double.IsFinite(amount))
        {
            throw new KessumMisuseException($"an increment of {amount} to result '{name}' of event {ev.Id} is refused");
        }

        lock (gate)
        {
            if (!ev.Results.TryGetValue(name, out double total))
            {
                library.Report(KessumLogLevel.Warning, $"event {ev.Id} has no result attribute '{name}'; the increment is dropped");
                return false;
            }

            ev.Results[name] = total + amount;
            Save();
            return true;
        }
    }

    public void SetScore(KessumLeaderboard board, double score, long context) => ChangeScore(board, _ => score, context);

    public void IncrementScore(KessumLeaderboard board, double increment, long context) => ChangeScore(board, old => old + increment, context);

    private void ChangeScore(KessumLeaderboard board, Func<double, double> next, long context)
    {
        lock (gate)
        {
            board.ChangeScore(next, context);
            Save();
        }

        library.RaiseDuringBeginUpdate(KessumLeaderboard.UpdatedEvent, [KessumValue.Pointer(board.Handle)]);
    }

    private void Restore()
    {
        foreach (KessumLiveEvent ev in AllEvents)
        {
            if (!saved.TryGetValue(ev.Id, out LiveEventResultsEntry? kept))
            {
                continue;
            }

            foreach ((string name, double total) in kept.Results.Where(r => ev.Results.ContainsKey(r.Key)))
            {
                ev.Results[name] = total;
            }

            foreach (KessumLeaderboard board in ev.Leaderboards)
            {
                if (kept.Leaderboards.TryGetValue(board.Name.Text, out LeaderboardEntryState? entry))
                {
                    board.SetMyScore(entry.Score, entry.Context);
                }
            }
        }
    }

    private void Save()
    {
        foreach (KessumLiveEvent ev in AllEvents)
        {
            saved[ev.Id] = new LiveEventResultsEntry
            {
                Results = new Dictionary<string, double>(ev.Results, StringComparer.Ordinal),
                Leaderboards = ev.Leaderboards
                    .Where(b => b.MyScore is not null)
                    .ToDictionary(b => b.Name.Text, b => new LeaderboardEntryState { Score = b.MyScore!.Score, Context = b.MyScore.Context }, StringComparer.Ordinal),
            };
        }

        resultsFile.Write(new LiveEventResultsState { Events = saved, Ended = [.. ended.Order()] });
    }

    private LiveEventEnding Ending(KessumLiveEventType type, KessumLiveEvent ev)
    {
        lock (gate)
        {
            string[] byRank = ev.Results.Keys.Select((name, order) => (name, order)).OrderByDescending(r => ev.Results[r.name]).ThenBy(r => r.order).Select(r => r.name).ToArray();
            return new LiveEventEnding(ev, type.Name.Text, ev.TeamId("HomeTeamType"), ev.TeamId("AwayTeamType"), byRank.Select((name, rank) => (name, rank)).ToDictionary(r => r.name, r => r.rank, StringComparer.Ordinal));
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
