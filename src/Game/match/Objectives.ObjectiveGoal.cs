public partial class Objectives
{
    /// <summary>What an objective counts.</summary>
    public enum ObjectiveGoal
    {
        Runs = 0,
        Fours = 1,
        Sixes = 2,
        Boundaries = 3,
    }
}
