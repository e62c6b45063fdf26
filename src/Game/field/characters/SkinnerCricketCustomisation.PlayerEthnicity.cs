public partial class SkinnerCricketCustomisation
{
    /// <summary>A cricketer's skin group; the values index portrait lists and are stored in the profile.</summary>
    public enum PlayerEthnicity
    {
        kEurope = 0,
        kAustralia = 1,
        kIndia = 2,
        kPakistan = 3,
        kWestIndies = 4,
    }
}
