/*
 * Checks that crediting one bundle twice pays out only the first time, and that a bundle naming an
 * unknown currency cannot even be made.
 */
using Kessum.Testing;

namespace Kessum.Tests.Economy;

public unsafe class BundleTests
{
    [Fact]
    public void A_bundle_credited_twice_gives_its_currency_and_xp_once()
    {
        using var economy = new EconomyFixture();
        nint bundle = EconomyTestApi.MakeBundle("Win", BundleGift.Currency("Coins", 30), BundleGift.Xp(40));

        bool first = EconomyTestApi.CreditBundle(bundle);
        bool second = EconomyTestApi.CreditBundle(bundle);

        Assert.Equal((true, false), (first, second));
        // Coins start at 200 in the fixture, so one credit gives 230; a second would give 260.
        Assert.Equal(230, EconomyCalls.Balance(economy.Coins));
        Assert.Equal(40, ((delegate* unmanaged<int>)Calls.Entry("kxEconomyLevel_getCurrentXP"))());
    }

    [Fact]
    public void A_bundle_naming_what_the_catalogue_lacks_is_refused()
    {
        using var economy = new EconomyFixture();

        // The fixture's catalogue declares Coins and Stamina but no Gems.
        Assert.Throws<KessumMisuseException>(() => EconomyTestApi.MakeBundle("Win", BundleGift.Currency("Gems", 30)));
    }
}
