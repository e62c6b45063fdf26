/*
 * Holds the committed career data to its design, without running a scene or a match. The loader
 * reads the repository's level files once into Career, and the tests take definitions from it by
 * overall level number, directly or through Levels. Some checks look at one level at a time,
 * others compare seasons, stages or the run of levels that ends the career, and the text tests
 * look the levels' keys up in the English term table. Nothing here changes the shared career, so
 * the tests may run in any order.
 */
using System.Text.RegularExpressions;
using Engine.Localization;
using Engine.Resources;
using Game.Tests.Frontend;

namespace Game.Tests.Career;

/// <summary>The authored career: its shape, its difficulty curve, the sides it is played with, and its texts.</summary>
public sealed partial class CareerLevelDataTests
{
    // The app controller's contract levels: a contract falls due once this many levels are won.
    private const int AmateurContract = 4;
    /// <summary>
    /// Each contract level is the last one of its stage, so the next stage starts one later:
    /// domestic play begins at level 43, the first of season 4.
    /// </summary>
    private const int DomesticContract = 42;
    private const int InternationalContract = 100;

    /// <summary>
    /// Static because xUnit builds a new instance of the class for each test. A level file that
    /// fails to load therefore fails every test here, not just one.
    /// </summary>
    private static readonly CareerLevels Career = CareerLevels.Load(new DataAssets(LevelFiles.RepositoryFolder));

    /// <summary>
    /// Lazy: each enumeration asks Career for the definitions again, from level 1 upwards.
    /// </summary>
    private static IEnumerable<CareerLevelDefinition> Levels => Enumerable.Range(1, Career.Count).Select(Career.GetDefinition);

    [Fact]
    public void The_career_is_eight_seasons_of_fourteen_levels_each_with_three_objectives()
    {
        Assert.Equal((112, 14, 8), (Career.Count, Career.LevelsPerSeason, Career.SeasonCount));
        // Comparing whole sequences catches a gap, a repeat or a swap, which the count alone would
        // let through.
        Assert.Equal(Enumerable.Range(1, 112), Levels.Select(level => level.Level));
        Assert.All(Levels, level =>
        {
            int[] ids = level.Objectives.Select(o => o.objectiveID).ToArray();
            Assert.Equal(3, ids.Length);
            // Equal only when the ids strictly rise: 2, 1, 3 sorts to another order, and 1, 2, 2
            // loses an entry.
            Assert.Equal(ids.Order().Distinct(), ids);
        });
    }

    [Fact]
    public void The_first_level_is_a_short_easy_trial()
    {
        LevelSetup first = Career.GetDefinition(1).Setup;

        Assert.Equal((LevelSetup.MatchType.Trial, LevelSetup.OpponentType.Prospect, 1), (first.matchType, first.opponent, first.OversToPlay.Length));
        // Ties pass, so later levels may be as easy as the first but not easier in either
        // difficulty.
        Assert.All(Levels.Skip(1), level => Assert.True(level.Setup.PlayerDifficulty >= first.PlayerDifficulty && level.Setup.FielderDifficulty >= first.FielderDifficulty));
    }

    [Fact]
    public void Every_difficulty_rises_from_season_to_season()
    {
        Func<LevelSetup, float>[] difficulties = [s => s.PlayerDifficulty, s => s.PartnerDifficulty, s => s.FielderDifficulty];
        foreach (Func<LevelSetup, float> difficulty in difficulties)
        {
            // Season means are compared rather than single levels, so one level may be easier than
            // the level before it while its season is still harder overall.
            double[] means = Levels.Chunk(Career.LevelsPerSeason).Select(season => season.Average(level => (double)difficulty(level.Setup))).ToArray();

            // Zipping the eight means with themselves shifted by one gives seven neighbouring
            // pairs, and an equal mean fails.
            Assert.All(means.Zip(means.Skip(1)), pair => Assert.True(pair.Second > pair.First, $"season means {string.Join(", ", means)}"));
        }
    }

