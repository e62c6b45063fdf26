/*
 * Gathers what happened in one game and turns it into a single analytics event. Initialise opens a
 * game; each ball then goes from StartBowl to EndBowl, with StartBatting and SetSwipeOutcome
 * filling in the swipe between them, all on the record at _bowlCount, which EndBowl moves on.
 * Finalise scans the records below that index for the totals and sends them with the counters and
 * the last completed ball. The event object is static and shared by every instance, while the
 * records and counters belong to one instance.
 */
using System.Globalization;
using Corvane.Analytics;
using Engine.Platform;

/// <summary>
/// The summary of one game, recorded ball by ball into a fixed pool of ball records and sent as the
/// "gameplay" event when the game ends. The pool is made once and reused by every game.
/// </summary>
public partial class MetricsSnapshotData
{
    /// <summary>
    /// One record is always kept for the ball in progress, so at most 599 balls are counted:
    /// _bowlCount stops at 599, the last valid index.
    /// </summary>
    public const int kBowlDataMaximumSize = 600;
    public const string kNoBatUpgrade = "None";

    private static readonly CustomEvent _gameplayCustomEvent = new(Metrics.CustomEventType.Gameplay.ToString().ToLowerInvariant());

    /// <summary>
    /// Finalise walks this table to send the outcome counts, so an outcome without a row here would
    /// not be reported.
    /// </summary>
    private static readonly (GameplayCustomEventAttribute Attribute, MetricsSnapshotBowlData.SwipeOutcome Outcome)[] SwipeOutcomeCounts =
    [
        (GameplayCustomEventAttribute.SwipeOutcomeNoSwipeCount, MetricsSnapshotBowlData.SwipeOutcome.NoSwipe),
        (GameplayCustomEventAttribute.SwipeOutcomeEarlyMissCount, MetricsSnapshotBowlData.SwipeOutcome.EarlyMiss),
        (GameplayCustomEventAttribute.SwipeOutcomeEarlyMishitCount, MetricsSnapshotBowlData.SwipeOutcome.EarlyMishit),
        (GameplayCustomEventAttribute.SwipeOutcomeEarlyHitCount, MetricsSnapshotBowlData.SwipeOutcome.EarlyHit),
        (GameplayCustomEventAttribute.SwipeOutcomePerfectHitCount, MetricsSnapshotBowlData.SwipeOutcome.PerfectHit),
        (GameplayCustomEventAttribute.SwipeOutcomeLateHitCount, MetricsSnapshotBowlData.SwipeOutcome.LateHit),
        (GameplayCustomEventAttribute.SwipeOutcomeLateMishitCount, MetricsSnapshotBowlData.SwipeOutcome.LateMishit),
        (GameplayCustomEventAttribute.SwipeOutcomeLateMissCount, MetricsSnapshotBowlData.SwipeOutcome.LateMiss),
    ];

    /// <summary>
    /// Each slot gets its own object up front, since an array of a class starts as nulls and
    /// CurrentBowl is written to without a check.
    /// </summary>
    private readonly MetricsSnapshotBowlData[] _snapshotBowlData = Enumerable.Range(0, kBowlDataMaximumSize).Select(_ => new MetricsSnapshotBowlData()).ToArray();
    private int _levelNumber;
    private int _rewindsShownCount;
    private int _rewindsUsedCount;
    private string _batUpgradeUsed = kNoBatUpgrade;
    private int _bowlCount;

    // The pool's overflow is logged once a game, not at every further ball.
    private bool _overflowLogged;

    public int LevelNumber => _levelNumber;

    public int RewindsShownCount => _rewindsShownCount;

    public int RewindsUsedCount => _rewindsUsedCount;

    public string BatUpgradeUsed => _batUpgradeUsed;

    /// <summary>Balls completed in this game; the record at this index is the ball in progress.</summary>
    public int BowlCount => _bowlCount;

    /// <summary>
    /// EndBowl never lets _bowlCount pass 599, so this index stays inside the pool even after an
    /// overflow.
    /// </summary>
    private MetricsSnapshotBowlData CurrentBowl => _snapshotBowlData[_bowlCount];

