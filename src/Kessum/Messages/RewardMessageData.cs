namespace Kessum.Messages;

/// <summary>The payload of a reward message, with the member names the game's reader expects.</summary>
internal sealed record RewardMessageData(string Message, string RewardName, int OutcomeRank, string LeaderboardRank);
