using System.Numerics;
using Engine.Core;
using Engine.Curves;
using Engine.Rendering;
using Engine.UI;

/// <summary>
/// The batting side's state machine, stepped each frame. It times the player's swipe against the moment the
/// delivery reaches the bat plane, plays the shot and applies it when the ball gets there as a miss, a mishit or a
/// clean stroke, turns a ball on the body into a dead ball or a leg before wicket, counts the runs the batsmen
/// attempt, and moves the strike between the two batsmen.
/// </summary>
public partial class BatterManager : Component
{
    /// <summary>Seconds: the offset below which a miss is reported as late, which is every miss there can be.</summary>
    public const float kMaximumLateMissSwipeCollisionTimeOffsetFromIdeal = 4.0f;

    private const string StateLabelPrefix = "Batter State: ";

    /// <summary>The player's own batsman.</summary>
    public BatsmanAnimator? BatsmanAnimator;

    /// <summary>The computer partner.</summary>
    public BatsmanAnimator? SecondBatsmanAnimator;

    /// <summary>The bat plane's z relative to the striker's start position.</summary>
    public float BatHitZOffset;

    public float SwipeEarlyMissCollisionTimeOffset;
    public float SwipeLateMissCollisionTimeOffset;
    public float SwipeEarlyMishitCollisionTimeRangeEasiest;
    public float SwipeEarlyMishitCollisionTimeRangeHardest;
    public float SwipeLateMishitCollisionTimeRangeEasiest;
    public float SwipeLateMishitCollisionTimeRangeHardest;

    /// <summary>A swipe's raw speed to its stroke speed, each as a share of the fastest swipe that counts.</summary>
    public Curve SwipeSpeedAdjustCurve = new();

    /// <summary>The share of a stroke's force kept, over the timing error as a share of the hit window; the difficulty moves its keys.</summary>
    public Curve SwipeTimingAccuracyCurve = new();

    public int[] SwipeTimingAccuracyCurveDifficultyIndices = [];

    /// <summary>Degrees a stroke turns at no accuracy at all: by minus when early, by plus when late.</summary>
    public float SwipeTimingAccuracyEffectDirection;

    public float HitForceAdjustedMinimum;

    /// <summary>Screens per second: a swipe at least this fast is a stroke at full force.</summary>
    public float MaximumScreensPerSecondSwipeSpeed;

    public float MaximumScreensSwipeDistance;

    /// <summary>A mishit from a swipe slower than this share of the fastest goes to the wicket-keeper.</summary>
    public float MaximumMishitToWicketkeeperSwipeSpeed;

    /// <summary>The shots by the boundary of their swipe angle, in table order.</summary>
    public BattingShotDefines[] BattingShots = [];

    /// <summary>The material of the player's bat, which takes the hired bat's texture.</summary>
    public Material? PlayerBat;

    /// <summary>The bat's own texture, for when no bat is hired.</summary>
    public Texture? DefaultBat;

    private readonly ManagerState<BatterConstants.State> _state = new(StateLabelPrefix);
    private GameManager? _gameManager;
    private SwipeHandler? _swipeHandler;
    private BatBoost? _batBoost;
    private BatDatabase? _batDatabase;
    private int _RunsToAttempt;
    private bool _BatsmenSwappedEnds;

    public BatterConstants.State StateCurrent => _state.Current;

    public BatterConstants.State StatePrevious => _state.Previous;

    /// <summary>Seconds of game time in the current state.</summary>
    public float StateTimer => _state.Timer;

    /// <summary>The bats as the game shows them; the shipped list unless the scene gives another.</summary>
    public BatDatabase BatDatabase
    {
        get => _batDatabase ??= Runtime.Assets.Load<BatDatabase>(BatDatabase.AssetName);
        set => _batDatabase = value;
    }

    /// <summary>Hands the batter the swipes; made when the batter is first enabled.</summary>
    public SwipeHandler SwipeHandler => _swipeHandler ?? throw new InvalidOperationException("The batter has not been enabled yet.");

    /// <summary>The hired bat's multipliers; made when the batter is first enabled.</summary>
    public BatBoost BatBoost => _batBoost ?? throw new InvalidOperationException("The batter has not been enabled yet.");

    /// <summary>The batsmen finished the ball at the other ends; the strike changes when the next ball starts.</summary>
    public bool BatsmenSwappedEnds
    {
        get => _BatsmenSwappedEnds;
        set => _BatsmenSwappedEnds = value;
    }

