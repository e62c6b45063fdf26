using Engine.Core;
using Engine.Hosting;

namespace Engine.Tests.Physics;

/// <summary>A headless engine run in a scratch folder, stepped one 1/60 s frame (one fixed step) at a time.</summary>
public sealed class SimulationHost : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "engine-tests-" + Guid.NewGuid().ToString("N"));

    public SimulationHost()
    {
        Platform.Log.EchoToConsole = false;
        Host = new HeadlessHost(new AppIdentity("test.engine", "EngineTests", "1.0"), new HostOptions { DataDir = folder });
    }

    public HeadlessHost Host { get; }

    public EngineRuntime Runtime => Host.Runtime;

    public void Step(int frames = 1) => Host.Step(frames);

    public void Dispose()
    {
        Host.Quit();
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
