public static partial class BallConstants
{
    /// <summary>The ball's state, from the bowler's hand to dead.</summary>
    public enum State
    {
        Inactive = 0,
        HeldByBowler = 1,
        BowlPrebounce = 2,
        BowlPostbounce = 3,
        Hit = 4,
        Mishit = 5,
        Free = 6,
        Dead = 7,
        HeldByFielder = 8,
        ThrownByFielder = 9,
        CollidedWithBatsman = 10,
        DroppedCatch = 11,
    }
}
