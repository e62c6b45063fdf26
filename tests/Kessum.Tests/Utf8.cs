/*
 * Copies a string into unmanaged memory for a native call and frees it on Dispose, which zeroes
 * the pointer so that a second Dispose frees nothing.
 */
using System.Runtime.InteropServices;

namespace Kessum.Tests;

/// <summary>A NUL-terminated UTF-8 argument owned by the test.</summary>
internal sealed class Utf8 : IDisposable
{
    public Utf8(string text)
    {
        Pointer = Marshal.StringToCoTaskMemUTF8(text);
    }

    public nint Pointer { get; private set; }

    public static implicit operator nint(Utf8 text) => text.Pointer;

    public void Dispose()
    {
        Marshal.FreeCoTaskMem(Pointer);
        Pointer = 0;
    }
}
