using Engine.Input;
using Engine.Platform;

namespace Engine.Hosting;

/// <summary>
/// Runs the game with no window and no graphics: a clock stepped a fixed frame time per frame and a
/// scripted pointer, so tests run fast and the same every time.
/// </summary>
public sealed class HeadlessHost : GameHost
{
    public const int DefaultFrameLimit = 600;

    public HeadlessHost(AppIdentity identity, HostOptions options, double frameTime = 1.0 / 60.0)
        : base(identity, options)
    {
        FrameTime = frameTime;
        Runtime.Input.Dpi = 96f;
    }

    /// <summary>Seconds of real time that each frame reports.</summary>
    public double FrameTime { get; set; }

    public ScriptedPointer Pointer { get; } = new();

    /// <summary>Runs frames one after another, each of <see cref="FrameTime"/>.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames && !Runtime.HasQuit; i++)
        {
            Runtime.RunFrame(FrameTime, Pointer);
            CountFrame();
        }
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; false when it still fails after <paramref name="maxFrames"/>.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }

            Step();
        }

        return condition();
    }

    public void Quit() => Shutdown();

    public override int Run()
    {
        if (Options.Screenshot is not null)
        {
            Log.Warning("A headless run draws nothing, so --screenshot is ignored.");
        }

        int limit = Options.Frames ?? DefaultFrameLimit;
        while (FramesRun < limit && !Runtime.QuitRequested)
        {
            Step();
        }

        Shutdown();
        return 0;
    }
}
