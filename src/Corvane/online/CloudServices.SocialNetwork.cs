/*
 * Numbers the social networks; SetSocialNetworkIdentity casts them to int, so values must match
 * the library's.
 */
namespace Corvane.Cloud;

public static partial class CloudServices
{
    public enum SocialNetwork
    {
        None = 0,
        Facebook = 1,
    }
}
