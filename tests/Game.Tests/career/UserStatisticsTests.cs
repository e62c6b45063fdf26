/*
 * Tests how UserStatistics turns a match into integer counters keyed as scope.counter or
 * scope.bowltype.counter, and how it looks them up, renames old keys and keeps them in the saved
 * profile. SelectLevel builds the scene objects that supply the match type, opponent and season,
 * Figures builds the batting figures from a compact text, and Counters builds maps from
 * "key=value" text. The tests then compare the whole map or single values read with GetValue.
 */
using Engine.Core;
using Engine.Platform;

namespace Game.Tests.Career;

public class UserStatisticsTests
{
    /// <summary>
    /// A row's last text lists the counters expected under every scope named before it, so the
    /// first row's 19 counters make 57 keys over three scopes. A figure of zero has no counter,
    /// except highscore, which is written even for a duck. The survivor row has neither a career
    /// nor a season scope.
    /// </summary>
    public static TheoryData<string, LevelSetup.MatchType, LevelSetup.OpponentType, int, bool, string, string, string> Matches => new()
    {
        {
            "a won ODI in season 3, 57 not out against pace",
            LevelSetup.MatchType.InternationalODI, LevelSetup.OpponentType.International, 3, true, "57 40 31 6 0 1 0 17 9 NotOut Fast",
            "odi career season3",
            "played=1 completed=1 oversballs=66 highscore=57 fifties=1 faced=40 hits=31 runs=57 four=6 three=1 ones=17 zeros=9 fast.faced=40 fast.hits=31 fast.runs=57 fast.four=6 fast.three=1 fast.ones=17 fast.zeros=9"
        },
        {
            "a survivor game, records under its own scope only",
            LevelSetup.MatchType.T20Survivor, LevelSetup.OpponentType.T20PLSurvivor, 0, false, "104 60 50 8 3 0 1 23 10 Bowled Medium",
            "t20survivor",
            "played=1 oversballs=66 highscore=104 hundreds=1 faced=60 hits=50 runs=104 four=8 six=3 two=1 ones=23 zeros=10 med.faced=60 med.hits=50 med.runs=104 med.four=8 med.six=3 med.two=1 med.ones=23 med.zeros=10 bowled=1 med.bowled=1"
        },
        {
            "a lost duck against spin, caught",
            LevelSetup.MatchType.AmateurSecond, LevelSetup.OpponentType.AmateurTeam, 1, false, "0 3 1 0 0 0 0 0 3 Caught Spin",
            "am2 career season1",
            "played=1 oversballs=66 highscore=0 ducks=1 faced=3 hits=1 zeros=3 spin.faced=3 spin.hits=1 spin.zeros=3 caught=1 spin.caught=1"
        },
        {
            "a stumped duck counts the duck but no dismissal",
            LevelSetup.MatchType.DomesticFirstT20, LevelSetup.OpponentType.DomesticTeam, 2, false, "0 2 0 0 0 0 0 0 2 Stumped Spin",
            "dom1t20 career season2",
            "played=1 oversballs=66 highscore=0 ducks=1 faced=2 zeros=2 spin.faced=2 spin.zeros=2"
        },
        {
            "leg before to medium pace after 12 runs",
            LevelSetup.MatchType.InternationalTest, LevelSetup.OpponentType.International, 5, false, "12 10 4 3 0 0 0 0 6 LBW Medium",
            "test career season5",
            "played=1 oversballs=66 highscore=12 faced=10 hits=4 runs=12 four=3 zeros=6 med.faced=10 med.hits=4 med.runs=12 med.four=3 med.zeros=6 lbw=1 med.lbw=1"
        },
        {
            "out with an unknown bowl type counts as pace",
            LevelSetup.MatchType.Trial, LevelSetup.OpponentType.Prospect, 1, true, "1 1 1 0 0 0 0 1 0 Bowled 7",
            "trial career season1",
            "played=1 completed=1 oversballs=66 highscore=1 faced=1 hits=1 runs=1 ones=1 fast.faced=1 fast.hits=1 fast.runs=1 fast.ones=1 bowled=1 fast.bowled=1"
        },
    };

