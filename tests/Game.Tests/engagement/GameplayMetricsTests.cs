/*
 * Follows the reports of a game: its start, its end and the "gameplay" summary built from its
 * balls. Tests call Metrics directly to open and close games, while Ball() plays a whole delivery
 * and closes it through a screen transition, the way a ball gets counted. The state of the open
 * game is static and can outlive a test, so each test first closes an earlier game and reads only
 * the journal entries after _mark, or after a later mark of its own. The profile's sendStats
 * switch decides whether a game is opened at all.
 */
using Game.Tests.Frontend;
using Kessum.Analytics;

namespace Game.Tests.Engagement;

public sealed class GameplayMetricsTests : IDisposable
{
    /// <summary>
    /// These initialisers run in the order written: the run, then a profile with statistics on,
    /// then the closing of a game left open elsewhere. The mark comes last so that the reports of
    /// that clean-up lie before it.
    /// </summary>
    private readonly FrontEndRun _run = new();
    private readonly UserSaveData _profile = FrontEndRun.CreateProfile(sendStats: true);
    private readonly int _mark = FrontEndRun.CloseEarlierGame();

    public void Dispose() => _run.Dispose();

    public static TheoryData<Action, string> StartsAndEnds => new()
    {
        { () => Metrics.StartGame(12), "coreGameplayStart(Level12, N/A)" },
        { () => Metrics.StartGameSurvivor("T20Survivor", 3), "coreGameplayStart(T20Survivor, match3)" },
    };

    /// <summary>
    /// The second start in a row is dropped because a game is already open; after the end the same
    /// start is reported again.
    /// </summary>
    [Theory]
    [MemberData(nameof(StartsAndEnds))]
    public void A_start_is_reported_once_until_the_game_is_closed(Action start, string report)
    {
        start();
        start();
        Metrics.EndGame(0, false, true);
        start();

        Assert.Equal([report, "coreGameplayEnd(0, 0, Quit)", report], FrontEndRun.ReportsSince(_mark));
    }

    /// <summary>
    /// The first case has success and quit both set and must give Quit. The second EndGame finds no
    /// open game and adds nothing.
    /// </summary>
    [Theory]
    [InlineData(3, true, true, "coreGameplayEnd(3, 0, Quit)")]
    [InlineData(3, true, false, "coreGameplayEnd(3, 0, Success)")]
    [InlineData(0, false, false, "coreGameplayEnd(0, 0, Fail)")]
    public void The_end_mode_is_quit_before_success_before_failure(int stars, bool succeeded, bool quit, string report)
    {
        Metrics.StartGame(4);
        int afterStart = FrontEndRun.Journal.Count;

        Metrics.EndGame(stars, succeeded, quit);
        Metrics.EndGame(stars, succeeded, quit);

        Assert.Equal([report], FrontEndRun.ReportsSince(afterStart));
    }

    [Fact]
    public void A_match_that_goes_away_mid_innings_ends_its_game_as_a_quit_so_the_next_one_starts_afresh()
    {
        var hub = new Engine.Core.SceneObject("GameManager").AddComponent<GameManager>();
        Metrics.StartGame(4);
        int afterStart = FrontEndRun.Journal.Count;

        // Destroying the hub closes the open game. If it did not, the start of level 5 would be
        // swallowed as a repeated start.
        Engine.Core.SceneObject.DestroyImmediate(hub.Owner);
        Metrics.StartGame(5);

        Assert.Equal(["coreGameplayEnd(0, 0, Quit)", "coreGameplayStart(Level5, N/A)"], FrontEndRun.ReportsSince(afterStart));
    }

    [Fact]
    public void A_survivor_game_always_ends_as_a_success_with_its_balls_and_difficulty()
    {
        Metrics.StartGameSurvivor("T20Survivor", 1);
        int afterStart = FrontEndRun.Journal.Count;

        // Balls and difficulty take the places that stars and 0 have in the end report of a normal
        // game.
        Metrics.EndGameSurvivor(14, 700);

        Assert.Equal(["coreGameplayEnd(14, 700, Success)"], FrontEndRun.ReportsSince(afterStart));
    }

