namespace Kessum.Messages;

/// <summary>One entry of a message's bundle, by catalogue id: an amount of a currency or a number of items.</summary>
internal sealed record RewardGiftState
{
    public RewardGiftKind Kind { get; init; }

    public string Id { get; init; } = "";

    public long Amount { get; init; }
}
