public static partial class ScreenTransitionConstants
{
    /// <summary>How a ball ended, which picks its outcome panel.</summary>
    public enum Type
    {
        XRuns = 0,
        Four = 1,
        Six = 2,
        BowledOut = 3,
        CaughtOut = 4,
        LBW = 5,
        Rewind = 6,
        Retry = 7,
    }
}
