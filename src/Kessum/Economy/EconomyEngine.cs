using Kessum.Economy.Catalogue;
using Kessum.Economy.State;
using Kessum.Events;
using Kessum.Objects;

namespace Kessum.Economy;

/// <summary>
/// The local economy: currencies and exchanges from the catalogue, the player's balances and timers from
/// the state file. Every change is saved at once and reported by event 25 (26 first for a regeneration
/// step); events are raised after the lock is let go. Regeneration runs on the library's clock, before
/// every read or change and at each core tick.
/// </summary>
internal sealed class EconomyEngine
{
    private readonly object gate = new();
    private readonly KessumLibrary library;
    private readonly EconomyStateFile? stateFile;
    private readonly List<EconomyCurrency> currencies = new();
    private readonly List<EconomyExchange> exchanges = new();

    // Saved currencies that the catalogue no longer has: written back untouched, never dropped.
    private readonly List<CurrencyState> unknownCurrencies = new();

    private EconomyEngine(KessumLibrary library, EconomyCatalogue catalogue, EconomyStateFile? stateFile, KeyValueTable keyValues)
    {
        this.library = library;
        this.stateFile = stateFile;
        KeyValues = keyValues;
        foreach (CurrencyDefinition d in catalogue.Currencies)
        {
            var currency = new EconomyCurrency(d, currencies.Count);
            KessumHandles.Register(currency);
            currencies.Add(currency);
        }

        foreach (ExchangeDefinition d in catalogue.Exchanges)
        {
            var exchange = new EconomyExchange(d, Find(d.Given.Currency)!, Find(d.Taken.Currency)!);
            KessumHandles.Register(exchange);
            exchanges.Add(exchange);
            exchange.Given.ExchangesGiving.Add(exchange);
        }
    }

    public IReadOnlyList<EconomyCurrency> Currencies => currencies;

    public KeyValueTable KeyValues { get; }

    /// <summary>
    /// Loads the catalogue and the saved state and catches up on regeneration. A catalogue that cannot be
    /// used gives an empty economy that saves nothing, so the player's saved state is left as it is.
    /// </summary>
    public static EconomyEngine Open(KessumLibrary library, string cataloguePath)
    {
        string persistent = library.PersistentDataPath;
        EconomyCatalogue catalogue;
        EconomyStateFile? stateFile = null;
        try
        {
            catalogue = CatalogueLoader.Load(cataloguePath);
            stateFile = new EconomyStateFile(persistent, library.Report);
        }
        catch (CatalogueException e)
        {
            library.Report(KessumLogLevel.Error, $"the economy catalogue cannot be used, so the economy is empty and saves nothing this run: {e.Message}");
            catalogue = new EconomyCatalogue();
        }

        var engine = new EconomyEngine(library, catalogue, stateFile, KeyValueTable.Build(catalogue.KeyValues, persistent, library.Report));
        engine.Restore(stateFile?.Read());
        return engine;
    }

    /// <summary>A currency of this economy by its handle; a handle of another run's economy is refused.</summary>
    public EconomyCurrency Currency(nint handle)
    {
        EconomyCurrency currency = KessumHandles.Get<EconomyCurrency>(handle);
        return currency.Index < currencies.Count && ReferenceEquals(currencies[currency.Index], currency)
            ? currency
            : throw new KessumMisuseException($"currency 0x{handle:X} belongs to an economy that is no longer running");
    }

    public EconomyExchange Exchange(nint handle)
    {
        EconomyExchange exchange = KessumHandles.Get<EconomyExchange>(handle);
        return exchanges.Contains(exchange) ? exchange : throw new KessumMisuseException($"exchange 0x{handle:X} belongs to an economy that is no longer running");
    }

    public EconomyCurrency? Find(string id) => currencies.Find(c => string.Equals(c.Id, id, StringComparison.Ordinal));

    /// <summary>A read of live state, after any regeneration due.</summary>
    public T Read<T>(Func<double, T> read) => Change((now, _) => read(now));

    public long Award(EconomyCurrency currency, long amount, bool applyMultiplier) =>
        Change((now, changes) =>
        {
            RefuseNegative(amount, "award");
            long award = applyMultiplier ? (long)Math.Floor(amount * (double)currency.Definition.Multiplier) : amount;
            if (award > long.MaxValue - currency.Balance)
            {
                throw new KessumMisuseException($"an award of {award} {currency.Id} would overflow the balance {currency.Balance}");
            }

            Move(currency, award, now, changes);
            return award;
        });

    /// <summary>Takes the amount, or nothing when the balance is short: a balance never goes below zero.</summary>
    public long Deduct(EconomyCurrency currency, long amount) =>
        Change((now, changes) =>
        {
            RefuseNegative(amount, "deduction");
            if (amount > currency.Balance)
            {
                return 0;
            }

            Move(currency, -amount, now, changes);
            return amount;
        });

