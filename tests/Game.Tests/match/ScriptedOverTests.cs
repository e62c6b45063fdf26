/*
 * Plays balls, overs and short levels through the game state machine and checks the counters,
 * score, strike, clock and play charges after each stage. StartBowling brings a MatchScene to its
 * first delivery, PlayBall takes one ball to its verdict, and a further host step lets the next
 * ball begin. Rewinds and replays go through the hub, which must put the score, the strike and the
 * counters back together. The tests of play charges read a static energy balance through
 * ShellEconomyRunEnergy.
 */
using Engine.Core;
using Engine.Physics;

namespace Game.Tests.Match;

/// <summary>Whole balls and overs through the state machine and the outcome transitions, as a fielder ends each ball.</summary>
public class ScriptedOverTests
{
    /// <summary>
    /// Ball counts within the over from 1 and is 0 while a new over is being set up, Overs counts
    /// completed overs, and Bowled runs on through the whole innings. The state has no name in the
    /// tuple, so it is reached as Item1.
    /// </summary>
    private static (GameConstants.State, int Ball, int Overs, int Bowled) Counters(MatchScene scene) =>
        (scene.States.StateCurrent, scene.States.BowlsCurrent, scene.States.OversCurrent, scene.States.BowlsCumulative);

    [Fact]
    public void The_first_frame_makes_ball_one_and_the_next_waits_for_play_with_the_clock_stopped()
    {
        using var scene = new MatchScene();

        scene.Host.Step();
        Assert.Equal((GameConstants.State.InitialiseBowl, 1, 0, 1), Counters(scene));

        scene.Host.Step();
        Assert.Equal((GameConstants.State.WaitForPlay, 0f), (scene.States.StateCurrent, Time.TimeScale));

        scene.Hub.Play();
        // Play alone is not enough to read the result: the state and the clock are checked after
        // the next frame has run.
        scene.Host.Step();
        Assert.Equal((GameConstants.State.Bowl, 1f), (scene.States.StateCurrent, Time.TimeScale));
    }

    [Fact]
    public void A_wicket_is_marked_on_its_ball_and_counted_and_a_rewind_takes_both_back()
    {
        using var scene = new MatchScene();
        scene.StartBowling();
        scene.PlayBall(2);
        scene.Host.Step();
        // The wicket has to fall on a ball in flight, so the second delivery is taken as far as
        // its release before anything is booked.
        scene.WaitForRelease();

        scene.Hub.BookWicket(ScoreConstants.DismissalType.Bowled);
        Assert.Equal(("2", "W", 1), (scene.Hub.GetBowlScoreDisplay(0), scene.Hub.GetBowlScoreDisplay(1), scene.Hub.BattingTeam.WicketsFallen));

        // Only the current ball is undone. The wicket count and the second mark go back, while the
        // first ball's "2" stays.
        scene.Hub.ReplayBowl();
        Assert.Equal(("2", "-", 0), (scene.Hub.GetBowlScoreDisplay(0), scene.Hub.GetBowlScoreDisplay(1), scene.Hub.BattingTeam.WicketsFallen));
    }

    [Fact]
    public void Six_balls_are_booked_one_by_one_and_the_seventh_opens_a_new_over_behind_its_popup()
    {
        using var scene = new MatchScene();
        scene.StartBowling();
        int[] runs = [1, 0, 2, 4, 3, 1];
        string[] shown = ["1", ".", "2", "4", "3", "1"];

        for (var ball = 1; ball <= 6; ball++)
        {
            Assert.Equal((ball, 0, ball), (scene.States.BowlsCurrent, scene.States.OversCurrent, scene.States.BowlsCumulative));
            scene.PlayBall(runs[ball - 1]);
            // The sixth mark cannot be read back here, because by the time PlayBall returns the
            // new over has already cleared the strip.
            if (ball < 6)
            {
                Assert.Equal(shown[ball - 1], scene.Hub.GetBowlScoreDisplay(ball - 1));
                scene.Host.Step();
            }
        }

        // The sixth ball's verdict starts the next ball, which finds the over complete and opens a new one at once.
        Assert.Equal(runs.Sum(), scene.Hub.GetTotalScore());
        // The over has gone up while the ball is 0 and the running count still 6; the seventh ball
        // is counted only on the next frame.
        Assert.Equal((GameConstants.State.InitialiseOver, 0, 1, 6), Counters(scene));
        Assert.All(Enumerable.Range(0, 6), i => Assert.Equal("-", scene.Hub.GetBowlScoreDisplay(i)));

        scene.Host.Step();
        Assert.Equal((GameConstants.State.InitialiseBowl, 1, 1, 7), Counters(scene));

        scene.Host.Step();
        // The state already says Bowl while the popup has the clock stopped, so the state alone
        // does not mean that play is moving.
        Assert.Equal((GameConstants.State.Bowl, true, 0f), (scene.States.StateCurrent, scene.States.NewOverPopup!.ActiveSelf, Time.TimeScale));

        // The popup runs on real time while the game clock stands still.
        scene.Host.Step((int)(GameStateManager.kNewOverPopupDuration * 60) + 2);
        // The wait is the popup's duration at sixty frames a second, with two frames over because
        // the conversion to int drops any fraction.
        Assert.Equal((false, 1f), (scene.States.NewOverPopup.ActiveSelf, Time.TimeScale));
    }

