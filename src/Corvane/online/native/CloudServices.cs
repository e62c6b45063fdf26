/*
 * Lets managed code call the native cloud service: start-up, synchronising, server choice,
 * game-state data, days of use, accounts and contact. Each NativeEntry field holds the name of one
 * native function, and the method of that name casts the entry's Address to an unmanaged function
 * pointer and calls it. The class holds no state but these entries and checks no argument or
 * result. Ranges, zero pointers and the order of calls are therefore up to the caller.
 */
namespace Corvane.Native.Cloud;

/// <summary>Bindings of the cloud service; a bool crosses as an int, texts go in as UTF-8, and only the R results belong to the caller.</summary>
public static unsafe class CloudServices
{
    /// <summary>
    /// The string must match the native function's name exactly. The compiler cannot check it, nor
    /// whether the signature in the cast below agrees with the native one, so change the name, the
    /// parameters and the cast together.
    /// </summary>
    private static readonly NativeEntry ServiceStartEntry = new("cloudServices_serviceStart");
    private static readonly NativeEntry GetIsInStartupProcessEntry = new("cloudServices_getIsInStartupProcess");
    private static readonly NativeEntry GetStartupMessageEntry = new("cloudServices_getStartupMessage");
    private static readonly NativeEntry ContinueFromStartupMessageEntry = new("cloudServices_continueFromStartupMessage");
    private static readonly NativeEntry GetEnabledEntry = new("cloudServices_getEnabled");
    private static readonly NativeEntry AcceptDownloadedCloudDataEntry = new("cloudServices_acceptDownloadedCloudData");
    private static readonly NativeEntry GetUrlEntry = new("cloudServices_getUrl");
    private static readonly NativeEntry SetUrlEntry = new("cloudServices_setUrl");
    private static readonly NativeEntry GetUrlNameEntry = new("cloudServices_getUrlName");
    private static readonly NativeEntry GetUrlPathEntry = new("cloudServices_getUrlPath");
    private static readonly NativeEntry GetSynchroniseStatusEntry = new("cloudServices_getSynchroniseStatus");
    private static readonly NativeEntry SyncImmediatelyEntry = new("cloudServices_syncImmediately");
    private static readonly NativeEntry UnreachableForceRetryEntry = new("cloudServices_unreachableForceRetry");
    private static readonly NativeEntry GetUnreachableRetryCountdownEntry = new("cloudServices_getUnreachableRetryCountdown");
    private static readonly NativeEntry GetLastFailureErrorCodeEntry = new("cloudServices_getLastFailureErrorCode");
    private static readonly NativeEntry GetLastFailureErrorStringEntry = new("cloudServices_getLastFailureErrorString");
    private static readonly NativeEntry DebugEnableLocalCloudStorageEntry = new("cloudServices_debugEnableLocalCloudStorage");
    private static readonly NativeEntry GetAccountSwitchRequiredEntry = new("cloudServices_getAccountSwitchRequired");
    private static readonly NativeEntry SwitchAccountEntry = new("cloudServices_switchAccount");
    private static readonly NativeEntry GetActivityFeedStringEntry = new("cloudServices_getActivityFeedString");
    private static readonly NativeEntry AccessGameStateDataEntry = new("cloudServices_accessGameStateData");
    private static readonly NativeEntry IsGameStateDataUnreadableEntry = new("cloudServices_isGameStateDataUnreadable");
    private static readonly NativeEntry UnlockSavingGameStateDataEntry = new("cloudServices_unlockSavingGameStateData");
    private static readonly NativeEntry GetNextGameStateVersionEntry = new("cloudServices_getNextGameStateVersion");
    private static readonly NativeEntry GetSaveGamePriorityEntry = new("cloudServices_getSaveGamePriority");
    private static readonly NativeEntry SetSaveGamePriorityEntry = new("cloudServices_setSaveGamePriority");
    private static readonly NativeEntry GetSummaryStatusEntry = new("cloudServices_getSummaryStatus");
    private static readonly NativeEntry SetSummaryStatusEntry = new("cloudServices_setSummaryStatus");
    private static readonly NativeEntry ClearSummaryStatusEntry = new("cloudServices_clearSummaryStatus");
    private static readonly NativeEntry GetDaysSinceInstallEntry = new("cloudServices_getDaysSinceInstall");
    private static readonly NativeEntry GetConsecutiveDaysOfUseEntry = new("cloudServices_getConsecutiveDaysOfUse");
    private static readonly NativeEntry GetTotalRetainedDaysEntry = new("cloudServices_getTotalRetainedDays");
    private static readonly NativeEntry WasActiveOnRetainedDayEntry = new("cloudServices_wasActiveOnRetainedDay");
    private static readonly NativeEntry GetRetainedDayCountEntry = new("cloudServices_getRetainedDayCount");
    private static readonly NativeEntry GetRetainedDayActivityEntry = new("cloudServices_getRetainedDayActivity");
    private static readonly NativeEntry GetCurrentAccountInformationEntry = new("cloudServices_getCurrentAccountInformation");
    private static readonly NativeEntry GetNewAccountInformationEntry = new("cloudServices_getNewAccountInformation");
    private static readonly NativeEntry GetOrphanedAccountInformationEntry = new("cloudServices_getOrphanedAccountInformation");
    private static readonly NativeEntry GetAppIDEntry = new("cloudServices_getAppID");
    /// <summary>
    /// The R at the end is part of the native name and marks a result that the caller must give
    /// back. Keep it in the method name too, as it is the sign of ownership that callers see.
    /// </summary>
    private static readonly NativeEntry GetDisplayUIDREntry = new("cloudServices_getDisplayUIDR");
    private static readonly NativeEntry ConvertDisplayUIDToUserIDREntry = new("cloudServices_convertDisplayUIDToUserIDR");
    private static readonly NativeEntry GetGamerNameEntry = new("cloudServices_getGamerName");
    private static readonly NativeEntry SetGamerNameEntry = new("cloudServices_setGamerName");
    private static readonly NativeEntry HasDebugAccessEntry = new("cloudServices_hasDebugAccess");
    private static readonly NativeEntry RegisterEmailAddressEntry = new("cloudServices_registerEmailAddress");
    private static readonly NativeEntry SendEmailAsTextEntry = new("cloudServices_sendEmailAsText");
    private static readonly NativeEntry SetSocialNetworkIdentityEntry = new("cloudServices_setSocialNetworkIdentity");

