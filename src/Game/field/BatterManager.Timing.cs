using Engine.Core;
using Engine.Curves;
using Engine.Platform;

public partial class BatterManager
{
    // A match scene played without the menus has no level to give the batsmen their difficulties.
    private const float DefaultPlayerDifficulty = 0.5f;
    private const float DefaultPartnerDifficulty = 0.7f;

    private float _swipeEarlyMishitCollisionTimeRange;
    private float _swipeLateMishitCollisionTimeRange;
    private float _hitDirectionPure;
    private float _hitAverageSwipeSpeedRaw;
    private float _hitSwipeSpeedAdjusted;
    private float _batAnimationHitTime;
    private float _swipeCollisionTimeOffsetFromIdeal;
    private BatterConstants.SwipeCollisionOutcomeType _swipeCollisionOutcomeType;

    /// <summary>The direction of the last stroke in degrees, after the timing's bend.</summary>
    public float HitDirectionAdjusted { get; private set; }

    /// <summary>The force of the last stroke, in screens per second: the swipe's speed scaled by the timing's accuracy.</summary>
    public float HitForceAdjusted { get; private set; }

    /// <summary>The swipe's first direction in degrees (0 right, 90 up), before the timing bends it.</summary>
    public float HitDirectionPure => _hitDirectionPure;

    /// <summary>The finished swipe's average speed in screen widths per second; read when the bat reaches the ball.</summary>
    public float HitAverageSwipeSpeedRaw
    {
        get => _hitAverageSwipeSpeedRaw;
        set => _hitAverageSwipeSpeedRaw = value;
    }

    /// <summary>Seconds from the ball reaching the bat plane to the bat reaching it: negative early, positive late.</summary>
    public float SwipeCollisionTimeOffsetFromIdeal => _swipeCollisionTimeOffsetFromIdeal;

    public BatterConstants.SwipeCollisionOutcomeType SwipeCollisionOutcomeType => _swipeCollisionOutcomeType;

    /// <summary>
    /// A swipe's first direction starts the stroke of a batter in his stance: the bat will reach the ball's line
    /// one swing time from now, and how far that is from the ball's own arrival classes the swipe.
    /// </summary>
    public void StartBatting(float initialSwipeDirection)
    {
        if (_state.Current != BatterConstants.State.BattingStance)
        {
            return;
        }

        _hitDirectionPure = initialSwipeDirection;
        double hitTime = Time.GameTime + BatterConstants.kBatHitTime;
        _batAnimationHitTime = (float)hitTime;
        _swipeCollisionTimeOffsetFromIdeal = (float)(hitTime - Ball.TimeAtBatCollisionZ);
        _swipeCollisionOutcomeType = GetSwipeCollisionOutcomeType();
        ShowSwipeTiming();
        Hub.RaiseSwipeIndicatorChange();
        Metrics.StartBatting(_swipeCollisionOutcomeType, _swipeCollisionTimeOffsetFromIdeal);
        SetState(BatterConstants.State.Batting);
    }

    /// <summary>The accuracy curve at the current timing error: 1 keeps the whole stroke.</summary>
    public float GetCurveY() => SwipeTimingAccuracyCurve.Evaluate(GetOffsetNormalised());

    /// <summary>The raw swipe speed as a share of the fastest that counts, 0 to 1.</summary>
    public float GetRawSwipeSpeedNormalised() => GetSwipeSpeedNormalised(MathF.Min(HitAverageSwipeSpeedRaw, MaximumScreensPerSecondSwipeSpeed));

    public bool IsMishitSwipeSlowEnoughToTargetWicketkeeper() => GetRawSwipeSpeedNormalised() < MaximumMishitToWicketkeeperSwipeSpeed;

    /// <summary>A mishit of the current shot pops up as a catch rather than running along the ground.</summary>
    public bool IsMishitHigh() => BattingShots.Length > 0 && BattingShots[GetBattingShotIndex(GetBattingShot())].MishitHigh;

    /// <summary>The first shot whose angle boundary the swipe's angle (measured clockwise from straight up the screen) does not pass; a leg glance beyond them all.</summary>
    public BatterConstants.BattingShots GetBattingShot()
    {
        float angle = 90f - _hitDirectionPure;
        while (angle < 0f)
        {
            angle += 360f;
        }

        while (angle > 360f)
        {
            angle -= 360f;
        }

        return BattingShots.FirstOrDefault(row => row.TriggerAngleBoundary >= angle)?.BattingShot ?? BatterConstants.BattingShots.LegGlance;
    }

