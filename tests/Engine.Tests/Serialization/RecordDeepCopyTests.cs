/*
 * Checks that RecordDeepCopy gives an equal graph whose nested objects are new instances.
 * Equivalence alone would also pass for a copy that shared its parts with the original, so the
 * tests add NotSame checks on nested objects. The registry from FixtureTypes decides what can be
 * copied; the last test uses a smaller one of its own.
 */
using Engine.Serialization;

namespace Engine.Tests.Serialization;

public sealed class RecordDeepCopyTests
{
    private readonly RecordDeepCopy copier = new(FixtureTypes.Create());

    [Fact]
    public void A_batting_record_is_copied_with_its_sub_records()
    {
        var original = new BattingFixture
        {
            BallsCount = 9,
            RunsCount = 14,
            DismissalType = 1,
            Fast = new BattingFixtureBase { BallsCount = 4, RunsCount = 6 },
            Spin = new BattingFixtureBase { BallsCount = 5, RunsCount = 8 },
        };

        var copy = copier.Copy(original);

        Assert.Equivalent(original, copy, strict: true);
        Assert.NotSame(original.Fast, copy.Fast);
        Assert.NotSame(original.Spin, copy.Spin);
    }

    [Fact]
    public void A_copy_shares_no_collection_or_record_with_the_original()
    {
        var original = ShapeFixture.Filled();

        var copy = copier.Copy(original);

        Assert.Equivalent(original, copy, strict: true);
        Assert.NotSame(original.Opponents, copy.Opponents);
        Assert.NotSame(original.Played[0], copy.Played[0]);
        Assert.NotSame(original.Stars[1], copy.Stars[1]);
        Assert.NotSame(original.Home, copy.Home);
        // Stars[1][10] starts as true in both graphs, so clearing it in the copy would show
        // through in the original if the inner dictionary were shared.
        copy.Stars[1][10] = false;
        Assert.True(original.Stars[1][10]);
    }

    [Fact]
    public void Copying_a_graph_with_an_unregistered_type_throws()
    {
        // Team is left out here, and Filled reaches it through Played, Rivals and Home, so the
        // root type being registered is not enough.
        var copier = new RecordDeepCopy(new SavedRecordTypes().Register<ShapeFixture>().RegisterEnum<ShapeFixture.Skin>());

        Assert.Throws<InvalidOperationException>(() => copier.Copy(ShapeFixture.Filled()));
    }
}
