using Corvane.Social;
using Engine.Core;

/// <summary>
/// The hub of the match scene: holds every manager and screen, the batting pair, the runs of the over and the
/// directions of the last fours, and offers the match operations buttons, popups and the shell call.
/// </summary>
public partial class GameManager : Component
{
    /// <summary>The over strip's mark of a ball a batsman was out on.</summary>
    private const int kWicketBall = -2;

    public delegate void SwipeIndicatorChange();

    public delegate void BowlerTypeChanged(BowlerConstants.BowlType bowlType);

    public GameStateManager? GameStateManager;
    public WicketManager? WicketManager;
    public BallManager? BallManager;
    public CameraManager? CameraManager;
    public BowlerManager? BowlerManager;
    public BatterManager? BatterManager;
    public InputManager? InputManager;
    public ScreenTransitionManager? ScreenTransitionManager;
    public FielderManager? FielderManager;
    public HUD? HudDisplay;
    public GameOverMenu? GameOverDisplay;
    public SceneObject? ReplayBowlPopup;
    public LevelIntro? LevelIntroScreen;
    public Component? ErrorPopupScript;
    public SceneObject? LevelIntroSurvivor;
    public SceneObject? GameOverSurvivor;
    public int BattingAngleBufferCount = 3;

    private static GameManager? _instance;

    private Team _battingTeam = null!;
    private int[] _bowlScores = null!;
    private bool[] _byeBalls = null!;
    private FourDirections _fourDirections = null!;
    private FielderLevelSetupData.ConsecutiveDirection _lastConcurrentFourSegment;

    public event SwipeIndicatorChange? onSwipeIndicatorChange;

    public event BowlerTypeChanged? onBowlerChange;

    /// <summary>The hub of the running match; one of a destroyed scene or an earlier engine run is none.</summary>
    public static GameManager? Instance =>
        _instance is { IsDestroyed: false } && EngineRuntime.HasCurrent && _instance.Runtime == EngineRuntime.Current ? _instance : null;

    public Team BattingTeam => _battingTeam;

    public IReadOnlyList<int> BowlScores => _bowlScores;

    public FielderLevelSetupData.ConsecutiveDirection LastConcurrentFourSegment => _lastConcurrentFourSegment;

    public bool ReplayBowlInProgress { get; set; }

    public bool IsHeroOnStrike => _battingTeam.IsPlayerOnStrike(0);

    private HUD Hud => HudDisplay!;

    private GameStateManager States => GameStateManager!;

    public void RaiseSwipeIndicatorChange() => onSwipeIndicatorChange?.Invoke();

