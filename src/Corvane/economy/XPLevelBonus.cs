using Corvane.Helpers;
using NativeXP = Corvane.Native.Economy.XPManager;

namespace Corvane.Economy;

/// <summary>An amount of experience given on reaching the level; read once, then kept.</summary>
public class XPLevelBonus : LevelBonus
{
    private int? _givenXP;

    public XPLevelBonus(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
    }

    public int GivenXP => FieldCache.GetSetValue(ref _givenXP, () => NativeXP.kxEconomyXPLevelBonus_getGivenXP(Ptr))!.Value;

    public override string ToString() => this.ToStringParams(new ParamPair("GivenXP", GivenXP));
}
