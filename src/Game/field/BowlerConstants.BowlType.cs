public static partial class BowlerConstants
{
    /// <summary>The kind of a delivery. The level definition lists the same kinds in another order.</summary>
    public enum BowlType
    {
        Medium = 0,
        Spin = 1,
        Fast = 2,
    }
}
