namespace Corvane.Native.Notifications;

/// <summary>Bindings of a notification response; the texts it lends are borrowed UTF-8.</summary>
public static unsafe class NotificationResponse
{
    private static readonly NativeEntry GetIdentifierEntry = new("kwNotificationResponse_getIdentifier");
    private static readonly NativeEntry GetUserDataEntry = new("kwNotificationResponse_getUserData");
    private static readonly NativeEntry MarkAsFinishedEntry = new("kwNotificationResponse_markAsFinished");

    public static nint kwNotificationResponse_getIdentifier(nint response) => ((delegate* unmanaged<nint, nint>)GetIdentifierEntry.Address)(response);

    public static nint kwNotificationResponse_getUserData(nint response) => ((delegate* unmanaged<nint, nint>)GetUserDataEntry.Address)(response);

    public static void kwNotificationResponse_markAsFinished(nint response) => ((delegate* unmanaged<nint, void>)MarkAsFinishedEntry.Address)(response);
}
