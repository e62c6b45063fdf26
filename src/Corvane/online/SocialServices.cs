using Corvane.Helpers;
using Corvane.Social.Services;
using Corvane.Types;
using NativeSocial = Corvane.Native.Social.SocialServices;

namespace Corvane.Social;

/// <summary>
/// The registry of the platform's social services: at most one scores service per service type, and the
/// platform's primary one. Its set-up, once per run, sends the game's leaderboard and achievement tables
/// to the library and starts the native social layer.
/// </summary>
public static class SocialServices
{
    private static readonly PerRunSetup Setup = new(SetupRegistry);

    private static ScoresService? _primaryScoresService;
    private static ObjectListCache<ScoresService> ScoresServiceCache = new();

    /// <summary>The service of the platform's primary type; an answer of none is asked again at the next read, a found service is kept for the run.</summary>
    public static ScoresService? PrimaryScoresService
    {
        get
        {
            Setup.Ensure();
            return FieldCache.GetSetValue(ref _primaryScoresService, () => GetScoresService((SocialService.ServiceType)NativeSocial.kwSocialServices_getPrimaryScoresService()));
        }
    }

    /// <summary>The scores service of that type, or null for <see cref="SocialService.ServiceType.Null"/> or a type the platform lacks (asked again next time).</summary>
    public static ScoresService? GetScoresService(SocialService.ServiceType serviceType)
    {
        Setup.Ensure();
        if (serviceType == SocialService.ServiceType.Null)
        {
            return null;
        }

        return ScoresServiceCache.GetOrSetCachedObject((int)serviceType, index => new ScoresService((SocialService.ServiceType)index).SafeNull());
    }

    private static void SetupRegistry()
    {
        _primaryScoresService = null;
        ScoresServiceCache = new ObjectListCache<ScoresService>();
        PluginInterface.EnsureSetup();
        SetupLeaderboards();
        SetupAchievements();
        NativeSocial.kwSocialServices_initialise();
    }

    private static unsafe void SetupLeaderboards()
    {
        if (SocialServicesData.Instance is not { } data)
        {
            return;
        }

        SocialNameTable.Send(data.Leaderboards, l => l.Name, l => l.Platforms?.Where(p => p is not null).Select(p => (p.ServiceType, p.ID)), NativeSocial.kwSocialServices_setupLeaderboards);
    }

    private static unsafe void SetupAchievements()
    {
        if (SocialServicesData.Instance is not { } data)
        {
            return;
        }

        SocialNameTable.Send(data.Achievements, a => a.Name, a => a.Platforms?.Where(p => p is not null).Select(p => (p.ServiceType, p.ID)), NativeSocial.kwSocialServices_setupAchievements);
    }
}
