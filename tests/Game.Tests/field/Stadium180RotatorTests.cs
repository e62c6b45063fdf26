/*
 * Checks that the static Rotate180 turns the current stadium by half a circle and back on
 * alternate calls, and that a new rotator or a new engine run starts afresh.
 */
using System.Numerics;
using Engine.Core;
using Game.Tests.Match;

namespace Game.Tests.Field;

public class Stadium180RotatorTests
{
    [Fact]
    public void Each_over_turns_the_stadium_round_and_back_from_a_fresh_rotator()
    {
        using var run = new EngineRun();
        var stadium = new SceneObject("stadium").AddComponent<Stadium180Rotator>();

        Stadium180Rotator.Rotate180();
        Assert.Equal(-1f, Vector3.Transform(Vector3.UnitZ, stadium.Transform.Rotation).Z, 4);

        Stadium180Rotator.Rotate180();
        Assert.Equal(Quaternion.Identity, stadium.Transform.Rotation);

        // This third call leaves the old stadium turned, so the next call would turn back if the
        // new rotator inherited that state; it has to go round, giving a Z of -1.
        Stadium180Rotator.Rotate180();
        var next = new SceneObject("next stadium").AddComponent<Stadium180Rotator>();
        Stadium180Rotator.Rotate180();

        Assert.Equal(-1f, Vector3.Transform(Vector3.UnitZ, next.Transform.Rotation).Z, 4);
    }

    [Fact]
    public void A_rotator_of_an_earlier_run_is_left_alone()
    {
        Stadium180Rotator earlier;
        using (new EngineRun())
        {
            earlier = new SceneObject("stadium").AddComponent<Stadium180Rotator>();
        }

        using var run = new EngineRun();
        Stadium180Rotator.Rotate180();

        Assert.Equal(Quaternion.Identity, earlier.Transform.Rotation);
    }
}
