namespace Corvane.Tests.UserMessaging;

/// <summary>A payload record as the game's reward reader declares one: plain public fields.</summary>
public sealed class RewardRecord
{
    public string? Message;
    public string? RewardName;
    public int OutcomeRank;
    public string? LeaderboardRank;
}
