namespace TarrowbyTouchLib.Testing;

/// <summary>
/// Not an entry: lets a test see the library's switches and hand it device updates directly, such as bursts the
/// engine's once-a-frame touches cannot make (a press, lift, press and lift of one finger in one frame).
/// </summary>
public static class TouchTestApi
{
    public static bool IsSetUp => TouchCollector.Instance.IsSetUp;

    /// <summary>The switch the last <c>TarrowbyTouch_SetEnable</c> left.</summary>
    public static bool IsEnabled => TouchCollector.Instance.IsEnabled;

    /// <summary>Updates waiting for the next <c>TarrowbyTouch_GetTouchUpdates</c>.</summary>
    public static int PendingCount => TouchCollector.Instance.PendingCount;

    /// <summary>An update arriving from the device; like the engine's, it is kept only while the library is set up and enabled.</summary>
    public static void Receive(int pointerId, int phase, float x, float y, long timeMilliseconds = 0) =>
        TouchCollector.Instance.Receive(new TouchRecord { Time = timeMilliseconds, PointerID = pointerId, Phase = phase, X = x, Y = y });
}
