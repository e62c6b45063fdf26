using System.Runtime.InteropServices;
using Kessum.Cloud;
using Kessum.Objects;

namespace Kessum.Entries;

/// <summary>
/// The cloud service: one persisted game-state blob per identifier, the synchronisation status, the
/// account, day counters and names. Strings, texts and objects handed out are borrowed unless the name
/// ends in R.
/// </summary>
internal static class CloudEntries
{
    /// <summary>The blob kept under an identifier (borrowed: the library holds it), made empty on first use.</summary>
    [UnmanagedCallersOnly]
    public static nint cloudServices_accessGameStateData(nint identifier) =>
        EntryGuard.Run(nameof(cloudServices_accessGameStateData), library =>
            library.GameState.Access(library.PersistentDataPath, NativeArgs.RequireText(identifier, "the identifier"), library.Report).Handle);

    /// <summary>
    /// 1 while the blob under the identifier is one whose file and backup were on disk but could not be read
    /// (both are kept aside, and the blob started empty); it is 0 again once the blob has been written.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int cloudServices_isGameStateDataUnreadable(nint identifier) =>
        EntryGuard.Run(nameof(cloudServices_isGameStateDataUnreadable), library =>
            library.GameState.Access(library.PersistentDataPath, NativeArgs.RequireText(identifier, "the identifier"), library.Report).Unreadable ? 1 : 0);

    [UnmanagedCallersOnly]
    public static void cloudServices_serviceStart(int withOrphanedAccount) =>
        EntryGuard.Run(nameof(cloudServices_serviceStart), library => library.Cloud.Start());

    [UnmanagedCallersOnly]
    public static int cloudServices_getIsInStartupProcess() =>
        EntryGuard.Run(nameof(cloudServices_getIsInStartupProcess), library => library.Cloud.IsInStartupProcess ? 1 : 0);

    /// <summary>There is never a start-up message here.</summary>
    [UnmanagedCallersOnly]
    public static nint cloudServices_getStartupMessage() => EntryGuard.Run(nameof(cloudServices_getStartupMessage), _ => (nint)0);

    [UnmanagedCallersOnly]
    public static void cloudServices_continueFromStartupMessage() =>
        EntryGuard.Run(nameof(cloudServices_continueFromStartupMessage), library => library.Report(KessumLogLevel.Info, "there is no start-up message to continue from"));

    /// <summary>The cloud is enabled once it has opened, which it does at its first use after setupPlugin.</summary>
    [UnmanagedCallersOnly]
    public static int cloudServices_getEnabled() =>
        EntryGuard.Run(nameof(cloudServices_getEnabled), library =>
        {
            _ = library.Cloud;
            return 1;
        });

    /// <summary>Nothing is ever downloaded from another machine, so there is nothing to accept and saving is never locked.</summary>
    [UnmanagedCallersOnly]
    public static void cloudServices_acceptDownloadedCloudData(int lockSavingGameStateData) =>
        EntryGuard.Run(nameof(cloudServices_acceptDownloadedCloudData), library => library.Report(KessumLogLevel.Info, "no downloaded cloud data waits to be accepted"));

    [UnmanagedCallersOnly]
    public static int cloudServices_getUrl() => EntryGuard.Run(nameof(cloudServices_getUrl), library => library.Cloud.Url);

    [UnmanagedCallersOnly]
    public static void cloudServices_setUrl(int url) => EntryGuard.Run(nameof(cloudServices_setUrl), library => library.Cloud.Url = url);

    [UnmanagedCallersOnly]
    public static nint cloudServices_getUrlName() => EntryGuard.Run(nameof(cloudServices_getUrlName), library => library.Cloud.UrlName);

    [UnmanagedCallersOnly]
    public static nint cloudServices_getUrlPath(int url) => EntryGuard.Run(nameof(cloudServices_getUrlPath), library => library.Cloud.UrlPath(url));

    [UnmanagedCallersOnly]
    public static int cloudServices_getSynchroniseStatus() =>
        EntryGuard.Run(nameof(cloudServices_getSynchroniseStatus), library => (int)library.Cloud.Status);

    [UnmanagedCallersOnly]
    public static void cloudServices_syncImmediately() => EntryGuard.Run(nameof(cloudServices_syncImmediately), library => library.Cloud.SyncImmediately());

    /// <summary>The local cloud is never unreachable, so there is nothing to retry.</summary>
    [UnmanagedCallersOnly]
    public static int cloudServices_unreachableForceRetry() => EntryGuard.Run(nameof(cloudServices_unreachableForceRetry), _ => 0);

    [UnmanagedCallersOnly]
    public static int cloudServices_getUnreachableRetryCountdown() => EntryGuard.Run(nameof(cloudServices_getUnreachableRetryCountdown), _ => 0);

