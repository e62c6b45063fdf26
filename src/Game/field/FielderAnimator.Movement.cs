using System.Numerics;
using Engine.Core;
using Engine.Maths;

public partial class FielderAnimator
{
    /// <summary>Seconds before the ball arrives at which a slide begins: the slide clip reaches the ball this far in.</summary>
    public const float kSlidePickUpAnimationTime = 0.667f;

    /// <summary>Share of the strafe blend of a player who backs up the chase.</summary>
    public const float kNonClosestFielderStrafeSpeed = 0.5f;

    /// <summary>Top running speed of a player who backs up the chase.</summary>
    public const float kNonClosestFielderMaxSpeed = 0.6f;

    /// <summary>Square metres: a player backing up the chase stops this close to his point.</summary>
    public const float kCloseToInterceptPointDistanceSquared = 2f;

    /// <summary>Players walk off the field at the level's end.</summary>
    private const float LevelCompleteSpeedFactor = 0.33f;

    /// <summary>The turning limits are given per step of 1/60 s.</summary>
    private const float TurningStepsPerSecond = 60f;

    private void UpdateStrafeTowardsBall()
    {
        if (LeavesChase() || _batsmanDismissed || TakesBallNow(kBallPickUpAnimationTime))
        {
            return;
        }

        Vector3 toPoint = (_ballInterceptionPoint - Transform.Position) with { Y = 0f };
        Vector2 blend = Vector2.Zero;
        if (toPoint.Length() > VeryCloseDistance)
        {
            // The bearing clockwise from his facing, in (0, 360].
            float bearing = (Rotation.Yaw(toPoint) - Transform.EulerAngles.Y) % 360f;
            if (bearing <= 0f)
            {
                bearing += 360f;
            }

            // He squares up, so that the point lies straight ahead, behind or to one side.
            float residual = bearing % 90f;
            if (residual > 45f)
            {
                residual -= 90f;
            }

            float limit = PlayerTurningSpeed * TurnSteps();
            FaceYaw(Transform.EulerAngles.Y + Math.Clamp(residual, -limit, limit));

            float radians = bearing * Rotation.DegreesToRadians;
            var direction = new Vector2(MathF.Sin(radians), MathF.Cos(radians));
            Vector2 target = direction / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
            float dt = Time.DeltaTime;
            _currentStrafeMovement = new Vector2(
                SmoothDamp(_currentStrafeMovement.X, target.X, ref _strafeXVelocity, StrafeAnimationSmoothTime, dt),
                SmoothDamp(_currentStrafeMovement.Y, target.Y, ref _strafeYVelocity, StrafeAnimationSmoothTime, dt));
            blend = _currentStrafeMovement;
        }

        if (!_isClosestFielder)
        {
            blend *= kNonClosestFielderStrafeSpeed;
        }

        PlayerAnimator.SetFloat(kVelocityXHash, blend.X);
        PlayerAnimator.SetFloat(kVelocityYHash, blend.Y);
    }

    private void UpdateRunTowardsBall()
    {
        if (LeavesChase() || _batsmanDismissed || TakesBallNow(_fielderWillSlide ? kSlidePickUpAnimationTime : kBallPickUpAnimationTime))
        {
            return;
        }

        UpdateRun(isChase: true);
    }

    /// <summary>
    /// The others stop once the ball is being taken or has reached the rope, and one backing up stops near his point;
    /// the chasing player never stops short of it.
    /// </summary>
    private bool LeavesChase()
    {
        bool closeToPoint = !_isClosestFielder
            && ((_ballInterceptionPoint - Transform.Position) with { Y = 0f }).LengthSquared() < kCloseToInterceptPointDistanceSquared;
        if (Fielding.BallBeingPickedUp || Balls.ReachedBoundary || closeToPoint)
        {
            SetState(FielderConstants.MovementState.Idle);
            return true;
        }

        return false;
    }

    /// <summary>The chasing player commits to the pick-up this long before the ball reaches his point.</summary>
    private bool TakesBallNow(float lead)
    {
        if (!_isClosestFielder || Balls.BallMotionTime < _ballInterceptionTime - lead)
        {
            return false;
        }

        Fielding.BallBeingPickedUp = true;
        SetState(_fielderWillSlide ? FielderConstants.MovementState.SlideForBall : FielderConstants.MovementState.PickUpBall);
        return true;
    }

