using Engine.Core;
using Engine.Hosting;
using Engine.Platform;
using Kessum;
using Kessum.Testing;

namespace Corvane.Tests;

/// <summary>
/// A headless engine run with a fresh stand-in library and a reset framework bootstrap, its data in a
/// temp folder. The framework is started unless asked not to.
/// </summary>
internal sealed class CorvaneHarness : IDisposable
{
    public const string SceneName = "Empty";

    public CorvaneHarness(double frameTime = 1.0 / 60.0, bool start = true)
    {
        Log.EchoToConsole = false;
        ReleaseEarlierWrappers();
        KessumTestApi.Restart();
        PluginInterface.ResetForTests();
        DataDir = Directory.CreateTempSubdirectory("corvane-tests-").FullName;
        Host = new HeadlessHost(new AppIdentity("com.tarrowbygames.corvanetests", "Corvane Tests", "1.2.3"), new HostOptions { DataDir = DataDir }, frameTime);
        Host.Start(scenes => scenes.Register(SceneName, _ => { }), SceneName);
        Log.Written += Capture;
        if (start)
        {
            PluginInterface.EnsureSetup();
        }
    }

    public HeadlessHost Host { get; }

    public string DataDir { get; }

    public KessumLibrary Library => KessumTestApi.Library;

    public List<(LogLevel Level, string Message)> LogLines { get; } = new();

    public int Calls(string entry) => Library.Diagnostics.CallCount(entry);

    public void Step(int frames = 1) => Host.Step(frames);

    /// <summary>Stands for a new process on the same disk: a fresh library instance, the framework started again.</summary>
    public void RestartLibrary()
    {
        ReleaseEarlierWrappers();
        KessumTestApi.Restart();
        PluginInterface.ResetForTests();
        PluginInterface.EnsureSetup();
    }

    public void Dispose()
    {
        Log.Written -= Capture;
        Host.Quit();
        PluginInterface.ResetForTests();
        Directory.Delete(DataDir, recursive: true);
    }

    // Wrappers of an earlier run release their handles when finalised; let them reach the library they came from.
    private static void ReleaseEarlierWrappers()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    private void Capture(LogLevel level, string message)
    {
        lock (LogLines)
        {
            LogLines.Add((level, message));
        }
    }
}
