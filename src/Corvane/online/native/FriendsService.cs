namespace Corvane.Native.Social;

/// <summary>Bindings of a platform friends service; its native object is borrowed.</summary>
public static unsafe class FriendsService
{
    private static readonly NativeEntry GetSocialFriendsEntry = new("kvSocialFriends_getSocialFriends");

    public static nint kvSocialFriends_getSocialFriends(int serviceType) => ((delegate* unmanaged<int, nint>)GetSocialFriendsEntry.Address)(serviceType);
}
