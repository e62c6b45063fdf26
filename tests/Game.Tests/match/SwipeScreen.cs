using System.Numerics;
using Engine.Core;
using Engine.Platform;

namespace Game.Tests.Match;

/// <summary>
/// An engine run with no scene on a screen of a chosen size and platform, its diagonal worked out, whose real time
/// the test steps by hand. Points are given as fractions of the screen.
/// </summary>
internal sealed class SwipeScreen : IDisposable
{
    private readonly string _dataDir = Directory.CreateTempSubdirectory("swipe-screen").FullName;

    public SwipeScreen(int width = 540, int height = 960, RuntimePlatform platform = RuntimePlatform.LinuxPlayer, float dpi = 96f)
    {
        Runtime = new EngineRuntime(new AppInfo("com.tarrowbygames.cricket.tests", "Swipe Tests", "1.0", _dataDir, _dataDir) { Platform = platform });
        Runtime.Input.ScreenWidth = width;
        Runtime.Input.ScreenHeight = height;
        Runtime.Input.Dpi = dpi;
        KXDisplay.Initialise();
    }

    public EngineRuntime Runtime { get; }

    public Vector3 At(float x, float y) => new(x * Runtime.Input.ScreenWidth, y * Runtime.Input.ScreenHeight, 0f);

    /// <summary>Lets this much real time pass.</summary>
    public void Wait(double seconds) => Runtime.RunFrame(seconds);

    public void Dispose() => Directory.Delete(_dataDir, recursive: true);
}