    /// <summary>A new game; the ball records keep their old values until each is reused.</summary>
    public void Initialise(int levelNumber)
    {
        _levelNumber = levelNumber;
        _rewindsShownCount = 0;
        _rewindsUsedCount = 0;
        // SetBatUpgradeUsed has to come after Initialise, or the name is lost here and the game
        // reports "None".
        _batUpgradeUsed = kNoBatUpgrade;
        _bowlCount = 0;
        _overflowLogged = false;
    }

    public void AddRewindShown() => _rewindsShownCount++;

    public void AddRewindUsed() => _rewindsUsedCount++;

    public void SetBatUpgradeUsed(string name) => _batUpgradeUsed = name;

    /// <summary>
    /// Runs and ScreenTransitionType keep the values of the record's earlier use until EndBowl
    /// writes them. A second StartBowl without an EndBowl starts the same record over.
    /// </summary>
    public void StartBowl(bool isPlayerOnStrike, int bowlConfigurationIndex)
    {
        MetricsSnapshotBowlData bowl = CurrentBowl;
        bowl.IsPlayerOnStrike = isPlayerOnStrike;
        bowl.BowlConfigurationIndex = bowlConfigurationIndex;
        bowl.SwipeCollisionOutcomeType = BatterConstants.SwipeCollisionOutcomeType.NoSwipe;
        bowl.SwipeOutcomeType = MetricsSnapshotBowlData.SwipeOutcome.NoSwipe;

        // A ball left alone has no timing of its own: the offset of the ball that last used this record must not show.
        bowl.SwipeCollisionTimeOffsetFromIdeal = 0f;
    }

    /// <summary>
    /// Replaces the no-swipe defaults, so it must follow StartBowl, which would wipe it; the last
    /// call before EndBowl stands.
    /// </summary>
    public void StartBatting(BatterConstants.SwipeCollisionOutcomeType swipeCollisionOutcomeType, float swipeCollisionTimeOffsetFromIdeal)
    {
        CurrentBowl.SwipeCollisionOutcomeType = swipeCollisionOutcomeType;
        CurrentBowl.SwipeCollisionTimeOffsetFromIdeal = swipeCollisionTimeOffsetFromIdeal;
    }

    public void SetSwipeOutcome(MetricsSnapshotBowlData.SwipeOutcome swipeOutcome) => CurrentBowl.SwipeOutcomeType = swipeOutcome;

    /// <summary>Closes the ball in progress; past the pool's last record each further ball overwrites it uncounted.</summary>
    public void EndBowl(ScreenTransitionConstants.Type screenTransitionType, int runs)
    {
        CurrentBowl.ScreenTransitionType = screenTransitionType;
        CurrentBowl.Runs = runs;
        // At 598 the count still moves to 599; the next EndBowl finds 599 < 599 false, so the
        // count stays and record 599 is used again.
        if (_bowlCount < kBowlDataMaximumSize - 1)
        {
            _bowlCount++;
        }
        else if (!_overflowLogged)
        {
            _overflowLogged = true;
            Log.Error("_bowlCount exceeded max size (kBowlDataMaximumSize)!");
        }
    }

    public int GetRunsCount(int runs) => CompletedBowls().Count(bowl => bowl.Runs == runs);

    public int GetSwipeOutcomeCount(MetricsSnapshotBowlData.SwipeOutcome swipeOutcome) => CompletedBowls().Count(bowl => bowl.SwipeOutcomeType == swipeOutcome);

    /// <summary>
    /// Hands out the pool's own record, not a copy, so its values change once a later game reuses
    /// it. Without a completed ball it logs an error and returns record 0, which may hold an
    /// earlier game's values.
    /// </summary>
    public MetricsSnapshotBowlData GetFinalBowlData()
    {
        if (_bowlCount == 0)
        {
            Log.Error("ERROR - Metrics - Trying to get final bowl data when no bowls have been completed!");
            return _snapshotBowlData[0];
        }

        return _snapshotBowlData[_bowlCount - 1];
    }