    [Fact]
    public void The_strike_follows_the_runs_and_the_change_of_ends_at_the_over()
    {
        using var scene = new MatchScene();
        scene.StartBowling();
        Assert.True(scene.Hub.IsHeroOnStrike);

        var strikes = new List<bool>();
        foreach (int runs in new[] { 1, 2, 1, 0, 0, 0 })
        {
            scene.PlayBall(runs);
            scene.Host.Step();
            // Read after the extra step, so each entry says who faces the next ball. The sixth
            // entry turns false on a dot ball because of the change of over alone.
            strikes.Add(scene.Hub.IsHeroOnStrike);
        }

        // Single, two, single, three dots; the over's end changes ends once more.
        Assert.Equal([false, false, true, true, true, false], strikes);
    }

    [Fact]
    public void A_two_over_level_ends_at_the_start_of_the_third_without_a_new_delivery()
    {
        using var scene = new MatchScene(level: new MatchLevel(Overs: 2));
        scene.StartBowling();

        for (var ball = 0; ball < 12; ball++)
        {
            scene.PlayBall(0);
        }

        scene.Host.Step(3);
        // The count of 12 with ball 0 shows that the level ended while the third over was being
        // set up, before a thirteenth ball was counted.
        Assert.Equal((GameConstants.State.LevelComplete, 0, 2, 12), Counters(scene));
        Assert.True(scene.GameOver.Owner.ActiveSelf);
        Assert.False(scene.Hub.HudDisplay!.HudContainer!.ActiveSelf);
    }

    [Fact]
    public void The_first_career_level_plays_at_once_and_charges_one_play()
    {
        using var scene = new MatchScene(level: new MatchLevel(Overs: 1, LevelNumber: 1), withShell: true);

        scene.Host.Step(2);

        Assert.Equal(GameConstants.State.Bowl, scene.States.StateCurrent);
        // The balance starts at 5, so one play has been charged although Play was never called.
        Assert.Equal(4, ShellEconomyRunEnergy());
    }

    [Fact]
    public void Another_level_waits_for_play_and_charges_when_it_is_pressed()
    {
        using var scene = new MatchScene(level: new MatchLevel(Overs: 1), withShell: true);

        // The third frame shows that the wait holds: neither the state nor the balance moves until
        // Play.
        scene.Host.Step(3);
        Assert.Equal((GameConstants.State.WaitForPlay, 5), (scene.States.StateCurrent, ShellEconomyRunEnergy()));

        scene.Hub.Play();
        scene.Host.Step();
        Assert.Equal((GameConstants.State.Bowl, 4), (scene.States.StateCurrent, ShellEconomyRunEnergy()));
    }

    [Fact]
    public void The_next_survivor_game_is_charged_once_by_its_intro_play()
    {
        using var scene = new MatchScene(withShell: true);
        scene.Host.Step(2);
        scene.Hub.Play();
        scene.PlayBall(1);

        scene.Hub.NextSurvivorLevel();
        scene.Host.Step(2);
        // Still 4 after the first game's charge, so moving on to the next game costs nothing by
        // itself. The charge falls inside Play, which is why the final check needs no frame.
        Assert.Equal((GameConstants.State.WaitForPlay, 4), (scene.States.StateCurrent, ShellEconomyRunEnergy()));

        scene.Hub.Play();
        Assert.Equal(3, ShellEconomyRunEnergy());
    }

    [Fact]
    public void A_bowled_ball_is_booked_once_however_long_the_stumps_stay_down()
    {
        using var scene = new MatchScene();
        scene.StartBowling();
        scene.WaitForRelease();

        scene.Primary.GetComponent<Collider>()!.SendTriggerEnter(scene.Ball);
        // Leaves the ball among the stumps for several frames. A dismissal booked again on a later
        // frame would raise the dot-ball count above 1.
        scene.Host.Step(5);
        scene.PassTheBat();
        scene.Host.Step(5);

        var stats = scene.Hub.BattingTeam.GetPlayer(0)!.BattingStats;
        Assert.Equal((ScoreConstants.DismissalType.Bowled, 1), (stats.DismissalType, stats.ZerosCount));
        Assert.Equal((ScreenTransitionConstants.Type.BowledOut, BallConstants.State.Dead), (scene.Transitions.Type, scene.Hub.BallManager!.StateCurrent));
    }

