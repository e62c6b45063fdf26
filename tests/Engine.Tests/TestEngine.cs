/*
 * Runs an engine without a window for one test, inside a scratch folder of its own. The short
 * constructor wraps one build action as the scene "test" and passes it to the longer one, which
 * makes the folder, builds the host on it and starts the first scene. Disposing undoes this in
 * reverse.
 */
using Engine.Core;
using Engine.Hosting;

namespace Engine.Tests;

/// <summary>A headless engine in a scratch data folder, removed again when the test is done.</summary>
public sealed class TestEngine : IDisposable
{
    public static readonly AppIdentity Identity = new("com.tarrowbygames.tests", "EngineTests", "0.0.1");

    public TestEngine(Action<Scene>? build = null, double frameTime = 1.0 / 60.0, int seed = 1)
        : this(scenes => scenes.Register("test", build ?? (_ => { })), "test", frameTime, seed)
    {
    }

    public TestEngine(Action<SceneManager> register, string firstScene, double frameTime = 1.0 / 60.0, int seed = 1)
    {
        Platform.Log.EchoToConsole = false;
        DataDir = TempFolder.Create();
        Host = new HeadlessHost(Identity, new HostOptions { DataDir = DataDir, Seed = seed }, frameTime);
        Host.Start(register, firstScene);
    }

    public HeadlessHost Host { get; }

    public EngineRuntime Runtime => Host.Runtime;

    public string DataDir { get; }

    public void Step(int frames = 1) => Host.Step(frames);

    public void Dispose()
    {
        // The host quits first, while its data folder still exists.
        Host.Quit();
        try
        {
            // A file still held open leaves the folder behind instead of failing a test that has
            // already passed.
            Directory.Delete(DataDir, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
