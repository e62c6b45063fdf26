/*
 * Starts a headless engine in a temporary directory and exposes the touch library's native entries
 * as typed calls. The constructor starts the host first, then requires Setup to return 0 and
 * enables the library, so a test can send input at once. The entry wrappers are static because the
 * library belongs to the process, not to one run.
 */
using Engine.Hosting;

namespace TarrowbyTouchLib.Tests;

/// <summary>A headless engine whose pointer feeds the library, called through its C entries as a native caller would.</summary>
internal sealed unsafe class TouchLibraryRun : IDisposable
{
    private readonly string _dataDir = Directory.CreateTempSubdirectory("touch-lib-tests").FullName;

    public TouchLibraryRun()
    {
        Engine.Platform.Log.EchoToConsole = false;
        Host = new HeadlessHost(new AppIdentity("com.tarrowbygames.touch.tests", "Touch Tests", "1.0"), new HostOptions { DataDir = _dataDir });
        Host.Start(scenes => scenes.Register("empty", _ => { }), "empty");
        Assert.Equal(0, Setup());
        SetEnable(true);
    }

    public HeadlessHost Host { get; }

    public static int Setup() => ((delegate* unmanaged<int>)Entry("TarrowbyTouch_Setup"))();

    public static void SetEnable(bool enabled) => ((delegate* unmanaged<int, void>)Entry("TarrowbyTouch_SetEnable"))(enabled ? 1 : 0);

    /// <summary>The records of one call, copied at once as the caller must.</summary>
    public static TouchRecord[] GetTouchUpdates(out nint pointer)
    {
        // Starts at a value that is not 0, so a null result whose count was never written throws
        // below instead of passing as empty.
        uint count = 99;
        pointer = ((delegate* unmanaged<nint, nint>)Entry("TarrowbyTouch_GetTouchUpdates"))((nint)(&count));
        return pointer == 0 ? (count == 0 ? [] : throw new InvalidOperationException($"null with a count of {count}")) : new ReadOnlySpan<TouchRecord>((void*)pointer, (int)count).ToArray();
    }

    public void Dispose()
    {
        // The host uses the directory for its data, so it has to quit before the directory is
        // deleted.
        Host.Quit();
        Directory.Delete(_dataDir, recursive: true);
    }

    private static nint Entry(string name) => TouchExports.TryGetEntry(name, out nint entry) ? entry : throw new InvalidOperationException(name);
}
