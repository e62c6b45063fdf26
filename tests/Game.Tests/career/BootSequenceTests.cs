/*
 * Checks the way from the splash screen into the menus, or into player creation on a first run.
 * Each test starts the real menu scene through MenuRun, then calls Tap or the controller's
 * PlayGame and looks at canvases, profile, log and event journal. State that must exist before the
 * game reads it, such as a saved consent record or an unreachable store, is set up in the
 * beforeStart callback. MenuRun's navigation, controller and profile are statics, so they are used
 * only while a run is alive.
 */
using Corvane.Cloud;
using Engine.Core;
using Engine.Rendering;
using Game.Tests.Frontend;
using Kessum.Testing;

namespace Game.Tests.Career;

public class BootSequenceTests
{
    private const string CreationScene = "PlayerCreation";

    [Fact]
    public void The_menu_scene_opens_on_the_splash_over_the_map_with_the_overlay_and_popups_off_and_nothing_loaded()
    {
        using var run = new MenuRun();

        run.Host.Step();

        Assert.True(run.Splash.ActiveInHierarchy);
        Assert.True(run.Map.ActiveInHierarchy);
        // The values stand for the menu, overlay, popup and loading canvases, in that order.
        Assert.Equal((true, false, false, false), (run.Shows(MenuRun.Navigation.menuCanvas), run.Shows(MenuRun.Navigation.overlayCanvas), run.Shows(MenuRun.Navigation.popupCanvas), run.Shows(MenuRun.Navigation.loadingCanvas)));
        Assert.False(MenuRun.Profile.IsLoaded);
        Assert.Equal(60, Time.TargetFrameRate);
    }

    [Fact]
    public void The_tap_loads_the_profile_opens_the_menus_behind_the_loading_layer_and_reports_the_tap()
    {
        using var run = new MenuRun();
        // Remembers the journal's length, so that only events recorded by the tap are searched.
        int mark = MenuRun.Journal.Count;

        run.Tap();

        Assert.True(MenuRun.Profile.IsLoaded);
        Assert.False(run.Splash.ActiveSelf);
        Assert.True(run.Map.ActiveInHierarchy);
        Assert.Equal((true, true, true, true), (run.Shows(MenuRun.Navigation.menuCanvas), run.Shows(MenuRun.Navigation.overlayCanvas), run.Shows(MenuRun.Navigation.popupCanvas), run.Shows(MenuRun.Navigation.loadingCanvas)));
        Assert.Contains(MenuRun.Journal.Skip(mark), record => record.EventName == "usageGoal" && record.Attributes.Any(a => Equals(a.Value, "SplashScreenTapped")));
    }

    [Fact]
    public void The_first_tap_of_an_install_day_refills_the_rewind_adverts_and_saves_and_a_second_changes_nothing()
    {
        using var run = new MenuRun();
        run.Tap();
        UserSaveData profile = MenuRun.Profile;
        int today = CloudServices.DaysSinceInstall;
        byte[]? stored = StoredProfile();
        // Lowered after the stored bytes were copied. The next PlayGame must bring the count back
        // to 5 and leave the stored bytes as they were.
        profile.RewindAdsAvailable = 1;

        MenuRun.Controller.PlayGame();

        Assert.Equal((today, 5), (profile.LastAdvertDay, profile.RewindAdsAvailable));
        Assert.NotNull(stored);
        Assert.Equal(stored, StoredProfile());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_first_run_opens_the_player_creation_scene_with_the_menu_cameras_off_and_a_created_player_the_menus(bool created, bool opensCreation)
    {
        using var run = new MenuRun(scenes => scenes.Register(CreationScene, _ => new SceneObject("Creation")));
        run.Host.Step();
        MenuRun.Controller.CustomisationSceneName = CreationScene;
        MenuRun.Profile.selectedPlayer = created;
        Camera camera = MenuRun.Controller.MenuSceneCameras[0]!;

        // Called directly because Tap takes its own playerCreated argument, while here the case
        // has already set selectedPlayer.
        MenuRun.Controller.PlayGame();
        // The creation scene is not expected at once; ten frames give it time to load.
        run.Host.Step(10);

        Assert.Equal(opensCreation, run.SceneLoaded(CreationScene));
        Assert.Equal(!opensCreation, camera.Enabled);
        Assert.Equal(!opensCreation, run.Shows(MenuRun.Navigation.menuCanvas));
    }

    [Fact]
    public void Without_a_player_creation_scene_a_first_run_goes_to_the_menus()
    {
        using var run = new MenuRun();
        run.Host.Step();
        // With no scene name to open, PlayGame falls through to the menus even though no player
        // has been created.
        MenuRun.Controller.CustomisationSceneName = null;

        run.Tap(playerCreated: false);

        Assert.False(MenuRun.Profile.selectedPlayer);
        Assert.True(run.Shows(MenuRun.Navigation.menuCanvas));
        Assert.True(run.Map.ActiveInHierarchy);
    }

    [Fact]
    public void A_profile_store_that_cannot_be_reached_leaves_the_defaults_and_the_game_opens_all_the_same()
    {
        const string entry = "cloudServices_accessGameStateData";
        try
        {
            // The entry is hidden before the host starts, so the game never reaches the store.
            // Hiding is static state that outlasts the run, so the finally block brings it back
            // even when an assertion fails; otherwise later tests would find no store.
            using var run = new MenuRun(beforeStart: _ => KessumTestApi.HideEntry(entry));

            run.Tap();

            // The failed load is logged and leaves level 0, and the menus still open.
            Assert.False(MenuRun.Profile.IsLoaded);
            Assert.Equal(0, MenuRun.Profile.currentLevel);
            Assert.True(run.Shows(MenuRun.Navigation.menuCanvas));
            Assert.Contains(run.LogLines, line => line.StartsWith("Profile: the load failed", StringComparison.Ordinal));
        }
        finally
        {
            KessumTestApi.ShowEntry(entry);
        }
    }

    [Theory]
    [InlineData(GDPRData.GDPRInEUStatus.kInEU, GDPRConsentController.ConsentStatus.kGiven)]
    [InlineData(GDPRData.GDPRInEUStatus.kNotInEU, GDPRConsentController.ConsentStatus.kNotGiven)]
    public void The_tap_of_a_player_last_located_in_the_EU_records_consent_even_after_a_refusal(GDPRData.GDPRInEUStatus lastAnswer, GDPRConsentController.ConsentStatus after)
    {
        // The record is written before the start so that the consent controller finds it. Both
        // cases begin with consent refused: a last location in the EU turns that into given on the
        // tap, and one outside leaves it not given.
        using var run = new MenuRun(beforeStart: _ => new SavedRecordStore(GDPRConsentController.kPersistentFileName, GDPRConsentController.RecordTypes)
            .Write(new GDPRData { LastInEU = lastAnswer, EverInEU = lastAnswer, ConsentStatus = GDPRData.GDPRConsentStatus.kConsentNotGiven }));

        run.Tap();

        Assert.Equal(after, GDPRConsentController.instance!.CurrentConsentStatus);
    }

    private static byte[]? StoredProfile()
    {
        // Returns null when nothing was saved under the key, which lets a caller tell that apart
        // from an empty save.
        var blob = CloudServices.AccessGameStateData(UserSaveData.kSave);
        return blob.GetItemExists(UserSaveData.kSave) ? blob.GetItem(UserSaveData.kSave, Array.Empty<byte>()) : null;
    }
}
