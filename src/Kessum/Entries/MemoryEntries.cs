using System.Runtime.InteropServices;
using Kessum.Memory;

namespace Kessum.Entries;

internal static class MemoryEntries
{
    /// <summary>Gives back a text or pointer array that an R entry handed out; a null pointer is ignored.</summary>
    [UnmanagedCallersOnly]
    public static void freeUnmanagedArray(nint array) => EntryGuard.Run(nameof(freeUnmanagedArray), _ => KessumHeap.Free(array));
}
