using Kessum.LiveEvents;

namespace Kessum.Scores;

/// <summary>One board: a single board has no sub-name. The player's entry and the rivals are kept apart.</summary>
internal sealed record CloudLeaderboardState
{
    public string Name { get; init; } = string.Empty;

    public string? SubName { get; init; }

    public LeaderboardEntryState? Mine { get; init; }

    public RivalEntryState[] Rivals { get; init; } = [];
}