    [Fact]
    public void With_statistics_off_no_game_is_opened_or_closed()
    {
        _profile.sendStats = false;

        Metrics.StartGame(2);
        Metrics.StartBowl(true, 1);
        Metrics.EndGame(0, false, false);
        // With the switch back on, an end would be reported if the start had opened a game; the
        // empty journal shows that it had not.
        _profile.sendStats = true;
        Metrics.EndGame(0, false, false);

        Assert.Empty(FrontEndRun.ReportsSince(_mark));
    }

    [Fact]
    public void Turning_statistics_off_inside_a_game_neither_skips_the_next_start_nor_runs_two_games_into_one_summary()
    {
        Metrics.StartGame(2);
        Ball(true, 0, ScreenTransitionConstants.Type.Four, 4, BatterConstants.SwipeCollisionOutcomeType.Hit, MetricsSnapshotBowlData.SwipeOutcome.PerfectHit);
        _profile.sendStats = false;
        // Ending with the switch off sends nothing, but it must still close level 2 and drop its
        // ball. Otherwise the start of level 3 would be skipped, or its summary would show two
        // balls and one four instead of one ball and none.
        Metrics.EndGame(0, false, false);
        _profile.sendStats = true;

        Metrics.StartGame(3);
        Ball(true, 1, ScreenTransitionConstants.Type.BowledOut, 0, BatterConstants.SwipeCollisionOutcomeType.Miss, MetricsSnapshotBowlData.SwipeOutcome.LateMiss);
        Metrics.EndGame(0, false, false);

        Assert.Equal(["coreGameplayStart(Level2, N/A)", "coreGameplayStart(Level3, N/A)", "coreGameplayEnd(0, 0, Fail)"], FrontEndRun.ReportsSince(_mark).Where(r => r.StartsWith("core", StringComparison.Ordinal)));
        AnalyticsRecord gameplay = Assert.Single(FrontEndRun.Journal.Skip(_mark), r => r.EventName == "gameplay");
        Assert.Contains(I("level", 3), gameplay.Attributes);
        Assert.Contains(I("bowlcount", 1), gameplay.Attributes);
        Assert.Contains(I("fourrunscount", 0), gameplay.Attributes);
    }

    /// <summary>
    /// Whether the start was sent decides for the whole game. In the first case the second ball is
    /// played with the switch off and still counts, giving a bowlcount of 2; in the other,
    /// switching on midway brings no summary.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_game_whose_start_was_sent_keeps_one_summary_however_the_switch_went_in_between(bool startSent, int summaries)
    {
        _profile.sendStats = startSent;
        Metrics.StartGame(4);
        Ball(true, 0, ScreenTransitionConstants.Type.XRuns, 1, BatterConstants.SwipeCollisionOutcomeType.Hit, MetricsSnapshotBowlData.SwipeOutcome.EarlyHit);
        _profile.sendStats = !startSent;
        Ball(true, 0, ScreenTransitionConstants.Type.XRuns, 2, BatterConstants.SwipeCollisionOutcomeType.Hit, MetricsSnapshotBowlData.SwipeOutcome.LateHit);
        _profile.sendStats = true;

        Metrics.EndGame(1, true, false);

        List<AnalyticsRecord> sent = FrontEndRun.Journal.Skip(_mark).Where(r => r.EventName == "gameplay").ToList();
        Assert.Equal(summaries, sent.Count);
        // Passes on an empty list, so in the case without a summary the count above is the actual
        // check.
        Assert.All(sent, gameplay => Assert.Contains(I("bowlcount", 2), gameplay.Attributes));
    }

    [Fact]
    public void Without_a_profile_nothing_is_reported()
    {
        Engine.Core.SceneObject.DestroyImmediate(_profile.Owner);

        Metrics.StartGame(2);

        Assert.Empty(FrontEndRun.ReportsSince(_mark));
    }

