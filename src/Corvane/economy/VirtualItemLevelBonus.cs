/*
 * Wraps a native level bonus and resolves its item handle through the catalogue, so GivenItemInfo
 * is the same object that a lookup by id gives.
 */
using Corvane.Helpers;
using NativeXP = Corvane.Native.Economy.XPManager;

namespace Corvane.Economy;

/// <summary>An item given on reaching the level; read once, then kept.</summary>
public class VirtualItemLevelBonus : LevelBonus
{
    private VirtualItemInfo? _givenItemInfo;

    public VirtualItemLevelBonus(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
    }

    public VirtualItemInfo? GivenItemInfo =>
        FieldCache.GetSetValue(ref _givenItemInfo, () => VirtualItemInfoCollection.GetOrSetVirtualItemInfo(NativeXP.kxEconomyVirtualItemLevelBonus_getGivenVirtualItem(Ptr)));

    /// <summary>
    /// Prints only the item's id, and null when the handle was zero.
    /// </summary>
    public override string ToString() => this.ToStringParams(new ParamPair("GivenItemInfo", GivenItemInfo?.ID));
}
