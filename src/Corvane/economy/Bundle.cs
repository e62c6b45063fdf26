using Corvane.Helpers;
using Corvane.Types;
using NativeBundle = Corvane.Native.Economy.Bundle;

namespace Corvane.Economy;

/// <summary>
/// A reward bundle its owner (a player message) wraps. The entry count is fixed when it is made; each
/// position gets its typed entry on first enumeration and keeps it, while a position of a kind not known
/// here stays null and is asked again at every enumeration.
/// </summary>
public class Bundle : KVObject
{
    private const int CurrencyEntryType = 28;
    private const int FeatureAccessEntryType = 29;
    private const int ItemEntryType = 30;
    private const int XPEntryType = 31;

    private readonly BundleEntry?[] _entries;
    private string? _id;

    public Bundle(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
        _entries = new BundleEntry?[NativeBundle.kxEconomyBundle_getBundleEntryCount(ptr)];
    }

    public string? ID => FieldCache.GetSetValue(ref _id, () => NativeUTF8String.ConvertFromNativeUTF8(NativeBundle.kxEconomyBundle_getID(Ptr), false));

    public IEnumerable<BundleEntry?> Entries
    {
        get
        {
            for (int i = 0; i < _entries.Length; i++)
            {
                _entries[i] ??= MakeEntry(i);
                yield return _entries[i];
            }
        }
    }

    public override string ToString() => this.ToStringParams(new ParamPair("ID", ID), new ParamPair("EntryCount", _entries.Length));

    private BundleEntry? MakeEntry(int index)
    {
        nint ptr = NativeBundle.kxEconomyBundle_getBundleEntryByIndex(Ptr, index);
        return new KVObject(ptr, false).ClassType switch
        {
            CurrencyEntryType => new BundleCurrencyEntry(ptr, false),
            FeatureAccessEntryType => new BundleFeatureAccessEntry(ptr, false),
            ItemEntryType => new BundleVItemEntry(ptr, false),
            XPEntryType => new BundleXPEntry(ptr, false),
            _ => null,
        };
    }
}
