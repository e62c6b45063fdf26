using Engine.Core;

namespace Game.Tests.Match;

/// <summary>The persistent singletons a match reaches; their statics outlive an engine run, so each test's go with its run.</summary>
internal static class MatchSingletons
{
    public static void Clear()
    {
        foreach (Component singleton in new Component?[] { SoundController.instance, GameController.instance, LevelController.instance }.OfType<Component>())
        {
            if (!singleton.IsDestroyed && EngineRuntime.HasCurrent && singleton.Runtime == EngineRuntime.Current)
            {
                SceneObject.DestroyImmediate(singleton.Owner);
            }
        }

        SoundController.instance = null;
        GameController.instance = null;
        LevelController.instance = null;
    }
}
