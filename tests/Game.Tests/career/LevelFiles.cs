/*
 * Gives a test its own folder of JSON data that it can edit, rewrite or delete without touching
 * the repository. The constructor copies the files, Read, Write, Edit and Delete change the copies
 * by asset name, and Assets opens the folder as the game's data source. Disposing removes the
 * whole folder, so the instance must outlive any reading from it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Resources;
using Game.Tests.Frontend;

namespace Game.Tests.Career;

/// <summary>A temp copy of the repository's level files (or of another data folder's), for tests that break one of them.</summary>
internal sealed class LevelFiles : IDisposable
{
    /// <summary>
    /// The data files may hold comments and trailing commas. Both are dropped on reading, so a file
    /// that has gone through Write no longer contains them.
    /// </summary>
    private static readonly JsonDocumentOptions Reading = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private readonly string _root = Directory.CreateTempSubdirectory("level-data-").FullName;

    public LevelFiles(string folder = "levels")
    {
        foreach (string file in Directory.EnumerateFiles(Path.Combine(RepositoryFiles.Root, "data", folder), "*.json"))
        {
            File.Copy(file, Path.Combine(_root, Path.GetFileName(file)));
        }
    }

    public static string RepositoryFolder => Path.Combine(RepositoryFiles.Root, "data", "levels");

    public DataAssets Assets() => new(_root);

    public void Dispose() => Directory.Delete(_root, recursive: true);

    public JsonObject Read(string asset) => JsonNode.Parse(File.ReadAllText(PathOf(asset)), documentOptions: Reading)!.AsObject();

    public void Write(string asset, JsonNode root) => File.WriteAllText(PathOf(asset), root.ToJsonString());

    public void Delete(string asset) => File.Delete(PathOf(asset));

    /// <summary>Applies "path=json" edits separated by ';', each path dotted with [i] indices.</summary>
    public void Edit(string asset, string edits)
    {
        JsonObject root = Read(asset);
        // A ';' splits edits even inside a JSON value, so values cannot contain one. Each edit is
        // cut at its first '=', so a value may contain further ones.
        foreach (string edit in edits.Split(';'))
        {
            int equals = edit.IndexOf('=');
            Set(root, edit[..equals], JsonNode.Parse(edit[(equals + 1)..]));
        }

        Write(asset, root);
    }

    /// <summary>
    /// Walks to the parent of the last step and assigns there. "Levels[2].name" becomes the steps
    /// Levels, [2] and name. A missing property is added when it is the last step, but a missing
    /// one on the way fails, as does an index outside its array.
    /// </summary>
    private static void Set(JsonNode node, string path, JsonNode? value)
    {
        string[] steps = path.Replace("[", ".[", StringComparison.Ordinal).Split('.', StringSplitOptions.RemoveEmptyEntries);
        for (int s = 0; s < steps.Length; s++)
        {
            string step = steps[s];
            bool last = s == steps.Length - 1;
            if (step.StartsWith('['))
            {
                int index = int.Parse(step[1..^1]);
                if (last)
                {
                    node[index] = value;
                    return;
                }

                node = node[index]!;
            }
            else if (last)
            {
                node[step] = value;
            }
            else
            {
                node = node[step]!;
            }
        }
    }

    private string PathOf(string asset) => Path.Combine(_root, asset + ".json");
}
