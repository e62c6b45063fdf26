/*
 * Plays the level-one lesson through a TutorialMatch and checks which popup is up, whether time
 * runs, which swipes reach the batter and which goals are reported. A tutorial ball goes through a
 * fixed order: await it, tap its opening popup away, put the batter in his stance, wait for the
 * freeze at the ideal moment, swipe, then field the ball. The first test walks five scripted balls
 * and an ordinary sixth; the others stop partway to try a wrong swipe, the pause popup, the
 * verdict on a shot or the result screen. The last one plays a level without a lesson.
 */
using Engine.Core;
using Engine.Localization;
using Popup = TutorialManager.Popup;

namespace Game.Tests.Match;

public sealed class TutorialManagerTests
{
    /// <summary>
    /// Per tutorial ball: the opening popup (none for ball 3), the popup at the ideal moment (none for ball 5), the
    /// directions it asks for (none when any goes), those refused there, the one swiped, and the goals of its
    /// "Got It!" and of its swipe.
    /// </summary>
    private static readonly (Popup? Start, Popup? Pause, (float, float)? Asked, float[] Refused, float Swiped, string? GotIt, string? Swipe)[] Script =
    [
        (Popup.Ball1Start, Popup.Ball1Pause, (-45f, 45f), [90f, 45f, -45f, 180f, -135f], 10f, "TutorialBall1GotItTapped", "TutorialBall1Swiped"),
        (Popup.Ball2Start, Popup.Ball2Pause, (-135f, -45f), [0f, -45f, -135f, 90f, 180f], -90f, "TutorialBall2GotItTapped", "TutorialBall2Swiped"),
        (null, Popup.Ball3Ball4Pause, null, [], 150f, null, "TutorialBall3Swiped"),
        (Popup.Ball4Start, Popup.Ball3Ball4Pause, null, [], 90f, "TutorialBall4GotItTapped", "TutorialBall4Swiped"),
        (Popup.Ball5Start, null, null, [], 90f, "TutorialBall5GotItTapped", null),
    ];

    /// <summary>
    /// Compares the popups by their own active flags, in the order of the enum, together with the
    /// process-wide time scale. An empty list with scale 1 is running play; one popup with scale 0
    /// is a frozen lesson.
    /// </summary>
    private static void AssertScreen(TutorialMatch match, Popup[] shown, float timeScale)
    {
        Assert.Equal(shown, match.Shown);
        Assert.Equal(timeScale, Time.TimeScale);
    }

    /// <summary>
    /// The tests pass trigger names here, so an animator state must bear the same name as the
    /// trigger that starts it.
    /// </summary>
    private static bool Playing(TutorialMatch match, string state) => match.Tutorial.TutorialAnimator!.GetCurrentStateInfo().IsName(state);

    /// <summary>Ball 1 up to its frozen ideal moment: opened by its popup, released by "Got It!".</summary>
    private static void ToBallOneIdealMoment(TutorialMatch match)
    {
        // The order matters: time stands still until the popup is tapped, and the batter must be
        // in his stance before a swipe can play a stroke.
        match.AwaitBall(1);
        match.TapGotIt(Popup.Ball1Start);
        match.TakeStance();
        match.AwaitFreeze();
    }

