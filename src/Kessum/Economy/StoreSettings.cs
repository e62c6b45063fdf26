namespace Kessum.Economy;

/// <summary>The simulated store's switches: whether it can be reached, whether prices arrived, and how purchases end or break off.</summary>
public sealed class StoreSettings
{
    public bool Reachable { get; set; } = true;

    public bool PricesLoaded { get; set; } = true;

    public StoreOutcome Outcome { get; set; } = StoreOutcome.Succeed;

    /// <summary>Set by the framework; the simulated store never defers a purchase, so nothing waits on it.</summary>
    public bool ProcessDeferred { get; set; }

    /// <summary>Ids of purchases whose hand-over breaks off after payment, as a real store's can; each still ends, in failure.</summary>
    public ISet<string> FailingDeliveries { get; } = new HashSet<string>(StringComparer.Ordinal);
}
