public partial class TutorialManager
{
    /// <summary>The tutorial's popups, one scene object each in this order.</summary>
    public enum Popup
    {
        Ball1Start = 0,
        Ball1Pause = 1,
        Ball2Start = 2,
        Ball2Pause = 3,
        Ball3Ball4Pause = 4,
        Ball4Start = 5,
        Ball5Start = 6,
        ShotOutcome = 7,
    }
}
