/*
 * Loads the delivery list through the asset loader and checks both its content and the loader's
 * validation. The first test reads the shipped list and looks at speed, side and length for each
 * bowl type. The others change one value through LevelFiles before loading and expect a
 * DataAssetException that points to the changed entry.
 */
using Engine.Resources;
using Game.Tests.Career;
using Type = BowlerConstants.BowlType;

namespace Game.Tests.Field;

public sealed class BowlConfigurationDatabaseTests : IDisposable
{
    private const string Asset = BowlConfigurationDatabase.AssetName;

    /// <summary>
    /// xUnit creates the class anew for each case, so an edit made through this instance belongs to
    /// one case and is disposed of with it.
    /// </summary>
    private readonly LevelFiles _files = new("deliveries");

    public void Dispose() => _files.Dispose();

    [Fact]
    public void The_shipped_deliveries_cover_each_bowl_type_at_its_pace_from_both_sides_and_from_yorker_to_short()
    {
        List<BowlConfigurationData> deliveries = _files.Assets().Load<BowlConfigurationDatabase>(Asset).ConfigurationList;

        foreach (var (type, slowest, fastest) in new[] { (Type.Medium, 30f, 36f), (Type.Spin, 20f, 24f), (Type.Fast, 38f, 42f) })
        {
            List<BowlConfigurationData> ofType = deliveries.Where(d => d.BowlType == type).ToList();
            // Assert.All passes on an empty list, so the list has to be shown to hold something
            // first.
            Assert.NotEmpty(ofType);
            Assert.All(ofType, d => Assert.InRange(d.InitialSpeed, slowest, fastest));
            Assert.Contains(ofType, d => d.RightSideOfWicket);
            Assert.Contains(ofType, d => !d.RightSideOfWicket);
            // Z grows from the bowler towards the batter, so a bounce beyond 8 is a very full ball
            // and one below 4 a short one.
            Assert.Contains(ofType, d => d.BouncePosition.Z > 8f);
            Assert.Contains(ofType, d => d.BouncePosition.Z < 4f);
        }
    }

    /// <summary>
    /// Several values lie just past a limit, such as 13.9 and 60.5 for speeds of 14 to 60. The last
    /// case puts Medium inside another type's run of deliveries: BowlerManager finds a type by
    /// first index and count, which needs each type in one unbroken run.
    /// </summary>
    [Theory]
    [InlineData("ConfigurationList=[]", "ConfigurationList", "holds no delivery")]
    [InlineData("ConfigurationList[3]=null", "ConfigurationList[3]", "is null")]
    [InlineData("ConfigurationList[0].BowlType=7", "ConfigurationList[0].BowlType", "not a bowl type")]
    [InlineData("ConfigurationList[1].BouncePosition.Y=0", "ConfigurationList[1].BouncePosition.Y", "radius")]
    [InlineData("ConfigurationList[2].BouncePosition.Z=10.5", "ConfigurationList[2].BouncePosition.Z", "between the release")]
    [InlineData("ConfigurationList[2].BouncePosition.X=1.5", "ConfigurationList[2].BouncePosition.X", "middle of the pitch")]
    [InlineData("ConfigurationList[4].InitialSpeed=13.9", "ConfigurationList[4].InitialSpeed", "14 to 60 m/s")]
    [InlineData("ConfigurationList[4].InitialSpeed=60.5", "ConfigurationList[4].InitialSpeed", "14 to 60 m/s")]
    [InlineData("ConfigurationList[5].Spin.Y=-10.5", "ConfigurationList[5].Spin.Y", "-10 to 10")]
    [InlineData("ConfigurationList[0].InitialPositionX=-0.5", "ConfigurationList[0].InitialPositionX", "left of the stumps")]
    [InlineData("ConfigurationList[2].InitialPositionX=0.6", "ConfigurationList[2].InitialPositionX", "right of the stumps")]
    [InlineData("ConfigurationList[10].BowlType=\"Medium\"", "ConfigurationList[10].BowlType", "stand together")]
    public void A_broken_delivery_file_is_refused_at_load_naming_the_field(string edit, string field, string problem)
    {
        _files.Edit(Asset, edit);

        DataAssetException error = Assert.Throws<DataAssetException>(() => _files.Assets().Load<BowlConfigurationDatabase>(Asset));

        Assert.Equal((Asset, field), (error.AssetName, error.Field));
        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_bowl_type_not_known_by_name_is_refused_at_load()
    {
        _files.Edit(Asset, "ConfigurationList[0].BowlType=\"Seam\"");

        DataAssetException error = Assert.Throws<DataAssetException>(() => _files.Assets().Load<BowlConfigurationDatabase>(Asset));

        Assert.Contains("ConfigurationList[0].BowlType", error.Message, StringComparison.Ordinal);
    }
}
