namespace Corvane.Cloud;

public static partial class CloudServices
{
    /// <summary>The servers the cloud service can talk to.</summary>
    public enum CloudServicesUrl
    {
        Live = 0,
        AlternativeLive = 1,
        Stage = 2,
        AlternativeStage = 3,
        Debug = 4,
        AlternativeDebug = 5,
    }
}
