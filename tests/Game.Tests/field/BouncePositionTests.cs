/*
 * Checks when the marker for the ball's bounce point shows and how it fades. One test asks the
 * static state rule alone, case by case; the other steps a match scene through a delivery and
 * reads the fade from the component's Alpha and from the tint of its material.
 */
using Engine.Core;
using Engine.Rendering;
using Game.Tests.Match;
using State = BallConstants.State;

namespace Game.Tests.Field;

public class BouncePositionTests
{
    [Theory]
    [InlineData(State.Inactive, false)]
    [InlineData(State.HeldByBowler, true)]
    [InlineData(State.BowlPrebounce, true)]
    [InlineData(State.BowlPostbounce, true)]
    [InlineData(State.Hit, false)]
    [InlineData(State.Free, false)]
    [InlineData(State.Dead, false)]
    public void The_marker_shows_while_the_bowler_holds_the_ball_and_while_it_is_bowled(State state, bool visible)
    {
        Assert.Equal(visible, BouncePosition.IsVisibleBallState(state));
    }

    [Fact]
    public void The_marker_fades_in_over_a_third_of_a_second_from_the_bowlers_hold_and_out_once_the_ball_has_passed_the_batter()
    {
        using var scene = new MatchScene();
        var marker = new SceneObject("Bounce Marker");
        marker.AddComponent<MeshRenderer>().Material = new Material(Shader.Find(Shader.Additive)!);
        BouncePosition fade = marker.AddComponent<BouncePosition>();
        Material material = fade.MarkerMaterial!;

        scene.StartBowling();
        scene.Host.Step(8);
        Assert.Equal(0.5f, fade.Alpha, 2);
        scene.Host.Step(60);
        Assert.Equal(1f, material.GetColour(BouncePosition.kTintProperty).A);

        // The fade starts in the frame the ball goes past the batter, the last one of passing the bat.
        scene.PassTheBat();
        scene.Host.Step(10);
        // At 60 frames a second the fade takes 20 frames, 1/20 each: the frame of passing the bat
        // plus these ten take off 11/20, which leaves 0.45.
        Assert.Equal(0.45f, fade.Alpha, 3);
        scene.Host.Step(20);
        Assert.Equal(new Colour(1f, 1f, 1f, 0f), material.GetColour(BouncePosition.kTintProperty));
    }
}