    public long AddEscrow(EconomyCurrency currency, long amount) =>
        Change((_, changes) =>
        {
            RefuseNegative(amount, "escrow");
            if (amount > long.MaxValue - currency.Escrow)
            {
                throw new KessumMisuseException($"escrow of {amount} {currency.Id} would overflow");
            }

            currency.Escrow += amount;
            return amount;
        }, moved => moved > 0);

    /// <summary>Takes the amount out of escrow, or nothing when escrow holds less.</summary>
    public long RemoveEscrow(EconomyCurrency currency, long amount) =>
        Change((_, changes) =>
        {
            RefuseNegative(amount, "escrow removal");
            if (amount > currency.Escrow)
            {
                return 0;
            }

            currency.Escrow -= amount;
            return amount;
        }, moved => moved > 0);

    public bool CanBuy(EconomyExchange exchange) => Read(_ => exchange.CanBuy);

    /// <summary>Both sides or neither: false leaves every balance as it was.</summary>
    public bool Buy(EconomyExchange exchange) =>
        Change((now, changes) =>
        {
            if (!exchange.CanBuy)
            {
                return false;
            }

            Move(exchange.Taken, -exchange.Definition.Taken.Amount, now, changes);
            Move(exchange.Given, exchange.Definition.Given.Amount, now, changes);
            return true;
        });

    /// <summary>The core tick: regeneration steps come due even while nobody reads a balance.</summary>
    public void Tick() => Read(_ => 0);

    /// <summary>Writes the state as it is now (at tear-down, so the saved time is current).</summary>
    public void Save()
    {
        lock (gate)
        {
            SaveLocked(library.Clock.Now);
        }
    }

    private static void RefuseNegative(long amount, string what)
    {
        if (amount < 0)
        {
            throw new KessumMisuseException($"a {what} of a negative amount ({amount}) is refused");
        }
    }

    private static void Move(EconomyCurrency currency, long delta, double now, List<BalanceChange> changes)
    {
        if (delta == 0)
        {
            return;
        }

        long old = currency.Balance;
        currency.Balance += delta;
        currency.SettleTimer(now);
        changes.Add(new BalanceChange(currency, old, currency.Balance, Regenerated: false));
    }

    private T Change<T>(Func<double, List<BalanceChange>, T> body, Func<T, bool>? alsoSaveWhen = null)
    {
        var changes = new List<BalanceChange>();
        T result = default!;
        KessumMisuseException? refused = null;
        lock (gate)
        {
            double now = library.Clock.Now;
            foreach (EconomyCurrency currency in currencies)
            {
                currency.Regenerate(now, changes);
            }

            try
            {
                result = body(now, changes);
            }
            catch (KessumMisuseException e)
            {
                // Regeneration taken before a refused call still stands: it is saved and reported.
                refused = e;
            }

            if (changes.Count > 0 || (refused is null && alsoSaveWhen?.Invoke(result) == true))
            {
                SaveLocked(now);
            }
        }

        RaiseAll(changes);
        return refused is null ? result : throw refused;
    }

    private void Restore(EconomyState? state)
    {
        var changes = new List<BalanceChange>();
        lock (gate)
        {
            double now = library.Clock.Now;
            foreach (CurrencyState saved in state?.Currencies ?? [])
            {
                if (Find(saved.Id) is { } currency)
                {
                    currency.Restore(saved);
                }
                else
                {
                    unknownCurrencies.Add(saved);
                }
            }

            foreach (EconomyCurrency currency in currencies)
            {
                currency.Regenerate(now, changes);
            }

            if (changes.Count > 0)
            {
                SaveLocked(now);
            }
        }

        RaiseAll(changes);
    }

    private void SaveLocked(double now)
    {
        if (stateFile is null)
        {
            return;
        }

        try
        {
            stateFile.Write(new EconomyState { SavedAt = now, Currencies = [.. currencies.Select(c => c.Snapshot()), .. unknownCurrencies] });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            library.Report(KessumLogLevel.Error, $"the economy state could not be saved to {stateFile.Path}: {e.Message}");
        }
    }

    private void RaiseAll(List<BalanceChange> changes)
    {
        foreach (BalanceChange change in changes)
        {
            if (change.Regenerated)
            {
                library.Raise(26, [KessumValue.Pointer(change.Currency.Handle), KessumValue.Long(change.NewBalance)]);
            }

            library.Raise(25, [KessumValue.Pointer(change.Currency.Handle), KessumValue.Long(change.OldBalance), KessumValue.Long(change.NewBalance)]);
        }
    }
}
