/*
 * Checks how MenuNavigation loads and unloads the stadium and match scenes. Loads are held back
 * until both scenes are ready and half a second has passed, then released in the same frame; an
 * unload clears the match flag at once and restores the menus half a second later. The tests step
 * the host frame by frame and compare the scene list with the host's clocks, so their numbers rest
 * on 60 frames a second.
 */
using Engine.Core;

namespace Game.Tests.Frontend;

public class MenuNavigationSceneTests
{
    [Fact]
    public void Both_scenes_are_released_together_in_the_first_frame_at_or_after_half_a_second()
    {
        using var run = new FrontEndRun();
        run.Host.Step();
        double calledAt = run.Host.Runtime.Clock.GameTime;
        run.Navigation.LoadGameScene(FrontEndRun.StadiumScene, FrontEndRun.MatchScene);

        var seen = new List<(double Elapsed, bool Stadium, bool Match)>();
        // Stops at the first frame in which the match scene is loaded, so the last entry of the
        // list is the release and those before it are the wait. The limit of 60 frames ends the
        // loop if nothing is ever released.
        for (int frame = 0; frame < 60 && !run.SceneLoaded(FrontEndRun.MatchScene); frame++)
        {
            run.Host.Step();
            seen.Add((run.Host.Runtime.Clock.GameTime - calledAt, run.SceneLoaded(FrontEndRun.StadiumScene), run.SceneLoaded(FrontEndRun.MatchScene)));
        }

        (double Elapsed, bool Stadium, bool Match) released = seen[^1];
        Assert.True(released.Stadium && released.Match);
        Assert.All(seen.SkipLast(1), s => Assert.False(s.Stadium || s.Match));
        // The last frame still waiting must lie just short of half a second, at about 0.48 s. The
        // tiny margin keeps 0.5 itself out, as a frame at exactly 0.5 should already release.
        Assert.InRange(seen[^2].Elapsed, 0.4, 0.5 - 1e-9);
        Assert.True(released.Elapsed >= 0.5);
    }

    [Fact]
    public void A_finished_load_makes_the_last_opened_scene_active_and_shows_the_home_screen()
    {
        using var run = new FrontEndRun();
        run.Host.Step();

        run.Navigation.LoadGameScene(FrontEndRun.StadiumScene, FrontEndRun.MatchScene);
        run.Host.Step(40);

        Assert.Equal(FrontEndRun.MatchScene, run.ActiveScene);
        Assert.True(run.Home.ActiveSelf);
    }

    [Fact]
    public void A_scene_ready_first_stays_held_until_the_other_is_nearly_loaded_too()
    {
        using var run = new FrontEndRun();
        run.Host.Step();
        run.Navigation.LoadGameSceneAdditive(FrontEndRun.StadiumScene, stadiumScene: true);
        // Two seconds, far beyond the half-second wait, so the missing partner is the one thing
        // left that can hold the stadium.
        run.Host.Step(120);
        bool stadiumHeld = !run.SceneLoaded(FrontEndRun.StadiumScene);

        run.Navigation.LoadGameSceneAdditive(FrontEndRun.MatchScene, stadiumScene: false);
        var seen = new List<(bool Stadium, bool Match)>();
        for (int frame = 0; frame < 10; frame++)
        {
            run.Host.Step();
            seen.Add((run.SceneLoaded(FrontEndRun.StadiumScene), run.SceneLoaded(FrontEndRun.MatchScene)));
        }

        Assert.True(stadiumHeld);
        // The two flags must agree in every frame seen; one scene appearing a frame ahead of the
        // other fails here.
        Assert.All(seen, s => Assert.Equal(s.Stadium, s.Match));
        Assert.Equal((true, true), seen[^1]);
    }

    // Game time stands still at a time scale of 0, so the loading screen's half second is also counted in real time.
    [Theory]
    [InlineData(1f)]
    [InlineData(0.25f)]
    [InlineData(0f)]
    public void An_unload_restores_the_front_end_on_the_menu_scene_at_normal_speed_after_half_a_second(float timeScale)
    {
        using var run = new FrontEndRun();
        GameController controller = FrontEndRun.CreateGameController();
        run.Host.Step();
        run.Navigation.LoadGameScene(FrontEndRun.StadiumScene, FrontEndRun.MatchScene);
        run.Host.Step(40);
        controller.gameSceneLoaded = true;
        // Puts the menus away and the loading screen up, as during a match, so that the unload has
        // something to restore.
        run.Navigation.ShowMenu(false, false);
        run.Navigation.ShowLoading(true);
        Time.TimeScale = timeScale;
        // Measured in real time, because the game clock does not advance in the row with a time
        // scale of 0.
        double calledAt = run.Host.Runtime.Clock.RealTimeSinceStartup;

        run.Navigation.UnloadGameScene(FrontEndRun.StadiumScene, FrontEndRun.MatchScene);
        // Read before any frame runs: the flag must fall within the call itself, not when the
        // scenes are gone.
        bool clearedAtOnce = !controller.gameSceneLoaded;
        double restoredAfter = double.NaN;
        for (int frame = 0; frame < 120 && double.IsNaN(restoredAfter); frame++)
        {
            run.Host.Step();
            // The loading screen going off is taken as the moment of restoration. Should it never
            // go off, the time stays NaN and the range check fails.
            if (!run.LoadingCanvas.Owner.ActiveSelf)
            {
                restoredAfter = run.Host.Runtime.Clock.RealTimeSinceStartup - calledAt;
            }
        }

        Assert.True(clearedAtOnce);
        // At most one frame late, so up to about 0.517 s. At a scale of 0.25, half a second of
        // game time alone would take 2 s and miss this range.
        Assert.InRange(restoredAfter, 0.5 - 1e-6, 0.5 + (1.0 / 60.0) + 1e-6);
        Assert.False(run.SceneLoaded(FrontEndRun.StadiumScene) || run.SceneLoaded(FrontEndRun.MatchScene));
        Assert.Equal(FrontEndRun.MenuScene, run.ActiveScene);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal((true, true, false), (run.MenuCanvas.Owner.ActiveSelf, run.MenuCamera.Enabled, run.LoadingCanvas.Owner.ActiveSelf));
    }

    [Fact]
    public void The_mark_to_return_to_the_map_lasts_until_the_match_scene_is_unloaded()
    {
        using var run = new FrontEndRun();
        run.Host.Step();
        run.Navigation.LoadGameScene(FrontEndRun.StadiumScene, FrontEndRun.MatchScene);
        run.Host.Step(40);
        run.Navigation.ForceReturnToMapMenu();
        bool markedDuringMatch = run.Navigation.IsForcedToMapMenu;

        run.Navigation.UnloadGameScene(FrontEndRun.StadiumScene, FrontEndRun.MatchScene);
        // The mark is cleared in the course of the unload, so the frames must carry it past its
        // half second.
        run.Host.Step(40);

        Assert.True(markedDuringMatch);
        Assert.False(run.Navigation.IsForcedToMapMenu);
    }
}
