using Engine.Audio;
using Engine.Hosting;
using Engine.Platform;
using Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Backends.Raylib;

/// <summary>
/// Runs the game in a portrait, resizable window at 60 frames a second: touches (or the mouse as one touch),
/// Escape the back key, sound on the audio device when there is one, and closing the window runs the quitting hooks.
/// </summary>
public sealed class WindowHost : GameHost
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    private readonly RaylibInput pointer = new();

    public WindowHost(AppIdentity identity, HostOptions options)
        : base(identity, options)
    {
    }

    /// <summary>True when a display is there to open a window on.</summary>
    public static bool DisplayAvailable =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public override int Run()
    {
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        RL.InitWindow(DefaultWidth, DefaultHeight, App.ProductName);
        if (!RL.IsWindowReady())
        {
            Log.Error("The window could not be opened (is there a display?).");
            Shutdown();
            return 1;
        }

        // Escape is the game's back key, not a way to close the window.
        RL.SetExitKey(KeyboardKey.Null);
        RL.SetTargetFPS(Runtime.Clock.TargetFrameRate);
        var renderer = new RaylibFrameRenderer(App.StreamingAssetsPath);
        Graphics.Device = renderer.Device;
        RaylibAudioBackend? audio = RaylibAudioBackend.TryOpen();
        if (audio is not null)
        {
            AudioSystem.Of(Runtime).Backend = audio;
        }

        int exitCode = 0;
        while (!RL.WindowShouldClose() && !Runtime.QuitRequested && !FrameLimitReached)
        {
            bool capture = Options.Screenshot is not null && (IsLastFrame || Options.Frames is null);
            Runtime.Input.ScreenWidth = RL.GetScreenWidth();
            Runtime.Input.ScreenHeight = RL.GetScreenHeight();
            pointer.Poll();

            RL.BeginDrawing();
            Runtime.RunFrame(RL.GetFrameTime(), pointer, renderer);
            if (capture && !WriteScreenshot(Options.Screenshot!))
            {
                exitCode = 1;
            }

            RL.EndDrawing();
            CountFrame();
            if (capture)
            {
                break;
            }
        }

        Shutdown();
        Graphics.Device = null;
        AudioSystem.Of(Runtime).Backend = new SilentAudioBackend();
        audio?.Dispose();
        renderer.Dispose();
        RL.CloseWindow();
        return exitCode;
    }

    private static bool WriteScreenshot(string path)
    {
        // Read the frame back before the buffers swap, once everything queued has been drawn.
        Rlgl.DrawRenderBatchActive();
        Image image = RL.LoadImageFromScreen();
        string full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        bool written = RL.ExportImage(image, full);
        RL.UnloadImage(image);
        if (written)
        {
            Log.Info($"Screenshot written to {full}");
        }
        else
        {
            Log.Error($"The screenshot could not be written to {full}");
        }

        return written;
    }
}
