using System.Text.Json;
using Corvane.Cloud.Scores;

namespace Corvane.Tests.Scores;

/// <summary>
/// A framework run whose cloud keeps the boards "weekly" (single) and "weekly"/"europe" (a collection member),
/// each with the rivals given; rival i is "rival-i", named "Rival i".
/// </summary>
internal sealed class ScoresHarness : IDisposable
{
    public ScoresHarness(params double[] rivalScores)
    {
        Framework = new CorvaneHarness();
        var rivals = rivalScores.Select((score, i) => new { userId = $"rival-{i}", userName = $"Rival {i}", score, context = 0 }).ToArray();
        var boards = new object[] { new { name = "weekly", rivals }, new { name = "weekly", subName = "europe", rivals } };
        string path = Path.Combine(Framework.Library.Settings!.PersistentDataPath, "cloud", "leaderboards.json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, JsonSerializer.Serialize(new { boards }));
    }

    public CorvaneHarness Framework { get; }

    public static Leaderboard Weekly => ScoresManager.GetSingleLeaderboard("weekly");

    public void Dispose() => Framework.Dispose();
}
