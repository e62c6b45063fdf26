using System.Text.Json.Nodes;
using Game.Tests.Frontend;

namespace Game.Tests.Career;

/// <summary>The sides of the team files as committed, read as plain JSON: each side's name, its list and its rivals, and the world cup's draw.</summary>
internal sealed class TeamFiles
{
    private readonly Dictionary<int, (string Name, string List, JsonObject Entry)> _sides = new();

    public TeamFiles()
    {
        string folder = Path.Combine(RepositoryFiles.Root, "data", "teams");
        foreach (string file in Directory.EnumerateFiles(folder, "*Teams.json"))
        {
            string list = Path.GetFileNameWithoutExtension(file);
            if (JsonNode.Parse(File.ReadAllText(file))!["Teams"] is JsonArray teams)
            {
                foreach (JsonObject team in teams.Select(team => team!.AsObject()))
                {
                    Add(team, list);
                }
            }
        }

        JsonObject directory = JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "TeamDirectory.json")))!.AsObject();
        ProspectA = Add(directory["ProspectTeamA"]!.AsObject(), "Prospects");
        ProspectB = Add(directory["ProspectTeamB"]!.AsObject(), "Prospects");
        WorldCup = JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "WorldCupTeams.json")))!.AsObject();
    }

    public int ProspectA { get; }

    public int ProspectB { get; }

    /// <summary>The world cup's round-robin draw, its knockout sides and each one's stand-in for a clash with the player's side.</summary>
    public JsonObject WorldCup { get; }

    public string Name(int id) => _sides.TryGetValue(id, out var side) ? side.Name : $"(no side {id})";

    public string ListOf(int id) => _sides.TryGetValue(id, out var side) ? side.List : string.Empty;

    /// <summary>The side's rival of that field: RivalTeamID, RivalTeam2ID or RivalTeam3ID.</summary>
    public int Rival(int id, string field) => _sides[id].Entry[field]!.GetValue<int>();

    /// <summary>The names of the sides in the lists whose names end so, but for the side left out.</summary>
    public IEnumerable<string> NamesIn(string listEnding, int leftOut = 0, string? leftOutList = null) =>
        _sides.Where(side => side.Value.List.EndsWith(listEnding, StringComparison.Ordinal) && side.Key != leftOut && side.Value.List != leftOutList)
            .Select(side => side.Value.Name);

    private int Add(JsonObject team, string list)
    {
        int id = team["ID"]!.GetValue<int>();
        _sides[id] = (team["Name"]!.GetValue<string>(), list, team);
        return id;
    }
}