    [UnmanagedCallersOnly]
    public static int cloudServices_getLastFailureErrorCode() => EntryGuard.Run(nameof(cloudServices_getLastFailureErrorCode), _ => 0);

    [UnmanagedCallersOnly]
    public static nint cloudServices_getLastFailureErrorString() => EntryGuard.Run(nameof(cloudServices_getLastFailureErrorString), _ => (nint)0);

    [UnmanagedCallersOnly]
    public static void cloudServices_debugEnableLocalCloudStorage() =>
        EntryGuard.Run(nameof(cloudServices_debugEnableLocalCloudStorage), library => library.Report(KessumLogLevel.Info, "the cloud storage is always local here"));

    [UnmanagedCallersOnly]
    public static int cloudServices_getAccountSwitchRequired() => EntryGuard.Run(nameof(cloudServices_getAccountSwitchRequired), _ => 0);

    [UnmanagedCallersOnly]
    public static void cloudServices_switchAccount(int doSwitch) =>
        EntryGuard.Run(nameof(cloudServices_switchAccount), library => library.Report(KessumLogLevel.Info, "no account switch is waiting for an answer"));

    [UnmanagedCallersOnly]
    public static nint cloudServices_getActivityFeedString() => EntryGuard.Run(nameof(cloudServices_getActivityFeedString), _ => (nint)0);

    /// <summary>Saving is never locked here (see acceptDownloadedCloudData).</summary>
    [UnmanagedCallersOnly]
    public static void cloudServices_unlockSavingGameStateData() => EntryGuard.Run(nameof(cloudServices_unlockSavingGameStateData), _ => { });

    [UnmanagedCallersOnly]
    public static int cloudServices_getNextGameStateVersion() =>
        EntryGuard.Run(nameof(cloudServices_getNextGameStateVersion), library => library.Cloud.NextGameStateVersion);

    [UnmanagedCallersOnly]
    public static int cloudServices_getSaveGamePriority() => EntryGuard.Run(nameof(cloudServices_getSaveGamePriority), library => library.Cloud.SaveGamePriority);

    [UnmanagedCallersOnly]
    public static void cloudServices_setSaveGamePriority(int priority) =>
        EntryGuard.Run(nameof(cloudServices_setSaveGamePriority), library => library.Cloud.SaveGamePriority = priority);

    [UnmanagedCallersOnly]
    public static nint cloudServices_getSummaryStatus() => EntryGuard.Run(nameof(cloudServices_getSummaryStatus), library => library.Cloud.SummaryStatus);

    /// <summary>The summary becomes a copy of the caller's blob, which stays the caller's.</summary>
    [UnmanagedCallersOnly]
    public static void cloudServices_setSummaryStatus(nint summaryStatus) =>
        EntryGuard.Run(nameof(cloudServices_setSummaryStatus), library => library.Cloud.SetSummaryStatus(summaryStatus));

    [UnmanagedCallersOnly]
    public static void cloudServices_clearSummaryStatus() => EntryGuard.Run(nameof(cloudServices_clearSummaryStatus), library => library.Cloud.ClearSummaryStatus());

    [UnmanagedCallersOnly]
    public static int cloudServices_getDaysSinceInstall() => EntryGuard.Run(nameof(cloudServices_getDaysSinceInstall), library => library.Cloud.DaysSinceInstall());

    [UnmanagedCallersOnly]
    public static int cloudServices_getConsecutiveDaysOfUse() =>
        EntryGuard.Run(nameof(cloudServices_getConsecutiveDaysOfUse), library => library.Cloud.ConsecutiveDaysOfUse());

    [UnmanagedCallersOnly]
    public static int cloudServices_getTotalRetainedDays() => EntryGuard.Run(nameof(cloudServices_getTotalRetainedDays), library => library.Cloud.TotalRetainedDays());

    [UnmanagedCallersOnly]
    public static int cloudServices_wasActiveOnRetainedDay(int dayIndex) =>
        EntryGuard.Run(nameof(cloudServices_wasActiveOnRetainedDay), library => library.Cloud.WasActiveOn(dayIndex) ? 1 : 0);

    [UnmanagedCallersOnly]
    public static int cloudServices_getRetainedDayCount(int startDayIndex, int endDayIndex) =>
        EntryGuard.Run(nameof(cloudServices_getRetainedDayCount), library => library.Cloud.RetainedDayCount(startDayIndex, endDayIndex));

    /// <summary>A buffer of end - start + 1 bytes (none when end is before start), owned by the caller: give it back through freeUnmanagedArray.</summary>
    [UnmanagedCallersOnly]
    public static nint cloudServices_getRetainedDayActivity(int startDayIndex, int endDayIndex) =>
        EntryGuard.Run(nameof(cloudServices_getRetainedDayActivity), library => library.Cloud.RetainedDayActivity(startDayIndex, endDayIndex));

