using Kessum.Objects;

namespace Kessum.LiveEvents;

/// <summary>One leaderboard of an event, by name; it holds the player's entry once a score has been set.</summary>
public sealed class KessumLeaderboard : KessumObject
{
    internal KessumLeaderboard(string name)
        : base(KessumClassType.Leaderboard)
    {
        Name = new KessumString(name);
        KessumHandles.Register(Name);
    }

    /// <summary>Lent to callers for the library's life.</summary>
    public KessumString Name { get; }

    public KessumLeaderboardScore? MyScore { get; internal set; }
}