    /// <summary>
    /// In the cast, the last type is the result and those before it are the parameters: &lt;int,
    /// void&gt; takes one int and returns nothing. Pass 1 for true and 0 for false.
    /// </summary>
    public static void cloudServices_serviceStart(int withOrphanedAccount) =>
        ((delegate* unmanaged<int, void>)ServiceStartEntry.Address)(withOrphanedAccount);

    /// <summary>
    /// A yes or no answer: test it with != 0, as the managed wrappers do, rather than comparing it
    /// with 1.
    /// </summary>
    public static int cloudServices_getIsInStartupProcess() =>
        ((delegate* unmanaged<int>)GetIsInStartupProcessEntry.Address)();

    /// <summary>
    /// The name has no R, so the result is borrowed and must not be freed by the caller.
    /// </summary>
    public static nint cloudServices_getStartupMessage() =>
        ((delegate* unmanaged<nint>)GetStartupMessageEntry.Address)();

    public static void cloudServices_continueFromStartupMessage() =>
        ((delegate* unmanaged<void>)ContinueFromStartupMessageEntry.Address)();

    public static int cloudServices_getEnabled() =>
        ((delegate* unmanaged<int>)GetEnabledEntry.Address)();

    /// <summary>
    /// The argument is a bool saying whether saving of game-state data is to be locked as the
    /// download is accepted; cloudServices_unlockSavingGameStateData is the call that lifts such a
    /// lock.
    /// </summary>
    public static void cloudServices_acceptDownloadedCloudData(int lockSavingGameStateData) =>
        ((delegate* unmanaged<int, void>)AcceptDownloadedCloudDataEntry.Address)(lockSavingGameStateData);

    /// <summary>
    /// The result is a number that stands for a server choice, not a text pointer.
    /// cloudServices_setUrl takes the same kind of number, and cloudServices_getUrlPath gives the
    /// text for one.
    /// </summary>
    public static int cloudServices_getUrl() =>
        ((delegate* unmanaged<int>)GetUrlEntry.Address)();

    public static void cloudServices_setUrl(int url) =>
        ((delegate* unmanaged<int, void>)SetUrlEntry.Address)(url);

    /// <summary>
    /// Takes no number, unlike cloudServices_getUrlPath, so it cannot be asked about a choice other
    /// than the library's own.
    /// </summary>
    public static nint cloudServices_getUrlName() =>
        ((delegate* unmanaged<nint>)GetUrlNameEntry.Address)();

    public static nint cloudServices_getUrlPath(int url) =>
        ((delegate* unmanaged<int, nint>)GetUrlPathEntry.Address)(url);

    /// <summary>
    /// A status number rather than a bool, passed on as the library gives it, so don't reduce it to
    /// a test against 0.
    /// </summary>
    public static int cloudServices_getSynchroniseStatus() =>
        ((delegate* unmanaged<int>)GetSynchroniseStatusEntry.Address)();

