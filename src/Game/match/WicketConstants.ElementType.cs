public static partial class WicketConstants
{
    /// <summary>The parts of one set of stumps.</summary>
    public enum ElementType
    {
        StumpLeft = 0,
        StumpCenter = 1,
        StumpRight = 2,
        BailLeft = 3,
        BailRight = 4,
    }
}
