/*
 * Checks that the career loader refuses damaged level data and says where the damage is. Each test
 * changes the season files or their index through _files, then loads the career from
 * _files.Assets() and inspects the DataAssetException. The change has to come before the load,
 * since the load is what must throw. Single values are changed with edit strings, while list
 * entries are removed from the parsed JSON, which is then written back.
 */
using System.Text.Json.Nodes;
using Engine.Resources;

namespace Game.Tests.Career;

public sealed class CareerLevelLoadTests : IDisposable
{
    /// <summary>
    /// xUnit constructs the class anew for every test and every theory row, so each one edits its
    /// own LevelFiles and Dispose releases it afterwards.
    /// </summary>
    private readonly LevelFiles _files = new();

    public void Dispose() => _files.Dispose();

    /// <summary>
    /// Edits are path=value pairs joined by semicolons. Their indexes count from 0 within the
    /// season, while the last argument is the overall level from 1: Levels[3] of CareerSeason02 is
    /// 14 + 3 + 1 = 18. The expected field is where the check fails, which need not be the one
    /// edited: giving Objectives[0] the id 4 is reported at Objectives[1], and a changed category
    /// can be reported at timescale.
    /// </summary>
    [Theory]
    // A 14-run chase ends on the ball that wins it, so few boundaries fit before it.
    [InlineData("CareerSeason01", "Levels[2].Objectives[1].target=5", "Levels[2].Objectives[1].target", 3)]
    [InlineData("CareerSeason01", "Levels[2].Objectives[0].target=80", "Levels[2].Objectives[0].target", 3)]
    [InlineData("CareerSeason02", "Levels[3].Objectives[2].obtain=\"ExtraRun\"", "Levels[3].Objectives[2].obtain", 18)]
    [InlineData("CareerSeason01", "Levels[4].Objectives[2].objectiveID=2", "Levels[4].Objectives[2].objectiveID", 5)]
    [InlineData("CareerSeason02", "Levels[5].Objectives[0].objectiveID=4", "Levels[5].Objectives[1].objectiveID", 20)]
    [InlineData("CareerSeason05", "Levels[2].Objectives[0].limit=4", "Levels[2].Objectives[0].limit", 59)]
    [InlineData("CareerSeason06", "Levels[1].Objectives[0].limit=3", "Levels[1].Objectives[0].limit", 72)]
    [InlineData("CareerSeason02", "Levels[5].Objectives[0].category=\"Avoid\"", "Levels[5].Objectives[0].category", 20)]
    [InlineData("CareerSeason01", "Levels[1].Objectives[2].category=\"Obtain\";Levels[1].Objectives[2].obtain=\"Striker\"", "Levels[1].Objectives[2].timescale", 2)]
    [InlineData("CareerSeason05", "Levels[2].Objectives[1].category=\"Survive\";Levels[2].Objectives[1].limit=1;Levels[2].Objectives[1].timescale=\"Bowls\"", "Levels[2].Objectives[1].timescale", 59)]
    [InlineData("CareerSeason01", "Levels[8].Setup.UseYourTeamType=false", "Levels[8].Setup.UseYourTeamType", 9)]
    [InlineData("CareerSeason02", "Levels[0].Setup.opponent=\"Revenge\";Levels[0].Setup.UseYourTeamType=true", "Levels[0].Setup.opponent", 15)]
    [InlineData("CareerSeason04", "Levels[0].Setup.matchType=99", "Levels[0].Setup.matchType", 43)]
    [InlineData("CareerSeason03", "Levels[5].Setup.FielderDifficulty=1.5", "Levels[5].Setup.FielderDifficulty", 34)]
    [InlineData("CareerSeason08", "Levels[13].Setup.totalOvers=4", "Levels[13].Setup.totalOvers", 112)]
    [InlineData("CareerSeason07", "Levels[3].Setup.OversToPlay=[]", "Levels[3].Setup.OversToPlay", 88)]
    [InlineData("CareerSeason03", "Levels[2].Level=30", "Levels[2].Level", 31)]
    public void A_broken_level_is_refused_naming_the_file_the_level_and_the_field(string asset, string edits, string field, int level)
    {
        _files.Edit(asset, edits);

        DataAssetException error = Assert.Throws<DataAssetException>(() => CareerLevels.Load(_files.Assets()));

        // AssetName carries no extension, while the message must name the actual .json file.
        Assert.Equal((asset, field), (error.AssetName, error.Field));
        Assert.Contains(asset + ".json", error.Message, StringComparison.Ordinal);
        Assert.Contains($"level {level}", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_level_with_two_objectives_is_refused()
    {
        JsonObject season = _files.Read("CareerSeason01");
        // Index 2 in Levels is level 3, and taking out its last objective leaves the two that the
        // message reports.
        season["Levels"]![2]!["Objectives"]!.AsArray().RemoveAt(2);
        _files.Write("CareerSeason01", season);

        DataAssetException error = Assert.Throws<DataAssetException>(() => CareerLevels.Load(_files.Assets()));

        // The field is the list itself, since no single entry is at fault.
        Assert.Equal("Levels[2].Objectives", error.Field);
        Assert.Contains("level 3: holds 2", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_season_short_of_a_level_is_refused()
    {
        JsonObject season = _files.Read("CareerSeason08");
        // Removes the last level of the last season, so the remaining levels keep their right
        // numbers and only the count is wrong.
        season["Levels"]!.AsArray().RemoveAt(13);
        _files.Write("CareerSeason08", season);

        DataAssetException error = Assert.Throws<DataAssetException>(() => CareerLevels.Load(_files.Assets()));

        Assert.Equal(("CareerSeason08", "Levels"), (error.AssetName, error.Field));
        Assert.Contains("holds 13 levels; every season holds 14", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_season_file_in_the_wrong_place_is_refused()
    {
        // The swap puts both seasons out of place; the error expected is for the earlier place,
        // the third, which now names CareerSeason04.
        _files.Edit(CareerLevels.IndexAssetName, "Seasons[2]=\"CareerSeason04\";Seasons[3]=\"CareerSeason03\"");

        DataAssetException error = Assert.Throws<DataAssetException>(() => CareerLevels.Load(_files.Assets()));

        Assert.Equal(("CareerSeason04", "Season"), (error.AssetName, error.Field));
    }

    [Fact]
    public void A_missing_season_file_is_named()
    {
        // The index still lists the season, so the load must fail on the file and name it. No
        // field is checked, as there is no content to point into.
        _files.Delete("CareerSeason05");

        DataAssetException error = Assert.Throws<DataAssetException>(() => CareerLevels.Load(_files.Assets()));

        Assert.Equal("CareerSeason05", error.AssetName);
    }
}