    /// <summary>Sends the game's "gameplay" event; a game without a completed ball sends nothing.</summary>
    public void Finalise(Beaconhall.GameplayEndMode endMode)
    {
        // Checked before GetFinalBowlData, so an empty game ends quietly instead of logging that
        // method's error.
        if (_bowlCount == 0)
        {
            return;
        }

        MetricsSnapshotBowlData final = GetFinalBowlData();
        CustomEvent gameplay = _gameplayCustomEvent;
        // The shared event still holds the attributes of the last game sent, so they go before
        // this game's are added.
        gameplay.ClearAttributes();
        Add(GameplayCustomEventAttribute.Level, _levelNumber);
        // A score without an attribute here, 5 for example, is part of BowlCount but of none of
        // the run counts.
        Add(GameplayCustomEventAttribute.ZeroRunsCount, GetRunsCount(0));
        Add(GameplayCustomEventAttribute.OneRunsCount, GetRunsCount(1));
        Add(GameplayCustomEventAttribute.TwoRunsCount, GetRunsCount(2));
        Add(GameplayCustomEventAttribute.ThreeRunsCount, GetRunsCount(3));
        Add(GameplayCustomEventAttribute.FourRunsCount, GetRunsCount(4));
        Add(GameplayCustomEventAttribute.SixRunsCount, GetRunsCount(6));
        Add(GameplayCustomEventAttribute.BowlCount, _bowlCount);
        Add(GameplayCustomEventAttribute.RewindsShownCount, _rewindsShownCount);
        Add(GameplayCustomEventAttribute.RewindsUsedCount, _rewindsUsedCount);
        Add(GameplayCustomEventAttribute.BatUpgradeUsed, _batUpgradeUsed);
        Add(GameplayCustomEventAttribute.GameplayEndType, endMode.ToString());
        Add(GameplayCustomEventAttribute.FinalScreenTransitionType, final.ScreenTransitionType.ToString());
        Add(GameplayCustomEventAttribute.FinalBowlConfigurationIndex, final.BowlConfigurationIndex);
        Add(GameplayCustomEventAttribute.FinalIsPlayerOnStrike, final.IsPlayerOnStrike.ToString(CultureInfo.InvariantCulture));
        Add(GameplayCustomEventAttribute.FinalSwipeCollisionOutcomeType, final.SwipeCollisionOutcomeType.ToString());
        // Added directly because the Add helpers take an int or a string, and a float converts
        // implicitly to neither.
        gameplay.AddAttribute(NameOf(GameplayCustomEventAttribute.FinalSwipeCollisionTimeOffsetFromIdeal), final.SwipeCollisionTimeOffsetFromIdeal);
        foreach ((GameplayCustomEventAttribute attribute, MetricsSnapshotBowlData.SwipeOutcome outcome) in SwipeOutcomeCounts)
        {
            Add(attribute, GetSwipeOutcomeCount(outcome));
        }

        // Sending resets nothing, so Initialise must run before the next game's first ball or the
        // two games are summed together.
        gameplay.SendEvent(Beaconhall.MessageUrgencyLevel.Low);
    }

    private static void Add(GameplayCustomEventAttribute attribute, int value) => _gameplayCustomEvent.AddAttribute(NameOf(attribute), value);

    private static void Add(GameplayCustomEventAttribute attribute, string value) => _gameplayCustomEvent.AddAttribute(NameOf(attribute), value);

    /// <summary>
    /// ZeroRunsCount becomes "zerorunscount". The invariant culture keeps the names the same
    /// whatever the device's language, and renaming a member changes the name sent.
    /// </summary>
    private static string NameOf(GameplayCustomEventAttribute attribute) => attribute.ToString().ToLowerInvariant();

    /// <summary>
    /// Leaves out the ball in progress and records left over from a longer earlier game: with
    /// _bowlCount at 3 it yields records 0 to 2.
    /// </summary>
    private IEnumerable<MetricsSnapshotBowlData> CompletedBowls() => _snapshotBowlData.Take(_bowlCount);
}
