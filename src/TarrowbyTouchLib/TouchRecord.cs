using System.Runtime.InteropServices;

namespace TarrowbyTouchLib;

/// <summary>
/// One touch update as the library hands it out: 24 bytes, back to back in the returned array, with no padding.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public struct TouchRecord
{
    /// <summary>Real time since start-up in milliseconds, when the update arrived.</summary>
    public long Time;

    public int PointerID;

    /// <summary>One of the <see cref="TouchPhaseCode"/> values.</summary>
    public int Phase;

    /// <summary>Pixels from the left of the screen.</summary>
    public float X;

    /// <summary>Pixels from the bottom of the screen, as the engine measures them.</summary>
    public float Y;
}
