using Kessum.Economy.Catalogue;
using Kessum.Economy.State;
using Kessum.Events;
using Kessum.Objects;

namespace Kessum.Economy;

/// <summary>
/// The simulated platform store. A purchase that starts is only queued; its outcome comes from the core
/// tick at least one frame later. A success delivers first, then records the purchase in the ledger,
/// then reports: the typed success (36, 37 or 38) and after it the general one (34), so that whoever closes
/// the processing popup on 34 sees balances and slots already redrawn. A failure reports 35 with its code.
/// Started purchases are saved with the state and queued again at the next start, so each ends exactly
/// once even when the process does not live to its outcome. Callers hold the economy's lock.
/// </summary>
internal sealed class EconomyStore
{
    // Ticks a started purchase waits: the tick of the frame it started in may still be to come.
    private const int TicksToOutcome = 2;

    private readonly List<EconomyStorePurchase> purchases = new();
    private readonly List<EconomyFeature> features = new();
    private readonly List<(EconomyStorePurchase Purchase, long StartedAt)> pending = new();
    private readonly List<long> restores = new();
    private readonly List<string> ledger = new();

    // Saved access to features that the catalogue no longer has: written back untouched.
    private readonly List<FeatureState> unknownFeatures = new();

    // Saved started purchases that the catalogue no longer sells: written back, to end once it does again.
    private readonly List<string> unknownStarted = new();
    private readonly EconomyItems items;
    private readonly Action<KessumLogLevel, string> report;
    private long ticks;

    public EconomyStore(EconomyCatalogue catalogue, Func<string, EconomyCurrency?> currency, EconomyItems items, Action<KessumLogLevel, string> report)
    {
        this.items = items;
        this.report = report;
        foreach (FeatureDefinition d in catalogue.Features)
        {
            var feature = new EconomyFeature(d);
            KessumHandles.Register(feature);
            features.Add(feature);
        }

        foreach (StorePurchaseDefinition d in catalogue.StorePurchases)
        {
            EconomyFeature? feature = d.Kind == StorePurchaseKind.Feature ? FindFeature(d.Feature!) : null;
            var purchase = new EconomyStorePurchase(
                d,
                d.Kind == StorePurchaseKind.Currency ? currency(d.Currency!.Currency) : null,
                d.Kind == StorePurchaseKind.Item ? items.Find(d.Item!) : null,
                feature);
            KessumHandles.Register(purchase);
            purchases.Add(purchase);
            feature?.Purchases.Add(purchase);
        }
    }

    public StoreSettings Settings { get; } = new();

    public IReadOnlyList<EconomyFeature> Features => features;

    public bool HasCompletedAnyPurchase => ledger.Count > 0;

    public EconomyFeature? FindFeature(string id) => features.Find(f => f.Id == id);

    public EconomyStorePurchase Purchase(nint handle)
    {
        EconomyStorePurchase purchase = KessumHandles.Get<EconomyStorePurchase>(handle);
        return purchases.Contains(purchase) ? purchase : throw new KessumMisuseException($"store purchase 0x{handle:X} belongs to an economy that is no longer running");
    }

    public EconomyFeature Feature(nint handle)
    {
        EconomyFeature feature = KessumHandles.Get<EconomyFeature>(handle);
        return features.Contains(feature) ? feature : throw new KessumMisuseException($"feature 0x{handle:X} belongs to an economy that is no longer running");
    }

    public IReadOnlyList<EconomyStorePurchase> Selling(EconomyCurrency currency) => purchases.FindAll(p => p.Currency == currency);

    public IReadOnlyList<EconomyStorePurchase> Selling(EconomyItemInfo item) => purchases.FindAll(p => p.Item == item);

    /// <summary>Whether a purchase can start now: the store is in reach and what it gives can be delivered.</summary>
    public bool CanBuy(EconomyStorePurchase purchase) => Settings.Reachable && CanDeliver(purchase);

    /// <summary>Queues the purchase; false, with nothing queued, when it cannot be bought now.</summary>
    public bool Buy(EconomyStorePurchase purchase)
    {
        if (!CanBuy(purchase))
        {
            return false;
        }

        pending.Add((purchase, ticks));
        return true;
    }

    /// <summary>Queues a restore of the ledger's non-consumables; false when the store is out of reach.</summary>
    public bool RestoreAll()
    {
        if (!Settings.Reachable)
        {
            return false;
        }

        restores.Add(ticks);
        return true;
    }

    /// <summary>The store's price text, or an error code when prices have not arrived.</summary>
    public (string? Text, int Error) Price(EconomyStorePurchase purchase) =>
        Settings.PricesLoaded ? (purchase.Definition.Price, StoreErrorCodes.None) : (null, StoreErrorCodes.PricesNotLoaded);

    public (double Value, int Error) PriceValue(EconomyStorePurchase purchase) =>
        Settings.PricesLoaded ? (purchase.Definition.PriceValue, StoreErrorCodes.None) : (0, StoreErrorCodes.PricesNotLoaded);

    public (string? Text, int Error) PriceCurrencyName() =>
        Settings.PricesLoaded ? ("USD", StoreErrorCodes.None) : (null, StoreErrorCodes.PricesNotLoaded);

    public (string? Text, int Error) Format(double price) =>
        Settings.PricesLoaded ? (price.ToString("$0.00", System.Globalization.CultureInfo.InvariantCulture), StoreErrorCodes.None) : (null, StoreErrorCodes.PricesNotLoaded);

