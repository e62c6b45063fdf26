using System.Runtime.Serialization.Json;
using Corvane.Helpers;
using Corvane.Native;
using Corvane.Types;
using NativeManager = Corvane.Native.Cloud.UserMessaging.UserMessagingManager;

namespace Corvane.Cloud.UserMessaging;

/// <summary>
/// The player's messages: whether any are waiting, the list (all or of one type) and sending. The same
/// native message always gives the same wrapper for the run. Payloads travel as data-contract JSON.
/// </summary>
public static class UserMessagingManager
{
    private static readonly PerRunSetup Setup = new(SetupManager);

    private static ObjectFlatCache<UserMessage> UserMessageCache = new(false);

    /// <summary>A null type asks about messages of any type.</summary>
    public static bool HasPendingUserMessages(string? ofType)
    {
        Setup.Ensure();
        if (ofType is null)
        {
            return NativeManager.cloudServices_hasPendingUserMessages() != 0;
        }

        using var type = new NativeUTF8String(ofType);
        return NativeManager.cloudServices_hasPendingUserMessagesOfType(type) != 0;
    }

    /// <summary>Fetched at the first step of each enumeration; the library's array goes back after the last element.</summary>
    public static IEnumerable<UserMessage?> GetMessages(string? ofType)
    {
        Setup.Ensure();
        nint array = Fetch(ofType, out int length);
        try
        {
            foreach (nint message in PluginHelpers.EnumerateNativeObjectArray(array, length))
            {
                yield return GetOrSetUserMessage(message);
            }
        }
        finally
        {
            PluginHelpers.FreeNativeObjectArray(array);
        }
    }

    public static void SendMessageToUser<T>(string userID, string messageType, T payload, TimeSpan lifetime, string? pushMessageID, bool overwriteIfExists)
    {
        Setup.Ensure();
        string json = EncodePayloadToJSON(payload);
        var user = new KVString(userID);
        using var type = new NativeUTF8String(messageType);
        using var text = new NativeUTF8String(json);
        using var push = new NativeUTF8String(pushMessageID);
        NativeManager.cloudServices_sendMessageToUser(user, type, text, LifetimeSeconds(lifetime), push, overwriteIfExists ? 1 : 0);
        GC.KeepAlive(user);
    }

    public static void SendMessageToFriends<T>(string messageType, T payload, TimeSpan lifetime, string? pushMessageID, bool overwriteIfExists)
    {
        Setup.Ensure();
        string json = EncodePayloadToJSON(payload);
        using var type = new NativeUTF8String(messageType);
        using var text = new NativeUTF8String(json);
        using var push = new NativeUTF8String(pushMessageID);
        NativeManager.cloudServices_sendMessageToFriends(type, text, LifetimeSeconds(lifetime), push, overwriteIfExists ? 1 : 0);
    }

    public static string EncodePayloadToJSON<T>(T payload)
    {
        var writer = new DataContractJsonSerializer(typeof(T));
        using var stream = new MemoryStream();
        writer.WriteObject(stream, payload);
        stream.Position = 0;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>The message's one wrapper; null for a zero pointer, which is not cached.</summary>
    public static UserMessage? GetOrSetUserMessage(nint message)
    {
        Setup.Ensure();
        return UserMessageCache.GetOrAddCachedObject(message, p => new UserMessage(p).SafeNull());
    }

    /// <summary>Whole seconds as 32 bits; a span beyond them is clamped rather than wrapped into a wrong sign.</summary>
    private static long LifetimeSeconds(TimeSpan lifetime) => (int)Math.Clamp(Math.Truncate(lifetime.TotalSeconds), int.MinValue, int.MaxValue);

    private static unsafe nint Fetch(string? ofType, out int length)
    {
        int count = 0;
        if (ofType is null)
        {
            nint all = NativeManager.cloudServices_getMessagesR(&count);
            length = count;
            return all;
        }

        using var type = new NativeUTF8String(ofType);
        nint typed = NativeManager.cloudServices_getMessagesOfTypeR(type, &count);
        length = count;
        return typed;
    }

    // A run's messages belong to its library: a fresh run starts with no wrappers.
    private static void SetupManager()
    {
        UserMessageCache = new ObjectFlatCache<UserMessage>(false);
        PluginInterface.EnsureSetup();
    }
}
