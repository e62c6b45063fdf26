using Kessum.Memory;
using Kessum.Objects;

namespace Kessum.Economy;

/// <summary>
/// A reward bundle the library makes (for a player message, say): fixed typed entries, credited at most
/// once. Its entries live and die with it.
/// </summary>
public sealed class EconomyBundle : KessumObject
{
    internal EconomyBundle(string id, IReadOnlyList<EconomyBundleEntry> entries)
        : base(KessumClassType.Bundle)
    {
        Id = id;
        Entries = entries;
        Utf8Id = KessumHeap.CopyInUtf8(id, $"id of bundle {id}");
    }

    public string Id { get; }

    public bool Credited { get; internal set; }

    internal IReadOnlyList<EconomyBundleEntry> Entries { get; }

    internal nint Utf8Id { get; private set; }

    protected override void FreeStorage()
    {
        foreach (EconomyBundleEntry entry in Entries)
        {
            entry.Release();
        }

        KessumHeap.Free(Utf8Id);
        Utf8Id = 0;
    }
}
