public partial class Motion
{
    /// <summary>The axis whose coordinate a crossing plane fixes.</summary>
    public enum IntersectionPlane
    {
        X = 0,
        Y = 1,
        Z = 2,
    }
}
