using Kessum.Objects;

namespace Kessum.LiveEvents;

/// <summary>
/// One leaderboard by name, or by name and sub-name as a member of a collection. It holds the player's
/// entry once a score has been set, and any rivals kept with it, never mixed with his. Ranks are shared
/// by equal scores and skip after a tie (100, 90, 90, 80 rank 1, 2, 2, 4); the table lists equal scores
/// with the player's first, then rivals in the order they are kept.
/// </summary>
public sealed class KessumLeaderboard : KessumObject
{
    /// <summary>Raised with the board in the next pump after its entries change.</summary>
    public const int UpdatedEvent = 24;

    internal KessumLeaderboard(string name, string? subName = null)
        : base(KessumClassType.Leaderboard)
    {
        Name = Lent(name);
        SubName = subName is null ? null : Lent(subName);
    }

    /// <summary>Lent to callers for the library's life.</summary>
    public KessumString Name { get; }

    /// <summary>Lent to callers; null on a single board.</summary>
    public KessumString? SubName { get; }

    public bool IsCollection => SubName is not null;

    public KessumLeaderboardScore? MyScore { get; private set; }

    public IReadOnlyList<KessumLeaderboardScore> Rivals { get; private set; } = [];

    /// <summary>Every entry, best first.</summary>
    public IReadOnlyList<KessumLeaderboardScore> GlobalTable =>
        (MyScore is null ? Rivals : [MyScore, .. Rivals]).OrderByDescending(e => e.Score).ToList();

    /// <summary>There are no other players here to befriend: the player alone, once he has an entry.</summary>
    public IReadOnlyList<KessumLeaderboardScore> FriendsTable => MyScore is null ? [] : [MyScore];

    public long RankOf(double score) => 1 + (MyScore is { } mine && mine.Score > score ? 1 : 0) + Rivals.Count(r => r.Score > score);

    internal void AddRival(string userId, string? userName, double score, long context)
    {
        var rival = new KessumLeaderboardScore(this, score, context, Lent(userId), userName is null ? null : Lent(userName));
        KessumHandles.Register(rival);
        Rivals = [.. Rivals, rival];
    }

    /// <summary>Replaces the player's score with what <paramref name="next"/> makes of it (0 before his first).</summary>
    internal void ChangeScore(Func<double, double> next, long context)
    {
        double score = next(MyScore?.Score ?? 0);
        if (!double.IsFinite(score))
        {
            throw new KessumMisuseException($"a score of {score} on leaderboard '{Name.Text}' is refused");
        }

        SetMyScore(score, context);
    }

    internal void SetMyScore(double score, long context)
    {
        if (MyScore is { } entry)
        {
            entry.Score = score;
            entry.Context = context;
            return;
        }

        var made = new KessumLeaderboardScore(this, score, context);
        KessumHandles.Register(made);
        MyScore = made;
    }

    private static KessumString Lent(string text)
    {
        var lent = new KessumString(text);
        KessumHandles.Register(lent);
        return lent;
    }
}