    public void RaiseBowlerChange(BowlerConstants.BowlType bowlType) => onBowlerChange?.Invoke(bowlType);

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            return;
        }

        _instance = this;
        _battingTeam = new Team(GameConstants.BattingTeamCount);
        _bowlScores = new int[GameConstants.kBowlsPerOver];
        _byeBalls = new bool[GameConstants.kBowlsPerOver];
        _fourDirections = new FourDirections(BattingAngleBufferCount);
    }

    protected override void OnFirstFrame()
    {
        ResetBowlScores();
        onBowlerChange += UpdateBowlerObjectives;
        var level = LevelController.instance;
        if (level is { IsSurvivorMode: true })
        {
            LevelIntroSurvivor?.SetActive(true);
        }
        else
        {
            LevelIntroScreen?.Owner.SetActive(true);
        }

        Hud.ShowHUD(false);
        if (level is { IsSurvivorMode: false } && level.selectedLevelCard?.getTotalLevelNumber() == 1)
        {
            Play();
        }

        _battingTeam.Backup();
    }

    protected override void OnDestroyed()
    {
        onBowlerChange -= UpdateBowlerObjectives;
        if (_instance == this)
        {
            // A match that goes away without its result (the app closed mid-innings) ends its game as a quit, or the
            // next game would book its balls on top of this one's.
            Metrics.EndGame(0, false, true);
            _instance = null;
        }
    }

    public void Play()
    {
        ConsumePlay();
        LevelIntroSurvivor?.SetActive(false);
        LevelIntroScreen?.Owner.SetActive(false);
        SoundController.Play(SoundController.SampleType.CrowdAmbientLoudest);
        Hud.Reset(false);
        Hud.ShowHUD(true);
        States.PlayButtonPressed = true;
    }

    public void ResetBowlScores()
    {
        Array.Fill(_bowlScores, -1);
        Array.Clear(_byeBalls);
        Hud.UpdateDisplay();
    }

    public int GetScore(int playerIndex) => _battingTeam.GetPlayerScore(playerIndex);

    /// <summary>The side's runs: both batsmen's and the byes.</summary>
    public int GetTotalScore() => GetScore(0) + GetScore(1) + _battingTeam.Byes;

    public void UpdateRunsScored(int runsScored)
    {
        if (runsScored != 0)
        {
            _battingTeam.UpdateRunsScored(runsScored);
        }
        else
        {
            _battingTeam.UpdateNoRunsScored(false);
        }

        MarkBall(runsScored, byes: false);
        if (LevelController.instance is { } level)
        {
            level.ObjectiveRunsScored(runsScored, IsHeroOnStrike, IsScoredLegside());
            States.CheckUserCompletedLevel();
        }
    }

    /// <summary>
    /// Runs off a ball the bat never met: the side's total and the over's strip take them, the striker has faced a
    /// dot ball, and of the objectives only those about the side's runs count them.
    /// </summary>
    public void ByesScored(int runs)
    {
        _battingTeam.UpdateNoRunsScored(false);
        _battingTeam.UpdateByes(runs);
        MarkBall(runs, byes: runs > 0);
        if (LevelController.instance is { } level)
        {
            level.ObjectiveRunsScored(0, IsHeroOnStrike, legSide: false);
            level.ObjectiveByesScored(runs, IsHeroOnStrike);
            States.CheckUserCompletedLevel();
        }
    }

    /// <summary>Whether the ball in play passed the bat unplayed, so that what it runs are byes.</summary>
    public bool BallUnplayed => BallManager is { WasHit: false };

    private void MarkBall(int runs, bool byes)
    {
        var ball = States.BowlsCurrent;
        if (ball > 0)
        {
            CheckBowlScores(ball - 1);
            if (_bowlScores[ball - 1] != kWicketBall)
            {
                _bowlScores[ball - 1] += runs;
                _byeBalls[ball - 1] = byes;
            }
        }

        Hud.UpdateDisplay();
    }

    /// <summary>Balls of the over up to <paramref name="currentBowl"/> that booked nothing count as dots.</summary>
    public void CheckBowlScores(int currentBowl)
    {
        for (var i = 0; i <= currentBowl; i++)
        {
            if (_bowlScores[i] == -1)
            {
                _bowlScores[i] = 0;
            }
        }
    }

    public bool IsScoredLegside()
    {
        var path = BallManager!.BallMotionFreePathData;
        return path.HasSamples && path.ElementData![0].Velocity.X > 0f;
    }

    public void BoundaryScored(bool six)
    {
        _battingTeam.UpdateBoundaryScored(six);
        if (six)
        {
            UpdateRunsScored(ScoreConstants.kRunsForSix);
        }
        else
        {
            UpdateBattingAngleBuffer();
            UpdateRunsScored(ScoreConstants.kRunsForFour);
        }

        if (LevelController.instance is { } level)
        {
            level.ObjectiveBoundaryScored(six, IsHeroOnStrike, IsScoredLegside());
            States.CheckUserCompletedLevel();
        }
    }

    public void UpdateBattingAngleBuffer() => _fourDirections.Add(BatterManager!.HitDirectionAdjusted);

    public bool HitConcurrentFours()
    {
        if (!_fourDirections.TryGetSimilarSegment(out var segment))
        {
            return false;
        }

        if (segment is { } found)
        {
            _lastConcurrentFourSegment = found;
        }

        return true;
    }

    public void StrikeChange(GameConstants.BattingTeam player)
    {
        _battingTeam.SetPlayerOnStrike((int)player);
        Hud.UpdateDisplay();
    }

    /// <summary>Books the batsman on strike out and marks his ball in the over's strip.</summary>
    public void BookWicket(ScoreConstants.DismissalType dismissal)
    {
        _battingTeam.UpdateOut(dismissal);
        var ball = States.BowlsCurrent;
        if (ball > 0)
        {
            CheckBowlScores(ball - 1);
            _bowlScores[ball - 1] = kWicketBall;
        }

        Hud.UpdateDisplay();
    }

    /// <summary>A ball of the over's strip: "-" to come, "." a dot, "W" a wicket, its runs, with "b" when they were byes.</summary>
    public string GetBowlScoreDisplay(int index) => _bowlScores[index] switch
    {
        -1 => "-",
        kWicketBall => "W",
        0 => ".",
        var runs => runs.ToString(System.Globalization.CultureInfo.InvariantCulture) + (_byeBalls[index] ? "b" : string.Empty),
    };

    public void UpdateBowlerObjectives(BowlerConstants.BowlType bowlType)
    {
        if (LevelController.instance is { } level)
        {
            level.ObjectiveStrikerForNextBowl(IsHeroOnStrike);
            States.CheckUserCompletedLevel();
        }
    }

    public void StartNextBowl()
    {
        CameraManager!.ShowRunCamera(false);
        States.GameInProgress = true;
        States.SetState(GameConstants.State.InitialiseBowl);
        HudDisplay?.Reset(false);
    }

    public void ShowPostGameMenu()
    {
        Hud.HudContainer?.SetActive(false);
        ReplayBowlPopup?.SetActive(false);
        if (LevelController.instance is { IsSurvivorMode: true })
        {
            GameOverSurvivor?.SetActive(true);
        }
        else
        {
            GameOverDisplay?.Owner.SetActive(true);
        }
    }

    public void ShowReplayBowlMenu()
    {
        Hud.HudContainer?.SetActive(false);
        ReplayBowlPopup?.SetActive(true);
    }

    public void HideReplayBowlMenu()
    {
        Hud.HudContainer?.SetActive(true);
        ReplayBowlPopup?.SetActive(false);
    }

    public void Replay()
    {
        Hud.Reset(true);
        ConsumePlay();
        LevelController.instance?.ResetLevel();
        RestartInPlace();
        // Without a fresh backup, a rewind of the replay's first ball would bring back the last attempt's score.
        _battingTeam.Backup();
        ScreenTransitionManager!.Begin(ScreenTransitionConstants.Type.Retry);
        if (LevelController.instance is { IsSurvivorMode: true })
        {
            Metrics.StartGameSurvivor("T20Survivor", SurvivorMatchNumber());
        }
        else
        {
            Metrics.StartGame(LevelController.instance?.selectedLevelCard?.getTotalLevelNumber() ?? 0);
        }
    }

    /// <summary>The next survivor game in the same scene; its intro's Play charges for it, so nothing is charged here.</summary>
    public void NextSurvivorLevel()
    {
        LevelController.instance?.LevelSurvivorStart(LevelSetup.MatchType.T20Survivor, LevelSetup.OpponentType.T20PLSurvivor);
        foreach (SkinnerCricketPlayers player in Runtime.Scenes.FindComponents<SkinnerCricketPlayers>())
        {
            player.SetT20SurvivorKitColor(onlyOpponent: true, loadTexture: false);
        }

        States.PlayButtonPressed = false;
        RestartInPlace();
        Metrics.StartGameSurvivor("T20Survivor", SurvivorMatchNumber());
        LevelIntroSurvivor?.SetActive(true);
        Hud.ShowHUD(false);
        _battingTeam.Backup();
    }

    public void ReplayBowl()
    {
        SetupReplayBowl();
        StartNextBowl();
        HideReplayBowlMenu();
        ScreenTransitionManager!.Begin(ScreenTransitionConstants.Type.Rewind);
        Metrics.RewindUsed();
    }

    public void SetupReplayBowl()
    {
        ReplayBowlInProgress = true;
        _battingTeam.Restore();
        var ball = States.BowlsCurrent;
        if (ball > 0)
        {
            _bowlScores[ball - 1] = -1;
            _byeBalls[ball - 1] = false;
        }

        Hud.UpdateDisplay();
    }

    public void QuitGame() => ReturnToMenu();

    public void ReturnToMenu() => GameController.instance?.ReturnToMenu();

    /// <summary>The platform achievements of a completed over, judged before its scores are cleared.</summary>
    public void CheckAchievements()
    {
        if (_bowlScores.All(runs => runs is ScoreConstants.kRunsForFour or ScoreConstants.kRunsForSix) && !_byeBalls.Any(bye => bye))
        {
            SocialServices.PrimaryScoresService?.GetAchievement("fullbuffet").CompleteAchievement();
        }

        if (_bowlScores.All(runs => runs == 0))
        {
            SocialServices.PrimaryScoresService?.GetAchievement("maidenover").CompleteAchievement();
        }
    }

    public Component? GetErrorPopupScript() => ErrorPopupScript;

    /// <summary>The energy and the hired bat's use one play costs, charged when the player presses Play or replays.</summary>
    private void ConsumePlay()
    {
        if (GameController.instance is not { } controller)
        {
            return;
        }

        controller.ConsumeEnergy();
        controller.ConsumeBat();
        controller.batHireReminder.Update(LevelController.instance?.selectedLevelCard?.getTotalLevelNumber() ?? 0);
    }

    private void RestartInPlace()
    {
        BatterManager!.SetState(BatterConstants.State.Initialise);
        ResetBowlScores();
        _battingTeam.ResetBattingStats();
        States.Reset();
        Hud.Reset(false);
        GameOverSurvivor?.SetActive(false);
        GameOverDisplay?.Owner.SetActive(false);
        Hud.HudContainer?.SetActive(true);
    }

    private static int SurvivorMatchNumber() => (UserSaveData.instance?.SurvivorFixtureIndex ?? 0) + 1;
}
