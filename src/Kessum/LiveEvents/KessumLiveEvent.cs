using Kessum.Objects;

namespace Kessum.LiveEvents;

/// <summary>
/// One scheduled event: active from its start up to its end, in seconds of the library's clock. Its state
/// follows the clock alone, so an event moves from future to active to past without any call.
/// </summary>
public sealed class KessumLiveEvent : KessumObject
{
    private readonly Dictionary<string, LiveEventConfigValue> config;

    internal KessumLiveEvent(LiveEventDefinition definition)
        : base(KessumClassType.LiveEvent)
    {
        Id = definition.Id;
        Start = SecondsOf(definition.Start);
        End = SecondsOf(definition.End);
        config = definition.Config.ToDictionary(c => c.Key, c => LiveEventConfigValue.From(c.Value, out _)!, StringComparer.Ordinal);
        Results = definition.Results.ToDictionary(name => name, _ => 0.0, StringComparer.Ordinal);
        Leaderboards = definition.Leaderboards.Select(name => new KessumLeaderboard(name)).ToArray();
        foreach (KessumLeaderboard board in Leaderboards)
        {
            KessumHandles.Register(board);
        }
    }

    public int Id { get; }

    /// <summary>Seconds since 2001-01-01 UTC.</summary>
    public double Start { get; }

    public double End { get; }

    /// <summary>The result attributes the event has, with their totals.</summary>
    public Dictionary<string, double> Results { get; }

    public IReadOnlyList<KessumLeaderboard> Leaderboards { get; }

    internal LiveEventList ListAt(double now) => IsFuture(now) ? LiveEventList.Future : IsPast(now) ? LiveEventList.Past : LiveEventList.Active;

    public bool IsActive(double now) => Start <= now && now < End;

    public bool IsFuture(double now) => now < Start;

    public bool IsPast(double now) => now >= End;

    /// <summary>Whole seconds to the end, rounded up so a running event never shows 0; negative once it is over.</summary>
    public int SecondsRemaining(double now) => WholeSeconds(End - now);

    public int SecondsUntilStart(double now) => WholeSeconds(Start - now);

    internal LiveEventConfigValue? Config(string name) => config.GetValueOrDefault(name);

    /// <summary>The team id in the whole-number attribute that the side's attribute names; 0 when there is none.</summary>
    internal int TeamId(string sideAttribute) => Config(sideAttribute)?.Text is { } named ? Config(named)?.Integer ?? 0 : 0;

    private static double SecondsOf(DateTime utc) => (utc.ToUniversalTime() - KessumClock.Epoch).TotalSeconds;

    private static int WholeSeconds(double seconds) => (int)Math.Clamp(Math.Ceiling(seconds), int.MinValue, int.MaxValue);
}
