namespace Kessum.Cloud;

/// <summary>
/// Day indices since install, with the day boundary at UTC midnight, and how often the app ran on each
/// day. Today's index never falls below one already handed out, so moving the clock back cannot grant a
/// day's rewards again. Callers hold the cloud's lock.
/// </summary>
internal sealed class DayCounter
{
    public const int MaxSessionsPerDay = byte.MaxValue;

    /// <summary>The longest span of days one activity query may ask for.</summary>
    public const int MaxActivityDays = 100_000;

    private const double SecondsPerDay = 86_400;

    private readonly SortedDictionary<int, int> sessions;

    // The day this run last counted itself on: a run counts once per day it is on.
    private int? countedDay;

    public DayCounter(double installTime, int highestDayGiven, IEnumerable<RetainedDay> retainedDays)
    {
        InstallTime = installTime;
        HighestDayGiven = highestDayGiven;
        sessions = new SortedDictionary<int, int>(retainedDays.ToDictionary(d => d.Day, d => d.Sessions));
    }

    public double InstallTime { get; }

    public int HighestDayGiven { get; private set; }

    public int TotalRetainedDays => sessions.Count;

    /// <summary>Today's index at <paramref name="now"/>; true when that changed what is kept (a new day, or this run's first use of it).</summary>
    public bool Advance(double now, out int today)
    {
        long computed = UtcDay(now) - UtcDay(InstallTime);
        today = (int)Math.Min(Math.Max(computed, HighestDayGiven), int.MaxValue);
        bool changed = false;
        if (today > HighestDayGiven)
        {
            HighestDayGiven = today;
            changed = true;
        }

        if (countedDay != today)
        {
            countedDay = today;
            sessions[today] = Math.Min(sessions.GetValueOrDefault(today) + 1, MaxSessionsPerDay);
            changed = true;
        }

        return changed;
    }

    /// <summary>Days in a row, ending with <paramref name="today"/>, on which the app ran.</summary>
    public int ConsecutiveDaysUpTo(int today)
    {
        int count = 0;
        while (today - count >= 0 && sessions.ContainsKey(today - count))
        {
            count++;
        }

        return count;
    }

    public bool WasActive(int day) => sessions.ContainsKey(day);

    public int CountBetween(int start, int end) => end < start ? 0 : sessions.Keys.Count(d => d >= start && d <= end);

    /// <summary>One byte per day from start to end, both included: the number of runs that day. An end before the start gives none.</summary>
    public byte[] Activity(int start, int end)
    {
        long count = Math.Max(0, (long)end - start + 1);
        if (count > MaxActivityDays)
        {
            throw new KessumMisuseException($"activity of {count} days asked for; at most {MaxActivityDays} at a time");
        }

        var activity = new byte[count];
        for (int i = 0; i < count; i++)
        {
            activity[i] = (byte)sessions.GetValueOrDefault(start + i);
        }

        return activity;
    }

    public RetainedDay[] Snapshot() => sessions.Select(d => new RetainedDay(d.Key, d.Value)).ToArray();

    private static long UtcDay(double secondsSinceEpoch) => (long)Math.Floor(secondsSinceEpoch / SecondsPerDay);
}