    /// <summary>The striker's start position.</summary>
    public Vector3 BatsmanStartPosition => BatsmanAnimator.StartPosition;

    private GameManager Hub => _gameManager ?? throw new InvalidOperationException("The batter needs the match hub.");

    private BallManager Ball => Hub.BallManager ?? throw new InvalidOperationException("The batter needs the ball.");

    private IEnumerable<BatsmanAnimator> Batsmen => new[] { BatsmanAnimator, SecondBatsmanAnimator }.OfType<BatsmanAnimator>();

    private BatsmanAnimator? Striker => Batsmen.FirstOrDefault(batsman => batsman.OnStrike);

    public void SetState(BatterConstants.State state)
    {
        _state.Enter(state, DebugStateLabel);

        switch (state)
        {
            case BatterConstants.State.Initialise: EnterInitialise(); break;
            case BatterConstants.State.BattingStance: EnterBattingStance(); break;
            case BatterConstants.State.Batting: EnterBatting(); break;
            case BatterConstants.State.Idle: EnterIdle(); break;
            case BatterConstants.State.Disappointed: EnterDisappointed(); break;
        }
    }

    /// <summary>The striker has started his stroke, or the ball has gone by.</summary>
    public bool HasBatterSwung() => _state.Current != BatterConstants.State.BattingStance;

    /// <summary>The z of the plane in which the bat meets the ball, measured from the striker's start position.</summary>
    public float GetBatHitZ() => BatsmanAnimator.StartPosition.Z + BatHitZOffset;

    public void SetDisappointed()
    {
        if (_state.Current != BatterConstants.State.Disappointed)
        {
            SetState(BatterConstants.State.Disappointed);
        }
    }

    public void SetBatsmenRunningSpeed(float speed)
    {
        foreach (var batsman in Batsmen)
        {
            batsman.RunningSpeed = speed;
        }
    }

    public void SetBatsmenBattingAnimationSpeed(float speed)
    {
        foreach (var batsman in Batsmen)
        {
            batsman.SetBattingAnimationSpeed(speed);
        }
    }

    protected override void OnCreated()
    {
        ApplyTuning(Runtime.Assets.Load<BattingTuning>(BattingTuning.AssetName));
        SetDebugSliderMaxima();
        if (BatsmanAnimator is not null && SecondBatsmanAnimator is not null)
        {
            BatsmanAnimator.SetBatsmanStartPositions(
                BatsmanAnimator.Transform.Position,
                BatsmanAnimator.Transform.EulerAngles,
                SecondBatsmanAnimator.Transform.Position,
                SecondBatsmanAnimator.Transform.EulerAngles);
        }
    }

    protected override void OnFirstFrame()
    {
        _gameManager = GameManager.Instance ?? throw new InvalidOperationException("The batter needs the match hub.");
        _swipeHandler = new SwipeHandler();
        _batBoost = new BatBoost();
        _batBoost.InitialiseValuesFromEconomy();
        SetState(BatterConstants.State.Initialise);
    }

    protected override void OnFrame()
    {
        _state.Advance(Time.DeltaTime);
        switch (_state.Current)
        {
            case BatterConstants.State.BattingStance: UpdateDebugSliders(); break;
            case BatterConstants.State.Batting: UpdateBatting(); break;
        }
    }

    protected override void OnDestroyed() => _swipeHandler?.unregisterDelegates();

    /// <summary>The input events are static and outlive the engine run that made this batter.</summary>
    protected override void OnAppQuitting() => _swipeHandler?.unregisterDelegates();

