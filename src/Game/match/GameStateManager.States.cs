/*
 * Holds the steps of the match's state machine: one set runs once when SetState enters a state,
 * the other runs each frame for the state then current. A ball goes from InitialiseBowl, through
 * WaitForPlay if Play has not been pressed, to Bowl and PostBowl, and the outcome transition then
 * reports back through ScreenTransitionComplete. InitialiseOver follows when an over's balls are
 * used up. Entry steps may themselves call SetState, so they return straight after it wherever the
 * remaining steps belong to the state just left. Both sets share the ball and over counters,
 * _bowledBooked and the new-over popup's flag and finish time.
 */
using System.Numerics;
using Engine.Core;

public partial class GameStateManager
{
    /// <summary>A struck ball stopped this far from the pitch centre, uncaught, earns the crowd's reaction.</summary>
    private const float kCrowdReactionDistance = 70f;

    private static readonly Vector3 PlayersExitPoint = new(0f, 0f, -70f);

    /// <summary>
    /// SetState calls this after recording the change, so StateCurrent already gives the new state
    /// here. A state with no case has no entry work.
    /// </summary>
    private void EnterState(GameConstants.State state)
    {
        switch (state)
        {
            case GameConstants.State.InitialiseOver: EnterInitialiseOver(); break;
            case GameConstants.State.InitialiseBowl: EnterInitialiseBowl(); break;
            case GameConstants.State.Bowl: EnterBowl(); break;
            case GameConstants.State.PostBowl: EnterPostBowl(); break;
            case GameConstants.State.LevelComplete: EnterLevelComplete(); break;
            case GameConstants.State.BatHireExpiredMenu: ShowBatHirePopup(BatHireExpiredPopup); break;
            case GameConstants.State.BatHireReminderMenu: ShowBatHirePopup(BatHireReminderPopup); break;
            // EnterLevelComplete returns without the post-game menu when it shows a bat-hire
            // popup, so dismissing the popup has to bring the menu up.
            case GameConstants.State.BatHireExpiredMenuDismissed:
            case GameConstants.State.BatHireReminderMenuDismissed:
                _gameManager.ShowPostGameMenu();
                break;
            case GameConstants.State.ReplayBowlMenu:
                GameInProgress = false;
                _gameManager.ShowReplayBowlMenu();
                break;
            case GameConstants.State.WaitForPlay:
                GameInProgress = false;
                _cameraManager.SetState(CameraConstants.State.WatchIntro);
                // Stops scaled time only: frames still arrive, so UpdateState can see
                // PlayButtonPressed and set the scale back to 1.
                Time.TimeScale = 0f;
                break;
        }
    }

    /// <summary>
    /// LevelComplete and the menu states have no case, so they hold until some other call to
    /// SetState.
    /// </summary>
    private void UpdateState()
    {
        switch (_state.Current)
        {
            case GameConstants.State.Uninitialised:
            // A new match goes straight to its first ball with _oversCurrent still 0; only a
            // finished over passes through InitialiseOver's entry steps.
            case GameConstants.State.InitialiseOver:
                SetState(GameConstants.State.InitialiseBowl);
                break;
            case GameConstants.State.InitialiseBowl: UpdateInitialiseBowl(); break;
            case GameConstants.State.Bowl: UpdateBowl(); break;
            case GameConstants.State.PostBowl: UpdatePostBowl(); break;
            case GameConstants.State.WaitForPlay:
                if (PlayButtonPressed)
                {
                    _cameraManager.SetState(CameraConstants.State.WatchPitch);
                    SetState(GameConstants.State.Bowl);
                    Time.TimeScale = 1f;
                }

                break;
        }
    }

    private void EnterInitialiseOver()
    {
        BowlsCurrent = 0;
        _oversCurrent++;
        _gameManager.CheckAchievements();
        _gameManager.ResetBowlScores();
        Stadium180Rotator.Rotate180();
        _showNewOverPopup = true;
        // Measured in real time because EnterBowl stops the scaled clock while the popup is up.
        // The countdown starts here, before the popup itself appears.
        _newOverPopupFinishTime = (float)Time.RealTimeSinceStartup + kNewOverPopupDuration;

        var level = LevelController.instance;
        if (level is null)
        {
            return;
        }

        level.ObjectiveNewOver();
        // The count was raised above, so it now equals the overs finished. With a maximum of 2, it
        // is 1 after the first over and play goes on, then 2 after the second and the level ends.
        if (_oversCurrent == level.GetMaxNumberOfOvers())
        {
            SetState(GameConstants.State.LevelComplete);
            return;
        }

        // Asked after ObjectiveNewOver, so a level marked complete by then ends here instead of
        // starting another over.
        CheckUserCompletedLevel();
        if (_gameEndAfterTransition)
        {
            SetState(GameConstants.State.LevelComplete);
        }
    }

