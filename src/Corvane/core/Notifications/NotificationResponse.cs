using Corvane.Types;
using NativeResponse = Corvane.Native.Notifications.NotificationResponse;

namespace Corvane.Notifications;

/// <summary>The user's action on a notification. The library keeps the response; this wrapper borrows it.</summary>
public sealed class NotificationResponse : KVObject
{
    public NotificationResponse(nint ptr)
        : base(ptr, false)
    {
    }

    public string? Identifier => NativeUTF8String.ConvertFromNativeUTF8(NativeResponse.kwNotificationResponse_getIdentifier(Ptr), false);

    public string? UserData => NativeUTF8String.ConvertFromNativeUTF8(NativeResponse.kwNotificationResponse_getUserData(Ptr), false);

    /// <summary>Tells the library the response has been handled.</summary>
    public void MarkAsFinished() => NativeResponse.kwNotificationResponse_markAsFinished(Ptr);

    /// <summary>The user data read as the JSON of a T; T's default when there is none. A bad text throws the reader's error.</summary>
    public T? ConvertUserData<T>() => NotificationJson.Decode<T>(UserData);
}
