using System.Numerics;
using Engine.Core;
using Engine.Physics;

public partial class BallManager
{
    /// <summary>Metres from the pitch centre beyond which the rigid body takes the ball, a little inside the rope.</summary>
    private const float KessumPhysicsSwitchDistance = 69.85f;

    /// <summary>Steps ahead at which a ball about to cross the rope is handed to the rigid body.</summary>
    private const int KessumPhysicsSwitchLookAheadSteps = 2;

    private const float Step = BallConstants.kPhysicsFrameDuration;

    protected override void OnFixedStep()
    {
        UpdateState();
        UpdateCollisionTriggerRay();
        UpdateBallAtPerfectHitTimeEvent();
        _previousPosition = BallMotion.Position;
    }

    private void UpdateState()
    {
        float step = Time.FixedDeltaTime;
        _state.Advance(step);
        BallMotion.Timer += step;
        _freeMotionTimer += step;
        switch (_state.Current)
        {
            case BallConstants.State.BowlPrebounce: UpdateBowlPrebounce(); break;
            case BallConstants.State.BowlPostbounce: UpdateBowlPostbounce(); break;
            case BallConstants.State.Hit:
            case BallConstants.State.Mishit:
            case BallConstants.State.Free:
                UpdateMotionFreeHitGround();
                break;
            case BallConstants.State.CollidedWithBatsman:
            case BallConstants.State.DroppedCatch:
                break;
            default:
                BallMotion.UpdatePhysics();
                if (_state.Current == BallConstants.State.HeldByBowler && _batterManager is not null)
                {
                    ShowOnSlider(_batterManager.GetBatHitZ());
                }

                break;
        }
    }

    /// <summary>At the bounce the overshoot of this step carries into the post-bounce phase, which moves the ball in the same step.</summary>
    private void UpdateBowlPrebounce()
    {
        float bounceDelta = BallMotion.MotionPreBounce.BounceDelta;
        if (BallMotion.Timer >= bounceDelta)
        {
            float overshoot = BallMotion.Timer - bounceDelta;
            SetState(BallConstants.State.BowlPostbounce);
            BallMotion.Timer = overshoot;
            UpdateBowlPostbounce();
            return;
        }

        BallMotion.UpdatePhysics();
        ShowDistanceToBatPlane();

        // A full toss past the batter has no line off the pitch to report.
        if (IsPastBatterZ())
        {
            SetState(BallConstants.State.Free);
        }
    }

    private void UpdateBowlPostbounce()
    {
        BallMotion.UpdatePhysics();
        ShowDistanceToBatPlane();
        if (IsPastBatterZ())
        {
            GeneratePostBowlRay(false);
            SetState(BallConstants.State.Free);
        }
    }

    /// <summary>How far the bowled ball still is from the bat plane.</summary>
    private void ShowDistanceToBatPlane()
    {
        if (_batterManager is not null)
        {
            ShowOnSlider(_batterManager.GetBatHitZ() - Ball.Transform.Position.Z);
        }
    }

    private void ShowOnSlider(float value)
    {
        if (DebugHitDistanceSlider is not null)
        {
            DebugHitDistanceSlider.Value = value;
        }
    }

    private void UpdateMotionFreeHitGround()
    {
        if (!_hitGround && _freeMotionTimer > Free.GetFirstBounceDelta())
        {
            _hitGround = true;
        }

        bool freeMotionMoves = BallMotion.PhysicsType != BallConstants.PhysicsType.KessumPhysics;
        if (!freeMotionMoves)
        {
            BallMotion.UpdatePhysics();
        }
        else if (IsCloseEnoughToBoundaryToSwitchToKessumPhysics())
        {
            ReleaseToPhysics(BallMotion.Velocity);
            _reachedBoundary = true;
            freeMotionMoves = false;
        }
        else
        {
            BallMotion.UpdatePhysics();
        }

        if (HasScoredBoundarySix())
        {
            ScoreBoundary(six: true);
            return;
        }

        if (HasScoredBoundaryFour())
        {
            ScoreBoundary(six: false);
            return;
        }

        // A bounce is due before the next step. Under the rigid body the ball's own contacts sound instead.
        if (freeMotionMoves && Free.GetArc(BallMotion.Timer) != Free.GetArc(BallMotion.Timer + Step))
        {
            SoundController.Play(SoundController.SampleType.BallBounceOutfield);
        }
    }

    private bool IsCloseEnoughToBoundaryToSwitchToKessumPhysics()
    {
        Vector3 ahead = BallMotion.Position + (BallMotion.Velocity * (Step * KessumPhysicsSwitchLookAheadSteps));
        return GetHorizontalDistanceFromOrigin(ahead) > WorldConstants.kBoundaryRadius
            || GetHorizontalDistanceFromOrigin(BallMotion.Position) > KessumPhysicsSwitchDistance;
    }

    /// <summary>
    /// The boundary is judged once: the ball is dead afterwards. A ball the bat never met that reaches the rope is
    /// four byes, however it got there.
    /// </summary>
    private void ScoreBoundary(bool six)
    {
        if (Hub.BallUnplayed)
        {
            ScreenTransitions.SetNumberOfRuns(ScoreConstants.kRunsForFour);
            ScreenTransitions.Begin(ScreenTransitionConstants.Type.XRuns);
            SetState(BallConstants.State.Dead);
            return;
        }

        Hub.BoundaryScored(six);
        ScreenTransitions.Begin(six ? ScreenTransitionConstants.Type.Six : ScreenTransitionConstants.Type.Four);
        SetState(BallConstants.State.Dead);
    }

    /// <summary>
    /// Hands a fast ball's contacts to the stumps and batsmen it would pass through between two steps, as if it had
    /// entered their trigger volumes; each receiver checks that the other party is the ball.
    /// </summary>
    private void UpdateCollisionTriggerRay()
    {
        if (IsHeld() || _ballCollider is null)
        {
            return;
        }

        Vector3 along = BallMotion.Position - _previousPosition;
        if (Runtime.Physics.Raycast(_previousPosition, along, out RaycastHit hit, along.Length(), kCollisionTriggerLayerMask, TriggerInteraction.Collide)
            && hit.Collider.IsTrigger)
        {
            hit.Collider.SendTriggerEnter(_ballCollider);
        }
    }

    private void UpdateBallAtPerfectHitTimeEvent()
    {
        if (_sentBallAtPerfectHitTimeEvent || _state.Current is not (BallConstants.State.BowlPrebounce or BallConstants.State.BowlPostbounce))
        {
            return;
        }

        if (Time.GameTime > _timeAtBatCollisionZ - BatterConstants.kBatHitTime)
        {
            _sentBallAtPerfectHitTimeEvent = true;
            BowlPerfectHitTimeDelegate();
        }
    }
}
