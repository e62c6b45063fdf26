using NativeScores = Corvane.Native.Social.ScoresService;

namespace Corvane.Social.Services;

/// <summary>
/// The platform service of leaderboards and achievements. The game names them with its own short names; the
/// service hands out one handle per name, and the library maps the name to the platform's identifier.
/// </summary>
public partial class ScoresService : SocialService
{
    private readonly Dictionary<string, Leaderboard> LeaderboardCache = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Achievement> AchievementCache = new(StringComparer.Ordinal);

    public ScoresService(ServiceType serviceType)
        : base(serviceType, NativeScores.kvSocialScores_getSocialScores((int)serviceType))
    {
    }

    /// <summary>The handle of that name, made on the first request and the same object after; no native call.</summary>
    public Leaderboard GetLeaderboard(string leaderboardName) => Cached(LeaderboardCache, leaderboardName, name => new Leaderboard(name, this));

    /// <summary>The handle of that name, made on the first request and the same object after; no native call.</summary>
    public Achievement GetAchievement(string achievementName) => Cached(AchievementCache, achievementName, name => new Achievement(name, this));

    /// <summary>Opens the platform's screen of all leaderboards.</summary>
    public void DisplayLeaderboards() => NativeScores.kvSocialScores_displayLeaderboards(Ptr);

    /// <summary>Opens the platform's screen of the achievements.</summary>
    public void DisplayAchievements() => NativeScores.kvSocialScores_displayAchievements(Ptr);

    private static T Cached<T>(Dictionary<string, T> cache, string name, Func<string, T> create)
    {
        if (!cache.TryGetValue(name, out T? handle))
        {
            handle = create(name);
            cache[name] = handle;
        }

        return handle;
    }
}
