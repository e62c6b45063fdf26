namespace Kessum.Social;

/// <summary>One ranked entry of a local leaderboard: equal scores share a rank, and the next rank counts them all.</summary>
public sealed record LocalScoreRow(int Rank, int Score, long Context, string PlayerName, bool IsPlayer);
