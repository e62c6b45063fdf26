/// <summary>The ball's constants.</summary>
public static partial class BallConstants
{
    public const float kCircumference = 0.229f;
    public const float kDiameter = 0.07289296f;

    /// <summary>Half the diameter: the height of the ball's centre when it touches the ground.</summary>
    public const float kRadius = 0.03644648f;

    public const string kBallAtBatTimeString = "Ball at bat Z time: ";
    public const int kPhysicsFrameRate = 60;

    /// <summary>One fixed step, seconds.</summary>
    public const float kPhysicsFrameDuration = 0.016666668f;

    public const float kCelebrationThrowHeight = 5f;
    public const float kCelebrationThrowSpeed = 8f;
}