    [Fact]
    public void The_first_five_balls_of_level_one_freeze_where_the_lesson_says_and_take_only_the_asked_swipe()
    {
        using var match = new TutorialMatch();
        // Collects the expected goals as the balls go by: two each for balls 1, 2 and 4, one each
        // for balls 3 and 5, so eight in the end.
        var goals = new List<string>();
        for (int ball = 1; ball <= Script.Length; ball++)
        {
            // Balls count from 1 and the table from 0, so ball 3 reads entry 2.
            var step = Script[ball - 1];
            match.AwaitBall(ball);
            Assert.DoesNotContain(Popup.ShotOutcome, match.Shown);
            // Balls 1 to 4 start with the swipe handler's own direction handling off, so the
            // tutorial decides what a swipe does; ball 5 leaves it on.
            Assert.Equal(ball < 5, match.Handler.InitialDirectionHandlingDisabled);
            Assert.Equal(step.Asked, match.Tutorial.SwipeDirectionsAsked);
            if (step.Start is { } start)
            {
                double atStart = Time.GameTime;
                // Ten host steps must leave game time where it was, which shows that the popup
                // stops the ball as well as setting the scale.
                match.Scene.Host.Step(10);
                AssertScreen(match, [start], 0f);
                Assert.Equal(atStart, Time.GameTime);
                match.TapGotIt(start);
                // Each table entry with an opening popup also names a "Got It!" goal, so this is
                // not null here.
                goals.Add(step.GotIt!);
                AssertScreen(match, [], 1f);
                match.TakeStance();
            }
            else
            {
                // No popup opens this ball, and a swipe before its ideal moment plays nothing.
                AssertScreen(match, [], 1f);
                match.TakeStance();
                // The batter must still be in his stance afterwards, or the swipe at the ideal
                // moment would have no stroke left to play.
                match.Swipe(0f);
                Assert.Equal(BatterConstants.State.BattingStance, match.Batter.StateCurrent);
            }

            // The HUD comes in by stages: ball 1 has neither part, balls 2 and 3 have the mini
            // map, and from ball 4 the power bar is there too.
            Assert.Equal((ball > 1, ball > 3), (match.Tutorial.HUDMiniMap!.ActiveSelf, match.Tutorial.HUDPowerBar!.ActiveSelf));
            if (step.Pause is { } pause)
            {
                match.AwaitFreeze();
                AssertScreen(match, [pause], 0f);

                // The ball waits within one step after the ideal moment.
                double frozenAt = Time.GameTime;
                // The ideal moment is the time the ball reaches the bat less the time the bat
                // needs to get there. The freeze may come late by up to one fixed step, but not
                // early; the small extra allows for rounding.
                Assert.InRange(frozenAt - (match.Ball.TimeAtBatCollisionZ - BatterConstants.kBatHitTime), 0.0, Time.FixedDeltaTime + 1e-4);
                foreach (float refused in step.Refused)
                {
                    // Sent straight to the handler so that exact angles arrive, without the
                    // rounding of a drag. The ends of the range are refused as well: ball 1 asks
                    // for -45 to 45 and turns down both 45 and -45.
                    match.Tutorial.OnScreenInputInitialDirectionHandler(0, refused);
                }

                // A swipe wrongly accepted would show within these steps as a released clock or a
                // batter out of his stance.
                match.Scene.Host.Step(5);
                AssertScreen(match, [pause], 0f);
                Assert.Equal((frozenAt, BatterConstants.State.BattingStance), (Time.GameTime, match.Batter.StateCurrent));
            }
            else
            {
                // Ball 5 has no freeze to wait for, so the test runs on until the ideal moment has
                // gone by with time still at full speed.
                match.AwaitIdealMoment();
                AssertScreen(match, [], 1f);
            }

            match.Swipe(step.Swiped);
            Assert.Equal(BatterConstants.State.Batting, match.Batter.StateCurrent);
            // Compared to one decimal place, because the angle is worked out again from the
            // pointer's pixel positions.
            Assert.Equal(step.Swiped, match.Batter.HitDirectionPure, 1);
            AssertScreen(match, [], 1f);
            // The accepted swipe hands direction handling back to the swipe handler, whatever the
            // ball began with.
            Assert.False(match.Handler.InitialDirectionHandlingDisabled);
            if (step.Swipe is { } swiped)
            {
                // Taken at the frozen ideal moment, the stroke is timed to within one step of perfect.
                Assert.InRange(match.Batter.SwipeCollisionTimeOffsetFromIdeal, 0f, Time.FixedDeltaTime + 1e-4f);
                goals.Add(swiped);
            }

            // The whole list is compared, so a goal sent twice, out of order or for a refused
            // swipe fails here.
            Assert.Equal(goals, match.TutorialGoals);
            match.FieldFor(1);
            Assert.Contains(Popup.ShotOutcome, match.Shown);
            // Ball 5 is left out: its swipe began after the ideal moment with the ball still
            // moving, so neither contact nor a good verdict is claimed for it.
            if (step.Swipe is not null)
            {
                // The swipe taken at the freeze went on to meet the ball.
                Assert.True(match.Ball.WasHit);
                Assert.Equal(LocalizedTerms.Tutorial.ShotMessage_GoodShot, match.Tutorial.ShotMessageText!.Value);
            }
        }

        // The sixth ball is an ordinary one.
        match.AwaitBall(6);
        // Checked before the stance, after the ideal moment and after the outcome, since a
        // leftover of the lesson could show at any of these points.
        AssertScreen(match, [], 1f);
        Assert.Null(match.Tutorial.SwipeDirectionsAsked);
        Assert.False(match.Handler.InitialDirectionHandlingDisabled);
        match.TakeStance();
        match.AwaitIdealMoment();
        AssertScreen(match, [], 1f);
        match.FieldFor(1);
        AssertScreen(match, [], 1f);
        Assert.Equal(goals, match.TutorialGoals);
    }

