using System.Runtime.InteropServices;
using Corvane.Helpers;
using Corvane.Native;
using Corvane.Types;
using NativeCloud = Corvane.Native.Cloud.CloudServices;

namespace Corvane.Cloud;

/// <summary>
/// The game-state blobs, the summary blob, the day counters, the account records, the player's names
/// and the e-mail and social-identity calls of the cloud service.
/// </summary>
public static partial class CloudServices
{
    private static CloudAccountInfo? _newAccountInformation;
    private static CloudAccountInfo? _currentAccountInformation;
    private static CloudAccountInfo? _orphanedAccountInformation;

    public static int NextGameStateVersion => NativeCloud.cloudServices_getNextGameStateVersion();

    public static int SaveGamePriority
    {
        get => NativeCloud.cloudServices_getSaveGamePriority();
        set => NativeCloud.cloudServices_setSaveGamePriority(value);
    }

    /// <summary>The summary blob, borrowed from the library; writing null raises a null-reference error before any native call.</summary>
    public static KVKeyedDataBlob? SummaryStatus
    {
        get => BorrowedBlob(NativeCloud.cloudServices_getSummaryStatus());
        set
        {
            NativeCloud.cloudServices_setSummaryStatus(value!);
            GC.KeepAlive(value);
        }
    }

    public static int DaysSinceInstall => NativeCloud.cloudServices_getDaysSinceInstall();

    public static int ConsecutiveDaysOfUse => NativeCloud.cloudServices_getConsecutiveDaysOfUse();

    public static int TotalRetainedDays => NativeCloud.cloudServices_getTotalRetainedDays();

    /// <summary>Cached once found; while the library has no account it is asked again at every read.</summary>
    public static CloudAccountInfo? CurrentAccountInformation =>
        FieldCache.GetSetValue(ref _currentAccountInformation, () => new CloudAccountInfo(NativeCloud.cloudServices_getCurrentAccountInformation()).SafeNull());

    public static CloudAccountInfo? NewAccountInformation =>
        FieldCache.GetSetValue(ref _newAccountInformation, () => new CloudAccountInfo(NativeCloud.cloudServices_getNewAccountInformation()).SafeNull());

    public static CloudAccountInfo? OrphanedAccountInformation =>
        FieldCache.GetSetValue(ref _orphanedAccountInformation, () => new CloudAccountInfo(NativeCloud.cloudServices_getOrphanedAccountInformation()).SafeNull());

    public static string? AppID => NativeUTF8String.ConvertFromNativeUTF8(NativeCloud.cloudServices_getAppID(), false);

    /// <summary>The native string is the caller's: its wrapper gives it back when finalised.</summary>
    public static string? DisplayUID => new KVString(NativeCloud.cloudServices_getDisplayUIDR(), true).Value;

    /// <summary>Writing passes a new native string of the name (the empty text for null); the library keeps its own reference.</summary>
    public static string? GamerName
    {
        get => BorrowedString(NativeCloud.cloudServices_getGamerName());
        set
        {
            var name = new KVString(value ?? string.Empty);
            NativeCloud.cloudServices_setGamerName(name);
            GC.KeepAlive(name);
        }
    }

    public static bool HasDebugAccess => NativeCloud.cloudServices_hasDebugAccess() != 0;

    /// <summary>
    /// The blob kept under that identifier: a new borrowed wrapper each call, two of one identifier address the same blob.
    /// An identifier the library would not receive whole gets a wrapper that is not valid.
    /// </summary>
    public static KVKeyedDataBlob AccessGameStateData(string identifier)
    {
        if (NulInName.Refused(identifier, "cloudServices_accessGameStateData"))
        {
            return new KVKeyedDataBlob(0, false);
        }

        using var id = new NativeUTF8String(identifier);
        return new KVKeyedDataBlob(NativeCloud.cloudServices_accessGameStateData(id), false);
    }

