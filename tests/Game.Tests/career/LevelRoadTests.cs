/*
 * Walks a level through the menu scene run by MenuRun, from the press on its card to the match,
 * the booking of the result and the way back. PlayLevel is the shared way into a match: it presses
 * the card, starts the selected level and steps the host until a GameManager exists. The placement
 * test goes in through LevelLaunch.Prepare instead, without card or tap. Results are checked on
 * live scene state, except the booking, which StoredProfile reads back from cloud storage.
 */
using Corvane.Cloud;
using Corvane.Types;
using Engine.Core;
using Engine.Serialization;
using Game;
using Game.Tests.Frontend;
using TarrowbyGames.RateAndShare;

namespace Game.Tests.Career;

/// <summary>The road of one level through the real menu scene: the card, the launch, the match scene, the booking and the return.</summary>
public class LevelRoadTests
{
    [Fact]
    public void A_level_launched_from_its_card_loads_the_stadium_and_the_match_with_its_hub_and_leaves_the_loading_screen_to_the_match()
    {
        using var run = new MenuRun();
        run.Tap();
        run.Host.Step();

        LevelController.instance!.LevelButtonPressed(run.Card(2));
        // Read before the launch, so that the assert judges the card press and not what the launch
        // does to the popup.
        bool ticketShown = run.Popup("Ticket Popup").ActiveSelf;
        MenuRun.Controller.PlaySelectedLevel();

        Assert.True(ticketShown);
        Assert.True(run.Host.StepUntil(() => GameManager.Instance is not null, 120));
        Assert.True(run.SceneLoaded(GameController.kDefaultStadiumSceneName) || run.SceneLoaded(MenuRun.Controller.StadiumSceneName!));
        Assert.True(MenuRun.Controller.GameSceneLoaded);
        Assert.False(run.Shows(MenuRun.Navigation.menuCanvas));
        Assert.Equal(2, LevelController.instance.selectedLevelCard!.getTotalLevelNumber());
        // The match exists by now, but the loading canvas gets 60 more steps to go, as its removal
        // is left to the match.
        run.Host.Step(60);
        Assert.False(run.Shows(MenuRun.Navigation.loadingCanvas));
    }

    [Fact]
    public void A_won_level_is_booked_into_the_saved_profile_and_counted_once_for_the_rate_prompt()
    {
        using var run = new MenuRun();
        run.Tap();
        PlayLevel(run, 1);
        // Completing every objective of level 1 is what the three won stars in the stored profile
        // come from.
        foreach (Objectives objective in LevelController.instance!.selectedLevelManager!.objectives!)
        {
            objective.Completed = true;
        }

        bool first = MenuRun.Controller.LevelComplete();
        // The second call for the same win must return false and leave the rate prompt's event
        // count at 1.
        bool again = MenuRun.Controller.LevelComplete();

        PlayerInfo stored = StoredProfile();
        Assert.Equal((true, false), (first, again));
        Assert.Equal(1, stored.currentLevel);
        Assert.Equal(3, stored.starCount![1].Values.Count(won => won));
        Assert.Equal(1, RateAndShareManager.Instance!.CustomEventCount);
    }

    [Fact]
    public void Leaving_a_match_in_play_unloads_both_scenes_and_restores_the_menus_and_normal_time()
    {
        using var run = new MenuRun();
        run.Tap();
        PlayLevel(run, 2);
        GameManager.Instance!.Play();
        run.Host.Step();
        // Kept before the return, because the stadium's name is needed afterwards to ask whether
        // its scene is gone.
        string stadium = MenuRun.Controller.StadiumSceneName!;

        MenuRun.Controller.ReturnToMenu();
        Assert.True(run.Host.StepUntil(() => run.Shows(MenuRun.Navigation.menuCanvas), 240));

        Assert.False(run.SceneLoaded(MatchSceneBuilder.Name) || run.SceneLoaded(stadium));
        Assert.False(MenuRun.Controller.GameSceneLoaded);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Null(GameManager.Instance);
        Assert.Equal((true, true, true, false), (run.Shows(MenuRun.Navigation.menuCanvas), run.Shows(MenuRun.Navigation.overlayCanvas), run.Shows(MenuRun.Navigation.popupCanvas), run.Shows(MenuRun.Navigation.loadingCanvas)));
        Assert.True(run.Map.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(2, new[] { "Trials01" })]
    [InlineData(12, new[] { "AmateurAttack", "AmateurDefence" })]
    [InlineData(60, new[] { "T20Powerplay", "T20Middle", "T20Death" })]
    public void The_field_of_a_launched_level_is_set_by_the_levels_own_placement_rule(int level, string[] settings)
    {
        using var run = new MenuRun();
        LevelLaunch.Prepare(run.Host.Runtime, level);

        Assert.True(run.Host.StepUntil(() => GameManager.Instance is not null, 240));
        run.Host.Step();

        string placed = GameManager.Instance!.FielderManager!.PositionsContainer!.PositionIdentifier;
        // The placement in use may be any one of the row's settings: level 12 passes with
        // AmateurAttack or AmateurDefence. The next assert pins the whole list and its order, with
        // repeats dropped.
        Assert.Contains(placed, settings);
        Assert.Equal(settings, LevelController.instance!.GetFielderLevelSetupData()!.PossibleFielderPositions.Distinct());
    }

    private static void PlayLevel(MenuRun run, int level)
    {
        run.Host.Step();
        LevelController.instance!.LevelButtonPressed(run.Card(level));
        MenuRun.Controller.PlaySelectedLevel();
        Assert.True(run.Host.StepUntil(() => GameManager.Instance is not null, 120));
        run.Host.Step();
    }

    /// <summary>
    /// Decodes the saved bytes afresh rather than asking the profile in memory, so a win that was
    /// booked but not saved fails the test. An unreadable record fails with the reader's own reason
    /// as the message.
    /// </summary>
    private static PlayerInfo StoredProfile()
    {
        KVKeyedDataBlob blob = CloudServices.AccessGameStateData(UserSaveData.kSave);
        ReadResult<PlayerInfo> read = new SavedRecordReader(UserSaveData.RecordTypes).Read<PlayerInfo>(blob.GetItem(UserSaveData.kSave, Array.Empty<byte>())!);
        Assert.True(read.IsReadable, read.Failure);
        return read.Record!;
    }
}
