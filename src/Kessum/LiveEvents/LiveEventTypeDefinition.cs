namespace Kessum.LiveEvents;

/// <summary>One family of live events: its id, the name callers look it up by, and its events.</summary>
public sealed record LiveEventTypeDefinition
{
    public int Id { get; init; }

    public string Name { get; init; } = "";

    public LiveEventDefinition[] Events { get; init; } = [];
}
