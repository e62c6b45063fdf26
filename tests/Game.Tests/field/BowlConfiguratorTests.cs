/*
 * Checks the authoring helper for deliveries: BowlConfigurator, the flight it draws, and the file
 * functions of BowlConfigurationIO. A configurator takes its bounce point from where its object
 * stands, and after a frame its gizmo balls trace the path before and after the bounce. One test
 * compares that drawing with the motion of a ball really bowled in a match scene, so the two
 * calculations cannot drift apart unnoticed.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.Tests.Match;

namespace Game.Tests.Field;

public class BowlConfiguratorTests
{
    [Theory]
    [InlineData(BowlerConstants.BowlType.Medium, 0f)]
    [InlineData(BowlerConstants.BowlType.Fast, 3f)]
    public void The_configurator_sits_on_the_pitch_where_its_delivery_pitches_and_draws_the_flight_to_it_and_off_it(BowlerConstants.BowlType type, float swing)
    {
        using var run = new EngineRun();
        // The object starts 3 m up so that the step has a height to correct: X and Z are kept,
        // while Y becomes kHeight for the object and the ball's radius for the bounce point.
        var configurator = new SceneObject("Configurator") { Transform = { Position = new Vector3(0.2f, 3f, 5f) } }.AddComponent<BowlConfigurator>();
        configurator.Configuration.BowlType = type;
        configurator.Configuration.InitialPositionX = -0.8f;
        configurator.Configuration.Spin = new Vector3(swing, 0f, 0f);

        run.Host.Step();

        var bounce = new Vector3(0.2f, BallConstants.kRadius, 5f);
        Assert.Equal(new Vector3(0.2f, BowlConfigurator.kHeight, 5f), configurator.Transform.Position);
        Assert.Equal((bounce, BowlerConstants.kInitialSpeedDefault), (configurator.Configuration.BouncePosition, configurator.Configuration.InitialSpeed));
        Assert.Equal(new Vector3(-0.8f, BowlerConstants.GetAnimationReleaseOffset(type).Y, -8.84f), configurator.GetInitialPosition());

        BallGizmos gizmos = configurator.Gizmos;
        Assert.Equal(BallGizmos.kSphereCount, gizmos.PreBounceBalls.Count);
        Assert.True(Vector3.Distance(bounce, gizmos.PreBounceBalls[^1].Position) < 0.001f);
        Assert.True(gizmos.PostBounceBalls.All(ball => ball.Position.Z > bounce.Z && ball.Position.Y > bounce.Y));
        Assert.All(gizmos.PreBounceShadows.Concat(gizmos.PostBounceShadows), shadow => Assert.Equal(0f, shadow.Position.Y));
        // A shadow is its ball dropped straight down to the ground, with the same X and Z.
        Assert.Equal(gizmos.PreBounceBalls[20].Position with { Y = 0f }, gizmos.PreBounceShadows[20].Position);
        Assert.Equal(new Colour(0f, 1f, 1f, 0.9f), gizmos.PreBounceBalls[0].Owner.GetComponent<ShapeRenderer>()!.Colour);
        Assert.Equal(new Vector3(BallConstants.kDiameter), gizmos.PostBounceBalls[0].LocalScale);
    }

    [Fact]
    public void The_drawn_flight_is_the_one_the_ball_flies()
    {
        using var scene = new MatchScene();
        var configurator = new SceneObject("Configurator").AddComponent<BowlConfigurator>();
        configurator.Configuration.Copy(MatchScene.OutsideOff);
        // Copying the configuration is not enough, because the configurator takes the bounce point
        // from its own position.
        configurator.Transform.Position = MatchScene.OutsideOff.BouncePosition;
        scene.StartBowling();
        scene.WaitForRelease();

        BallMotionPreBounce flown = scene.Hub.BallManager!.BallMotion.MotionPreBounce;
        flown.GetCurrentValues(flown.BounceDelta * 0.5f, out Vector3 halfWay, out _);
        // Ball 24 is the one drawn at half of BounceDelta. Another sphere count or spacing would
        // need another index here.
        Assert.True(Vector3.Distance(halfWay, configurator.Gizmos.PreBounceBalls[24].Position) < 0.001f);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("", true)]
    [InlineData("Yorker", false)]
    public void A_delivery_file_needs_a_name(string? name, bool invalid)
    {
        Assert.Equal(invalid, BowlConfigurationIO.IsFilenameInvalid(name));
    }

    [Fact]
    public void The_delivery_files_lie_in_the_authoring_folder_and_the_game_build_has_none_to_list()
    {
        var configuration = new BowlConfigurationData { InitialSpeed = 30f };
        BowlConfigurationIO.Save(configuration, "Yorker");
        BowlConfigurationIO.Load(configuration, "Yorker");

        Assert.Equal(["Assets/_Game/Data/BowlConfigurations/Yorker.asset", "Assets/_Game/Data/BowlConfigurations/Bouncer.asset"], BowlConfigurationIO.GetFileList(["Yorker", "Bouncer"]));
        // The list stays empty even after the Save above, whereas GetFileList builds its paths
        // from the names it is handed, in their order.
        Assert.Empty(BowlConfigurationIO.ListConfigurations());
        Assert.Equal(30f, configuration.InitialSpeed);
    }
}
