namespace Kessum.Messages;

/// <summary>
/// The player's messages and the ledger of rewarded events, in one file so that an event's messages and its
/// ledger entry reach the disk together.
/// </summary>
internal sealed record UserMessageStoreState
{
    public int NextMessageNumber { get; init; } = 1;

    public List<UserMessageState> Messages { get; init; } = new();

    public List<int> RewardedEvents { get; init; } = new();
}
