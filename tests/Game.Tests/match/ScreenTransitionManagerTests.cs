/*
 * Follows a ball's outcome through the screen transition: Begin books the result and raises the
 * start event, then the frames carry the state from Initialise through the caption and the panel
 * to Complete and Inactive, and the verdict on the way decides what the match does next. The runs
 * must be set with SetNumberOfRuns before Begin, because Begin books and captions them at once.
 * MatchScene supplies the match, its host steps the frames, and the tests read the results from
 * the hub, the game states and the transition manager. The start and end events are static, so
 * listeners are removed in finally blocks.
 */
using Engine.Core;
using Engine.UI;
using Type = ScreenTransitionConstants.Type;
using State = ScreenTransitionConstants.State;

namespace Game.Tests.Match;

public sealed class ScreenTransitionManagerTests
{
    // Frames of an eighth of a second add up exactly, so the phase boundaries fall on known frames.
    private const double EighthSecond = 0.125;

    [Fact]
    public void A_ball_of_two_runs_books_them_shows_caption_then_panel_and_the_next_delivery_ends_it()
    {
        using var scene = new MatchScene(frameTime: EighthSecond);
        scene.StartBowling();
        ScreenTransitionData panel = scene.Panel(Type.XRuns);
        // Marks the ball as struck; without this the two runs would be booked and captioned as
        // byes.
        scene.Hub.BallManager!.SetState(BallConstants.State.Hit);

        scene.Transitions.SetNumberOfRuns(2);
        scene.Transitions.Begin(Type.XRuns);

        // No frame has run since Begin, so the score, the caption and the decision about ends are
        // all made inside that call.
        Assert.Equal(2, scene.Hub.BowlScores[0]);
        Assert.Equal("2 RUNS", scene.RunsCaption.Value);
        Assert.False(scene.Batter.BatsmenSwappedEnds);

        // Four frames are half a second and the state still holds; the fifth frame opens the
        // caption. The caption then lasts four frames, so the panel comes up on frame nine.
        scene.Host.Step(4);
        Assert.Equal((State.Initialise, false), (scene.Transitions.StateCurrent, panel.TransitionTextObject!.ActiveSelf));
        scene.Host.Step();
        Assert.Equal((State.TextPhase, true, false), (scene.Transitions.StateCurrent, panel.TransitionTextObject.ActiveSelf, panel.TransitionPanelObject!.ActiveSelf));
        scene.Host.Step(3);
        Assert.Equal(State.TextPhase, scene.Transitions.StateCurrent);
        scene.Host.Step();
        // The previous state shows that PopUpWaitPhase was passed through within this one frame,
        // so code watching once per frame will not see it as the current state.
        Assert.Equal((State.FadePhase, State.PopUpWaitPhase, true), (scene.Transitions.StateCurrent, scene.Transitions.StatePrevious, panel.TransitionPanelObject.ActiveSelf));
        // The panel phase lasts 24 frames, three seconds. After 23 of them the ball count must
        // still be 1, since the next ball belongs to the verdict and not to the booking.
        scene.Host.Step(23);
        Assert.Equal((State.FadePhase, 1), (scene.Transitions.StateCurrent, scene.States.BowlsCurrent));

        scene.Host.Step();
        Assert.Equal((State.Complete, GameConstants.State.InitialiseBowl, 2), (scene.Transitions.StateCurrent, scene.States.StateCurrent, scene.States.BowlsCurrent));

        scene.Host.Step();
        Assert.Equal((State.Inactive, GameConstants.State.Bowl), (scene.Transitions.StateCurrent, scene.States.StateCurrent));
        Assert.Equal((false, false), (panel.TransitionTextObject.ActiveSelf, panel.TransitionPanelObject.ActiveSelf));
        // The type outlives the transition, so it cannot be used to tell whether one is running;
        // the state can.
        Assert.Equal(Type.XRuns, scene.Transitions.Type);
    }

    /// <summary>
    /// Sorts the possible endings by game state and ball number together. NextBall and NoNewBall
    /// differ in whether the count moved from 1 to 2.
    /// </summary>
    public enum Verdict
    {
        NextBall,
        NoNewBall,
        RewindOffer,
        LevelEnd,
    }

