using System.Runtime.InteropServices;
using Kessum;

namespace Corvane.Native;

/// <summary>
/// Finds the library's entries by exact name. The first lookup decides where they come from for the
/// whole run: a real shared library named "CorvaneKessum" when one loads, else the in-process stand-in's
/// name table. The two are never mixed.
/// </summary>
internal static class KessumResolver
{
    public const string LibraryName = "CorvaneKessum";

    private static readonly object Gate = new();
    private static readonly List<NativeEntry> Entries = new();
    private static nint? library;

    /// <summary>True when the entries come from the in-process stand-in.</summary>
    public static bool UsesStandIn => Library() == 0;

    /// <summary>The entry's function pointer, or 0 when the library has no entry of that name.</summary>
    public static nint Resolve(string name)
    {
        nint handle = Library();
        if (handle != 0)
        {
            return NativeLibrary.TryGetExport(handle, name, out nint export) ? export : 0;
        }

        return KessumExports.TryGetEntry(name, out nint entry) ? entry : 0;
    }

    public static void Track(NativeEntry entry)
    {
        lock (Gate)
        {
            Entries.Add(entry);
        }
    }

    /// <summary>Forgets every resolved entry, so the next call of each looks it up again.</summary>
    internal static void ForgetResolvedEntries()
    {
        lock (Gate)
        {
            foreach (NativeEntry entry in Entries)
            {
                entry.Forget();
            }
        }
    }

    private static nint Library()
    {
        lock (Gate)
        {
            library ??= NativeLibrary.TryLoad(LibraryName, typeof(KessumResolver).Assembly, null, out nint handle) ? handle : 0;
            return library.Value;
        }
    }
}
