/*
 * Checks which popups the map shows after a level is won. Win selects a level card, sets its
 * objective results and books the win through LevelComplete, and UpdateMapDisplay then shows what
 * was queued. Each test first sets the profile's level and stars, because those decide whether a
 * win is a first one and whether it brings new stars. The profile must therefore be ready before
 * Win is called.
 */
using Engine.Core;
using Engine.UI;
using Game.Tests.Frontend;

namespace Game.Tests.Career;

public sealed class SeasonPopupBookingTests : IDisposable
{
    private readonly MenuRun _run = new(catalogue: StoreEconomy.Catalogue);
    private readonly GameController _controller;
    private readonly MapMenu _map;

    public SeasonPopupBookingTests()
    {
        // The tap brings up the menu, so the controller and its map are read only after it.
        _run.Tap();
        _controller = MenuRun.Controller;
        _map = _controller.MapMenuObject!;
        _run.Host.Step();
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_first_win_of_the_current_season_s_last_level_queues_the_season_complete_screen()
    {
        // With 13 levels done, card 14 is a first win. The replay test starts from 14 instead, so
        // there the same card is not.
        MenuRun.Profile.currentLevel = 13;

        Win(_run.Card(14), "111");
        _controller.UpdateMapDisplay();

        SeasonUnlockPopup popup = SeasonPopup();
        Assert.True(popup.Owner.ActiveSelf);
        Assert.True(popup.CompleteScreen!.ActiveSelf);
        Assert.Equal("SEASON 1 COMPLETE!", popup.CompleteTitle!.Value);
        // Three stars are short of the 30 that season 2 needs, so the screen asks for them and offers the unlock.
        Assert.Equal("EARN 30 STARS IN SEASON 1 TO UNLOCK THE NEXT SEASON. REPLAY MATCHES TO COLLECT MORE!", popup.CompleteContent!.Value);
        Assert.True(popup.Unlock!.Owner.ActiveSelf);
    }

    [Fact]
    public void Crossing_a_season_s_stars_queues_the_unlock_screen_of_the_first_page_that_qualifies_and_it_shows_before_a_new_bat()
    {
        (_map.mapsOrdered[1]!.starsToUnlock, _map.mapsOrdered[2]!.starsToUnlock) = (2, 3);
        MenuRun.Profile.currentLevel = 2;
        _controller.ShowNewBatPopup = true;

        // Three stars meet both lowered thresholds, 2 and 3, in one win. Only the earlier page is
        // announced: index 1, which is season 2.
        Win(_run.Card(3), "111");
        _controller.UpdateMapDisplay();
        // Sampled after a single map update. The new bat flag must still be set at the end, which
        // shows that its popup is waiting and has not been dropped.
        bool newBatAtFirst = _controller.NewBatPopup is { ActiveSelf: true };

        SeasonUnlockPopup popup = SeasonPopup();
        Assert.True(popup.UnlockScreen!.ActiveSelf);
        Assert.Equal("SEASON 2 UNLOCKED!", popup.UnlockTitle!.Value);
        Assert.Equal("FINISH SEASON 1 TO START PLAYING IT.", popup.UnlockContent!.Value);
        Assert.False(newBatAtFirst);
        Assert.True(_controller.ShowNewBatPopup);
    }

    [Fact]
    public void A_replayed_season_end_with_no_new_stars_queues_no_season_popup()
    {
        MenuRun.Profile.currentLevel = 14;
        // All three stars are already held, so a result of "111" adds none and no threshold can be
        // crossed.
        MenuRun.Profile.currentStarCount[14] = new Dictionary<int, bool> { [1] = true, [2] = true, [3] = true };

        Win(_run.Card(14), "111");
        _controller.UpdateMapDisplay();

        Assert.False(SeasonPopup().Owner.ActiveSelf);
    }

    [Fact]
    public void A_won_world_cup_final_queues_the_winners_popup_naming_the_player_s_national_side()
    {
        TeamController teams = TeamController.instance!;
        (MenuRun.Profile.internationalTeamID, MenuRun.Profile.SelectedInternationalTeam) = (teams.InternationalTeams.Teams[2].ID, true);
        // The player's side is resolved from the saved team ID, so the ID and its flag are set
        // before this call.
        MenuRun.Profile.checkPlayerTeam(false, false, false, true);
        MenuRun.Profile.currentLevel = 111;
        LevelCardData final = _run.Card(112);
        Win(final, "111", LevelSetup.OpponentType.WorldCupFinal);

        // Other popups may come up first, so the map is updated until the winners popup shows. Six
        // updates are the limit, and the assertion after the loop fails if it never appears.
        for (int run = 0; run < 6 && !_controller.WorldCupWinnersPopup!.ActiveSelf; run++)
        {
            _controller.UpdateMapDisplay();
        }

        Assert.True(_controller.WorldCupWinnersPopup!.ActiveSelf);
        Assert.Contains(teams.InternationalTeams.Teams[2].Name + " lift the trophy", _controller.WorldCupWinnersPopupText!.Value, StringComparison.Ordinal);
    }

    private SeasonUnlockPopup SeasonPopup() => _controller.SeasonUnlockPopup!.GetComponent<SeasonUnlockPopup>()!;

    /// <summary>Selects the card's level and books it with these objective results, one digit per objective in id order.</summary>
    private void Win(LevelCardData card, string results, LevelSetup.OpponentType? opponent = null)
    {
        // Pressing the card sets selectedLevelManager, which the rest of the method changes, so it
        // comes first. The popups are then hidden so that none opened by the press is left over.
        // The opponent type and the objectives must be in place before LevelComplete books the
        // result.
        LevelController levels = LevelController.instance!;
        levels.LevelButtonPressed(card);
        MenuRun.Navigation.PopupHideAll();
        if (opponent is { } type)
        {
            levels.selectedLevelManager!.LevelSetup!.opponent = type;
        }

        Objectives[] objectives = levels.selectedLevelManager!.objectives!.OrderBy(o => o.objectiveID).ToArray();
        // Sorting by ID ties each digit to its objective: "101" completes the first and third. The
        // string needs at least as many digits as there are objectives, or the index runs past its
        // end.
        for (int i = 0; i < objectives.Length; i++)
        {
            objectives[i].Completed = results[i] == '1';
        }

        _controller.LevelComplete();
    }
}
