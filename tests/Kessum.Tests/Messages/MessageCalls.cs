/*
 * Calls the native message entries for the tests: each method asks Calls.Entry for a function by
 * its exported name, casts the pointer to the signature it needs and invokes it. Strings go in as
 * Utf8 buffers disposed when the method returns, and int results come back as bool by a test
 * against zero. The shape of the cast is unchecked, so it must match the entry exactly. What comes
 * back is either a borrowed handle or something the helper gives back itself.
 */
using System.Runtime.InteropServices;
using Kessum.Objects;

namespace Kessum.Tests.Messages;

/// <summary>The player-message entries called through their function pointers, as the framework calls them.</summary>
internal static unsafe class MessageCalls
{
    public static nint[] List(string? type)
    {
        // An entry that left the count unwritten would leave -1 here, and allocating the array
        // below would then throw rather than pass as an empty list.
        int length = -1;
        using Utf8? text = type is null ? null : new Utf8(type);
        nint array = type is null
            ? ((delegate* unmanaged<int*, nint>)Calls.Entry("cloudServices_getMessagesR"))(&length)
            : ((delegate* unmanaged<nint, int*, nint>)Calls.Entry("cloudServices_getMessagesOfTypeR"))(text!.Pointer, &length);
        var handles = new nint[length];
        // A null array is not copied from, so the result is then whatever zeroed slots the
        // reported length asks for, none when it is 0.
        if (array != 0)
        {
            Marshal.Copy(array, handles, 0, length);
        }

        // Freed only after the handles are copied out; the message handles themselves are not
        // released.
        Calls.Free(array);
        return handles;
    }

    public static bool Pending(string? type)
    {
        if (type is null)
        {
            return ((delegate* unmanaged<int>)Calls.Entry("cloudServices_hasPendingUserMessages"))() != 0;
        }

        using var text = new Utf8(type);
        return ((delegate* unmanaged<nint, int>)Calls.Entry("cloudServices_hasPendingUserMessagesOfType"))(text) != 0;
    }

    public static bool Flag(string entry, nint message) => ((delegate* unmanaged<nint, int>)Calls.Entry(entry))(message) != 0;

    public static bool MarkRead(nint message) => Flag("kvCloudUserMessage_markMessageAsRead", message);

    public static bool Remove(nint message) => Flag("kvCloudUserMessage_removeMessage", message);

    public static long Time(string entry, nint message) => ((delegate* unmanaged<nint, long>)Calls.Entry(entry))(message);

    public static string Text(string entry, nint message) => KessumHandles.Get<KessumString>(((delegate* unmanaged<nint, nint>)Calls.Entry(entry))(message)).Text;

    /// <summary>The payload string is the caller's: it goes back once read.</summary>
    public static string Payload(nint message)
    {
        nint payload = ((delegate* unmanaged<nint, nint>)Calls.Entry("kvCloudUserMessage_getPayloadR"))(message);
        string text = KessumHandles.Get<KessumString>(payload).Text;
        Calls.Release(payload);
        return text;
    }

    public static nint Bundle(nint message) => ((delegate* unmanaged<nint, nint>)Calls.Entry("kvCloudUserMessage_getRewardBundle"))(message);

    public static void SendToUser(string userId, string type, string json, long lifetimeSeconds, bool overwrite = false)
    {
        // The user id travels as a string object, unlike the two plain UTF-8 texts, so it needs
        // the explicit release after the call.
        nint user = Calls.CreateString(userId);
        using var typeText = new Utf8(type);
        using var jsonText = new Utf8(json);
        ((delegate* unmanaged<nint, nint, nint, long, nint, int, void>)Calls.Entry("cloudServices_sendMessageToUser"))(user, typeText, jsonText, lifetimeSeconds, 0, overwrite ? 1 : 0);
        Calls.Release(user);
    }
}
