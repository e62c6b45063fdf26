/*
 * Checks how a wicket reacts to the ball: what counts as a hit, how the stumps and bails fly or
 * lean, how a reset stands them up again, and how the random vectors behind this are drawn. Most
 * tests start bowling in a MatchScene, send a contact to a wicket's collider or call KnockOver,
 * then step the host so that physics acts before they read the bodies. The two assertion helpers
 * at the end tell the two fates of a part apart: pushed parts are free bodies with a velocity,
 * turned stumps stay kinematic.
 */
using System.Numerics;
using Engine.Core;
using Engine.Maths;
using Engine.Physics;
using Element = WicketConstants.ElementType;
using Sample = SoundController.SampleType;

namespace Game.Tests.Match;

public sealed class WicketTests
{
    [Fact]
    public void Only_the_ball_entering_the_stumps_hits_them()
    {
        using var scene = new MatchScene();
        scene.StartBowling();
        var batsman = new SceneObject("Batsman").AddComponent<SphereCollider>();
        Collider stumps = scene.Primary.GetComponent<Collider>()!;

        // The contact is delivered by hand, without moving anything, so the colliding object is
        // the one thing that differs between the two calls.
        stumps.SendTriggerEnter(batsman);
        Assert.False(scene.Wickets.IsPrimaryWicketHit);

        stumps.SendTriggerEnter(scene.Ball);
        Assert.Equal((true, false), (scene.Wickets.IsPrimaryWicketHit, scene.Wickets.IsSecondaryWicketHit));
    }

    [Fact]
    public void A_ball_running_into_the_strikers_stumps_bowls_him()
    {
        using var scene = new MatchScene();
        scene.StartBowling();
        scene.Hub.StrikeChange(GameConstants.BattingTeam.Character);
        // Starts short of the stumps and moves 0.05 a frame, small steps that let the physics see
        // the contact. Thirty frames carry the ball 1.5 at most, to z = 11.
        scene.Ball.Transform.Position = new Vector3(0f, 0.36f, 9.5f);

        for (int frame = 0; frame < 30 && !scene.Wickets.IsPrimaryWicketHit; frame++)
        {
            scene.Ball.Transform.Position += new Vector3(0f, 0f, 0.05f);
            scene.Host.Step();
        }

        // One further step after the hit, before the transition and the dismissal are read.
        scene.Host.Step();

        Assert.Equal((ScreenTransitionConstants.Type.BowledOut, ScoreConstants.DismissalType.Bowled), (scene.Transitions.Type, scene.Hub.BattingTeam.GetPlayer(0)!.BattingStats.DismissalType));
    }

    [Fact]
    public void Only_the_first_contact_knocks_the_stumps_over_and_sounds()
    {
        using var scene = new MatchScene(withSound: true);
        scene.StartBowling();
        Collider stumps = scene.Secondary.GetComponent<Collider>()!;

        stumps.SendTriggerEnter(scene.Ball);
        Assert.True(scene.Sound!.Source(Sample.BallHitWicket).IsPlaying);
        Assert.True(scene.Sound!.Source(Sample.CrowdShortOoohhhh).IsPlaying);
        // Silences the first contact's sounds; if the second contact played them again, the checks
        // below would find them.
        SoundController.StopAll();
        stumps.SendTriggerEnter(scene.Ball);
        scene.Host.Step();

        Assert.False(scene.Sound!.Source(Sample.BallHitWicket).IsPlaying);
        Assert.False(scene.Sound!.Source(Sample.CrowdShortOoohhhh).IsPlaying);
        // Both contacts come before the same step, so a second push would double the velocity and
        // fail here.
        AssertPushed(scene.Secondary, Element.StumpCenter, MatchScene.CenterForce);
    }

