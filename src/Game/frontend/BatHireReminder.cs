using Corvane.Economy;

/// <summary>
/// Counts the plays of one level in a row without a hired bat and says when the player should be reminded
/// to hire one: after the first interval, after the second on top of it, then every third interval.
/// </summary>
public class BatHireReminder
{
    public const string kFirstIntervalKey = "batHireReminderInterval1";
    public const string kSecondIntervalKey = "batHireReminderInterval2";
    public const string kRepeatIntervalKey = "batHireReminderInterval3";

    private int _levelIndex = -1;
    private int _levelPlayedCount;

    public int LevelPlayedCount => _levelPlayedCount;

    /// <summary>Counts one play of the level with that overall number.</summary>
    public void Update(int currentLevelIndex)
    {
        bool batOwned = BatBoost.IsBatBoostOwned();
        if (currentLevelIndex != _levelIndex || batOwned)
        {
            _levelPlayedCount = 0;
        }

        _levelIndex = currentLevelIndex;
        if (!batOwned)
        {
            _levelPlayedCount++;
        }
    }

    /// <summary>Whether the count has reached a reminder. A repeat interval of 0 or below gives no repeats.</summary>
    public bool IsTimeToShowBatHireReminder()
    {
        int first = KeyValues.GetKeyValue(kFirstIntervalKey, 3);
        int second = KeyValues.GetKeyValue(kSecondIntervalKey, 5);
        int repeat = KeyValues.GetKeyValue(kRepeatIntervalKey, 8);
        int n = _levelPlayedCount;
        int beyond = n - first - second;
        return n == first || n == first + second || (beyond > 0 && repeat > 0 && beyond % repeat == 0);
    }
}
