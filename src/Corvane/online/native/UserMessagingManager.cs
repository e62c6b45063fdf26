/*
 * Asks the native cloud services whether player messages are waiting, fetches them as arrays and
 * sends new ones to a user or to friends. Each method calls through its own static NativeEntry
 * with the arguments unchanged. Native strings and text buffers must therefore exist before the
 * call and stay valid until it returns.
 */
namespace Corvane.Native.Cloud.UserMessaging;

/// <summary>
/// Bindings of the player-message list and sending; types and texts go in as UTF-8, the user ID as a native
/// string, and the message arrays belong to the caller (freed with freeUnmanagedArray).
/// </summary>
public static unsafe class UserMessagingManager
{
    private static readonly NativeEntry HasPendingUserMessagesEntry = new("cloudServices_hasPendingUserMessages");
    private static readonly NativeEntry HasPendingUserMessagesOfTypeEntry = new("cloudServices_hasPendingUserMessagesOfType");
    private static readonly NativeEntry GetMessagesREntry = new("cloudServices_getMessagesR");
    private static readonly NativeEntry GetMessagesOfTypeREntry = new("cloudServices_getMessagesOfTypeR");
    private static readonly NativeEntry SendMessageToUserEntry = new("cloudServices_sendMessageToUser");
    private static readonly NativeEntry SendMessageToFriendsEntry = new("cloudServices_sendMessageToFriends");

    public static int cloudServices_hasPendingUserMessages() => ((delegate* unmanaged<int>)HasPendingUserMessagesEntry.Address)();

    public static int cloudServices_hasPendingUserMessagesOfType(nint messageType) =>
        ((delegate* unmanaged<nint, int>)HasPendingUserMessagesOfTypeEntry.Address)(messageType);

    /// <summary>
    /// The array comes back as a bare pointer, so its element count travels separately through
    /// length. A local int will do for that; a field of a heap object must be pinned first.
    /// </summary>
    public static nint cloudServices_getMessagesR(int* length) => ((delegate* unmanaged<int*, nint>)GetMessagesREntry.Address)(length);

    public static nint cloudServices_getMessagesOfTypeR(nint messageType, int* length) =>
        ((delegate* unmanaged<nint, int*, nint>)GetMessagesOfTypeREntry.Address)(messageType, length);

    /// <summary>
    /// Four of the six arguments are nint, so the compiler accepts them in a wrong order. Keep the
    /// parameters, the pointer type and the call in step.
    /// </summary>
    public static void cloudServices_sendMessageToUser(nint userID, nint messageType, nint json, long lifetimeSeconds, nint pushMessageID, int overwriteIfExists) =>
        ((delegate* unmanaged<nint, nint, nint, long, nint, int, void>)SendMessageToUserEntry.Address)(userID, messageType, json, lifetimeSeconds, pushMessageID, overwriteIfExists);

    public static void cloudServices_sendMessageToFriends(nint messageType, nint json, long lifetimeSeconds, nint pushMessageID, int overwriteIfExists) =>
        ((delegate* unmanaged<nint, nint, long, nint, int, void>)SendMessageToFriendsEntry.Address)(messageType, json, lifetimeSeconds, pushMessageID, overwriteIfExists);
}
