/// <summary>The game's names of the achievements and leaderboards of the primary scores service.</summary>
public static class SocialConstants
{
    /// <summary>
    /// Being const, these strings are compiled into the assemblies that use them, so a changed
    /// value reaches another assembly only once that one is rebuilt.
    /// </summary>
    public const string kAchievementLuckyStars = "luckystars";
    public const string kAchievementDucksEgg = "ducksegg";
    public const string kAchievementGoldenDuck = "goldenduck";
    public const string kAchievementMaidenOver = "maidenover";
    public const string kAchievementFirstClass = "firstclass";
    public const string kAchievementFullBuffet = "fullbuffet";
    public const string kAchievementHitchhiker = "hitchhiker";
    public const string kAchievement84Stars = "84stars";
    public const string kAchievement126Stars = "126stars";
    public const string kAchievement168Stars = "168stars";
    public const string kAchievement192Stars = "192stars";
    public const string kLeaderboardsLevel = "level";
    /// <summary>
    /// The value is plural although the constant's name is singular; a key derived from the name
    /// would not match.
    /// </summary>
    public const string kLeaderboardsStar = "stars";
}
