/// <summary>One row of the shot table: a shot, the boundary of the swipe angles that play it, and how its mishit flies.</summary>
public class BattingShotDefines
{
    public BatterConstants.BattingShots BattingShot;

    /// <summary>Degrees from straight up the screen, clockwise: the shot plays up to this angle.</summary>
    public float TriggerAngleBoundary;

    /// <summary>A mishit of this shot is a high catch rather than a low one.</summary>
    public bool MishitHigh;
}
