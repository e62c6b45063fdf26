using System.Globalization;
using Corvane.Economy;
using Engine.Core;
using Engine.Localization;
using Engine.Rendering;
using Engine.UI;

/// <summary>
/// The match's heads-up display: the player's name and side, the score and each batsman's runs with the strike
/// marker, the over and its six balls, the target line, the bowler type and the hired bat's games left. The hub
/// shows, hides, resets and refreshes it; the result screens borrow its over and score texts.
/// </summary>
public partial class HUD : Component
{
    public const float kStartDelayWait = 0.5f;
    public const string kLoadingScreen = "Loading Canvas";

    private const string kUnnamedPlayer = "Player";
    private const string kNoBowlerType = "-";

    /// <summary>The object holding the whole display, hidden behind the result and rewind screens.</summary>
    public SceneObject? HudContainer;

    public Text? PlayerName;
    public Text? Score;
    public Text? Overs;
    public Text? Target;
    public Text? TeamName;
    public Text? BowlerType;
    public Text? SwipeText;
    public Text? NewOverBowlerText;
    public Text? BatRemainingText;

    /// <summary>The colour of an edged stroke's verdict.</summary>
    public Colour MissHitColor = new(1f, 0.65f, 0.1f);

    /// <summary>The colour of a missed ball's verdict.</summary>
    public Colour MissColor = new(0.95f, 0.2f, 0.15f);

    /// <summary>One marker per batsman of the pair, the player's first.</summary>
    public Image?[] StrikeIndicators = new Image?[GameConstants.BattingTeamCount];

    /// <summary>The runs of the player's batsman, then the partner's.</summary>
    public Text?[] PlayerScores = new Text?[GameConstants.BattingTeamCount];

    /// <summary>One text per ball of the over.</summary>
    public Text?[] OverScores = new Text?[GameConstants.kBowlsPerOver];

    /// <summary>The bands of the swipe-quality display.</summary>
    public List<SwipeIndicator> SwipeIndicators = new();

    /// <summary>Covers the screen until the start delay has run out.</summary>
    public SceneObject? ScreenBlocker;

    public SceneObject? BatInfoObject;
    public Image? BatImage;

    private GameManager? _gameManager;
    private int _startingRuns;
    private int _startingWickets;
    private int _startingOvers;
    private int _targetObjectiveKey;
    private bool _isSurvivorMode;

    /// <summary>The band of the current stroke's accuracy; one per ball.</summary>
    private SwipeIndicator? _timedIndicator;

    private int _activeBatLifeRemaining;
    private bool _startDelayDone;
    private float _startDelayTime = kStartDelayWait;

    // The hub refreshes the display from its own first frame, which may come before this one's.
    private GameManager Hub => _gameManager ??= GameManager.Instance ?? throw new InvalidOperationException("The HUD needs the match hub.");

    private GameStateManager States => Hub.GameStateManager ?? throw new InvalidOperationException("The HUD needs the match's state machine.");

    private BatterManager Batter => Hub.BatterManager ?? throw new InvalidOperationException("The HUD needs the match's batter.");

    public void ShowHUD(bool show) => HudContainer?.SetActive(show);

    /// <summary>Prepares the display for a new ball, or for a new level when <paramref name="init"/> is set.</summary>
    public void Reset(bool init)
    {
        _timedIndicator = null;
        foreach (SwipeIndicator band in SwipeIndicators)
        {
            band.Reset();
        }

        if (LevelController.instance is { } level)
        {
            _startingRuns = level.GetStartingRuns();
            _startingWickets = level.GetStartingWickets();
            _startingOvers = level.GetStartingOvers();
        }

        UpdateBatDisplay(init);
        SwipeText?.Enabled = false;
        BowlerType?.Value = kNoBowlerType;
        Overs?.Value = GetOverDisplay();
        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        GameManager hub = Hub;
        Score?.Value = GetScoreDisplay();
        for (int i = 0; i < PlayerScores.Length; i++)
        {
            PlayerScores[i]?.Value = Number(hub.GetScore(i));
        }

        for (int i = 0; i < OverScores.Length; i++)
        {
            OverScores[i]?.Value = hub.GetBowlScoreDisplay(i);
        }

        UpdateTarget(hub);
        for (int i = 0; i < StrikeIndicators.Length; i++)
        {
            StrikeIndicators[i]?.Enabled = hub.BattingTeam.IsPlayerOnStrike(i);
        }
    }

