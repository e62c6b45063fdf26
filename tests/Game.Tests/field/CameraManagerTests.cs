using Engine.UI;

namespace Game.Tests.Field;

public class CameraManagerTests
{
    [Fact]
    public void The_run_camera_takes_the_minimaps_place_and_gives_it_back()
    {
        using var field = new MatchField();

        field.Camera.ShowRunCamera(true);
        Assert.True(field.RunCameraShown && field.Camera.RunCameraHUD!.ActiveSelf);
        Assert.False(field.Camera.MiniMapDisplay!.ActiveSelf);

        field.Camera.ShowRunCamera(false);
        Assert.False(field.RunCameraShown || field.Camera.RunCameraHUD!.ActiveSelf);
        Assert.True(field.Camera.MiniMapDisplay!.ActiveSelf);
    }

    [Theory]
    [InlineData(CameraConstants.State.WatchIntro, false)]
    [InlineData(CameraConstants.State.WatchPitch, false)]
    [InlineData(CameraConstants.State.WatchHitBall, true)]
    [InlineData(CameraConstants.State.WatchLBW, true)]
    public void Setting_a_state_names_it_keeps_the_previous_one_and_only_the_pitch_views_drop_the_run_camera(CameraConstants.State state, bool runCameraStays)
    {
        using var field = new MatchField();
        field.Camera.DebugStateLabel = new Engine.Core.SceneObject("label").AddComponent<Text>();
        field.Camera.SetState(CameraConstants.State.WatchPitchBallIn);
        field.Step(2);
        field.Camera.ShowRunCamera(true);

        field.Camera.SetState(state);

        Assert.Equal("Camera State: " + state, field.Camera.DebugStateLabel.Value);
        Assert.Equal(CameraConstants.State.WatchPitchBallIn, field.Camera.StatePrevious);
        Assert.Equal(0f, field.Camera.StateTimer);
        Assert.Equal(runCameraStays, field.RunCameraShown);
    }
}
