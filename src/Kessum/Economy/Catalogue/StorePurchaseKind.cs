namespace Kessum.Economy.Catalogue;

/// <summary>What a store purchase delivers.</summary>
public enum StorePurchaseKind
{
    Currency,
    Item,
    Feature,
}
