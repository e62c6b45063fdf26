namespace Kessum.LiveEvents;

/// <summary>What the players have added to the events, by event id: it outlives the run, as a server's totals would.</summary>
internal sealed record LiveEventResultsState
{
    public Dictionary<int, LiveEventResultsEntry> Events { get; init; } = new();

    /// <summary>The events whose end has been told, so an end is told once, ever.</summary>
    public int[] Ended { get; init; } = [];
}
