namespace Corvane.Cloud;

public static partial class CloudServices
{
    /// <summary>The synchronisation status as the native service reports it; other numbers pass through unchanged.</summary>
    public enum SyncStatus
    {
        Idle = 0,
        NetworkUnreachable = 1,
        ServiceFailed = 2,
        InstallClash = 3,
        AccountSwitchInProgress = 4,
        AccountSwitchedRestart = 5,
        Synchronising = 6,
        CloudDataAvailable = 7,
        Synchronised = 8,
        WaitingForPrimarySocial = 9,
        Startup = 10,
        AttemptReconnect = 11,
        Reconnecting = 12,
        ClientUpdateRequired = 13,
        Paused = 14,
        NonBlockingStartupMessage = 15,
        BlockingStartupMessage = 16,
    }
}
