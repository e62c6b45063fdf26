using Kessum.Events;
using Kessum.Objects;

namespace Kessum.Social;

/// <summary>
/// The scores service of the local platform, by the game's names, kept on disk in the player's data folder.
/// Achievement progress stays within 0 to 100 and never goes back; a leaderboard keeps the player's best score and
/// ranks it against the platform's seeded rivals. A name the game's tables do not list is refused with one warning.
/// </summary>
public sealed class LocalScores : KessumObject
{
    public const int CompletePercent = 100;

    private const int AchievementProgressEvent = 43;
    private const int AchievementCompleteEvent = 44;

    private readonly object gate = new();
    private readonly KessumLibrary library;
    private readonly SocialLayer layer;
    private readonly LocalScoresFile file;
    private readonly LocalScoresState state;

    internal LocalScores(KessumLibrary library, SocialLayer layer)
        : base(KessumClassType.SocialScores)
    {
        this.library = library;
        this.layer = layer;
        file = new LocalScoresFile(library.PersistentDataPath, library.Report);
        state = file.Read();
    }

    public string FilePath => file.Path;

    /// <summary>Whole percent; 0 for an achievement never reported.</summary>
    public int ProgressOf(string achievementName)
    {
        lock (gate)
        {
            return state.Achievements.GetValueOrDefault(achievementName);
        }
    }

    /// <summary>Raises the progress event when the kept progress rises, and the completion event the one time it reaches 100.</summary>
    public void SetProgress(string achievementName, int percentComplete)
    {
        if (!layer.Achievements.Names.Contains(achievementName))
        {
            library.Report(KessumLogLevel.Warning, $"there is no achievement '{achievementName}': its progress of {percentComplete} is not kept");
            return;
        }

        int progress = Math.Clamp(percentComplete, 0, CompletePercent);
        lock (gate)
        {
            if (progress <= state.Achievements.GetValueOrDefault(achievementName))
            {
                return;
            }

            state.Achievements[achievementName] = progress;
            file.Write(state);
        }

        library.Raise(AchievementProgressEvent, [KessumValue.Int(SocialLayer.LocalServiceType), KessumValue.Utf8(achievementName), KessumValue.Int(progress)]);
        if (progress == CompletePercent)
        {
            library.Raise(AchievementCompleteEvent, [KessumValue.Int(SocialLayer.LocalServiceType), KessumValue.Utf8(achievementName)]);
        }
    }

    /// <summary>0 until the player has a score there.</summary>
    public int ScoreOf(string leaderboardName) => EntryOf(leaderboardName)?.Score ?? 0;

    public long ContextOf(string leaderboardName) => EntryOf(leaderboardName)?.Context ?? 0;

    /// <summary>0 until the player has a score there.</summary>
    public int RankOf(string leaderboardName) => Ranked(leaderboardName).FirstOrDefault(r => r.IsPlayer)?.Rank ?? 0;

    /// <summary>Keeps the score when it beats the player's best; the context goes with it.</summary>
    public void SetScore(string leaderboardName, int score, long context)
    {
        if (!layer.Leaderboards.Names.Contains(leaderboardName))
        {
            library.Report(KessumLogLevel.Warning, $"there is no leaderboard '{leaderboardName}': the score {score} is not kept");
            return;
        }

        lock (gate)
        {
            if (state.Leaderboards.TryGetValue(leaderboardName, out LocalLeaderboardEntryState? best) && best.Score >= score)
            {
                return;
            }

            state.Leaderboards[leaderboardName] = new LocalLeaderboardEntryState { Score = score, Context = context };
            file.Write(state);
        }
    }

    /// <summary>The player and the seeded rivals, best first; the player goes before rivals with his score.</summary>
    public IReadOnlyList<LocalScoreRow> Ranked(string leaderboardName)
    {
        var entries = new List<(int Score, long Context, string Name, bool IsPlayer)>();
        if (EntryOf(leaderboardName) is { } mine)
        {
            entries.Add((mine.Score, mine.Context, layer.PlayerName, true));
        }

        if (layer.Catalogue.LeaderboardOf(layer.Leaderboards.IdentifierOf(leaderboardName, SocialLayer.LocalServiceType)) is { } board)
        {
            entries.AddRange(board.SeededRivals.Select(r => (r.Score, 0L, r.Name, false)));
        }

        var ordered = entries.OrderByDescending(e => e.Score).ThenByDescending(e => e.IsPlayer).ToList();
        return ordered.Select(e => new LocalScoreRow(1 + ordered.Count(o => o.Score > e.Score), e.Score, e.Context, e.Name, e.IsPlayer)).ToList();
    }

    private LocalLeaderboardEntryState? EntryOf(string leaderboardName)
    {
        lock (gate)
        {
            return state.Leaderboards.GetValueOrDefault(leaderboardName);
        }
    }
}
