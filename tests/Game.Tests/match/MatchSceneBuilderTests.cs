/*
 * Builds the match scene in a headless host and checks what the builder wired up: the hub's
 * managers and screens, the stumps, the camera, the ball and the popups. The constructor clears
 * left-over singletons, starts the host on the scene, and Dispose quits it and deletes its data
 * directory. Tests reach the scene through Hub, usually after one step. Two of them go further:
 * they call Play on the hub and step frames until the ball is released.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;
using Engine.Rendering;
using Game;

namespace Game.Tests.Match;

public sealed class MatchSceneBuilderTests : IDisposable
{
    private readonly string _dataDir = Directory.CreateTempSubdirectory("match-scene-tests-").FullName;
    private readonly HeadlessHost _host;

    public MatchSceneBuilderTests()
    {
        // Has to come before Start, because the singletons are static and references from an
        // earlier test's run would still be set while this scene is built.
        MatchSingletons.Clear();
        _host = new HeadlessHost(new AppIdentity("com.tarrowbygames.cricket.tests", "Match Scene Tests", "1.0"), new HostOptions { DataDir = _dataDir });
        _host.Start(GameScenes.Register, MatchSceneBuilder.Name);
    }

    /// <summary>
    /// Reads the static instance afresh on each use, so it is valid only once the constructor has
    /// started the scene.
    /// </summary>
    private static GameManager Hub => GameManager.Instance!;

    public void Dispose()
    {
        // The host goes down before its data directory is deleted, so a running game does not lose
        // the folder under it.
        _host.Quit();
        Directory.Delete(_dataDir, recursive: true);
    }

    [Fact]
    public void The_hub_holds_every_match_manager_and_screen_of_the_scene()
    {
        _host.Step();

        // The cast to ErrorPopup yields null for an object of another type, so that entry checks
        // the type as well as the presence.
        object?[] parts =
        [
            Hub.GameStateManager, Hub.BatterManager, Hub.ScreenTransitionManager, Hub.WicketManager, Hub.BallManager, Hub.BowlerManager,
            Hub.CameraManager, Hub.FielderManager, Hub.InputManager, Hub.HudDisplay, Hub.LevelIntroScreen, Hub.GameOverDisplay,
            Hub.ReplayBowlPopup, Hub.ErrorPopupScript as ErrorPopup, Hub.GameStateManager!.NewOverPopup, Hub.GameStateManager.PauseMenu,
        ];
        Assert.All(parts, Assert.NotNull);
        Assert.Equal(Enum.GetValues<ScreenTransitionConstants.Type>().Length, Hub.ScreenTransitionManager!.TransitionData.Count);
    }

    [Fact]
    public void Both_sets_of_stumps_stand_at_the_creases_with_three_stumps_and_two_bails_and_the_ball_is_the_ball_manager_s()
    {
        _host.Step();

        Wicket[] wickets = Hub.WicketManager!.Wickets.Select(w => w!).ToArray();
        Assert.Equal([WicketConstants.kStumpZ, -WicketConstants.kStumpZ], wickets.Select(w => w.Transform.Position.Z));
        // A missing element or one without a Rigidbody is not counted, so either brings the count
        // below ElementTypeCount.
        Assert.All(wickets, w => Assert.Equal(WicketConstants.ElementTypeCount, w.Elements.Count(e => e?.GetComponent<Rigidbody>() is not null)));
        SceneObject ball = Hub.BallManager!.BallKessumObject!;
        Assert.Equal(0.036f, ball.GetComponent<SphereCollider>()!.Radius);
    }

    [Fact]
    public void The_main_camera_looks_down_the_pitch_from_behind_the_bowler_s_end()
    {
        Camera camera = Camera.Main!;

        Assert.True(camera.Transform.Position.Z < -WicketConstants.kStumpZ);
        // A dot product above 0.95 allows about 18 degrees between the camera's forward direction
        // and the +Z axis.
        Assert.True(Vector3.Dot(camera.Transform.Forward, Vector3.UnitZ) > 0.95f);
        Assert.NotNull(SceneObject.Find("Striker"));
        Assert.NotNull(SceneObject.Find("Wicket Keeper"));
    }

    [Fact]
    public void The_match_plays_on_its_own_as_far_as_the_release_of_the_first_delivery()
    {
        _host.Step();
        Hub.Play();

        Assert.True(_host.StepUntil(() => Hub.BallManager!.StateCurrent == BallConstants.State.BowlPrebounce, 1200));
        Assert.Equal(GameConstants.State.Bowl, Hub.GameStateManager!.StateCurrent);
        Assert.True(Hub.HudDisplay!.HudContainer!.ActiveSelf);
    }

    [Fact]
    public void The_bowled_ball_draws_its_trail_in_the_plain_colour_without_a_hired_bat()
    {
        _host.Step();
        Hub.Play();
        Assert.True(_host.StepUntil(() => Hub.BallManager!.StateCurrent == BallConstants.State.BowlPrebounce, 1200));
        _host.Step();

        SceneObject ballObject = Hub.BallManager!.BallKessumObject!;
        TrailRenderer trail = ballObject.GetComponentInChildren<TrailRenderer>()!;
        Ball ball = ballObject.GetComponent<Ball>()!;
        Assert.Equal(Hub.BallManager.BallTrailTime, trail.Time);
        Assert.Equal(ball.TrailRendererDefaultColor, trail.StartColour);
    }

    [Fact]
    public void A_ball_beyond_the_rope_lands_on_the_ground_and_stays_on_it()
    {
        _host.Step();
        // With the ball manager disabled, the ball's fall is left to the physics and not steered
        // by the match.
        Hub.BallManager!.Enabled = false;
        SceneObject ball = Hub.BallManager.BallKessumObject!;
        Rigidbody body = ball.GetComponent<Rigidbody>()!;
        body.Position = new Vector3(0f, 3f, 80f);
        body.Velocity = new Vector3(0f, -8f, 0f);
        body.IsKinematic = false;

        _host.Step(180);

        // The lower bound catches a ball that falls through: it starts 3 units up, moving down at
        // 8 units a second, and 0.01 is the tolerance for resting contact.
        Assert.InRange(body.Position.Y, -0.01f, 3f);
        Assert.Same(ball.GetComponent<Ball>()!.GroundColliderKessumObject, SceneObject.Find("Ground Collider"));
    }

    [Fact]
    public void The_rewind_offer_and_the_bat_hire_popups_are_the_working_ones()
    {
        _host.Step();

        Assert.NotNull(Hub.ReplayBowlPopup!.GetComponent<ReplayBowlMenu>());
        Assert.NotNull(Hub.GameStateManager!.BatHireExpiredPopup!.GetComponent<BatHireExpiredPopup>());
        Assert.NotNull(Hub.GameStateManager.BatHireReminderPopup!.GetComponent<BatHireReminderPopup>());
    }
}
