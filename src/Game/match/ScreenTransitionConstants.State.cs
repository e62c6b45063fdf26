public static partial class ScreenTransitionConstants
{
    /// <summary>The phases of one outcome transition.</summary>
    public enum State
    {
        Inactive = 0,
        Initialise = 1,
        TextPhase = 2,
        PopUpWaitPhase = 3,
        FadePhase = 4,
        Complete = 5,
    }
}
