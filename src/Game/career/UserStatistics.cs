using System.Globalization;
using Engine.Platform;

/// <summary>
/// The career statistics: counters under keys "scope[.bowltype].statistic" (career.runs, odi.spin.caught,
/// season3.fifties). A counter never incremented has no key. The map itself is what the profile stores.
/// </summary>
public sealed partial class UserStatistics
{
    private const string OldScopeMark = ".all.";
    private const string OldScopeWord = "all.";

    private Dictionary<string, int> _stats = new();

    /// <summary>The counter of <paramref name="name"/>, else of the career scope's <paramref name="name"/>, else the default.</summary>
    public int GetValue(string name, int defaultValue) =>
        _stats.TryGetValue(name, out int value) || _stats.TryGetValue(Key(Names.Career, name), out value) ? value : defaultValue;

    public int GetValue(string group, string name, int defaultValue) => _stats.GetValueOrDefault(Key(group, name), defaultValue);

    public int GetValue(string group, string bowlType, string name, int defaultValue) =>
        _stats.GetValueOrDefault(Key(group, bowlType, name), defaultValue);

    /// <summary>Adds <paramref name="amount"/>; an amount of 0 creates no key.</summary>
    public void Increment(string name, int amount)
    {
        if (amount != 0)
        {
            _stats[name] = _stats.GetValueOrDefault(name) + amount;
        }
    }

    public void SetIfHigher(string name, int value)
    {
        if (!_stats.TryGetValue(name, out int current) || current < value)
        {
            _stats[name] = value;
        }
    }

    public void Clear() => _stats.Clear();

    public Dictionary<string, int> GetData() => _stats;

    /// <summary>Takes the map as this object's own (an absent map is ignored), then renames its old keys.</summary>
    public void SetData(Dictionary<string, int>? data)
    {
        if (data is null)
        {
            return;
        }

        _stats = data;
        OneTimeFix();
    }

    /// <summary>
    /// Renames the keys of older builds, which had an "all" bowl-type word (career.all.runs is career.runs).
    /// When the new key exists already both counted the same statistic in turn, so the counts are added; a
    /// high score keeps the higher of the two.
    /// </summary>
    public void OneTimeFix()
    {
        foreach (string oldKey in _stats.Keys.Where(k => k.Contains(OldScopeMark, StringComparison.Ordinal)).ToList())
        {
            string newKey = oldKey.Replace(OldScopeWord, string.Empty, StringComparison.Ordinal);
            int value = _stats[oldKey];
            _stats.Remove(oldKey);
            if (!_stats.TryGetValue(newKey, out int existing))
            {
                _stats[newKey] = value;
            }
            else if (newKey.EndsWith("." + Names.HighestScore, StringComparison.Ordinal))
            {
                _stats[newKey] = Math.Max(existing, value);
            }
            else
            {
                _stats[newKey] = existing + value;
            }
        }
    }

    /// <summary>The scope word of the selected level's match type; "unknown" without a selected level.</summary>
    public string GetMatchTypePrefix(LevelController? levelController)
    {
        LevelSetup? setup = levelController?.selectedLevelManager?.LevelSetup;
        if (setup is null)
        {
            Log.Warning("User Statistics: Level controller is null.");
            return "unknown";
        }

        string? word = MatchTypeWord(setup.matchType);
        if (word is null)
        {
            string typeName = setup.matchType.ToString();
            Log.Warning("User Statistics: Match type doesn't have a key: " + typeName);
            return typeName.ToLower(CultureInfo.InvariantCulture);
        }

        return word;
    }

    /// <summary>
    /// Records one finished match under its match type's scope and, for a career level, under the career
    /// scope and its season's scope. <paramref name="zentaro"/> is the player's batting record (null: no
    /// player figures); <paramref name="levelCompleted"/> and <paramref name="ballsBowled"/> are the match's.
    /// </summary>
    public void RecordMatchStatistics(BattingStats? zentaro, LevelController? levelController, bool levelCompleted, int ballsBowled)
    {
        Log.Info("Processing match stats.");
        RecordScope(GetMatchTypePrefix(levelController), zentaro, levelCompleted, ballsBowled);
        if (levelController is null || levelController.IsSurvivorMode)
        {
            return;
        }

        RecordScope(Names.Career, zentaro, levelCompleted, ballsBowled);
        int season = levelController.selectedLevelCard?.getSeasonNumber() ?? 0;
        RecordScope(Names.Season + season.ToString(CultureInfo.InvariantCulture), zentaro, levelCompleted, ballsBowled);
    }

