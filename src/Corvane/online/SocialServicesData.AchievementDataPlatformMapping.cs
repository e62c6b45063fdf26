using Corvane.Social.Services;

namespace Corvane.Social;

public sealed partial class SocialServicesData
{
    /// <summary>An achievement's identifier on one service type.</summary>
    public sealed class AchievementDataPlatformMapping
    {
        public SocialService.ServiceType ServiceType;
        public string? ID;
    }
}
