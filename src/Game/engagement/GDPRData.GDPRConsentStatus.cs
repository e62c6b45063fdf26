public partial class GDPRData
{
    /// <summary>The player's consent decision, as saved.</summary>
    public enum GDPRConsentStatus
    {
        kConsentUnknown = 0,
        kConsentNotRequired = 1,
        kConsentGiven = 2,
        kConsentNotGiven = 3,
    }
}