    private static string? MatchTypeWord(LevelSetup.MatchType matchType) => matchType switch
    {
        LevelSetup.MatchType.Trial => Names.Trial,
        LevelSetup.MatchType.AmateurSecond => Names.AmateurSecond,
        LevelSetup.MatchType.AmateurFirst => Names.AmateurFirst,
        LevelSetup.MatchType.DomesticSecond => Names.DomesticSecond,
        LevelSetup.MatchType.DomesticSecondT20 => Names.DomesticSecondT20,
        LevelSetup.MatchType.DomesticFirst => Names.DomesticFirst,
        LevelSetup.MatchType.DomesticFirstT20 => Names.DomesticFirstT20,
        LevelSetup.MatchType.EnglishT20 => Names.EnglishT20,
        LevelSetup.MatchType.IndianT20 => Names.IndianT20,
        LevelSetup.MatchType.AustralianT20 => Names.AustralianT20,
        LevelSetup.MatchType.InternationalTest => Names.InternationalTest,
        LevelSetup.MatchType.InternationalT20 => Names.InternationalT20,
        LevelSetup.MatchType.InternationalODI => Names.InternationalODI,
        LevelSetup.MatchType.T20Survivor => Names.T20Survivor,
        _ => null,
    };

    private static string Key(params string[] words) => string.Join('.', words);

    private void RecordScope(string scope, BattingStats? zentaro, bool levelCompleted, int ballsBowled)
    {
        RecordLevelStats(scope, zentaro, levelCompleted, ballsBowled);
        RecordPlayerStats(scope, zentaro);
    }

    private void RecordLevelStats(string scope, BattingStats? zentaro, bool levelCompleted, int ballsBowled)
    {
        int runs = zentaro?.RunsCount ?? 0;
        Increment(Key(scope, Names.LevelsPlayed), 1);
        if (levelCompleted)
        {
            Increment(Key(scope, Names.LevelsCompleted), 1);
        }

        Increment(Key(scope, Names.PartnershipBallsFaced), ballsBowled);
        SetIfHigher(Key(scope, Names.HighestScore), runs);
        if (runs == 0 && IsOut(zentaro))
        {
            Increment(Key(scope, Names.Ducks), 1);
        }

        if (runs >= 100)
        {
            Increment(Key(scope, Names.Hundreds), 1);
        }
        else if (runs >= 50)
        {
            Increment(Key(scope, Names.Fifties), 1);
        }
    }

    private void RecordPlayerStats(string scope, BattingStats? zentaro)
    {
        if (zentaro is null)
        {
            return;
        }

        RecordBattingStats(zentaro, scope);
        RecordBattingStats(zentaro.Fast, Key(scope, Names.BowlTypeFast));
        RecordBattingStats(zentaro.Medium, Key(scope, Names.BowlTypeMedium));
        RecordBattingStats(zentaro.Spin, Key(scope, Names.BowlTypeSpin));
        string? dismissal = zentaro.DismissalType switch
        {
            ScoreConstants.DismissalType.Bowled => Names.Bowled,
            ScoreConstants.DismissalType.Caught => Names.Caught,
            ScoreConstants.DismissalType.LBW => Names.LBW,
            _ => null,
        };
        if (dismissal is null)
        {
            return;
        }

        string bowlType = zentaro.CurrentBowlType switch
        {
            BowlerConstants.BowlType.Medium => Names.BowlTypeMedium,
            BowlerConstants.BowlType.Spin => Names.BowlTypeSpin,
            _ => Names.BowlTypeFast,
        };
        Increment(Key(scope, dismissal), 1);
        Increment(Key(scope, bowlType, dismissal), 1);
    }

    private void RecordBattingStats(BattingStatsBase figures, string scope)
    {
        Increment(Key(scope, Names.BallsFaced), figures.BallsCount);
        Increment(Key(scope, Names.BallsHit), figures.BallsHitCount);
        Increment(Key(scope, Names.RunsScored), figures.RunsCount);
        Increment(Key(scope, Names.Sixes), figures.SixesCount);
        Increment(Key(scope, Names.Fours), figures.FoursCount);
        Increment(Key(scope, Names.Threes), figures.ThreesCount);
        Increment(Key(scope, Names.Twos), figures.TwosCount);
        Increment(Key(scope, Names.Ones), figures.OnesCount);
        Increment(Key(scope, Names.DotBalls), figures.ZerosCount);
    }

    private static bool IsOut(BattingStats? zentaro) => zentaro is not null && zentaro.DismissalType != ScoreConstants.DismissalType.NotOut;
}
