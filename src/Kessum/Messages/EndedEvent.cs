using Kessum.LiveEvents;

namespace Kessum.Messages;

/// <summary>
/// What the rewards of an ended event depend on, taken at its end: the sides' totals, the side the player
/// scored for (his board) with his rank on it, and the prize attributes of its configuration.
/// </summary>
internal sealed record EndedEvent(int Id, IReadOnlyDictionary<string, double> SideTotals, string? PlayerSide, long? PlayerRank, IReadOnlyDictionary<string, string> Prizes)
{
    /// <summary>Reads the event as it is now; call it under the live events' lock.</summary>
    public static EndedEvent Of(KessumLiveEvent ev)
    {
        KessumLeaderboard? board = ev.Leaderboards.FirstOrDefault(b => b.MyScore is not null);
        var prizes = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (string name in EventRewardPrizes.AttributeNames)
        {
            if (ev.Config(name)?.Text is { } text)
            {
                prizes[name] = text;
            }
        }

        return new EndedEvent(
            ev.Id,
            new Dictionary<string, double>(ev.Results, StringComparer.Ordinal),
            board?.Name.Text,
            board?.MyScore is { Score: > 0 } score ? score.Rank : null,
            prizes);
    }

    /// <summary>The player's side's 0-based place: the number of sides that scored more.</summary>
    public int SideRank => PlayerSide is null ? -1 : SideTotals.Values.Count(total => total > SideTotals.GetValueOrDefault(PlayerSide));
}
