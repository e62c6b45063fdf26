using NativeChallenge = Corvane.Native.Social.ChallengeService;

namespace Corvane.Social.Services;

/// <summary>The platform service of challenges between players, on the library's object of its type (borrowed).</summary>
public partial class ChallengeService : SocialService
{
    public ChallengeService(ServiceType serviceType)
        : base(serviceType, NativeChallenge.kvSocialChallenge_getSocialChallenge((int)serviceType))
    {
    }
}
