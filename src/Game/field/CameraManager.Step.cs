using System.Numerics;

public partial class CameraManager
{
    /// <summary>Past this distance from the batsman the good-shot camera starts travelling with the ball.</summary>
    private const float GoodShotFollowDistance = 15f;

    private const float BoundaryCameraHeight = 2f;

    private void UpdateState(float step)
    {
        switch (_state.Current)
        {
            case CameraConstants.State.WatchPitch:
                Follow();
                Rig.UpdateMainCameraFOVSmoothed(FOVSmoothingSharpness, CameraConstants.kMinimumFOV, CameraConstants.kMaximumFOV);
                break;
            case CameraConstants.State.WatchPitchBallIn: UpdateWatchPitchBallIn(); break;
            case CameraConstants.State.WatchHitBall: UpdateWatchHitBall(); break;
            case CameraConstants.State.WatchBowledOut: UpdateWatchBowledOut(step); break;
            case CameraConstants.State.WatchLBW:
                Rig.LookAt(Pose(BallInLookAtTarget, nameof(BallInLookAtTarget)).Position);
                Follow();
                break;
            case CameraConstants.State.WatchPlayersExit:
                // The camera stays where it was cut to and slowly turns to the end pose's direction.
                Rig.UpdateMainCameraRotationSmoothed(PlayerExitRotationSmoothing);
                break;
        }
    }

    /// <summary>Rides behind the delivery: the camera only moves forward, and the ball keeps a small lead over it.</summary>
    private void UpdateWatchPitchBallIn()
    {
        float z = Ball.GetPosition().Z;
        float distance = -Math.Clamp(z, -_farDistance, 0f);
        float target = Math.Clamp(z, -100f, 0f) - CameraBallFollowLagCurve.Evaluate(distance);
        if (target > _ballDistanceFromHalfway)
        {
            _ballDistanceFromHalfway = target;
        }

        if (z - _ballDistanceFromHalfway < MinimumMoveInSpeed)
        {
            _ballDistanceFromHalfway = z + MinimumMoveInSpeed;
        }

        Rig.SetPosition(0f, BallInHeightCurve.Evaluate(distance), _ballDistanceFromHalfway);
        Vector3 look = Pose(BallInLookAtTarget, nameof(BallInLookAtTarget)).Position;
        Rig.LookAt(look);
        _lookBallPosition = look;
        Follow();
    }

    private void UpdateWatchHitBall()
    {
        switch (_watchHitCameraType)
        {
            case CameraConstants.WatchHitCameraType.Boundary:
                float smoothing = Ball.StateCurrent == BallConstants.State.Dead ? BallHeldLookAtSmoothing : FieldCameraLookAtSmoothing;
                LookAtBall(smoothing, FieldCameraHeightOffset);
                break;
            case CameraConstants.WatchHitCameraType.Pitch when _hitCamType == HitBallCamTypeEnum.GoodShotHitCam:
                UpdateGoodShotCamera();
                break;
            case CameraConstants.WatchHitCameraType.Pitch:
                UpdateOriginalHitCamera();
                break;
        }
    }

    /// <summary>
    /// A hard-hit ball is watched from the side away from the shot, low down; once the ball is well out the camera
    /// travels after it, easing in faster each step until the ball is no longer in flight off the bat.
    /// </summary>
    private void UpdateGoodShotCamera()
    {
        if (Ball.StateCurrent != BallConstants.State.Hit)
        {
            _ballHeld = true;
        }

        if (!_ballHeld)
        {
            Vector3 ball = Ball.GetPosition();
            float fromBatsman = new Vector2(ball.X - _lookBallPosition.X, ball.Z - _lookBallPosition.Z).Length();
            float side = Math.Clamp(2f * fromBatsman, 12f, 25f);
            if (fromBatsman > GoodShotFollowDistance && !_lookBallDirectionGot)
            {
                _lookSmoothRate *= 0.5f;
                _lookBallDirectionGot = true;
            }

            float beyond = MathF.Max(fromBatsman - GoodShotFollowDistance, 0f);
            Vector3 direction = Ball.HitBallDirection;
            float x = (direction.X < 0f ? side : -side) + (direction.X * 0.8f * beyond);
            float y = 2f + (0.01f * fromBatsman);
            float z = (4f * MathF.Abs(direction.X)) + (direction.Z * 0.8f * beyond);
            Rig.SetPosition(x, y, z);
            _lookSmoothRate = Math.Clamp(_lookSmoothRate + 0.004f, 0f, 0.2f);
            Rig.LookAt(ball.X, Math.Clamp(ball.Y, 0.5f, (0.1f * fromBatsman) + y), ball.Z);
        }

        Rig.UpdateMainCameraPositionSmoothed(_lookSmoothRate);
        FieldOfViewAtBall();
        Rig.UpdateMainCameraRotationSmoothed(_lookSmoothRate);
    }

    /// <summary>
    /// A softer shot is followed from the pitch camera: a stopping ball narrows the view onto it, a ball running low
    /// toward the rope hands over to the boundary camera.
    /// </summary>
    private void UpdateOriginalHitCamera()
    {
        if (Ball.StateCurrent == BallConstants.State.Dead)
        {
            _ballHeld = true;
        }

        float speed = Ball.GetVelocity().Length();
        if (speed < BallStoppingCameraTriggerSpeed || _ballHeld)
        {
            Follow();
            if (!_ballHeld)
            {
                // The view can only narrow onto a stopping ball.
                Rig.SetFOV(BallRollingToStopMinFOV + (speed * 5f));
                Rig.UpdateMainCameraFOVSmoothed(FOVSmoothingSharpness, BallRollingToStopMinFOV, Rig.MainCamera.FieldOfView);
                LookAtBall(LookAtSmoothingSharpness);
            }

            return;
        }

        Vector3 ball = Ball.GetPosition();
        if (ball.Y <= FieldCameraSwitchMaxHeight
            && Ball.GetHorizontalDistanceFromOrigin(ball) >= _fieldCameraRadius
            && Ball.BallMotionFreePathData.DoesCrossBoundary)
        {
            PlaceBoundaryCamera();
        }

        Follow();
        FieldOfViewAtBall();
        LookAtBall(LookAtSmoothingSharpness);
    }

    /// <summary>On the boundary circle, 2 m up, standing off the point where the ball will cross the rope.</summary>
    private void PlaceBoundaryCamera()
    {
        _watchHitCameraType = CameraConstants.WatchHitCameraType.Boundary;
        Vector3 crossing = Ball.BallMotionFreePathData.BoundaryCrossPosition;
        float angle = MathF.Atan2(crossing.Z, crossing.X) + (FieldCameraAngleOffset * MathF.PI / 180f);
        float radius = WorldConstants.kBoundaryRadius;
        Rig.SetPosition(radius * MathF.Cos(angle), BoundaryCameraHeight, radius * MathF.Sin(angle));
        Rig.LookAt(Ball.GetPosition());
        Rig.SetFOV(FieldCameraFOV);
        Rig.SetMainCameraTransformAndFOV();
    }

    /// <summary>The previous view holds while the stumps fly, then the view cuts to the broken wicket.</summary>
    private void UpdateWatchBowledOut(float step)
    {
        if (!_bowledPause)
        {
            return;
        }

        _bowledCountdownPauseTimer -= step;
        if (_bowledCountdownPauseTimer <= 0f)
        {
            _bowledPause = false;
            Rig.SetTransform(Pose(BowledCamera, nameof(BowledCamera)));
            Rig.LookAt(Vector3.Zero);
            Rig.SetFOV(BowledCameraFOV);
            Rig.SetMainCameraTransformAndFOV();
        }
    }
}
