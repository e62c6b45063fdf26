using System.Runtime.InteropServices;
using Kessum.Objects;
using Kessum.Social;

namespace Kessum.Entries;

/// <summary>
/// The platform social registry and sign-in: the game's name tables, the layer's start, each kind's service and
/// primary type, and the player's sign-in per service type. Only a scores service exists here; every other kind's
/// getter gives null and its primary type is Null. Texts passed in are copied during the call.
/// </summary>
internal static class SocialEntries
{
    [UnmanagedCallersOnly]
    public static void kwSocialServices_setupLeaderboards(int leaderboardCount, nint names, nint identifiers) =>
        EntryGuard.Run(nameof(kwSocialServices_setupLeaderboards), library => library.Social.SetLeaderboards(Table(leaderboardCount, names, identifiers, "leaderboards")));

    [UnmanagedCallersOnly]
    public static void kwSocialServices_setupAchievements(int achievementCount, nint names, nint identifiers) =>
        EntryGuard.Run(nameof(kwSocialServices_setupAchievements), library => library.Social.SetAchievements(Table(achievementCount, names, identifiers, "achievements")));

    [UnmanagedCallersOnly]
    public static void kwSocialServices_initialise() => EntryGuard.Run(nameof(kwSocialServices_initialise), library => library.Social.Initialise());

    [UnmanagedCallersOnly]
    public static int kwSocialServices_getPrimaryScoresService() =>
        EntryGuard.Run(nameof(kwSocialServices_getPrimaryScoresService), library => library.Social.PrimaryScoresServiceType);

    [UnmanagedCallersOnly]
    public static int kwSocialServices_getPrimaryChallengeService() => NoPrimary(nameof(kwSocialServices_getPrimaryChallengeService));

    [UnmanagedCallersOnly]
    public static int kwSocialServices_getPrimaryDemographicsService() => NoPrimary(nameof(kwSocialServices_getPrimaryDemographicsService));

    [UnmanagedCallersOnly]
    public static int kwSocialServices_getPrimaryFriendsService() => NoPrimary(nameof(kwSocialServices_getPrimaryFriendsService));

    [UnmanagedCallersOnly]
    public static int kwSocialServices_getPrimaryPostingService() => NoPrimary(nameof(kwSocialServices_getPrimaryPostingService));

    [UnmanagedCallersOnly]
    public static int kwSocialServices_getPrimaryVoiceChatService() => NoPrimary(nameof(kwSocialServices_getPrimaryVoiceChatService));

    [UnmanagedCallersOnly]
    public static nint kvSocialChallenge_getSocialChallenge(int serviceType) => NoService(nameof(kvSocialChallenge_getSocialChallenge));

    [UnmanagedCallersOnly]
    public static nint kvSocialFriends_getSocialFriends(int serviceType) => NoService(nameof(kvSocialFriends_getSocialFriends));

    [UnmanagedCallersOnly]
    public static nint kvSocialPosting_getSocialPosting(int serviceType) => NoService(nameof(kvSocialPosting_getSocialPosting));

    /// <summary>A sign-in needs no interface here, so a silent one and one the player asked for go alike.</summary>
    [UnmanagedCallersOnly]
    public static void kwSocialServices_authenticateForService(int serviceType, int userInitiated) =>
        EntryGuard.Run(nameof(kwSocialServices_authenticateForService), library => library.Social.SignIn.Authenticate(serviceType));

    [UnmanagedCallersOnly]
    public static void kwSocialServices_unauthenticateForService(int serviceType) =>
        EntryGuard.Run(nameof(kwSocialServices_unauthenticateForService), library => library.Social.SignIn.Unauthenticate(serviceType));

    [UnmanagedCallersOnly]
    public static int kwSocialServices_getAuthenticationState(int serviceType) =>
        EntryGuard.Run(nameof(kwSocialServices_getAuthenticationState), library => library.Social.SignIn.StateOf(serviceType));

    /// <summary>A new string the caller owns, or null while the player is not signed in.</summary>
    [UnmanagedCallersOnly]
    public static nint kwSocialServices_getHashedUserIDR(int serviceType) =>
        EntryGuard.Run(nameof(kwSocialServices_getHashedUserIDR), library => NewString(library.Social.HashedUserIdOf(serviceType)));

    /// <summary>A new string the caller owns, or null while the player is not signed in.</summary>
    [UnmanagedCallersOnly]
    public static nint kwSocialServices_getDisplayNameR(int serviceType) =>
        EntryGuard.Run(nameof(kwSocialServices_getDisplayNameR), library => NewString(library.Social.DisplayNameOf(serviceType)));

    private static int NoPrimary(string entry) => EntryGuard.Run(entry, _ => SocialLayer.NullServiceType);

    private static nint NoService(string entry) => EntryGuard.Run(entry, _ => (nint)0);

    private static nint NewString(string? text) => text is null ? 0 : KessumHandles.Register(new KessumString(text));

    private static SocialNameTable Table(int count, nint names, nint identifiers, string what)
    {
        ReadOnlySpan<nint> nameList = NativeArgs.Span<nint>(names, count, $"the names of the {what}");
        ReadOnlySpan<nint> identifierList = NativeArgs.Span<nint>(identifiers, count * SocialLayer.ServiceTypeCount, $"the identifiers of the {what}");
        var nameCopies = new string?[count];
        var identifierCopies = new string?[identifierList.Length];
        for (int i = 0; i < count; i++)
        {
            nameCopies[i] = NativeArgs.Text(nameList[i]);
        }

        for (int i = 0; i < identifierList.Length; i++)
        {
            identifierCopies[i] = NativeArgs.Text(identifierList[i]);
        }

        return new SocialNameTable(nameCopies, identifierCopies);
    }
}
