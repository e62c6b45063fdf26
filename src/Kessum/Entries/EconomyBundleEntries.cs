/*
 * Lets native callers walk a reward bundle: take the entry count, fetch entries by index, then use
 * the getters that match an entry's kind. The typed getters go through Entry, which resolves the
 * handle and compares its class type before any kind-specific field is touched. That check is what
 * the null-forgiving reads of Currency, Feature, Item and Inventory rely on. A caller must
 * therefore know an entry's kind first, since asking the wrong getter raises a misuse exception
 * inside the guard.
 */
using System.Runtime.InteropServices;
using Kessum.Economy;
using Kessum.Objects;

namespace Kessum.Entries;

/// <summary>
/// Reward bundles and their entries. The zero bundle (a message that carries none) has no id and no
/// entries; entry, currency, feature, item and inventory handles are borrowed from the bundle.
/// </summary>
internal static class EconomyBundleEntries
{
    /// <summary>
    /// Zero is tested before the lookup, so KessumHandles is not asked to resolve it.
    /// </summary>
    [UnmanagedCallersOnly]
    public static nint kxEconomyBundle_getID(nint bundle) =>
        EntryGuard.Run(nameof(kxEconomyBundle_getID), _ => bundle == 0 ? 0 : KessumHandles.Get<EconomyBundle>(bundle).Utf8Id);

    [UnmanagedCallersOnly]
    public static int kxEconomyBundle_getBundleEntryCount(nint bundle) =>
        EntryGuard.Run(nameof(kxEconomyBundle_getBundleEntryCount), _ => bundle == 0 ? 0 : KessumHandles.Get<EconomyBundle>(bundle).Entries.Count);

    [UnmanagedCallersOnly]
    public static nint kxEconomyBundle_getBundleEntryByIndex(nint bundle, int index) =>
        EntryGuard.Run(nameof(kxEconomyBundle_getBundleEntryByIndex), _ =>
        {
            // The zero bundle becomes an empty list, so the range test below answers 0 for any
            // index. With two entries, indexes 0 and 1 give handles, while 2 and -1 give 0.
            IReadOnlyList<EconomyBundleEntry> entries = bundle == 0 ? [] : KessumHandles.Get<EconomyBundle>(bundle).Entries;
            return index >= 0 && index < entries.Count ? entries[index].Handle : 0;
        });

    [UnmanagedCallersOnly]
    public static nint kxEconomyBundleCurrencyEntry_getGivenCurrency(nint entry, nint amount) =>
        EntryGuard.Run(nameof(kxEconomyBundleCurrencyEntry_getGivenCurrency), _ =>
        {
            EconomyBundleEntry e = Entry(entry, KessumClassType.BundleCurrencyEntry);
            // Amount is written without the int cast used for item entries, so the two amount
            // pointers must not be treated alike.
            NativeArgs.Write(amount, e.Amount, "the currency amount");
            return e.Currency!.Handle;
        });

    [UnmanagedCallersOnly]
    public static nint kxEconomyBundleFeatureAccessEntry_getGivenFeatureAccess(nint entry) =>
        EntryGuard.Run(nameof(kxEconomyBundleFeatureAccessEntry_getGivenFeatureAccess), _ => Entry(entry, KessumClassType.BundleFeatureAccessEntry).Feature!.Handle);

    /// <summary>
    /// The duration is kept in the entry's Amount. Permanence is a separate flag, read by
    /// kxEconomyBundleFeatureAccessEntry_getGivenIsPermanent.
    /// </summary>
    [UnmanagedCallersOnly]
    public static long kxEconomyBundleFeatureAccessEntry_getGivenDuration(nint entry) =>
        EntryGuard.Run(nameof(kxEconomyBundleFeatureAccessEntry_getGivenDuration), _ => Entry(entry, KessumClassType.BundleFeatureAccessEntry).Amount);

    [UnmanagedCallersOnly]
    public static int kxEconomyBundleFeatureAccessEntry_getGivenIsPermanent(nint entry) =>
        EntryGuard.Run(nameof(kxEconomyBundleFeatureAccessEntry_getGivenIsPermanent), _ => Entry(entry, KessumClassType.BundleFeatureAccessEntry).Permanent ? 1 : 0);

    [UnmanagedCallersOnly]
    public static nint kxEconomyBundleVItemEntry_getGivenVItem(nint entry, nint amount, nint inventory) =>
        EntryGuard.Run(nameof(kxEconomyBundleVItemEntry_getGivenVItem), _ =>
        {
            EconomyBundleEntry e = Entry(entry, KessumClassType.BundleItemEntry);
            // Item amounts are int on the native side, hence the narrowing. Both out-values are
            // written before the item handle is returned.
            NativeArgs.WriteInt(amount, (int)e.Amount, "the item amount");
            NativeArgs.Write(inventory, e.Inventory!.Handle, "the target inventory");
            return e.Item!.Handle;
        });

    [UnmanagedCallersOnly]
    public static int kxEconomyBundleXPEntry_getGivenAmount(nint entry) =>
        EntryGuard.Run(nameof(kxEconomyBundleXPEntry_getGivenAmount), _ => (int)Entry(entry, KessumClassType.BundleXPEntry).Amount);

    /// <summary>
    /// The var pattern always matches and just names the looked-up entry, so one expression can
    /// test it, return it or describe it. Handle 42 of an XP entry, asked for as an item, gives
    /// "bundle entry 0x2A is a BundleXPEntry, not a BundleItemEntry".
    /// </summary>
    private static EconomyBundleEntry Entry(nint handle, KessumClassType kind) =>
        KessumHandles.Get<EconomyBundleEntry>(handle) is var entry && entry.ClassType == kind
            ? entry
            : throw new KessumMisuseException($"bundle entry 0x{handle:X} is a {entry.ClassType}, not a {kind}");
}
