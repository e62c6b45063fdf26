public partial class UserSaveData
{
    /// <summary>
    /// Books a won level: the level reached rises by one step at most, and each objective keeps its best
    /// result. Saves. True when the level reached was raised.
    /// </summary>
    public bool CompletedLevel(int level, Dictionary<int, bool> objectiveStatus)
    {
        ArgumentNullException.ThrowIfNull(objectiveStatus);
        bool raised = currentLevel < level;
        if (raised)
        {
            currentLevel++;
            HasPostLevelAdvert = true;
        }

        if (!currentStarCount.TryGetValue(level, out Dictionary<int, bool>? stored))
        {
            currentStarCount[level] = objectiveStatus;
        }
        else
        {
            foreach ((int objectiveId, bool completed) in objectiveStatus)
            {
                // An objective the stored results lack takes its own result: storing true would give a star
                // that was never won.
                if (!stored.TryGetValue(objectiveId, out bool before) || !before)
                {
                    stored[objectiveId] = completed;
                }
            }
        }

        Save();
        return raised;
    }

    /// <summary>The stars won over all levels; a debug skip raises it to three stars per skipped level.</summary>
    public int getTotalStarCount()
    {
        int stars = currentStarCount.Values.Sum(results => results.Values.Count(won => won));
        LevelController? levels = LevelController.instance;
        if (levels is not null && levels.DebugSkipToLevel >= 1)
        {
            stars = Math.Max(stars, (3 * levels.DebugSkipToLevel) - 3);
        }

        return stars;
    }

    /// <summary>The stored result of the level's objective at <paramref name="starIndex"/> in objective-id order; false for a level never won.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The level has fewer objectives than that.</exception>
    public bool GetCompletedObjectiveStar(int level, int starIndex)
    {
        if (!currentStarCount.TryGetValue(level, out Dictionary<int, bool>? results))
        {
            return false;
        }

        if (starIndex < 0 || starIndex >= results.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(starIndex), starIndex, $"Level {level} has {results.Count} objectives.");
        }

        return results.OrderBy(pair => pair.Key).ElementAt(starIndex).Value;
    }

    /// <summary>True when every stored result of the level is true, and for a level never won.</summary>
    public bool HasCompletedAllObjectives(int level) =>
        !currentStarCount.TryGetValue(level, out Dictionary<int, bool>? results) || results.Values.All(won => won);

    /// <summary>Records an opponent met; saves.</summary>
    public void StoreNewTeam(int opponent)
    {
        opponentList.Add(opponent);
        Save();
    }

    /// <summary>
    /// Records the side met at a level; a missing side is kept as 0 so the list stays one entry per level. Saves.
    /// </summary>
    public void StoreNewTeam(TeamConfiguration? opponent) => StoreNewTeam(opponent?.ID ?? 0);

    /// <summary>The ID of the side met at the level before <paramref name="level"/>; null when the list does not reach it.</summary>
    public int? GetRevengeOpponentID(int level)
    {
        int index = level - 2;
        return index >= 0 && index < opponentList.Count ? opponentList[index] : null;
    }
}
