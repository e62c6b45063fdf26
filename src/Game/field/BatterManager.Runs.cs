using System.Numerics;
using Engine.Physics;

public partial class BatterManager
{
    /// <summary>
    /// The whole runs the batsmen can complete, at one run per <see cref="BatterConstants.kTimeToCompleteRun"/> s,
    /// before the ball is back: the time to reach it plus the throw from there to the nearer wicket.
    /// </summary>
    public void CalculateRunsToAttempt(Vector3 ballInterceptionPoint, float ballInterceptionTime)
    {
        Vector3 wicket = GetClosestWicketPosition(ballInterceptionPoint);
        float distance = Ball.GetHorizontalDistanceFromOrigin(wicket - ballInterceptionPoint);
        float throwTime = distance / Ball.CalculateBallThrowSpeed(distance);
        _RunsToAttempt = (int)((throwTime + ballInterceptionTime) * (1f / BatterConstants.kTimeToCompleteRun));
    }

    public int GetRunsToAttempt() => _RunsToAttempt;

    public void ForceResetRunsToAttempt() => _RunsToAttempt = 0;

    /// <summary>Consumes one run of the count: the non-striker sets off while runs remain and stops once none do.</summary>
    public bool MakeAttemptRunDecision()
    {
        _RunsToAttempt--;
        var run = _RunsToAttempt >= 0;
        if (Batsmen.FirstOrDefault(batsman => !batsman.OnStrike) is { } nonStriker)
        {
            if (run)
            {
                nonStriker.BeginRunning();
            }
            else
            {
                nonStriker.EndRunning();
            }
        }

        return run;
    }

    /// <summary>
    /// The ball touched a batsman. Only a delivery still on its way that the bat did not meet counts: leg before
    /// wicket when its line goes on to the stumps, otherwise a dead ball with no run.
    /// </summary>
    public void OnCollision(Collider collider)
    {
        if (Ball.StateCurrent is not (BallConstants.State.BowlPrebounce or BallConstants.State.BowlPostbounce)
            || _swipeCollisionOutcomeType is not (BatterConstants.SwipeCollisionOutcomeType.NoSwipe or BatterConstants.SwipeCollisionOutcomeType.Miss))
        {
            return;
        }

        Ball.SetState(BallConstants.State.CollidedWithBatsman);
        ScreenTransitionManager transitions = Hub.ScreenTransitionManager ?? throw new InvalidOperationException("The batter needs the outcome transitions.");
        if (Ball.BallMotionPostBounce.DoesHitWicket)
        {
            Hub.CameraManager?.SetState(CameraConstants.State.WatchLBW);
            transitions.Begin(ScreenTransitionConstants.Type.LBW);
            Hub.BookWicket(ScoreConstants.DismissalType.LBW);
            Hub.FielderManager?.SetState(FielderConstants.State.AppealForWicket);
            SetState(BatterConstants.State.Idle);
            Hub.GameOverDisplay?.TakeSnapshot(SnapshotPhotographer.SnapshotSource.kLBW);
        }
        else
        {
            transitions.SetNumberOfRuns(0);
            transitions.Begin(ScreenTransitionConstants.Type.XRuns);
        }
    }

    /// <summary>
    /// The wicket the fielder will throw at from where he takes the ball: the nearer of the pair, the striker's
    /// only when strictly nearer, as the fielding side picks it at the throw.
    /// </summary>
    private Vector3 GetClosestWicketPosition(Vector3 from)
    {
        WicketManager wickets = Hub.WicketManager ?? throw new InvalidOperationException("The runs need the wicket pair.");
        Vector3 primary = WicketPosition(wickets, WicketConstants.Type.Primary);
        Vector3 secondary = WicketPosition(wickets, WicketConstants.Type.Secondary);
        return Vector3.DistanceSquared(from, primary) < Vector3.DistanceSquared(from, secondary) ? primary : secondary;
    }

    private static Vector3 WicketPosition(WicketManager wickets, WicketConstants.Type type) =>
        wickets.Wickets[(int)type]?.Transform.Position ?? throw new InvalidOperationException($"The wicket pair has no {type} wicket.");
}
