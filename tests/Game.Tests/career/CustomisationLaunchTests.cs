/*
 * Checks that CustomisationLaunch.Prepare brings a fresh profile to the customisation scene with
 * the splash and the menu canvas hidden, and that it throws when the stored player is already made
 * or the controller names no such scene. The refusal tests change that state after building a
 * MenuRun and before calling Prepare, since the exception comes out of the call itself.
 */
using Corvane.Cloud;
using Corvane.Types;
using Engine.Hosting;
using Engine.Serialization;
using Game;
using Game.Tests.Frontend;

namespace Game.Tests.Career;

/// <summary>Opening the player-creation screen from the command line, over the menus, as a first run opens it.</summary>
public sealed class CustomisationLaunchTests
{
    [Fact]
    public void The_launch_taps_the_splash_and_a_fresh_profile_opens_the_screen_over_the_hidden_menus()
    {
        using var run = new MenuRun();

        CustomisationLaunch.Prepare(run.Runtime);

        // The scene loads while the run is stepped, not inside Prepare; one further step follows
        // before the result is read.
        Assert.True(run.StepUntil(() => run.SceneLoaded(CustomisationScene.Name), 30));
        run.Step();
        Assert.True(MenuRun.Profile.IsLoaded);
        Assert.False(run.Splash.ActiveSelf);
        Assert.False(run.Shows(MenuRun.Navigation.menuCanvas));
        Assert.NotNull(run.Runtime.Scenes.FindComponent<PlayerCustomisation>());
    }

    [Fact]
    public void A_profile_whose_player_is_made_is_refused()
    {
        using var run = new MenuRun();
        StoreProfile(new PlayerInfo { selectedPlayer = true, playerName = "Made" });

        var refused = Assert.Throws<HostOptionsException>(() => CustomisationLaunch.Prepare(run.Runtime));

        Assert.Contains("give a fresh --data-dir", refused.Message);
    }

    [Fact]
    public void A_menu_scene_without_the_screen_is_refused()
    {
        using var run = new MenuRun();
        MenuRun.Controller.CustomisationSceneName = null;

        Assert.Throws<HostOptionsException>(() => CustomisationLaunch.Prepare(run.Runtime));
    }

    /// <summary>
    /// Seeds the saved profile. kSave names both the blob and the item inside it, and the write has
    /// to sit between EnableModify and DisableModify.
    /// </summary>
    private static void StoreProfile(PlayerInfo record)
    {
        KVKeyedDataBlob blob = CloudServices.AccessGameStateData(UserSaveData.kSave);
        blob.EnableModify();
        blob.PutItem(UserSaveData.kSave, SavedRecordBuffer.Write(new SavedRecordWriter(UserSaveData.RecordTypes), record));
        blob.DisableModify();
    }
}
