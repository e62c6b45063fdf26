public static partial class FielderConstants
{
    /// <summary>The state of the whole fielding side.</summary>
    public enum State
    {
        Initialise = 0,
        PrepareForBowl = 1,
        PostBowl = 2,
        Running = 3,
        Idle = 4,
        AppealForWicket = 5,
    }
}
