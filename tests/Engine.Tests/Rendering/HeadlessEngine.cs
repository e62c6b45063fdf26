/*
 * Starts a HeadlessHost on a uniquely named temporary folder with one scene, "test", built by the
 * caller's action or left empty when none is given.
 */
using Engine.Hosting;

namespace Engine.Tests.Rendering;

/// <summary>A headless host in a fresh data folder, for tests that need a running engine.</summary>
public sealed class HeadlessEngine : IDisposable
{
    public HeadlessEngine(Action<global::Engine.Core.Scene>? build = null)
    {
        DataDir = Path.Combine(Path.GetTempPath(), "engine-tests-" + Guid.NewGuid().ToString("N"));
        Host = new HeadlessHost(new AppIdentity("test.engine", "EngineTests", "1.0"), new HostOptions { DataDir = DataDir });
        Host.Start(scenes => scenes.Register("test", build ?? (_ => { })), "test");
    }

    public HeadlessHost Host { get; }

    public string DataDir { get; }

    public void Dispose()
    {
        // The host uses this folder, so it quits before the folder goes.
        Host.Quit();
        // Directory.Delete throws when the folder does not exist.
        if (Directory.Exists(DataDir))
        {
            Directory.Delete(DataDir, recursive: true);
        }
    }
}
