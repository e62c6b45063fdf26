public static partial class FielderConstants
{
    /// <summary>The state of one player of the fielding side.</summary>
    public enum MovementState
    {
        Idle = 0,
        PreBowlIdle = 1,
        StrafeTowardsBall = 2,
        RunTowardsBall = 3,
        PickUpBall = 4,
        SlideForBall = 5,
        RunToPosition = 6,
        PickUpDroppedCatch = 7,
    }
}
