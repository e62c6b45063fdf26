namespace Corvane.Social.Services;

public partial class ScoresService
{
    public sealed partial class ScoreTable
    {
        /// <summary>One player's entry in a page of a leaderboard.</summary>
        public sealed class ScoreRow(int rank, ulong score, ulong context, string? playerName)
        {
            public int Rank { get; } = rank;

            public ulong Score { get; } = score;

            public ulong Context { get; } = context;

            public string? PlayerName { get; } = playerName;
        }
    }
}
