/*
 * Checks what the player is told when the profile cannot be read or cannot be saved. The tests
 * work on real files: they damage the save file before a MenuRun starts, or block its temporary
 * file while one is running. Runs given the same data directory act as successive launches of the
 * game, so what one saves the next one loads. The first test collects its results in locals and
 * asserts them after the last run is disposed.
 */
using Engine.Core;
using Engine.UI;

namespace Game.Tests.Frontend;

public class ProfileKeptPopupTests
{
    private const string PopupName = "Profile Kept Popup";

    [Fact]
    public void A_profile_unreadable_from_both_copies_is_told_once_on_the_map_and_the_new_profile_saves()
    {
        string dataDir = Directory.CreateTempSubdirectory("profile-kept-").FullName;
        string file = Path.Combine(dataDir, "gamestate", "state-Save.kvb");
        // The using block ends this run before the files are damaged, so the next run has to read
        // them from disk.
        using (var first = new MenuRun(dataDir: dataDir))
        {
            first.Tap();
            MenuRun.Profile.currentLevel = 6;
            MenuRun.Profile.Save();
            MenuRun.Profile.Save();
        }

        // Both copies are damaged, because a readable backup would leave the game a profile to
        // load. The two texts differ so that the kept copies can be told apart at the end.
        File.WriteAllText(file, "damaged file");
        File.WriteAllText(file + ".bak", "damaged backup");
        bool shown, shownAgain;
        string header, message;
        int level;
        using (var second = new MenuRun(dataDir: dataDir))
        {
            second.Tap();
            SceneObject popup = second.Popup(PopupName);
            shown = popup.ActiveInHierarchy;
            ProfileKeptPopup kept = popup.GetComponent<ProfileKeptPopup>()!;
            (header, message) = (kept.Header!.Value, kept.Message!.Value);
            popup.SelfAndDescendants().First(o => o.Name == "OK").GetComponent<Button>()!.OnClick.Invoke();
            // Refreshes the map, where the notice first appeared, to show that it does not come up
            // a second time after OK.
            MenuRun.Controller.UpdateMapDisplay();
            shownAgain = popup.ActiveSelf;
            level = MenuRun.Profile.currentLevel;
            // A value that is neither the lost 6 nor the fresh 0, so finding 2 in the third run
            // proves that the new profile was saved and loaded.
            MenuRun.Profile.currentLevel = 2;
            MenuRun.Profile.Save();
        }

        bool shownInTheNextRun;
        int levelInTheNextRun;
        using (var third = new MenuRun(dataDir: dataDir))
        {
            third.Tap();
            shownInTheNextRun = third.Popup(PopupName).ActiveSelf;
            levelInTheNextRun = MenuRun.Profile.currentLevel;
        }

        Assert.True(shown);
        Assert.Equal(("PROFILE COULD NOT BE READ", LocalizedTerms.Profile.KeptMessage), (header, message));
        Assert.False(shownAgain);
        Assert.Equal(0, level);
        Assert.Equal((false, 2), (shownInTheNextRun, levelInTheNextRun));
        // The unreadable files are kept under an added .corrupt ending with their contents
        // unchanged, although a new profile has been saved since.
        Assert.Equal("damaged file", File.ReadAllText(file + ".corrupt"));
        Assert.Equal("damaged backup", File.ReadAllText(file + ".bak.corrupt"));
        Directory.Delete(dataDir, recursive: true);
    }

    [Fact]
    public void When_the_new_profile_has_no_player_the_notice_comes_up_with_the_map_after_the_player_creation()
    {
        // The callback writes the damaged file before the game starts. No backup is written, so
        // there is no second copy to fall back on.
        using var run = new MenuRun(beforeStart: dataDir =>
        {
            string file = Path.Combine(dataDir, "gamestate", "state-Save.kvb");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, "damaged file");
        });
        // Without a created player the tap leads to the customisation scene instead of the map, so
        // the notice has to wait.
        run.Tap(playerCreated: false);
        SceneObject popup = run.Popup(PopupName);
        bool creationOpen = run.StepUntil(() => run.SceneLoaded(CustomisationScene.Name), 30);
        bool shownOverCreation = popup.ActiveInHierarchy;

        // Leaving the customisation scene brings the map back, and the waiting notice with it.
        MenuRun.Controller.RemoveCustomisationScene();

        Assert.True(creationOpen);
        Assert.False(shownOverCreation);
        Assert.True(popup.ActiveInHierarchy);
    }

    [Fact]
    public void A_profile_save_the_disk_refuses_twice_is_told_on_the_error_popup_once_until_a_save_works()
    {
        using var run = new MenuRun();
        run.Tap();
        MenuRun.Profile.Save();
        string temp = Path.Combine(run.DataDir, "gamestate", "state-Save.kvb.tmp");
        ErrorPopup error = MenuRun.Controller.GenericErrorPopupScript!;
        // A directory at the temporary file's path makes writing that file fail, which imitates a
        // disk that refuses the save.
        Directory.CreateDirectory(temp);

        MenuRun.Profile.Save();
        (bool Shown, string Header, string Message) told = (error.Owner.ActiveInHierarchy, error.Header!.Value, error.Message!.Value);
        // Closes the popup after its state has been copied, so that finding it active later can
        // only mean it was opened again.
        MenuRun.Navigation.PopupNavigateBack();
        MenuRun.Profile.Save();
        bool toldAgain = error.Owner.ActiveSelf;
        Directory.Delete(temp);
        // With the path free this save succeeds, which ends the silence: the next failure is
        // reported again.
        MenuRun.Profile.Save();
        // CreateDirectory throws if a file has this name, so this step relies on the successful
        // save having left no temporary file behind.
        Directory.CreateDirectory(temp);
        MenuRun.Profile.Save();
        bool toldAfterASaveWorked = error.Owner.ActiveSelf;
        Directory.Delete(temp);

        Assert.Equal((true, "Progress Not Saved", LocalizedTerms.Error.ProfileNotSavedMessage), told);
        Assert.False(toldAgain);
        Assert.True(toldAfterASaveWorked);
    }
}
