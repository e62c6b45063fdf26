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
    private RaylibFrameRenderer? renderer;
    private RaylibAudioBackend? audio;

    public WindowHost(AppIdentity identity, HostOptions options)
        : base(identity, options)
    {
    }

    /// <summary>True when a display is there to open a window on.</summary>
    public static bool DisplayAvailable =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Draws as fast as it can instead of at the frame rate (for measuring).</summary>
    public bool Unthrottled { get; set; }

    public override int Run()
    {
        if (!Open())
        {
            return 1;
        }

        int exitCode = 0;
        while (!RL.WindowShouldClose() && !Runtime.QuitRequested && !FrameLimitReached)
        {
            bool capture = Options.Screenshot is not null && (IsLastFrame || Options.Frames is null);
            if (!Step(capture ? Options.Screenshot : null))
            {
                exitCode = 1;
            }

            if (capture)
            {
                break;
            }
        }

        Close();
        return exitCode;
    }

    /// <summary>Opens the window, the drawing back end and the audio device; false when no window opens.</summary>
    public bool Open()
    {
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        RL.InitWindow(DefaultWidth, DefaultHeight, App.ProductName);
        if (!RL.IsWindowReady())
        {
            Log.Error("The window could not be opened (is there a display?).");
            Shutdown();
            return false;
        }

        // Escape is the game's back key, not a way to close the window.
        RL.SetExitKey(KeyboardKey.Null);
        RL.SetTargetFPS(Unthrottled ? 0 : Runtime.Clock.TargetFrameRate);
        renderer = new RaylibFrameRenderer(App.StreamingAssetsPath);
        Graphics.Device = renderer.Device;
        audio = RaylibAudioBackend.TryOpen();
        if (audio is not null)
        {
            AudioSystem.Of(Runtime).Backend = audio;
        }

        return true;
    }

    /// <summary>Runs and draws one frame, writing it to <paramref name="screenshot"/> when given; false when that fails.</summary>
    public bool Step(string? screenshot = null)
    {
        Runtime.Input.ScreenWidth = RL.GetScreenWidth();
        Runtime.Input.ScreenHeight = RL.GetScreenHeight();
        pointer.Poll();
        // A minimised window is the desktop's form of an app sent to the background.
        Runtime.SetPaused(RL.IsWindowMinimized());
        RL.BeginDrawing();
        Runtime.RunFrame(RL.GetFrameTime(), pointer, renderer);
        bool written = screenshot is null || WriteScreenshot(screenshot);
        RL.EndDrawing();
        CountFrame();
        return written;
    }

    /// <summary>Runs the quitting hooks and closes the audio device, the back end and the window.</summary>
    public void Close()
    {
        Shutdown();
        Graphics.Device = null;
        AudioSystem.Of(Runtime).Backend = new SilentAudioBackend();
        audio?.Dispose();
        renderer?.Dispose();
        RL.CloseWindow();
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
