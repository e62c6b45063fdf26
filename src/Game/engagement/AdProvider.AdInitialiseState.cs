public abstract partial class AdProvider
{
    /// <summary>How far the advert SDK's start has come.</summary>
    public enum AdInitialiseState
    {
        kNotInitialised = 0,
        kWaitingForGDPRConsent = 1,
        kFullyInitialised = 2,
    }
}
