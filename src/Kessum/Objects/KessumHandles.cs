using System.Collections.Concurrent;

namespace Kessum.Objects;

/// <summary>
/// The table of live native objects. Handles only ever grow, so a stale handle can never reach a newer
/// object; they start just below 2^32 so that callers which truncate a handle to 32 bits soon break.
/// </summary>
internal static class KessumHandles
{
    public const long FirstHandle = 0x1_0000_0000L - (4 * Step);
    public const long Step = 0x10;

    private static readonly ConcurrentDictionary<nint, KessumObject> Objects = new();
    private static long next = FirstHandle - Step;
    private static long created;
    private static long underflows;
    private static long staleUses;

    public static HandleCounters Counters =>
        new(Interlocked.Read(ref created), Objects.Count, Interlocked.Read(ref next), Interlocked.Read(ref underflows), Interlocked.Read(ref staleUses));

    public static nint Register(KessumObject obj)
    {
        var handle = (nint)Interlocked.Add(ref next, Step);
        obj.Handle = handle;
        Objects[handle] = obj;
        Interlocked.Increment(ref created);
        return handle;
    }

    /// <summary>The live object of a handle, or a misuse error naming what is wrong with it.</summary>
    public static T Get<T>(nint handle)
        where T : KessumObject
    {
        if (handle == 0)
        {
            throw new KessumMisuseException($"null object where a {typeof(T).Name} was expected");
        }

        if (!Objects.TryGetValue(handle, out KessumObject? obj))
        {
            Interlocked.Increment(ref staleUses);
            throw new KessumMisuseException($"object 0x{handle:X} is not alive (released, or never made)");
        }

        return obj as T ?? throw new KessumMisuseException($"object 0x{handle:X} is a {obj.ClassType}, not a {typeof(T).Name}");
    }

    internal static void Remove(nint handle) => Objects.TryRemove(handle, out _);

    internal static void CountUnderflow() => Interlocked.Increment(ref underflows);
}
