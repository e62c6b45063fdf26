namespace Corvane.Native.Social;

/// <summary>Bindings of a platform posting service; its native object is borrowed.</summary>
public static unsafe class PostingService
{
    private static readonly NativeEntry GetSocialPostingEntry = new("kvSocialPosting_getSocialPosting");

    public static nint kvSocialPosting_getSocialPosting(int serviceType) => ((delegate* unmanaged<int, nint>)GetSocialPostingEntry.Address)(serviceType);
}