    [Fact]
    public void A_real_swipe_the_ball_does_not_ask_for_leaves_play_frozen_with_the_finger_showing()
    {
        using var match = new TutorialMatch();
        ToBallOneIdealMoment(match);
        // The wait ends as soon as the time scale is 0; one more step gives the animator its
        // chance to enter the state.
        match.Scene.Host.Step();
        Assert.True(Playing(match, TutorialManager.FingerTrigger));

        // Ball 1 asks for -45 to 45, so straight up is refused, here by way of the real pointer
        // rather than a direct call.
        match.Swipe(90f);

        AssertScreen(match, [Popup.Ball1Pause], 0f);
        Assert.Equal(BatterConstants.State.BattingStance, match.Batter.StateCurrent);
        Assert.Equal(["TutorialBall1GotItTapped"], match.TutorialGoals);
    }

    [Fact]
    public void The_pause_popup_hides_the_lesson_and_its_swipes_and_closing_it_brings_the_same_popup_back_still_frozen()
    {
        using var match = new TutorialMatch();
        match.AwaitBall(1);
        // Setting the popup's object active opens it and setting it inactive closes it. The lesson
        // had already stopped time, so the scale handed back on closing is 0 and play stays
        // frozen.
        match.Pause.Owner.SetActive(true);
        AssertScreen(match, [], 0f);
        match.Pause.Owner.SetActive(false);
        AssertScreen(match, [Popup.Ball1Start], 0f);

        match.TapGotIt(Popup.Ball1Start);
        match.TakeStance();
        match.AwaitFreeze();
        // An angle of 0 lies inside ball 1's range, so the match can move on to ball 2.
        match.Swipe(0f);
        match.FieldFor(1);
        match.AwaitBall(2);
        match.TapGotIt(Popup.Ball2Start);
        match.TakeStance();
        match.AwaitFreeze();
        match.Scene.Host.Step();
        Assert.True(Playing(match, TutorialManager.FingerDownTrigger));

        match.Pause.Owner.SetActive(true);
        AssertScreen(match, [], 0f);
        // This is the very direction ball 2 asks for, so the open pause popup is the one thing
        // that can hold it back. The same angle is taken below once the popup has closed.
        match.Tutorial.OnScreenInputInitialDirectionHandler(0, -90f);
        Assert.Equal(BatterConstants.State.BattingStance, match.Batter.StateCurrent);

        match.Pause.Owner.SetActive(false);
        AssertScreen(match, [Popup.Ball2Pause], 0f);
        match.Swipe(-90f);
        AssertScreen(match, [], 1f);
        Assert.Equal(BatterConstants.State.Batting, match.Batter.StateCurrent);
        Assert.Equal(["TutorialBall1GotItTapped", "TutorialBall1Swiped", "TutorialBall2GotItTapped", "TutorialBall2Swiped"], match.TutorialGoals);
    }

