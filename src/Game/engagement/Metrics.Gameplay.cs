using System.Globalization;
using Corvane.Analytics;
using Engine.Core;

public static partial class Metrics
{
    public const string kLevelGameModePrefix = "Level";
    public const string kLevelDifficulty = "N/A";
    public const string kSurvivorDifficultyPrefix = "match";

    private static readonly MetricsSnapshotData _metricsSnapshotData = new();

    // Every outcome transition of the run ends a ball in the summary, whichever match scene raised it.
    static Metrics() => ScreenTransitionManager.ScreenTransitionStartDelegate += OnScreenTransitionStartHandler;

    /// <summary>
    /// A game has been opened by a start report and not yet closed by an end report. Games are tracked whatever the
    /// statistics switch says, so turning it off and on inside a game can neither skip the next start nor run two
    /// games into one summary; only the sending is switched.
    /// </summary>
    private static bool _inCoreGameplay;

    // A game left open by an engine run that ended (a quit mid-match) does not block the next run's first game.
    private static EngineRuntime? _coreGameplayRun;

    // The end of a game is sent only with its start, so the reports of one game always pair up.
    private static bool _coreGameplayStartSent;

    private static bool IsGameOpen => _inCoreGameplay && EngineRuntime.HasCurrent && _coreGameplayRun == EngineRuntime.Current;


    public static void StartGame(int levelNumber) =>
        OpenGame(kLevelGameModePrefix + levelNumber.ToString(CultureInfo.InvariantCulture), kLevelDifficulty, levelNumber);

    public static void StartGameSurvivor(string typeName, int matchNumber) =>
        OpenGame(typeName, kSurvivorDifficultyPrefix + matchNumber.ToString(CultureInfo.InvariantCulture), matchNumber);

    public static void EndGame(int totalStars, bool didSucceed, bool didQuit)
    {
        Beaconhall.GameplayEndMode endMode = didQuit ? Beaconhall.GameplayEndMode.Quit
            : didSucceed ? Beaconhall.GameplayEndMode.Success
            : Beaconhall.GameplayEndMode.Fail;
        CloseGame(totalStars, 0, endMode);
    }

    /// <summary>A survivor game always ends as a success; the caller passes the player's difficulty times 1000.</summary>
    public static void EndGameSurvivor(int ballsFaced, int difficulty) => CloseGame(ballsFaced, difficulty, Beaconhall.GameplayEndMode.Success);

    public static void RewindShown() => _metricsSnapshotData.AddRewindShown();

    public static void RewindUsed() => _metricsSnapshotData.AddRewindUsed();

    public static void BatUpgradeUsed(string name) => _metricsSnapshotData.SetBatUpgradeUsed(name);

    public static void StartBowl(bool isPlayerOnStrike, int bowlConfigurationIndex) => _metricsSnapshotData.StartBowl(isPlayerOnStrike, bowlConfigurationIndex);

    public static void StartBatting(BatterConstants.SwipeCollisionOutcomeType swipeCollisionOutcomeType, float swipeCollisionTimeOffsetFromIdeal) =>
        _metricsSnapshotData.StartBatting(swipeCollisionOutcomeType, swipeCollisionTimeOffsetFromIdeal);

    public static void SetSwipeOutcome(MetricsSnapshotBowlData.SwipeOutcome swipeOutcome) => _metricsSnapshotData.SetSwipeOutcome(swipeOutcome);

    /// <summary>The start of a ball's outcome transition closes the ball in the summary; a rewind or a retry closes none.</summary>
    public static void OnScreenTransitionStartHandler()
    {
        if (GameManager.Instance?.ScreenTransitionManager is not { } transition || !IsEndBowlScreenTransition(transition.Type))
        {
            return;
        }

        int runs = transition.Type switch
        {
            ScreenTransitionConstants.Type.Six => ScoreConstants.kRunsForSix,
            ScreenTransitionConstants.Type.Four => ScoreConstants.kRunsForFour,
            ScreenTransitionConstants.Type.XRuns => transition.NumberOfXRuns,
            _ => 0,
        };
        _metricsSnapshotData.EndBowl(transition.Type, runs);
    }

    public static bool IsEndBowlScreenTransition(ScreenTransitionConstants.Type type) => type < ScreenTransitionConstants.Type.Rewind;

    private static void OpenGame(string gameModeName, string difficultyName, int levelNumber)
    {
        if (IsGameOpen)
        {
            return;
        }

        (_inCoreGameplay, _coreGameplayRun) = (true, EngineRuntime.Current);
        _metricsSnapshotData.Initialise(levelNumber);
        _coreGameplayStartSent = StatsSwitch != false;
        SendIfAllowed(() => Beaconhall.LogCoreGameplayStart(gameModeName, difficultyName));
    }

    private static void CloseGame(int resultValue1, int resultValue2, Beaconhall.GameplayEndMode endMode)
    {
        if (!IsGameOpen)
        {
            return;
        }

        (_inCoreGameplay, _coreGameplayRun) = (false, null);
        if (_coreGameplayStartSent && StatsSwitch == true)
        {
            Beaconhall.LogCoreGameplayEnd(resultValue1, resultValue2, endMode);
            _metricsSnapshotData.Finalise(endMode);
        }
    }
}