    /// <summary>The over and ball, counted on from the overs the level starts at, upper-cased (OVER 3.2).</summary>
    public string GetOverDisplay()
    {
        GameStateManager states = States;
        string over = $"{LocalizedTerms.Words.Over} {Number(states.OversCurrent + _startingOvers)}.{Number(states.BowlsCurrent)}";
        return over.ToUpper(CultureInfo.CurrentCulture);
    }

    /// <summary>The level's starting runs plus the side's since, over the wickets the level starts with and any fallen since.</summary>
    public string GetScoreDisplay()
    {
        GameManager hub = Hub;
        return $"{Number(_startingRuns + hub.GetTotalScore())}/{Number(_startingWickets + hub.BattingTeam.WicketsFallen)}";
    }

    public void UpdateBowlerType(BowlerConstants.BowlType bowlType)
    {
        string text = bowlType switch
        {
            BowlerConstants.BowlType.Medium => LocalizedTerms.HUD.Medium_Bowler,
            BowlerConstants.BowlType.Spin => LocalizedTerms.HUD.Spin_Bowler,
            BowlerConstants.BowlType.Fast => LocalizedTerms.HUD.Fast_Bowler,
            _ => throw new ArgumentOutOfRangeException(nameof(bowlType), bowlType, "Not a bowl type."),
        };
        BowlerType?.Value = text;
        NewOverBowlerText?.Value = text;
        Overs?.Value = GetOverDisplay();
    }

    /// <summary>
    /// The stroke's verdict, given the batter's timing offset (negative early) and accuracy (0 to 1): the band of a
    /// clean hit, chosen once per ball and then filled to the swipe's speed, or the text of an edge or a miss.
    /// </summary>
    public void UpdateSwipeIndicator() => ShowSwipeVerdict(Batter.SwipeCollisionTimeOffsetFromIdeal, Batter.GetCurveY());

    public void ShowSwipeVerdict(float timingOffset, float accuracy)
    {
        BallConstants.State ball = Hub.BallManager?.StateCurrent ?? BallConstants.State.Inactive;
        if (ball == BallConstants.State.Hit && _timedIndicator is null)
        {
            _timedIndicator = BandOf(SignedAccuracy(timingOffset, accuracy));
            if (_timedIndicator is { LocKey.Length: > 0 } band)
            {
                ShowSwipeText(Terms.Translate(band.LocKey), band.Color);
            }
        }
        else if (ball == BallConstants.State.Mishit)
        {
            ShowSwipeText(timingOffset < 0f ? LocalizedTerms.HUD.EarlyGlance : LocalizedTerms.HUD.LateGlance, MissHitColor);
        }
        else if (ball == BallConstants.State.Free && Batter.SwipeCollisionOutcomeType == BatterConstants.SwipeCollisionOutcomeType.Miss)
        {
            // A miss counts as late below the latest offset the batter still plays at, early swipes included.
            ShowSwipeText(timingOffset < BatterManager.kMaximumLateMissSwipeCollisionTimeOffsetFromIdeal ? LocalizedTerms.HUD.MissedLate : LocalizedTerms.HUD.MissedEarly, MissColor);
        }

        if (ball != BallConstants.State.HeldByBowler && _timedIndicator is { } chosen)
        {
            chosen.SetSliderValue(Batter.HitAverageSwipeSpeedRaw);
        }
    }

    protected override void OnFirstFrame()
    {
        Hub.onBowlerChange += UpdateBowlerType;
        Hub.onSwipeIndicatorChange += UpdateSwipeIndicator;
        foreach (SwipeIndicator band in SwipeIndicators)
        {
            band.Initialise(Batter.MaximumScreensPerSecondSwipeSpeed);
        }

        if (UserSaveData.instance is { } save)
        {
            PlayerName?.Value = string.IsNullOrEmpty(save.playerName) ? kUnnamedPlayer : save.playerName;
            if (LevelController.instance is { } level && TeamController.instance is { } teams)
            {
                ShowPlayerSide(level, teams, save);
            }

            if (!_isSurvivorMode && LevelController.instance is { } targetLevel)
            {
                _targetObjectiveKey = targetLevel.GetTargetObjectiveKey();
            }
        }

        Reset(true);
        _startDelayTime = kStartDelayWait;
        _startDelayDone = false;
    }

