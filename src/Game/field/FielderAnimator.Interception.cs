using System.Numerics;

public partial class FielderAnimator
{
    /// <summary>Seconds a pick-up or a catch takes; the ball must be reached at least this long after the stroke.</summary>
    public const float kBallPickUpAnimationTime = 0.35f;

    /// <summary>Metres; a ball higher than this cannot be taken.</summary>
    public const float kMaxCatchingHeight = 2.1f;

    /// <summary>m/s an outfielder is assumed to run over a short distance, rising to <see cref="kMaxMovementSpeed"/> at <see cref="FielderConstants.kFielderMaxRunDistance"/>.</summary>
    public const float kShortDistanceMovementSpeed = 2.9f;

    public const float kMaxMovementSpeed = 5.2f;

    /// <summary>m/s below which an outfielder sidesteps to the ball instead of turning to run.</summary>
    public const float kMaxStrafeSpeed = 3.9f;

    public const float kBowlerShortDistanceMovementSpeed = 2.0f;

    public const float kBowlerMaxMovementSpeed = 4.5f;

    public const float kBowlerMaxStrafeSpeed = 2.5f;

    /// <summary>Metres; a slide takes only a ball lower than this.</summary>
    public const float kSlidePickUpMaxHeight = 0.4f;

    /// <summary>A player slides only when he stands between the ball and the batsman, this close to the line.</summary>
    public const float kMinDotAngleForFielderToSlide = 0.8f;

    public const float kDefaultSlideInterceptTimeReduction = 0.2f;

    public const float kMaxAngleSlideInterceptTimeReduction = 0.3f;

    public const float kMinBallSpeedForSlideInterceptAdjust = 0.75f;

    public const float kInterceptAdjustFactor = 0.2f;

    private const float SampleStep = BallConstants.kPhysicsFrameDuration;

    /// <summary>
    /// Finds the first sample of the free path that he can reach in time (a pick-up takes 0.35 s), at his assumed
    /// speed for the distance, and whether he can sidestep to it or must run. Slow balls along the ground met on the
    /// batsman's line may be taken with a slide.
    /// </summary>
    /// <returns>Whether he may strafe to the point.</returns>
    public bool CalculateBallInterceptionPoint(BallMotionFreePath.ElementData[] samples, int count, float firstBounceDelta)
    {
        ArgumentNullException.ThrowIfNull(samples);
        _fielderWillSlide = false;
        if (count >= 2)
        {
            float t = SampleStep;
            for (int i = 1; i < count; i++, t += SampleStep)
            {
                Vector3 sample = samples[i].Position;
                if (!(t > kBallPickUpAnimationTime) || sample.Y > kMaxCatchingHeight)
                {
                    continue;
                }

                float distance = HorizontalDistance(Transform.Position, sample);
                (float running, float strafing) = AssumedSpeeds(distance);
                float required = distance / (t - kBallPickUpAnimationTime);
                if (required < strafing)
                {
                    (_ballInterceptionPoint, _ballInterceptionTime) = (sample, t);
                    return true;
                }

                if (required < running)
                {
                    (_ballInterceptionPoint, _ballInterceptionTime) = (sample, t);
                    if (!IsBowler && t > firstBounceDelta)
                    {
                        Vector3 velocity = samples[i].Velocity;
                        _fielderWillSlide = ShouldSlideForBall(firstBounceDelta, new Vector2(velocity.X, velocity.Z).Length());
                        if (_fielderWillSlide)
                        {
                            _ballInterceptionPoint = samples[Math.Clamp((int)(_ballInterceptionTime * 60f), 0, count - 1)].Position;
                        }
                    }

                    return false;
                }
            }
        }

        // Nobody can reach it in flight or on the ground: he makes for where it stops.
        if (count > 0)
        {
            _ballInterceptionPoint = samples[count - 1].Position;
        }

        _ballInterceptionTime = count >= 2 ? (count - 1) * SampleStep : 0f;
        return false;
    }