    [Fact]
    public void The_summary_of_a_game_is_sent_with_its_end_and_counts_only_completed_balls()
    {
        Metrics.StartGame(9);
        Metrics.BatUpgradeUsed("LongBat");
        Metrics.RewindShown();
        Metrics.RewindUsed();
        Ball(true, 2, ScreenTransitionConstants.Type.Four, 4, BatterConstants.SwipeCollisionOutcomeType.Hit, MetricsSnapshotBowlData.SwipeOutcome.PerfectHit);
        Ball(false, 0, ScreenTransitionConstants.Type.XRuns, 1, BatterConstants.SwipeCollisionOutcomeType.Hit, MetricsSnapshotBowlData.SwipeOutcome.LateHit);
        Ball(true, 5, ScreenTransitionConstants.Type.CaughtOut, 0, BatterConstants.SwipeCollisionOutcomeType.Mishit, MetricsSnapshotBowlData.SwipeOutcome.EarlyMishit, offset: -0.25f);
        // This ball is begun but not ended by a transition. It must leave no trace: bowlcount
        // stays 3, the late miss count 0, and the final configuration index 5 instead of 3.
        Metrics.StartBowl(true, 3);
        Metrics.SetSwipeOutcome(MetricsSnapshotBowlData.SwipeOutcome.LateMiss);

        Metrics.EndGame(1, false, false);

        AnalyticsRecord gameplay = Assert.Single(FrontEndRun.Journal, r => r.EventName == "gameplay");
        Assert.Equal(1, gameplay.Urgency);
        // The whole list is compared, so the order of the attributes counts as well as their
        // values. The "final" ones come from the last completed ball, the catch with configuration
        // 5 and offset -0.25.
        Assert.Equal(
        [
            I("level", 9), I("zerorunscount", 1), I("onerunscount", 1), I("tworunscount", 0), I("threerunscount", 0), I("fourrunscount", 1), I("sixrunscount", 0),
            I("bowlcount", 3), I("rewindsshowncount", 1), I("rewindsusedcount", 1), T("batupgradeused", "LongBat"), T("gameplayendtype", "Fail"),
            T("finalscreentransitiontype", "CaughtOut"), I("finalbowlconfigurationindex", 5), T("finalisplayeronstrike", "True"),
            T("finalswipecollisionoutcometype", "Mishit"), AnalyticsAttribute.Float("finalswipecollisiontimeoffsetfromideal", -0.25f),
            I("swipeoutcomenoswipecount", 0), I("swipeoutcomeearlymisscount", 0), I("swipeoutcomeearlymishitcount", 1), I("swipeoutcomeearlyhitcount", 0),
            I("swipeoutcomeperfecthitcount", 1), I("swipeoutcomelatehitcount", 1), I("swipeoutcomelatemishitcount", 0), I("swipeoutcomelatemisscount", 0),
        ],
            gameplay.Attributes);
    }

    [Fact]
    public void A_game_without_a_completed_ball_sends_no_summary()
    {
        Metrics.StartGame(9);
        Metrics.StartBowl(true, 0);

        Metrics.EndGame(0, false, true);

        Assert.DoesNotContain(FrontEndRun.Journal, r => r.EventName == "gameplay");
    }

