/*
 * Tests that TeamDirectory loads the authored team JSON and refuses files that break its rules.
 * Each test case works on its own temporary copy of the data/teams folder from the build output,
 * which Dispose deletes. The refusal tests change one file of the copy through Read and PathOf, or
 * Edit, load it through DataAssets, and check the asset and field that the DataAssetException
 * names.
 */
using System.Text.Json.Nodes;
using Engine.Resources;

namespace Game.Tests.Career;

public sealed class TeamDirectoryTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("team-data-").FullName;

    public TeamDirectoryTests()
    {
        foreach (string file in Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "data", "teams")))
        {
            File.Copy(file, Path.Combine(_root, Path.GetFileName(file)));
        }
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void The_authored_directory_loads_with_every_reference_linked()
    {
        TeamDirectory directory = TeamDirectory.Load(new DataAssets(_root));

        // Lists are addressed by position: 7 holds the survivor sides, whose names must also be in
        // the same order, 6 the international sides, and 1 clubs that have amateur sides. Take(7)
        // covers 0 to 6, so survivor sides are left out of the rival check.
        Assert.Equal(TeamDirectory.SurvivorTeamNames, directory.Lists[7].Teams.Select(team => team.Name));
        Assert.All(directory.Lists.Take(7).SelectMany(list => list.Teams), team => Assert.NotNull(team.RivalTeam));
        Assert.All(directory.Lists[6].Teams, team => Assert.NotNull(team.RivalTeam3));
        Assert.Equal(9, directory.WorldCup.Teams.Length);
        Assert.NotNull(directory.ProspectTeamA.RivalTeam);
        Assert.All(directory.Lists[1].Teams, club => Assert.NotEmpty(club.AmateurTeams));
    }

    [Fact]
    public void The_international_sides_are_the_countries_the_texts_name()
    {
        string terms = File.ReadAllText(Path.Combine(Frontend.RepositoryFiles.LocalizationFolder, "terms-en.json"));
        TeamDirectory directory = TeamDirectory.Load(new DataAssets(_root));

        // The search text takes in the quote that ends the key and both quotes of the value, so a
        // country must be a whole text and not part of a longer one. It also depends on the file
        // having exactly one space after the colon.
        Assert.All(directory.Lists[6].Teams, team => Assert.Contains($"\": \"{team.Name}\"", terms));
    }

    /// <summary>
    /// Each row sets one field to a value the loader must refuse. The value is JSON text, so a
    /// string carries its own quotes. The last column is matched only against the end of the
    /// reported field, which leaves room for a path before it.
    /// </summary>
    [Theory]
    [InlineData("EnglishDomesticTeams", "Teams[1].ID", "1101", "ID")]
    [InlineData("InternationalTeams", "Teams[2].ID", "4010", "ID")]
    [InlineData("T20PLSurvivorTeams", "Teams[3].Name", "\"Karachi\"", "Name")]
    [InlineData("AustralianAmateurTeams", "Teams[0].RivalTeamID", "0", "RivalTeamID")]
    [InlineData("InternationalTeams", "Teams[4].RivalTeam3ID", "1001", "RivalTeam3ID")]
    [InlineData("TeamDirectory", "ProspectTeamA.RivalTeamID", "0", "RivalTeamID")]
    [InlineData("WorldCupTeams", "TeamIDs", "[4001, 4002]", "TeamIDs")]
    [InlineData("WorldCupTeams", "ClashTeamID", "1001", "ClashTeamID")]
    [InlineData("EnglishDomesticTeams", "Teams[0].AmateurTeamIDs", "[3001]", "AmateurTeamIDs")]
    [InlineData("IndianDomesticTeams", "Teams[0].EthnicityPercentages", "[50, 50, 50, 0, 0]", "EthnicityPercentages")]
    public void A_broken_rule_names_the_file_and_the_field(string asset, string field, string value, string fieldEnd)
    {
        Edit(asset, field, JsonNode.Parse(value));

        DataAssetException error = Assert.Throws<DataAssetException>(() => TeamDirectory.Load(new DataAssets(_root)));

        Assert.Equal(asset, error.AssetName);
        Assert.EndsWith(fieldEnd, error.Field);
        Assert.Contains(asset + ".json", error.Message);
    }

    [Theory]
    [InlineData("IndianAmateurTeams")]
    [InlineData("T20PLSurvivorTeams")]
    [InlineData("InternationalTeams")]
    public void A_list_drawn_from_needs_two_sides(string asset)
    {
        JsonObject list = Read(asset);
        // A JSON node can have only one parent, so the first side is cloned before it goes into
        // the new array; adding it directly would throw.
        list["Teams"] = new JsonArray(list["Teams"]![0]!.DeepClone());
        File.WriteAllText(PathOf(asset), list.ToJsonString());

        DataAssetException error = Assert.Throws<DataAssetException>(() => TeamDirectory.Load(new DataAssets(_root)));

        Assert.Equal((asset, "Teams"), (error.AssetName, error.Field));
    }

    [Fact]
    public void Nine_survivor_sides_are_refused()
    {
        JsonObject list = Read("T20PLSurvivorTeams");
        JsonNode extra = list["Teams"]![0]!.DeepClone();
        // A new ID keeps the clone from repeating the first side's ID, so that the refusal can be
        // about the list itself.
        extra["ID"] = 5099;
        list["Teams"]!.AsArray().Add(extra);
        File.WriteAllText(PathOf("T20PLSurvivorTeams"), list.ToJsonString());

        DataAssetException error = Assert.Throws<DataAssetException>(() => TeamDirectory.Load(new DataAssets(_root)));

        Assert.Equal(("T20PLSurvivorTeams", "Teams"), (error.AssetName, error.Field));
    }

    private string PathOf(string asset) => Path.Combine(_root, asset + ".json");

    private JsonObject Read(string asset) => JsonNode.Parse(File.ReadAllText(PathOf(asset)))!.AsObject();

    /// <summary>Sets a field given as a dotted path with [i] indices.</summary>
    private void Edit(string asset, string field, JsonNode? value)
    {
        JsonObject root = Read(asset);
        JsonNode node = root;
        string[] steps = field.Split('.');
        // Goes down one dotted step at a time. For "Teams[1].ID" the first step moves to Teams and
        // then to its element 1; the second has no bracket and is the last, so it sets ID on that
        // element.
        for (int s = 0; s < steps.Length; s++)
        {
            string step = steps[s];
            int bracket = step.IndexOf('[');
            string name = bracket < 0 ? step : step[..bracket];
            bool last = s == steps.Length - 1;
            if (bracket < 0 && last)
            {
                // Assigned through the parent, since changing the local node would leave the
                // document as it was. A JSON object adds a name it lacks, so a misspelt last step
                // makes a new field instead of failing here.
                node[name] = value;
                break;
            }

            node = node[name]!;
            if (bracket >= 0)
            {
                // Cuts out the digits between the brackets: in "Teams[12]" the bracket is at 5,
                // and the range from 6 to one before the end gives "12".
                int index = int.Parse(step[(bracket + 1)..^1]);
                if (last)
                {
                    node[index] = value;
                    break;
                }

                node = node[index]!;
            }
        }

        File.WriteAllText(PathOf(asset), root.ToJsonString());
    }
}
