using System.Runtime.Serialization;

namespace Corvane.Tests.Notifications;

/// <summary>Typed user data a notification might carry.</summary>
[DataContract]
public sealed record LiveEventReminder
{
    [DataMember]
    public string? EventName { get; init; }

    [DataMember]
    public int HomeTeam { get; init; }

    [DataMember]
    public List<int> Fixtures { get; init; } = new();

    public bool Matches(LiveEventReminder? other) =>
        other is not null && other.EventName == EventName && other.HomeTeam == HomeTeam && other.Fixtures.SequenceEqual(Fixtures);
}