    [Fact]
    public void Levels_are_short_and_every_season_meets_all_three_kinds_of_bowler()
    {
        Assert.All(Levels, level => Assert.InRange(level.Setup.OversToPlay.Length, 1, 5));
        // The groups of fourteen are counted from level 5, because the trial levels are skipped
        // first: 5 to 18, 19 to 32 and so on, with the last holding only 103 to 112.
        Assert.All(Levels.Skip(AmateurContract).Chunk(Career.LevelsPerSeason), season =>
            Assert.Equal(3, season.SelectMany(level => level.Setup.OversToPlay).Distinct().Count()));
    }

    /// <summary>
    /// The rows join up without a gap: 1 to 4, 5 to 42, 43 to 100 and 101 to 112. Allowed values
    /// are enum member names separated by spaces, so renaming a member means editing the rows too.
    /// </summary>
    [Theory]
    [InlineData(1, AmateurContract, "Trial", "Prospect", "Prospect")]
    [InlineData(AmateurContract + 1, DomesticContract, "AmateurSecond AmateurFirst", "AmateurTeam RivalAmateur Revenge", "AmateurTeam")]
    [InlineData(DomesticContract + 1, InternationalContract, "DomesticSecond DomesticSecondT20 DomesticFirst DomesticFirstT20", "DomesticTeam RivalDomestic Revenge International", "DomesticTeam")]
    [InlineData(InternationalContract + 1, 112, "EnglishT20 IndianT20 AustralianT20 InternationalTest InternationalT20 InternationalODI",
        "International RivalInternational RivalInternational2 RivalInternational3 WorldCupRR1 WorldCupRR2 WorldCupRR3 WorldCupSemiFinal WorldCupFinal", "International")]
    public void Each_stage_of_the_career_plays_its_own_matches_with_the_side_the_player_has_signed_for(
        int first, int last, string matchTypes, string opponents, string playerSide)
    {
        // Range takes a count as its second argument: levels 5 to 42 are 38 levels.
        foreach (LevelSetup setup in Enumerable.Range(first, last - first + 1).Select(n => Career.GetDefinition(n).Setup))
        {
            Assert.Contains(setup.matchType.ToString(), matchTypes.Split(' '));
            Assert.Contains(setup.opponent.ToString(), opponents.Split(' '));
            LevelSetup.OpponentType side = setup.UseYourTeamType ? setup.YourTeamType : setup.opponent;
            // Only a level that sets UseYourTeamType is held to playerSide here; for any other
            // level the second half of the condition is true.
            Assert.True(side.ToString() == playerSide || !setup.UseYourTeamType, $"{setup.opponent} level plays for {side}");
            // A national side met before the international contract is a touring side, played with the player's club.
            Assert.True(setup.opponent is not (LevelSetup.OpponentType.Revenge or LevelSetup.OpponentType.International) || setup.UseYourTeamType || playerSide == "International");
        }
    }

    [Fact]
    public void The_world_cup_closes_the_career_round_by_round()
    {
        // Selects by the enum's numeric order, so the cup kinds must keep their place from
        // WorldCupRR1 upwards.
        var cup = Levels.Where(level => level.Setup.opponent >= LevelSetup.OpponentType.WorldCupRR1).ToList();

        // Sorting must change nothing, so the rounds never step back, though a round may repeat.
        Assert.Equal(cup.Select(level => level.Setup.opponent).Order(), cup.Select(level => level.Setup.opponent));
        Assert.Equal([LevelSetup.OpponentType.WorldCupSemiFinal, LevelSetup.OpponentType.WorldCupFinal], cup.TakeLast(2).Select(level => level.Setup.opponent));
        Assert.Equal(Career.Count, cup[^1].Level);
        // With the last cup level already pinned to the end of the career, consecutive numbers
        // mean no other match interrupts the cup.
        Assert.Equal(Enumerable.Range(cup[0].Level, cup.Count), cup.Select(level => level.Level));
    }

