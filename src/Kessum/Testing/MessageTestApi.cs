using Kessum.Messages;
using Kessum.Objects;

namespace Kessum.Testing;

/// <summary>What tests may do to the stand-in's player messages that no caller of the C entries can.</summary>
public static class MessageTestApi
{
    /// <summary>The player's own user id, the one address a sent message reaches on this machine.</summary>
    public static string PlayerUserId => KessumTestApi.Library.Cloud.UserId;

    /// <summary>
    /// Puts a message from the server in the inbox (any type, "__" ones included), raised as event 12 in the next
    /// pump; a lifetime of 0 never expires. Bundle entries give a currency or items into the root inventory.
    /// Gives the message's handle (borrowed), or 0 when it could not be kept.
    /// </summary>
    public static nint DeliverFromServer(string type, string payload, long lifetimeSeconds, params BundleGift[] bundle)
    {
        var gifts = bundle.Select(Gift).ToList();
        var message = new OutgoingMessage(type, payload, gifts, lifetimeSeconds, UserMessageStore.ServerSenderId, UserMessageStore.ServerSenderName);
        return KessumTestApi.Library.Messages.Deliver(message, false)?.Handle ?? 0;
    }

    private static RewardGiftState Gift(BundleGift gift) =>
        gift.Kind switch
        {
            KessumClassType.BundleCurrencyEntry => new RewardGiftState { Kind = RewardGiftKind.Currency, Id = gift.Id!, Amount = gift.Amount },
            KessumClassType.BundleItemEntry when gift.Inventory is null => new RewardGiftState { Kind = RewardGiftKind.Item, Id = gift.Id!, Amount = gift.Amount },
            _ => throw new KessumMisuseException($"a message's bundle holds currencies and items for the root inventory, not a {gift.Kind}"),
        };
}
