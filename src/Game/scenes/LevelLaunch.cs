using Engine.Core;
using Engine.Hosting;
using Engine.Platform;

namespace Game;

/// <summary>
/// Launches one career level on the first frame of the menu scene: it takes the splash tap (past the player-creation
/// screen of a first run), the profile having been moved on to the level by the level controller's debug skip, signs
/// the sides the level needs, has the levels skipped meet their opponents, taps the level's card on the map and plays
/// it through the app controller.
/// </summary>
public sealed class LevelLaunch : Component
{
    /// <summary>Frames a screenshot of a launched level waits for: the tap, the scene load and the match's first moments.</summary>
    public const int ScreenshotFrames = 150;

    public int Level;

    /// <summary>Moves the profile on to the level when it loads, and checks that the map has the level's card.</summary>
    public static void Prepare(EngineRuntime runtime, int level)
    {
        if (LevelController.instance is not { IsDestroyed: false } controller || controller.Runtime != runtime)
        {
            throw new HostOptionsException("a level is launched from the menu scene, which has the career map");
        }

        int levels = MapCards(runtime).Count();
        if (CardOf(runtime, level) is null)
        {
            throw new HostOptionsException($"there is no level {level} (the career has levels 1 to {levels})");
        }

        controller.DebugSkipToLevel = level;
        new SceneObject("Level Launch").AddComponent<LevelLaunch>().Level = level;
    }

    protected override void OnFirstFrame()
    {
        GameController controller = GameController.instance ?? throw new InvalidOperationException("The menu scene has no app controller.");
        Log.Info($"Launching career level {Level} from the map.");

        // The level is played straight away, so a first run does not stop at the player-creation screen.
        controller.CustomisationSceneName = null;
        controller.PlayGame();
        LevelController levels = LevelController.instance!;
        if (UserSaveData.instance is { } profile && TeamController.instance is { } teams)
        {
            DebugSides.SignFor(profile, teams, controller);
            profile.Save();

            // The levels skipped meet their opponents as their cards would, so the list keeps one entry per level
            // and a Revenge level meets the side of the level before.
            for (int skipped = profile.opponentList.Count + 1; skipped < Level; skipped++)
            {
                levels.SelectLevel(CardOf(Runtime, skipped));
            }
        }

        levels.LevelButtonPressed(CardOf(Runtime, Level));
        controller.PlaySelectedLevel();
    }

    private static LevelCardData? CardOf(EngineRuntime runtime, int level) => MapCards(runtime).FirstOrDefault(card => card.getTotalLevelNumber() == level);

    // The survivor event's own card lies outside the map.
    private static IEnumerable<LevelCardData> MapCards(EngineRuntime runtime) =>
        runtime.Scenes.FindComponents<LevelCardData>(includeInactive: true).Where(card => card.seasonData is not null);
}
