using NativeScores = Corvane.Native.Social.ScoresService;

namespace Corvane.Social.Services;

/// <summary>
/// The platform service of achievements. The game names its achievements with its own short names; the
/// service hands out one handle per name, and the library maps the name to the platform's identifier.
/// </summary>
public partial class ScoresService : SocialService
{
    private readonly Dictionary<string, Achievement> AchievementCache = new(StringComparer.Ordinal);

    public ScoresService(ServiceType serviceType)
        : base(serviceType, NativeScores.kvSocialScores_getSocialScores((int)serviceType))
    {
    }

    /// <summary>The handle of that name, made on the first request and the same object after; no native call.</summary>
    public Achievement GetAchievement(string achievementName)
    {
        if (!AchievementCache.TryGetValue(achievementName, out Achievement? achievement))
        {
            achievement = new Achievement(achievementName, this);
            AchievementCache[achievementName] = achievement;
        }

        return achievement;
    }
}
