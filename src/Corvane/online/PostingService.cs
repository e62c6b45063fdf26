using NativePosting = Corvane.Native.Social.PostingService;

namespace Corvane.Social.Services;

/// <summary>The platform service of posting to the player's feed, on the library's object of its type (borrowed).</summary>
public partial class PostingService : SocialService
{
    public PostingService(ServiceType serviceType)
        : base(serviceType, NativePosting.kvSocialPosting_getSocialPosting((int)serviceType))
    {
    }
}
