namespace Kessum.Cloud;

/// <summary>The synchronisation statuses the local cloud passes through, by the numbers callers know them.</summary>
internal enum CloudSyncStatus
{
    Idle = 0,
    Synchronising = 6,
    Synchronised = 8,
    Startup = 10,
}
