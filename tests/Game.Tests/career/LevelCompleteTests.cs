/*
 * Exercises GameController.LevelComplete, which books a finished level into the profile and queues
 * the popups and contracts that follow from it. A test sets the profile's progress and signed
 * sides, then calls Win, which builds a selected level with given objective results and returns
 * what LevelComplete returned. The outcome is read from the profile, the controller's queue flags
 * and the local score and notification records of the test library. The profile is loaded in the
 * constructor, so tests must change it after that and before Win.
 */
using Engine.Core;
using Game.Tests.Frontend;
using Kessum.Testing;

namespace Game.Tests.Career;

public sealed class LevelCompleteTests : IDisposable
{
    /// <summary>
    /// Listed in the order in which the expected strings of the achievement test name them, because
    /// that test joins the progress values in this order.
    /// </summary>
    private static readonly string[] StarAchievements =
        [SocialConstants.kAchievementLuckyStars, "hitchhiker", "84stars", "126stars", "168stars", "192stars"];

    /// <summary>
    /// Field initialisers run in textual order, so the front-end run exists before the controllers
    /// are created. xUnit builds a new instance for each test case, which gives every case its own
    /// run and profile.
    /// </summary>
    private readonly FrontEndRun _run = new();
    private readonly GameController _controller = FrontEndRun.CreateGameController();
    private readonly TeamController _teams = new SceneObject("TeamController").AddComponent<TeamController>();
    private readonly UserSaveData _profile;

