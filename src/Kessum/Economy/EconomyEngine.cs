using Kessum.Economy.Catalogue;
using Kessum.Economy.State;
using Kessum.Objects;

namespace Kessum.Economy;

/// <summary>
/// The local economy: currencies, exchanges, item definitions and inventories from the catalogue, the
/// player's balances, timers and owned items from the state file. Every change is saved at once and
/// reported by its events (25 for a balance, 26 first for a regeneration step, 27 to 33 for items and
/// inventories, 34 to 38 for store purchases), raised after the lock is let go. Regeneration, deliveries and the expiry of timed items
/// run on the library's clock, before every read or change and at each core tick.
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

        Items = new EconomyItems(catalogue, Find, () => Xp!.LevelNumber);
        Store = new EconomyStore(catalogue, Find, Items, library.Report);
        Xp = new EconomyXp(catalogue, Find, Items.Find);
        Rewards = new EconomyRewards(catalogue, Find, Items.Find);
        FlashSales = new EconomyFlashSales(catalogue, Items);
    }

    public IReadOnlyList<EconomyCurrency> Currencies => currencies;

    public KeyValueTable KeyValues { get; }

    /// <summary>Definitions, inventories and owned items; touch them only inside <see cref="Read{T}"/> or <see cref="Change{T}"/>.</summary>
    public EconomyItems Items { get; }

    /// <summary>The simulated store and the features it unlocks; touch it only inside <see cref="Read{T}"/> or <see cref="Change{T}"/>.</summary>
    public EconomyStore Store { get; }

    /// <summary>The experience track; touch it only inside <see cref="Read{T}"/> or <see cref="Change{T}"/>.</summary>
    public EconomyXp Xp { get; }

    public EconomyRewards Rewards { get; }

    /// <summary>The flash sales; touch them only inside <see cref="Read{T}"/> or <see cref="Change{T}"/>.</summary>
    public EconomyFlashSales FlashSales { get; }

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

    /// <summary>
    /// Pays the price (or <paramref name="cost"/> in the price's currency) and grants one item; null, with
    /// nothing changed, when <see cref="EconomyItems.CanBuy"/> says no.
    /// </summary>
    public EconomyOwnedItem? BuyItem(nint infoHandle, nint inventoryHandle, long? cost, bool overwrite, bool autoEquip) =>
        Change((now, changes) =>
        {
            EconomyItemInfo info = Items.Info(infoHandle);
            EconomyInventory inventory = Items.Inventory(inventoryHandle);
            if (cost < 0)
            {
                throw new KessumMisuseException($"a variable price of {cost} for {info.Id} is negative");
            }

            if (!Items.CanBuy(info, inventory, cost))
            {
                return null;
            }

            Move(info.PriceCurrency!, -(cost ?? info.Definition.Price!.Amount), now, changes);
            return Items.Grant(info, inventory, overwrite, autoEquip, now, changes);
        });

    /// <summary>Grants one item for nothing; the level gate holds unless overridden, single ownership always.</summary>
    public EconomyOwnedItem? GiftItem(nint infoHandle, nint inventoryHandle, bool overwrite, bool autoEquip, bool overrideDependency) =>
        Change((now, changes) =>
        {
            EconomyItemInfo info = Items.Info(infoHandle);
            EconomyInventory inventory = Items.Inventory(inventoryHandle);
            return Items.MayReceive(info, inventory, overrideDependency) ? Items.Grant(info, inventory, overwrite, autoEquip, now, changes) : null;
        });

    /// <summary>The price of delivering a waiting item now, in its rush currency; null when it cannot be rushed.</summary>
    public static int? RushPrice(EconomyOwnedItem item, double now) =>
        !item.IsDelivered && item.Info.RushCurrency is { } currency ? currency.RushPrice(item.SecondsToDelivery(now)) : null;

    /// <summary>Pays the rush price and delivers at once; false, with nothing changed, when it cannot be paid.</summary>
    public bool RushBuy(nint itemHandle) =>
        Change((now, changes) =>
        {
            if (Items.Owned(itemHandle) is not { } owned || RushPrice(owned, now) is not int price || owned.Info.RushCurrency!.Balance < price)
            {
                return false;
            }

            Move(owned.Info.RushCurrency, -price, now, changes);
            Items.Deliver(owned, now, changes);
            return true;
        });

    /// <summary>Pays the offer price and grants the item; null, with nothing changed, when the sale cannot be offered into that inventory or afforded.</summary>
    public EconomyOwnedItem? BuyFlashSale(nint saleHandle, nint inventoryHandle, bool overwrite, bool autoEquip, bool overrideDependency) =>
        Change((now, changes) =>
        {
            EconomyFlashSale sale = FlashSales.Sale(saleHandle);
            EconomyInventory inventory = Items.Inventory(inventoryHandle);
            if (!sale.CanAfford || !Items.MayReceive(sale.Item, inventory, overrideDependency))
            {
                return null;
            }

            Move(sale.Item.PriceCurrency!, -sale.Definition.OfferPrice, now, changes);
            return Items.Grant(sale.Item, inventory, overwrite, autoEquip, now, changes);
        });

    /// <summary>Grants a reward: its currency amount, or one of its item into the root inventory (level gate lifted); false when that cannot be received.</summary>
    public bool AwardReward(nint handle) =>
        Change((now, changes) =>
        {
            EconomyReward reward = Rewards.Reward(handle);
            if (reward.Currency is { } currency)
            {
                return Give(currency, reward.Definition.Currency!.Amount, now, changes);
            }

            return Gift(reward.Item!, Items.Root, 1, now, changes);
        });

    /// <summary>The XP multiplier: the product of the XP multipliers of the delivered items equipped in the root inventory.</summary>
    public float XpMultiplier() =>
        Read(_ => (Items.Root?.Slots ?? []).Select(s => s.Current).Where(i => i is { IsDelivered: true })
            .Aggregate(1f, (m, i) => m * i!.Info.Definition.XpMultiplier));

    public int AwardXp(int amount, bool applyMultiplier)
    {
        float multiplier = applyMultiplier ? XpMultiplier() : 1f;
        return Change((now, changes) => Xp.Award(amount, multiplier, changes, bonus => GrantBonus(bonus, now, changes)), added => added > 0);
    }

    /// <summary>
    /// A new bundle of the given entries, owned by the caller (one reference). The entries' references are
    /// resolved now, so a bundle naming what the catalogue lacks is refused.
    /// </summary>
    public EconomyBundle MakeBundle(string id, IEnumerable<Testing.BundleGift> gifts) =>
        Read(_ =>
        {
            var entries = gifts.Select(g => g.Entry(this)).ToList();
            foreach (EconomyBundleEntry entry in entries)
            {
                KessumHandles.Register(entry);
            }

            var bundle = new EconomyBundle(id, entries);
            KessumHandles.Register(bundle);
            return bundle;
        });

    /// <summary>Starts a store purchase; a started one is saved at once, so it ends even if this process does not live to its outcome.</summary>
    public bool StartPurchase(nint handle) => Change((_, _) => Store.Buy(Store.Purchase(handle)), started => started);

    /// <summary>Gives everything the bundle holds, once: a second credit does nothing and answers false.</summary>
    public bool CreditBundle(EconomyBundle bundle) =>
        Change((now, changes) =>
        {
            if (bundle.Credited)
            {
                return false;
            }

            bundle.Credited = true;
            foreach (EconomyBundleEntry entry in bundle.Entries)
            {
                switch (entry.ClassType)
                {
                    case KessumClassType.BundleCurrencyEntry:
                        Give(entry.Currency!, entry.Amount, now, changes);
                        break;
                    case KessumClassType.BundleFeatureAccessEntry:
                        entry.Feature!.Grant(entry.Permanent, entry.Amount, now);
                        break;
                    case KessumClassType.BundleItemEntry:
                        Gift(entry.Item!, entry.Inventory, (int)entry.Amount, now, changes);
                        break;
                    case KessumClassType.BundleXPEntry:
                        Xp.Award((int)entry.Amount, 1f, changes, bonus => GrantBonus(bonus, now, changes));
                        break;
                }
            }

            return true;
        }, credited => credited);

    /// <summary>The core tick: regeneration steps come due even while nobody reads a balance, and store purchases end.</summary>
    public void Tick() =>
        Change((now, changes) =>
        {
            Store.Tick(now, changes);
            return 0;
        });

    /// <summary>Writes the state as it is now (at tear-down, so the saved time is current).</summary>
    public void Save()
    {
        lock (gate)
        {
            SaveLocked(library.Clock.Now);
        }
    }

    private void GrantBonus(EconomyLevelBonus bonus, double now, EconomyChanges changes)
    {
        if (bonus.Currency is { } currency)
        {
            Give(currency, bonus.Definition.Currency!.Amount, now, changes);
        }
        else
        {
            Gift(bonus.Item!, Items.Root, 1, now, changes);
        }
    }

    /// <summary>Adds to a balance as far as it does not overflow; false when nothing could be added.</summary>
    private static bool Give(EconomyCurrency currency, long amount, double now, EconomyChanges changes)
    {
        long given = Math.Min(amount, long.MaxValue - currency.Balance);
        Move(currency, given, now, changes);
        return given == amount;
    }

    /// <summary>Gives up to <paramref name="count"/> of an item for nothing, equipped into an empty slot; false when not one could be received.</summary>
    private bool Gift(EconomyItemInfo info, EconomyInventory? inventory, int count, double now, EconomyChanges changes)
    {
        int given = 0;
        while (inventory is not null && given < count && Items.MayReceive(info, inventory, overrideLevel: true))
        {
            Items.Grant(info, inventory, overwrite: false, autoEquip: true, now, changes);
            given++;
        }

        return given > 0;
    }

    private static void RefuseNegative(long amount, string what)
    {
        if (amount < 0)
        {
            throw new KessumMisuseException($"a {what} of a negative amount ({amount}) is refused");
        }
    }

    /// <summary>
    /// A change of state under the lock, after the clock's work is done (regeneration, deliveries,
    /// expiry); saved when anything changed, its events raised once the lock is let go.
    /// </summary>
    public T Change<T>(Func<double, EconomyChanges, T> body, Func<T, bool>? alsoSaveWhen = null)
    {
        var changes = new EconomyChanges();
        T result = default!;
        KessumMisuseException? refused = null;
        lock (gate)
        {
            double now = library.Clock.Now;
            foreach (EconomyCurrency currency in currencies)
            {
                currency.Regenerate(now, changes);
            }

            Items.Settle(now, changes);

            try
            {
                result = body(now, changes);
            }
            catch (KessumMisuseException e)
            {
                // Regeneration taken before a refused call still stands: it is saved and reported.
                refused = e;
            }

            if (changes.Any || (refused is null && alsoSaveWhen?.Invoke(result) == true))
            {
                SaveLocked(now);
            }
        }

        changes.RaiseAll(library);
        return refused is null ? result : throw refused;
    }

    /// <summary>Moves a balance by a signed amount; the caller has checked that it stays within range.</summary>
    internal static void Move(EconomyCurrency currency, long delta, double now, EconomyChanges changes)
    {
        if (delta == 0)
        {
            return;
        }

        long old = currency.Balance;
        currency.Balance += delta;
        currency.SettleTimer(now);
        changes.Balance(currency, old, currency.Balance, regenerated: false);
    }

    private void Restore(EconomyState? state)
    {
        var changes = new EconomyChanges();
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

            Items.Restore(state?.Items ?? [], library.Report);
            Store.Restore(state);
            Xp.Restore(state?.Xp ?? 0);
            foreach (EconomyCurrency currency in currencies)
            {
                currency.Regenerate(now, changes);
            }

            Items.Settle(now, changes);
            if (changes.Any)
            {
                SaveLocked(now);
            }
        }

        changes.RaiseAll(library);
    }

    private void SaveLocked(double now)
    {
        if (stateFile is null)
        {
            return;
        }

        try
        {
            stateFile.Write(new EconomyState
            {
                SavedAt = now,
                Currencies = [.. currencies.Select(c => c.Snapshot()), .. unknownCurrencies],
                Items = [.. Items.Snapshot()],
                Purchases = Store.LedgerSnapshot(),
                Features = Store.FeatureSnapshot(),
                StartedPurchases = Store.StartedSnapshot(),
                Xp = Xp.Xp,
            });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            library.Report(KessumLogLevel.Error, $"the economy state could not be saved to {stateFile.Path}: {e.Message}");
        }
    }
}
