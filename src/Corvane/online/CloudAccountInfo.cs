using Corvane.Helpers;
using Corvane.Types;
using NativeAccount = Corvane.Native.Cloud.CloudAccountInfo;

namespace Corvane.Cloud;

/// <summary>
/// An account record of the cloud service. It borrows the native account, which the library keeps for
/// the whole run, and reads every property from it on each access.
/// </summary>
public sealed class CloudAccountInfo : KVObject
{
    public CloudAccountInfo(nint nativePtr)
        : base(nativePtr, false)
    {
    }

    public string? UserID => NativeUTF8String.ConvertFromNativeUTF8(NativeAccount.cloudAccountInfo_getUserID(Ptr), false);

    public string? UserName => NativeUTF8String.ConvertFromNativeUTF8(NativeAccount.cloudAccountInfo_getUserName(Ptr), false);

    public string? UserSocialID => NativeUTF8String.ConvertFromNativeUTF8(NativeAccount.cloudAccountInfo_getUserSocialID(Ptr), false);

    /// <summary>A new borrowed wrapper per read; null when the account has no summary.</summary>
    public KVKeyedDataBlob? SummaryStatus => CloudServices.BorrowedBlob(NativeAccount.cloudAccountInfo_getSummaryStatus(Ptr));

    public override string ToString() =>
        this.ToStringParams(new ParamPair("UserID", UserID), new ParamPair("UserName", UserName), new ParamPair("UserSocialID", UserSocialID));
}
