/*
 * Tests the batting assets through their own Validate methods and through what the game builds
 * from them. Each test opens an EngineRun first, because both helpers reach the assets through
 * EngineRuntime.Current. Shipped returns an asset as loaded, while Edited swaps one top-level
 * field in its JSON text and deserializes the result, so that a bad value gets as far as Validate.
 * The refusal tests then look at the Field names of the problems, and the others expect none.
 */
using System.Text.Json;
using Engine.Core;
using Engine.Resources;
using Game.Tests.Frontend;
using Game.Tests.Match;

namespace Game.Tests.Field;

/// <summary>The batting data as shipped in data/batting and data/bats, and what their checks refuse.</summary>
public class BattingDataTests
{
    [Fact]
    public void The_shipped_tuning_loads_and_keeps_a_clean_window_at_every_difficulty()
    {
        using var run = new EngineRun();
        BattingTuning tuning = Shipped<BattingTuning>(BattingTuning.AssetName);

        Assert.Empty(tuning.Validate());

        // The hardest level still leaves a tenth of a second of clean strokes early and nearly half that late.
        Assert.InRange(tuning.SwipeEarlyMissCollisionTimeOffset - tuning.SwipeEarlyMishitCollisionTimeRangeHardest, 0.1f, 0.2f);
        Assert.InRange(tuning.SwipeLateMissCollisionTimeOffset - tuning.SwipeLateMishitCollisionTimeRangeHardest, 0.045f, 0.1f);
    }

    [Theory]
    [InlineData("SwipeLateMissCollisionTimeOffset", "0.15")] // a swipe that late starts after the ball has gone by
    [InlineData("SwipeEarlyMishitCollisionTimeRangeHardest", "0.25")] // the mishits would fill the whole early limit
    [InlineData("SwipeTimingAccuracyDifficultyIndices", "[0]")] // the curve's start holds its end in place
    [InlineData("HitForceAdjustedMinimum", "11")] // weaker than the strongest stroke
    [InlineData("SwipeTimingAccuracy", "[{ \"Time\": 0.5, \"Value\": 1 }, { \"Time\": 0.2, \"Value\": 0.5 }]")]
    public void A_tuning_value_that_breaks_the_windows_is_refused_by_name(string field, string value)
    {
        using var run = new EngineRun();

        var tuning = Edited<BattingTuning>(BattingTuning.AssetName, field, value);

        // A prefix is enough because a problem inside a list carries an index and member after the
        // field's name, as in BattingShots[1].BattingShot.
        Assert.Contains(tuning.Validate(), problem => problem.Field.StartsWith(field, StringComparison.Ordinal));
    }

    [Fact]
    public void A_shot_table_that_lacks_a_shot_or_names_one_twice_is_refused()
    {
        using var run = new EngineRun();
        // The boundaries still rise, 60 then 360, so what is wrong is only the shots: the table as
        // a whole lacks the others, and its second row repeats the first. The two problems are
        // expected in that order.
        BattingTuning tuning = Edited<BattingTuning>(BattingTuning.AssetName, "BattingShots", """
            [{ "BattingShot": "LegGlance", "TriggerAngleBoundary": 60 }, { "BattingShot": "LegGlance", "TriggerAngleBoundary": 360 }]
            """);

        Assert.Equal(["BattingShots", "BattingShots[1].BattingShot"], tuning.Validate().Select(problem => problem.Field));
    }

    [Fact]
    public void The_shipped_clips_load_and_make_both_state_machines()
    {
        using var run = new EngineRun();
        BatsmanClipData data = Shipped<BatsmanClipData>(BatsmanClipData.AssetName);

        Assert.Empty(data.Validate());
        // One state per member of BattingShots, so a new shot needs a clip state too. Both sides
        // are sorted before comparing, which ignores the order of the states but still catches a
        // missing, extra or doubled one.
        string[] striker = ["Tapping_Ground_Idle", "Idle_PrepareForBowl", .. Enum.GetNames<BatterConstants.BattingShots>(), "Run", "Dismissed"];
        Assert.Equal(striker.Order(), BatsmanClips.OnStrikeController(data).BaseLayer.States.Select(state => state.Name).Order());
        Assert.Equal(["Idle_PrepareForBowl", "PreBallIdle", "Run"], BatsmanClips.OffStrikeController(data).BaseLayer.States.Select(state => state.Name).Order());
    }

    [Fact]
    public void A_run_clip_without_its_run_event_or_a_pose_on_a_bone_the_rig_lacks_is_refused()
    {
        using var run = new EngineRun();
        // Loaded through a DataAssets of its own, since the next lines change the object and the
        // change must not reach the runtime's shared loader.
        BatsmanClipData data = Shipped<BatsmanClipData>(BatsmanClipData.AssetName, fresh: true);
        data.Of(BatsmanClips.kRunState).Events = [];
        data.Poses["Stance"]["Bip001 Tail"] = [0f, 10f, 0f];

        Assert.Equal(
            ["Poses.Stance.Bip001 Tail", "Clips"],
            data.Validate().Select(problem => problem.Field));
    }

    [Fact]
    public void Every_bat_of_the_catalogue_has_one_configuration_named_by_a_term()
    {
        using var run = new EngineRun();
        BatDatabase bats = Shipped<BatDatabase>(BatDatabase.AssetName);
        using JsonDocument catalogue = JsonDocument.Parse(
            File.ReadAllText(Path.Combine(RepositoryFiles.Root, "data", "economy", "catalogue.json")),
            new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        string[] hired = catalogue.RootElement.GetProperty("items").EnumerateArray()
            .Where(item => item.GetProperty("group").GetString() == BatBoost.kGroupId)
            .Select(item => item.GetProperty("id").GetString()!)
            .ToArray();

        Assert.Empty(bats.Validate());
        // Compared as sorted lists, so this fails for a bat without a catalogue item, an item
        // without a bat, and an id used twice on one side.
        Assert.Equal(hired.Order(), bats.Bats.Select(bat => bat.EconomyName).Order());
        Assert.All(bats.Bats, bat => Assert.Contains(bat.DisplayNameKey, RepositoryFiles.TermKeys));
    }

    private static T Shipped<T>(string name, bool fresh = false)
        where T : class => fresh ? new DataAssets(EngineRuntime.Current.Assets.Root).Load<T>(name) : EngineRuntime.Current.Assets.Load<T>(name);

    /// <summary>The shipped asset with one field's JSON replaced, parsed without its checks.</summary>
    private static T Edited<T>(string name, string field, string json)
    {
        var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        using JsonDocument shipped = JsonDocument.Parse(File.ReadAllText(EngineRuntime.Current.Assets.PathOf(name)!), options);
        var fields = shipped.RootElement.EnumerateObject().ToDictionary(property => property.Name, property => property.Value.GetRawText());
        // The indexer adds a key that is not there, so a misspelt field name would not fail here;
        // it would leave the shipped value in place.
        fields[field] = json;
        string edited = "{" + string.Join(",", fields.Select(pair => $"\"{pair.Key}\": {pair.Value}")) + "}";
        // The serializer skips public fields unless told to include them, and by default reads
        // enums only as numbers, while the shot tables give names such as "LegGlance".
        return JsonSerializer.Deserialize<T>(edited, new JsonSerializerOptions { IncludeFields = true, Converters = { new System.Text.Json.Serialization.JsonStringEnumConverter() } })!;
    }
}