    [Theory]
    [MemberData(nameof(Matches))]
    public void A_match_is_recorded_under_each_of_its_scopes(
        string match, LevelSetup.MatchType matchType, LevelSetup.OpponentType opponent, int season, bool won, string figures, string scopes, string perScope)
    {
        using var run = new ProfileRun();
        LevelController levels = SelectLevel(matchType, opponent, season);
        var stats = new UserStatistics();

        stats.RecordMatchStatistics(Figures(figures), levels, won, ballsBowled: 66);

        // Pairs every scope with every counter: "am2 career season1" and "played=1" give
        // am2.played, career.played and season1.played. A scope or counter written twice in a row
        // would make ToDictionary throw.
        Dictionary<string, int> expected = scopes.Split(' ')
            .SelectMany(scope => Counters(perScope).Select(c => (Key: scope + "." + c.Key, c.Value)))
            .ToDictionary(c => c.Key, c => c.Value);
        // Both maps are sorted by key and compared whole, so an unexpected extra counter fails the
        // test just as a missing one does.
        Assert.True(expected.OrderBy(c => c.Key).SequenceEqual(stats.GetData().OrderBy(c => c.Key)), $"{match}: {string.Join(" ", stats.GetData().OrderBy(c => c.Key))}");
    }

    [Fact]
    public void The_high_score_keeps_the_highest_of_the_matches_and_counters_add_up()
    {
        using var run = new ProfileRun();
        LevelController levels = SelectLevel(LevelSetup.MatchType.InternationalODI, LevelSetup.OpponentType.International, 3);
        var stats = new UserStatistics();

        foreach (string figures in new[] { "57 40 31 6 0 0 0 17 9 NotOut Fast", "12 10 4 3 0 0 0 0 6 Caught Spin", "80 50 40 10 0 0 0 40 10 NotOut Fast" })
        {
            stats.RecordMatchStatistics(Figures(figures), levels, true, ballsBowled: 30);
        }

        // Runs add up, 57 + 12 + 80 = 149, and so do the balls, 3 times 30 = 90, while the high
        // score stays at the largest, 80. The bare name "runs" is answered from the career scope.
        Assert.Equal((80, 149, 3, 90), (stats.GetValue("career", "highscore", 0), stats.GetValue("runs", 0), stats.GetValue("season3", "played", 0), stats.GetValue("odi", "oversballs", 0)));
        // 57 and 80 count as fifties and 12 does not; the one catch came off spin.
        Assert.Equal((2, 1), (stats.GetValue("odi", "fifties", 0), stats.GetValue("odi", "spin", "caught", 0)));
    }

    [Fact]
    public void Without_a_selected_level_the_match_is_recorded_under_unknown_only()
    {
        using var run = new ProfileRun();
        var stats = new UserStatistics();

        stats.RecordMatchStatistics(null, null, false, ballsBowled: 0);

        // With no figures at all the high score is still written as 0, while the zero balls bowled
        // leave no key.
        Assert.Equal(new Dictionary<string, int> { ["unknown.played"] = 1, ["unknown.highscore"] = 0 }, stats.GetData());
        Assert.Contains(run.LogLines, l => l.Level == LogLevel.Warning && l.Message == "User Statistics: Level controller is null.");
    }

    [Fact]
    public void A_match_type_without_a_word_is_recorded_under_its_lower_case_name_with_a_warning()
    {
        using var run = new ProfileRun();
        // No member is named for 40, so the enum's text is its digits, and those become the
        // prefix.
        LevelController levels = SelectLevel((LevelSetup.MatchType)40, LevelSetup.OpponentType.AmateurTeam, 1);

        string prefix = new UserStatistics().GetMatchTypePrefix(levels);

        Assert.Equal("40", prefix);
        Assert.Contains(run.LogLines, l => l.Level == LogLevel.Warning && l.Message == "User Statistics: Match type doesn't have a key: 40");
        Assert.Equal("intt20", new UserStatistics().GetMatchTypePrefix(SelectLevel(LevelSetup.MatchType.InternationalT20, LevelSetup.OpponentType.International, 1)));
    }

    /// <summary>
    /// The exact name wins when it is stored, and only then is the career key tried. Other scopes
    /// are not searched, so a value under odi alone returns the caller's default, -1.
    /// </summary>
    [Theory]
    [InlineData("career.runs=412", "runs", 412)]
    [InlineData("runs=7 career.runs=412", "runs", 7)]
    [InlineData("odi.runs=412", "runs", -1)]
    public void A_plain_name_falls_back_to_the_career_scope(string stored, string name, int expected)
    {
        var stats = new UserStatistics();
        stats.SetData(Counters(stored));

        Assert.Equal(expected, stats.GetValue(name, -1));
    }

    /// <summary>
    /// Loading drops the "all" part of a key. If the shorter key is stored too, counts are added,
    /// 10 + 5 = 15, but high scores keep the larger one, whichever key holds it: 90 over 40, and 40
    /// over 30.
    /// </summary>
    [Theory]
    [InlineData("career.all.runs=10", "career.runs=10")]
    [InlineData("odi.all.spin.caught=2 odi.six=1", "odi.spin.caught=2 odi.six=1")]
    [InlineData("career.all.runs=10 career.runs=5", "career.runs=15")]
    [InlineData("career.all.highscore=90 career.highscore=40", "career.highscore=90")]
    [InlineData("career.all.highscore=30 career.highscore=40", "career.highscore=40")]
    public void Keys_of_older_builds_are_renamed_when_loaded(string stored, string expected)
    {
        var stats = new UserStatistics();

        stats.SetData(Counters(stored));

        Assert.Equal(Counters(expected).OrderBy(c => c.Key), stats.GetData().OrderBy(c => c.Key));
    }

