namespace Kessum.Economy.Catalogue;

/// <summary>
/// The whole economy as the catalogue file describes it. Every section is optional in the file and empty
/// when absent; the sections refer to each other by id, and <see cref="CatalogueValidator"/> checks them.
/// </summary>
public sealed record EconomyCatalogue
{
    public int FormatVersion { get; init; } = 1;

    public CurrencyDefinition[] Currencies { get; init; } = [];

    public ExchangeDefinition[] Exchanges { get; init; } = [];

    public ItemDefinition[] Items { get; init; } = [];

    public StorePurchaseDefinition[] StorePurchases { get; init; } = [];

    public InventoryDefinition[] Inventories { get; init; } = [];

    public RewardDefinition[] Rewards { get; init; } = [];

    public KeyValueDefinition[] KeyValues { get; init; } = [];

    public FlashSaleDefinition[] FlashSales { get; init; } = [];

    public XpLevelDefinition[] XpLevels { get; init; } = [];

    public FeatureDefinition[] Features { get; init; } = [];
}
