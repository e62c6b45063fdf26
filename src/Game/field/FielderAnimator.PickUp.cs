using System.Numerics;
using Engine.Core;
using Engine.Maths;

public partial class FielderAnimator
{
    /// <summary>Where the ball is, relative to him, at the end of the slide clip: just left of his line, 2.1 m ahead.</summary>
    public const float kSlidePickUpBallOffsetX = -0.15f;

    public const float kSlidePickUpBallOffsetZ = 2.1f;

    /// <summary>Metres: below this a ball is picked up crouching, below <see cref="kMidCatchMaxCatchingHeight"/> taken at the waist, else high.</summary>
    public const float kLowCatchMaxCatchingHeight = 0.7f;

    public const float kMidCatchMaxCatchingHeight = 1.1f;

    /// <summary>m/s: the slide's correction is never faster than this.</summary>
    public const float kMaxSlideOffsetDistance = 1.6f;

    private Transform BallTransform => BallPosition ?? throw new InvalidOperationException($"The fielder '{Name}' has no ball to take.");

    private GameManager Hub => _gameManager ?? throw new InvalidOperationException($"The fielder '{Name}' needs the match hub.");

    private ScreenTransitionManager ScreenTransitions =>
        Hub.ScreenTransitionManager ?? throw new InvalidOperationException($"The fielder '{Name}' needs the outcome transitions.");

    private void EnterPickUpBall()
    {
        float height = _ballInterceptionPoint.Y;
        PlayerAnimator.SetTrigger(height < kLowCatchMaxCatchingHeight ? kPickUpBallTriggerHash
            : height < kMidCatchMaxCatchingHeight ? kMidCatchBallTriggerHash
            : kHighCatchBallTriggerHash);
        _ballHeld = false;
    }

    /// <summary>The slide clip ends with the ball at his hand; the correction carries him so that his hand meets it.</summary>
    private void EnterSlideForBall()
    {
        PlayerAnimator.SetTrigger(kSlideForBallTriggerHash);
        Vector3 hand = Vector3.Transform(new Vector3(kSlidePickUpBallOffsetX, 0f, kSlidePickUpBallOffsetZ), Transform.Rotation);
        Vector3 offset = ((hand - (_ballInterceptionPoint - Transform.Position)) / kSlidePickUpAnimationTime) with { Y = 0f };
        if (offset.Length() > kMaxSlideOffsetDistance)
        {
            offset = Vector3.Normalize(offset) * kMaxSlideOffsetDistance;
        }

        _slideMoveOffset = offset;
    }

    private void UpdateSlideForBall()
    {
        if (!_ballHeld)
        {
            Transform.Position -= _slideMoveOffset * Time.DeltaTime;
        }
    }

    /// <summary>
    /// At the moment the ball reaches his point he takes it: a catch (held with the level's fielder difficulty as the
    /// chance) or a pick-up, which starts the runs. Holding it, he turns to the wicket he will throw at.
    /// </summary>
    private void UpdatePickUpBall()
    {
        if (!_ballHeld)
        {
            if (Balls.BallMotionTime < _ballInterceptionTime)
            {
                return;
            }

            TakeBall();
            return;
        }

        if (!IsBowler)
        {
            TurnToward(Fielding.ClosestWicketPosition, PickupTurningSpeed * TurnSteps());
        }
    }

    private void TakeBall()
    {
        if (Balls.ReachedBoundary)
        {
            PlayerAnimator.SetBool(kBallPickedUpHash, false);
            return;
        }

        _ballHeld = true;
        Fielding.SetBallPickedUp();
        ScreenTransitionManager transitions = ScreenTransitions;
        if (Fielding.IsCatchPredicted)
        {
            HoldBall();
            if (Balls.WasHit)
            {
                if (LevelController.instance is { } level && SharedRandom.Value > level.GetFielderDifficulty())
                {
                    DropCatch();
                    return;
                }

                Catch(transitions);
                return;
            }

            PlayerAnimator.SetBool(kBallPickedUpHash, true);
            transitions.SetNumberOfRuns(0);
        }
        else
        {
            PlayerAnimator.SetBool(kBallPickedUpHash, true);
        }

        transitions.Begin(ScreenTransitionConstants.Type.XRuns);
    }

    private void DropCatch()
    {
        ReleaseBall();
        PlayerAnimator.SetTrigger(kBallDroppedTriggerHash);
        Balls.SetState(BallConstants.State.DroppedCatch);
        _movementState = FielderConstants.MovementState.PickUpDroppedCatch;
    }

    private void Catch(ScreenTransitionManager transitions)
    {
        PlayerAnimator.SetTrigger(kBallCaughtTriggerHash);
        transitions.Begin(ScreenTransitionConstants.Type.CaughtOut);
        SoundController.Play(SoundController.SampleType.PlayersAppealToUmpire);
        Fielding.SetState(FielderConstants.State.AppealForWicket);
        GameManager hub = Hub;
        hub.BookWicket(ScoreConstants.DismissalType.Caught);
        hub.BatterManager?.SetDisappointed();
        hub.GameOverDisplay?.TakeSnapshot(SnapshotPhotographer.SnapshotSource.kCaughtOut);
    }

    /// <summary>The clip's moment of taking the ball: it completes a slide or the pick-up of a dropped catch.</summary>
    private void OnBallPickedUpEvent()
    {
        switch (_movementState)
        {
            case FielderConstants.MovementState.SlideForBall:
                HoldBall();
                if (Balls.ReachedBoundary)
                {
                    PlayerAnimator.SetBool(kBallPickedUpHash, false);
                    return;
                }

                _ballHeld = true;
                Fielding.SetBallPickedUp();
                PlayerAnimator.SetBool(kBallPickedUpHash, true);
                ScreenTransitions.Begin(ScreenTransitionConstants.Type.XRuns);
                break;
            case FielderConstants.MovementState.PickUpDroppedCatch:
                HoldBall();
                Fielding.SetBallPickedUp();
                _ballHeld = true;
                ScreenTransitions.Begin(ScreenTransitionConstants.Type.XRuns);
                break;
            default:
                // The pick-up was booked when the ball arrived; a ball that reached the rope first is never held.
                if (_ballHeld && !Fielding.IsCatchPredicted)
                {
                    PlayerAnimator.SetBool(kBallPickedUpHash, true);
                    HoldBall();
                }

                break;
        }
    }

    /// <summary>Only a player who holds the ball throws it at the nearer wicket.</summary>
    private void OnThrowBallEvent()
    {
        if (!_ballHeld)
        {
            return;
        }

        ReleaseBall();
        Fielding.SetBallThrown();
    }

    private void OnCelebrationThrowBallEvent()
    {
        BallTransform.SetParent(null, keepWorldPose: true);
        Balls.ThrowBallInAir();
    }

    private void HoldBall()
    {
        Transform ball = BallTransform;
        Transform hand = BallHeldPosition ?? throw new InvalidOperationException($"The fielder '{Name}' has no hand to hold the ball in.");
        ball.SetParent(hand, keepWorldPose: false);
        ball.LocalPosition = Vector3.Zero;
    }

    private void ReleaseBall()
    {
        BallTransform.SetParent(null, keepWorldPose: true);
        _ballHeld = false;
    }
}
