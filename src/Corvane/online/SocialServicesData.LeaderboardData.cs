/*
 * Holds one leaderboard's name and its platform service identifiers.
 */
namespace Corvane.Social;

public sealed partial class SocialServicesData
{
    public sealed class LeaderboardData
    {
        public string? Name = "";
        public List<LeaderboardPlatformMapping>? Platforms = new();
    }
}
