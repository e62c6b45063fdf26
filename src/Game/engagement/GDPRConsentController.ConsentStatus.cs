public partial class GDPRConsentController
{
    /// <summary>The decision as listeners hear it.</summary>
    public enum ConsentStatus
    {
        kNotRequired = 0,
        kGiven = 1,
        kNotGiven = 2,
    }
}
