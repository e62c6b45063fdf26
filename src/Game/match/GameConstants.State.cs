public static partial class GameConstants
{
    /// <summary>The states of the ball-by-ball match state machine.</summary>
    public enum State
    {
        Uninitialised = 0,
        InitialiseOver = 1,
        /// <summary>
        /// StartNextBowl sets this state directly; for a rewound ball, ReplayBowl first restores
        /// the batting team's backup and blanks that ball's mark in the strip.
        /// </summary>
        InitialiseBowl = 2,
        Bowl = 3,
        PostBowl = 4,
        OversComplete = 5,
        LevelComplete = 6,
        BatHireExpiredMenu = 7,
        BatHireExpiredMenuDismissed = 8,
        BatHireReminderMenu = 9,
        BatHireReminderMenuDismissed = 10,
        ReplayBowlMenu = 11,
        WaitForPlay = 12,
    }
}
