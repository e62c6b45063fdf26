/*
 * Covers the fielding placements from the data asset to the markers on the field. The first tests
 * load the shipped asset, and spoil one value at a time to check that loading refuses it and names
 * the field. Others build small data sets in memory to check numbering, lookups and the choice of
 * a rule by level and match type. The rest run the container and the position helper inside an
 * engine run, where selecting a setting or a named position moves markers. Data flows from
 * settings and rules, through the container's selection, to the markers' positions.
 */
using System.Numerics;
using Engine.Core;
using Engine.Resources;
using Game.Tests.Career;
using Game.Tests.Match;

namespace Game.Tests.Field;

public sealed class FieldPlacementDataTests : IDisposable
{
    private const string Asset = FielderPositionData.AssetName;

    /// <summary>
    /// xUnit builds this class anew for every case and disposes it afterwards, so each case works
    /// with its own LevelFiles.
    /// </summary>
    private readonly LevelFiles _files = new("fielding");

    public void Dispose() => _files.Dispose();

    [Fact]
    public void The_shipped_placements_load_with_every_setting_placing_the_same_nine_inside_the_rope()
    {
        FielderPositionData data = _files.Assets().Load<FielderPositionData>(Asset);

        // The first setting's players serve as the roster that the other settings are held to.
        string[] roster = data.FindTeamDataByIdentifier("Trials01")!.PlayerPositions.Select(p => p.PlayerIdentifier).ToArray();
        Assert.Equal(Enumerable.Range(1, 9).Select(i => $"Fielder{i}"), roster);
        Assert.All(data.FielderSetupsList, setup =>
        {
            // Both sides are sorted, so a setting may list its players in any order but may not
            // miss, add or repeat one.
            Assert.Equal(roster.Order(), setup.PlayerPositions.Select(p => p.PlayerIdentifier).Order());
            // The distance is measured over the ground from the centre. The upper limit of 66
            // keeps every fielder some way inside the 70 metre boundary.
            Assert.All(setup.PlayerPositions, p => Assert.InRange(new Vector2(p.PlayerPosition.X, p.PlayerPosition.Z).Length(), 10f, 66f));
        });
    }

    [Theory]
    [InlineData(1, false, false, "Trials")]
    [InlineData(12, false, false, "AmateurSecond")]
    [InlineData(25, false, false, "AmateurFirst")]
    [InlineData(44, true, false, "DomesticSecondT20")]
    [InlineData(45, false, false, "DomesticSecond")]
    [InlineData(99, true, false, "DomesticFirstT20")]
    [InlineData(105, false, true, "InternationalODI")]
    [InlineData(107, false, false, "InternationalTest")]
    public void Every_career_level_has_a_rule_for_its_match_type(int level, bool t20, bool odi, string rule)
    {
        FielderPositionData data = _files.Assets().Load<FielderPositionData>(Asset);

        // The flags matter as much as the level: levels 44 and 45 sit side by side, yet one is
        // served by a T20 rule and the other by the rule without flags.
        Assert.Equal(rule, data.FindLevelSetupData(level, t20, odi)?.Identifier);
    }

