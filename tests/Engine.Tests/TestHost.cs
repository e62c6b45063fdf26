using Engine.Core;
using Engine.Hosting;

namespace Engine.Tests;

/// <summary>A started headless host on an empty first scene, with more scenes registered by the test.</summary>
internal static class TestHost
{
    public static HeadlessHost Create(Action<SceneManager>? register = null, double frameTime = 1.0 / 60.0, int seed = 1) =>
        new TestEngine(
            scenes =>
            {
                scenes.Register("empty", _ => { });
                register?.Invoke(scenes);
            },
            "empty",
            frameTime,
            seed).Host;
}
