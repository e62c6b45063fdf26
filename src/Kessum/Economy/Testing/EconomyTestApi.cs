using Kessum.Economy;

namespace Kessum.Testing;

/// <summary>What tests may do to the stand-in's economy that no caller of the C entries can.</summary>
public static class EconomyTestApi
{
    /// <summary>Makes the current library open this catalogue instead of the shipped one; call it before the economy's first use.</summary>
    public static void UseCatalogue(string path) => KessumTestApi.Library.EconomyCataloguePath = path;

    /// <summary>The simulated store's switches (opens the economy, so set the catalogue first).</summary>
    public static StoreSettings Store => KessumTestApi.Library.Economy.Store.Settings;
}
