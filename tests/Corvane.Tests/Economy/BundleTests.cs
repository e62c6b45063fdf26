/*
 * Covers reward bundles as typed wrappers over native entries, and the crediting of a bundle to
 * the player. EconomyTestApi builds a native bundle from a list of gifts, and Bundle enumerates
 * it, choosing the wrapper class by each entry's kind. The last test skips the wrapper and credits
 * the native bundle, then reads the balance, access state and XP through the economy classes.
 */
using Corvane.Economy;
using Kessum.Testing;

namespace Corvane.Tests.Economy;

public class BundleTests
{
    [Fact]
    public void Entries_are_typed_by_class_type_and_an_unknown_kind_is_null_and_asked_again()
    {
        using var economy = new EconomyHarness(Catalogues.Rewards);
        nint ptr = EconomyTestApi.MakeBundle("Win", BundleGift.Currency("Gold", 30), BundleGift.Other(99), BundleGift.Item("Bat", 2));
        var bundle = new Bundle(ptr, false);

        BundleEntry?[] first = [.. bundle.Entries];
        // The second pass reuses the two wrappers it knows but asks again for the unknown entry,
        // since a null is not kept: 3 calls, then 1, make 4.
        BundleEntry?[] second = [.. bundle.Entries];

        Assert.IsType<BundleCurrencyEntry>(first[0]);
        Assert.Null(first[1]);
        var item = Assert.IsType<BundleVItemEntry>(first[2]);
        Assert.Equal(30, ((BundleCurrencyEntry)first[0]!).GivenCurrency.Amount);
        Assert.Equal(("Bat", 2, "Kit"), (item.GivenItem!.ID, item.GivenAmount, item.TargetInventory!.ID));
        Assert.Same(first[0], second[0]);
        Assert.Same(first[2], second[2]);
        Assert.Equal(4, economy.Calls("kxEconomyBundle_getBundleEntryByIndex"));
        Assert.Equal("Win", bundle.ID);
    }

    [Fact]
    public void Feature_and_experience_entries_read_their_duration_and_amount()
    {
        using var economy = new EconomyHarness(Catalogues.Rewards);
        var bundle = new Bundle(EconomyTestApi.MakeBundle("Pass", BundleGift.Feature("NoAdverts", 90), BundleGift.Xp(40)), false);

        BundleEntry?[] entries = [.. bundle.Entries];

        var feature = Assert.IsType<BundleFeatureAccessEntry>(entries[0]);
        // The gift's 90 is read as seconds, and an entry with such a limit is not permanent.
        Assert.Equal(TimeSpan.FromSeconds(90), feature.GivenDuration);
        Assert.False(feature.IsPermanent);
        Assert.Equal("NoAdverts", feature.GivenFeatureAccess!.ID);
        Assert.Equal(40, Assert.IsType<BundleXPEntry>(entries[1]).GivenAmount);
    }

    [Fact]
    public void A_bundle_over_the_zero_pointer_is_empty()
    {
        using var economy = new EconomyHarness(Catalogues.Rewards);

        var bundle = new Bundle(0, false);

        // With no native bundle behind it, the wrapper must still enumerate and describe itself
        // without failing.
        Assert.Empty(bundle.Entries);
        Assert.EndsWith("[ID=<null>, EntryCount=0]", bundle.ToString());
    }

    [Fact]
    public void A_bundle_credited_twice_gives_once()
    {
        using var economy = new EconomyHarness(Catalogues.Rewards);
        // Both wrappers are fetched before the credit and read after it, so they must show the
        // library's current state and not a copy from when they were made.
        Currency gold = CurrencyCollection.GetCurrency("Gold")!;
        FeatureAccess noAdverts = FeatureAccessCollection.GetFeatureAccess("NoAdverts");
        nint bundle = EconomyTestApi.MakeBundle("Win", BundleGift.Currency("Gold", 30), BundleGift.Feature("NoAdverts", 0, permanent: true), BundleGift.Xp(40));

        Assert.True(EconomyTestApi.CreditBundle(bundle));
        Assert.False(EconomyTestApi.CreditBundle(bundle));

        // The 30 gold is added once to a starting 100; a second credit would have made it 160.
        Assert.Equal(130, gold.Balance);
        Assert.Equal(FeatureAccess.FeatureAccessState.Authorized, noAdverts.AccessState);
        Assert.Equal(40, XPManager.CurrentXP);
    }
}
