/*
 * Shows native callers which features exist, whether they are accessible and which purchases
 * unlock them. Features are found in the economy's store by index or id, and the resulting handle
 * goes into the other functions. Those use the Read helper, which resolves the handle and runs the
 * getter inside the economy's Read. The list and id lookups go to the store directly.
 */
using System.Runtime.InteropServices;
using Kessum.Economy;

namespace Kessum.Entries;

/// <summary>Features that store purchases unlock. Handles, id texts and purchase handles are borrowed for the run.</summary>
internal static class EconomyFeatureEntries
{
    [UnmanagedCallersOnly]
    public static nint kxEconomyFeatureAccess_getID(nint feature) =>
        EntryGuard.Run(nameof(kxEconomyFeatureAccess_getID), library => Read(library, feature, (f, _) => f.Utf8Id));

    /// <summary>
    /// Access is judged against the time that Read supplies, so the same feature can answer
    /// differently later.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int kxEconomyFeatureAccess_getAccessState(nint feature) =>
        EntryGuard.Run(nameof(kxEconomyFeatureAccess_getAccessState), library => Read(library, feature, (f, now) => f.AccessState(now)));

    [UnmanagedCallersOnly]
    public static int kxEconomyFeatureAccess_getIAPCount(nint feature) =>
        EntryGuard.Run(nameof(kxEconomyFeatureAccess_getIAPCount), library => Read(library, feature, (f, _) => f.Purchases.Count));

    /// <summary>
    /// The range is tested against the purchases of this one feature. With two of them, index 2
    /// gives 0.
    /// </summary>
    [UnmanagedCallersOnly]
    public static nint kxEconomyFeatureAccess_getIAPByIndex(nint feature, int index) =>
        EntryGuard.Run(nameof(kxEconomyFeatureAccess_getIAPByIndex), library =>
            Read(library, feature, (f, _) => index >= 0 && index < f.Purchases.Count ? f.Purchases[index].Handle : 0));

    [UnmanagedCallersOnly]
    public static int kxEconomyFeatureAccess_getFeatureAccessCount() =>
        EntryGuard.Run(nameof(kxEconomyFeatureAccess_getFeatureAccessCount), library => library.Economy.Store.Features.Count);

    /// <summary>
    /// Indexes the list that kxEconomyFeatureAccess_getFeatureAccessCount counts, and gives 0
    /// outside it.
    /// </summary>
    [UnmanagedCallersOnly]
    public static nint kxEconomyFeatureAccess_getFeatureAccessByIndex(int index) =>
        EntryGuard.Run(nameof(kxEconomyFeatureAccess_getFeatureAccessByIndex), library =>
        {
            IReadOnlyList<EconomyFeature> features = library.Economy.Store.Features;
            return index >= 0 && index < features.Count ? features[index].Handle : 0;
        });

    /// <summary>
    /// The id text is required, but an id that no feature has is an ordinary miss and gives 0.
    /// </summary>
    [UnmanagedCallersOnly]
    public static nint kxEconomyFeatureAccess_getFeatureAccessByID(nint id) =>
        EntryGuard.Run(nameof(kxEconomyFeatureAccess_getFeatureAccessByID), library =>
            library.Economy.Store.FindFeature(NativeArgs.RequireText(id, "the feature id"))?.Handle ?? 0);

    /// <summary>
    /// The handle is resolved inside the economy's Read, so lookup and getter run in the same read
    /// and see the same time.
    /// </summary>
    private static T Read<T>(KessumLibrary library, nint feature, Func<EconomyFeature, double, T> read)
    {
        EconomyEngine economy = library.Economy;
        return economy.Read(now => read(economy.Store.Feature(feature), now));
    }
}
