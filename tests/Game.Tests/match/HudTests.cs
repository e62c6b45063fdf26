/*
 * Drives a headless match by hand and checks what the HUD then holds in its labels, sliders,
 * images and panels. A test first shapes whatever it needs of level, profile and sides, because
 * the first frames already read them, and then calls Start. After that it books balls, enters
 * states or calls the HUD's Reset, and reads the components directly. The labels begin as
 * HudMatch.SceneText, so one that still holds that text was never written by the HUD.
 */
using Engine.UI;
using Game.Tests.Frontend;
using static Game.Tests.Match.ObjectivesTests;

namespace Game.Tests.Match;

public sealed class HudTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so a case gets its own match and
    /// Dispose tears it down before the next.
    /// </summary>
    private readonly HudMatch _match = new();

    public void Dispose() => _match.Dispose();

    private HUD Hud => _match.Hud;

    // One over's balls in order: the striker ("h" the player's batsman, "p" the partner) and the runs booked,
    // or "x" for a ball that booked nothing, as a dismissal does.
    [Theory]
    [InlineData(20, 3, "h6 h6 p4 p1", "37/3", "12", "5", "6 6 4 1 - -", "p")]
    [InlineData(0, 0, "h0 x h2", "2/0", "2", "0", ". . 2 - - -", "h")]
    [InlineData(0, 1, "h1 p1 x", "2/1", "1", "1", "1 1 - - - -", "p")]
    [InlineData(150, 7, "", "150/7", "0", "0", "- - - - - -", "h")]
    public void The_score_the_batsmens_runs_the_over_and_the_strike_follow_the_booked_balls(
        int startingRuns, int startingWickets, string balls, string score, string heroRuns, string partnerRuns, string over, string striker)
    {
        // The goal of 500 lies far above the totals in the rows, 150 at the most, so no row
        // reaches it.
        LevelSetup level = _match.Level(Objective("objectiveID=1 category=Goal target=500"));
        level.startingRuns = startingRuns;
        level.startingWicketsLost = startingWickets;
        _match.Start();
        _match.Hub.StrikeChange(GameConstants.BattingTeam.Character);

        // RemoveEmptyEntries drops blank entries, so the code below can index the first character
        // of an entry, and a row without balls skips the loop.
        string[] script = balls.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < script.Length; i++)
        {
            if (script[i] == "x")
            {
                // Moving the ball number on is all that happens here. The missed ball shows as "."
                // once a later one is booked ("h0 x h2" gives ". . 2"), but a closing one stays
                // "-" ("h1 p1 x" gives "1 1 -").
                _match.States.BowlsCurrent = i + 1;
                continue;
            }

            var batsman = script[i][0] == 'h' ? GameConstants.BattingTeam.Character : GameConstants.BattingTeam.Partner;
            // Balls count from 1, hence i + 1, and the runs are a single digit. In the first row,
            // 6 + 6 for the hero and 4 + 1 for the partner lift the starting 20 to 37.
            _match.Book(i + 1, batsman, script[i][1] - '0');
        }

        Assert.Equal(score, Hud.Score!.Value);
        Assert.Equal(score, Hud.GetScoreDisplay());
        Assert.Equal([heroRuns, partnerRuns], Hud.PlayerScores.Select(text => text!.Value));
        Assert.Equal(over, string.Join(' ', Hud.OverScores.Select(text => text!.Value)));
        // HudMatch puts the hero at index 0 and the partner at index 1, for these markers as for
        // PlayerScores.
        Assert.Equal([striker == "h", striker == "p"], Hud.StrikeIndicators.Select(marker => marker!.Enabled));
    }

    /// <summary>
    /// The over shown is totalOvers less the length of OversToPlay plus the overs completed: 14 - 4
    /// + 2 = 12, so ball 4 reads "OVER 12.4", and 50 - 3 + 1 = 48 gives "OVER 48.6".
    /// </summary>
    [Theory]
    [InlineData(14, 4, 2, 4, "OVER 12.4")]
    [InlineData(5, 5, 0, 1, "OVER 0.1")]
    [InlineData(50, 3, 1, 6, "OVER 48.6")]
    public void The_over_counts_on_from_the_overs_the_level_starts_at(int totalOvers, int oversToPlay, int oversCompleted, int ball, string expected)
    {
        LevelSetup level = _match.Level(Objective("objectiveID=1 category=Goal target=500"));
        level.totalOvers = totalOvers;
        level.OversToPlay = Enumerable.Repeat(LevelSetup.BowlerTypes.MediumBowl, oversToPlay).ToArray();
        _match.Start();
        for (int over = 0; over < oversCompleted; over++)
        {
            // Start has already made over 0, so each further entry into this state moves the match
            // on by one over.
            _match.States.SetState(GameConstants.State.InitialiseOver);
        }

        _match.States.BowlsCurrent = ball;
        Hud.Reset(false);

        Assert.Equal(expected, Hud.Overs!.Value);
        Assert.Equal(expected, Hud.GetOverDisplay());
    }

    [Theory]
    [InlineData(BowlerConstants.BowlType.Medium, "Medium Pacer")]
    [InlineData(BowlerConstants.BowlType.Spin, "Spin Bowler")]
    [InlineData(BowlerConstants.BowlType.Fast, "Fast Bowler")]
    public void A_delivery_names_its_bowler_until_the_next_ball_resets_it(BowlerConstants.BowlType type, string text)
    {
        _match.Level(Objective("objectiveID=1 category=Goal target=500")).totalOvers = 1;
        _match.Start();
        // Spoiling the over text first proves that the bowler change itself writes it again.
        Hud.Overs!.Value = HudMatch.SceneText;

        _match.Hub.RaiseBowlerChange(type);

        Assert.Equal(text, Hud.BowlerType!.Value);
        Assert.Equal(text, Hud.NewOverBowlerText!.Value);
        Assert.Equal("OVER 0.1", Hud.Overs.Value);

        Hud.Reset(false);

        Assert.Equal("-", Hud.BowlerType.Value);
        // Reset puts "-" in the bowler's type but leaves the new-over text, so the two labels must
        // not be cleared together.
        Assert.Equal(text, Hud.NewOverBowlerText.Value);
    }

    [Fact]
    public void The_hired_bats_games_are_read_when_the_level_starts_and_shown_from_the_next_ball_on()
    {
        // The bat has to be equipped before Start, since its remaining games are read as the level
        // starts.
        ShellEconomyRun.Equip("LongBat");
        _match.Level(Objective("objectiveID=1 category=Goal target=500"));
        _match.Start();

        Assert.True(Hud.BatInfoObject!.ActiveSelf);
        // Reading the count does not write it: the panel is open, yet the label waits for the next
        // Reset(false).
        Assert.Equal(HudMatch.SceneText, Hud.BatRemainingText!.Value);

        Hud.Reset(false);
        Assert.Equal("9", Hud.BatRemainingText.Value);

        ShellEconomyRun.Root.ConsumeEquipped(GameController.kBatConsumptionUnit);
        Hud.Reset(false);
        // Reset(false) shows the count read earlier, so a game consumed since then does not appear
        // yet.
        Assert.Equal("9", Hud.BatRemainingText.Value);

        // Reset(true) reads the count again and the following Reset(false) shows it: 9 less the
        // one consumed is 8.
        Hud.Reset(true);
        Hud.Reset(false);
        Assert.Equal("8", Hud.BatRemainingText.Value);
        Assert.True(Hud.BatInfoObject.ActiveSelf);
    }

    [Fact]
    public void Without_a_hired_bat_the_panel_is_hidden_whichever_reset()
    {
        _match.Level(Objective("objectiveID=1 category=Goal target=500"));
        _match.Start();

        Assert.False(Hud.BatInfoObject!.ActiveSelf);

        // Opening the panel by hand shows that the per-ball reset closes it too, not just the
        // start of the level.
        Hud.BatInfoObject.SetActive(true);
        Hud.Reset(false);

        Assert.False(Hud.BatInfoObject.ActiveSelf);
        Assert.Equal(HudMatch.SceneText, Hud.BatRemainingText!.Value);
    }

    [Fact]
    public void A_reset_clears_the_balls_verdict_and_bands_and_reads_the_level_again()
    {
        LevelSetup level = _match.Level(Objective("objectiveID=1 category=Goal target=500"));
        Slider slider = new Engine.Core.SceneObject("Band").AddComponent<Slider>();
        slider.MinValue = 0.5f;
        slider.MaxValue = 3f;
        Hud.SwipeIndicators.Add(new SwipeIndicator { Slider = slider });
        _match.Start();
        // These values are set after Start, so the Reset below is what must undo them. The slider
        // has to fall back to its MinValue of 0.5, not to zero.
        slider.Value = 2.5f;
        Hud.SwipeText!.Enabled = true;
        level.startingRuns = 40;
        level.startingWicketsLost = 2;

        Hud.Reset(false);

        Assert.Equal(0.5f, slider.Value);
        Assert.False(Hud.SwipeText.Enabled);
        Assert.Equal("40/2", Hud.Score!.Value);
    }

    [Fact]
    public void The_hub_hides_the_display_at_the_start_and_play_shows_it()
    {
        _match.Level(Objective("objectiveID=1 category=Goal target=500"));
        _match.Start();
        Assert.False(Hud.HudContainer!.ActiveSelf);

        Hud.ShowHUD(true);
        Assert.True(Hud.HudContainer.ActiveSelf);
        Hud.ShowHUD(false);
        Assert.False(Hud.HudContainer.ActiveSelf);

        // The display was hidden again just above, so Play has to show it by itself.
        _match.Hub.Play();
        Assert.True(Hud.HudContainer.ActiveSelf);
    }

    [Theory]
    [InlineData(LevelSetup.MatchType.Trial, "Ravi", "Ravi", "PRO")]
    [InlineData(LevelSetup.MatchType.Trial, "", "Player", "PRO")]
    [InlineData(LevelSetup.MatchType.T20Survivor, null, "Player", "BAN")]
    public void The_profile_names_the_player_and_the_match_type_picks_the_side(LevelSetup.MatchType type, string? saved, string name, string side)
    {
        LevelSetup level = _match.Level();
        level.matchType = type;
        // Profile and sides must exist before Start, which writes both labels. A null or blank
        // name falls back to "Player", and the team id counts in the survivor row while the trial
        // rows show "PRO" despite it.
        _match.Profile(saved).SurvivorTeamID = 5001;
        _match.Teams();

        _match.Start();

        Assert.Equal(name, Hud.PlayerName!.Value);
        Assert.Equal(side, Hud.TeamName!.Value);
    }

    [Fact]
    public void Without_a_profile_the_name_and_side_stay_as_the_scene_set_them()
    {
        _match.Level().matchType = LevelSetup.MatchType.Trial;
        _match.Teams();

        _match.Start();

        Assert.Equal(HudMatch.SceneText, Hud.PlayerName!.Value);
        Assert.Equal(HudMatch.SceneText, Hud.TeamName!.Value);
    }

    [Fact]
    public void A_survivor_game_shows_the_overs_left_of_its_twenty()
    {
        LevelSetup level = _match.Level();
        level.matchType = LevelSetup.MatchType.T20Survivor;
        level.opponent = LevelSetup.OpponentType.T20PLSurvivor;
        level.totalOvers = 20;
        level.OversToPlay = Enumerable.Repeat(LevelSetup.BowlerTypes.SpinBowl, 20).ToArray();
        _match.Profile("Ravi").SurvivorTeamID = 5001;
        _match.Teams();
        _match.Start();

        for (int over = 0; over < 7; over++)
        {
            _match.States.SetState(GameConstants.State.InitialiseOver);
        }

        _match.Hub.ResetBowlScores();

        // Seven overs were begun after over 0, so 20 - 7 = 13 are left.
        Assert.Equal("13 Overs Left", Hud.Target!.Value);
    }

    [Fact]
    public void A_career_level_shows_the_remaining_target_of_its_first_objective_by_id()
    {
        // The objective with id 2 is passed second, so showing its target proves that the choice
        // goes by id and not by position.
        _match.Level(Objective("objectiveID=5 category=Avoid avoidance=Boundaries"), Objective("objectiveID=2 category=Goal target=30"));
        _match.Profile("Ravi");
        _match.Start();
        _match.Book(1, GameConstants.BattingTeam.Character, 4);
        _match.Book(2, GameConstants.BattingTeam.Partner, 1);

        // The expected text is asked of the level controller, so the test ties the HUD to that
        // method and not to its wording.
        Assert.Equal(LevelController.instance!.GetObjectiveTargetRemaining(2, 0, 4, 1, 0), Hud.Target!.Value);
    }

    [Fact]
    public void Without_a_level_controller_the_score_starts_from_nothing_and_the_target_line_is_left_alone()
    {
        // With no call to Level there are no starting runs or wickets to add, so one ball of 3
        // gives "3/0".
        _match.Start();
        _match.Book(1, GameConstants.BattingTeam.Character, 3);

        Assert.Equal("3/0", Hud.Score!.Value);
        Assert.Equal(HudMatch.SceneText, Hud.Target!.Value);
    }

    [Fact]
    public void The_screen_clears_half_a_second_of_real_time_after_the_start_even_while_the_game_clock_is_stopped()
    {
        // The object is made before Start under the name the HUD declares, the one link the test
        // gives between the two.
        var loading = new Engine.Core.SceneObject(HUD.kLoadingScreen);
        _match.Start();
        Assert.Equal(0f, Engine.Core.Time.TimeScale);

        // Start ran 2 frames, so this makes 29, or 0.483 s, just short of the half second. Two
        // more make 31, or 0.517 s, just past it. The time scale is 0, so a wait on game time
        // would not end.
        _match.Step(27);
        Assert.True(Hud.ScreenBlocker!.ActiveSelf);
        Assert.True(loading.ActiveSelf);

        _match.Step(2);
        Assert.False(Hud.ScreenBlocker.ActiveSelf);
        Assert.False(loading.ActiveSelf);
    }
}