    /// <summary>The table row of a shot; a shot missing from the table is an authoring fault, logged, and gets the first row.</summary>
    public int GetBattingShotIndex(BatterConstants.BattingShots shot)
    {
        int index = Array.FindIndex(BattingShots, row => row.BattingShot == shot);
        if (index < 0)
        {
            Log.Error("Batting shot not found!");
            return 0;
        }

        return index;
    }

    /// <summary>Sets the accuracy curve and the mishit bands for a difficulty: 0 is the easiest, 1 the hardest.</summary>
    public void SetDifficulty(float d)
    {
        SetDifficultyCurve(d);
        SetDifficultyTimeRanges(d);
    }

    /// <summary>The harder it is, the sooner a timing error starts to cost force: the listed keys move to 1 - d.</summary>
    public void SetDifficultyCurve(float d)
    {
        foreach (int index in SwipeTimingAccuracyCurveDifficultyIndices)
        {
            SwipeTimingAccuracyCurve.MoveKey(index, SwipeTimingAccuracyCurve[index] with { Time = 1f - d });
        }

        // Moved keys keep the slopes of their old neighbours; the curve is straight lines between its keys.
        SwipeTimingAccuracyCurve.SetAllTangents(TangentMode.Linear);
    }

    /// <summary>The harder it is, the wider the mishit bands inside the miss limits, and the narrower the clean strokes.</summary>
    public void SetDifficultyTimeRanges(float d)
    {
        _swipeEarlyMishitCollisionTimeRange = SwipeEarlyMishitCollisionTimeRangeEasiest + (d * (SwipeEarlyMishitCollisionTimeRangeHardest - SwipeEarlyMishitCollisionTimeRangeEasiest));
        _swipeLateMishitCollisionTimeRange = SwipeLateMishitCollisionTimeRangeEasiest + (d * (SwipeLateMishitCollisionTimeRangeHardest - SwipeLateMishitCollisionTimeRangeEasiest));
    }

    /// <summary>The player's batsman bats at his level's difficulty, eased or hardened by his bat; the partner at his own.</summary>
    private float GetBattingDifficulty()
    {
        bool heroOnStrike = Hub.IsHeroOnStrike;
        float multiplier = _batBoost?.DifficultyMultiplier ?? 1f;
        if (LevelController.instance is { } level)
        {
            return heroOnStrike ? level.GetPlayerDifficulty() * multiplier : level.GetPartnerDifficulty();
        }

        return heroOnStrike ? multiplier * DefaultPlayerDifficulty : DefaultPartnerDifficulty;
    }

    /// <summary>Each frame of the stroke: once the ball is at the bat plane, and while it is still bowled, the swipe's class is applied.</summary>
    private void UpdateBatting()
    {
        if (_state.Timer > GetRequiredBatHitTimeAdjustedForSwipe() && Ball.StateCurrent is BallConstants.State.BowlPrebounce or BallConstants.State.BowlPostbounce)
        {
            ApplySwipeAtTheBall();
        }
    }

    private void ApplySwipeAtTheBall()
    {
        // The stroke's force needs the swipe's average speed, which only its end gives.
        if (SwipeHandler.State == SwipeHandlerConstants.State.AwaitingCompletionSwipe)
        {
            Hub.InputManager?.ForceEndSwipe();
        }

        MetricsSnapshotBowlData.SwipeOutcome? outcome = _swipeCollisionOutcomeType switch
        {
            BatterConstants.SwipeCollisionOutcomeType.Miss => _swipeCollisionTimeOffsetFromIdeal < kMaximumLateMissSwipeCollisionTimeOffsetFromIdeal
                ? MetricsSnapshotBowlData.SwipeOutcome.LateMiss
                : MetricsSnapshotBowlData.SwipeOutcome.EarlyMiss,
            BatterConstants.SwipeCollisionOutcomeType.Mishit => Mishit(),
            BatterConstants.SwipeCollisionOutcomeType.Hit => Hit(),
            _ => null,
        };
        if (outcome is { } reported)
        {
            Metrics.SetSwipeOutcome(reported);
        }

        Hub.RaiseSwipeIndicatorChange();
        UpdateDebugSliders();
    }

    private MetricsSnapshotBowlData.SwipeOutcome Mishit()
    {
        Ball.SetState(BallConstants.State.Mishit);
        Hub.BattingTeam.UpdateHitBall();
        return _swipeCollisionTimeOffsetFromIdeal > 0f ? MetricsSnapshotBowlData.SwipeOutcome.LateMishit : MetricsSnapshotBowlData.SwipeOutcome.EarlyMishit;
    }

