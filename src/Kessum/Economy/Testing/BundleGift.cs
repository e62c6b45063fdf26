using Kessum.Economy;
using Kessum.Objects;

namespace Kessum.Testing;

/// <summary>One entry of a bundle to make: what it gives, by catalogue id. <see cref="Other"/> makes an entry of a kind the framework does not know.</summary>
public sealed record BundleGift
{
    private BundleGift(KessumClassType kind, string? id, long amount, bool permanent = false, string? inventory = null)
    {
        Kind = kind;
        Id = id;
        Amount = amount;
        Permanent = permanent;
        Inventory = inventory;
    }

    public KessumClassType Kind { get; }

    public string? Id { get; }

    public long Amount { get; }

    public bool Permanent { get; }

    public string? Inventory { get; }

    public static BundleGift Currency(string currency, long amount) => new(KessumClassType.BundleCurrencyEntry, currency, amount);

    /// <summary>Access to a feature for <paramref name="seconds"/>, or for good.</summary>
    public static BundleGift Feature(string feature, long seconds, bool permanent = false) => new(KessumClassType.BundleFeatureAccessEntry, feature, seconds, permanent);

    /// <summary>Items into an inventory (the root one when not named).</summary>
    public static BundleGift Item(string item, int amount, string? inventory = null) => new(KessumClassType.BundleItemEntry, item, amount, inventory: inventory);

    public static BundleGift Xp(int amount) => new(KessumClassType.BundleXPEntry, null, amount);

    public static BundleGift Other(int classType) => new((KessumClassType)classType, null, 0);

    internal EconomyBundleEntry Entry(EconomyEngine economy)
    {
        if (Amount < 0)
        {
            throw new KessumMisuseException($"a bundle entry of a negative amount ({Amount}) is refused");
        }

        return Kind switch
        {
            KessumClassType.BundleCurrencyEntry => new(Kind) { Currency = economy.Find(Id!) ?? throw Missing("currency"), Amount = Amount },
            KessumClassType.BundleFeatureAccessEntry => new(Kind) { Feature = economy.Store.FindFeature(Id!) ?? throw Missing("feature"), Amount = Amount, Permanent = Permanent },
            KessumClassType.BundleItemEntry => new(Kind)
            {
                Item = economy.Items.Find(Id!) ?? throw Missing("item"),
                Inventory = (Inventory is null ? economy.Items.Root : economy.Items.FindInventory(Inventory)) ?? throw Missing("inventory"),
                Amount = Amount,
            },
            KessumClassType.BundleXPEntry => new(Kind) { Amount = Amount },
            _ => new(Kind),
        };
    }

    private KessumMisuseException Missing(string what) => new($"a bundle entry names {what} '{Inventory ?? Id}', which the catalogue does not have");
}
