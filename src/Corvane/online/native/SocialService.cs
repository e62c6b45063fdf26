/*
 * Signs in and out of a service and reads the signed-in user's details, always by service type, so
 * there is no handle to fetch first. Sign-in returns nothing; its progress is read through
 * kwSocialServices_getAuthenticationState.
 */
namespace Corvane.Native.Social;

/// <summary>Bindings of the sign-in to a service type; a bool crosses as an int, the texts are string objects the caller owns.</summary>
public static unsafe class SocialService
{
    private static readonly NativeEntry AuthenticateForServiceEntry = new("kwSocialServices_authenticateForService");
    private static readonly NativeEntry UnauthenticateForServiceEntry = new("kwSocialServices_unauthenticateForService");
    private static readonly NativeEntry GetAuthenticationStateEntry = new("kwSocialServices_getAuthenticationState");
    private static readonly NativeEntry GetHashedUserIDREntry = new("kwSocialServices_getHashedUserIDR");
    private static readonly NativeEntry GetDisplayNameREntry = new("kwSocialServices_getDisplayNameR");

    /// <summary>
    /// The bool is turned into 1 or 0 because the native parameter is a four-byte int while a C#
    /// bool is one byte.
    /// </summary>
    public static void kwSocialServices_authenticateForService(int serviceType, bool userInitiated) =>
        ((delegate* unmanaged<int, int, void>)AuthenticateForServiceEntry.Address)(serviceType, userInitiated ? 1 : 0);

    public static void kwSocialServices_unauthenticateForService(int serviceType) =>
        ((delegate* unmanaged<int, void>)UnauthenticateForServiceEntry.Address)(serviceType);

    /// <summary>
    /// This is a state number rather than a yes or no, so don't treat it as one of the bools that
    /// cross as ints.
    /// </summary>
    public static int kwSocialServices_getAuthenticationState(int serviceType) =>
        ((delegate* unmanaged<int, int>)GetAuthenticationStateEntry.Address)(serviceType);

    /// <summary>
    /// Each result is the caller's to release, as the closing R signals; so is the display name
    /// below.
    /// </summary>
    public static nint kwSocialServices_getHashedUserIDR(int serviceType) =>
        ((delegate* unmanaged<int, nint>)GetHashedUserIDREntry.Address)(serviceType);

    public static nint kwSocialServices_getDisplayNameR(int serviceType) =>
        ((delegate* unmanaged<int, nint>)GetDisplayNameREntry.Address)(serviceType);
}
