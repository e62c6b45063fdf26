public partial class GDPRConsentController
{
    /// <summary>Whether the player is in the EU, as the splash and the adverts read it.</summary>
    public enum InEUStatus
    {
        kUnknown = 0,
        kInEU = 1,
        kNotInEU = 2,
    }
}
