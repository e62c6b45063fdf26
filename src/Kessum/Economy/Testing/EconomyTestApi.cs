using Kessum.Economy;
using Kessum.Objects;

namespace Kessum.Testing;

/// <summary>What tests may do to the stand-in's economy that no caller of the C entries can.</summary>
public static class EconomyTestApi
{
    /// <summary>Makes the current library open this catalogue instead of the shipped one; call it before the economy's first use.</summary>
    public static void UseCatalogue(string path) => KessumTestApi.Library.EconomyCataloguePath = path;

    /// <summary>The simulated store's switches (opens the economy, so set the catalogue first).</summary>
    public static StoreSettings Store => KessumTestApi.Library.Economy.Store.Settings;

    /// <summary>A new reward bundle of these entries, as a player message would carry; the caller owns its one reference.</summary>
    public static nint MakeBundle(string id, params BundleGift[] gifts) => KessumTestApi.Library.Economy.MakeBundle(id, gifts).Handle;

    /// <summary>Credits the bundle; true the first time, false (and nothing given) after.</summary>
    public static bool CreditBundle(nint bundle) => KessumTestApi.Library.Economy.CreditBundle(KessumHandles.Get<EconomyBundle>(bundle));
}