    [Theory]
    [InlineData(Element.StumpLeft, -3f, 4f, 5f)]
    [InlineData(Element.StumpRight, 3f, 4f, 5f)]
    [InlineData(Element.StumpCenter, 1f, 2f, 3f)]
    [InlineData(Element.BailLeft, -6f, 7f, 8f)]
    [InlineData(Element.BailRight, 6f, 7f, 8f)]
    public void A_pace_ball_throws_every_part_with_its_force_leftwards_for_the_left_ones(Element element, float x, float y, float z)
    {
        using var scene = new MatchScene();
        scene.StartBowling();

        // No bowl type is passed: the contact itself must lead to the throw. The left parts carry
        // the right ones' force with x negated, such as -6 against 6 for the bails.
        scene.Secondary.GetComponent<Collider>()!.SendTriggerEnter(scene.Ball);
        scene.Host.Step();

        AssertPushed(scene.Secondary, element, new Vector3(x, y, z));
    }

    [Fact]
    public void A_spin_ball_throws_the_bails_and_splays_the_standing_stumps()
    {
        using var scene = new MatchScene();
        scene.StartBowling();
        // The lowest and highest splay are made equal below, which turns the random draw into a
        // known angle.
        Wicket wicket = scene.Secondary;
        (wicket.OuterSplayMinimumRotation, wicket.OuterSplayMaximumRotation) = (new Vector3(10f, 20f, 30f), new Vector3(10f, 20f, 30f));
        (wicket.CenterSplayMinimumRotation, wicket.CenterSplayMaximumRotation) = (new Vector3(5f, 0f, 0f), new Vector3(5f, 0f, 0f));

        // For spin the bails are thrown as for pace, but the stumps are turned on the spot. The
        // right stump takes the outer splay with y negated, so 20 becomes -20.
        wicket.KnockOver(BowlerConstants.BowlType.Spin);
        scene.Host.Step();

        AssertPushed(wicket, Element.BailLeft, new Vector3(-6f, 7f, 8f));
        AssertPushed(wicket, Element.BailRight, new Vector3(6f, 7f, 8f));
        AssertTurned(wicket, Element.StumpLeft, Rotation.FromEuler(10f, 20f, 30f));
        AssertTurned(wicket, Element.StumpRight, Rotation.FromEuler(10f, -20f, 30f));
        AssertTurned(wicket, Element.StumpCenter, Rotation.FromEuler(5f, 0f, 0f));
    }

    [Fact]
    public void A_reset_stands_every_part_where_it_was_found_and_neither_wicket_is_hit()
    {
        using var scene = new MatchScene();
        scene.StartBowling();
        Wicket wicket = scene.Secondary;
        // Taken before anything is knocked over, as the measure for the reset.
        KXTransform[] found = wicket.Elements.Select(e => new KXTransform(e!.Transform)).ToArray();
        (wicket.OuterSplayMinimumRotation, wicket.OuterSplayMaximumRotation) = (new Vector3(0f, 0f, 40f), new Vector3(0f, 0f, 40f));
        // One wicket goes down by pace and the other by spin, so the reset has to undo both thrown
        // and turned stumps.
        scene.Primary.KnockOver(BowlerConstants.BowlType.Fast);
        wicket.KnockOver(BowlerConstants.BowlType.Spin);
        scene.Host.Step(20);
        // Makes sure a bail has really moved; otherwise the checks after the reset would pass
        // without it doing anything.
        Assert.True(Vector3.Distance(found[(int)Element.BailLeft].Position, wicket.Elements[(int)Element.BailLeft]!.Transform.Position) > 0.01f);

        scene.Wickets.ResetWickets();
        // Steps on after the reset, so a part that still had speed or fell under gravity would
        // have left its place.
        scene.Host.Step(5);

        Assert.Equal((false, false), (scene.Wickets.IsPrimaryWicketHit, scene.Wickets.IsSecondaryWicketHit));
        for (int i = 0; i < found.Length; i++)
        {
            Transform part = wicket.Elements[i]!.Transform;
            Assert.True(Vector3.Distance(found[i].Position, part.Position) < 1e-5f, $"{(Element)i} is at {part.Position}");
            // A quaternion and its negative are the same turn, so the size of the dot product is
            // compared, with 1 meaning equal.
            Assert.True(MathF.Abs(Quaternion.Dot(found[i].Rotation, part.Rotation)) > 0.99999f, $"{(Element)i} is turned to {part.Rotation}");
            Assert.Equal(found[i].LocalScale, part.LocalScale);
        }

        Assert.All(scene.Primary.Elements.Concat(wicket.Elements), e =>
        {
            Rigidbody body = e!.GetComponent<Rigidbody>()!;
            // Kinematic bodies with no speed left stay standing until the next hit frees them.
            Assert.Equal((true, Vector3.Zero, Vector3.Zero), (body.IsKinematic, body.Velocity, body.AngularVelocity));
        });
    }