    [Theory]
    [InlineData(Type.XRuns, false, Verdict.NextBall)]
    [InlineData(Type.XRuns, true, Verdict.LevelEnd)]
    [InlineData(Type.Four, false, Verdict.NextBall)]
    [InlineData(Type.Six, true, Verdict.LevelEnd)]
    [InlineData(Type.BowledOut, false, Verdict.RewindOffer)]
    [InlineData(Type.CaughtOut, false, Verdict.RewindOffer)]
    [InlineData(Type.LBW, false, Verdict.RewindOffer)]
    [InlineData(Type.LBW, true, Verdict.LevelEnd)]
    [InlineData(Type.Rewind, false, Verdict.NextBall)]
    [InlineData(Type.Rewind, true, Verdict.NextBall)]
    [InlineData(Type.Retry, false, Verdict.NoNewBall)]
    [InlineData(Type.Retry, true, Verdict.LevelEnd)]
    public void The_verdict_follows_the_outcome_and_a_lost_level_except_for_a_rewind(Type type, bool levelLost, Verdict expected)
    {
        using var scene = new MatchScene(withLostLevel: levelLost, frameTime: EighthSecond);
        scene.StartBowling();
        // Confirms the scene's set-up before the transition runs. With no level controller the
        // comparison gives false, which matches the rows without a lost level.
        Assert.Equal(levelLost, LevelController.instance?.UserFailedLevel == true);

        scene.Transitions.Begin(type);
        // Either state counts as finished, because the loop may first see the transition complete
        // or already inactive. Sixty frames are 7.5 seconds, well beyond the 33 that a runs
        // transition takes.
        Assert.True(scene.Host.StepUntil(() => scene.Transitions.StateCurrent is State.Complete or State.Inactive, 60));

        // A combination outside the four known ones throws with the state and ball in its message,
        // so an unforeseen ending cannot pass as one of them.
        Verdict verdict = scene.States.StateCurrent switch
        {
            GameConstants.State.ReplayBowlMenu => Verdict.RewindOffer,
            GameConstants.State.LevelComplete => Verdict.LevelEnd,
            GameConstants.State.InitialiseBowl when scene.States.BowlsCurrent == 2 => Verdict.NextBall,
            GameConstants.State.Bowl when scene.States.BowlsCurrent == 1 => Verdict.NoNewBall,
            var state => throw new InvalidOperationException($"Unexpected state {state} on ball {scene.States.BowlsCurrent}."),
        };
        Assert.Equal(expected, verdict);
    }

    [Theory]
    [InlineData(Type.XRuns, 1, 1, true)]
    [InlineData(Type.XRuns, 3, 3, true)]
    [InlineData(Type.XRuns, 3, 6, false)]
    [InlineData(Type.XRuns, 1, 6, false)]
    [InlineData(Type.XRuns, 5, 2, true)]
    [InlineData(Type.XRuns, 5, 6, false)]
    [InlineData(Type.XRuns, 2, 5, false)]
    [InlineData(Type.XRuns, 0, 5, false)]
    [InlineData(Type.XRuns, 2, 6, true)]
    [InlineData(Type.XRuns, 0, 6, true)]
    [InlineData(Type.Four, 0, 6, true)]
    [InlineData(Type.Four, 0, 5, false)]
    [InlineData(Type.Six, 0, 6, true)]
    [InlineData(Type.Six, 0, 1, false)]
    public void The_batsmen_change_ends_on_odd_runs_except_on_the_overs_last_ball_where_even_runs_change_them(Type type, int runs, int ballOfOver, bool swapped)
    {
        using var scene = new MatchScene();
        scene.StartBowling();
        // Sets the ball of the over directly instead of playing up to it. On balls 1 to 5 odd runs
        // change the batsmen; on ball 6 the change of over reverses that, so 2 runs swap them and
        // 3 do not. A four or six is even whatever number was set, so it swaps only on ball 6.
        scene.States.BowlsCurrent = ballOfOver;

        scene.Transitions.SetNumberOfRuns(runs);
        scene.Transitions.Begin(type);

        Assert.Equal(swapped, scene.Batter.BatsmenSwappedEnds);
    }

    [Fact]
    public void A_ball_that_does_not_change_ends_leaves_an_earlier_change_standing()
    {
        using var scene = new MatchScene();
        scene.StartBowling();
        scene.States.BowlsCurrent = 6;
        // Three runs on the sixth ball call for no change. The flag is raised beforehand to show
        // that Begin leaves it alone in that case and does not write false over it.
        scene.Batter.BatsmenSwappedEnds = true;

        scene.Transitions.SetNumberOfRuns(3);
        scene.Transitions.Begin(Type.XRuns);

        Assert.True(scene.Batter.BatsmenSwappedEnds);
    }

    [Theory]
    [InlineData(0, true, "", 0, ".")]
    [InlineData(1, true, "1 RUN", 1, "1")]
    [InlineData(3, true, "3 RUNS", 3, "3")]
    // Runs off a ball the bat never met are byes: the side's, not the striker's.
    [InlineData(0, false, "", 0, ".")]
    [InlineData(1, false, "1 BYE", 0, "1b")]
    [InlineData(4, false, "4 BYES", 0, "4b")]
    public void The_runs_caption_is_empty_for_a_dot_ball_which_still_books_a_dot(int runs, bool struck, string caption, int strikersRuns, string strip)
    {
        using var scene = new MatchScene();
        scene.StartBowling();
        if (struck)
        {
            scene.Hub.BallManager!.SetState(BallConstants.State.Hit);
        }

        scene.Transitions.SetNumberOfRuns(runs);
        scene.Transitions.Begin(Type.XRuns);

        Assert.Equal((caption, runs, runs), (scene.RunsCaption.Value, scene.Hub.BowlScores[0], scene.Transitions.NumberOfXRuns));
        // Four runs off an unstruck ball give the striker 0, the side 4 and the strip "4b". The
        // side's total therefore cannot be rebuilt by adding up the batsmen's scores.
        Assert.Equal((strikersRuns, runs, strip), (scene.Hub.GetScore(0), scene.Hub.GetTotalScore(), scene.Hub.GetBowlScoreDisplay(0)));
    }

