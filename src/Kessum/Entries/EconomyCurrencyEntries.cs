/*
 * Serves currency facts, balances, balance moves and lookups to native callers. Values fixed by
 * the definition are read straight from the currency that the handle resolves to. Balances, escrow
 * and regeneration progress go through the Read helper, which runs the getter inside the economy's
 * own Read and supplies its current time. Awards, deductions and escrow moves are left to the
 * economy, and its answer is returned unchanged. Callers list currencies by count and index or by
 * id, then use the handle in the other calls.
 */
using System.Runtime.InteropServices;
using Kessum.Economy;

namespace Kessum.Entries;

/// <summary>
/// Currencies and the list of them. Handles and id texts are the economy's: callers borrow them for the
/// life of the run. A bool crosses as an int; amounts moved are the result of the four balance entries
/// (0 when the economy refuses the move).
/// </summary>
internal static class EconomyCurrencyEntries
{
    [UnmanagedCallersOnly]
    public static nint kxEconomyCurrency_getID(nint currency) =>
        EntryGuard.Run(nameof(kxEconomyCurrency_getID), library => library.Economy.Currency(currency).Utf8Id);

    /// <summary>
    /// The enum crosses as its number, so renumbering its members would change what native callers
    /// see.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int kxEconomyCurrency_getType(nint currency) =>
        EntryGuard.Run(nameof(kxEconomyCurrency_getType), library => (int)library.Economy.Currency(currency).Definition.Type);

    /// <summary>
    /// The time from Read is ignored here, but the balance is still taken inside the economy's Read
    /// like the other changing values.
    /// </summary>
    [UnmanagedCallersOnly]
    public static long kxEconomyCurrency_getBalance(nint currency) =>
        EntryGuard.Run(nameof(kxEconomyCurrency_getBalance), library => Read(library, currency, (c, _) => c.Balance));

    /// <summary>The balance with what is held in escrow, which the player will have once it settles.</summary>
    [UnmanagedCallersOnly]
    public static long kxEconomyCurrency_getDisplayBalance(nint currency) =>
        EntryGuard.Run(nameof(kxEconomyCurrency_getDisplayBalance), library => Read(library, currency, (c, _) => c.Balance + c.Escrow));

    /// <summary>
    /// Escrow alone. With a balance of 100 and 20 in escrow, this gives 20, getBalance gives 100
    /// and getDisplayBalance gives 120.
    /// </summary>
    [UnmanagedCallersOnly]
    public static long kxEconomyCurrency_getEscrowBalance(nint currency) =>
        EntryGuard.Run(nameof(kxEconomyCurrency_getEscrowBalance), library => Read(library, currency, (c, _) => c.Escrow));

    /// <summary>
    /// Read directly from the currency, unlike kxEconomyCurrency_getWillRegenerate, which is
    /// evaluated inside the economy's Read.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int kxEconomyCurrency_getRegenerates(nint currency) =>
        EntryGuard.Run(nameof(kxEconomyCurrency_getRegenerates), library => library.Economy.Currency(currency).Regenerates ? 1 : 0);

    /// <summary>
    /// A currency without a regeneration definition answers 0, as it does for the maximum and the
    /// amount. Check kxEconomyCurrency_getRegenerates to tell such a currency from a real figure.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int kxEconomyCurrency_getRegenerationTime(nint currency) =>
        EntryGuard.Run(nameof(kxEconomyCurrency_getRegenerationTime), library => library.Economy.Currency(currency).Definition.Regeneration?.Seconds ?? 0);

    [UnmanagedCallersOnly]
    public static int kxEconomyCurrency_getRegenerationMaximum(nint currency) =>
        EntryGuard.Run(nameof(kxEconomyCurrency_getRegenerationMaximum), library => library.Economy.Currency(currency).Definition.Regeneration?.Maximum ?? 0);

    /// <summary>
    /// Depends on the moment of the call: the time that Read supplies is what the currency counts
    /// from, so the answer should not be cached.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int kxEconomyCurrency_getNextRegenerateTime(nint currency) =>
        EntryGuard.Run(nameof(kxEconomyCurrency_getNextRegenerateTime), library => Read(library, currency, (c, now) => c.SecondsToNextStep(now)));

    [UnmanagedCallersOnly]
    public static int kxEconomyCurrency_getRegenerationAmount(nint currency) =>
        EntryGuard.Run(nameof(kxEconomyCurrency_getRegenerationAmount), library => library.Economy.Currency(currency).Definition.Regeneration?.Amount ?? 0);

    /// <summary>
    /// Read yields a bool here, and the conversion to 1 or 0 happens outside it.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int kxEconomyCurrency_getWillRegenerate(nint currency) =>
        EntryGuard.Run(nameof(kxEconomyCurrency_getWillRegenerate), library => Read(library, currency, (c, _) => c.WillRegenerate) ? 1 : 0);

