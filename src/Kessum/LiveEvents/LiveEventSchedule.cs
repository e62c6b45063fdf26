namespace Kessum.LiveEvents;

/// <summary>
/// The live events the servers would run, as the local schedule file describes them: families of events
/// by type, each event with its times, configuration, result attribute names and leaderboard names.
/// </summary>
public sealed record LiveEventSchedule
{
    public int FormatVersion { get; init; } = 1;

    public LiveEventTypeDefinition[] Types { get; init; } = [];
}