    [Fact]
    public void A_second_begin_while_one_runs_changes_neither_the_type_nor_the_runs()
    {
        using var scene = new MatchScene();
        scene.StartBowling();
        int starts = 0;
        void Started() => starts++;
        ScreenTransitionManager.ScreenTransitionStartDelegate += Started;
        try
        {
            scene.Transitions.SetNumberOfRuns(2);
            scene.Transitions.Begin(Type.XRuns);
            // Lets a frame pass so that the second Begin meets a transition already under way. It
            // must be ignored whole: one start event, and still 2 runs on the first ball.
            scene.Host.Step();
            scene.Transitions.Begin(Type.Six);

            Assert.Equal((Type.XRuns, 2, 1), (scene.Transitions.Type, scene.Hub.BowlScores[0], starts));
        }
        finally
        {
            ScreenTransitionManager.ScreenTransitionStartDelegate -= Started;
        }
    }

    [Fact]
    public void End_raises_its_event_only_for_a_running_transition_and_clears_the_runs()
    {
        using var scene = new MatchScene();
        scene.StartBowling();
        int ends = 0;
        void Ended() => ends++;
        ScreenTransitionManager.ScreenTransitionEndDelegate += Ended;
        try
        {
            // Nothing is running yet, so this call must stay silent. Of the two calls after Begin
            // only the first finds a transition to end, which leaves the count at one.
            scene.Transitions.End();
            Assert.Equal(0, ends);

            scene.Transitions.SetNumberOfRuns(1);
            scene.Transitions.Begin(Type.XRuns);
            scene.Transitions.End();
            scene.Transitions.End();

            Assert.Equal((1, State.Inactive, 0), (ends, scene.Transitions.StateCurrent, scene.Transitions.NumberOfXRuns));
        }
        finally
        {
            ScreenTransitionManager.ScreenTransitionEndDelegate -= Ended;
        }
    }

    [Fact]
    public void A_stopped_game_clock_holds_the_transition()
    {
        using var scene = new MatchScene(frameTime: EighthSecond);
        scene.StartBowling();
        scene.Transitions.Begin(Type.Four);

        Time.TimeScale = 0f;
        // A hundred frames would be 12.5 seconds of running clock, far more than a whole
        // transition.
        scene.Host.Step(100);
        Assert.Equal(State.Initialise, scene.Transitions.StateCurrent);

        Time.TimeScale = 1f;
        // The usual five frames are still needed after the stop, so no time was gathered while the
        // clock stood still.
        scene.Host.Step(5);
        Assert.Equal(State.TextPhase, scene.Transitions.StateCurrent);
    }

    [Fact]
    public void A_start_listener_may_lengthen_the_panel_time_copied_from_the_panel()
    {
        using var scene = new MatchScene(frameTime: EighthSecond);
        scene.StartBowling();
        scene.Panel(Type.Six).FadePhaseDuration = 1f;
        // Works only because Begin copies the panel's time before it raises the event; a later
        // copy would overwrite the doubled value.
        void Double() => scene.Transitions.ScreenTransitionFadeDuration *= 2f;
        ScreenTransitionManager.ScreenTransitionStartDelegate += Double;
        try
        {
            scene.Transitions.Begin(Type.Six);
            scene.Host.Step(9);
            Assert.Equal(State.FadePhase, scene.Transitions.StateCurrent);

            // One second doubled is two, or 16 frames: the fifteenth still shows the panel and the
            // sixteenth gives the verdict. Undoubled, it would end after eight.
            scene.Host.Step(15);
            Assert.Equal(State.FadePhase, scene.Transitions.StateCurrent);
            scene.Host.Step();
            Assert.Equal(GameConstants.State.InitialiseBowl, scene.States.StateCurrent);
        }
        finally
        {
            ScreenTransitionManager.ScreenTransitionStartDelegate -= Double;
        }
    }

    [Fact]
    public void A_catch_brings_the_crowds_ooh_and_the_label_names_the_type()
    {
        using var scene = new MatchScene(withSound: true);
        scene.StartBowling();
        var label = new SceneObject("Label").AddComponent<Text>();
        // The label must be attached before Begin, since its text and the crowd's sound are both
        // checked without a single frame being run.
        scene.Transitions.DebugTransitionTypeLabel = label;

        scene.Transitions.Begin(Type.CaughtOut);

        Assert.True(scene.Sound!.Source(SoundController.SampleType.CrowdShortOoohhhh).IsPlaying);
        Assert.Equal("Screen Transition State: CaughtOut", label.Value);
    }
}
