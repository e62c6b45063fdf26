using Kessum.Objects;

namespace Kessum.Social;

/// <summary>
/// The scores service of the local platform: achievement progress by the game's name, kept for the run.
/// Progress never goes back and stays within 0 to 100, as a platform's achievements do.
/// </summary>
public sealed class LocalScores : KessumObject
{
    private readonly object gate = new();
    private readonly Dictionary<string, int> progress = new(StringComparer.Ordinal);

    public LocalScores()
        : base(KessumClassType.SocialScores)
    {
    }

    /// <summary>Whole percent; 0 for an achievement never reported.</summary>
    public int ProgressOf(string achievementName)
    {
        lock (gate)
        {
            return progress.GetValueOrDefault(achievementName);
        }
    }

    public void SetProgress(string achievementName, int percentComplete)
    {
        int clamped = Math.Clamp(percentComplete, 0, 100);
        lock (gate)
        {
            progress[achievementName] = Math.Max(clamped, progress.GetValueOrDefault(achievementName));
        }
    }
}
