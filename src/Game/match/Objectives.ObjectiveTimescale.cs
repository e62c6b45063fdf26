public partial class Objectives
{
    /// <summary>The unit an objective's limit is measured in: completed overs, or balls bowled.</summary>
    public enum ObjectiveTimescale
    {
        Overs = 0,
        Bowls = 1,
    }
}
