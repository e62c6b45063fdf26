using Engine.Core;
using Engine.Hosting;

namespace Engine.Tests;

/// <summary>A headless host on a fresh temp folder, with scenes registered by the test.</summary>
internal static class TestHost
{
    public static readonly AppIdentity Identity = new("com.tarrowbygames.tests", "EngineTests", "0.0.1");

    public static HeadlessHost Create(Action<SceneManager>? register = null, double frameTime = 1.0 / 60.0, int seed = 1)
    {
        var host = new HeadlessHost(Identity, new HostOptions { DataDir = TempFolder.Create(), Seed = seed }, frameTime);
        host.Start(
            scenes =>
            {
                scenes.Register("empty", _ => { });
                register?.Invoke(scenes);
            },
            "empty");
        return host;
    }
}
