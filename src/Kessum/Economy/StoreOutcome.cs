namespace Kessum.Economy;

/// <summary>How the simulated store answers the purchases it runs.</summary>
public enum StoreOutcome
{
    /// <summary>Delivered, unless the store went out of reach or the purchase can no longer be delivered.</summary>
    Succeed,
    Cancel,
    Unavailable,
    Fail,
}