    private void EnterInitialiseBowl()
    {
        // A replayed ball keeps its number and skips the end-of-over test, so replaying the sixth
        // ball bowls it again rather than opening a new over.
        if (!_gameManager.ReplayBowlInProgress)
        {
            if (BowlsCurrent == GameConstants.kBowlsPerOver)
            {
                SetState(GameConstants.State.InitialiseOver);
                // The nested SetState has already run the new over's entry steps; going on would
                // count and set up a ball on top of them.
                return;
            }

            BowlsCurrent++;
            _bowlsCumulative++;
        }

        // Cleared together with the stumps: with the flag down and the wicket still marked as hit,
        // UpdateBowl would book a second dismissal on the new ball.
        _bowledBooked = false;
        _wicketManager.ResetWickets();
        _batterManager.SetBatsmenRunningSpeed(1.0f);
        // EnterLevelComplete hides both batsmen, so a game restarted after it needs them switched
        // on again.
        _batterManager.BatsmanAnimator?.Owner.SetActive(true);
        _batterManager.SecondBatsmanAnimator?.Owner.SetActive(true);
        _fielderManager.SetState(FielderConstants.State.Initialise);
        _ballManager.SetState(BallConstants.State.HeldByBowler);
        _bowlerManager.SetState(BowlerConstants.State.Idle);
        _batterManager.SetState(BatterConstants.State.Idle);
        _fielderManager.SetState(FielderConstants.State.Idle);
    }

    private void UpdateInitialiseBowl()
    {
        var type = _screenTransitionManager.Type;
        // Only a retry or rewind transition holds the ball back, and only until it reaches
        // Complete; other types let play start behind them.
        var waitsForTransition = type is ScreenTransitionConstants.Type.Retry or ScreenTransitionConstants.Type.Rewind
            && _screenTransitionManager.StateCurrent != ScreenTransitionConstants.State.Complete;
        if (!waitsForTransition)
        {
            // PlayButtonPressed is not cleared between balls here, so once set it lets later balls
            // skip WaitForPlay.
            SetState(PlayButtonPressed ? GameConstants.State.Bowl : GameConstants.State.WaitForPlay);
        }
    }

    private void EnterBowl()
    {
        _bowlerManager.SetState(BowlerConstants.State.BowlingPreRelease);
        _fielderManager.SetWicketKeeperStartPosition(_bowlerManager.CurrentBowlType);
        _cameraManager.SetState(CameraConstants.State.WatchPitchBallIn);
        _screenTransitionManager.End();
        SoundController.FadeOut(SoundController.SampleType.CrowdClappingQuiet, 0.8f);
        // Cleared once the replayed ball is under way, so the next InitialiseBowl counts normally.
        _gameManager.ReplayBowlInProgress = false;
        GameInProgress = true;
        BowlStartDelegate();
        if (_showNewOverPopup)
        {
            NewOverPopup?.SetActive(true);
            Time.TimeScale = 0f;
        }
    }

    private void UpdateBowl()
    {
        // Tested before the popup's timeout, which would otherwise set the time scale to 1 while
        // the pause popup is open.
        if (_pausePopupEnabled)
        {
            return;
        }

        if (_showNewOverPopup)
        {
            if (Time.RealTimeSinceStartup < _newOverPopupFinishTime)
            {
                return;
            }

            _showNewOverPopup = false;
            NewOverPopup?.SetActive(false);
            Time.TimeScale = 1f;
        }

        var ball = _ballManager.StateCurrent;
        if (ball == BallConstants.State.Dead)
        {
            return;
        }

        // A ball that has collided with the batsman does not end the delivery by its position
        // alone.
        var passedUnhit = _ballManager.IsPastBatterZ() && ball != BallConstants.State.CollidedWithBatsman;
        if (ball is BallConstants.State.Hit or BallConstants.State.Mishit or BallConstants.State.Free || passedUnhit)
        {
            SetState(GameConstants.State.PostBowl);
            if (passedUnhit && _batterManager.MakeAttemptRunDecision())
            {
                // The decision has started the non-striker; the striker may be either batsman.
                Striker()?.BeginRunning();
            }
        }

        // Still tested after a move to PostBowl in the same frame; the bowled camera set here then
        // replaces the one EnterPostBowl chose.
        if (_wicketManager.IsPrimaryWicketHit && !_bowledBooked)
        {
            BookBowled();
            _cameraManager.SetState(CameraConstants.State.WatchBowledOut);
            _gameManager.GameOverDisplay?.TakeSnapshot(SnapshotPhotographer.SnapshotSource.kBowled);
        }
    }