    public static void cloudServices_syncImmediately() =>
        ((delegate* unmanaged<void>)SyncImmediatelyEntry.Address)();

    /// <summary>
    /// Returns an int where cloudServices_syncImmediately returns nothing, so a caller can look at
    /// the answer to its retry.
    /// </summary>
    public static int cloudServices_unreachableForceRetry() =>
        ((delegate* unmanaged<int>)UnreachableForceRetryEntry.Address)();

    /// <summary>
    /// The number comes through unconverted, and this binding sets no unit for it.
    /// </summary>
    public static int cloudServices_getUnreachableRetryCountdown() =>
        ((delegate* unmanaged<int>)GetUnreachableRetryCountdownEntry.Address)();

    public static int cloudServices_getLastFailureErrorCode() =>
        ((delegate* unmanaged<int>)GetLastFailureErrorCodeEntry.Address)();

    /// <summary>
    /// The text and the code of the last failure come from two separate calls. Read them one
    /// straight after the other if they are to be shown together.
    /// </summary>
    public static nint cloudServices_getLastFailureErrorString() =>
        ((delegate* unmanaged<nint>)GetLastFailureErrorStringEntry.Address)();

    /// <summary>
    /// Takes no argument, and this class has no call that turns the local storage off again.
    /// </summary>
    public static void cloudServices_debugEnableLocalCloudStorage() =>
        ((delegate* unmanaged<void>)DebugEnableLocalCloudStorageEntry.Address)();

    public static int cloudServices_getAccountSwitchRequired() =>
        ((delegate* unmanaged<int>)GetAccountSwitchRequiredEntry.Address)();

    /// <summary>
    /// The flag carries the player's decision both ways: 1 to switch and 0 to stay, so a refusal is
    /// also sent through this call.
    /// </summary>
    public static void cloudServices_switchAccount(int doSwitch) =>
        ((delegate* unmanaged<int, void>)SwitchAccountEntry.Address)(doSwitch);

    public static nint cloudServices_getActivityFeedString() =>
        ((delegate* unmanaged<nint>)GetActivityFeedStringEntry.Address)();

    /// <summary>
    /// The identifier is a pointer to UTF-8 text, which the caller must keep alive until the call
    /// returns. The data that comes back is borrowed.
    /// </summary>
    public static nint cloudServices_accessGameStateData(nint identifier) =>
        ((delegate* unmanaged<nint, nint>)AccessGameStateDataEntry.Address)(identifier);

    /// <summary>
    /// Takes the same kind of identifier as cloudServices_accessGameStateData, so a caller can ask
    /// about the very entry it tried to read.
    /// </summary>
    public static int cloudServices_isGameStateDataUnreadable(nint identifier) =>
        ((delegate* unmanaged<nint, int>)IsGameStateDataUnreadableEntry.Address)(identifier);

    public static void cloudServices_unlockSavingGameStateData() =>
        ((delegate* unmanaged<void>)UnlockSavingGameStateDataEntry.Address)();

    public static int cloudServices_getNextGameStateVersion() =>
        ((delegate* unmanaged<int>)GetNextGameStateVersionEntry.Address)();

    public static int cloudServices_getSaveGamePriority() =>
        ((delegate* unmanaged<int>)GetSaveGamePriorityEntry.Address)();

    /// <summary>
    /// The priority goes over as given, with no range check here; cloudServices_getSaveGamePriority
    /// reads it back as the same kind of number.
    /// </summary>
    public static void cloudServices_setSaveGamePriority(int priority) =>
        ((delegate* unmanaged<int, void>)SetSaveGamePriorityEntry.Address)(priority);

    public static nint cloudServices_getSummaryStatus() =>
        ((delegate* unmanaged<nint>)GetSummaryStatusEntry.Address)();

    /// <summary>
    /// Takes a pointer and no length, so the size of the data must be known to the library from the
    /// object itself. To remove the summary there is a separate call,
    /// cloudServices_clearSummaryStatus.
    /// </summary>
    public static void cloudServices_setSummaryStatus(nint summaryStatus) =>
        ((delegate* unmanaged<nint, void>)SetSummaryStatusEntry.Address)(summaryStatus);

    public static void cloudServices_clearSummaryStatus() =>
        ((delegate* unmanaged<void>)ClearSummaryStatusEntry.Address)();

    public static int cloudServices_getDaysSinceInstall() =>
        ((delegate* unmanaged<int>)GetDaysSinceInstallEntry.Address)();

    public static int cloudServices_getConsecutiveDaysOfUse() =>
        ((delegate* unmanaged<int>)GetConsecutiveDaysOfUseEntry.Address)();

    public static int cloudServices_getTotalRetainedDays() =>
        ((delegate* unmanaged<int>)GetTotalRetainedDaysEntry.Address)();