    [Theory]
    [InlineData("FielderSetupsList[3].PlayerPositions[4].PlayerIdentifier=\"Fielder10\"", "FielderSetupsList[3].PlayerPositions", "has no place for 'Fielder5'")]
    [InlineData("FielderSetupsList[2].PlayerPositions[8]=null", "FielderSetupsList[2].PlayerPositions[8]", "is null")]
    [InlineData("FielderSetupsList[0].SetupIdentifier=\"Trial\"", "FielderSetupsList", "has no setting 'Trials01'")]
    [InlineData("FielderSetupsList[1].SetupIdentifier=\"Trials01\"", "FielderSetupsList[1].SetupIdentifier", "names an earlier setting too")]
    [InlineData("FielderSetupsList[1].PlayerPositions[0].PlayerPosition={\"X\":0,\"Y\":0,\"Z\":71}", "FielderSetupsList[1].PlayerPositions[0].PlayerPosition", "inside the 70 m boundary")]
    [InlineData("FielderLevelList[1].PossibleFielderPositions[1]=\"Defence\"", "FielderLevelList[1].PossibleFielderPositions[1]", "'Defence', which is not a field setting")]
    [InlineData("FielderLevelList[2].PossibleFielderPositions=[\"AmateurAttack\"]", "FielderLevelList[2].Balls", "needs two settings")]
    [InlineData("FielderLevelList[2].Balls=6", "FielderLevelList[2].Balls", "a change within the over")]
    [InlineData("FielderLevelList[1].ConsecutiveFoursPositions[5]=\"\"", "FielderLevelList[1].ConsecutiveFoursPositions[5]", "for DOWN_LEFT")]
    [InlineData("FielderLevelList[1].ConsecutiveFoursPositionEnabled=[true]", "FielderLevelList[1].ConsecutiveFoursPositionEnabled", "each of the 8 segments")]
    [InlineData("FielderLevelList[3].IsODISetup=true", "FielderLevelList[3].IsODISetup", "would serve none")]
    [InlineData("FielderLevelList[0].EndLevel=0", "FielderLevelList[0].EndLevel", "the last not before the first")]
    public void Broken_placements_are_refused_at_load_naming_the_field(string edit, string field, string problem)
    {
        // An edit is a path into the asset and the JSON value to put there. The files are opened
        // only after it, so the load reads the changed value.
        _files.Edit(Asset, edit);

        DataAssetException error = Assert.Throws<DataAssetException>(() => _files.Assets().Load<FielderPositionData>(Asset));

        // The field named is where the rule is broken, which need not be the one edited: renaming
        // a setting that is relied on is reported on the whole list, and leaving a rule a single
        // setting is reported on its Balls.
        Assert.Equal((Asset, field), (error.AssetName, error.Field));
        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void New_settings_and_rules_are_numbered_after_the_largest_default_number()
    {
        // The largest number here is 7, so the next setting is default-8. The gap below 7 is not
        // filled, and default-x9 does not count because what follows the dash is not a number.
        var data = new FielderPositionData
        {
            FielderSetupsList = [new() { SetupIdentifier = "default-2" }, new() { SetupIdentifier = "default-7" }, new() { SetupIdentifier = "default-x9" }],
        };

        // The count of 2 wins over the three names given: only the first two become players, each
        // placed at the origin until moved.
        string setting = data.CreateNewFielderSetup(2, ["Fielder1", "Fielder2", "Fielder3"]);
        // Rules are numbered apart from settings, so the first in an empty list is default-1
        // although default-8 already exists among the settings.
        string firstRule = data.CreateNewLevelSetup();
        string secondRule = data.CreateNewLevelSetup();
        data.DeleteLevelSetup(firstRule);

        Assert.Equal(("default-8", "default-1", "default-2"), (setting, firstRule, secondRule));
        FielderPositionTeamData created = data.FindTeamDataByIdentifier("default-8")!;
        Assert.Equal(["Fielder1", "Fielder2"], created.PlayerPositions.Select(p => p.PlayerIdentifier));
        Assert.All(created.PlayerPositions, p => Assert.Equal(Vector3.Zero, p.PlayerPosition));
        FielderLevelSetupData rule = Assert.Single(data.FielderLevelList);
        // A new rule starts with one possible setting whose name is empty, so there is an entry
        // ready to be filled in.
        Assert.Equal(("default-2", ""), (rule.Identifier, Assert.Single(rule.PossibleFielderPositions)));
        Assert.DoesNotContain(true, rule.ConsecutiveFoursPositionEnabled);
        // One entry for each of the eight segments of the field, none of them switched on.
        Assert.Equal(8, rule.ConsecutiveFoursPositions.Length);
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Lookups_by_index_answer_only_inside_the_list(int index, bool found)
    {
        // Both lists hold two entries, so 0 and 1 are the valid indexes; -1 and 2 fall just
        // outside and must give null, not an exception.
        var data = new FielderPositionData
        {
            FielderSetupsList = [new() { SetupIdentifier = "a" }, new() { SetupIdentifier = "b" }],
            FielderLevelList = [new() { Identifier = "r" }, new() { Identifier = "s" }],
        };

        Assert.Equal(found, data.FindTeamDataByIndex(index) is not null);
        Assert.Equal(found, data.FindLevelSetupDataByIndex(index) is not null);
    }

    /// <summary>
    /// The order of the rules decides where they overlap: level 5 is covered by both "Five" and
    /// "Five to nine", and the earlier one serves it. The flags must match exactly, so an ODI at
    /// level 12 gets nothing although two rules cover that level.
    /// </summary>
    [Theory]
    [InlineData(null, 12, "Twelve")]
    [InlineData(LevelSetup.MatchType.DomesticFirstT20, 12, "Twelve T20")]
    [InlineData(LevelSetup.MatchType.InternationalODI, 12, null)]
    [InlineData(LevelSetup.MatchType.AmateurFirst, 5, "Five")]
    [InlineData(LevelSetup.MatchType.AmateurFirst, 4, null)]
    [InlineData(LevelSetup.MatchType.AmateurFirst, 6, "Five to nine")]
    public void The_first_rule_covering_the_level_with_its_match_type_flags_serves_it(LevelSetup.MatchType? type, int level, string? rule)
    {
        // The match type is found through shared singletons, so one left over from another test
        // would change which rule fits. They are cleared here and again in the finally block, even
        // when the check fails.
        MatchSingletons.Clear();
        using var run = new EngineRun();
        // With no type there is no level controller at all, and the rule without flags must serve,
        // as for a match that is neither T20 nor ODI.
        if (type is { } matchType)
        {
            var setup = new SceneObject("Setup").AddComponent<LevelSetup>();
            setup.matchType = matchType;
            var manager = new SceneObject("Level").AddComponent<LevelManager>();
            manager.Setup(setup, null);
            new SceneObject("Controller").AddComponent<LevelController>().selectedLevelManager = manager;
        }

        FielderPositionContainer container = Container(new FielderPositionData
        {
            FielderLevelList =
            [
                new() { Identifier = "Five", StartLevel = 5, EndLevel = 5 },
                new() { Identifier = "Twelve T20", StartLevel = 12, EndLevel = 12, IsT20Setup = true },
                new() { Identifier = "Twelve", StartLevel = 10, EndLevel = 14 },
                new() { Identifier = "Five to nine", StartLevel = 5, EndLevel = 9 },
            ],
        });

        try
        {
            Assert.Equal(rule, container.GetFielderLevelSetupData(level)?.Identifier);
        }
        finally
        {
            MatchSingletons.Clear();
        }
    }

    [Fact]
    public void A_selected_setting_moves_its_players_markers_and_an_unknown_name_keeps_it()
    {
        using var run = new EngineRun();
        FielderPositionContainer container = Container(new FielderPositionData
        {
            FielderSetupsList =
            [
                Setting("Attack", ("Slip", new Vector3(1f, 0f, -20f)), ("Gully", new Vector3(6f, 0f, -18f))),
                Setting("Defence", ("Slip", new Vector3(-30f, 0f, 40f))),
            ],
        });
        FielderPositionMarker slip = Marker("Slip", new Vector3(5f, 0f, 5f));
        FielderPositionMarker gully = Marker("Gully", new Vector3(7f, 0f, 7f));
        FielderPositionMarker keeper = Marker("Keeper", new Vector3(0f, 0f, -15f));
        container.Positions = [slip, gully, keeper];

        container.SelectFielderPositionByIdentifier("Defence");
        // No setting has this name, so the call must leave Defence selected and not clear the
        // selection.
        container.SelectFielderPositionByIdentifier("Sweeper");

        Assert.Equal(("Defence", true), (container.PositionIdentifier, container.CanSelectFielderData()));
        Assert.Equal(new Vector3(-30f, 0f, 40f), container.GetFielderPosition("Slip"));
        // Defence has no place for Gully, so the lookup gives the origin, while the marker itself
        // stays where it stood. Keeper is in neither setting and does not move either.
        Assert.Equal(Vector3.Zero, container.GetFielderPosition("Gully"));
        Assert.Equal((new Vector3(-30f, 0f, 40f), new Vector3(7f, 0f, 7f), new Vector3(0f, 0f, -15f)), (slip.GetPosition(), gully.GetPosition(), keeper.GetPosition()));

        // There are two settings, so index 2 is one past the end and changes nothing.
        container.SelectFielderPositionByIndex(2);
        Assert.Equal("Defence", container.PositionIdentifier);
        container.SelectFielderPositionByIndex(0);
        Assert.Equal((new Vector3(1f, 0f, -20f), new Vector3(6f, 0f, -18f)), (slip.GetPosition(), gully.GetPosition()));

        // Null is the way to clear the selection, unlike an unknown name or index: the identifier
        // becomes empty and lookups fall back to the origin.
        container.SelectFielderPositions(null);
        Assert.Equal(("", false, Vector3.Zero), (container.PositionIdentifier, container.IsFielderDataSelected(), container.GetFielderPosition("Slip")));
    }

    [Fact]
    public void The_container_loads_the_placements_and_shows_the_first_setting_until_one_is_chosen()
    {
        using var run = new EngineRun();
        var container = new SceneObject("Positions").AddComponent<FielderPositionContainer>();

        // The container was given no data, so it loads the shipped asset during this first frame
        // and selects the first setting in the list.
        run.Host.Step();

        Assert.Equal("Trials01", container.PositionIdentifier);
        Assert.Equal(container.FielderData!.FielderSetupsList.Select(s => s.SetupIdentifier), container.GetFielderSetupsIdentifiers());
        container.SelectLevelSetupByIdentifier("AmateurFirst");
        Assert.Equal(("AmateurFirst", 3), (container.LevelSetupIdentifier, container.GetSelectedLevelSetupData()!.Balls));
        // Passing null drops the chosen rule, as it does for settings.
        container.SelectFielderLevelSetup(null);
        Assert.False(container.IsLevelSetupDataSelected());
    }

    [Theory]
    [InlineData("MidOn", false, 8f, -16f)] // inside the ring: along its direction by its share of the ring
    [InlineData("LongOn", false, 20f, -56f)] // deep: the ring plus its share of the band beyond it
    [InlineData("Point", false, -20f, 10f)]
    [InlineData("Point", true, 20f, 10f)] // a left-hander's point is on the other side
    public void The_helper_puts_a_marker_where_a_fielder_standing_at_the_named_position_is_stored(string position, bool leftHanded, float x, float z)
    {
        using var run = new EngineRun();
        var helper = new SceneObject("Marker").AddComponent<FielderPredefinedPositionHelper>();
        // The side is set before the position is selected, because selecting is what places the
        // marker. For a left-hander only X changes sign: Point goes from (-20, 10) to (20, 10).
        helper.LeftHanded = leftHanded;
        // The index is looked up by name, so the cases do not depend on the order of the helper's
        // list.
        int index = Array.IndexOf(helper.GetPositionNameList()!, position);

        helper.SetSelectedPredefinedPosition(index);
        // An index beyond the list must be ignored, leaving both the selection and the marker as
        // the call before set them.
        helper.SetSelectedPredefinedPosition(99);

        // Stored places are negated: the fielder stands at (x, 0, z), his marker at (-x, 0, -z).
        Assert.Equal(index, helper.SelectedPredefinedPosition);
        Assert.Equal(-x, helper.Transform.Position.X, 2);
        Assert.Equal(0f, helper.Transform.Position.Y);
        Assert.Equal(-z, helper.Transform.Position.Z, 2);
    }

    /// <summary>
    /// Hands the container its data directly. The tests that use it run no frame, so they work on
    /// this data and not on the shipped asset.
    /// </summary>
    private static FielderPositionContainer Container(FielderPositionData data)
    {
        var container = new SceneObject("Positions").AddComponent<FielderPositionContainer>();
        container.FielderData = data;
        return container;
    }

    /// <summary>
    /// The object and the fielder share one name here, and the starting position is set so a test
    /// can tell a moved marker from one left alone.
    /// </summary>
    private static FielderPositionMarker Marker(string identifier, Vector3 position)
    {
        var marker = new SceneObject(identifier) { Transform = { Position = position } }.AddComponent<FielderPositionMarker>();
        marker.FielderIdentifier = identifier;
        return marker;
    }

    /// <summary>
    /// Builds one setting from name and position pairs, keeping their order.
    /// </summary>
    private static FielderPositionTeamData Setting(string name, params (string Player, Vector3 Position)[] players) => new()
    {
        SetupIdentifier = name,
        PlayerPositions = players.Select(p => new FielderPositionTeamPlayerData { PlayerIdentifier = p.Player, PlayerPosition = p.Position }).ToList(),
    };
}
