using Engine.Resources;

namespace Engine.Tests.Resources;

public class DataAssetsTests
{
    [Fact]
    public void AssetsLoadByNameFromAnyFolderAndAreCached()
    {
        string root = TempFolder.Create();
        Directory.CreateDirectory(Path.Combine(root, "platform"));
        File.WriteAllText(Path.Combine(root, "platform", "PCPlatformData.json"), "{ \"bundleID\": \"com.example.game\" }");
        var assets = new DataAssets(root);

        var first = assets.Load<PlatformFixture>("PCPlatformData");
        Assert.Equal("com.example.game", first.bundleID);
        Assert.Same(first, assets.Load<PlatformFixture>("PCPlatformData"));
        Assert.Null(assets.TryLoad<PlatformFixture>("IOSPlatformData"));
    }

    [Theory]
    [InlineData("{ \"bundleID\": 5 }", "bundleID")]
    [InlineData("{ \"bundleId\": \"x\" }", "bundleId")]
    [InlineData("{ \"bundleID\": \"\" }", "bundleID")]
    [InlineData("{ \"bundleID\": ", null)]
    public void AMalformedAssetNamesItsFileAndField(string json, string? field)
    {
        string root = TempFolder.Create();
        File.WriteAllText(Path.Combine(root, "PCPlatformData.json"), json);

        var error = Assert.Throws<DataAssetException>(() => new DataAssets(root).Load<PlatformFixture>("PCPlatformData"));
        Assert.Contains("PCPlatformData.json", error.Message);
        if (field is not null)
        {
            Assert.Contains(field, error.Message);
        }
    }

    [Fact]
    public void AMissingAssetSaysWhereItLooked()
    {
        string root = TempFolder.Create();
        var error = Assert.Throws<DataAssetException>(() => new DataAssets(root).Load<PlatformFixture>("Nope"));
        Assert.Contains("Nope.json", error.Message);
        Assert.Contains(root, error.Message);
    }

    private sealed class PlatformFixture : IValidatedAsset
    {
        public string bundleID = "com.tarrowbygames.";

        public IEnumerable<(string Field, string Problem)> Validate()
        {
            if (bundleID.Length == 0)
            {
                yield return (nameof(bundleID), "must not be empty");
            }
        }
    }
}
