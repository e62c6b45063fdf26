using Kessum.Economy.Catalogue;
using Kessum.Memory;
using Kessum.Objects;

namespace Kessum.Economy;

/// <summary>One store purchase of the catalogue, owned by the economy for its whole life; exactly one of what it gives is set.</summary>
public sealed class EconomyStorePurchase : KessumObject
{
    public const int CurrencyType = 1;
    public const int ItemType = 2;
    public const int FeatureType = 3;

    internal EconomyStorePurchase(StorePurchaseDefinition definition, EconomyCurrency? currency, EconomyItemInfo? item, EconomyFeature? feature)
        : base(KessumClassType.StorePurchase)
    {
        Definition = definition;
        Currency = currency;
        Item = item;
        Feature = feature;
        Utf8Id = KessumHeap.CopyInUtf8(definition.Id, $"id of store purchase {definition.Id}");
    }

    public StorePurchaseDefinition Definition { get; }

    public string Id => Definition.Id;

    internal EconomyCurrency? Currency { get; }

    internal EconomyItemInfo? Item { get; }

    internal EconomyFeature? Feature { get; }

    internal int NativeType => Definition.Kind switch
    {
        StorePurchaseKind.Currency => CurrencyType,
        StorePurchaseKind.Item => ItemType,
        _ => FeatureType,
    };

    /// <summary>What the store can hand back on a restore: an item that is neither used up nor owned many times, or access for good.</summary>
    internal bool IsNonConsumable => Definition.Kind switch
    {
        StorePurchaseKind.Item => !Item!.Definition.MultipleOwnership && Item.Definition.ConsumableLife == 0,
        StorePurchaseKind.Feature => Definition.Permanent,
        _ => false,
    };

    internal nint Utf8Id { get; private set; }

    protected override void FreeStorage()
    {
        KessumHeap.Free(Utf8Id);
        Utf8Id = 0;
    }
}
