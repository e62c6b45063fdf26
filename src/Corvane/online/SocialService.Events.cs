using Corvane.Economy;
using Corvane.Helpers;
using EventID = Corvane.Helpers.EventManager.EventID;

namespace Corvane.Social.Services;

public partial class SocialService
{
    /// <summary>
    /// Changes of the sign-in of any service, fed by native event 42 on the main thread in the framework pump. It is
    /// bound the first time this class is used; until then neither this nor a service's own event is raised. The list
    /// starts with a subscriber that raises the service's own handlers first.
    /// </summary>
    public static class Events
    {
        private static readonly PerRunSetup Setup = new(Register);

        private static SocialServiceAuthenticationStatusEventDelegate? _onAuthenticationStatusChange = RaiseOwn;

        public delegate void SocialServiceAuthenticationStatusEventDelegate(SocialService socialService, AuthenticationStatus authenticationStatus);

        public static event SocialServiceAuthenticationStatusEventDelegate? OnAuthenticationStatusChange
        {
            add => Swap(v => v + value);
            remove => Swap(v => v - value);
        }

        /// <summary>Raises the event for one service; nothing for a null service.</summary>
        public static void AuthenticationStateChange(SocialService? socialService, AuthenticationStatus authenticationStatus)
        {
            Setup.Ensure();
            if (socialService is not null)
            {
                Volatile.Read(ref _onAuthenticationStatusChange)?.Invoke(socialService, authenticationStatus);
            }
        }

        private static void Swap(Func<SocialServiceAuthenticationStatusEventDelegate?, SocialServiceAuthenticationStatusEventDelegate?> change)
        {
            Setup.Ensure();
            EventList.Swap(ref _onAuthenticationStatusChange, change);
        }

        private static void Register()
        {
            PluginInterface.EnsureSetup();
            EventManager.RegisterEvent<int, int>(EventID.Social_OnSocialServiceAuthChange, OnNativeAuthChange);
        }

        // Every kind's object of the type hears it, kind by kind; a lookup builds an object the library has but the game never asked for.
        private static void OnNativeAuthChange(int serviceType, int authenticationState)
        {
            var type = (ServiceType)serviceType;
            var status = (AuthenticationStatus)authenticationState;
            AuthenticationStateChange(SocialServices.GetChallengeService(type), status);
            AuthenticationStateChange(SocialServices.GetDemographicsService(type), status);
            AuthenticationStateChange(SocialServices.GetFriendsService(type), status);
            AuthenticationStateChange(SocialServices.GetPostingService(type), status);
            AuthenticationStateChange(SocialServices.GetScoresService(type), status);
            AuthenticationStateChange(SocialServices.GetVoiceChatService(type), status);
        }

        private static void RaiseOwn(SocialService socialService, AuthenticationStatus status) => socialService.RaiseAuthenticationStatusChange(status);
    }
}
