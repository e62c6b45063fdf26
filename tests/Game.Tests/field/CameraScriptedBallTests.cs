/*
 * Plays balls through a headless match scene and checks that the game's own events pick the right
 * camera state. Unlike tests that set the camera's state directly, these change the match: play is
 * pressed, a delivery is bowled, the stumps or pads are struck, or the level ends. The camera is
 * then read for its state, its previous state and its pose. Scene helpers bring the match to the
 * moment under test, and waits are limited in frames so that a stalled match fails.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Game.Tests.Match;
using State = CameraConstants.State;

namespace Game.Tests.Field;

/// <summary>The match camera through scripted balls of a headless match scene, driven by the state machine and the batter.</summary>
public class CameraScriptedBallTests
{
    [Fact]
    public void A_ball_is_framed_by_the_intro_ridden_in_from_behind_the_bowlers_end_and_watched_from_the_pitch_camera_once_past_the_bat()
    {
        using var scene = new MatchScene();
        CameraManager camera = scene.Hub.CameraManager!;
        Engine.Rendering.Camera main = camera.CameraObject!;

        scene.Host.Step(2);
        Assert.Equal(GameConstants.State.WaitForPlay, scene.States.StateCurrent);
        Assert.Equal((State.WatchPitch, State.WatchIntro), (camera.StatePrevious, camera.StateCurrent));
        Assert.Equal(camera.IntroScreenCamera!.Position, main.Transform.Position);
        Assert.Equal(CameraConstants.kIntroFOV, main.FieldOfView);

        // The press is only a flag that the state machine reads on its next step, so the camera
        // changes after that frame.
        scene.States.PlayButtonPressed = true;
        scene.Host.Step();
        Assert.Equal((State.WatchPitch, State.WatchPitchBallIn), (camera.StatePrevious, camera.StateCurrent));
        Assert.Equal(camera.WatchPitchBallInFOV, main.FieldOfView);

        scene.WaitForRelease();
        var rigZ = new List<float>();
        while (scene.States.StateCurrent == GameConstants.State.Bowl)
        {
            Vector3 ball = scene.BallObject.Transform.Position;
            Assert.True(main.Transform.Position.Z < ball.Z, $"the camera at {main.Transform.Position} is not behind the ball at {ball}");
            Assert.Equal(0f, main.Transform.Position.X);
            Assert.True(main.Transform.Forward.Z > 0.9f);
            rigZ.Add(camera.TrackingCameraManager!.Transform.Position.Z);
            // The loop ends only when the match leaves the bowling state, so this limit turns a
            // delivery that never arrives into a failure instead of an endless run.
            Assert.True(rigZ.Count < 120, "the delivery never passed the bat");
            scene.Host.Step();
        }

        // The list equals its own sorted copy only if the rig never moved backwards. Its last
        // value is exactly 0, the halfway point where it stops.
        Assert.Equal(rigZ.OrderBy(z => z), rigZ);
        Assert.Equal(0f, rigZ[^1]);
        Assert.Equal((State.WatchPitchBallIn, State.WatchHitBall), (camera.StatePrevious, camera.StateCurrent));
        Assert.Equal(CameraManager.HitBallCamTypeEnum.OriginalHitCam, camera.HitCamType);

        // Ending the play by hand lets the match go on to the next ball, whose ball-in view must
        // follow straight from the hit view.
        scene.Hub.BallManager!.SetState(BallConstants.State.HeldByFielder);
        scene.FieldFor(0);
        Assert.True(scene.Host.StepUntil(() => camera.StateCurrent == State.WatchPitchBallIn, 120));
        Assert.Equal(State.WatchHitBall, camera.StatePrevious);
    }

    [Fact]
    public void A_delivery_on_the_stumps_holds_the_view_then_cuts_to_the_broken_wicket()
    {
        using var scene = new MatchScene(deliveries: [Shipped(17)]);
        CameraManager camera = scene.Hub.CameraManager!;
        scene.StartBowling();

        BallFlight.FlightToThePastBatter(scene);
        scene.Host.Step(2);

        Assert.True(scene.Wickets.IsPrimaryWicketHit);
        Assert.Equal(State.WatchBowledOut, camera.StateCurrent);
        // The field of view changes with the cut, so waiting for it finds the frame of the cut,
        // and the timer can then be held to within one frame of the delay.
        Assert.True(scene.Host.StepUntil(() => camera.CameraObject!.FieldOfView == camera.BowledCameraFOV, 100));
        Assert.InRange(camera.StateTimer, camera.BowledCameraDelay - (1f / 60f), camera.BowledCameraDelay + (1f / 60f));
        Assert.Equal(camera.BowledCamera!.Position, camera.CameraObject!.Transform.Position);
    }

    [Fact]
    public void The_stumps_broken_before_the_ball_is_past_the_batter_keep_the_bowled_view()
    {
        using var scene = new MatchScene();
        CameraManager camera = scene.Hub.CameraManager!;
        scene.StartBowling();
        scene.WaitForRelease();

        // The stumps are told of the ball directly while it is still on its way. The match later
        // moves on to PostBowl by itself, and that change must not replace the bowled view.
        scene.Primary.GetComponent<Collider>()!.SendTriggerEnter(scene.Ball);
        scene.Host.Step();
        Assert.Equal(State.WatchBowledOut, camera.StateCurrent);
        Assert.True(scene.Host.StepUntil(() => scene.States.StateCurrent == GameConstants.State.PostBowl, 120));

        Assert.Equal(State.WatchBowledOut, camera.StateCurrent);
        Assert.True(scene.Host.StepUntil(() => camera.CameraObject!.FieldOfView == camera.BowledCameraFOV, 100));
    }

    [Fact]
    public void A_ball_on_the_pads_in_line_is_watched_from_the_lbw_view()
    {
        using var scene = new MatchScene(deliveries: [TestDeliveries.AtTheStumps]);
        CameraManager camera = scene.Hub.CameraManager!;
        BallFlight.BowlToTheBat(scene);
        scene.States.SetBowlerBeginBowlingAction();

        scene.Batter.OnCollision(scene.Ball);
        // Four seconds of frames let the main camera ease to within a centimetre of the marker.
        scene.Host.Step(240);

        Assert.Equal(State.WatchLBW, camera.StateCurrent);
        Assert.True(Vector3.Distance(camera.LBWCamera!.Position, camera.CameraObject!.Transform.Position) < 0.01f);
    }

    [Fact]
    public void The_end_of_the_level_cuts_to_the_players_leaving()
    {
        using var scene = new MatchScene();
        CameraManager camera = scene.Hub.CameraManager!;
        scene.StartBowling();

        scene.States.SetState(GameConstants.State.LevelComplete);

        // Checked without a step, since the cut must come with the change of match state.
        Assert.Equal(State.WatchPlayersExit, camera.StateCurrent);
        Assert.Equal(camera.PlayerExitStartCamera!.Position, camera.CameraObject!.Transform.Position);
        Assert.Equal(camera.PlayerExitFOV, camera.CameraObject.FieldOfView);
    }

    /// <summary>
    /// Loads one shipped delivery in a short engine run of its own. As a constructor argument it is
    /// evaluated before the MatchScene is built, so this run has ended by the time the scene's
    /// begins.
    /// </summary>
    private static BowlConfigurationData Shipped(int index)
    {
        using var run = new EngineRun();
        return EngineRuntime.Current.Assets.Load<BowlConfigurationDatabase>(BowlConfigurationDatabase.AssetName).ConfigurationList[index];
    }
}