    [Fact]
    public void A_chase_asks_for_the_runs_between_the_two_scores()
    {
        // The category is tested first, so only match goals need a score text. A localised term in
        // place of a score does not match the pattern and drops out.
        var chases = Levels.Where(level => level.Objectives[0].category == Objectives.ObjectiveTypes.MatchGoal && ScorePattern().IsMatch(level.Setup.OpponentScoreText!)).ToList();

        // Assert.All passes on an empty list, so a filter that matched nothing would otherwise go
        // unnoticed.
        Assert.NotEmpty(chases);
        Assert.All(chases, level =>
        {
            int opponentRuns = int.Parse(ScorePattern().Match(level.Setup.OpponentScoreText!).Groups[1].Value);
            // Winning takes one run more than the opponent made: against 215/6, a side starting on
            // 201 needs 215 + 1 - 201 = 15.
            Assert.Equal(opponentRuns + 1 - level.Setup.startingRuns, level.Objectives[0].target);
        });
    }

    [Fact]
    public void A_side_batting_first_shows_its_opponent_yet_to_bat()
    {
        // Comparing two booleans checks both directions: a Goal level must show the term, and a
        // level of another category must not.
        Assert.All(Levels, level => Assert.Equal(
            level.Objectives[0].category == Objectives.ObjectiveTypes.Goal,
            level.Setup is { OpponentScoreLocalised: true, OpponentScoreText: "GameIntro/ScoreMessage_NotBat" }));
    }

    [Fact]
    public void Every_term_a_level_names_has_english_text()
    {
        TermTable english = RepositoryFiles.EnglishTable();
        // The opponent's score is a term only when it is marked as localised; otherwise it is
        // literal text and would not be found. OfType drops null keys, such as the last level's
        // missing headline.
        var keys = Levels.SelectMany(level => new[] { level.Setup.startText, level.Setup.endText, level.Setup.ThreeStarEndText, level.Setup.IntroTextLocKey })
            .Concat(Levels.Where(level => level.Setup.OpponentScoreLocalised).Select(level => level.Setup.OpponentScoreText))
            .OfType<string>();

        Assert.All(keys, key => Assert.True(english.TryGetText(key, out string text) && text.Trim().Length > 0, key));
    }

    [Fact]
    public void Each_level_has_its_own_texts_and_every_level_but_the_last_its_own_headline()
    {
        // The term list has a headline for levels 1 to 111 only.
        Assert.All(Levels, level =>
        {
            // Pads to at least two digits, so level 5 gives "05" and level 112 stays "112".
            string number = level.Level.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
            Assert.Equal($"Level Text/Level {number} Introduction", level.Setup.startText);
            Assert.Equal($"Level Text/Level {number} End", level.Setup.endText);
            Assert.Equal($"Level Text/Level {number} End Stars", level.Setup.ThreeStarEndText);
            Assert.Equal(level.Level < Career.Count ? $"Headline/Level {number}" : null, level.Setup.IntroTextLocKey);
        });
    }

    [Theory]
    [InlineData("startText", "{team_name} {teamname} {opponentteam} {playername} {country}")]
    [InlineData("endText", "{team_name} {teamname} {opponentteam} {playername}")]
    [InlineData("ThreeStarEndText", "{team_name} {teamname} {opponentteam} {playername}")]
    [InlineData("IntroTextLocKey", "{teamname} {opponentteam} {playername} {country}")]
    public void Level_texts_use_only_the_placeholders_their_screen_fills(string field, string filled)
    {
        TermTable english = RepositoryFiles.EnglishTable();
        // The field is found by name through reflection, so renaming it in LevelSetup breaks the
        // row at run time, not at compile time.
        var keys = Levels.Select(level => (string?)typeof(LevelSetup).GetField(field)!.GetValue(level.Setup)).OfType<string>().ToList();

        Assert.NotEmpty(keys);
        Assert.All(keys, key =>
        {
            Assert.True(english.TryGetText(key, out string text));
            // Placeholders are compared whole, braces and letter case included, so {TeamName}
            // would fail where {teamname} passes.
            Assert.All(Regex.Matches(text, @"\{[^{}]*\}").Select(m => m.Value), placeholder => Assert.True(filled.Split(' ').Contains(placeholder), $"{key}: {placeholder}"));
        });
    }

    /// <summary>
    /// Anchored at both ends, so only a bare score matches; for "215/6" group 1 holds the runs,
    /// 215.
    /// </summary>
    [GeneratedRegex(@"^(\d+)/\d+$")]
    private static partial Regex ScorePattern();
}
