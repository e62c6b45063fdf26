/*
 * Checks that a stadium looks asset with a broken field is refused on load, and that a sound one
 * resolves scenes to looks and looks to skies. Both tests write their JSON into a temporary
 * directory, then load it through DataAssets under StadiumLooks.AssetName. xUnit builds a new
 * instance for each case, so the cases don't share a directory, and Dispose removes it.
 */
using Engine.Resources;

namespace Game.Tests.Stadium;

public sealed class StadiumLooksTests : IDisposable
{
    private const string Sky = """{ "Name": "Day" }""";
    private const string Look = """{ "Name": "Club", "Scenes": ["StadiumVillage"], "Sky": "Day", "Seats": [{ "R": 1, "G": 1, "B": 1, "A": 1 }] }""";

    private readonly string _dir = Directory.CreateTempSubdirectory("stadium-looks-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>
    /// The last case lists one look twice, so StadiumVillage is claimed by two looks and the error
    /// names the second, Looks[1].Scenes.
    /// </summary>
    [Theory]
    [InlineData("Night", Look, "DefaultLook")]
    [InlineData("Club", """{ "Name": "Club", "Sky": "Dusk", "Seats": [{ "R": 1, "G": 1, "B": 1, "A": 1 }] }""", "Looks[0].Sky")]
    [InlineData("Club", """{ "Name": "Club", "Sky": "Day", "Seats": [] }""", "Looks[0].Seats")]
    [InlineData("Club", """{ "Name": "Club", "Sky": "Day", "CrowdFill": 1.5, "Seats": [{ "R": 1, "G": 1, "B": 1, "A": 1 }] }""", "Looks[0].CrowdFill")]
    [InlineData("Club", """{ "Name": "Club", "Sky": "Day", "Night": true, "Seats": [{ "R": 1, "G": 1, "B": 1, "A": 1 }] }""", "Looks[0].Night")]
    [InlineData("Club", Look + "," + Look, "Looks[1].Scenes")]
    public void A_broken_look_is_refused_naming_its_field(string defaultLook, string looks, string field)
    {
        // With the $$ prefix single braces are literal JSON and doubled braces are filled in.
        File.WriteAllText(Path.Combine(_dir, StadiumLooks.AssetName + ".json"), $$"""{ "DefaultLook": "{{defaultLook}}", "Skies": [{{Sky}}], "Looks": [{{looks}}] }""");

        DataAssetException error = Assert.Throws<DataAssetException>(() => new DataAssets(_dir).Load<StadiumLooks>(StadiumLooks.AssetName));

        Assert.Equal(field, error.Field);
    }

    [Fact]
    public void A_scene_no_look_names_is_dressed_by_the_default_look()
    {
        File.WriteAllText(Path.Combine(_dir, StadiumLooks.AssetName + ".json"), $$"""{ "DefaultLook": "Club", "Skies": [{{Sky}}], "Looks": [{{Look}}] }""");
        StadiumLooks looks = new DataAssets(_dir).Load<StadiumLooks>(StadiumLooks.AssetName);

        // StadiumNowhere is in no Scenes list, so the lookup falls back to DefaultLook.
        Assert.Same(looks.Looks[0], looks.LookOf("StadiumNowhere"));
        Assert.Same(looks.Skies[0], looks.SkyOf(looks.LookOf("StadiumVillage")));
    }
}
