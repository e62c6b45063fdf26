using System.Runtime.InteropServices;
using Kessum.Objects;
using Kessum.Social;

namespace Kessum.Entries;

/// <summary>
/// The platform social services: the game's name tables, the layer's start and the scores service's
/// achievements. Scores objects handed out are borrowed; texts passed in are copied during the call.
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

    /// <summary>The scores object of a service type, or null for a type the platform lacks.</summary>
    [UnmanagedCallersOnly]
    public static nint kvSocialScores_getSocialScores(int serviceType) =>
        EntryGuard.Run(nameof(kvSocialScores_getSocialScores), library => library.Social.ScoresOf(serviceType)?.Handle ?? 0);

    [UnmanagedCallersOnly]
    public static int kvSocialScores_getAchievement(nint scores, nint achievementName) =>
        EntryGuard.Run(nameof(kvSocialScores_getAchievement), _ =>
            KessumHandles.Get<LocalScores>(scores).ProgressOf(NativeArgs.RequireText(achievementName, "the achievement name")));

    [UnmanagedCallersOnly]
    public static void kvSocialScores_setAchievement(nint scores, nint achievementName, int percentComplete) =>
        EntryGuard.Run(nameof(kvSocialScores_setAchievement), _ =>
            KessumHandles.Get<LocalScores>(scores).SetProgress(NativeArgs.RequireText(achievementName, "the achievement name"), percentComplete));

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
