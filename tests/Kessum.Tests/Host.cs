using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Kessum.Testing;

namespace Kessum.Tests;

/// <summary>
/// Plays the framework's part for the stand-in: its log callback and 14 callbacks record what arrives,
/// and a temp folder is its persistent-data path.
/// </summary>
internal sealed unsafe class Host : IDisposable
{
    private static readonly ConcurrentQueue<(int Level, string Text)> LogLines = new();
    private static readonly ConcurrentQueue<(int Id, long[] Values)> Callbacks = new();

    public Host(bool start = true)
    {
        Engine.Platform.Log.EchoToConsole = false;
        LogLines.Clear();
        Callbacks.Clear();
        Root = Directory.CreateTempSubdirectory("kessum-tests-").FullName;
        KessumTestApi.Restart();
        if (start)
        {
            Start();
        }
    }

    public string Root { get; }

    public static IReadOnlyList<(int Level, string Text)> Logged => LogLines.ToArray();

    public static IReadOnlyList<(int Id, long[] Values)> Called => Callbacks.ToArray();

    public KessumLibrary Library => KessumTestApi.Library;

    /// <summary>Starts the current library instance as the framework would.</summary>
    public void Start()
    {
        using var streaming = new Utf8(Root + "/assets/");
        using var persistent = new Utf8(Root + "/");
        using var name = new Utf8("Tests");
        using var version = new Utf8("1.0");
        using var bundle = new Utf8("com.example.tests");
        Calls.SetupPlugin(streaming, persistent, (nint)(delegate* unmanaged<int, nint, void>)&OnLog, name, version, bundle, 0);
        Calls.SetupDelegates(
            (nint)(delegate* unmanaged<int, void>)&V,
            (nint)(delegate* unmanaged<int, int, void>)&I,
            (nint)(delegate* unmanaged<int, int, void>)&I,
            (nint)(delegate* unmanaged<int, nint, void>)&P,
            (nint)(delegate* unmanaged<int, int, int, void>)&II,
            (nint)(delegate* unmanaged<int, int, nint, void>)&IP,
            (nint)(delegate* unmanaged<int, long, long, void>)&LL,
            (nint)(delegate* unmanaged<int, nint, int, void>)&PI,
            (nint)(delegate* unmanaged<int, nint, int, void>)&PI,
            (nint)(delegate* unmanaged<int, nint, long, void>)&PL,
            (nint)(delegate* unmanaged<int, nint, nint, void>)&PP,
            (nint)(delegate* unmanaged<int, int, nint, int, void>)&IPI,
            (nint)(delegate* unmanaged<int, nint, long, long, void>)&PLL,
            (nint)(delegate* unmanaged<int, nint, nint, nint, void>)&PPP);
    }

    /// <summary>Stands for a new process on the same disk.</summary>
    public void RestartLibrary()
    {
        KessumTestApi.Restart();
        Start();
    }

    public bool Reported(string fragment) => Library.Diagnostics.Reports.Any(r => r.Message.Contains(fragment, StringComparison.Ordinal));

    public void Dispose() => Directory.Delete(Root, recursive: true);

    [UnmanagedCallersOnly]
    private static void OnLog(int level, nint text) => LogLines.Enqueue((level, Marshal.PtrToStringUTF8(text)!));

    [UnmanagedCallersOnly]
    private static void V(int id) => Callbacks.Enqueue((id, []));

    [UnmanagedCallersOnly]
    private static void I(int id, int a) => Callbacks.Enqueue((id, [a]));

    [UnmanagedCallersOnly]
    private static void P(int id, nint a) => Callbacks.Enqueue((id, [a]));

    [UnmanagedCallersOnly]
    private static void II(int id, int a, int b) => Callbacks.Enqueue((id, [a, b]));

    [UnmanagedCallersOnly]
    private static void IP(int id, int a, nint b) => Callbacks.Enqueue((id, [a, b]));

    [UnmanagedCallersOnly]
    private static void LL(int id, long a, long b) => Callbacks.Enqueue((id, [a, b]));

    [UnmanagedCallersOnly]
    private static void PI(int id, nint a, int b) => Callbacks.Enqueue((id, [a, b]));

    [UnmanagedCallersOnly]
    private static void PL(int id, nint a, long b) => Callbacks.Enqueue((id, [a, b]));

    [UnmanagedCallersOnly]
    private static void PP(int id, nint a, nint b) => Callbacks.Enqueue((id, [a, b]));

    [UnmanagedCallersOnly]
    private static void IPI(int id, int a, nint b, int c) => Callbacks.Enqueue((id, [a, b, c]));

    [UnmanagedCallersOnly]
    private static void PLL(int id, nint a, long b, long c) => Callbacks.Enqueue((id, [a, b, c]));

    [UnmanagedCallersOnly]
    private static void PPP(int id, nint a, nint b, nint c) => Callbacks.Enqueue((id, [a, b, c]));
}
