/*
 * Resolves a C entry name to an address that native-style callers can call, as a symbol lookup in
 * a loaded library would. The addresses are taken once, when the class is initialised, from the
 * static methods of the Entries classes, and are kept as plain nint values. A lookup first asks
 * the set of hidden names and only then the table, so hiding takes effect without altering the
 * table. Both collections are static and so belong to the process: KessumLibrary.Restart leaves
 * hidden names hidden until Show or ShowAll is called. A lookup reads no KessumLibrary state, so
 * it works before setupPlugin as well.
 */
using System.Collections.Concurrent;
using Kessum.Entries;

namespace Kessum;

/// <summary>
/// The library's name table: every C entry and its function pointer, listed by hand (no reflection), as
/// a shared library's export table would be. A test can hide an entry to stand for an older library.
/// </summary>
public static unsafe class KessumExports
{
    /// <summary>
    /// The last type in each function pointer is the return type: kxEconomyCurrency_awardCurrency,
    /// written &lt;nint, long, int, long&gt;, takes a nint, a long and an int and gives back a
    /// long. The compiler checks that signature against the method behind the ampersand, but the
    /// cast to nint then drops it, so a caller must cast back to exactly the same signature or the
    /// arguments and result are misread. When an entry's parameters change, change its line here
    /// and each caller's cast together. setupDelegates takes 14 pointers, the number
    /// KessumLibrary.CallbackCount requires. The key is a separate string that nothing compares
    /// with the method's name, and a repeated key would silently replace the earlier pointer,
    /// because the index form of initialiser assigns rather than adds. Nothing writes to the table
    /// after initialisation, so threads can read it without a lock.
    /// </summary>
    private static readonly Dictionary<string, nint> Table = new(StringComparer.Ordinal)
    {
        ["setupPlugin"] = (nint)(delegate* unmanaged<nint, nint, nint, nint, nint, nint, nint, void>)&LifecycleEntries.setupPlugin,
        ["setupDelegates"] = (nint)(delegate* unmanaged<nint, nint, nint, nint, nint, nint, nint, nint, nint, nint, nint, nint, nint, nint, void>)&LifecycleEntries.setupDelegates,
        ["destroyPlugin"] = (nint)(delegate* unmanaged<void>)&LifecycleEntries.destroyPlugin,
        ["setStoreID"] = (nint)(delegate* unmanaged<nint, void>)&LifecycleEntries.setStoreID,
        ["setStoreLink"] = (nint)(delegate* unmanaged<nint, void>)&LifecycleEntries.setStoreLink,

        ["eventManager_registerEvent"] = (nint)(delegate* unmanaged<int, int, void>)&EventEntries.eventManager_registerEvent,
        ["eventManager_coreUpdate"] = (nint)(delegate* unmanaged<float, void>)&EventEntries.eventManager_coreUpdate,
        ["eventManager_beginUpdate"] = (nint)(delegate* unmanaged<void>)&EventEntries.eventManager_beginUpdate,
        ["eventManager_endUpdate"] = (nint)(delegate* unmanaged<void>)&EventEntries.eventManager_endUpdate,

        ["freeUnmanagedArray"] = (nint)(delegate* unmanaged<nint, void>)&MemoryEntries.freeUnmanagedArray,

        ["kvObject_retain"] = (nint)(delegate* unmanaged<nint, nint>)&ObjectEntries.kvObject_retain,
        ["kvObject_release"] = (nint)(delegate* unmanaged<nint, nint>)&ObjectEntries.kvObject_release,
        ["kvObject_getClassType"] = (nint)(delegate* unmanaged<nint, int>)&ObjectEntries.kvObject_getClassType,

        ["kvString_createR"] = (nint)(delegate* unmanaged<nint, int, nint>)&DataEntries.kvString_createR,
        ["kvString_getBuffer"] = (nint)(delegate* unmanaged<nint, nint, nint>)&DataEntries.kvString_getBuffer,
        ["kvByteArray_createWithDataR"] = (nint)(delegate* unmanaged<nint, int, nint>)&DataEntries.kvByteArray_createWithDataR,
        ["kvByteArray_getBuffer"] = (nint)(delegate* unmanaged<nint, nint, nint>)&DataEntries.kvByteArray_getBuffer,
        ["kvIntArray_createWithDataR"] = (nint)(delegate* unmanaged<nint, int, nint>)&DataEntries.kvIntArray_createWithDataR,
        ["kvIntArray_getBuffer"] = (nint)(delegate* unmanaged<nint, nint, nint>)&DataEntries.kvIntArray_getBuffer,
        ["kvImage_getData"] = (nint)(delegate* unmanaged<nint, nint, nint, nint>)&DataEntries.kvImage_getData,

        ["kvKeyedDataBlob_createR"] = (nint)(delegate* unmanaged<nint>)&BlobEntries.kvKeyedDataBlob_createR,
        ["kvKeyedDataBlob_createWithFilenameR"] = (nint)(delegate* unmanaged<nint, nint>)&BlobEntries.kvKeyedDataBlob_createWithFilenameR,
        ["kvKeyedDataBlob_readFromFile"] = (nint)(delegate* unmanaged<nint, int>)&BlobEntries.kvKeyedDataBlob_readFromFile,
        ["kvKeyedDataBlob_writeToFile"] = (nint)(delegate* unmanaged<nint, int>)&BlobEntries.kvKeyedDataBlob_writeToFile,
        ["kvKeyedDataBlob_getItemType"] = (nint)(delegate* unmanaged<nint, nint, int>)&BlobEntries.kvKeyedDataBlob_getItemType,
        ["kvKeyedDataBlob_getItemExists"] = (nint)(delegate* unmanaged<nint, nint, int>)&BlobEntries.kvKeyedDataBlob_getItemExists,
        ["kvKeyedDataBlob_getKeyFromIndexR"] = (nint)(delegate* unmanaged<nint, int, nint>)&BlobEntries.kvKeyedDataBlob_getKeyFromIndexR,
        ["kvKeyedDataBlob_getItemCount"] = (nint)(delegate* unmanaged<nint, int>)&BlobEntries.kvKeyedDataBlob_getItemCount,
        ["kvKeyedDataBlob_enableModify"] = (nint)(delegate* unmanaged<nint, void>)&BlobEntries.kvKeyedDataBlob_enableModify,
        ["kvKeyedDataBlob_disableModify"] = (nint)(delegate* unmanaged<nint, void>)&BlobEntries.kvKeyedDataBlob_disableModify,
        ["kvKeyedDataBlob_clearModified"] = (nint)(delegate* unmanaged<nint, void>)&BlobEntries.kvKeyedDataBlob_clearModified,
        ["kvKeyedDataBlob_getDataFormatVersion"] = (nint)(delegate* unmanaged<nint, int>)&BlobEntries.kvKeyedDataBlob_getDataFormatVersion,
        ["kvKeyedDataBlob_setDataFormatVersion"] = (nint)(delegate* unmanaged<nint, int, void>)&BlobEntries.kvKeyedDataBlob_setDataFormatVersion,
        ["kvKeyedDataBlob_getModifying"] = (nint)(delegate* unmanaged<nint, int>)&BlobEntries.kvKeyedDataBlob_getModifying,
        ["kvKeyedDataBlob_getModified"] = (nint)(delegate* unmanaged<nint, int>)&BlobEntries.kvKeyedDataBlob_getModified,
        ["kvKeyedDataBlob_getWriteProtected"] = (nint)(delegate* unmanaged<nint, int>)&BlobEntries.kvKeyedDataBlob_getWriteProtected,
        ["kvKeyedDataBlob_setWriteProtected"] = (nint)(delegate* unmanaged<nint, int, void>)&BlobEntries.kvKeyedDataBlob_setWriteProtected,
        ["kvKeyedDataBlob_putItemInt"] = (nint)(delegate* unmanaged<nint, nint, int, void>)&BlobEntries.kvKeyedDataBlob_putItemInt,
        ["kvKeyedDataBlob_putItemByte"] = (nint)(delegate* unmanaged<nint, nint, byte, void>)&BlobEntries.kvKeyedDataBlob_putItemByte,
        ["kvKeyedDataBlob_putItemFloat"] = (nint)(delegate* unmanaged<nint, nint, float, void>)&BlobEntries.kvKeyedDataBlob_putItemFloat,
        ["kvKeyedDataBlob_putItemKVString"] = (nint)(delegate* unmanaged<nint, nint, nint, void>)&BlobEntries.kvKeyedDataBlob_putItemKVString,
        ["kvKeyedDataBlob_putItemCString"] = (nint)(delegate* unmanaged<nint, nint, nint, void>)&BlobEntries.kvKeyedDataBlob_putItemCString,
        ["kvKeyedDataBlob_putItemByteArray"] = (nint)(delegate* unmanaged<nint, nint, nint, void>)&BlobEntries.kvKeyedDataBlob_putItemByteArray,
        ["kvKeyedDataBlob_putItemIntArray"] = (nint)(delegate* unmanaged<nint, nint, nint, void>)&BlobEntries.kvKeyedDataBlob_putItemIntArray,
        ["kvKeyedDataBlob_putItemBlob"] = (nint)(delegate* unmanaged<nint, nint, nint, void>)&BlobEntries.kvKeyedDataBlob_putItemBlob,
        ["kvKeyedDataBlob_getItemInt"] = (nint)(delegate* unmanaged<nint, nint, int, int>)&BlobEntries.kvKeyedDataBlob_getItemInt,
        ["kvKeyedDataBlob_getItemByte"] = (nint)(delegate* unmanaged<nint, nint, byte, byte>)&BlobEntries.kvKeyedDataBlob_getItemByte,
        ["kvKeyedDataBlob_getItemFloat"] = (nint)(delegate* unmanaged<nint, nint, float, float>)&BlobEntries.kvKeyedDataBlob_getItemFloat,
        ["kvKeyedDataBlob_getItemKVStringR"] = (nint)(delegate* unmanaged<nint, nint, nint, nint>)&BlobEntries.kvKeyedDataBlob_getItemKVStringR,
        ["kvKeyedDataBlob_getItemCStringR"] = (nint)(delegate* unmanaged<nint, nint, nint, nint>)&BlobEntries.kvKeyedDataBlob_getItemCStringR,
        ["kvKeyedDataBlob_getItemByteArrayR"] = (nint)(delegate* unmanaged<nint, nint, nint, nint>)&BlobEntries.kvKeyedDataBlob_getItemByteArrayR,
        ["kvKeyedDataBlob_getItemIntArrayR"] = (nint)(delegate* unmanaged<nint, nint, nint, nint>)&BlobEntries.kvKeyedDataBlob_getItemIntArrayR,
        ["kvKeyedDataBlob_getItemBlobR"] = (nint)(delegate* unmanaged<nint, nint, nint, nint>)&BlobEntries.kvKeyedDataBlob_getItemBlobR,

        ["cloudServices_accessGameStateData"] = (nint)(delegate* unmanaged<nint, nint>)&CloudEntries.cloudServices_accessGameStateData,
        ["cloudServices_serviceStart"] = (nint)(delegate* unmanaged<int, void>)&CloudEntries.cloudServices_serviceStart,
        ["cloudServices_getIsInStartupProcess"] = (nint)(delegate* unmanaged<int>)&CloudEntries.cloudServices_getIsInStartupProcess,
        ["cloudServices_getStartupMessage"] = (nint)(delegate* unmanaged<nint>)&CloudEntries.cloudServices_getStartupMessage,
        ["cloudServices_continueFromStartupMessage"] = (nint)(delegate* unmanaged<void>)&CloudEntries.cloudServices_continueFromStartupMessage,
        ["cloudServices_getEnabled"] = (nint)(delegate* unmanaged<int>)&CloudEntries.cloudServices_getEnabled,
        ["cloudServices_acceptDownloadedCloudData"] = (nint)(delegate* unmanaged<int, void>)&CloudEntries.cloudServices_acceptDownloadedCloudData,
        ["cloudServices_getUrl"] = (nint)(delegate* unmanaged<int>)&CloudEntries.cloudServices_getUrl,
        ["cloudServices_setUrl"] = (nint)(delegate* unmanaged<int, void>)&CloudEntries.cloudServices_setUrl,
        ["cloudServices_getUrlName"] = (nint)(delegate* unmanaged<nint>)&CloudEntries.cloudServices_getUrlName,
        ["cloudServices_getUrlPath"] = (nint)(delegate* unmanaged<int, nint>)&CloudEntries.cloudServices_getUrlPath,
        ["cloudServices_getSynchroniseStatus"] = (nint)(delegate* unmanaged<int>)&CloudEntries.cloudServices_getSynchroniseStatus,
        ["cloudServices_syncImmediately"] = (nint)(delegate* unmanaged<void>)&CloudEntries.cloudServices_syncImmediately,
        ["cloudServices_unreachableForceRetry"] = (nint)(delegate* unmanaged<int>)&CloudEntries.cloudServices_unreachableForceRetry,
        ["cloudServices_getUnreachableRetryCountdown"] = (nint)(delegate* unmanaged<int>)&CloudEntries.cloudServices_getUnreachableRetryCountdown,
        ["cloudServices_getLastFailureErrorCode"] = (nint)(delegate* unmanaged<int>)&CloudEntries.cloudServices_getLastFailureErrorCode,
        ["cloudServices_getLastFailureErrorString"] = (nint)(delegate* unmanaged<nint>)&CloudEntries.cloudServices_getLastFailureErrorString,
        ["cloudServices_debugEnableLocalCloudStorage"] = (nint)(delegate* unmanaged<void>)&CloudEntries.cloudServices_debugEnableLocalCloudStorage,
        ["cloudServices_getAccountSwitchRequired"] = (nint)(delegate* unmanaged<int>)&CloudEntries.cloudServices_getAccountSwitchRequired,
        ["cloudServices_switchAccount"] = (nint)(delegate* unmanaged<int, void>)&CloudEntries.cloudServices_switchAccount,
        ["cloudServices_getActivityFeedString"] = (nint)(delegate* unmanaged<nint>)&CloudEntries.cloudServices_getActivityFeedString,
        ["cloudServices_unlockSavingGameStateData"] = (nint)(delegate* unmanaged<void>)&CloudEntries.cloudServices_unlockSavingGameStateData,
        ["cloudServices_getNextGameStateVersion"] = (nint)(delegate* unmanaged<int>)&CloudEntries.cloudServices_getNextGameStateVersion,
        ["cloudServices_getSaveGamePriority"] = (nint)(delegate* unmanaged<int>)&CloudEntries.cloudServices_getSaveGamePriority,
        ["cloudServices_setSaveGamePriority"] = (nint)(delegate* unmanaged<int, void>)&CloudEntries.cloudServices_setSaveGamePriority,
        ["cloudServices_getSummaryStatus"] = (nint)(delegate* unmanaged<nint>)&CloudEntries.cloudServices_getSummaryStatus,
        ["cloudServices_setSummaryStatus"] = (nint)(delegate* unmanaged<nint, void>)&CloudEntries.cloudServices_setSummaryStatus,
        ["cloudServices_clearSummaryStatus"] = (nint)(delegate* unmanaged<void>)&CloudEntries.cloudServices_clearSummaryStatus,
        ["cloudServices_getDaysSinceInstall"] = (nint)(delegate* unmanaged<int>)&CloudEntries.cloudServices_getDaysSinceInstall,
        ["cloudServices_getConsecutiveDaysOfUse"] = (nint)(delegate* unmanaged<int>)&CloudEntries.cloudServices_getConsecutiveDaysOfUse,
        ["cloudServices_getTotalRetainedDays"] = (nint)(delegate* unmanaged<int>)&CloudEntries.cloudServices_getTotalRetainedDays,
        ["cloudServices_wasActiveOnRetainedDay"] = (nint)(delegate* unmanaged<int, int>)&CloudEntries.cloudServices_wasActiveOnRetainedDay,
        ["cloudServices_getRetainedDayCount"] = (nint)(delegate* unmanaged<int, int, int>)&CloudEntries.cloudServices_getRetainedDayCount,
        ["cloudServices_getRetainedDayActivity"] = (nint)(delegate* unmanaged<int, int, nint>)&CloudEntries.cloudServices_getRetainedDayActivity,
        ["cloudServices_getCurrentAccountInformation"] = (nint)(delegate* unmanaged<nint>)&CloudEntries.cloudServices_getCurrentAccountInformation,
        ["cloudServices_getNewAccountInformation"] = (nint)(delegate* unmanaged<nint>)&CloudEntries.cloudServices_getNewAccountInformation,
        ["cloudServices_getOrphanedAccountInformation"] = (nint)(delegate* unmanaged<nint>)&CloudEntries.cloudServices_getOrphanedAccountInformation,
        ["cloudAccountInfo_getUserID"] = (nint)(delegate* unmanaged<nint, nint>)&CloudEntries.cloudAccountInfo_getUserID,
        ["cloudAccountInfo_getUserName"] = (nint)(delegate* unmanaged<nint, nint>)&CloudEntries.cloudAccountInfo_getUserName,
        ["cloudAccountInfo_getUserSocialID"] = (nint)(delegate* unmanaged<nint, nint>)&CloudEntries.cloudAccountInfo_getUserSocialID,
        ["cloudAccountInfo_getSummaryStatus"] = (nint)(delegate* unmanaged<nint, nint>)&CloudEntries.cloudAccountInfo_getSummaryStatus,
        ["cloudServices_getAppID"] = (nint)(delegate* unmanaged<nint>)&CloudEntries.cloudServices_getAppID,
        ["cloudServices_getDisplayUIDR"] = (nint)(delegate* unmanaged<nint>)&CloudEntries.cloudServices_getDisplayUIDR,
        ["cloudServices_convertDisplayUIDToUserIDR"] = (nint)(delegate* unmanaged<nint, nint>)&CloudEntries.cloudServices_convertDisplayUIDToUserIDR,
        ["cloudServices_getGamerName"] = (nint)(delegate* unmanaged<nint>)&CloudEntries.cloudServices_getGamerName,
        ["cloudServices_setGamerName"] = (nint)(delegate* unmanaged<nint, void>)&CloudEntries.cloudServices_setGamerName,
        ["cloudServices_hasDebugAccess"] = (nint)(delegate* unmanaged<int>)&CloudEntries.cloudServices_hasDebugAccess,
        ["cloudServices_registerEmailAddress"] = (nint)(delegate* unmanaged<nint, int, void>)&CloudEntries.cloudServices_registerEmailAddress,
        ["cloudServices_sendEmailAsText"] = (nint)(delegate* unmanaged<nint, nint, nint, void>)&CloudEntries.cloudServices_sendEmailAsText,
        ["cloudServices_setSocialNetworkIdentity"] = (nint)(delegate* unmanaged<int, nint, nint, int, void>)&CloudEntries.cloudServices_setSocialNetworkIdentity,

        ["timing_getCurrentTime"] = (nint)(delegate* unmanaged<long>)&DeviceEntries.timing_getCurrentTime,
        ["timing_getCurrentTimeSynchronised"] = (nint)(delegate* unmanaged<int>)&DeviceEntries.timing_getCurrentTimeSynchronised,
        ["appRate_setup"] = (nint)(delegate* unmanaged<nint, int, int, int, int, int, void>)&DeviceEntries.appRate_setup,
        ["appRate_hasShownAtLeastOnce"] = (nint)(delegate* unmanaged<int>)&DeviceEntries.appRate_hasShownAtLeastOnce,
        ["appRate_raiseSignificantEvent"] = (nint)(delegate* unmanaged<int>)&DeviceEntries.appRate_raiseSignificantEvent,
        ["appRate_dismissAppRate"] = (nint)(delegate* unmanaged<void>)&DeviceEntries.appRate_dismissAppRate,
        ["appRate_showAppReviewPage"] = (nint)(delegate* unmanaged<void>)&DeviceEntries.appRate_showAppReviewPage,
        ["appRate_composeSupportEmail"] = (nint)(delegate* unmanaged<void>)&DeviceEntries.appRate_composeSupportEmail,
        ["kzReachability_isReachable"] = (nint)(delegate* unmanaged<int>)&DeviceEntries.kzReachability_isReachable,
        ["kzReachability_isReachableViaWifi"] = (nint)(delegate* unmanaged<int>)&DeviceEntries.kzReachability_isReachableViaWifi,
        ["kzPlatform_getOSLanguageR"] = (nint)(delegate* unmanaged<nint>)&DeviceEntries.kzPlatform_getOSLanguageR,
        ["kzPlatform_getCountryCodeR"] = (nint)(delegate* unmanaged<nint>)&DeviceEntries.kzPlatform_getCountryCodeR,

        ["kwBeaconhall_logCoreGameplayStart"] = (nint)(delegate* unmanaged<nint, nint, void>)&AnalyticsEntries.kwBeaconhall_logCoreGameplayStart,
        ["kwBeaconhall_logCoreGameplayEnd"] = (nint)(delegate* unmanaged<int, int, int, void>)&AnalyticsEntries.kwBeaconhall_logCoreGameplayEnd,
        ["kwBeaconhall_logOwnAdViewed"] = (nint)(delegate* unmanaged<nint, nint, void>)&AnalyticsEntries.kwBeaconhall_logOwnAdViewed,
        ["kwBeaconhall_logMonetisationAdvertViewed"] = (nint)(delegate* unmanaged<int, nint, nint, int, void>)&AnalyticsEntries.kwBeaconhall_logMonetisationAdvertViewed,
        ["kwBeaconhall_logMonetisationAdvertUnavailable"] = (nint)(delegate* unmanaged<int, nint, nint, int, void>)&AnalyticsEntries.kwBeaconhall_logMonetisationAdvertUnavailable,
        ["kwBeaconhall_logUsageGoal"] = (nint)(delegate* unmanaged<nint, void>)&AnalyticsEntries.kwBeaconhall_logUsageGoal,
        ["kwBeaconhall_logDashboardLight"] = (nint)(delegate* unmanaged<nint, void>)&AnalyticsEntries.kwBeaconhall_logDashboardLight,
        ["kwBeaconhall_logClientSideOfferViewed"] = (nint)(delegate* unmanaged<int, nint, void>)&AnalyticsEntries.kwBeaconhall_logClientSideOfferViewed,
        ["kwBeaconhall_logClientSideOfferAccepted"] = (nint)(delegate* unmanaged<int, nint, void>)&AnalyticsEntries.kwBeaconhall_logClientSideOfferAccepted,
        ["kwBeaconhall_logFunnelStart"] = (nint)(delegate* unmanaged<nint, void>)&AnalyticsEntries.kwBeaconhall_logFunnelStart,
        ["kwBeaconhall_logFunnelStep"] = (nint)(delegate* unmanaged<nint, nint, int, nint, void>)&AnalyticsEntries.kwBeaconhall_logFunnelStep,
        ["kwBeaconhall_logFunnelEnd"] = (nint)(delegate* unmanaged<nint, void>)&AnalyticsEntries.kwBeaconhall_logFunnelEnd,
        ["kwBeaconhall_snapshotUserDataStart"] = (nint)(delegate* unmanaged<int, void>)&AnalyticsEntries.kwBeaconhall_snapshotUserDataStart,
        ["kwBeaconhall_snapshotUserDataValue"] = (nint)(delegate* unmanaged<nint, float, void>)&AnalyticsEntries.kwBeaconhall_snapshotUserDataValue,
        ["kwBeaconhall_snapshotUserDataEnd"] = (nint)(delegate* unmanaged<void>)&AnalyticsEntries.kwBeaconhall_snapshotUserDataEnd,
        ["kwBeaconhall_getEnabled"] = (nint)(delegate* unmanaged<int>)&AnalyticsEntries.kwBeaconhall_getEnabled,
        ["kwBeaconhall_setEnabled"] = (nint)(delegate* unmanaged<int, void>)&AnalyticsEntries.kwBeaconhall_setEnabled,
        ["kwBeaconhall_setDataSendInterval"] = (nint)(delegate* unmanaged<int, void>)&AnalyticsEntries.kwBeaconhall_setDataSendInterval,
        ["kwBeaconhall_setImmediateSendUrgencyLevel"] = (nint)(delegate* unmanaged<int, void>)&AnalyticsEntries.kwBeaconhall_setImmediateSendUrgencyLevel,
        ["kwBeaconhall_setupUsageGoals"] = (nint)(delegate* unmanaged<int, nint, nint, void>)&AnalyticsEntries.kwBeaconhall_setupUsageGoals,
        ["kwBeaconhall_setupDashboardLights"] = (nint)(delegate* unmanaged<int, nint, nint, nint, void>)&AnalyticsEntries.kwBeaconhall_setupDashboardLights,
        ["kwBeaconhall_setupFunnels"] = (nint)(delegate* unmanaged<int, nint, nint, nint, void>)&AnalyticsEntries.kwBeaconhall_setupFunnels,
        ["kwBeaconhall_setupSnapshotEntries"] = (nint)(delegate* unmanaged<int, nint, nint, void>)&AnalyticsEntries.kwBeaconhall_setupSnapshotEntries,
        ["kwBeaconhall_createEventDictionaryR"] = (nint)(delegate* unmanaged<int, nint>)&AnalyticsEntries.kwBeaconhall_createEventDictionaryR,
        ["kwBeaconhall_addAttributeInteger"] = (nint)(delegate* unmanaged<nint, nint, int, void>)&AnalyticsEntries.kwBeaconhall_addAttributeInteger,
        ["kwBeaconhall_addAttributeFloat"] = (nint)(delegate* unmanaged<nint, nint, float, void>)&AnalyticsEntries.kwBeaconhall_addAttributeFloat,
        ["kwBeaconhall_addAttributeString"] = (nint)(delegate* unmanaged<nint, nint, nint, void>)&AnalyticsEntries.kwBeaconhall_addAttributeString,
        ["kwBeaconhall_sendEventDictionary"] = (nint)(delegate* unmanaged<nint, nint, int, void>)&AnalyticsEntries.kwBeaconhall_sendEventDictionary,

        ["kwNotifications_showNotificationNow"] = (nint)(delegate* unmanaged<nint, nint, nint, nint, void>)&NotificationEntries.kwNotifications_showNotificationNow,
        ["kwNotifications_showNotificationAtTime"] = (nint)(delegate* unmanaged<nint, int, nint, nint, nint, void>)&NotificationEntries.kwNotifications_showNotificationAtTime,
        ["kwNotifications_showNotificationDelayed"] = (nint)(delegate* unmanaged<nint, int, nint, nint, nint, void>)&NotificationEntries.kwNotifications_showNotificationDelayed,
        ["kwNotifications_cancelNotification"] = (nint)(delegate* unmanaged<nint, void>)&NotificationEntries.kwNotifications_cancelNotification,
        ["kwNotifications_cancelAllNotifications"] = (nint)(delegate* unmanaged<void>)&NotificationEntries.kwNotifications_cancelAllNotifications,
        ["kwNotifications_getNotificationResponseCount"] = (nint)(delegate* unmanaged<int>)&NotificationEntries.kwNotifications_getNotificationResponseCount,
        ["kwNotifications_getNotificationResponse"] = (nint)(delegate* unmanaged<int, nint>)&NotificationEntries.kwNotifications_getNotificationResponse,
        ["kwNotifications_registerForRemoteNotifications"] = (nint)(delegate* unmanaged<int, int, void>)&NotificationEntries.kwNotifications_registerForRemoteNotifications,
        ["kwNotificationResponse_getIdentifier"] = (nint)(delegate* unmanaged<nint, nint>)&NotificationEntries.kwNotificationResponse_getIdentifier,
        ["kwNotificationResponse_getUserData"] = (nint)(delegate* unmanaged<nint, nint>)&NotificationEntries.kwNotificationResponse_getUserData,
        ["kwNotificationResponse_markAsFinished"] = (nint)(delegate* unmanaged<nint, void>)&NotificationEntries.kwNotificationResponse_markAsFinished,

        ["kxEconomyCurrency_getID"] = (nint)(delegate* unmanaged<nint, nint>)&EconomyCurrencyEntries.kxEconomyCurrency_getID,
        ["kxEconomyCurrency_getType"] = (nint)(delegate* unmanaged<nint, int>)&EconomyCurrencyEntries.kxEconomyCurrency_getType,
        ["kxEconomyCurrency_getBalance"] = (nint)(delegate* unmanaged<nint, long>)&EconomyCurrencyEntries.kxEconomyCurrency_getBalance,
        ["kxEconomyCurrency_getDisplayBalance"] = (nint)(delegate* unmanaged<nint, long>)&EconomyCurrencyEntries.kxEconomyCurrency_getDisplayBalance,
        ["kxEconomyCurrency_getEscrowBalance"] = (nint)(delegate* unmanaged<nint, long>)&EconomyCurrencyEntries.kxEconomyCurrency_getEscrowBalance,
        ["kxEconomyCurrency_getRegenerates"] = (nint)(delegate* unmanaged<nint, int>)&EconomyCurrencyEntries.kxEconomyCurrency_getRegenerates,
        ["kxEconomyCurrency_getRegenerationTime"] = (nint)(delegate* unmanaged<nint, int>)&EconomyCurrencyEntries.kxEconomyCurrency_getRegenerationTime,
        ["kxEconomyCurrency_getRegenerationMaximum"] = (nint)(delegate* unmanaged<nint, int>)&EconomyCurrencyEntries.kxEconomyCurrency_getRegenerationMaximum,
        ["kxEconomyCurrency_getNextRegenerateTime"] = (nint)(delegate* unmanaged<nint, int>)&EconomyCurrencyEntries.kxEconomyCurrency_getNextRegenerateTime,
        ["kxEconomyCurrency_getRegenerationAmount"] = (nint)(delegate* unmanaged<nint, int>)&EconomyCurrencyEntries.kxEconomyCurrency_getRegenerationAmount,
        ["kxEconomyCurrency_getWillRegenerate"] = (nint)(delegate* unmanaged<nint, int>)&EconomyCurrencyEntries.kxEconomyCurrency_getWillRegenerate,
        ["kxEconomyCurrency_getCurrentMultiplier"] = (nint)(delegate* unmanaged<nint, float>)&EconomyCurrencyEntries.kxEconomyCurrency_getCurrentMultiplier,
        ["kxEconomyCurrency_awardCurrency"] = (nint)(delegate* unmanaged<nint, long, int, long>)&EconomyCurrencyEntries.kxEconomyCurrency_awardCurrency,
        ["kxEconomyCurrency_deductCurrency"] = (nint)(delegate* unmanaged<nint, long, long>)&EconomyCurrencyEntries.kxEconomyCurrency_deductCurrency,
        ["kxEconomyCurrency_addCurrencyEscrow"] = (nint)(delegate* unmanaged<nint, long, long>)&EconomyCurrencyEntries.kxEconomyCurrency_addCurrencyEscrow,
        ["kxEconomyCurrency_removeCurrencyEscrow"] = (nint)(delegate* unmanaged<nint, long, long>)&EconomyCurrencyEntries.kxEconomyCurrency_removeCurrencyEscrow,
        ["kxEconomyCurrency_getRushPrice"] = (nint)(delegate* unmanaged<nint, int, int>)&EconomyCurrencyEntries.kxEconomyCurrency_getRushPrice,
        ["kxEconomyCurrency_getCurrencyExchangeCount"] = (nint)(delegate* unmanaged<nint, int>)&EconomyCurrencyEntries.kxEconomyCurrency_getCurrencyExchangeCount,
        ["kxEconomyCurrency_getCurrencyExchange"] = (nint)(delegate* unmanaged<nint, int, nint>)&EconomyCurrencyEntries.kxEconomyCurrency_getCurrencyExchange,
        ["kxEconomyCurrency_getCurrencyCount"] = (nint)(delegate* unmanaged<int>)&EconomyCurrencyEntries.kxEconomyCurrency_getCurrencyCount,
        ["kxEconomyCurrency_getCurrencyByIndex"] = (nint)(delegate* unmanaged<int, nint>)&EconomyCurrencyEntries.kxEconomyCurrency_getCurrencyByIndex,
        ["kxEconomyCurrency_getCurrencyByID"] = (nint)(delegate* unmanaged<nint, nint>)&EconomyCurrencyEntries.kxEconomyCurrency_getCurrencyByID,
        ["kxEconomyCurrencyExchange_getID"] = (nint)(delegate* unmanaged<nint, nint>)&EconomyExchangeEntries.kxEconomyCurrencyExchange_getID,
        ["kxEconomyCurrencyExchange_canBuy"] = (nint)(delegate* unmanaged<nint, int>)&EconomyExchangeEntries.kxEconomyCurrencyExchange_canBuy,
        ["kxEconomyCurrencyExchange_buy"] = (nint)(delegate* unmanaged<nint, int>)&EconomyExchangeEntries.kxEconomyCurrencyExchange_buy,
        ["kxEconomyCurrencyExchange_getGivenCurrencyAmount"] = (nint)(delegate* unmanaged<nint, int>)&EconomyExchangeEntries.kxEconomyCurrencyExchange_getGivenCurrencyAmount,
        ["kxEconomyCurrencyExchange_getTakenCurrency"] = (nint)(delegate* unmanaged<nint, nint>)&EconomyExchangeEntries.kxEconomyCurrencyExchange_getTakenCurrency,
        ["kxEconomyCurrencyExchange_getTakenCurrencyAmount"] = (nint)(delegate* unmanaged<nint, int>)&EconomyExchangeEntries.kxEconomyCurrencyExchange_getTakenCurrencyAmount,
        ["kxEconomyKeyValue_getKeyValue"] = (nint)(delegate* unmanaged<nint, nint, int>)&EconomyKeyValueEntries.kxEconomyKeyValue_getKeyValue,
        ["kxEconomyKeyValue_getKeyValueDefault"] = (nint)(delegate* unmanaged<nint, nint, int>)&EconomyKeyValueEntries.kxEconomyKeyValue_getKeyValueDefault,
        ["kxEconomyKeyValue_isKeyValueVariationSet"] = (nint)(delegate* unmanaged<nint, int>)&EconomyKeyValueEntries.kxEconomyKeyValue_isKeyValueVariationSet,
        ["kxEconomyKeyValue_getKeyValueByIndex"] = (nint)(delegate* unmanaged<int, nint, int>)&EconomyKeyValueEntries.kxEconomyKeyValue_getKeyValueByIndex,
        ["kxEconomyKeyValue_getKeyValueCount"] = (nint)(delegate* unmanaged<int>)&EconomyKeyValueEntries.kxEconomyKeyValue_getKeyValueCount,
    };

