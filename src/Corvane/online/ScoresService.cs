// HOLLOW: placeholder for the hub branch; its owner replaces this file.
namespace Corvane.Social.Services;

/// <summary>A platform scores service: its achievements by name.</summary>
public partial class ScoresService
{
    private readonly Dictionary<string, Achievement> _achievements = new();

    /// <summary>The achievement of that name, made on first request and the same object after.</summary>
    public Achievement GetAchievement(string achievementName)
    {
        if (!_achievements.TryGetValue(achievementName, out var achievement))
        {
            achievement = new Achievement(achievementName);
            _achievements[achievementName] = achievement;
        }

        return achievement;
    }
}
