using System.Runtime.InteropServices;

namespace TarrowbyTouch;

/// <summary>
/// One raw touch update, laid out as the native touch library returns them: 24 bytes with no padding, which is also
/// the stride of its array, so records are copied straight out of it.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public struct TouchUpdate
{
    /// <summary>Milliseconds; nothing in the match reads it.</summary>
    public long Time;

    /// <summary>The finger, stable while it is down.</summary>
    public int PointerID;

    /// <summary>One of the phase constants of <see cref="TouchManager"/>.</summary>
    public int Phase;

    /// <summary>Pixels in the engine's screen space.</summary>
    public float X;

    /// <summary>Pixels in the engine's screen space, measured up from the bottom.</summary>
    public float Y;
}
