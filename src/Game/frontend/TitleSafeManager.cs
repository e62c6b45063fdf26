using System.Globalization;
using Engine.Platform;
using Engine.Rendering;

namespace TarrowbyTitleSafe;

/// <summary>
/// The full screen and the title-safe area inside it, in screen pixels with y counted up from the bottom edge.
/// A platform with a title-safe library answers through <see cref="kNativeDLL"/>; this one has none, so the
/// answers come from <see cref="TitleSafePlatformAnswers"/>: the screen's size and no padding.
/// </summary>
public static class TitleSafeManager
{
    public const string kNativeDLL = "tarrowbytitlesafe-lib";

    public const string kSetupFailedFormat = "Failed to configure TarrowbyTitleSafe; returned error {0}.";

    static TitleSafeManager()
    {
        SetupStatus = TitleSafePlatformAnswers.TarrowbyTitleSafe_Setup();
        if (SetupStatus != 0)
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture, kSetupFailedFormat, SetupStatus));
        }
    }

    /// <summary>What the one set-up at type initialisation returned; 0 means configured.</summary>
    public static int SetupStatus { get; }

    public static Rect FullScreenRegion
    {
        get
        {
            TitleSafePlatformAnswers.TarrowbyTitleSafe_GetFullScreenSize(out float width, out float height);
            return new Rect(0f, 0f, width, height);
        }
    }

    /// <summary>The full screen with each padding taken off its own edge.</summary>
    public static Rect TitleSafeRegion
    {
        get
        {
            Rect full = FullScreenRegion;
            TitleSafePlatformAnswers.TarrowbyTitleSafe_GetTitleSafePadding(out float left, out float right, out float top, out float bottom);
            return new Rect(full.X + left, full.Y + bottom, full.Width - left - right, full.Height - top - bottom);
        }
    }
}
