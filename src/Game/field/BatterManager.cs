using System.Numerics;
using Engine.Core;
using Engine.Platform;
using Engine.UI;

/// <summary>
/// The batting side's state machine, stepped each frame: who is on strike, the batsmen's poses through a delivery,
/// and the count of runs the batsmen attempt once the ball is in the field.
/// </summary>
public class BatterManager : Component
{
    private const string StateLabelPrefix = "Batter State: ";

    /// <summary>The player's own batsman.</summary>
    public BatsmanAnimator? BatsmanAnimator;

    /// <summary>The computer partner.</summary>
    public BatsmanAnimator? SecondBatsmanAnimator;

    /// <summary>The bat plane's z relative to the striker's start position.</summary>
    public float BatHitZOffset = -0.2f;

    /// <summary>Screens per second: a swipe at least this fast is a stroke at full force.</summary>
    public float MaximumScreensPerSecondSwipeSpeed = 10f;

    /// <summary>A mishit from a swipe slower than this share of the fastest goes to the wicket-keeper.</summary>
    public float MaximumMishitToWicketkeeperSwipeSpeed = 0.3f;

    /// <summary>The shots by the boundary of their swipe angle, in table order.</summary>
    public BattingShotDefines[] BattingShots = [];

    public Text? DebugStateLabel;

    private BatterConstants.State _statePrevious;
    private BatterConstants.State _stateCurrent;
    private float _stateTimer;
    private GameManager? _gameManager;
    private BatterConstants.SwipeCollisionOutcomeType _swipeCollisionOutcomeType;
    private int _RunsToAttempt;
    private bool _BatsmenSwappedEnds;
    private float _hitDirectionPure;
    private float _hitAverageSwipeSpeedRaw;
    private BatDatabase? _batDatabase;

    public BatterConstants.State StateCurrent => _stateCurrent;

    public BatterConstants.State StatePrevious => _statePrevious;

    /// <summary>Seconds of game time in the current state.</summary>
    public float StateTimer => _stateTimer;

    /// <summary>The direction of the last stroke in degrees, after the timing's bend.</summary>
    public float HitDirectionAdjusted { get; private set; }

    /// <summary>The force of the last stroke, in screens per second: the swipe's speed scaled by the timing's accuracy.</summary>
    public float HitForceAdjusted { get; private set; }

    /// <summary>The bats as the game shows them; the shipped list unless the scene gives another.</summary>
    public BatDatabase BatDatabase
    {
        get => _batDatabase ??= Runtime.Assets.Load<BatDatabase>(BatDatabase.AssetName);
        set => _batDatabase = value;
    }

    public BatterConstants.SwipeCollisionOutcomeType SwipeCollisionOutcomeType => _swipeCollisionOutcomeType;

    /// <summary>The swipe's first direction in degrees (0 right, 90 up), before the timing bends it.</summary>
    public float HitDirectionPure => _hitDirectionPure;

    /// <summary>The finished swipe's average speed in screen widths per second; read when the bat reaches the ball.</summary>
    public float HitAverageSwipeSpeedRaw
    {
        get => _hitAverageSwipeSpeedRaw;
        set => _hitAverageSwipeSpeedRaw = value;
    }

    /// <summary>The batsmen finished the ball at the other ends; the strike changes when the next ball starts.</summary>
    public bool BatsmenSwappedEnds
    {
        get => _BatsmenSwappedEnds;
        set => _BatsmenSwappedEnds = value;
    }

    /// <summary>The striker's start position.</summary>
    public Vector3 BatsmanStartPosition => BatsmanAnimator.StartPosition;

    private GameManager Hub => _gameManager ?? throw new InvalidOperationException("The batter needs the match hub.");

    private IEnumerable<BatsmanAnimator> Batsmen => new[] { BatsmanAnimator, SecondBatsmanAnimator }.OfType<BatsmanAnimator>();

    public void SetState(BatterConstants.State state)
    {
        _stateTimer = 0f;
        _statePrevious = _stateCurrent;
        _stateCurrent = state;
        if (DebugStateLabel is not null)
        {
            DebugStateLabel.Value = StateLabelPrefix + state;
        }

        switch (state)
        {
            case BatterConstants.State.Initialise: EnterInitialise(); break;
            case BatterConstants.State.BattingStance: EnterBattingStance(); break;
            case BatterConstants.State.Idle: EnterIdle(); break;
            case BatterConstants.State.Disappointed: EnterDisappointed(); break;
        }
    }

    /// <summary>A swipe's first direction starts the stroke; only a batter in his stance takes it.</summary>
    public void StartBatting(float initialSwipeDirection)
    {
        if (_stateCurrent != BatterConstants.State.BattingStance)
        {
            return;
        }

        _hitDirectionPure = initialSwipeDirection;
        SetState(BatterConstants.State.Batting);
    }

    /// <summary>The z of the plane in which the bat meets the ball, measured from the striker's start position.</summary>
    public float GetBatHitZ() => BatsmanAnimator.StartPosition.Z + BatHitZOffset;

    /// <summary>The raw swipe speed as a share of the fastest that counts, 0 to 1.</summary>
    public float GetRawSwipeSpeedNormalised() =>
        MathF.Min(HitAverageSwipeSpeedRaw, MaximumScreensPerSecondSwipeSpeed) / MaximumScreensPerSecondSwipeSpeed;

    /// <summary>A mishit of the current shot pops up as a catch rather than running along the ground.</summary>
    public bool IsMishitHigh() => BattingShots.Length > 0 && BattingShots[GetBattingShotIndex(GetBattingShot())].MishitHigh;

    /// <summary>The first shot whose angle boundary the swipe's angle (measured from straight up the screen) does not pass; a leg glance beyond them all.</summary>
    public BatterConstants.BattingShots GetBattingShot()
    {
        float angle = (90f - HitDirectionPure) % 360f;
        if (angle < 0f)
        {
            angle += 360f;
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

    public void SetDisappointed()
    {
        if (_stateCurrent != BatterConstants.State.Disappointed)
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

    /// <summary>
    /// The whole runs the batsmen can complete, at one run per <see cref="BatterConstants.kTimeToCompleteRun"/> s, before
    /// the ball is back. The throw to the nearer wicket is not counted yet: the wicket pair cannot say where its stumps stand.
    /// </summary>
    public void CalculateRunsToAttempt(Vector3 ballInterceptionPoint, float ballInterceptionTime) =>
        _RunsToAttempt = (int)(ballInterceptionTime / BatterConstants.kTimeToCompleteRun);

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

    protected override void OnCreated()
    {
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
        SetState(BatterConstants.State.Initialise);
    }

    protected override void OnFrame() => _stateTimer += Time.DeltaTime;

    private void EnterInitialise()
    {
        _BatsmenSwappedEnds = false;
        var heroOnStrike = LevelController.instance is not { } level || level.IsPlayerCharacterOnStrike();
        GiveStrike(heroOnStrike);
        foreach (var batsman in Batsmen)
        {
            batsman.SetInitialIdle();
        }
    }

    private void EnterBattingStance()
    {
        foreach (var batsman in Batsmen)
        {
            batsman.SetBattingStanceIdle();
        }

        _swipeCollisionOutcomeType = BatterConstants.SwipeCollisionOutcomeType.NoSwipe;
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
}