    /// <summary>
    /// True while the blob of that identifier is empty because its stored copies could not be read (the library
    /// keeps them aside); false for a blob that read, or was never stored, and once it has been written again.
    /// </summary>
    public static bool IsGameStateDataUnreadable(string identifier)
    {
        using var id = new NativeUTF8String(identifier);
        return NativeCloud.cloudServices_isGameStateDataUnreadable(id) != 0;
    }

    public static void UnlockSavingGameStateData() => NativeCloud.cloudServices_unlockSavingGameStateData();

    public static void ClearSummaryStatus() => NativeCloud.cloudServices_clearSummaryStatus();

    public static bool WasActiveOnRetainedDay(int dayIndex) => NativeCloud.cloudServices_wasActiveOnRetainedDay(dayIndex) != 0;

    public static int GetRetainedDayCount(int startDayIndex, int endDayIndex) => NativeCloud.cloudServices_getRetainedDayCount(startDayIndex, endDayIndex);

    /// <summary>
    /// One value per day from start to end, both included. An end before start - 1 gives none rather than
    /// a negative copy, and the library's buffer always goes back, also when the copy fails.
    /// </summary>
    public static bool[] GetRetainedDayActivity(int startDayIndex, int endDayIndex)
    {
        nint buffer = NativeCloud.cloudServices_getRetainedDayActivity(startDayIndex, endDayIndex);
        try
        {
            long count = (long)endDayIndex - startDayIndex + 1;
            if (buffer == 0 || count <= 0)
            {
                return [];
            }

            var bytes = new byte[count];
            Marshal.Copy(buffer, bytes, 0, bytes.Length);
            return Array.ConvertAll(bytes, b => b != 0);
        }
        finally
        {
            PluginHelpers.FreeNativeObjectArray(buffer);
        }
    }

    /// <summary>The user id behind a display UID, or null; the native string is the caller's, as with <see cref="DisplayUID"/>.</summary>
    public static string? ConvertDisplayUIDToUserID(string displayUID)
    {
        using var text = new NativeUTF8String(displayUID);
        return new KVString(NativeCloud.cloudServices_convertDisplayUIDToUserIDR(text), true).Value;
    }

    /// <summary>The outcome arrives as <see cref="Events.OnEmailRegistered"/> or <see cref="Events.OnEmailRegisterFailed"/>.</summary>
    public static void RegisterEmailAddress(string emailAddress, bool userAgreesAllowContact)
    {
        using var address = new NativeUTF8String(emailAddress);
        NativeCloud.cloudServices_registerEmailAddress(address, userAgreesAllowContact ? 1 : 0);
    }

    /// <summary>The outcome arrives as <see cref="Events.OnEmailSent"/> or <see cref="Events.OnEmailSendFailed"/>.</summary>
    public static void SendEmailAsText(string fromEmailAddress, string subject, string message)
    {
        using var from = new NativeUTF8String(fromEmailAddress);
        using var subjectText = new NativeUTF8String(subject);
        using var messageText = new NativeUTF8String(message);
        NativeCloud.cloudServices_sendEmailAsText(from, subjectText, messageText);
    }

    /// <summary>The library has one mail entry; it is handed the HTML as it is.</summary>
    public static void SendEmailAsHtml(string fromEmailAddress, string subject, string message) => SendEmailAsText(fromEmailAddress, subject, message);

    public static void SetSocialNetworkIdentity(SocialNetwork socialNetwork, string uniqueIdentifier, string userName, bool isLoggedIn)
    {
        using var id = new NativeUTF8String(uniqueIdentifier);
        using var name = new NativeUTF8String(userName);
        NativeCloud.cloudServices_setSocialNetworkIdentity((int)socialNetwork, id, name, isLoggedIn ? 1 : 0);
    }

    /// <summary>Forgets the account records, as a fresh process starts with a fresh library.</summary>
    internal static void ResetForTests()
    {
        _newAccountInformation = null;
        _currentAccountInformation = null;
        _orphanedAccountInformation = null;
    }

    internal static KVKeyedDataBlob? BorrowedBlob(nint blob) => blob == 0 ? null : new KVKeyedDataBlob(blob, false);
}
