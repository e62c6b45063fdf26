namespace Corvane.Native.Social;

/// <summary>Bindings of a platform scores service; the scores object is borrowed and names go in as UTF-8.</summary>
public static unsafe class ScoresService
{
    private static readonly NativeEntry GetSocialScoresEntry = new("kvSocialScores_getSocialScores");
    private static readonly NativeEntry GetAchievementEntry = new("kvSocialScores_getAchievement");
    private static readonly NativeEntry SetAchievementEntry = new("kvSocialScores_setAchievement");

    public static nint kvSocialScores_getSocialScores(int serviceType) =>
        ((delegate* unmanaged<int, nint>)GetSocialScoresEntry.Address)(serviceType);

    public static int kvSocialScores_getAchievement(nint scores, nint achievementName) =>
        ((delegate* unmanaged<nint, nint, int>)GetAchievementEntry.Address)(scores, achievementName);

    public static void kvSocialScores_setAchievement(nint scores, nint achievementName, int percentComplete) =>
        ((delegate* unmanaged<nint, nint, int, void>)SetAchievementEntry.Address)(scores, achievementName, percentComplete);
}