    [Theory]
    [InlineData(new[] { 1 }, 2, 1)]
    [InlineData(new[] { 4, 2 }, 3, 6)]
    [InlineData(new int[0], 6, 0)]
    public void A_rewind_restores_the_batting_pair_and_bowls_the_ball_again_without_counting_it(int[] before, int rewound, int scoreAfter)
    {
        using var scene = new MatchScene();
        scene.StartBowling();
        foreach (int runs in before)
        {
            // Two of each keep the player's batsman on strike.
            scene.PlayBall(runs);
        }

        scene.Host.Step();
        // Taken after the next ball has begun and before anything is booked on it, so this is the
        // position the rewind must return to.
        var counters = Counters(scene);
        bool heroOnStrike = scene.Hub.IsHeroOnStrike;
        scene.WaitForRelease();
        scene.Hub.UpdateRunsScored(rewound);

        scene.Hub.ReplayBowl();
        // In the row with 4 and 2, the third ball's 3 takes the score to 9 and the rewind brings
        // it back to 6. The ball number counts from 1 and the strip from 0, hence the subtraction.
        Assert.Equal((scoreAfter, "-"), (scene.Hub.GetTotalScore(), scene.Hub.GetBowlScoreDisplay(counters.Ball - 1)));
        Assert.True(scene.Host.StepUntil(() => scene.States.StateCurrent == GameConstants.State.Bowl, 600));

        // Replacing the state leaves only the numbers to compare: the repeated ball keeps its
        // place in the over and is not added to the running count.
        Assert.Equal(counters with { Item1 = GameConstants.State.Bowl }, Counters(scene));
        Assert.Equal(heroOnStrike, scene.Hub.IsHeroOnStrike);
    }

    [Fact]
    public void A_replay_restarts_the_counters_and_clears_the_statistics_and_bowls_without_the_intro()
    {
        using var scene = new MatchScene();
        scene.StartBowling();
        scene.PlayBall(3);
        scene.PlayBall(2);

        scene.Hub.Replay();
        // The counters already stand at ball one before any frame has run, and the checks after
        // the wait show that the frames leading to Bowl do not count it again.
        Assert.Equal((0, GameConstants.State.InitialiseBowl, 1, 1), (scene.Hub.GetTotalScore(), scene.States.StateCurrent, scene.States.BowlsCurrent, scene.States.BowlsCumulative));

        // Bowl is reached without a call to Play, so a replay never stops in WaitForPlay.
        Assert.True(scene.Host.StepUntil(() => scene.States.StateCurrent == GameConstants.State.Bowl, 600));
        Assert.Equal((1, 0, 1), (scene.States.BowlsCurrent, scene.States.OversCurrent, scene.States.BowlsCumulative));
    }

    [Fact]
    public void A_rewind_of_the_first_ball_after_a_replay_gives_back_the_fresh_pair_not_the_last_attempts()
    {
        using var scene = new MatchScene();
        scene.StartBowling();
        scene.PlayBall(2);
        scene.PlayBall(4);

        scene.Hub.Replay();
        Assert.True(scene.Host.StepUntil(() => scene.States.StateCurrent == GameConstants.State.Bowl, 600));
        scene.WaitForRelease();
        scene.Hub.UpdateRunsScored(1);
        scene.Hub.ReplayBowl();

        // The first attempt stood at 6. A pair saved then and not renewed by the replay would come
        // back here in place of the fresh one with 0.
        Assert.Equal((0, true), (scene.Hub.GetTotalScore(), scene.Hub.IsHeroOnStrike));
    }

    [Fact]
    public void Without_the_menus_a_dismissal_offers_the_rewind_and_the_level_end_touches_no_missing_singleton()
    {
        using var scene = new MatchScene();
        scene.StartBowling();
        scene.WaitForRelease();
        scene.Primary.GetComponent<Collider>()!.SendTriggerEnter(scene.Ball);

        Assert.True(scene.Host.StepUntil(() => scene.States.StateCurrent == GameConstants.State.ReplayBowlMenu, 600));
        Assert.True(scene.Hub.ReplayBowlPopup!.ActiveSelf);

        scene.States.SetState(GameConstants.State.LevelComplete);
        Assert.Equal(GameConstants.State.LevelComplete, scene.States.StateCurrent);
        // The state still changes, but the result page stays hidden in this scene, which was given
        // no level; the two-over level above does show it.
        Assert.False(scene.GameOver.Owner.ActiveSelf);
    }

    /// <summary>
    /// Reads a balance held in static state, so it reflects the scene that was set up with the
    /// shell.
    /// </summary>
    private static long ShellEconomyRunEnergy() => Game.Tests.Frontend.ShellEconomyRun.Energy.Balance;
}
