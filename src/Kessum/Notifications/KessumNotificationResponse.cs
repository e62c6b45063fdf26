using Kessum.Memory;
using Kessum.Objects;

namespace Kessum.Notifications;

/// <summary>
/// The user's action on a shown notification. Its identifier and user data sit in heap texts for the
/// object's life, so the pointers the getters lend stay put until the last reference goes.
/// </summary>
public sealed class KessumNotificationResponse : KessumObject
{
    public KessumNotificationResponse(string identifier, string? userData)
        : base(KessumClassType.NotificationResponse)
    {
        Identifier = identifier;
        UserData = userData;
        IdentifierText = KessumHeap.CopyInUtf8(identifier, "notification response identifier");
        UserDataText = userData is null ? 0 : KessumHeap.CopyInUtf8(userData, "notification response user data");
    }

    public string Identifier { get; }

    public string? UserData { get; }

    internal nint IdentifierText { get; private set; }

    internal nint UserDataText { get; private set; }

    protected override void FreeStorage()
    {
        KessumHeap.Free(IdentifierText);
        KessumHeap.Free(UserDataText);
        IdentifierText = 0;
        UserDataText = 0;
    }
}