    /// <summary>
    /// Used as a set: only the presence of a key matters, and the byte value is never read. It is a
    /// concurrent collection because, unlike the table, it changes while the program runs, so one
    /// thread may hide or show a name while another looks one up. The comparer must stay the same
    /// as the table's; with a looser one, hiding a name could also block an entry that differs from
    /// it only in case.
    /// </summary>
    private static readonly ConcurrentDictionary<string, byte> Hidden = new(StringComparer.Ordinal);

    /// <summary>
    /// Gives the table's own key collection, not a copy, and does not consult the hidden set. A
    /// hidden entry is therefore still listed here while TryGetEntry answers false for it, so being
    /// listed does not prove that a lookup will succeed. Callers should not rely on the order of
    /// the names, which the dictionary does not promise.
    /// </summary>
    public static IReadOnlyCollection<string> Names => Table.Keys;

    /// <summary>The function pointer of an entry by its exact name; false when there is none (or it is hidden).</summary>
    public static bool TryGetEntry(string name, out nint function)
    {
        // The hidden set has to be asked before the table, because a hidden name keeps its row
        // there and would otherwise be found. The match is exact and case-sensitive: after
        // Hide("setStoreID"), a lookup of "setStoreID" stops here, while "setStoreLink" goes on to
        // the table. A null name throws ArgumentNullException at this check instead of giving
        // false.
        if (Hidden.ContainsKey(name))
        {
            // The out parameter must be assigned on this path too. Zero is also what the table's
            // lookup leaves for a name it does not hold, so a caller cannot tell a hidden entry
            // from one that does not exist, which is what lets a hidden entry stand for an older
            // library.
            function = 0;
            // Hiding acts only here, at lookup time. A pointer that a caller fetched before the
            // name was hidden remains callable, so a test has to hide an entry before the code
            // under test resolves it and keeps the result.
            return false;
        }

        // For a known name this gives the stored address and true; for an unknown or an empty name
        // it gives 0 and false, since no row has such a key. Callers must check the result before
        // calling through the pointer, because calling address 0 crashes the process instead of
        // raising an ordinary error. Finding an entry does not run it: the pointer to setupPlugin
        // can be fetched any number of times without setting up the library.
        return Table.TryGetValue(name, out function);
    }

    /// <summary>
    /// Assigns through the indexer, so hiding a name twice is harmless and leaves a single key;
    /// hides are not counted, and one Show undoes them all. The name is not compared with the
    /// table: a misspelt one is stored without complaint and the intended entry stays visible, so a
    /// test should take care to use the exact entry name.
    /// </summary>
    internal static void Hide(string name) => Hidden[name] = 0;

    /// <summary>
    /// Removes only the mark, and since the table's row was never touched, the next lookup gives
    /// the same pointer as before the hide. Showing a name that is not hidden does nothing, as the
    /// result of the removal is discarded, so cleanup code can call this without knowing whether
    /// the hide took place. It cannot make an entry available that the table lacks.
    /// </summary>
    internal static void Show(string name) => Hidden.TryRemove(name, out _);

    /// <summary>
    /// Brings every hidden entry back at once, whoever hid it. As the set is shared by the whole
    /// process, tests that run side by side would undo one another's hides with this call; Show is
    /// the narrower choice when only one name has to return. Starting a new KessumLibrary through
    /// Restart does not do this, so a test that hides entries has to clear them itself.
    /// </summary>
    internal static void ShowAll() => Hidden.Clear();
}
