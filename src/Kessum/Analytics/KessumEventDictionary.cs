using Kessum.Objects;

namespace Kessum.Analytics;

/// <summary>
/// The attributes of one custom event, in the order they were first added; a name added again keeps its
/// place and takes the new value. The capacity is the caller's hint, not a limit.
/// </summary>
public sealed class KessumEventDictionary : KessumObject
{
    private readonly object gate = new();
    private readonly List<AnalyticsAttribute> attributes;

    public KessumEventDictionary(int capacity)
        : base(KessumClassType.EventDictionary)
    {
        Capacity = capacity;
        attributes = new List<AnalyticsAttribute>(capacity);
    }

    public int Capacity { get; }

    public IReadOnlyList<AnalyticsAttribute> Attributes
    {
        get
        {
            lock (gate)
            {
                return attributes.ToArray();
            }
        }
    }

    internal void Add(AnalyticsAttribute attribute)
    {
        lock (gate)
        {
            int known = attributes.FindIndex(a => a.Name == attribute.Name);
            if (known >= 0)
            {
                attributes[known] = attribute;
            }
            else
            {
                attributes.Add(attribute);
            }
        }
    }
}