    private void ApplyTuning(BattingTuning tuning)
    {
        BatHitZOffset = tuning.BatHitZOffset;
        SwipeEarlyMissCollisionTimeOffset = tuning.SwipeEarlyMissCollisionTimeOffset;
        SwipeLateMissCollisionTimeOffset = tuning.SwipeLateMissCollisionTimeOffset;
        SwipeEarlyMishitCollisionTimeRangeEasiest = tuning.SwipeEarlyMishitCollisionTimeRangeEasiest;
        SwipeEarlyMishitCollisionTimeRangeHardest = tuning.SwipeEarlyMishitCollisionTimeRangeHardest;
        SwipeLateMishitCollisionTimeRangeEasiest = tuning.SwipeLateMishitCollisionTimeRangeEasiest;
        SwipeLateMishitCollisionTimeRangeHardest = tuning.SwipeLateMishitCollisionTimeRangeHardest;
        SwipeSpeedAdjustCurve = BattingTuning.CurveOf(tuning.SwipeSpeedAdjust);
        SwipeTimingAccuracyCurve = BattingTuning.CurveOf(tuning.SwipeTimingAccuracy);
        SwipeTimingAccuracyCurveDifficultyIndices = [.. tuning.SwipeTimingAccuracyDifficultyIndices];
        SwipeTimingAccuracyEffectDirection = tuning.SwipeTimingAccuracyEffectDirection;
        HitForceAdjustedMinimum = tuning.HitForceAdjustedMinimum;
        MaximumScreensPerSecondSwipeSpeed = tuning.MaximumScreensPerSecondSwipeSpeed;
        MaximumScreensSwipeDistance = tuning.MaximumScreensSwipeDistance;
        MaximumMishitToWicketkeeperSwipeSpeed = tuning.MaximumMishitToWicketkeeperSwipeSpeed;
        BattingShots = [.. tuning.BattingShots];
    }

    private void EnterInitialise()
    {
        _BatsmenSwappedEnds = false;
        var heroOnStrike = LevelController.instance is not { } level || level.IsPlayerCharacterOnStrike();
        GiveStrike(heroOnStrike);
        foreach (var batsman in Batsmen)
        {
            batsman.SetInitialIdle();
        }

        DressPlayerBat();
        if (!BatBoost.IsBatBoostOwned())
        {
            _batBoost?.Reset();
        }
    }

    private void EnterBattingStance()
    {
        ClearDebugSwipe();
        foreach (var batsman in Batsmen)
        {
            batsman.SetBattingStanceIdle();
        }

        SetDifficulty(GetBattingDifficulty());
        _swipeCollisionOutcomeType = BatterConstants.SwipeCollisionOutcomeType.NoSwipe;
    }

    /// <summary>The shot starts: an early swing plays slower and a late one faster, so that the bat meets the ball.</summary>
    private void EnterBatting()
    {
        BatterConstants.BattingShots shot = GetBattingShot();
        if (_swipeCollisionOutcomeType != BatterConstants.SwipeCollisionOutcomeType.Miss)
        {
            float remaining = GetRequiredBatHitTimeAdjustedForSwipe();
            if (remaining != 0f && BatterConstants.kBatHitTime / remaining > 0f)
            {
                SetBatsmenBattingAnimationSpeed(GetAnimationSpeedAdjustedForSwipeOffset());
            }
        }

        Striker?.PlayShotAnimation(shot);
        SoundController.Play(SoundController.SampleType.BatSwing);
    }

    private void EnterIdle()
    {
        if (_BatsmenSwappedEnds)
        {
            GiveStrike(!Hub.IsHeroOnStrike);
            _BatsmenSwappedEnds = false;
        }

        foreach (var batsman in Batsmen)
        {
            batsman.SetInitialIdle();
        }
    }

    private void EnterDisappointed()
    {
        foreach (var batsman in Batsmen)
        {
            batsman.SetDisappointed();
        }
    }

    /// <summary>The batting pair's record follows the strike, and each batsman runs the state machine of his end.</summary>
    private void GiveStrike(bool heroOnStrike)
    {
        Hub.StrikeChange(heroOnStrike ? GameConstants.BattingTeam.Character : GameConstants.BattingTeam.Partner);
        BatsmanAnimator?.SetOnStrike(heroOnStrike);
        SecondBatsmanAnimator?.SetOnStrike(!heroOnStrike);
    }

    /// <summary>The player's bat shows the hired bat's texture; a bat with no texture of its own keeps the default.</summary>
    private void DressPlayerBat()
    {
        if (PlayerBat is null)
        {
            return;
        }

        PlayerBat.MainTexture = DefaultBat;
        if (BatBoost.GetEquippedBat()?.Info?.ID is not { } id)
        {
            return;
        }

        foreach (BatConfiguration bat in BatDatabase.Bats.Where(bat => bat.EconomyName == id && bat.Texture.Length > 0))
        {
            if (Runtime.Textures.TryLoad(bat.Texture) is { } texture)
            {
                PlayerBat.MainTexture = texture;
            }
        }
    }
}
