public partial class Objectives
{
    /// <summary>The side of the ground a <see cref="ObjectiveTypes.SideGoal"/> objective counts.</summary>
    public enum ObjectiveSide
    {
        LegSide = 0,
        OffSide = 1,
    }
}
