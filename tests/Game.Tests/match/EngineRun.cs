using Engine.Core;
using Engine.Hosting;

namespace Game.Tests.Match;

/// <summary>A headless engine run on a temp folder whose one scene is made by the test's builder.</summary>
public sealed class EngineRun : IDisposable
{
    private const string SceneName = "match-test";

    private readonly string _dataDir = Directory.CreateTempSubdirectory("match-tests").FullName;

    public EngineRun(Action? buildScene = null)
    {
        Host = new HeadlessHost(new AppIdentity("com.tarrowbygames.cricket.tests", "Match Tests", "1.0"), new HostOptions { DataDir = _dataDir });
        Host.Start(scenes => scenes.Register(SceneName, _ => buildScene?.Invoke()), SceneName);
    }

    public HeadlessHost Host { get; }

    public void Dispose()
    {
        Host.Quit();
        Directory.Delete(_dataDir, recursive: true);
    }
}