    /// <summary>The core tick: ends the purchases and restores that have waited long enough, oldest first.</summary>
    public void Tick(double now, EconomyChanges changes)
    {
        ticks++;

        // Each leaves the queue only as it ends, so whatever befalls one costs the others nothing.
        foreach ((EconomyStorePurchase Purchase, long StartedAt) due in pending.FindAll(p => ticks - p.StartedAt >= TicksToOutcome))
        {
            pending.Remove(due);
            End(due.Purchase, now, changes);
        }

        int restoring = restores.RemoveAll(started => ticks - started >= TicksToOutcome);
        if (restoring > 0 && Settings.Reachable)
        {
            foreach (EconomyStorePurchase purchase in ledger.Distinct().Select(id => purchases.Find(p => p.Id == id)).OfType<EconomyStorePurchase>())
            {
                if (purchase.IsNonConsumable && CanDeliver(purchase))
                {
                    ReportSuccess(purchase, Deliver(purchase, now, changes), changes);
                }
            }
        }
    }

    public void Restore(EconomyState? state)
    {
        ledger.AddRange(state?.Purchases ?? []);
        foreach (string id in state?.StartedPurchases ?? [])
        {
            if (purchases.Find(p => p.Id == id) is { } purchase)
            {
                pending.Add((purchase, ticks));
            }
            else
            {
                report(KessumLogLevel.Warning, $"the started store purchase '{id}' is kept but cannot end: the catalogue no longer sells it");
                unknownStarted.Add(id);
            }
        }

        foreach (FeatureState saved in state?.Features ?? [])
        {
            if (FindFeature(saved.Id) is { } feature)
            {
                feature.Restore(saved);
            }
            else
            {
                report(KessumLogLevel.Warning, $"the saved access to feature '{saved.Id}' is kept but unused: the catalogue has no such feature");
                unknownFeatures.Add(saved);
            }
        }
    }

    public string[] LedgerSnapshot() => [.. ledger];

    public FeatureState[] FeatureSnapshot() => [.. features.Select(f => f.Snapshot()), .. unknownFeatures];

    public string[] StartedSnapshot() => [.. pending.Select(p => p.Purchase.Id), .. unknownStarted];

    /// <summary>Gives the purchase its one outcome: delivered and reported as a success, or reported as a failure with its code.</summary>
    private void End(EconomyStorePurchase purchase, double now, EconomyChanges changes)
    {
        int error;
        try
        {
            error = Refusal(purchase);
            if (error == StoreErrorCodes.None)
            {
                KessumValue given = Deliver(purchase, now, changes);
                ledger.Add(purchase.Id);
                ReportSuccess(purchase, given, changes);
                return;
            }
        }
        catch (Exception e)
        {
            // Whatever the fault, the purchase still gets its one outcome and the tick goes on.
            report(KessumLogLevel.Error, $"store purchase {purchase.Id} could not be delivered, so it ends in failure: {e.Message}");
            error = StoreErrorCodes.Failed;
        }

        changes.Raise(EconomyChanges.PurchaseFailure, KessumValue.Pointer(purchase.Handle), KessumValue.Int(error));
    }

    /// <summary>Why the store turns the purchase down now, or <see cref="StoreErrorCodes.None"/> when it goes through.</summary>
    private int Refusal(EconomyStorePurchase purchase) => Settings.Outcome switch
    {
        StoreOutcome.Cancel => StoreErrorCodes.Cancelled,
        StoreOutcome.Unavailable => StoreErrorCodes.Unavailable,
        StoreOutcome.Fail => StoreErrorCodes.Failed,
        _ when !Settings.Reachable => StoreErrorCodes.Unreachable,
        _ when !CanDeliver(purchase) => StoreErrorCodes.Unavailable,
        _ => StoreErrorCodes.None,
    };

    private bool CanDeliver(EconomyStorePurchase purchase) => purchase.Definition.Kind switch
    {
        StorePurchaseKind.Currency => purchase.Currency!.Balance <= long.MaxValue - purchase.Definition.Currency!.Amount,
        StorePurchaseKind.Item => items.Root is { } root && items.MayReceive(purchase.Item!, root, overrideLevel: true),
        _ => !purchase.Feature!.Permanent,
    };

    /// <summary>Delivers what the purchase gives; the value is the second argument of its typed success event.</summary>
    private KessumValue Deliver(EconomyStorePurchase purchase, double now, EconomyChanges changes)
    {
        if (Settings.FailingDeliveries.Contains(purchase.Id))
        {
            throw new InvalidOperationException($"the store's hand-over of {purchase.Id} broke off");
        }

        switch (purchase.Definition.Kind)
        {
            case StorePurchaseKind.Currency:
                EconomyEngine.Move(purchase.Currency!, purchase.Definition.Currency!.Amount, now, changes);
                return KessumValue.Int(purchase.Definition.Currency.Amount);
            case StorePurchaseKind.Item:
                return KessumValue.Pointer(items.Grant(purchase.Item!, items.Root!, overwrite: true, autoEquip: true, now, changes).Handle);
            default:
                purchase.Feature!.Grant(purchase.Definition.Permanent, purchase.Definition.DurationSeconds, now);
                return KessumValue.Long(purchase.Definition.Permanent ? 0 : purchase.Definition.DurationSeconds);
        }
    }

    private static void ReportSuccess(EconomyStorePurchase purchase, KessumValue given, EconomyChanges changes)
    {
        KessumValue handle = KessumValue.Pointer(purchase.Handle);
        int typed = purchase.Definition.Kind switch
        {
            StorePurchaseKind.Currency => EconomyChanges.CurrencyPurchaseSuccess,
            StorePurchaseKind.Item => EconomyChanges.ItemPurchaseSuccess,
            _ => EconomyChanges.FeaturePurchaseSuccess,
        };
        changes.Raise(typed, handle, given);
        changes.Raise(EconomyChanges.PurchaseSuccess, handle);
    }
}