    /// <summary>
    /// Whether he takes the ball at his interception point with a slide: it must be low, and he must stand between it
    /// and the batsman. The slide takes the ball earlier, the more so the further off the line he is and the faster it
    /// runs, but never before it has bounced.
    /// </summary>
    public bool ShouldSlideForBall(float firstBounceDelta, float ballSpeed)
    {
        if (!(_ballInterceptionPoint.Y < kSlidePickUpMaxHeight) || IsBowler)
        {
            return false;
        }

        Vector3 toBatsman = (_batsmanStartPosition - _ballInterceptionPoint) with { Y = 0f };
        Vector3 toPlayer = (Transform.Position - _ballInterceptionPoint) with { Y = 0f };
        if (toBatsman.LengthSquared() == 0f || toPlayer.LengthSquared() == 0f)
        {
            return false;
        }

        float q = Vector3.Dot(Vector3.Normalize(toBatsman), Vector3.Normalize(toPlayer));
        if (!(q > kMinDotAngleForFielderToSlide))
        {
            return false;
        }

        float k = (1f - q) / (1f - kMinDotAngleForFielderToSlide);
        float reduced = _ballInterceptionTime - (kDefaultSlideInterceptTimeReduction + (kMaxAngleSlideInterceptTimeReduction * k));
        if (!(reduced > firstBounceDelta))
        {
            return false;
        }

        if (ballSpeed > kMinBallSpeedForSlideInterceptAdjust)
        {
            reduced -= (ballSpeed - kMinBallSpeedForSlideInterceptAdjust) * kInterceptAdjustFactor;
        }

        // A fast ball's further cut could reach back into its flight, where a slide would "catch" it.
        _ballInterceptionTime = MathF.Max(reduced, firstBounceDelta);
        return true;
    }

    /// <summary>An outfielder strafes or runs to his point.</summary>
    public void DetermineRequiredMovement(BallMotionFreePath.Data path)
    {
        bool strafe = Search(path);
        SetState(strafe ? FielderConstants.MovementState.StrafeTowardsBall : FielderConstants.MovementState.RunTowardsBall);
    }

    /// <summary>The keeper goes after a ball he can meet within his reach either side of the pitch's line.</summary>
    public bool DetermineIfWicketKeeperMovementRequired(BallMotionFreePath.Data path)
    {
        bool strafe = Search(path);
        if (MathF.Abs(_ballInterceptionPoint.X) > MaxWicketKeeperXMove)
        {
            return false;
        }

        SetState(strafe ? FielderConstants.MovementState.StrafeTowardsBall : FielderConstants.MovementState.RunTowardsBall);
        return true;
    }

    /// <summary>The bowler goes after a ball he can meet within his reach.</summary>
    public bool DetermineIfBowlerMovementRequired(BallMotionFreePath.Data path)
    {
        bool strafe = Search(path);
        if (Vector3.Distance(Transform.Position, _ballInterceptionPoint) > MaxBowlerMove)
        {
            return false;
        }

        PlayerAnimator.SetTrigger(strafe ? kStrafeBowlerTriggerHash : kMoveBowlerTriggerHash);
        SetState(strafe ? FielderConstants.MovementState.StrafeTowardsBall : FielderConstants.MovementState.RunTowardsBall);
        return true;
    }

    private static float HorizontalDistance(Vector3 a, Vector3 b) => new Vector2(b.X - a.X, b.Z - a.Z).Length();

    private bool Search(BallMotionFreePath.Data path) =>
        CalculateBallInterceptionPoint(path.ElementData ?? [], path.ElementCount, path.FirstBounceDelta);

    /// <summary>The running speed he is assumed to reach over a distance, and the speed below which he strafes (m/s).</summary>
    private (float Running, float Strafing) AssumedSpeeds(float distance) => IsBowler
        ? (Lerp(kBowlerShortDistanceMovementSpeed, kBowlerMaxMovementSpeed, MathF.Min(1f, distance / MaxBowlerMove)), kBowlerMaxStrafeSpeed)
        : (Lerp(kShortDistanceMovementSpeed, kMaxMovementSpeed, MathF.Min(1f, distance / FielderConstants.kFielderMaxRunDistance)), kMaxStrafeSpeed);

    private static float Lerp(float from, float to, float share) => from + ((to - from) * share);
}
