using System.Runtime.InteropServices;
using Kessum.Memory;
using Kessum.Messages;
using Kessum.Objects;

namespace Kessum.Entries;

/// <summary>
/// The player's messages: waiting, listed, read, removed and sent. A message's strings and bundle are borrowed;
/// its payload string and the message arrays belong to the caller. A null type lists every type.
/// </summary>
internal static unsafe class UserMessageEntries
{
    [UnmanagedCallersOnly]
    public static nint kvCloudUserMessage_getID(nint message) =>
        EntryGuard.Run(nameof(kvCloudUserMessage_getID), _ => Message(message).Id.Handle);

    [UnmanagedCallersOnly]
    public static nint kvCloudUserMessage_getType(nint message) =>
        EntryGuard.Run(nameof(kvCloudUserMessage_getType), _ => Message(message).Type.Handle);

    [UnmanagedCallersOnly]
    public static nint kvCloudUserMessage_getPayloadR(nint message) =>
        EntryGuard.Run(nameof(kvCloudUserMessage_getPayloadR), _ => KessumHandles.Register(new KessumString(Message(message).State.Payload)));

    [UnmanagedCallersOnly]
    public static nint kvCloudUserMessage_getRewardBundle(nint message) =>
        EntryGuard.Run(nameof(kvCloudUserMessage_getRewardBundle), _ => Message(message).Bundle?.Handle ?? 0);

    [UnmanagedCallersOnly]
    public static long kvCloudUserMessage_getExpiryTime(nint message) =>
        EntryGuard.Run(nameof(kvCloudUserMessage_getExpiryTime), _ => Message(message).State.ExpiryTime);

    [UnmanagedCallersOnly]
    public static long kvCloudUserMessage_getSentTime(nint message) =>
        EntryGuard.Run(nameof(kvCloudUserMessage_getSentTime), _ => Message(message).State.SentTime);

    [UnmanagedCallersOnly]
    public static nint kvCloudUserMessage_getSendingUserID(nint message) =>
        EntryGuard.Run(nameof(kvCloudUserMessage_getSendingUserID), _ => Message(message).SendingUserId.Handle);

    [UnmanagedCallersOnly]
    public static nint kvCloudUserMessage_getSendingUserName(nint message) =>
        EntryGuard.Run(nameof(kvCloudUserMessage_getSendingUserName), _ => Message(message).SendingUserName.Handle);

    [UnmanagedCallersOnly]
    public static int kvCloudUserMessage_isMarkedForDelete(nint message) =>
        EntryGuard.Run(nameof(kvCloudUserMessage_isMarkedForDelete), library => library.Messages.IsDeleted(Message(message)) ? 1 : 0);

    [UnmanagedCallersOnly]
    public static int kvCloudUserMessage_isMarkedAsRead(nint message) =>
        EntryGuard.Run(nameof(kvCloudUserMessage_isMarkedAsRead), library => library.Messages.IsRead(Message(message)) ? 1 : 0);

    [UnmanagedCallersOnly]
    public static int kvCloudUserMessage_markMessageAsRead(nint message) =>
        EntryGuard.Run(nameof(kvCloudUserMessage_markMessageAsRead), library => library.Messages.MarkRead(Message(message)) ? 1 : 0);

    [UnmanagedCallersOnly]
    public static int kvCloudUserMessage_removeMessage(nint message) =>
        EntryGuard.Run(nameof(kvCloudUserMessage_removeMessage), library => library.Messages.Remove(Message(message)) ? 1 : 0);

    [UnmanagedCallersOnly]
    public static int cloudServices_hasPendingUserMessages() =>
        EntryGuard.Run(nameof(cloudServices_hasPendingUserMessages), library => library.Messages.HasPending(null) ? 1 : 0);

    [UnmanagedCallersOnly]
    public static int cloudServices_hasPendingUserMessagesOfType(nint messageType) =>
        EntryGuard.Run(nameof(cloudServices_hasPendingUserMessagesOfType), library =>
            library.Messages.HasPending(NativeArgs.RequireText(messageType, "the message type")) ? 1 : 0);

    [UnmanagedCallersOnly]
    public static nint cloudServices_getMessagesR(nint length) =>
        EntryGuard.Run(nameof(cloudServices_getMessagesR), library => Array(library.Messages.List(null), length));

    [UnmanagedCallersOnly]
    public static nint cloudServices_getMessagesOfTypeR(nint messageType, nint length) =>
        EntryGuard.Run(nameof(cloudServices_getMessagesOfTypeR), library =>
            Array(library.Messages.List(NativeArgs.RequireText(messageType, "the message type")), length));

    [UnmanagedCallersOnly]
    public static void cloudServices_sendMessageToUser(nint userId, nint messageType, nint json, long lifetimeSeconds, nint pushMessageId, int overwriteIfExists) =>
        EntryGuard.Run(nameof(cloudServices_sendMessageToUser), library =>
            library.Messages.SendToUser(
                KessumHandles.Get<KessumString>(userId).Text,
                NativeArgs.RequireText(messageType, "the message type"),
                NativeArgs.RequireText(json, "the payload"),
                lifetimeSeconds,
                overwriteIfExists != 0));

    [UnmanagedCallersOnly]
    public static void cloudServices_sendMessageToFriends(nint messageType, nint json, long lifetimeSeconds, nint pushMessageId, int overwriteIfExists) =>
        EntryGuard.Run(nameof(cloudServices_sendMessageToFriends), library =>
        {
            NativeArgs.RequireText(json, "the payload");
            library.Messages.SendToFriends(NativeArgs.RequireText(messageType, "the message type"), lifetimeSeconds);
        });

    private static KessumUserMessage Message(nint message) => KessumHandles.Get<KessumUserMessage>(message);

    // The length is written first, so a caller never reads a count without its array.
    private static nint Array(IReadOnlyList<KessumUserMessage> messages, nint length)
    {
        NativeArgs.WriteInt(length, messages.Count, "the message count");
        if (messages.Count == 0)
        {
            return 0;
        }

        nint[] handles = messages.Select(m => m.Handle).ToArray();
        return KessumHeap.CopyIn(MemoryMarshal.AsBytes(handles.AsSpan()), "player message array");
    }
}