    /// <summary>
    /// Answers for a single day as a bool in an int; cloudServices_getRetainedDayCount covers a
    /// span of days with one number.
    /// </summary>
    public static int cloudServices_wasActiveOnRetainedDay(int dayIndex) =>
        ((delegate* unmanaged<int, int>)WasActiveOnRetainedDayEntry.Address)(dayIndex);

    /// <summary>
    /// Both arguments are ints, so swapping start and end would still compile. Neither their order
    /// nor their range is checked here.
    /// </summary>
    public static int cloudServices_getRetainedDayCount(int startDayIndex, int endDayIndex) =>
        ((delegate* unmanaged<int, int, int>)GetRetainedDayCountEntry.Address)(startDayIndex, endDayIndex);

    /// <summary>
    /// Takes the same span as cloudServices_getRetainedDayCount but returns a borrowed pointer, and
    /// no length comes back with it.
    /// </summary>
    public static nint cloudServices_getRetainedDayActivity(int startDayIndex, int endDayIndex) =>
        ((delegate* unmanaged<int, int, nint>)GetRetainedDayActivityEntry.Address)(startDayIndex, endDayIndex);

    /// <summary>
    /// The pointer is an account record to be read through CloudAccountInfo. Those methods don't
    /// test for zero, so test it before passing it on. The same holds for the new and the orphaned
    /// account below.
    /// </summary>
    public static nint cloudServices_getCurrentAccountInformation() =>
        ((delegate* unmanaged<nint>)GetCurrentAccountInformationEntry.Address)();

    public static nint cloudServices_getNewAccountInformation() =>
        ((delegate* unmanaged<nint>)GetNewAccountInformationEntry.Address)();

    public static nint cloudServices_getOrphanedAccountInformation() =>
        ((delegate* unmanaged<nint>)GetOrphanedAccountInformationEntry.Address)();

    public static nint cloudServices_getAppID() =>
        ((delegate* unmanaged<nint>)GetAppIDEntry.Address)();

    /// <summary>
    /// Unlike cloudServices_getAppID above, this result belongs to the caller, who has to release
    /// it or wrap it in an owning object.
    /// </summary>
    public static nint cloudServices_getDisplayUIDR() =>
        ((delegate* unmanaged<nint>)GetDisplayUIDREntry.Address)();

    /// <summary>
    /// Ownership differs by direction: the text passed in stays the caller's, and the result
    /// becomes the caller's as well, so there are two things to release.
    /// </summary>
    public static nint cloudServices_convertDisplayUIDToUserIDR(nint displayUID) =>
        ((delegate* unmanaged<nint, nint>)ConvertDisplayUIDToUserIDREntry.Address)(displayUID);

    public static nint cloudServices_getGamerName() =>
        ((delegate* unmanaged<nint>)GetGamerNameEntry.Address)();

    /// <summary>
    /// The library gets a bare pointer, so the name's UTF-8 buffer must stay alive until the call
    /// returns.
    /// </summary>
    public static void cloudServices_setGamerName(nint gamerName) =>
        ((delegate* unmanaged<nint, void>)SetGamerNameEntry.Address)(gamerName);

    public static int cloudServices_hasDebugAccess() =>
        ((delegate* unmanaged<int>)HasDebugAccessEntry.Address)();

    /// <summary>
    /// The second argument is the user's consent to be contacted, as 1 or 0, and travels with the
    /// address in one call.
    /// </summary>
    public static void cloudServices_registerEmailAddress(nint emailAddress, int userAgreesAllowContact) =>
        ((delegate* unmanaged<nint, int, void>)RegisterEmailAddressEntry.Address)(emailAddress, userAgreesAllowContact);

    /// <summary>
    /// The three texts share one type, so a wrong order compiles without a warning: sender,
    /// subject, then message. Nothing is returned, so the caller learns nothing here about whether
    /// the mail went out.
    /// </summary>
    public static void cloudServices_sendEmailAsText(nint fromEmailAddress, nint subject, nint message) =>
        ((delegate* unmanaged<nint, nint, nint, void>)SendEmailAsTextEntry.Address)(fromEmailAddress, subject, message);

    /// <summary>
    /// The network is passed by number, and its login state goes over in the same call as the
    /// identity: 1 for logged in, 0 for logged out.
    /// </summary>
    public static void cloudServices_setSocialNetworkIdentity(int socialNetwork, nint uniqueIdentifier, nint userName, int isLoggedIn) =>
        ((delegate* unmanaged<int, nint, nint, int, void>)SetSocialNetworkIdentityEntry.Address)(socialNetwork, uniqueIdentifier, userName, isLoggedIn);
}
