/*
 * Checks what the Ball component shows and sounds during a match: the trail's colour, the minimap
 * marker and the noises near the boundary. The constructor hangs a trail under the scene's ball,
 * lists one bat for the batter and adds Ball with its marker and ground. xUnit builds a new
 * instance for each test case, so every case has its own scene, which Dispose takes down. The
 * colour travels from the bat equipped in the shell, through the batter's BatDatabase, to the ball
 * and then to the trail.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Game.Tests.Frontend;
using Game.Tests.Match;
using Sample = SoundController.SampleType;

namespace Game.Tests.Field;

public sealed class BallTests : IDisposable
{
    private static readonly Colour ShortBatTrail = new(0.2f, 0.9f, 0.4f, 0.6f);

    private readonly MatchScene _scene = new(withSound: true, withShell: true);
    private readonly TrailRenderer _trail;
    private readonly SpriteRenderer _marker;
    private readonly Ball _ball;

    public BallTests()
    {
        var trail = new SceneObject("Trail");
        trail.Transform.SetParent(_scene.BallObject.Transform, keepWorldPose: false);
        _trail = trail.AddComponent<TrailRenderer>();
        _marker = new SceneObject("Minimap Marker").AddComponent<SpriteRenderer>();
        // ShortBat is the one bat listed, so equipping LongBat finds no row here and gives the
        // all-zero colour.
        _scene.Batter.BatDatabase = new BatDatabase { Bats = [new BatConfiguration { EconomyName = "ShortBat", Sprite = "bats/short", BallTrailColor = ShortBatTrail }] };
        _ball = _scene.BallObject.AddComponent<Ball>();
        _ball.MinimapMarker = _marker;
        _ball.GroundColliderKessumObject = new SceneObject("Ground");
        _ball.GroundColliderKessumObject.AddComponent<BoxCollider>();
    }

    public void Dispose() => _scene.Dispose();

    [Theory]
    [InlineData(null, 1f, 1f, 1f, 0.25f)] // no bat: the default trail
    [InlineData("ShortBat", 0.2f, 0.9f, 0.4f, 0.6f)]
    [InlineData("LongBat", 0f, 0f, 0f, 0f)] // a bat the list does not know
    public void The_custom_trail_colour_is_the_equipped_bats(string? bat, float r, float g, float b, float a)
    {
        if (bat is not null)
        {
            ShellEconomyRun.Equip(bat);
        }

        // The bat is equipped after the constructor has added the ball, so a frame has to run
        // before the colour is read.
        _scene.Host.Step();

        Assert.Equal(new Colour(r, g, b, a), _ball.TrailRendererCustomColor);
    }

    [Fact]
    public void The_trail_takes_the_bats_colour_only_after_the_players_own_stroke()
    {
        ShellEconomyRun.Equip("ShortBat");
        BallManager ball = BallFlight.BowlToTheBat(_scene);
        // ShortBat is already equipped at this point, yet the trail keeps its default at both ends
        // until the stroke is played.
        Assert.Equal((_ball.TrailRendererDefaultColor, _ball.TrailRendererDefaultColor), (_trail.StartColour, _trail.EndColour));

        BallFlight.GiveStroke(_scene.Batter, 45f, 7f);
        ball.SetState(BallConstants.State.Hit);
        _scene.Host.Step();

        Assert.Equal((ShortBatTrail, ShortBatTrail), (_trail.StartColour, _trail.EndColour));
        Assert.Equal(ball.BallTrailTime, _trail.Time);
    }

    [Fact]
    public void The_minimap_marker_lies_flat_and_grows_with_the_balls_height()
    {
        _ball.MinimapMarkerMinimumScale = 2f;
        _ball.MinimapMarkerMaximumScale = 8f;
        BallManager ball = BallFlight.BowlToTheBat(_scene);
        BallFlight.GiveStroke(_scene.Batter, 45f, 10f);
        ball.SetState(BallConstants.State.Hit);
        // Sixty frames let the ball climb; the check that it is above 5 keeps the marker's scale
        // clear of its minimum, where the formula would prove little.
        _scene.Host.Step(60);

        float height = _scene.BallObject.Transform.Position.Y;
        Assert.True(height > 5f);
        // The scale goes from the minimum to the maximum over 30 units of height: at 15 it would
        // be 2 + 0.5 * 6 = 5, the 6 being 8 - 2.
        Assert.Equal(2f + (height / 30f * 6f), _marker.Transform.LocalScale.X, 4);
        Assert.Equal(_marker.Transform.LocalScale.X, _marker.Transform.LocalScale.Y);
        // A quaternion and its negative are the same turn, hence the absolute value of the dot
        // product.
        Assert.True(MathF.Abs(Quaternion.Dot(Engine.Maths.Rotation.FromEuler(90f, 0f, 0f), _marker.Transform.Rotation)) > 0.99999f);
    }

    [Theory]
    [InlineData(69.5f, true, Sample.BallBounceOutfield)]
    [InlineData(69.5f, false, Sample.BallHitStadiumColliders)]
    [InlineData(68.5f, true, null)] // still more than a metre inside the rope
    public void Near_the_rope_the_ball_sounds_its_bounces_and_its_hits_on_the_stands(float distance, bool onTheGround, Sample? heard)
    {
        _scene.Host.Step();
        // Moved after the step, so no frame runs between placing the ball and reporting the
        // collision.
        _scene.BallObject.Transform.Position = new Vector3(0f, 0.5f, distance);
        // The collider that was struck picks the sound: the ball's own ground collider means a
        // bounce, another collider means the stands.
        Collider other = onTheGround ? _ball.GroundColliderKessumObject!.GetComponent<Collider>()! : new SceneObject("Stand").AddComponent<BoxCollider>();

        _ball.OnCollisionEnter(new Collision(other, Vector3.Zero, Vector3.UnitY, Vector3.Zero, 1f));

        foreach (Sample sample in new[] { Sample.BallBounceOutfield, Sample.BallHitStadiumColliders })
        {
            // Both sources are checked, so the wrong sound fails as well as a missing one. With
            // heard null the comparison is false for both, and silence is expected.
            Assert.Equal(sample == heard, _scene.Sound!.Source(sample).IsPlaying);
        }
    }
}
