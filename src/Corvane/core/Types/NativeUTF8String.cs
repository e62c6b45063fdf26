using Corvane.Native;

namespace Corvane.Types;

/// <summary>
/// A NUL-terminated UTF-8 copy of a text for the length of one native call. Make it just before the
/// call and dispose it right after, also when the call fails; the finaliser frees a forgotten one.
/// </summary>
public sealed class NativeUTF8String : IDisposable
{
    private bool _disposed;

    public NativeUTF8String(string? value)
    {
        NativePtr = PluginHelpers.MarshalToUTF8Bytes(value);
    }

    ~NativeUTF8String() => Free();

    /// <summary>The buffer, or zero for a null text or once disposed.</summary>
    public nint NativePtr { get; private set; }

    public static implicit operator nint(NativeUTF8String? value) => value?.NativePtr ?? 0;

    /// <summary>A native text as a managed one (null for zero); with <paramref name="freeOnReturn"/> the buffer goes back through freeUnmanagedArray.</summary>
    public static string? ConvertFromNativeUTF8(nint nativePtr, bool freeOnReturn)
    {
        string? text = PluginHelpers.MarshalFromUTF8Bytes(nativePtr);
        if (freeOnReturn && nativePtr != 0)
        {
            PluginHelpers.freeUnmanagedArray(nativePtr);
        }

        return text;
    }

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        PluginHelpers.FreeUTF8Bytes(NativePtr);
        NativePtr = 0;
    }
}
