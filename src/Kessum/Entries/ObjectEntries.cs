using System.Runtime.InteropServices;
using Kessum.Objects;

namespace Kessum.Entries;

/// <summary>Reference counting and class numbers of every native object.</summary>
internal static class ObjectEntries
{
    [UnmanagedCallersOnly]
    public static nint kvObject_retain(nint obj) =>
        EntryGuard.Run(nameof(kvObject_retain), _ =>
        {
            KessumHandles.Get<KessumObject>(obj).Retain();
            return obj;
        });

    [UnmanagedCallersOnly]
    public static nint kvObject_release(nint obj) =>
        EntryGuard.Run(nameof(kvObject_release), _ =>
        {
            KessumHandles.Get<KessumObject>(obj).Release();
            return obj;
        });

    [UnmanagedCallersOnly]
    public static int kvObject_getClassType(nint obj) =>
        EntryGuard.Run(nameof(kvObject_getClassType), _ => (int)KessumHandles.Get<KessumObject>(obj).ClassType);
}
