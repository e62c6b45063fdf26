public static partial class Metrics
{
    /// <summary>The steps of the first-run funnel; each is reported under its member name.</summary>
    public enum UsageGoal
    {
        /// <summary>
        /// LogUsageGoal sends goal.ToString(), so the numbers must stay distinct: two members
        /// sharing one could not be told apart in the reports.
        /// </summary>
        SplashScreenTapped = 0,
        BatsmanSelect = 1,
        BatsmanConfirmed = 2,
        EditNamePressed = 3,
        EditNameEntered = 4,
        CompletePressed = 5,
        Level1Tapped = 6,
        PlayTapped = 7,
        TutorialBall1GotItTapped = 8,
        TutorialBall1Swiped = 9,
        TutorialBall2GotItTapped = 10,
        TutorialBall2Swiped = 11,
        /// <summary>
        /// Ball 3 has no GotItTapped step and ball 5 no Swiped step, so a value cannot be worked
        /// out from the ball's number.
        /// </summary>
        TutorialBall3Swiped = 12,
        TutorialBall4GotItTapped = 13,
        TutorialBall4Swiped = 14,
        TutorialBall5GotItTapped = 15,
        TutorialCompleted = 16,
        TutorialCompletedReturnToMenu = 17,
    }
}