    private MetricsSnapshotBowlData.SwipeOutcome Hit()
    {
        _hitSwipeSpeedAdjusted = GetSwipeAdjustedSwipeSpeed();
        float accuracy = GetCurveY();
        HitForceAdjusted = GetSwipeAccuracyAdjustedForce(accuracy);
        HitDirectionAdjusted = GetSwipeAccuracyAdjustedDirection(accuracy);
        ShowHit(accuracy);
        Hub.GameOverDisplay?.TakeSnapshot(SnapshotPhotographer.SnapshotSource.kGoodHit);
        Ball.SetState(BallConstants.State.Hit);
        Hub.BattingTeam.UpdateHitBall();
        if (accuracy == 1f)
        {
            return MetricsSnapshotBowlData.SwipeOutcome.PerfectHit;
        }

        return _swipeCollisionTimeOffsetFromIdeal > 0f ? MetricsSnapshotBowlData.SwipeOutcome.LateHit : MetricsSnapshotBowlData.SwipeOutcome.EarlyHit;
    }

    private BatterConstants.SwipeCollisionOutcomeType GetSwipeCollisionOutcomeType()
    {
        float error = MathF.Abs(_swipeCollisionTimeOffsetFromIdeal);
        if (error > GetSwipeMissCollisionTimeOffset())
        {
            return BatterConstants.SwipeCollisionOutcomeType.Miss;
        }

        return error > GetSwipeMishitCollisionTimeOffset() ? BatterConstants.SwipeCollisionOutcomeType.Mishit : BatterConstants.SwipeCollisionOutcomeType.Hit;
    }

    /// <summary>The miss limit on the side of the timing error.</summary>
    private float GetSwipeMissCollisionTimeOffset() =>
        _swipeCollisionTimeOffsetFromIdeal < 0f ? SwipeEarlyMissCollisionTimeOffset : SwipeLateMissCollisionTimeOffset;

    /// <summary>
    /// The edge of the clean strokes on the side of the timing error. A band as wide as its miss limit, which a
    /// difficulty beyond the hardest can make, closes the window rather than turning it inside out.
    /// </summary>
    private float GetSwipeMishitCollisionTimeOffset()
    {
        float band = _swipeCollisionTimeOffsetFromIdeal < 0f ? _swipeEarlyMishitCollisionTimeRange : _swipeLateMishitCollisionTimeRange;
        return MathF.Max(GetSwipeMissCollisionTimeOffset() - band, 0f);
    }

    /// <summary>The timing error as a share of the hit window: 0 perfect, 1 at its edge and beyond; a closed window is all edge.</summary>
    private float GetOffsetNormalised()
    {
        float error = MathF.Abs(_swipeCollisionTimeOffsetFromIdeal);
        float window = GetSwipeMishitCollisionTimeOffset();
        if (window <= 0f)
        {
            return error > 0f ? 1f : 0f;
        }

        return MathF.Min(error / window, 1f);
    }

    private float GetSwipeSpeedNormalised(float speed) => speed / MaximumScreensPerSecondSwipeSpeed;

    /// <summary>The stroke speed the swipe's raw speed buys, in screens per second.</summary>
    private float GetSwipeAdjustedSwipeSpeed() =>
        SwipeSpeedAdjustCurve.Evaluate(GetRawSwipeSpeedNormalised()) * MaximumScreensPerSecondSwipeSpeed;

    private float GetSwipeAccuracyAdjustedForce(float accuracy) => MathF.Max(accuracy * _hitSwipeSpeedAdjusted, HitForceAdjustedMinimum);

    private float GetSwipeAccuracyAdjustedDirection(float accuracy)
    {
        float bend = (1f - accuracy) * SwipeTimingAccuracyEffectDirection;
        return _swipeCollisionTimeOffsetFromIdeal < 0f ? _hitDirectionPure - bend : _hitDirectionPure + bend;
    }

    /// <summary>Seconds from the swing's start until the ball reaches the bat plane.</summary>
    private float GetRequiredBatHitTimeAdjustedForSwipe() => BatterConstants.kBatHitTime - _swipeCollisionTimeOffsetFromIdeal;

    /// <summary>The swing's speed that brings the bat to the ball's line when the ball gets there.</summary>
    private float GetAnimationSpeedAdjustedForSwipeOffset() => BatterConstants.kBatHitTime / GetRequiredBatHitTimeAdjustedForSwipe();
}
