/// <summary>The saved consent record: the last location answer, whether the player was ever in the EU, and the decision.</summary>
[Serializable]
public partial class GDPRData
{
    public GDPRInEUStatus LastInEU { get; set; }

    /// <summary>Becomes in-EU with the first in-EU answer and then stays; not-in-EU only while still unknown.</summary>
    public GDPRInEUStatus EverInEU { get; set; }

    public GDPRConsentStatus ConsentStatus { get; set; }

    public void SetDefaultValues()
    {
        LastInEU = GDPRInEUStatus.kUnknown;
        EverInEU = GDPRInEUStatus.kUnknown;
        ConsentStatus = GDPRConsentStatus.kConsentUnknown;
    }

    public void SetInEU()
    {
        LastInEU = GDPRInEUStatus.kInEU;
        EverInEU = GDPRInEUStatus.kInEU;
    }

    public void SetNotInEU()
    {
        LastInEU = GDPRInEUStatus.kNotInEU;
        if (EverInEU == GDPRInEUStatus.kUnknown)
        {
            EverInEU = GDPRInEUStatus.kNotInEU;
        }
    }
}