    /// <summary>Speeds up toward a far target, eases into a near one, and stops to turn when it lies behind him.</summary>
    private void UpdateRun(bool isChase)
    {
        var target = _ballInterceptionPoint with { Y = 0f };
        var toTarget = (target - Transform.Position) with { Y = 0f };
        float distance = toTarget.Length();
        float dt = Time.DeltaTime;
        if (distance <= MinimumDistanceToTarget)
        {
            // Arrived: there is no direction left to turn to.
            _currentSpeed = 0f;
            Transform.Position = target;
            SetSpeedParameter();
            return;
        }

        if (distance > DistanceToTargetSlowdown)
        {
            float top = isChase && !_isClosestFielder ? kNonClosestFielderMaxSpeed : 1f;
            _currentSpeed = Math.Clamp(_currentSpeed + (AccelerationRate * dt), MinimumMoveSpeed, top);
        }
        else
        {
            _currentSpeed += (_currentSpeed > distance * 0.5f ? -DecelerationRate : AccelerationRate) * dt;
            _currentSpeed = Math.Clamp(_currentSpeed, MinimumMoveSpeed, 1f);
        }

        float turn = WrapDegrees(Rotation.Yaw(toTarget) - Transform.EulerAngles.Y);
        if (MathF.Abs(turn) > kMaxTurnWithoutStop)
        {
            _currentSpeed = 0f;
        }
        else if (_currentSpeed > 0f)
        {
            float limit = PlayerTurningSpeed / _currentSpeed * TurnSteps();
            turn = Math.Clamp(turn, -limit, limit);
        }

        FaceYaw(Transform.EulerAngles.Y + turn);
        SetSpeedParameter();
    }

    private void SetSpeedParameter()
    {
        bool walkingOff = _movementState == FielderConstants.MovementState.RunToPosition
            && _gameStateManager?.StateCurrent == GameConstants.State.LevelComplete;
        PlayerAnimator.SetFloat(kSpeedHash, walkingOff ? _currentSpeed * LevelCompleteSpeedFactor : _currentSpeed);
    }

    /// <summary>How many 1/60 s steps this frame spans, so that turning does not depend on the frame rate.</summary>
    private static float TurnSteps() => Time.DeltaTime * TurningStepsPerSecond;

    private void FaceYaw(float yaw)
    {
        var euler = Transform.EulerAngles;
        Transform.EulerAngles = euler with { Y = yaw };
    }

    /// <summary>Turns about the vertical toward <paramref name="point"/> by at most <paramref name="limit"/> degrees.</summary>
    private void TurnToward(Vector3 point, float limit)
    {
        Vector3 toPoint = (point - Transform.Position) with { Y = 0f };
        if (toPoint.LengthSquared() == 0f)
        {
            return;
        }

        float turn = WrapDegrees(Rotation.Yaw(toPoint) - Transform.EulerAngles.Y);
        FaceYaw(Transform.EulerAngles.Y + Math.Clamp(turn, -limit, limit));
    }

    private static float WrapDegrees(float degrees)
    {
        var wrapped = degrees % 360f;
        return wrapped switch
        {
            > 180f => wrapped - 360f,
            <= -180f => wrapped + 360f,
            _ => wrapped,
        };
    }

    /// <summary>A critically damped approach of <paramref name="current"/> to <paramref name="target"/> over about <paramref name="smoothTime"/> seconds, never overshooting.</summary>
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        if (!(deltaTime > 0f))
        {
            return current;
        }

        float omega = 2f / MathF.Max(0.0001f, smoothTime);
        float x = omega * deltaTime;
        float decay = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        float change = current - target;
        float temp = (velocity + (omega * change)) * deltaTime;
        velocity = (velocity - (omega * temp)) * decay;
        float output = target + ((change + temp) * decay);
        if ((target - current > 0f) == (output > target))
        {
            output = target;
            velocity = 0f;
        }

        return output;
    }
}
