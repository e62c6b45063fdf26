using System.Runtime.InteropServices;
using Engine.Platform;

namespace TarrowbyTouchLib;

/// <summary>The library's three C entries. Nothing may escape across the C boundary, so failures are logged and answered with 0.</summary>
internal static class TouchEntries
{
    /// <summary>0 on success, otherwise an error code.</summary>
    [UnmanagedCallersOnly]
    public static int TarrowbyTouch_Setup() => Guard(nameof(TarrowbyTouch_Setup), () => TouchCollector.Instance.Setup());

    /// <summary>Takes a C boolean as an int: non-zero is true.</summary>
    [UnmanagedCallersOnly]
    public static void TarrowbyTouch_SetEnable(int enabled) =>
        Guard(nameof(TarrowbyTouch_SetEnable), () =>
        {
            TouchCollector.Instance.SetEnabled(enabled != 0);
            return 0;
        });

    /// <summary>The updates since the last call and their count (written to the unsigned 32-bit at the address); null when there are none.</summary>
    [UnmanagedCallersOnly]
    public static unsafe nint TarrowbyTouch_GetTouchUpdates(nint touchUpdateCount) =>
        Guard(nameof(TarrowbyTouch_GetTouchUpdates), () =>
        {
            nint updates = TouchCollector.Instance.TakeUpdates(out uint count);
            if (touchUpdateCount != 0)
            {
                *(uint*)touchUpdateCount = count;
            }

            return updates;
        });

    private static T Guard<T>(string entry, Func<T> body)
    {
        try
        {
            return body();
        }
        catch (Exception e)
        {
            Log.Error($"{entry} failed: {e}");
            return default!;
        }
    }
}