    [Fact]
    public void Counting_nothing_makes_no_key_and_an_absent_map_is_ignored()
    {
        var stats = new UserStatistics();
        stats.Increment("career.six", 0);
        stats.SetIfHigher("career.highscore", 3);
        stats.SetIfHigher("career.highscore", 2);

        // A null map must leave the stored counters in place and not empty them; the 3 checked
        // next was set before this call.
        stats.SetData(null);

        Assert.Equal(new Dictionary<string, int> { ["career.highscore"] = 3 }, stats.GetData());
        stats.Clear();
        Assert.Empty(stats.GetData());
    }

    [Fact]
    public void The_loaded_profile_s_statistics_are_renamed_and_saved_with_it()
    {
        using var run = new ProfileRun();
        UserSaveData earlier = run.LoadedProfile();
        // Stores a key in the older form, so the rename has to happen on the way through saving
        // and loading.
        earlier.Stats.Increment("career.all.runs", 10);
        earlier.Save();
        run.RunAgain();

        UserSaveData profile = run.LoadedProfile();

        Assert.Equal(new Dictionary<string, int> { ["career.runs"] = 10 }, profile.Stats.GetData());
    }

    private static LevelController SelectLevel(LevelSetup.MatchType matchType, LevelSetup.OpponentType opponent, int season)
    {
        // Reuses the controller if there is one, so a second call within a test replaces the
        // selected level and card instead of adding another controller.
        LevelController levels = LevelController.instance ?? new SceneObject("LevelController").AddComponent<LevelController>();
        var template = new SceneObject("Level");
        LevelManager manager = template.AddComponent<LevelManager>();
        manager.LevelSetup = template.AddComponent<LevelSetup>();
        manager.LevelSetup.matchType = matchType;
        manager.LevelSetup.opponent = opponent;
        levels.selectedLevelManager = manager;

        var page = new SceneObject("Season");
        page.AddComponent<MapLevelData>().seasonNumber = season;
        var card = new SceneObject("Card");
        // The season number is set on the page and not on the card, so this parenting is all that
        // links the selected card to its season.
        card.Transform.SetParent(page.Transform, false);
        levels.selectedLevelCard = card.AddComponent<LevelCardData>();
        return levels;
    }

    /// <summary>"runs balls hits fours sixes threes twos ones zeros dismissal bowltype": all of them off the one bowl type.</summary>
    private static BattingStats Figures(string text)
    {
        // Eleven parts are expected: nine whole numbers, then the names of the dismissal and the
        // bowl type.
        string[] parts = text.Split(' ');
        int[] n = parts[..9].Select(p => int.Parse(p, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        var stats = new BattingStats
        {
            DismissalType = Enum.Parse<ScoreConstants.DismissalType>(parts[9]),
            CurrentBowlType = Enum.Parse<BowlerConstants.BowlType>(parts[10]),
        };
        // Fast is the default arm. Enum.Parse accepts the digits "7" even though no bowl type is
        // named for them, so that row's figures land on the pace record.
        BattingStatsBase byType = stats.CurrentBowlType switch
        {
            BowlerConstants.BowlType.Medium => stats.Medium,
            BowlerConstants.BowlType.Spin => stats.Spin,
            _ => stats.Fast,
        };
        // The match total is itself a BattingStatsBase, so the same nine figures are written to it
        // and to the one bowl type; the other two types keep their initial values.
        foreach (BattingStatsBase figures in new[] { stats, byType })
        {
            (figures.RunsCount, figures.BallsCount, figures.BallsHitCount, figures.FoursCount, figures.SixesCount) = (n[0], n[1], n[2], n[3], n[4]);
            (figures.ThreesCount, figures.TwosCount, figures.OnesCount, figures.ZerosCount) = (n[5], n[6], n[7], n[8]);
        }

        return stats;
    }

    /// <summary>
    /// Splits on spaces, then on the equals sign. A repeated key throws, and so does an empty text,
    /// as its single part has no value after the split.
    /// </summary>
    private static Dictionary<string, int> Counters(string text) => text.Split(' ').Select(c => c.Split('=')).ToDictionary(c => c[0], c => int.Parse(c[1], System.Globalization.CultureInfo.InvariantCulture));
}
