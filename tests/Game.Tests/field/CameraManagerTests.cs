/*
 * Drives the match camera through its states and checks where the main camera and the tracking rig
 * end up. Tests of the run camera and state bookkeeping use the bare MatchField, while those that
 * need real poses use CameraField, where the test places the ball and sets the camera's states by
 * hand. The usual path is to place the ball, set a state, step some frames, then compare poses and
 * field of view. The rig is the pose aimed for and the main camera cuts or eases to it, so many
 * tests check the two separately. The helpers at the end recompute the good-shot pose from the
 * ball and compare positions and directions within tolerances.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using State = CameraConstants.State;

namespace Game.Tests.Field;

public class CameraManagerTests
{
    [Fact]
    public void The_run_camera_takes_the_minimaps_place_and_gives_it_back()
    {
        // The run camera and the minimap share one place, so one must be hidden while the other
        // shows. Both the field's own flag and the HUD object are checked, since either could
        // change without the other.
        using var field = new MatchField();

        field.Camera.ShowRunCamera(true);
        Assert.True(field.RunCameraShown && field.Camera.RunCameraHUD!.ActiveSelf);
        Assert.False(field.Camera.MiniMapDisplay!.ActiveSelf);

        field.Camera.ShowRunCamera(false);
        Assert.False(field.RunCameraShown || field.Camera.RunCameraHUD!.ActiveSelf);
        Assert.True(field.Camera.MiniMapDisplay!.ActiveSelf);
    }

    [Theory]
    [InlineData(State.WatchIntro, false)]
    [InlineData(State.WatchPitch, false)]
    [InlineData(State.WatchHitBall, true)]
    [InlineData(State.WatchLBW, true)]
    public void Setting_a_state_names_it_keeps_the_previous_one_and_only_the_pitch_views_drop_the_run_camera(State state, bool runCameraStays)
    {
        using var field = new MatchField();
        field.Camera.DebugStateLabel = new SceneObject("label").AddComponent<Text>();
        field.Camera.SetState(State.WatchPitchBallIn);
        // The two frames run before the switch so that the timer has had time to count; the later
        // check for zero then shows that setting a state restarts it.
        field.Step(2);
        // This comes after the ball-in view is set, so the run camera is known to be showing when
        // the state under test begins, and a false result can come only from that state.
        field.Camera.ShowRunCamera(true);

        field.Camera.SetState(state);

        Assert.Equal("Camera State: " + state, field.Camera.DebugStateLabel.Value);
        Assert.Equal(State.WatchPitchBallIn, field.Camera.StatePrevious);
        Assert.Equal(0f, field.Camera.StateTimer);
        Assert.Equal(runCameraStays, field.RunCameraShown);
    }

    [Theory]
    [InlineData(State.WatchIntro, CameraConstants.kIntroFOV)]
    [InlineData(State.WatchPitch, CameraConstants.kMinimumFOV)]
    public void The_intro_and_pitch_views_cut_to_their_marker_at_their_field_of_view(State state, float fov)
    {
        using var field = new CameraField();
        // With the ball at -15 the ball-in view stands well away from both markers: 8 x 15 / 20 =
        // 6 behind it, at Z -21, and 2 + 3 x 15 / 20 = 4.25 up. Reaching the marker afterwards
        // therefore needs a real cut.
        field.PlaceBall(new Vector3(0f, 1f, -15f));
        field.Camera.SetState(State.WatchPitchBallIn);
        field.Step(5);

        field.Camera.SetState(state);

        // No frame runs between setting the state and these checks, so the cut must happen inside
        // SetState itself.
        Transform marker = state == State.WatchIntro ? field.Camera.IntroScreenCamera! : field.Camera.PitchCamera!;
        AssertNear(marker.Position, field.Main.Transform.Position);
        // The intro view keeps its marker's own direction, so the point to face is one unit ahead
        // of the marker. The pitch view looks at the middle of the pitch, the origin.
        AssertFacing(state == State.WatchIntro ? marker.Position + marker.Forward : Vector3.Zero, field.Main.Transform);
        Assert.Equal(fov, field.Main.FieldOfView);
    }

    [Fact]
    public void The_match_starts_on_the_pitch_view()
    {
        // Building the field already steps one frame, so these checks see the camera after its
        // start-up without any state being set here.
        using var field = new CameraField();

        Assert.Equal(State.WatchPitch, field.Camera.StateCurrent);
        AssertNear(field.Camera.PitchCamera!.Position, field.Main.Transform.Position);
        AssertFacing(Vector3.Zero, field.Main.Transform);
        Assert.Equal(CameraConstants.kMinimumFOV, field.Main.FieldOfView);
    }

    [Theory]
    [InlineData(-8.84f, 3.326f, -12.376f)] // the release: 8 x 8.84 / 20 behind the ball, 2 + 3 x 8.84 / 20 up
    [InlineData(-20f, 5f, -28f)]
    [InlineData(-30f, 5f, -38f)] // past 20 m the curves hold their last values
    [InlineData(0f, 2f, 0f)]
    public void The_ball_in_camera_cuts_in_behind_the_ball_by_the_lag_and_above_the_pitch_by_the_height(float ballZ, float height, float cameraZ)
    {
        using var field = new CameraField();
        field.PlaceBall(new Vector3(0.7f, 1.8f, ballZ));

        field.Camera.SetState(State.WatchPitchBallIn);

        // The ball's sideways 0.7 and its own height of 1.8 play no part: the camera keeps to the
        // centre line, and its height comes from the curve. At -20 the lag is the full 8, giving
        // -28.
        AssertNear(new Vector3(0f, height, cameraZ), field.Main.Transform.Position);
        AssertFacing(field.Camera.BallInLookAtTarget!.Position, field.Main.Transform);
        Assert.Equal(field.Camera.WatchPitchBallInFOV, field.Main.FieldOfView);
    }

    [Fact]
    public void The_ball_in_camera_rides_forward_with_the_ball_and_stops_at_halfway_the_main_camera_easing_after_it()
    {
        using var field = new CameraField();
        field.PlaceBall(new Vector3(0.7f, 1.8f, -8.84f));
        field.Camera.SetState(State.WatchPitchBallIn);
        (float BallZ, Vector3 Rig)[] flight =
        [
            (-4f, new Vector3(0f, 2.6f, -5.6f)),
            (0.5f, new Vector3(0f, 2f, 0f)),
            (3f, new Vector3(0f, 2f, 0f)),
            (9f, new Vector3(0f, 2f, 0f)),
        ];

        // At -4 the rig is 8 x 4 / 20 = 1.6 behind the ball, at -5.6, and 2 + 3 x 4 / 20 = 2.6 up.
        // Once the ball is past halfway the rig stays at Z 0 and height 2, however far the ball
        // goes on.
        foreach ((float ballZ, Vector3 rig) in flight)
        {
            // The easing starts from wherever the main camera stood before this frame, so that
            // place has to be read before the step. Each frame covers the same share of the
            // distance left, and the main camera trails the rig.
            Vector3 before = field.Main.Transform.Position;
            field.PlaceBall(new Vector3(0.2f, 0.5f, ballZ));
            field.Step();

            AssertNear(rig, field.Rig.Transform.Position);
            AssertNear(Vector3.Lerp(before, rig, field.Camera.TrackingPositionSmoothness), field.Main.Transform.Position);
        }
    }

    [Theory]
    [InlineData(25f, CameraManager.HitBallCamTypeEnum.GoodShotHitCam)]
    [InlineData(20.5f, CameraManager.HitBallCamTypeEnum.GoodShotHitCam)]
    [InlineData(20f, CameraManager.HitBallCamTypeEnum.OriginalHitCam)] // only a harder hit than 20 m/s is a good shot
    [InlineData(3f, CameraManager.HitBallCamTypeEnum.OriginalHitCam)]
    public void A_ball_hit_harder_than_20_metres_a_second_is_watched_by_the_good_shot_camera(float speed, CameraManager.HitBallCamTypeEnum type)
    {
        using var field = new CameraField();
        field.PlaceBall(new Vector3(0f, 0.8f, 8.6f));
        field.Camera.SetState(State.WatchPitchBallIn);
        // Taken before the strike, to show that the change of state leaves the main camera where
        // it was.
        Vector3 view = field.Main.Transform.Position;

        field.Strike(0f, speed);

        Assert.Equal(type, field.Camera.HitCamType);
        Assert.Equal(CameraConstants.WatchHitCameraType.Pitch, field.Camera.WatchHitCameraType);
        // The strike sends the rig to the pitch camera at once. The main camera has not moved,
        // since easing toward the rig waits for the next frame.
        AssertNear(field.Camera.PitchCamera!.Position, field.Rig.Transform.Position);
        AssertNear(view, field.Main.Transform.Position);
    }

    [Theory]
    [InlineData(180f, 1f)] // square on the off side: the camera stands on the leg side
    [InlineData(0f, -1f)]
    [InlineData(225f, 1f)] // a drive: the camera follows it back past the bowler
    [InlineData(60f, -1f)]
    public void The_good_shot_camera_stands_low_on_the_side_away_from_the_shot_and_travels_with_the_ball_once_it_is_15_metres_out(float direction, float side)
    {
        // The side is the sign of the camera's X, opposite to the shot's. Direction 0 runs toward
        // +X, so the camera stands at -X; 180 is the reverse, and 225 also has a negative X, which
        // gives +1.
        using var field = new CameraField();
        field.PlaceBall(new Vector3(0f, 0.8f, 8.6f));
        field.Camera.SetState(State.WatchPitchBallIn);
        field.Step();
        field.Strike(direction, 28f);
        Vector3 before = field.Main.Transform.Position;

        field.Step();

        AssertNear(GoodShotPose(field, side), field.Rig.Transform.Position);
        // The rig takes the pose in a single frame, but the main camera covers only 0.004 of the
        // distance, so the view drifts instead of jumping.
        AssertNear(Vector3.Lerp(before, field.Rig.Transform.Position, 0.004f), field.Main.Transform.Position);

        // The ball must be well past 15 metres for the travelling part of the pose to count: at 30
        // metres the camera has moved 0.8 x 15 = 12 metres along the shot. The limit of 240 frames
        // is four seconds.
        Assert.True(StepUntil(field, () => FromBatsman(field) > 30f, 240));
        AssertNear(GoodShotPose(field, side), field.Rig.Transform.Position);

        field.Ball.SetState(BallConstants.State.HeldByFielder);
        field.Step();
        // The pose is read one frame after the ball is held and must then survive ten more, so a
        // rig that kept moving would be caught.
        Vector3 held = field.Rig.Transform.Position;
        field.Step(10);
        AssertNear(held, field.Rig.Transform.Position);
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(15f, false)] // already narrower than the stopping view: it never widens
    public void A_slow_ball_narrows_the_view_toward_7_degrees_and_5_more_per_metre_a_second_but_never_widens_it(float fov, bool narrows)
    {
        using var field = new CameraField();
        field.PlaceBall(new Vector3(0f, BallConstants.kRadius, 8.6f));
        field.Strike(0f, 3f);
        // The view is set after the strike so that the step narrows from exactly this value, not
        // from whatever the change of state left behind.
        field.Main.FieldOfView = fov;

        field.Step();

        float speed = field.Ball.GetVelocity().Length();
        // This keeps both rows meaningful: at about 3 m/s the stopping view is about 7 + 15 = 22
        // degrees, which lies between the two starting views of 15 and 30.
        Assert.InRange(7f + (5f * speed), 20f, 24f);
        // From 30 degrees the view moves by the sharpness share of the gap down to about 22. From
        // 15 the same sum would widen it, so the value must stay as it was.
        float expected = narrows ? fov + ((7f + (5f * speed) - fov) * field.Camera.FOVSmoothingSharpness) : fov;
        Assert.Equal(expected, field.Main.FieldOfView, 3);
    }

    [Fact]
    public void A_ball_running_low_to_the_rope_brings_the_boundary_camera_onto_the_circle_standing_off_the_crossing()
    {
        using var field = new CameraField();
        field.PlaceBall(new Vector3(50f, BallConstants.kRadius, 0f));
        field.Strike(0f, 20f);
        // The boundary camera depends on the predicted path, so the crossing is checked first; a
        // ball that stopped short would make the wait below fail for a less obvious reason.
        Assert.True(field.Ball.BallMotionFreePathData.DoesCrossBoundary);
        // The ball runs along +X from Z 0, so it crosses at angle zero on the circle, and the 15
        // degrees in the expected pose are measured from there.
        Assert.Equal(0f, field.Ball.BallMotionFreePathData.BoundaryCrossPosition.Z, 3);

        Assert.True(StepUntil(field, () => field.Camera.WatchHitCameraType == CameraConstants.WatchHitCameraType.Boundary, 120));

        // (70 cos 15, 2, 70 sin 15)
        var expected = new Vector3(67.615f, 2f, 18.117f);
        AssertNear(expected, field.Rig.Transform.Position);
        // The main camera is already at the rig's place in the frame the type changes, so this is
        // a cut and not an ease.
        AssertNear(expected, field.Main.Transform.Position);
        // The strike is at 20 m/s, which is not above the good-shot limit, so the boundary view is
        // reached from the ordinary hit camera.
        Assert.Equal(CameraManager.HitBallCamTypeEnum.OriginalHitCam, field.Camera.HitCamType);
    }

    [Fact]
    public void A_bowled_batsman_holds_the_view_for_a_second_and_a_half_then_cuts_to_the_wicket_at_79_degrees()
    {
        using var field = new CameraField();
        field.PlaceBall(new Vector3(0f, 0.5f, 9.8f));
        field.Camera.SetState(State.WatchPitchBallIn);
        field.Step(20);
        (Vector3 position, Quaternion rotation, float fov) = (field.Main.Transform.Position, field.Main.Transform.Rotation, field.Main.FieldOfView);

        field.Camera.SetState(State.WatchBowledOut);
        // The delay ends at frame 90. Testing at 89 and again at 91 leaves a frame on either side,
        // so the result does not hang on rounding in the summed frame times.
        field.Step(89); // 1.483 s

        // The pose and field of view are compared exactly, without tolerance, because even a
        // slight ease or turn during the wait would break the hold.
        Assert.Equal((position, rotation, fov), (field.Main.Transform.Position, field.Main.Transform.Rotation, field.Main.FieldOfView));

        field.Step(2); // 1.517 s
        AssertNear(field.Camera.BowledCamera!.Position, field.Main.Transform.Position);
        AssertFacing(Vector3.Zero, field.Main.Transform);
        Assert.Equal(79f, field.Main.FieldOfView);
    }

    [Fact]
    public void The_lbw_view_eases_from_the_ball_in_view_to_its_marker_looking_at_the_batsman()
    {
        using var field = new CameraField();
        field.PlaceBall(new Vector3(0f, 0.5f, 9f));
        field.Camera.SetState(State.WatchPitchBallIn);
        Vector3 start = field.Main.Transform.Position;

        field.Camera.SetState(State.WatchLBW);

        Vector3 marker = field.Camera.LBWCamera!.Position;
        // SetState puts the rig on the marker and also makes the first ease of the main camera, so
        // one share of the distance is already covered before any frame runs.
        AssertNear(marker, field.Rig.Transform.Position);
        AssertFacing(field.Camera.BallInLookAtTarget!.Position, field.Rig.Transform);
        AssertNear(Vector3.Lerp(start, marker, field.Camera.TrackingPositionSmoothness), field.Main.Transform.Position);

        field.Step(240);
        // Easing by a fixed share comes ever closer to the marker without a last step onto it,
        // which is why the tolerances here are wider than the defaults.
        AssertNear(marker, field.Main.Transform.Position, 0.01f);
        AssertFacing(field.Camera.BallInLookAtTarget!.Position, field.Main.Transform, 0.999f);
    }

    [Fact]
    public void The_players_exit_view_cuts_to_its_start_and_turns_slowly_to_the_end_pose_where_it_stands()
    {
        using var field = new CameraField();

        field.Camera.SetState(State.WatchPlayersExit);

        Transform start = field.Camera.PlayerExitStartCamera!;
        Transform end = field.Camera.PlayerExitEndCamera!;
        AssertNear(start.Position, field.Main.Transform.Position);
        AssertSameRotation(start.Rotation, field.Main.Transform.Rotation);
        Assert.Equal(field.Camera.PlayerExitFOV, field.Main.FieldOfView);
        // The rig takes the end pose's rotation straight away, and the main camera then turns
        // toward it.
        AssertSameRotation(end.Rotation, field.Rig.Transform.Rotation);

        field.Step();
        AssertSameRotation(Quaternion.Lerp(start.Rotation, end.Rotation, 0.01f), field.Main.Transform.Rotation);

        // Each frame closes a hundredth of the remaining turn, so after 900 more only about
        // 0.99^900, roughly one part in 8,000, is left. The position must still be the start
        // marker's: the camera turns but does not travel.
        field.Step(900);
        AssertNear(start.Position, field.Main.Transform.Position);
        Assert.True(Vector3.Dot(end.Forward, field.Main.Transform.Forward) > 0.9999f);
    }

    /// <summary>
    /// Gives the pose the rig should take for the ball's present place; side is +1 or -1. For a
    /// shot along +X seen from side -1 with the ball 30 metres out, X is -25 + 12 = -13, the height
    /// is 2.3 and Z is 4.
    /// </summary>
    private static Vector3 GoodShotPose(CameraField field, float side)
    {
        float fromBatsman = FromBatsman(field);
        // Zero until the ball is 15 metres out, so the camera stands still along the shot before
        // that and does not move backwards.
        float beyond = MathF.Max(fromBatsman - 15f, 0f);
        Vector3 direction = field.Ball.HitBallDirection;
        // The sideways distance is twice the ball's, held between 12 and 25: it is 12 up to 6
        // metres out and 25 from 12.5 metres on.
        return new Vector3(
            (side * Math.Clamp(2f * fromBatsman, 12f, 25f)) + (direction.X * 0.8f * beyond),
            2f + (0.01f * fromBatsman),
            (4f * MathF.Abs(direction.X)) + (direction.Z * 0.8f * beyond));
    }

    /// <summary>
    /// Distance over the ground only: height is left out, so a ball hit high counts the same as one
    /// along the grass.
    /// </summary>
    private static float FromBatsman(CameraField field)
    {
        Vector3 ball = field.Ball.GetPosition();
        Vector3 target = field.Camera.BallInLookAtTarget!.Position;
        return new Vector2(ball.X - target.X, ball.Z - target.Z).Length();
    }

    /// <summary>
    /// Asks before each step, so a condition already met costs no frames, and asks once more at the
    /// end, so one met on the last allowed frame still counts.
    /// </summary>
    private static bool StepUntil(CameraField field, Func<bool> done, int frames)
    {
        for (int i = 0; i < frames && !done(); i++)
        {
            field.Step();
        }

        return done();
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, was {actual}");

    /// <summary>
    /// A quaternion and its negative stand for the same rotation, so the sign of the dot product is
    /// dropped.
    /// </summary>
    private static void AssertSameRotation(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.999999f, $"expected {expected}, was {actual}");

    /// <summary>
    /// Compares directions by the cosine of the angle between them: the default allows about a
    /// quarter of a degree, and 0.999 about two and a half. A camera standing exactly on the point
    /// has no direction to it, and the resulting NaN fails the check.
    /// </summary>
    private static void AssertFacing(Vector3 point, Transform transform, float cosine = 0.99999f)
    {
        Vector3 toPoint = Vector3.Normalize(point - transform.Position);
        Assert.True(Vector3.Dot(transform.Forward, toPoint) > cosine, $"facing {transform.Forward}, the point lies along {toPoint}");
    }
}
