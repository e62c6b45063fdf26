/*
 * Pairs scene names with their builders in the scene manager and registers art with the current
 * engine runtime. Builders are passed as delegates, so nothing is built by naming them here;
 * EngineRuntime.Current must already exist, as textures and assets come from it.
 */
using Engine.Core;
using Game.TestScenes;

namespace Game;

/// <summary>The game's scenes, registered by the app before the first one loads.</summary>
public static class GameScenes
{
    public const string First = MenuScene.Name;

    public static void Register(SceneManager scenes)
    {
        CricketerArt.Register(EngineRuntime.Current.Textures);
        scenes.Register(MenuScene.Name, MenuScene.Build);
        scenes.Register(MatchSceneBuilder.Name, MatchSceneBuilder.Build);
        scenes.Register(CustomisationScene.Name, CustomisationScene.Build);
        scenes.Register(PlaceholderScene.Name, PlaceholderScene.Build);
        scenes.Register(UiTestScene.Name, UiTestScene.Build);
        scenes.Register(RenderTestScene.Name, RenderTestScene.Build);
        scenes.Register(CricketersTestScene.Name, CricketersTestScene.Build);
        // One builder serves all the run-up names, so a name added to that list needs no change
        // here.
        foreach (string runUp in RunUpTestScene.Names)
        {
            scenes.Register(runUp, RunUpTestScene.Build);
        }

        NavigationTestScene.Register(scenes);
        StadiumTextures.RegisterAll(EngineRuntime.Current.Textures);
        TournamentArt.Register(EngineRuntime.Current.Textures, EngineRuntime.Current.Assets);
        // Must precede both the flag art and the stadium loop, which take their entries from this
        // one directory.
        TeamDirectory directory = TeamDirectory.Load(EngineRuntime.Current.Assets);
        FlagArt.Register(EngineRuntime.Current.Textures, directory);
        foreach (string stadium in StadiumScene.Names(directory))
        {
            scenes.Register(stadium, StadiumScene.Build);
        }
    }
}
