using Kessum.Events;
using Kessum.LiveEvents;
using Kessum.Objects;

namespace Kessum.Scores;

/// <summary>
/// The cloud's boards found by name, or by name and sub-name in a collection, as the leaderboards file lists
/// them; the boards are lent to callers for the library's life. The player's entries are on disk at every change.
/// </summary>
internal sealed class CloudLeaderboardStore : ILeaderboardKeeper
{
    private readonly object gate = new();
    private readonly KessumLibrary library;
    private readonly CloudLeaderboardsFile file;
    private readonly List<KessumLeaderboard> boards = new();

    private CloudLeaderboardStore(KessumLibrary library, CloudLeaderboardsFile file)
    {
        this.library = library;
        this.file = file;
        foreach (CloudLeaderboardState kept in file.Read().Boards)
        {
            var board = new KessumLeaderboard(kept.Name, kept.SubName);
            KessumHandles.Register(board);
            foreach (RivalEntryState rival in kept.Rivals)
            {
                board.AddRival(rival.UserId, rival.UserName, rival.Score, rival.Context);
            }

            if (kept.Mine is { } mine)
            {
                board.SetMyScore(mine.Score, mine.Context);
            }

            boards.Add(board);
        }
    }

    public static CloudLeaderboardStore Open(KessumLibrary library) =>
        new(library, new CloudLeaderboardsFile(library.PersistentDataPath, library.Report));

    /// <summary>The board (borrowed), or null with one warning when the cloud has none of that name.</summary>
    public KessumLeaderboard? Find(string name, string? subName)
    {
        KessumLeaderboard? found = boards.Find(b => b.Name.Text == name && b.SubName?.Text == subName);
        if (found is null)
        {
            library.Report(KessumLogLevel.Warning, subName is null ? $"there is no leaderboard '{name}'" : $"there is no leaderboard '{name}.{subName}'");
        }

        return found;
    }

    public bool Holds(KessumLeaderboard board) => boards.Contains(board);

    /// <summary>Reads a board's entries under the store's lock.</summary>
    public T Read<T>(Func<T> read)
    {
        lock (gate)
        {
            return read();
        }
    }

    public void SetScore(KessumLeaderboard board, double score, long context) => ChangeScore(board, _ => score, context);

    public void IncrementScore(KessumLeaderboard board, double increment, long context) => ChangeScore(board, old => old + increment, context);

    private void ChangeScore(KessumLeaderboard board, Func<double, double> next, long context)
    {
        lock (gate)
        {
            board.ChangeScore(next, context);
            file.Write(new CloudLeaderboardsState { Boards = boards.Select(State).ToArray() });
        }

        library.RaiseDuringBeginUpdate(KessumLeaderboard.UpdatedEvent, [KessumValue.Pointer(board.Handle)]);
    }

    private static CloudLeaderboardState State(KessumLeaderboard board) => new()
    {
        Name = board.Name.Text,
        SubName = board.SubName?.Text,
        Mine = board.MyScore is { } mine ? new LeaderboardEntryState { Score = mine.Score, Context = mine.Context } : null,
        Rivals = board.Rivals.Select(r => new RivalEntryState { UserId = r.RivalId!.Text, UserName = r.RivalName?.Text, Score = r.Score, Context = r.Context }).ToArray(),
    };
}
