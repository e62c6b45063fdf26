public partial class Objectives
{
    /// <summary>What an <see cref="ObjectiveTypes.Avoid"/> objective must not let happen.</summary>
    public enum ObjectiveAvoidances
    {
        DotBalls = 0,
        Boundaries = 1,
    }
}
