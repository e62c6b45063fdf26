using Engine.Core;
using Engine.Platform;

namespace TarrowbyTitleSafe;

/// <summary>
/// This platform's own answers to the title-safe library's three entries; no native library is called. The
/// title-safe area is the whole screen.
/// </summary>
public static class TitleSafePlatformAnswers
{
    /// <summary>The set-up status of a platform without a native implementation.</summary>
    public const int kNotImplemented = -10001;

    public const string kNotImplementedWarning = "Platform does not currently have a native implementation for TarrowbyTitleSafe.";

    public static int TarrowbyTitleSafe_Setup()
    {
        Log.Warning(kNotImplementedWarning);
        return kNotImplemented;
    }

    /// <summary>The screen's size in pixels.</summary>
    public static void TarrowbyTitleSafe_GetFullScreenSize(out float width, out float height)
    {
        EngineRuntime runtime = EngineRuntime.Current;
        width = runtime.Input.ScreenWidth;
        height = runtime.Input.ScreenHeight;
    }

    public static void TarrowbyTitleSafe_GetTitleSafePadding(out float leftPad, out float rightPad, out float topPad, out float bottomPad)
    {
        leftPad = 0f;
        rightPad = 0f;
        topPad = 0f;
        bottomPad = 0f;
    }
}
