public partial class Objectives
{
    /// <summary>Whose scoring counts for an objective.</summary>
    public enum ObjectiveScorer
    {
        YourHero = 0,
        YourPartner = 1,
        ThePartnership = 2,
    }
}
