using Corvane.Types;
using NativeCloud = Corvane.Native.Cloud.CloudServices;

namespace Corvane.Cloud;

/// <summary>
/// The framework's face of the cloud service that runs in the native library: start-up, the server, the
/// synchronisation status and recovery, account switching and the activity feed. It keeps nothing of its
/// own: every property is one native call, made on the main thread.
/// </summary>
public static partial class CloudServices
{
    static CloudServices()
    {
        PluginInterface.EnsureSetup();
    }

    public static bool IsInStartupProcess => NativeCloud.cloudServices_getIsInStartupProcess() != 0;

    public static string? StartupMessage => BorrowedString(NativeCloud.cloudServices_getStartupMessage());

    public static bool Enabled => NativeCloud.cloudServices_getEnabled() != 0;

    public static CloudServicesUrl URL
    {
        get => (CloudServicesUrl)NativeCloud.cloudServices_getUrl();
        set => NativeCloud.cloudServices_setUrl((int)value);
    }

    public static string? URLName => BorrowedString(NativeCloud.cloudServices_getUrlName());

    /// <summary>Never cached: the survivor screens read it on every live-event access.</summary>
    public static SyncStatus SynchroniseStatus => (SyncStatus)NativeCloud.cloudServices_getSynchroniseStatus();

    public static int UnreachableRetryCountdown => NativeCloud.cloudServices_getUnreachableRetryCountdown();

    public static int LastFailureErrorCode => NativeCloud.cloudServices_getLastFailureErrorCode();

    public static string? LastFailureErrorString => NativeUTF8String.ConvertFromNativeUTF8(NativeCloud.cloudServices_getLastFailureErrorString(), false);

    public static bool AccountSwitchRequired => NativeCloud.cloudServices_getAccountSwitchRequired() != 0;

    public static string? ActivityFeedString => BorrowedString(NativeCloud.cloudServices_getActivityFeedString());

    public static void ServiceStart(bool withOrphanedAccount) => NativeCloud.cloudServices_serviceStart(withOrphanedAccount ? 1 : 0);

    public static void ContinueFromStartupMessage() => NativeCloud.cloudServices_continueFromStartupMessage();

    /// <summary>Takes the downloaded cloud state in place of the local one; with the lock, saving waits for <see cref="UnlockSavingGameStateData"/>.</summary>
    public static void AcceptDownloadedCloudData(bool lockSavingGameStateData) => NativeCloud.cloudServices_acceptDownloadedCloudData(lockSavingGameStateData ? 1 : 0);

    public static string? GetURLPath(CloudServicesUrl url) => BorrowedString(NativeCloud.cloudServices_getUrlPath((int)url));

    public static void SyncImmediately() => NativeCloud.cloudServices_syncImmediately();

    public static bool UnreachableForceRetry() => NativeCloud.cloudServices_unreachableForceRetry() != 0;

    public static void DebugEnableLocalCloudStorage() => NativeCloud.cloudServices_debugEnableLocalCloudStorage();

    public static void SwitchAccount(bool doSwitch) => NativeCloud.cloudServices_switchAccount(doSwitch ? 1 : 0);

    /// <summary>A copy of a native string the library keeps; null for none.</summary>
    internal static string? BorrowedString(nint str) => new KVString(str, false).Value;
}
