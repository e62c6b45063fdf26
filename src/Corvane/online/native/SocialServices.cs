/*
 * Hands the platform layer its leaderboard and achievement tables, starts it, and tells which
 * service type is primary for each kind of social feature. The numbers returned by the primary
 * queries are what the calls taking a serviceType expect, for example
 * kvSocialScores_getSocialScores for the scores service. No state is kept on the managed side.
 */
namespace Corvane.Native.Social;

/// <summary>Bindings of the platform social registry; a service type crosses as an int, the name tables as arrays of UTF-8 pointers.</summary>
public static unsafe class SocialServices
{
    private static readonly NativeEntry SetupLeaderboardsEntry = new("kwSocialServices_setupLeaderboards");
    private static readonly NativeEntry SetupAchievementsEntry = new("kwSocialServices_setupAchievements");
    private static readonly NativeEntry InitialiseEntry = new("kwSocialServices_initialise");
    private static readonly NativeEntry GetPrimaryChallengeServiceEntry = new("kwSocialServices_getPrimaryChallengeService");
    private static readonly NativeEntry GetPrimaryDemographicsServiceEntry = new("kwSocialServices_getPrimaryDemographicsService");
    private static readonly NativeEntry GetPrimaryFriendsServiceEntry = new("kwSocialServices_getPrimaryFriendsService");
    private static readonly NativeEntry GetPrimaryPostingServiceEntry = new("kwSocialServices_getPrimaryPostingService");
    private static readonly NativeEntry GetPrimaryScoresServiceEntry = new("kwSocialServices_getPrimaryScoresService");
    private static readonly NativeEntry GetPrimaryVoiceChatServiceEntry = new("kwSocialServices_getPrimaryVoiceChatService");

    /// <summary>
    /// Names and identifiers are parallel arrays: names[i] belongs with identifiers[i]. Only the
    /// count tells their length, so with a count of 3 both need at least three entries. The arrays
    /// and the strings they point at must be pinned or unmanaged during the call, or the garbage
    /// collector could move them.
    /// </summary>
    public static void kwSocialServices_setupLeaderboards(int leaderboardCount, nint* names, nint* identifiers) =>
        ((delegate* unmanaged<int, nint*, nint*, void>)SetupLeaderboardsEntry.Address)(leaderboardCount, names, identifiers);

    /// <summary>
    /// Has the same parameter types as kwSocialServices_setupLeaderboards, so passing the
    /// achievement tables to the wrong call would compile.
    /// </summary>
    public static void kwSocialServices_setupAchievements(int achievementCount, nint* names, nint* identifiers) =>
        ((delegate* unmanaged<int, nint*, nint*, void>)SetupAchievementsEntry.Address)(achievementCount, names, identifiers);

    public static void kwSocialServices_initialise() =>
        ((delegate* unmanaged<void>)InitialiseEntry.Address)();

    /// <summary>
    /// With no parameters, the lone int in the pointer type is the return type. The six primary
    /// queries are alike in shape, and only the entry decides which feature is asked about.
    /// </summary>
    public static int kwSocialServices_getPrimaryChallengeService() => ((delegate* unmanaged<int>)GetPrimaryChallengeServiceEntry.Address)();

    public static int kwSocialServices_getPrimaryDemographicsService() => ((delegate* unmanaged<int>)GetPrimaryDemographicsServiceEntry.Address)();

    public static int kwSocialServices_getPrimaryFriendsService() => ((delegate* unmanaged<int>)GetPrimaryFriendsServiceEntry.Address)();

    public static int kwSocialServices_getPrimaryPostingService() => ((delegate* unmanaged<int>)GetPrimaryPostingServiceEntry.Address)();

    /// <summary>
    /// Yields a service type, not a scores object; kvSocialScores_getSocialScores makes that step,
    /// while kvSocialScores_requestScoreTable takes the number as it is.
    /// </summary>
    public static int kwSocialServices_getPrimaryScoresService() => ((delegate* unmanaged<int>)GetPrimaryScoresServiceEntry.Address)();

    public static int kwSocialServices_getPrimaryVoiceChatService() => ((delegate* unmanaged<int>)GetPrimaryVoiceChatServiceEntry.Address)();
}
