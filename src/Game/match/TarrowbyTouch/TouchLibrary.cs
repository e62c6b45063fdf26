using System.Runtime.InteropServices;
using TarrowbyTouchLib;

namespace TarrowbyTouch;

/// <summary>
/// Finds the touch library's entries by exact name. The first lookup decides where they come from for the whole
/// run: a real shared library "tarrowbytouch-lib" when one loads, else the in-process stand-in's name table.
/// </summary>
internal static class TouchLibrary
{
    private static readonly object Gate = new();
    private static nint? library;

    /// <summary>The entry's function pointer, or 0 when the library has no entry of that name.</summary>
    public static nint Resolve(string name)
    {
        nint handle = Library();
        if (handle != 0)
        {
            return NativeLibrary.TryGetExport(handle, name, out nint export) ? export : 0;
        }

        return TouchExports.TryGetEntry(name, out nint entry) ? entry : 0;
    }

    private static nint Library()
    {
        lock (Gate)
        {
            library ??= NativeLibrary.TryLoad(TouchManager.kNativeDLL, typeof(TouchLibrary).Assembly, null, out nint handle) ? handle : 0;
            return library.Value;
        }
    }
}
