using System.Text.Json;
using System.Text.Json.Nodes;

namespace Game.Tests.Career;

/// <summary>The career's level files as committed, read as plain JSON, so a test can hold the game's loaded levels against them.</summary>
internal static class CareerLevelJson
{
    private static readonly JsonDocumentOptions Reading = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private static readonly Lazy<JsonObject[]> Levels = new(ReadLevels);

    public static int Count => Levels.Value.Length;

    /// <summary>The entry of an overall level number: its Setup and its Objectives.</summary>
    public static JsonObject Level(int level) => Levels.Value[level - 1];

    public static JsonObject Setup(int level) => Level(level)["Setup"]!.AsObject();

    public static JsonObject[] Objectives(int level) => Level(level)["Objectives"]!.AsArray().Select(objective => objective!.AsObject()).ToArray();

    private static JsonObject[] ReadLevels()
    {
        JsonObject index = Read(CareerLevels.IndexAssetName);
        return index["Seasons"]!.AsArray()
            .SelectMany(season => Read(season!.GetValue<string>())["Levels"]!.AsArray())
            .Select(level => level!.AsObject())
            .ToArray();
    }

    private static JsonObject Read(string asset) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(LevelFiles.RepositoryFolder, asset + ".json")), documentOptions: Reading)!.AsObject();
}
