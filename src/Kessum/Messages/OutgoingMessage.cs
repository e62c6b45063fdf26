namespace Kessum.Messages;

/// <summary>A message on its way into the player's inbox; a lifetime of 0 never expires.</summary>
internal sealed record OutgoingMessage(string Type, string Payload, IReadOnlyList<RewardGiftState> Bundle, long LifetimeSeconds, string SenderId, string SenderName);
