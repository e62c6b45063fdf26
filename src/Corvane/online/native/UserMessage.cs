/*
 * Reads and changes one player message through native functions, called by function pointer. Each
 * method takes the address held by its static NativeEntry, casts it to an unmanaged signature and
 * passes the message handle straight on. Nothing here checks the handle, converts text or keeps
 * state between calls, so callers turn the returned pointers into managed values themselves.
 */
namespace Corvane.Native.Cloud.UserMessaging;

/// <summary>Bindings of one player message; a bool crosses as an int, and only the payload string belongs to the caller.</summary>
public static unsafe class UserMessage
{
    /// <summary>
    /// The text is the only link to the native function. The compiler cannot check it, so a
    /// misspelt name shows only at run time.
    /// </summary>
    private static readonly NativeEntry GetIDEntry = new("kvCloudUserMessage_getID");
    private static readonly NativeEntry GetTypeEntry = new("kvCloudUserMessage_getType");
    private static readonly NativeEntry GetPayloadREntry = new("kvCloudUserMessage_getPayloadR");
    private static readonly NativeEntry GetRewardBundleEntry = new("kvCloudUserMessage_getRewardBundle");
    private static readonly NativeEntry GetExpiryTimeEntry = new("kvCloudUserMessage_getExpiryTime");
    private static readonly NativeEntry GetSentTimeEntry = new("kvCloudUserMessage_getSentTime");
    private static readonly NativeEntry GetSendingUserIDEntry = new("kvCloudUserMessage_getSendingUserID");
    private static readonly NativeEntry GetSendingUserNameEntry = new("kvCloudUserMessage_getSendingUserName");
    private static readonly NativeEntry IsMarkedForDeleteEntry = new("kvCloudUserMessage_isMarkedForDelete");
    private static readonly NativeEntry IsMarkedAsReadEntry = new("kvCloudUserMessage_isMarkedAsRead");
    private static readonly NativeEntry MarkMessageAsReadEntry = new("kvCloudUserMessage_markMessageAsRead");
    private static readonly NativeEntry RemoveMessageEntry = new("kvCloudUserMessage_removeMessage");

    /// <summary>
    /// In the cast, argument types come first and the return type last. Nothing compares that list
    /// with the native function, so a wrong type compiles and breaks the call itself.
    /// </summary>
    public static nint kvCloudUserMessage_getID(nint message) => ((delegate* unmanaged<nint, nint>)GetIDEntry.Address)(message);

    public static nint kvCloudUserMessage_getType(nint message) => ((delegate* unmanaged<nint, nint>)GetTypeEntry.Address)(message);

    public static nint kvCloudUserMessage_getPayloadR(nint message) => ((delegate* unmanaged<nint, nint>)GetPayloadREntry.Address)(message);

    public static nint kvCloudUserMessage_getRewardBundle(nint message) => ((delegate* unmanaged<nint, nint>)GetRewardBundleEntry.Address)(message);

    /// <summary>
    /// Typed long rather than nint so that the value keeps 64 bits in a 32-bit process too, where
    /// nint has only four bytes.
    /// </summary>
    public static long kvCloudUserMessage_getExpiryTime(nint message) => ((delegate* unmanaged<nint, long>)GetExpiryTimeEntry.Address)(message);

    public static long kvCloudUserMessage_getSentTime(nint message) => ((delegate* unmanaged<nint, long>)GetSentTimeEntry.Address)(message);

    public static nint kvCloudUserMessage_getSendingUserID(nint message) => ((delegate* unmanaged<nint, nint>)GetSendingUserIDEntry.Address)(message);

    public static nint kvCloudUserMessage_getSendingUserName(nint message) => ((delegate* unmanaged<nint, nint>)GetSendingUserNameEntry.Address)(message);

    /// <summary>
    /// Compare the result with 0, not with 1, since native code may use any nonzero number for
    /// true.
    /// </summary>
    public static int kvCloudUserMessage_isMarkedForDelete(nint message) => ((delegate* unmanaged<nint, int>)IsMarkedForDeleteEntry.Address)(message);

    public static int kvCloudUserMessage_isMarkedAsRead(nint message) => ((delegate* unmanaged<nint, int>)IsMarkedAsReadEntry.Address)(message);

    /// <summary>
    /// This changes the message instead of reading it. The int is passed back unexamined, so a
    /// caller that ignores it loses the only answer this binding gives.
    /// </summary>
    public static int kvCloudUserMessage_markMessageAsRead(nint message) => ((delegate* unmanaged<nint, int>)MarkMessageAsReadEntry.Address)(message);

    public static int kvCloudUserMessage_removeMessage(nint message) => ((delegate* unmanaged<nint, int>)RemoveMessageEntry.Address)(message);
}
