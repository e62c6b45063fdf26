/*
 * Reads the fields of a native account record whose pointer the caller supplies. Each method casts
 * the Address of its own entry to an unmanaged function pointer and passes the account on
 * untested, so a zero pointer reaches the library as it is.
 */
namespace Corvane.Native.Cloud;

/// <summary>Bindings of an account record; its texts and summary blob are borrowed.</summary>
public static unsafe class CloudAccountInfo
{
    private static readonly NativeEntry GetUserIDEntry = new("cloudAccountInfo_getUserID");
    private static readonly NativeEntry GetUserNameEntry = new("cloudAccountInfo_getUserName");
    private static readonly NativeEntry GetUserSocialIDEntry = new("cloudAccountInfo_getUserSocialID");
    private static readonly NativeEntry GetSummaryStatusEntry = new("cloudAccountInfo_getSummaryStatus");

    public static nint cloudAccountInfo_getUserID(nint account) =>
        ((delegate* unmanaged<nint, nint>)GetUserIDEntry.Address)(account);

    public static nint cloudAccountInfo_getUserName(nint account) =>
        ((delegate* unmanaged<nint, nint>)GetUserNameEntry.Address)(account);

    public static nint cloudAccountInfo_getUserSocialID(nint account) =>
        ((delegate* unmanaged<nint, nint>)GetUserSocialIDEntry.Address)(account);

    /// <summary>
    /// Despite the name, the result is a pointer to the summary blob, not a status number.
    /// </summary>
    public static nint cloudAccountInfo_getSummaryStatus(nint account) =>
        ((delegate* unmanaged<nint, nint>)GetSummaryStatusEntry.Address)(account);
}
