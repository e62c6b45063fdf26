using Corvane.Economy;
using Corvane.Types;
using NativeSignIn = Corvane.Native.Social.SocialService;

namespace Corvane.Social.Services;

/// <summary>
/// One platform social service of one service type. It borrows the native service object, which the library keeps.
/// The sign-in belongs to the service type, not to the object: every object of a type reads and changes one state,
/// which the library keeps and this class reads afresh each time.
/// </summary>
public partial class SocialService : KVObject
{
    /// <summary>The number of service types, which sizes the identifier tables sent to the library.</summary>
    public const int ServiceTypeCount = 8;

    private AuthenticationStatusEventDelegate? _onAuthenticationStatusChange;

    public SocialService(ServiceType serviceType, nint nativePtr)
        : base(nativePtr, false)
    {
        Service = serviceType;
    }

    public delegate void AuthenticationStatusEventDelegate(AuthenticationStatus authenticationStatus);

    /// <summary>Heard only once <see cref="Events"/> has been used: adding here does not bind the library's event.</summary>
    public event AuthenticationStatusEventDelegate? OnAuthenticationStatusChange
    {
        add => EventList.Swap(ref _onAuthenticationStatusChange, v => v + value);
        remove => EventList.Swap(ref _onAuthenticationStatusChange, v => v - value);
    }

    public ServiceType Service { get; }

    public AuthenticationStatus AuthenticationState => (AuthenticationStatus)NativeSignIn.kwSocialServices_getAuthenticationState((int)Service);

    /// <summary>A sign-in under way does not count.</summary>
    public bool IsAuthenticated => AuthenticationState == AuthenticationStatus.Authenticated;

    /// <summary>Null when the library gives no id.</summary>
    public string? HashedUserID => new KVString(NativeSignIn.kwSocialServices_getHashedUserIDR((int)Service), true).Value;

    /// <summary>Null when the library gives no name.</summary>
    public string? DisplayName => new KVString(NativeSignIn.kwSocialServices_getDisplayNameR((int)Service), true).Value;

    /// <summary>Starts a sign-in; the outcome arrives later as a change of state. userInitiated is true only when the player asked for it.</summary>
    public void Authenticate(bool userInitiated) => NativeSignIn.kwSocialServices_authenticateForService((int)Service, userInitiated);

    public void Unauthenticate() => NativeSignIn.kwSocialServices_unauthenticateForService((int)Service);

    internal void RaiseAuthenticationStatusChange(AuthenticationStatus status) => Volatile.Read(ref _onAuthenticationStatusChange)?.Invoke(status);
}