    public LevelCompleteTests()
    {
        _profile = FrontEndRun.CreateProfile(sendStats: false);
        _profile.Load();
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_first_win_raises_the_level_reached_and_a_replay_keeps_each_objective_s_best_result()
    {
        _profile.currentLevel = 4;

        bool first = Win(5, "100");
        bool again = Win(5, "110");
        bool third = Win(5, "101");

        Assert.Equal((true, false, false), (first, again, third));
        Assert.Equal(5, _profile.currentLevel);
        // Results merge per objective: "100", "110" and "101" together complete 4, 7 and 9, though
        // no single game completed all three. A later miss does not take back an earlier success,
        // as 7 shows after the third game.
        Assert.Equal(new Dictionary<int, bool> { [4] = true, [7] = true, [9] = true }, _profile.currentStarCount[5]);
        Assert.Equal(3, _profile.getTotalStarCount());
    }

    [Fact]
    public void A_level_whose_target_objective_was_missed_books_nothing()
    {
        _profile.currentLevel = 4;

        // Two objectives are completed here, but not the first one, which is the target; that
        // alone keeps the level from counting as won.
        bool first = Win(5, "011");

        Assert.False(first);
        Assert.Equal(4, _profile.currentLevel);
        Assert.Empty(_profile.currentStarCount);
    }

    /// <summary>
    /// Progress is the star total as a whole percentage of the goal, rounded down and capped at
    /// 100. With 38 stars elsewhere plus 3 the total is 41: 41/42 gives 97, 41/84 gives 48 and
    /// 41/192 gives 21. One star more makes 42 and completes hitchhiker. Lucky stars is all or
    /// nothing: it needs three stars and a level not passed before.
    /// </summary>
    [Theory]
    [InlineData(0, "new", "111", "luckystars=100 hitchhiker=7 84stars=3 126stars=2 168stars=1 192stars=1")]
    [InlineData(38, "new", "111", "luckystars=100 hitchhiker=97 84stars=48 126stars=32 168stars=24 192stars=21")]
    [InlineData(39, "new", "111", "luckystars=100 hitchhiker=100 84stars=50 126stars=33 168stars=25 192stars=21")]
    [InlineData(39, "new", "101", "luckystars=0 hitchhiker=97 84stars=48 126stars=32 168stars=24 192stars=21")]
    [InlineData(0, "replayed from one star", "111", "luckystars=0 hitchhiker=7 84stars=3 126stars=2 168stars=1 192stars=1")]
    [InlineData(0, "passed without a record", "111", "luckystars=0 hitchhiker=7 84stars=3 126stars=2 168stars=1 192stars=1")]
    [InlineData(190, "new", "111", "luckystars=100 hitchhiker=100 84stars=100 126stars=100 168stars=100 192stars=100")]
    public void The_star_achievements_follow_the_new_total_and_lucky_stars_needs_three_on_a_first_win(
        int starsElsewhere, string level, string results, string expected)
    {
        // Level 90 only holds the stars earned elsewhere; a count of 0 gives it an empty record.
        _profile.currentStarCount[90] = Enumerable.Range(1, starsElsewhere).ToDictionary(id => id, _ => true);
        // Level 5 is a first win when the level reached is 4. At 5 it counts as passed already,
        // even if no star record exists for it.
        _profile.currentLevel = level == "new" ? 4 : 5;
        if (level == "replayed from one star")
        {
            _profile.currentStarCount[5] = new Dictionary<int, bool> { [4] = true, [7] = false, [9] = false };
        }

        Win(5, results);

        Assert.Equal(expected, string.Join(" ", StarAchievements.Select(name => name + "=" + KessumTestApi.Library.Social.LocalScores!.ProgressOf(name))));
    }

    [Fact]
    public void Remote_notifications_are_asked_for_once_from_the_first_booked_level()
    {
        _profile.currentLevel = 4;

        Win(5, "100");
        // Read between the two wins, to show that the first booking already sets the flag; the
        // second win must then leave the request count at 1.
        bool registered = _profile.RegisteredForNotifications;
        Win(6, "100");

        Assert.True(registered);
        Assert.Equal(1, KessumTestApi.Library.Notifications.RemoteRegistrationRequests);
    }

    /// <summary>
    /// The popups follow the level reached after booking. Losing level 107 at 106 queues the
    /// international popup alone; winning it raises the level to 107, which queues the team popup
    /// too. A popup already shown is not queued again, even at 120.
    /// </summary>
    [Theory]
    [InlineData(106, "0", false, false, false, true)]
    [InlineData(106, "1", false, false, true, true)]
    [InlineData(107, "0", false, false, true, true)]
    [InlineData(120, "0", true, true, false, false)]
    [InlineData(0, "0", false, false, false, false)]
    public void The_captaincy_popups_are_queued_from_their_levels_until_shown(
        int reached, string target, bool teamShown, bool internationalShown, bool teamQueued, bool internationalQueued)
    {
        SignAllSides();
        (_profile.currentLevel, _profile.TeamCaptainPopupShown, _profile.InternationalCaptainPopupShown) = (reached, teamShown, internationalShown);

        Win(107, target);

        Assert.Equal((teamQueued, internationalQueued), (_controller.IsTeamCaptainPopupQueued, _controller.IsInternationalCaptainPopupQueued));
    }

    /// <summary>
    /// Winning level 150 with 149 reached is a first win; with 150 reached it is a replay and
    /// queues nothing. The semi-final row shows that the opponent type matters, not just the level.
    /// </summary>
    [Theory]
    [InlineData(LevelSetup.OpponentType.WorldCupFinal, 149, true)]
    [InlineData(LevelSetup.OpponentType.WorldCupFinal, 150, false)]
    [InlineData(LevelSetup.OpponentType.WorldCupSemiFinal, 149, false)]
    public void Only_a_first_win_of_the_world_cup_final_queues_the_winners_popup(LevelSetup.OpponentType opponent, int reached, bool queued)
    {
        SignAllSides();
        _profile.currentLevel = reached;

        Win(150, "100", opponent);

        Assert.Equal(queued, _controller.IsWorldCupWinnerPopupQueued);
    }

    /// <summary>
    /// Level 4 is the one played, so a win at 3 raises the level reached to 4 and makes the first
    /// club contract due, while a loss leaves it at 3. From 100 the national side is due as well,
    /// but not at 99. With the amateur side signed, nothing further is due at 41.
    /// </summary>
    [Theory]
    [InlineData(3, "0", "", false, false)]
    [InlineData(3, "1", "", true, false)]
    [InlineData(4, "0", "", true, false)]
    [InlineData(100, "0", "", true, true)]
    [InlineData(100, "0", "all", false, false)]
    [InlineData(100, "0", "all but a lost second club", true, false)]
    [InlineData(41, "0", "amateur", false, false)]
    [InlineData(99, "0", "all but the national side", false, false)]
    [InlineData(100, "0", "all but the national side", false, true)]
    public void A_contract_is_queued_when_the_level_reached_calls_for_a_side_not_signed(
        int reached, string target, string signed, bool clubQueued, bool internationalQueued)
    {
        if (signed == "amateur")
        {
            (_profile.amateurTeamID, _profile.SelectedAmateurTeam) = (_teams.EnglishAmateurTeams.Teams[0].ID, true);
        }
        else if (signed.StartsWith("all", StringComparison.Ordinal))
        {
            SignAllSides();
        }

        if (signed == "all but a lost second club")
        {
            // The selected flag stays true while the ID changes to 9001, and the contract is
            // queued all the same, so the flag alone does not count as a signed side.
            _profile.domestic2TeamID = 9001;
        }
        else if (signed == "all but the national side")
        {
            _profile.SelectedInternationalTeam = false;
        }

        _profile.currentLevel = reached;

        Win(4, target);

        Assert.Equal((clubQueued, internationalQueued), (_controller.IsContractAmateurDomesticQueued, _controller.IsContractInternationalQueued));
    }

    [Fact]
    public void Without_a_selected_level_nothing_is_booked()
    {
        // At 100 with no sides signed a played level would queue contracts, so the clear flags
        // below show that LevelComplete stops before that when no level is selected.
        _profile.currentLevel = 100;

        bool first = _controller.LevelComplete();

        Assert.False(first);
        Assert.False(_controller.IsContractAmateurDomesticQueued || _controller.IsInternationalCaptainPopupQueued);
    }

    /// <summary>Ends level <paramref name="level"/> with these results, one digit per objective (ids 4, 7, 9; the first is the target), and books it.</summary>
    private bool Win(int level, string results, LevelSetup.OpponentType opponent = LevelSetup.OpponentType.AmateurTeam)
    {
        // A second win in the same test reuses the existing level controller and replaces its
        // selected card and manager.
        LevelController levels = LevelController.instance ?? new SceneObject("LevelController").AddComponent<LevelController>();
        levels.selectedLevelCard = new SceneObject("Card").AddComponent<LevelCardData>();
        levels.selectedLevelCard.seasonLevelNumber = level;
        var template = new SceneObject("Level");
        LevelSetup setup = template.AddComponent<LevelSetup>();
        setup.opponent = opponent;
        int[] ids = [4, 7, 9];
        // The length of the results string sets the number of objectives: "0" builds the target
        // alone, "100" builds all three. More than three digits would run past the ids.
        Objectives[] objectives = results.Select((_, i) =>
        {
            Objectives objective = new SceneObject("Objective").AddComponent<Objectives>();
            objective.objectiveID = ids[i];
            return objective;
        }).ToArray();
        levels.selectedLevelManager = template.AddComponent<LevelManager>();
        levels.selectedLevelManager.Setup(setup, objectives);
        // Completion is set after Setup has run, so nothing Setup does to the objectives can
        // overwrite the results before LevelComplete is called.
        for (int i = 0; i < objectives.Length; i++)
        {
            objectives[i].Completed = results[i] == '1';
        }

        return _controller.LevelComplete();
    }

    /// <summary>
    /// Sets each side's ID together with its selected flag. The two domestic sides come from
    /// different lists, English and Indian.
    /// </summary>
    private void SignAllSides()
    {
        (_profile.amateurTeamID, _profile.SelectedAmateurTeam) = (_teams.EnglishAmateurTeams.Teams[0].ID, true);
        (_profile.domesticTeamID, _profile.SelectedDomesticTeam) = (_teams.EnglishDomesticTeams.Teams[0].ID, true);
        (_profile.domestic2TeamID, _profile.SelectedDomestic2Team) = (_teams.IndianDomesticTeams.Teams[1].ID, true);
        (_profile.internationalTeamID, _profile.SelectedInternationalTeam) = (_teams.InternationalTeams.Teams[2].ID, true);
    }
}