    /// <summary>
    /// For Six and Four the type alone sets the runs, even with 0 shown; for XRuns the number shown
    /// does, so 4 counts as a four; a dismissal counts as zero although 3 is shown. Five runs have
    /// no counter, yet the ball is still in bowlcount.
    /// </summary>
    [Theory]
    [InlineData(ScreenTransitionConstants.Type.Six, 0, "sixrunscount")]
    [InlineData(ScreenTransitionConstants.Type.Four, 0, "fourrunscount")]
    [InlineData(ScreenTransitionConstants.Type.XRuns, 4, "fourrunscount")]
    [InlineData(ScreenTransitionConstants.Type.XRuns, 2, "tworunscount")]
    [InlineData(ScreenTransitionConstants.Type.XRuns, 5, null)]
    [InlineData(ScreenTransitionConstants.Type.LBW, 3, "zerorunscount")]
    public void The_start_of_an_outcome_transition_closes_the_ball_with_its_runs(ScreenTransitionConstants.Type type, int runsShown, string? countedAs)
    {
        ScreenTransitionManager transition = HubWithTransition();
        Metrics.StartGame(9);
        Metrics.StartBowl(false, 0);

        // Set before Begin, because the ball is closed as the transition starts and takes the
        // number shown at that moment.
        transition.SetNumberOfRuns(runsShown);
        transition.Begin(type);
        Metrics.EndGame(0, false, true);

        AnalyticsRecord gameplay = Assert.Single(FrontEndRun.Journal, r => r.EventName == "gameplay");
        Assert.Contains(I("bowlcount", 1), gameplay.Attributes);
        Assert.Contains(T("finalscreentransitiontype", type.ToString()), gameplay.Attributes);
        // Picks the run counters that stand at 1. The suffix "runscount" keeps bowlcount, which is
        // 1 as well, out of the comparison.
        Assert.Equal(countedAs is null ? [] : [countedAs], gameplay.Attributes.Where(a => a.Name.EndsWith("runscount", StringComparison.Ordinal) && a.Value is 1).Select(a => a.Name));
    }

    [Theory]
    [InlineData(ScreenTransitionConstants.Type.Rewind)]
    [InlineData(ScreenTransitionConstants.Type.Retry)]
    public void A_rewind_or_a_retry_closes_no_ball(ScreenTransitionConstants.Type type)
    {
        ScreenTransitionManager transition = HubWithTransition();
        Metrics.StartGame(9);

        transition.Begin(type);
        Metrics.EndGame(0, false, true);

        // A missing summary is the sign that no ball was closed, since a game without a completed
        // ball sends none.
        Assert.DoesNotContain(FrontEndRun.Journal, r => r.EventName == "gameplay");
    }

    /// <summary>
    /// Plays one delivery in game order: bowl, bat contact, swipe outcome, then the transition that
    /// completes it. The outcome has to be set before EndBall, as the ball is closed there.
    /// </summary>
    private void Ball(bool onStrike, int configuration, ScreenTransitionConstants.Type type, int runs, BatterConstants.SwipeCollisionOutcomeType collision, MetricsSnapshotBowlData.SwipeOutcome outcome, float offset = 0.05f)
    {
        Metrics.StartBowl(onStrike, configuration);
        Metrics.StartBatting(collision, offset);
        Metrics.SetSwipeOutcome(outcome);
        EndBall(type, runs);
    }

    private void EndBall(ScreenTransitionConstants.Type type, int runs)
    {
        // The first ball of a test builds the hub and later ones reuse it through
        // GameManager.Instance.
        ScreenTransitionManager transition = GameManager.Instance?.ScreenTransitionManager ?? HubWithTransition();
        // End comes before and after, so each Begin starts from a finished transition and none is
        // left running for the next ball.
        transition.End();
        transition.SetNumberOfRuns(runs);
        transition.Begin(type);
        transition.End();
    }

    /// <summary>A hub whose outcome transitions can book a ball; the state machine stays off, the test ends each ball itself.</summary>
    private ScreenTransitionManager HubWithTransition()
    {
        GameManager hub = FrontEndRun.CreateMatchHub();
        hub.GameStateManager = new Engine.Core.SceneObject("GameStateManager").AddComponent<GameStateManager>();
        // Switched off before the frame below, so the state machine does not act on the half-built
        // match.
        hub.GameStateManager.Enabled = false;
        hub.BatterManager = new Engine.Core.SceneObject("BatterManager").AddComponent<BatterManager>();
        hub.ScreenTransitionManager = Game.Tests.Match.MatchScene.CreateTransitions();
        _run.Host.Step();
        return hub.ScreenTransitionManager;
    }

    private static AnalyticsAttribute I(string name, int value) => AnalyticsAttribute.Integer(name, value);

    private static AnalyticsAttribute T(string name, string value) => AnalyticsAttribute.Text(name, value);
}
