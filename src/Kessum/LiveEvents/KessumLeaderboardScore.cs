using Kessum.Objects;

namespace Kessum.LiveEvents;

/// <summary>
/// One entry of a leaderboard: the player's own, or a rival's kept with the board. The player's entry
/// carries no name of its own: it is shown under his current gamer name. Its rank follows from the scores
/// of the whole board at each read.
/// </summary>
public sealed class KessumLeaderboardScore : KessumObject
{
    private KessumString? playerId;

    internal KessumLeaderboardScore(KessumLeaderboard board, double score, long context, KessumString? rivalId = null, KessumString? rivalName = null)
        : base(KessumClassType.LeaderboardScore)
    {
        Board = board;
        Score = score;
        Context = context;
        RivalId = rivalId;
        RivalName = rivalName;
    }

    public KessumLeaderboard Board { get; }

    public double Score { get; internal set; }

    public long Context { get; internal set; }

    public bool IsPlayers => RivalId is null;

    /// <summary>Lent to callers; null on the player's entry.</summary>
    public KessumString? RivalId { get; }

    /// <summary>Lent to callers; null on the player's entry and on a rival's without a name.</summary>
    public KessumString? RivalName { get; }

    public long Rank => Board.RankOf(Score);

    /// <summary>The rival's id, or the player's, lent the first time this entry is asked for it.</summary>
    internal KessumString IdOf(Func<string> playerUserId)
    {
        if (RivalId is not null)
        {
            return RivalId;
        }

        if (playerId is null)
        {
            playerId = new KessumString(playerUserId());
            KessumHandles.Register(playerId);
        }

        return playerId;
    }
}
