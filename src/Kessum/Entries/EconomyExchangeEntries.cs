/*
 * Reads and carries out currency exchanges for native callers. Each function resolves the exchange
 * handle through the economy, then reads the exchange or asks the economy to check or perform it.
 * The handles come from kxEconomyCurrency_getCurrencyExchange, which lists exchanges under the
 * currency they give.
 */
using System.Runtime.InteropServices;

namespace Kessum.Entries;

/// <summary>Currency exchanges. Handles and id texts are the economy's, borrowed by callers for the run.</summary>
internal static class EconomyExchangeEntries
{
    [UnmanagedCallersOnly]
    public static nint kxEconomyCurrencyExchange_getID(nint exchange) =>
        EntryGuard.Run(nameof(kxEconomyCurrencyExchange_getID), library => library.Economy.Exchange(exchange).Utf8Id);

    /// <summary>
    /// Asks without buying. The answer holds for this moment, so the result of
    /// kxEconomyCurrencyExchange_buy still has to be checked.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int kxEconomyCurrencyExchange_canBuy(nint exchange) =>
        EntryGuard.Run(nameof(kxEconomyCurrencyExchange_canBuy), library => library.Economy.CanBuy(library.Economy.Exchange(exchange)) ? 1 : 0);

    /// <summary>Pays the taken amount and receives the given one, or does nothing and answers 0.</summary>
    [UnmanagedCallersOnly]
    public static int kxEconomyCurrencyExchange_buy(nint exchange) =>
        EntryGuard.Run(nameof(kxEconomyCurrencyExchange_buy), library => library.Economy.Buy(library.Economy.Exchange(exchange)) ? 1 : 0);

    /// <summary>
    /// The amount comes from the definition and is therefore the catalogue figure.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int kxEconomyCurrencyExchange_getGivenCurrencyAmount(nint exchange) =>
        EntryGuard.Run(nameof(kxEconomyCurrencyExchange_getGivenCurrencyAmount), library => library.Economy.Exchange(exchange).Definition.Given.Amount);

    /// <summary>
    /// The handle belongs to a currency, so it can be passed to the kxEconomyCurrency functions,
    /// for example to compare its balance with the taken amount.
    /// </summary>
    [UnmanagedCallersOnly]
    public static nint kxEconomyCurrencyExchange_getTakenCurrency(nint exchange) =>
        EntryGuard.Run(nameof(kxEconomyCurrencyExchange_getTakenCurrency), library => library.Economy.Exchange(exchange).Taken.Handle);

    [UnmanagedCallersOnly]
    public static int kxEconomyCurrencyExchange_getTakenCurrencyAmount(nint exchange) =>
        EntryGuard.Run(nameof(kxEconomyCurrencyExchange_getTakenCurrencyAmount), library => library.Economy.Exchange(exchange).Definition.Taken.Amount);
}
