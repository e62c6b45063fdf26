using Kessum.Objects;

namespace Kessum.LiveEvents;

/// <summary>
/// One family of events. Its lists keep the order callers rely on as time goes by: active and future
/// events by start, past events by end, so an event that changes list leaves from the front of one and
/// joins the back of the next.
/// </summary>
public sealed class KessumLiveEventType : KessumObject
{
    internal KessumLiveEventType(LiveEventTypeDefinition definition)
        : base(KessumClassType.LiveEventType)
    {
        Id = definition.Id;
        Name = new KessumString(definition.Name);
        KessumHandles.Register(Name);
        Events = definition.Events.Select(e => new KessumLiveEvent(e)).OrderBy(e => e.Start).ThenBy(e => e.Id).ToArray();
        foreach (KessumLiveEvent ev in Events)
        {
            KessumHandles.Register(ev);
        }
    }

    public int Id { get; }

    /// <summary>Lent to callers for the library's life.</summary>
    public KessumString Name { get; }

    /// <summary>Every event, by start.</summary>
    public IReadOnlyList<KessumLiveEvent> Events { get; }

    internal IReadOnlyList<KessumLiveEvent> List(LiveEventList list, double now) => list switch
    {
        LiveEventList.Active => Events.Where(e => e.IsActive(now)).ToArray(),
        LiveEventList.Future => Events.Where(e => e.IsFuture(now)).ToArray(),
        LiveEventList.Past => Events.Where(e => e.IsPast(now)).OrderBy(e => e.End).ThenBy(e => e.Id).ToArray(),
        _ => Events,
    };
}
