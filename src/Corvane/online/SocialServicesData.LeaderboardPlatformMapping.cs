using Corvane.Social.Services;

namespace Corvane.Social;

public sealed partial class SocialServicesData
{
    /// <summary>A leaderboard's identifier on one service type.</summary>
    public sealed class LeaderboardPlatformMapping
    {
        public SocialService.ServiceType ServiceType;
        public string? ID;
    }
}
