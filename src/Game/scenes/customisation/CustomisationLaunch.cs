using Engine.Core;
using Engine.Hosting;
using Engine.Platform;

namespace Game;

/// <summary>
/// Opens the player-creation screen as a first run does: on the first frame of the menu scene it takes the splash
/// tap, and the app controller, finding no player in the profile, loads the screen over the menus.
/// </summary>
public sealed class CustomisationLaunch : Component
{
    /// <summary>Checks that the menus can open the screen and that the profile has no player yet.</summary>
    public static void Prepare(EngineRuntime runtime)
    {
        if (GameController.instance is not { IsDestroyed: false } controller || controller.Runtime != runtime || string.IsNullOrEmpty(controller.CustomisationSceneName))
        {
            throw new HostOptionsException("the player-creation screen opens over the menu scene, whose app controller names it");
        }

        if (new SavedRecordStore(UserSaveData.kSave, UserSaveData.RecordTypes).Read<PlayerInfo>(out _) is { IsReadable: true, Record.selectedPlayer: true })
        {
            throw new HostOptionsException("this profile has made its player already; the player-creation screen opens on a first run (give a fresh --data-dir)");
        }

        new SceneObject("Customisation Launch").AddComponent<CustomisationLaunch>();
    }

    protected override void OnFirstFrame()
    {
        GameController controller = GameController.instance ?? throw new InvalidOperationException("The menu scene has no app controller.");
        Log.Info("Opening the player-creation screen as on a first run.");
        controller.PlayGame();
    }
}
