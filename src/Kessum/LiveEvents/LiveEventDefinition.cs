using System.Text.Json;

namespace Kessum.LiveEvents;

/// <summary>
/// One live event: it is active from <see cref="Start"/> up to (not including) <see cref="End"/>, both in
/// UTC. Configuration values are whole numbers, decimals, texts or arrays of whole numbers; result
/// attributes start at 0; leaderboards are named in the order callers address them by index.
/// </summary>
public sealed record LiveEventDefinition
{
    public int Id { get; init; }

    public DateTime Start { get; init; }

    public DateTime End { get; init; }

    public Dictionary<string, JsonElement> Config { get; init; } = new(StringComparer.Ordinal);

    public string[] Results { get; init; } = [];

    public string[] Leaderboards { get; init; } = [];
}
