public partial class Objectives
{
    /// <summary>The kind of an objective.</summary>
    public enum ObjectiveTypes
    {
        Goal = 0,
        MatchGoal = 1,
        Obtain = 2,
        Survive = 3,
        Avoid = 4,
        SideGoal = 5,
    }
}
