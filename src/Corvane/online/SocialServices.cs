/*
 * Gives game code the platform's social services by kind, in two ways: by service type, or as the
 * platform's primary one. A primary property asks the library which type is primary and passes
 * that number to the matching Get method, so both ways end in Lookup and its per-kind cache.
 * Primary and Lookup call Setup.Ensure before they use the library, which lets SetupRegistry clear
 * the fields and caches and send the name tables first. The cached fields and lists are the shared
 * state, and SetupRegistry replaces them as a whole.
 */
using Corvane.Helpers;
using Corvane.Social.Services;
using Corvane.Types;
using NativeSocial = Corvane.Native.Social.SocialServices;
using ServiceType = Corvane.Social.Services.SocialService.ServiceType;

namespace Corvane.Social;

/// <summary>
/// The registry of the platform's social services: at most one service object per kind and service type, and the
/// platform's primary one of each kind. Its set-up, once per run, sends the game's leaderboard and achievement
/// tables to the library and starts the native social layer. The objects are kept for the rest of the run.
/// </summary>
public static class SocialServices
{
    private static readonly PerRunSetup Setup = new(SetupRegistry);

    /// <summary>
    /// Null means not found yet, not that the platform lacks the service. SetupRegistry clears
    /// these fields, so a new kind needs a line there as well as here.
    /// </summary>
    private static ChallengeService? _primaryChallengeService;
    private static DemographicsService? _primaryDemographicsService;
    private static FriendsService? _primaryFriendsService;
    private static PostingService? _primaryPostingService;
    private static ScoresService? _primaryScoresService;
    private static VoiceChatService? _primaryVoiceChatService;

    /// <summary>
    /// Not readonly, because SetupRegistry puts a new list in each field. There is one list per
    /// kind, since the key is the service type's number alone and would clash between kinds.
    /// </summary>
    private static ObjectListCache<ChallengeService> ChallengeServiceCache = new();
    private static ObjectListCache<DemographicsService> DemographicsServiceCache = new();
    private static ObjectListCache<FriendsService> FriendsServiceCache = new();
    private static ObjectListCache<PostingService> PostingServiceCache = new();
    private static ObjectListCache<ScoresService> ScoresServiceCache = new();
    private static ObjectListCache<VoiceChatService> VoiceChatServiceCache = new();

    // An answer of none is asked again at the next read; a found service is kept for the run.
    public static ChallengeService? PrimaryChallengeService => Primary(ref _primaryChallengeService, NativeSocial.kwSocialServices_getPrimaryChallengeService, GetChallengeService);

    public static DemographicsService? PrimaryDemographicsService => Primary(ref _primaryDemographicsService, NativeSocial.kwSocialServices_getPrimaryDemographicsService, GetDemographicsService);

    public static FriendsService? PrimaryFriendsService => Primary(ref _primaryFriendsService, NativeSocial.kwSocialServices_getPrimaryFriendsService, GetFriendsService);

    public static PostingService? PrimaryPostingService => Primary(ref _primaryPostingService, NativeSocial.kwSocialServices_getPrimaryPostingService, GetPostingService);

    public static ScoresService? PrimaryScoresService => Primary(ref _primaryScoresService, NativeSocial.kwSocialServices_getPrimaryScoresService, GetScoresService);

    /// <summary>
    /// GetVoiceChatService finds no voice chat object, so this stays null and each read asks the
    /// library again.
    /// </summary>
    public static VoiceChatService? PrimaryVoiceChatService => Primary(ref _primaryVoiceChatService, NativeSocial.kwSocialServices_getPrimaryVoiceChatService, GetVoiceChatService);

    // Each lookup gives null for Null or for a type the platform lacks, and asks the library again next time.
    public static ChallengeService? GetChallengeService(ServiceType serviceType) => Lookup(ChallengeServiceCache, serviceType, type => new ChallengeService(type));

    public static DemographicsService? GetDemographicsService(ServiceType serviceType) => Lookup(DemographicsServiceCache, serviceType, type => new DemographicsService(type));

    public static FriendsService? GetFriendsService(ServiceType serviceType) => Lookup(FriendsServiceCache, serviceType, type => new FriendsService(type));

    public static PostingService? GetPostingService(ServiceType serviceType) => Lookup(PostingServiceCache, serviceType, type => new PostingService(type));

    public static ScoresService? GetScoresService(ServiceType serviceType) => Lookup(ScoresServiceCache, serviceType, type => new ScoresService(type));

    /// <summary>
    /// VoiceChatService is built on pointer 0, which SafeNull turns into null, so the answer is
    /// null whatever the type.
    /// </summary>
    public static VoiceChatService? GetVoiceChatService(ServiceType serviceType) => Lookup(VoiceChatServiceCache, serviceType, type => new VoiceChatService(type));

    /// <summary>
    /// The field comes by ref so that Ensure can clear it through SetupRegistry before the same
    /// field is read below.
    /// </summary>
    private static T? Primary<T>(ref T? field, Func<int> primaryType, Func<ServiceType, T?> lookup)
        where T : class
    {
        Setup.Ensure();
        // The library answers with a plain int, cast to ServiceType. If that is the number of
        // ServiceType.Null, Lookup returns null and the field stays empty.
        return FieldCache.GetSetValue(ref field, () => lookup((ServiceType)primaryType()));
    }

    private static T? Lookup<T>(ObjectListCache<T> cache, ServiceType serviceType, Func<ServiceType, T> create)
        where T : SocialService
    {
        Setup.Ensure();
        // Tested before the cache so that Null is neither used as a list index nor handed to a
        // service constructor.
        if (serviceType == ServiceType.Null)
        {
            return null;
        }

        // The type's number is the list index, and the callback casts it back: type 3 is looked up
        // at index 3 and, if absent, built by create((ServiceType)3). SafeNull turns a wrapper
        // without a native object into null.
        return cache.GetOrSetCachedObject((int)serviceType, index => create((ServiceType)index).SafeNull());
    }

    private static void SetupRegistry()
    {
        // Wrappers from an earlier run are dropped before anything else, so none of them outlives
        // the library it came from.
        _primaryChallengeService = null;
        _primaryDemographicsService = null;
        _primaryFriendsService = null;
        _primaryPostingService = null;
        _primaryScoresService = null;
        _primaryVoiceChatService = null;
        ChallengeServiceCache = new ObjectListCache<ChallengeService>();
        DemographicsServiceCache = new ObjectListCache<DemographicsService>();
        FriendsServiceCache = new ObjectListCache<FriendsService>();
        PostingServiceCache = new ObjectListCache<PostingService>();
        ScoresServiceCache = new ObjectListCache<ScoresService>();
        VoiceChatServiceCache = new ObjectListCache<VoiceChatService>();
        // The plugin must be set up before the native calls below, and both name tables go over
        // before initialise starts the social layer. Keep this order.
        PluginInterface.EnsureSetup();
        SetupLeaderboards();
        SetupAchievements();
        NativeSocial.kwSocialServices_initialise();
    }

    private static unsafe void SetupLeaderboards()
    {
        // Without the data asset no table is sent, but the set-up still goes on to the
        // achievements and to initialise.
        if (SocialServicesData.Instance is not { } data)
        {
            return;
        }

        // Each leaderboard becomes its name and a list of (service type, identifier) pairs. Null
        // mappings are skipped, and a null Platforms list reaches Send as null rather than as an
        // empty sequence.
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
