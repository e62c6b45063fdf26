using Engine.Core;
using Game.TestScenes;

namespace Game;

/// <summary>The game's scenes, registered by the app before the first one loads.</summary>
public static class GameScenes
{
    public const string First = PlaceholderScene.Name;

    public static void Register(SceneManager scenes)
    {
        scenes.Register(PlaceholderScene.Name, PlaceholderScene.Build);
        scenes.Register(UiTestScene.Name, UiTestScene.Build);
        scenes.Register(RenderTestScene.Name, RenderTestScene.Build);
        scenes.Register(StadiumScene.Name, StadiumScene.Build);
        NavigationTestScene.Register(scenes);
    }
}
