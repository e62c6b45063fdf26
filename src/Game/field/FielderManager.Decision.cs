using System.Numerics;

public partial class FielderManager
{
    /// <summary>Seconds and metres that any real interception beats.</summary>
    private const float NoInterception = 99999.9f;

    /// <summary>
    /// The decision at the stroke, made once over the ball's free path: the outfielder in its way who reaches it
    /// first chases it (the one nearer his point on a tie), else the one nearest where it stops; the keeper and then
    /// the bowler take it over when they are quicker. A ball over the rope before anyone reaches it has no chaser. A
    /// catch is on when the chaser reaches it before it bounces. The runs to attempt follow from when and where.
    /// </summary>
    private void EnterPostBowl()
    {
        BallMotionFreePath.Data path = Balls.BallMotionFreePathData;
        if (_fieldersToRunForBall.Length != Fielders.Length)
        {
            _fieldersToRunForBall = new bool[Fielders.Length];
        }

        float bestTime = NoInterception;
        float bestDistance = NoInterception;
        FielderAnimator? chosen = null;
        bool anyHeadingNear = false;
        for (int i = 0; i < Fielders.Length; i++)
        {
            _fieldersToRunForBall[i] = false;
            if (Fielders[i] is not { } fielder || !IsBallHitNearFielder(fielder))
            {
                continue;
            }

            anyHeadingNear = true;
            fielder.DetermineRequiredMovement(path);
            _fieldersToRunForBall[i] = true;
            float time = fielder.BallInterceptionTime;
            float distance = Vector3.Distance(fielder.Transform.Position, fielder.BallInterceptionPoint);
            if (Beats(time, distance, bestTime, bestDistance))
            {
                (chosen, bestTime, bestDistance) = (fielder, time, distance);
            }
        }

        if (!anyHeadingNear)
        {
            (chosen, bestTime) = ChaseToWhereItStops(path);
        }

        for (int i = 0; i < Fielders.Length; i++)
        {
            if (!_fieldersToRunForBall[i])
            {
                Fielders[i]?.ReturnToIdleAnimation();
            }
        }

        Vector3 point = chosen?.BallInterceptionPoint ?? Vector3.Zero;
        if (WicketKeeper is { } keeper)
        {
            if (IsBallHitNearFielder(keeper) && keeper.DetermineIfWicketKeeperMovementRequired(path))
            {
                float distance = Vector3.Distance(keeper.Transform.Position, keeper.BallInterceptionPoint);
                if (Beats(keeper.BallInterceptionTime, distance, bestTime, bestDistance))
                {
                    (chosen, point, bestTime, bestDistance) = (keeper, keeper.BallInterceptionPoint, keeper.BallInterceptionTime, distance);
                }
            }
            else
            {
                keeper.MoveWicketKeeperToStumps();
            }
        }

        if (Bowler is { } bowler)
        {
            if (IsBallHitNearFielder(bowler) && bowler.DetermineIfBowlerMovementRequired(path))
            {
                float distance = Vector3.Distance(bowler.Transform.Position, bowler.BallInterceptionPoint);
                if (Beats(bowler.BallInterceptionTime, distance, bestTime, bestDistance))
                {
                    (chosen, point, bestTime) = (bowler, bowler.BallInterceptionPoint, bowler.BallInterceptionTime);
                }
            }
            else
            {
                bowler.MoveBowlerNearStumps();
            }
        }

        _catchFielder = null;
        if (chosen is not null && (!path.DoesCrossBoundary || bestTime < path.BoundaryCrossTime))
        {
            chosen.SetAsClosestFielder();
            _catchFielder = chosen;
        }

        _earliestInterceptionTime = bestTime;
        _earliestInterceptionPosition = point;
        _isCatchPredicted = _catchFielder is not null && bestTime < path.FirstBounceDelta;
        if (!_isCatchPredicted)
        {
            _catchFielder = null;
        }

        BookRunsToAttempt(point, bestTime);
    }

    /// <summary>
    /// Nobody is in the ball's way: the outfielder nearest where it stops goes for it. Each nearer one found on the
    /// way plans his own chase, but only the last gets sent.
    /// </summary>
    private (FielderAnimator? Chosen, float Time) ChaseToWhereItStops(BallMotionFreePath.Data path)
    {
        if (!path.HasSamples)
        {
            return (null, NoInterception);
        }

        Vector3 end = path.FinalPosition;
        FielderAnimator? nearest = null;
        int nearestIndex = -1;
        float nearestDistance = float.MaxValue;
        float time = NoInterception;
        for (int i = 0; i < Fielders.Length; i++)
        {
            if (Fielders[i] is not { } fielder)
            {
                continue;
            }

            float distance = Vector3.Distance(fielder.Transform.Position, end);
            if (distance < nearestDistance)
            {
                (nearest, nearestIndex, nearestDistance) = (fielder, i, distance);
                fielder.DetermineRequiredMovement(path);
                time = fielder.BallInterceptionTime;
            }
        }

        if (nearestIndex >= 0)
        {
            _fieldersToRunForBall[nearestIndex] = true;
        }

        return (nearest, time);
    }

    /// <summary>The batsmen's runs follow from where and when the ball is reached; the runs transition books them.</summary>
    private void BookRunsToAttempt(Vector3 point, float time)
    {
        if (_batterManager is not { } batter)
        {
            return;
        }

        batter.CalculateRunsToAttempt(point, time);
        _gameManager?.ScreenTransitionManager?.SetNumberOfRuns(batter.GetRunsToAttempt());
    }

    /// <summary>
    /// Whether the ball's line, from where its free motion starts, crosses the upright plane through the player that
    /// faces his way, ahead of the ball and within <see cref="MaximumBallInterseptionDistance"/>.
    /// </summary>
    public bool IsBallHitNearFielder(FielderAnimator player)
    {
        ArgumentNullException.ThrowIfNull(player);
        Engine.Rendering.Ray ray = Balls.PostBowlRay;
        Vector3 normal = player.Transform.Forward;
        float along = Vector3.Dot(ray.Direction, normal);
        if (along == 0f)
        {
            return false;
        }

        float enter = Vector3.Dot(player.Transform.Position - ray.Origin, normal) / along;
        return enter > 0f && enter < MaximumBallInterseptionDistance;
    }

    /// <summary>Sooner wins; on a tie within float precision, nearer his point wins, and on an exact tie the earlier keeps it.</summary>
    private static bool Beats(float time, float distance, float bestTime, float bestDistance) =>
        time < bestTime || (Approximately(time, bestTime) && distance < bestDistance);

    private static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);
}