    /// <summary>
    /// Negating flips the sign of the drawn value rather than making it negative: x goes from 2 to
    /// -2, but y from -3 to 3. The z component has no flag and stays 0.25.
    /// </summary>
    [Theory]
    [InlineData(false, false, 2f, -3f)]
    [InlineData(true, false, -2f, -3f)]
    [InlineData(false, true, 2f, 3f)]
    [InlineData(true, true, -2f, 3f)]
    public void A_range_of_one_value_draws_exactly_it_negated_as_asked(bool negateX, bool negateY, float x, float y)
    {
        using var run = new EngineRun();
        var v = new Vector3(2f, -3f, 0.25f);

        Assert.Equal(new Vector3(x, y, 0.25f), Wicket.GetRandomVector(v, v, negateX, negateY));
    }

    [Fact]
    public void Each_component_is_drawn_within_its_own_range()
    {
        using var run = new EngineRun();
        // A fixed seed gives the same 200 draws on each run, so the checks on both halves cannot
        // fail by chance.
        SharedRandom.Seed(7);
        // The three ranges do not overlap beyond an end point, so a component drawn from another's
        // range is caught.
        var draws = Enumerable.Range(0, 200).Select(_ => Wicket.GetRandomVector(new Vector3(0f, 10f, -2f), new Vector3(1f, 20f, -1f), false, false)).ToList();

        Assert.All(draws, d => Assert.True(d.X is >= 0f and <= 1f && d.Y is >= 10f and <= 20f && d.Z is >= -2f and <= -1f, $"{d}"));
        // Values on both sides of the middle show that x varies and is not stuck at one end of its
        // range.
        Assert.Contains(draws, d => d.X < 0.5f);
        Assert.Contains(draws, d => d.X > 0.5f);
    }

    // One fixed step of a force on a body of 1 kg without gravity leaves velocity = force × step.
    private static void AssertPushed(Wicket wicket, Element element, Vector3 force)
    {
        Rigidbody body = wicket.Elements[(int)element]!.GetComponent<Rigidbody>()!;
        Vector3 perStep = body.Velocity / Time.FixedDeltaTime;
        // A kinematic body ignores forces, so a thrown part must have been set free first.
        Assert.False(body.IsKinematic);
        Assert.Equal(force.X, perStep.X, 3);
        Assert.Equal(force.Y, perStep.Y, 3);
        Assert.Equal(force.Z, perStep.Z, 3);
    }

    private static void AssertTurned(Wicket wicket, Element element, Quaternion rotation)
    {
        Transform stump = wicket.Elements[(int)element]!.Transform;
        // A splayed stump must stay kinematic, or physics would go on to move it out of the angle
        // it was given.
        Assert.True(stump.Owner.GetComponent<Rigidbody>()!.IsKinematic);
        Assert.True(MathF.Abs(Quaternion.Dot(stump.Rotation, rotation)) > 0.99999f, $"{element} is at {stump.Rotation}, not {rotation}");
    }
}