    protected override void OnFrame()
    {
        if (_startDelayDone)
        {
            return;
        }

        // Real time: the match waits for Play with its clock stopped, and the screen must clear all the same.
        _startDelayTime -= Time.UnscaledDeltaTime;
        if (_startDelayTime < 0f)
        {
            ScreenBlocker?.SetActive(false);
            _startDelayDone = true;
            SceneObject.Find(kLoadingScreen)?.SetActive(false);
        }
    }

    protected override void OnDestroyed()
    {
        if (_gameManager is not null)
        {
            _gameManager.onBowlerChange -= UpdateBowlerType;
            _gameManager.onSwipeIndicatorChange -= UpdateSwipeIndicator;
        }
    }

    private void ShowPlayerSide(LevelController level, TeamController teams, UserSaveData save)
    {
        if (level.selectedLevelManager?.LevelSetup is not { } setup)
        {
            return;
        }

        _isSurvivorMode = setup.matchType == LevelSetup.MatchType.T20Survivor;
        int levelNumber = level.selectedLevelCard?.getTotalLevelNumber() ?? 0;
        if (PlayersSide.For(setup.matchType, levelNumber, save, teams) is { } side)
        {
            TeamName?.Value = side.Abbreviation;
        }
    }

    private void UpdateTarget(GameManager hub)
    {
        if (LevelController.instance is not { } level)
        {
            return;
        }

        if (!_isSurvivorMode)
        {
            Target?.Value = level.GetObjectiveTargetRemaining(_targetObjectiveKey, States.OversCurrent, hub.GetScore(0), hub.GetScore(1), hub.BattingTeam.Byes);
        }
        else if (level.selectedLevelManager?.LevelSetup is { } setup)
        {
            Target?.Value = ObjectiveTarget.Count(setup.totalOvers - States.OversCurrent, ObjectiveTarget.Overs);
        }
    }

    /// <summary>The hired bat's panel: its games left are read once per level, when the level starts.</summary>
    private void UpdateBatDisplay(bool init)
    {
        if (init && BatBoost.IsBatBoostOwned())
        {
            BatInfoObject?.SetActive(true);
            _activeBatLifeRemaining = 0;
            InventorySlot? slot = InventoryCollection.Root?[BatBoost.kGroupId].Slots[0];
            if (slot is { IsEmpty: false, CurrentItem: { } bat })
            {
                BatImage?.Sprite = BatSprite(bat);
                _activeBatLifeRemaining = bat.RemainingConsumableLife;
            }
        }
        else if (!init && _activeBatLifeRemaining > 0)
        {
            BatRemainingText?.Value = Number(_activeBatLifeRemaining);
        }
        else
        {
            BatInfoObject?.SetActive(false);
        }
    }

    private Sprite? BatSprite(VirtualItem bat) =>
        Batter.BatDatabase.FindBatByVItem(bat) is { } shown && Runtime.Textures.TryLoad(shown.Sprite) is { } texture ? Sprite.Whole(texture) : null;

    /// <summary>Accuracy rounded to hundredths, negative for an early stroke; a perfect one is 1 whichever side.</summary>
    private static double SignedAccuracy(float timingOffset, float accuracy)
    {
        double rounded = Math.Round((double)accuracy, 2, MidpointRounding.ToEven);
        if (rounded == 1.0)
        {
            return 1.0;
        }

        return timingOffset < 0f ? -rounded : rounded;
    }

    private SwipeIndicator? BandOf(double signedAccuracy) =>
        SwipeIndicators.FirstOrDefault(band => band.MinValue <= signedAccuracy && signedAccuracy <= band.MaxValue);

    private void ShowSwipeText(string text, Colour colour)
    {
        if (SwipeText is null)
        {
            return;
        }

        SwipeText.Value = text;
        SwipeText.Colour = colour;
        SwipeText.Enabled = true;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
