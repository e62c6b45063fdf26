namespace Kessum.Cloud;

/// <summary>The numbers of the cloud events the local cloud raises.</summary>
internal static class CloudEvent
{
    public const int SyncStateChange = 0;
    public const int EmailRegisterFailed = 8;
    public const int EmailSendFailed = 10;
}
