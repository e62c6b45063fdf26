/*
 * Checks how DataAssets finds JSON files by name, fills objects from them and reports damaged
 * ones. Each test writes its files to a new temporary folder and loads them into the private
 * fixture classes below. Failures have to surface as one exception type, DataAssetException, whose
 * message names the file and, where there is one, the field or position at fault.
 */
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

        // The name has neither folder nor extension, though the file lies in a subfolder.
        var first = assets.Load<PlatformFixture>("PCPlatformData");
        Assert.Equal("com.example.game", first.bundleID);
        // The same instance comes back, so callers share one object and a change made to it is
        // seen by the others.
        Assert.Same(first, assets.Load<PlatformFixture>("PCPlatformData"));
        // TryLoad answers null for a missing asset, where Load throws.
        Assert.Null(assets.TryLoad<PlatformFixture>("IOSPlatformData"));
    }

    /// <summary>
    /// The cases are a wrong type, a name in the wrong letter case, a value that Validate rejects,
    /// and text cut off early. The last has no field to name, hence the null.
    /// </summary>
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

    // Latin-1 writes each char as one byte, so "\u00E9" stands for a byte that is not UTF-8 on its own.
    [Theory]
    [InlineData("{ \"Name\": null }", "Name")]
    [InlineData("{ \"Players\": [\"a\", null] }", "Players[1]")]
    [InlineData("{ \"Sides\": [ { \"Kit\": null } ] }", "Sides[0].Kit")]
    [InlineData("{ \"ByName\": { \"home\": null } }", "ByName[home]")]
    [InlineData("{ \"Name\": \"a\", \"Name\": \"b\" }", "Name")]
    [InlineData("{ \"Name\": \"caf\u00E9\" }", "byte 14")]
    [InlineData("{ \"Count\": 1e400 }", "Count")]
    [InlineData("{ \"Count\": 99999999999999999999 }", "Count")]
    [InlineData("{ \"Players\": [[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]] }", "Players")]
    public void ADamagedAssetIsRefusedWithOneErrorNamingTheFileAndWhere(string json, string where)
    {
        string root = TempFolder.Create();
        File.WriteAllBytes(Path.Combine(root, "Squad.json"), System.Text.Encoding.Latin1.GetBytes(json));

        var error = Assert.Throws<DataAssetException>(() => new DataAssets(root).Load<SquadFixture>("Squad"));
        Assert.Contains("Squad.json", error.Message);
        // Positions count from zero: "Players[1]" is the second entry, and byte 14 is the last
        // letter of the Latin-1 word, after 14 bytes of plain ASCII.
        Assert.Contains(where, error.Message);
    }

    [Fact]
    public void ANullIsAcceptedWhereTheFieldSaysItMayBeNull()
    {
        string root = TempFolder.Create();
        File.WriteAllText(Path.Combine(root, "Squad.json"), "{ \"Nickname\": null, \"Players\": [\"a\"] }");

        SquadFixture squad = new DataAssets(root).Load<SquadFixture>("Squad");
        // The field starts as an empty string, so null here shows that the file's value was
        // applied.
        Assert.Null(squad.Nickname);
        Assert.Equal(["a"], squad.Players);
    }

    [Fact]
    public void AMissingAssetSaysWhereItLooked()
    {
        string root = TempFolder.Create();
        var error = Assert.Throws<DataAssetException>(() => new DataAssets(root).Load<PlatformFixture>("Nope"));
        Assert.Contains("Nope.json", error.Message);
        Assert.Contains(root, error.Message);
    }

    /// <summary>
    /// The nullable marks carry meaning: a null is accepted for Nickname but refused for Name.
    /// Fields that the file leaves out are allowed, as the test above omits Name and Count.
    /// </summary>
    private sealed class SquadFixture
    {
        public string Name = "";
        public string? Nickname = "";
        public int Count = 11;
        public string[] Players = [];
        public List<SideFixture> Sides = [];
        public Dictionary<string, SideFixture> ByName = new();
    }

    private sealed class SideFixture
    {
        public string Kit = "";
    }

    private sealed class PlatformFixture : IValidatedAsset
    {
        public string bundleID = "com.tarrowbygames.";

        /// <summary>
        /// Yields nothing when the asset is valid; otherwise the field name given here must turn up
        /// in the exception's message.
        /// </summary>
        public IEnumerable<(string Field, string Problem)> Validate()
        {
            if (bundleID.Length == 0)
            {
                yield return (nameof(bundleID), "must not be empty");
            }
        }
    }
}
