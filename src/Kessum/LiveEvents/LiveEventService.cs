using Kessum.Objects;

namespace Kessum.LiveEvents;

/// <summary>
/// The live events of this machine's cloud: the scheduled types and events, lent to callers for the
/// library's life, with the results and leaderboard entries the player adds, kept on disk at every change.
/// Which events are active, future or past follows the library's clock at each call.
/// </summary>
internal sealed class LiveEventService
{
    private readonly object gate = new();
    private readonly KessumLibrary library;
    private readonly LiveEventResultsFile resultsFile;
    private readonly Dictionary<string, KessumLiveEventType> types;

    // Results of events the schedule no longer lists are kept as they were read, so editing the schedule loses nothing.
    private readonly Dictionary<int, LiveEventResultsEntry> saved;

    private LiveEventService(KessumLibrary library, LiveEventSchedule schedule, LiveEventResultsFile resultsFile)
    {
        this.library = library;
        this.resultsFile = resultsFile;
        types = schedule.Types.ToDictionary(t => t.Name, t => new KessumLiveEventType(t), StringComparer.Ordinal);
        foreach (KessumLiveEventType type in types.Values)
        {
            KessumHandles.Register(type);
        }

        saved = resultsFile.Read().Events;
        Restore();
    }

    private IEnumerable<KessumLiveEvent> AllEvents => types.Values.SelectMany(t => t.Events);

    public static LiveEventService Open(KessumLibrary library, string? schedulePath)
    {
        string persistent = library.PersistentDataPath;
        string path = schedulePath ?? Path.Combine(Path.GetFullPath(persistent), LiveEventScheduleLoader.RelativePath);
        return new LiveEventService(library, LiveEventScheduleLoader.Load(path, library.Report), new LiveEventResultsFile(persistent, library.Report));
    }

    /// <summary>The type of that name (borrowed), or null when the schedule has none.</summary>
    public KessumLiveEventType? FindType(string name) => types.GetValueOrDefault(name);

    public int Count(KessumLiveEventType type, LiveEventList list) => type.List(list, library.Clock.Now).Count;

    /// <summary>The event at a position of a list (borrowed), or null outside it.</summary>
    public KessumLiveEvent? At(KessumLiveEventType type, LiveEventList list, int index)
    {
        IReadOnlyList<KessumLiveEvent> events = type.List(list, library.Clock.Now);
        return index >= 0 && index < events.Count ? events[index] : null;
    }

    public bool IsActive(KessumLiveEvent ev) => ev.IsActive(library.Clock.Now);

    public bool IsFuture(KessumLiveEvent ev) => ev.IsFuture(library.Clock.Now);

    public bool IsPast(KessumLiveEvent ev) => ev.IsPast(library.Clock.Now);

    public int SecondsRemaining(KessumLiveEvent ev) => ev.SecondsRemaining(library.Clock.Now);

    public int SecondsUntilStart(KessumLiveEvent ev) => ev.SecondsUntilStart(library.Clock.Now);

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
            double score = next(board.MyScore?.Score ?? 0);
            if (!double.IsFinite(score))
            {
                throw new KessumMisuseException($"a score of {score} on leaderboard '{board.Name.Text}' is refused");
            }

            SetEntry(board, score, context);
            Save();
        }
    }

    private static void SetEntry(KessumLeaderboard board, double score, long context)
    {
        if (board.MyScore is { } entry)
        {
            entry.Score = score;
            entry.Context = context;
            return;
        }

        var made = new KessumLeaderboardScore(score, context);
        KessumHandles.Register(made);
        board.MyScore = made;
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
                    SetEntry(board, entry.Score, entry.Context);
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

        resultsFile.Write(new LiveEventResultsState { Events = saved });
    }

    private T Locked<T>(Func<T> read)
    {
        lock (gate)
        {
            return read();
        }
    }
}