    /// <summary>
    /// Each row gives whether the bat met the ball, how the ball ended, the runs, and the ending of
    /// the verdict's text keys, or null for no verdict. After a miss, a run, a four, bowled and leg
    /// before all give "CheckTiming". After a hit, four and six give "GreatShot", two runs
    /// "GoodShot" and no run "NotBad". A catch gives none either way, and bowled gives none after a
    /// hit.
    /// </summary>
    [Theory]
    [InlineData(false, ScreenTransitionConstants.Type.XRuns, 1, "CheckTiming")]
    [InlineData(false, ScreenTransitionConstants.Type.Four, 0, "CheckTiming")]
    [InlineData(false, ScreenTransitionConstants.Type.BowledOut, 0, "CheckTiming")]
    [InlineData(false, ScreenTransitionConstants.Type.LBW, 0, "CheckTiming")]
    [InlineData(false, ScreenTransitionConstants.Type.CaughtOut, 0, null)]
    [InlineData(true, ScreenTransitionConstants.Type.Four, 0, "GreatShot")]
    [InlineData(true, ScreenTransitionConstants.Type.Six, 0, "GreatShot")]
    [InlineData(true, ScreenTransitionConstants.Type.XRuns, 2, "GoodShot")]
    [InlineData(true, ScreenTransitionConstants.Type.XRuns, 0, "NotBad")]
    [InlineData(true, ScreenTransitionConstants.Type.CaughtOut, 0, null)]
    [InlineData(true, ScreenTransitionConstants.Type.BowledOut, 0, null)]
    [InlineData(true, ScreenTransitionConstants.Type.Rewind, 0, null)]
    public void The_shot_gets_its_verdict_for_twice_the_panels_time(bool hit, ScreenTransitionConstants.Type outcome, int runs, string? verdict)
    {
        using var match = new TutorialMatch();
        if (hit)
        {
            ToBallOneIdealMoment(match);
            match.Swipe(0f);
            Assert.True(match.Scene.Host.StepUntil(() => match.Ball.WasHit, 300));
        }
        else
        {
            // Released and still in the bowler's hand: nothing has come off the bat.
            match.AwaitBall(1);
            match.TapGotIt(Popup.Ball1Start);
        }

        // Begun directly instead of played out, so a hit can be paired with endings such as bowled
        // that need not follow from this ball.
        match.EndBall(outcome, runs);

        float panelTime = match.Scene.Panel(outcome).FadePhaseDuration;
        // A verdict doubles the panel's own fade time, so a phase of 0.5 seconds would last 1;
        // without one it is unchanged.
        Assert.Equal(verdict is null ? panelTime : panelTime * 2f, match.Scene.Transitions.ScreenTransitionFadeDuration);
        AssertScreen(match, verdict is null ? [] : [Popup.ShotOutcome], 1f);
        if (verdict is not null)
        {
            Assert.Equal(Terms.Translate("Tutorial/ShotMessage_" + verdict), match.Tutorial.ShotMessageText!.Value);
            Assert.Equal(Terms.Translate("Tutorial/ShotSubMessage_" + verdict), match.Tutorial.ShotSubMessageText!.Value);
            match.Scene.Host.Step();
            Assert.True(Playing(match, TutorialManager.ShotOutcomeTrigger));
        }

        // The verdict lives as long as the transition, whose end must take it down.
        match.Scene.Transitions.End();
        Assert.Empty(match.Shown);
    }

    [Fact]
    public void A_verdict_still_up_when_the_result_screen_opens_goes_behind_it_with_the_hud()
    {
        using var match = new TutorialMatch();
        ToBallOneIdealMoment(match);
        match.Swipe(0f);
        match.FieldFor(2);
        SceneObject verdict = match.Tutorial.PopupKessumObjects[(int)Popup.ShotOutcome]!;
        Assert.True(verdict.ActiveInHierarchy);

        // The result screen sets the outcome inactive without its end event.
        match.Scene.Hub.ShowPostGameMenu();

        // Looks at the whole hierarchy, because a parent switched off hides the popup while its
        // own flag stays on, which the Shown list would not notice.
        Assert.False(verdict.ActiveInHierarchy);
    }

    [Fact]
    public void On_any_other_level_nothing_of_the_lesson_shows_and_play_never_freezes()
    {
        using var match = new TutorialMatch(levelNumber: 2);
        match.Scene.Host.Step(2);
        // Play is started by hand here, a call the level-one tests do without.
        match.Scene.Hub.Play();
        match.AwaitBall(1);
        Assert.False(match.Handler.InitialDirectionHandlingDisabled);
        match.TakeStance();

        // The screen is checked after each frame, so even a freeze of a single frame is caught.
        // The loop ends when the ball is no longer being bowled, or after 600 frames.
        for (int frame = 0; frame < 600 && match.Scene.States.StateCurrent == GameConstants.State.Bowl; frame++)
        {
            match.Scene.Host.Step();
            AssertScreen(match, [], 1f);
        }

        match.FieldFor(0);

        AssertScreen(match, [], 1f);
        // With no verdict to read, the fade keeps the panel's own length.
        Assert.Equal(match.Scene.Panel(ScreenTransitionConstants.Type.XRuns).FadePhaseDuration, match.Scene.Transitions.ScreenTransitionFadeDuration);
        // Both parts are there from the first ball, where level one would still hide them.
        Assert.Equal((true, true), (match.Tutorial.HUDMiniMap!.ActiveSelf, match.Tutorial.HUDPowerBar!.ActiveSelf));
        Assert.Empty(match.TutorialGoals);
    }
}
