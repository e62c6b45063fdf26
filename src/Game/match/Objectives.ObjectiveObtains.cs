public partial class Objectives
{
    /// <summary>The kinds of an <see cref="ObjectiveTypes.Obtain"/> objective.</summary>
    public enum ObjectiveObtains
    {
        GoalPerTimescale = 0,
        Striker = 1,
        ExtraRun = 2,
        ConsecutiveGoal = 3,
        WinningRun = 4,
    }
}
