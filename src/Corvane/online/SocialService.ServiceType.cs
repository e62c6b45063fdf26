namespace Corvane.Social.Services;

public partial class SocialService
{
    /// <summary>The platform social service a service object belongs to; crosses the native boundary as an int.</summary>
    public enum ServiceType
    {
        Null = 0,
        GameCenter = 1,
        GooglePlayServices = 2,
        Gree = 3,
        AmazonGameCircle = 4,
        Facebook = 5,
        Twitter = 6,
        Local = 7,
    }
}
