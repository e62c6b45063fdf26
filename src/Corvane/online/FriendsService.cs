using NativeFriends = Corvane.Native.Social.FriendsService;

namespace Corvane.Social.Services;

/// <summary>The platform service of the player's friends, on the library's object of its type (borrowed).</summary>
public partial class FriendsService : SocialService
{
    public FriendsService(ServiceType serviceType)
        : base(serviceType, NativeFriends.kvSocialFriends_getSocialFriends((int)serviceType))
    {
    }
}
