/*
 * Checks small helpers on their own: the deep copy of a statistics record, the default placement
 * written to a transform, and the text of an unnamed scene field.
 */
using System.Numerics;
using Engine.Core;

namespace Game.Tests.Match;

public class UtilityTests
{
    [Fact]
    public void A_deep_copy_equals_its_source_and_shares_no_object_with_it()
    {
        var source = new BattingStats { RunsCount = 7, FoursCount = 1, DismissalType = ScoreConstants.DismissalType.LBW, CurrentBowlType = BowlerConstants.BowlType.Spin };
        source.Spin.RunsCount = 7;
        source.Fast.BallsCount = 2;

        var copy = KXDeepCopy.DeepCopy(source);
        // The copy is changed after it is made, so a nested record shared with the source would
        // turn up there as 99 in place of 7 or 2.
        copy.Spin.RunsCount = 99;
        copy.Fast.BallsCount = 99;
        copy.RunsCount = 99;

        Assert.NotSame(source, copy);
        Assert.All(new[] { (source.Fast, copy.Fast), (source.Medium, copy.Medium), (source.Spin, copy.Spin) }, pair => Assert.NotSame(pair.Item1, pair.Item2));
        Assert.Equal((7, 7, 2, 1), (source.RunsCount, source.Spin.RunsCount, source.Fast.BallsCount, source.FoursCount));
        Assert.Equal((ScoreConstants.DismissalType.LBW, BowlerConstants.BowlType.Spin, 1), (copy.DismissalType, copy.CurrentBowlType, copy.FoursCount));
    }

    [Fact]
    public void A_record_that_cannot_be_copied_fails_to_the_caller()
    {
        // The list is empty, so the refusal cannot come from an entry, and the exception must
        // reach the caller.
        Assert.Throws<InvalidOperationException>(() => KXDeepCopy.DeepCopy(new List<Player>()));
    }

    [Fact]
    public void A_default_placement_puts_an_object_at_the_origin_unrotated_at_scale_one()
    {
        using var run = new EngineRun();
        var target = new SceneObject("target");
        // Position, rotation and scale all start away from their defaults, so a part that is not
        // written fails.
        target.Transform.Position = new Vector3(1, 2, 3);
        target.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(1, 0, 0);
        target.Transform.LocalScale = new Vector3(2, 2, 2);

        new KXTransform().copyTo(target.Transform);

        Assert.Equal((Vector3.Zero, Quaternion.Identity, Vector3.One), (target.Transform.Position, target.Transform.Rotation, target.Transform.LocalScale));
    }

    [Fact]
    public void A_scene_field_never_named_converts_to_empty_text()
    {
        // The assignment itself runs the conversion to string.
        string name = new KXSceneField();

        Assert.Equal(string.Empty, name);
    }
}
