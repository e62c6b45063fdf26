using Engine.Core;

namespace Game;

/// <summary>The game's scenes, registered by the app before the first one loads.</summary>
public static class GameScenes
{
    public const string First = PlaceholderScene.Name;

    public static void Register(SceneManager scenes)
    {
        scenes.Register(PlaceholderScene.Name, PlaceholderScene.Build);
    }
}
