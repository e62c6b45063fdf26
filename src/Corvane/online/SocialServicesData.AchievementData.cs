/*
 * Holds one achievement's name and its identifiers on the platform services.
 */
namespace Corvane.Social;

public sealed partial class SocialServicesData
{
    public sealed class AchievementData
    {
        public string? Name = "";
        public List<AchievementDataPlatformMapping>? Platforms = new();
    }
}