    /// <summary>
    /// The multiplier comes from the definition. An award uses it only if its caller asks for that
    /// through applyMultiplier.
    /// </summary>
    [UnmanagedCallersOnly]
    public static float kxEconomyCurrency_getCurrentMultiplier(nint currency) =>
        EntryGuard.Run(nameof(kxEconomyCurrency_getCurrentMultiplier), library => library.Economy.Currency(currency).Definition.Multiplier);

    /// <summary>
    /// Any nonzero applyMultiplier counts as true, so 2 works like 1. Because the multiplier may
    /// apply or the move be refused, callers should rely on the returned amount rather than the one
    /// they passed.
    /// </summary>
    [UnmanagedCallersOnly]
    public static long kxEconomyCurrency_awardCurrency(nint currency, long amount, int applyMultiplier) =>
        EntryGuard.Run(nameof(kxEconomyCurrency_awardCurrency), library => library.Economy.Award(library.Economy.Currency(currency), amount, applyMultiplier != 0));

    /// <summary>
    /// Takes no multiplier. The amount goes to the economy unchecked here, so whether the player
    /// can pay is settled by Deduct, and 0 means nothing moved.
    /// </summary>
    [UnmanagedCallersOnly]
    public static long kxEconomyCurrency_deductCurrency(nint currency, long amount) =>
        EntryGuard.Run(nameof(kxEconomyCurrency_deductCurrency), library => library.Economy.Deduct(library.Economy.Currency(currency), amount));

    /// <summary>
    /// Moves go directly to the economy and not through the Read helper, which is meant for
    /// getters.
    /// </summary>
    [UnmanagedCallersOnly]
    public static long kxEconomyCurrency_addCurrencyEscrow(nint currency, long amount) =>
        EntryGuard.Run(nameof(kxEconomyCurrency_addCurrencyEscrow), library => library.Economy.AddEscrow(library.Economy.Currency(currency), amount));

    [UnmanagedCallersOnly]
    public static long kxEconomyCurrency_removeCurrencyEscrow(nint currency, long amount) =>
        EntryGuard.Run(nameof(kxEconomyCurrency_removeCurrencyEscrow), library => library.Economy.RemoveEscrow(library.Economy.Currency(currency), amount));

    /// <summary>
    /// The price is worked out by the currency from the given number of seconds, with no range
    /// check at this level.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int kxEconomyCurrency_getRushPrice(nint currency, int seconds) =>
        EntryGuard.Run(nameof(kxEconomyCurrency_getRushPrice), library => library.Economy.Currency(currency).RushPrice(seconds));

    /// <summary>
    /// Counts the same list that kxEconomyCurrency_getCurrencyExchange indexes, so indexes from 0
    /// to this count minus one are valid there.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int kxEconomyCurrency_getCurrencyExchangeCount(nint currency) =>
        EntryGuard.Run(nameof(kxEconomyCurrency_getCurrencyExchangeCount), library => library.Economy.Currency(currency).ExchangesGiving.Count);

    /// <summary>The index-th exchange that gives the currency, in catalogue order; 0 past the end.</summary>
    [UnmanagedCallersOnly]
    public static nint kxEconomyCurrency_getCurrencyExchange(nint currency, int index) =>
        EntryGuard.Run(nameof(kxEconomyCurrency_getCurrencyExchange), library =>
        {
            List<EconomyExchange> giving = library.Economy.Currency(currency).ExchangesGiving;
            // Both bounds are tested because a native index may be negative: with three exchanges,
            // -1 and 3 both give 0.
            return index >= 0 && index < giving.Count ? giving[index].Handle : 0;
        });

    [UnmanagedCallersOnly]
    public static int kxEconomyCurrency_getCurrencyCount() =>
        EntryGuard.Run(nameof(kxEconomyCurrency_getCurrencyCount), library => library.Economy.Currencies.Count);

    /// <summary>
    /// Out-of-range indexes give 0 instead of failing, so a caller can also loop until it sees 0.
    /// </summary>
    [UnmanagedCallersOnly]
    public static nint kxEconomyCurrency_getCurrencyByIndex(int index) =>
        EntryGuard.Run(nameof(kxEconomyCurrency_getCurrencyByIndex), library =>
        {
            IReadOnlyList<EconomyCurrency> all = library.Economy.Currencies;
            return index >= 0 && index < all.Count ? all[index].Handle : 0;
        });

    /// <summary>The currency with that id, or 0 when the economy has none.</summary>
    [UnmanagedCallersOnly]
    public static nint kxEconomyCurrency_getCurrencyByID(nint id) =>
        EntryGuard.Run(nameof(kxEconomyCurrency_getCurrencyByID), library => library.Economy.Find(NativeArgs.RequireText(id, "the currency id"))?.Handle ?? 0);

    /// <summary>
    /// Resolves the handle before entering the economy's Read, so a handle that cannot be resolved
    /// fails before the read starts. The getter then receives the currency together with the
    /// economy's time, and its result is passed straight back.
    /// </summary>
    private static T Read<T>(KessumLibrary library, nint currency, Func<EconomyCurrency, double, T> read)
    {
        EconomyEngine economy = library.Economy;
        EconomyCurrency c = economy.Currency(currency);
        return economy.Read(now => read(c, now));
    }
}
