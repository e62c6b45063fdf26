namespace Corvane.Social.Services;

public partial class SocialService
{
    /// <summary>The player's sign-in to a service type; crosses the native boundary as an int.</summary>
    public enum AuthenticationStatus
    {
        NotAuthenticated = 0,
        Authenticating = 1,
        Authenticated = 2,
    }
}
