using Kessum.Objects;

namespace Kessum.LiveEvents;

/// <summary>
/// The player's own entry on a leaderboard. This machine's cloud has no other players, so the entry is
/// first of one and is on the "server" as soon as it is set.
/// </summary>
public sealed class KessumLeaderboardScore : KessumObject
{
    internal KessumLeaderboardScore(double score, long context)
        : base(KessumClassType.LeaderboardScore)
    {
        Score = score;
        Context = context;
    }

    public double Score { get; internal set; }

    public long Context { get; internal set; }

    public long Rank => 1;
}
