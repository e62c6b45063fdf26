/*
 * Checks LevelLaunch.Prepare, which takes the player straight to a chosen level's match. Prepare
 * is called on a MenuRun and the run is then stepped until GameManager exists, after which the
 * profile and the selected card are compared with the requested level. A level outside the career
 * is refused by Prepare itself, before any stepping.
 */
using Engine.Core;
using Engine.Hosting;
using Game;
using Game.Tests.Frontend;

namespace Game.Tests.Career;

public class LevelLaunchOptionTests
{
    /// <summary>
    /// The flags are the sides expected as signed: none at level 3, club and county at 50, and at
    /// 101 also the national side together with the second domestic one.
    /// </summary>
    [Theory]
    [InlineData(3, false, false, false)]
    [InlineData(50, true, true, false)]
    [InlineData(101, true, true, true)]
    public void A_launched_level_moves_a_fresh_profile_on_to_it_signs_its_sides_and_plays_it_through_the_menus(int level, bool club, bool county, bool national)
    {
        using var run = new MenuRun();
        LevelLaunch.Prepare(run.Host.Runtime, level);

        Assert.True(run.Host.StepUntil(() => GameManager.Instance is not null, 180));

        UserSaveData profile = MenuRun.Profile;
        Assert.Equal(level, LevelController.instance!.selectedLevelCard!.getTotalLevelNumber());
        // The level before counts as passed, so the launched level is the next one to play and
        // winning it would be a first win.
        Assert.Equal(level - 1, profile.currentLevel);
        Assert.Equal((club, county, national, national), (profile.SelectedAmateurTeam, profile.SelectedDomesticTeam, profile.SelectedDomestic2Team, profile.SelectedInternationalTeam));
        Assert.Equal(club, profile.playerAmateurTeam is not null);
        // Once the second domestic side is signed, it must differ from the first.
        Assert.True(!national || profile.domestic2TeamID != profile.domesticTeamID);
        Assert.True(run.SceneLoaded(MatchSceneBuilder.Name));
        Assert.False(run.SceneLoaded(CustomisationScene.Name));
        Assert.False(run.Popup("Ticket Popup").ActiveSelf);
    }

    [Fact]
    public void A_profile_already_past_the_level_keeps_its_progress()
    {
        using var run = new MenuRun();
        run.Host.Step();
        MenuRun.Profile.Load();
        MenuRun.Profile.currentLevel = 20;
        // Saved before Prepare, so that the stored profile as well as the live one stands at 20.
        MenuRun.Profile.Save();

        LevelLaunch.Prepare(run.Host.Runtime, 5);
        Assert.True(run.Host.StepUntil(() => GameManager.Instance is not null, 180));

        // Progress is raised but not lowered: launching level 5 leaves 20 in place while the card
        // selected is still level 5.
        Assert.Equal(20, MenuRun.Profile.currentLevel);
        Assert.Equal(5, LevelController.instance!.selectedLevelCard!.getTotalLevelNumber());
    }

    [Fact]
    public void A_level_the_career_lacks_is_refused_with_the_levels_it_has()
    {
        using var run = new MenuRun();

        var refused = Assert.Throws<HostOptionsException>(() => LevelLaunch.Prepare(run.Host.Runtime, 113));

        Assert.Equal("there is no level 113 (the career has levels 1 to 112)", refused.Message);
    }
}