    [UnmanagedCallersOnly]
    public static nint cloudServices_getCurrentAccountInformation() =>
        EntryGuard.Run(nameof(cloudServices_getCurrentAccountInformation), library => library.Cloud.CurrentAccount);

    /// <summary>A single machine never makes a second account.</summary>
    [UnmanagedCallersOnly]
    public static nint cloudServices_getNewAccountInformation() => EntryGuard.Run(nameof(cloudServices_getNewAccountInformation), _ => (nint)0);

    /// <summary>A single machine never leaves an account orphaned.</summary>
    [UnmanagedCallersOnly]
    public static nint cloudServices_getOrphanedAccountInformation() => EntryGuard.Run(nameof(cloudServices_getOrphanedAccountInformation), _ => (nint)0);

    [UnmanagedCallersOnly]
    public static nint cloudAccountInfo_getUserID(nint account) =>
        EntryGuard.Run(nameof(cloudAccountInfo_getUserID), _ => KessumHandles.Get<CloudAccount>(account).Utf8UserId);

    /// <summary>A local account signs in with no user name of its own.</summary>
    [UnmanagedCallersOnly]
    public static nint cloudAccountInfo_getUserName(nint account) =>
        EntryGuard.Run(nameof(cloudAccountInfo_getUserName), _ =>
        {
            KessumHandles.Get<CloudAccount>(account);
            return (nint)0;
        });

    [UnmanagedCallersOnly]
    public static nint cloudAccountInfo_getUserSocialID(nint account) =>
        EntryGuard.Run(nameof(cloudAccountInfo_getUserSocialID), _ => KessumHandles.Get<CloudAccount>(account).Utf8SocialId);

    [UnmanagedCallersOnly]
    public static nint cloudAccountInfo_getSummaryStatus(nint account) =>
        EntryGuard.Run(nameof(cloudAccountInfo_getSummaryStatus), library =>
        {
            KessumHandles.Get<CloudAccount>(account);
            return library.Cloud.SummaryStatus;
        });

    [UnmanagedCallersOnly]
    public static nint cloudServices_getAppID() => EntryGuard.Run(nameof(cloudServices_getAppID), library => library.Cloud.AppId);

    [UnmanagedCallersOnly]
    public static nint cloudServices_getDisplayUIDR() => EntryGuard.Run(nameof(cloudServices_getDisplayUIDR), library => library.Cloud.NewDisplayUid());

    [UnmanagedCallersOnly]
    public static nint cloudServices_convertDisplayUIDToUserIDR(nint displayUID) =>
        EntryGuard.Run(nameof(cloudServices_convertDisplayUIDToUserIDR), library => library.Cloud.NewUserIdOf(NativeArgs.Text(displayUID)));

    [UnmanagedCallersOnly]
    public static nint cloudServices_getGamerName() => EntryGuard.Run(nameof(cloudServices_getGamerName), library => library.Cloud.GamerName);

    /// <summary>Takes its own reference to the caller's string; a null string stands for the empty name.</summary>
    [UnmanagedCallersOnly]
    public static void cloudServices_setGamerName(nint gamerName) =>
        EntryGuard.Run(nameof(cloudServices_setGamerName), library => library.Cloud.SetGamerName(gamerName));

    [UnmanagedCallersOnly]
    public static int cloudServices_hasDebugAccess() => EntryGuard.Run(nameof(cloudServices_hasDebugAccess), library => library.Cloud.HasDebugAccess ? 1 : 0);

    /// <summary>There is no mail service: the failure event follows and the address is not kept.</summary>
    [UnmanagedCallersOnly]
    public static void cloudServices_registerEmailAddress(nint emailAddress, int userAgreesAllowContact) =>
        EntryGuard.Run(nameof(cloudServices_registerEmailAddress), library => library.Cloud.RegisterEmailAddress());

    [UnmanagedCallersOnly]
    public static void cloudServices_sendEmailAsText(nint fromEmailAddress, nint subject, nint message) =>
        EntryGuard.Run(nameof(cloudServices_sendEmailAsText), library => library.Cloud.SendEmail());

    [UnmanagedCallersOnly]
    public static void cloudServices_setSocialNetworkIdentity(int socialNetwork, nint uniqueIdentifier, nint userName, int isLoggedIn) =>
        EntryGuard.Run(nameof(cloudServices_setSocialNetworkIdentity), library =>
            library.Cloud.SetSocialIdentity(new SocialIdentity(socialNetwork, NativeArgs.Text(uniqueIdentifier), NativeArgs.Text(userName), isLoggedIn != 0)));
}
