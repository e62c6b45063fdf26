namespace Kessum.Messages;

/// <summary>One message as the store keeps it on disk; <see cref="Credited"/> is the ledger of its bundle.</summary>
internal sealed class UserMessageState
{
    public string Id { get; init; } = "";

    public string Type { get; init; } = "";

    public string Payload { get; init; } = "";

    public List<RewardGiftState> Bundle { get; init; } = new();

    public long ExpiryTime { get; init; }

    public long SentTime { get; init; }

    public string SenderId { get; init; } = "";

    public string SenderName { get; init; } = "";

    public bool Read { get; set; }

    public bool Deleted { get; set; }

    public bool Credited { get; set; }
}