    private void EnterPostBowl()
    {
        // Stumps broken a frame before the ball passed the batter keep the camera on its bowled view.
        if (!_bowledBooked)
        {
            _cameraManager.SetState(CameraConstants.State.WatchHitBall);
        }

        _fielderManager.SetState(FielderConstants.State.PostBowl);
        // No crowd sound for a likely catch or a ball that can be intercepted within the distance
        // limit; exactly 70 still counts as within.
        if (_fielderManager.IsCatchPredicted
            || _ballManager.GetHorizontalDistanceFromOrigin(_fielderManager.EarliestInterceptionPosition) <= kCrowdReactionDistance)
        {
            return;
        }

        var path = _ballManager.BallMotionFreePathData;
        var quiet = GameController.instance?.IsQuietStadium() == true;
        // In a quiet stadium a ball clearing the boundary on the full gets no cheer, but falls to
        // the clapping below if DoesCrossBoundary is also set.
        if (path.DoesCrossBoundaryBeforeFirstBounce && !quiet)
        {
            SoundController.FadeIn(SoundController.SampleType.CrowdCheerSmall, 0.25f);
        }
        else if (path.DoesCrossBoundary)
        {
            SoundController.FadeIn(SoundController.SampleType.CrowdClappingQuiet, 0.25f);
        }
    }

    private void UpdatePostBowl()
    {
        if (_ballManager.StateCurrent is BallConstants.State.Dead or BallConstants.State.ThrownByFielder)
        {
            return;
        }

        if (_wicketManager.IsPrimaryWicketHit)
        {
            // UpdateBowl may already have booked this ball. Either way the ball is then made Dead,
            // which stops this method on later frames.
            if (!_bowledBooked)
            {
                BookBowled();
                SoundController.Play(SoundController.SampleType.PlayersCheer);
            }

            _ballManager.SetState(BallConstants.State.Dead);
        }
        else if (_wicketManager.IsSecondaryWicketHit)
        {
            _screenTransitionManager.SetNumberOfRuns(0);
            _screenTransitionManager.Begin(ScreenTransitionConstants.Type.XRuns);
        }
    }

    /// <summary>
    /// Gives the player's batsman if he is on strike, otherwise the partner if he is, otherwise
    /// null.
    /// </summary>
    private BatsmanAnimator? Striker() =>
        _batterManager.BatsmanAnimator is { OnStrike: true } hero ? hero : _batterManager.SecondBatsmanAnimator is { OnStrike: true } partner ? partner : null;

    /// <summary>The striker is bowled; booked once per ball however long the stumps stay down.</summary>
    private void BookBowled()
    {
        // Not tested here: both callers check the flag first, and EnterInitialiseBowl clears it
        // for the next ball.
        _bowledBooked = true;
        _screenTransitionManager.Begin(ScreenTransitionConstants.Type.BowledOut);
        _fielderManager.SetState(FielderConstants.State.AppealForWicket);
        _gameManager.BookWicket(ScoreConstants.DismissalType.Bowled);
        _batterManager.SetDisappointed();
    }

    private void EnterLevelComplete()
    {
        GameInProgress = false;
        _cameraManager.SetState(CameraConstants.State.WatchPlayersExit);
        foreach (var fielder in _fielderManager.Fielders.Append(_fielderManager.WicketKeeper).Append(_fielderManager.Bowler))
        {
            fielder?.ResetAllTriggers();
            fielder?.MoveToPosition(PlayersExitPoint, true);
        }

        _batterManager.BatsmanAnimator?.Owner.SetActive(false);
        _batterManager.SecondBatsmanAnimator?.Owner.SetActive(false);

        // A match started on its own has no level to book and no result to show: the players just leave.
        var level = LevelController.instance;
        if (level is null)
        {
            return;
        }

        // Bat-hire popups appear only when the level was not completed, and the expired notice
        // takes precedence over the reminder. Each return leaves the post-game menu to the popup's
        // dismissed state.
        if (!level.UserCompletedLevel && GameController.instance is { } controller)
        {
            if (controller.showBatHireExpiredPopup)
            {
                // Cleared before showing, so the same expiry is not announced after the next level
                // too.
                controller.showBatHireExpiredPopup = false;
                ShowBatHirePopup(BatHireExpiredPopup);
                return;
            }

            if (controller.batHireReminder.IsTimeToShowBatHireReminder())
            {
                ShowBatHirePopup(BatHireReminderPopup);
                return;
            }
        }

        if (level.IsSurvivorMode)
        {
            _screenTransitionManager.End();
        }

        _gameManager.ShowPostGameMenu();
    }

    private void ShowBatHirePopup(SceneObject? popup)
    {
        // Ends the transition even when there is no popup to show.
        _screenTransitionManager.End();
        if (popup is not null)
        {
            MenuNavigation.instance?.PopupShow(popup);
        }
    }
}
