namespace Kessum.LiveEvents;

/// <summary>
/// An event that has ended, as its end is first seen: the type it belongs to, its two sides' team ids
/// (0 for a side it does not name) and the final 0-based rank of each side by its result total, highest
/// first, ties in the order the event lists its results. The event gives the player's entry on each board.
/// </summary>
internal sealed record LiveEventEnding(KessumLiveEvent Event, string TypeName, int HomeTeamId, int AwayTeamId, IReadOnlyDictionary<string, int> SideRanks);
