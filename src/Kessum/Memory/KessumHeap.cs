using System.Runtime.InteropServices;

namespace Kessum.Memory;

/// <summary>
/// The library's native heap. Every block it hands out is recorded with a tag, so leaks can be listed,
/// and a free of a block that is not live is refused and reported: a double free when the address was
/// freed recently, a foreign free otherwise. Freed blocks are poisoned first, so a late read sees 0xDD.
/// </summary>
internal static unsafe class KessumHeap
{
    public const byte Poison = 0xDD;

    // Enough history to recognise a double free in practice; older addresses count as foreign.
    private const int FreedHistory = 4096;

    private static readonly object Gate = new();
    private static readonly Dictionary<nint, (int Size, string Tag)> Live = new();
    private static readonly Dictionary<nint, long> RecentlyFreed = new();
    private static readonly Queue<(nint Block, long Sequence)> FreedOrder = new();
    private static long liveBytes;
    private static long allocations;
    private static long frees;
    private static long doubleFrees;
    private static long foreignFrees;

    public static HeapCounters Counters
    {
        get
        {
            lock (Gate)
            {
                return new HeapCounters(Live.Count, liveBytes, allocations, frees, doubleFrees, foreignFrees);
            }
        }
    }

    /// <summary>Tags of the live blocks, for a leak message.</summary>
    public static IReadOnlyList<string> LiveTags()
    {
        lock (Gate)
        {
            return Live.Values.Select(b => $"{b.Tag} ({b.Size} bytes)").Order(StringComparer.Ordinal).ToList();
        }
    }

    public static nint Allocate(int size, string tag)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(size);

        // A zero-length buffer still gets a distinct, valid address.
        var block = (nint)NativeMemory.Alloc((nuint)Math.Max(size, 1));
        lock (Gate)
        {
            Live[block] = (size, tag);
            RecentlyFreed.Remove(block);
            liveBytes += size;
            allocations++;
        }

        return block;
    }

    public static nint CopyIn(ReadOnlySpan<byte> data, string tag)
    {
        nint block = Allocate(data.Length, tag);
        data.CopyTo(new Span<byte>((void*)block, data.Length));
        return block;
    }

    /// <summary>A NUL-terminated UTF-8 copy of a text.</summary>
    public static nint CopyInUtf8(string text, string tag)
    {
        int count = System.Text.Encoding.UTF8.GetByteCount(text);
        nint block = Allocate(count + 1, tag);
        var span = new Span<byte>((void*)block, count + 1);
        System.Text.Encoding.UTF8.GetBytes(text, span);
        span[count] = 0;
        return block;
    }

    public static bool IsLive(nint block)
    {
        lock (Gate)
        {
            return Live.ContainsKey(block);
        }
    }

    /// <summary>Frees a live block; a null pointer is ignored. Anything else is refused with a misuse error.</summary>
    public static void Free(nint block)
    {
        if (block == 0)
        {
            return;
        }

        int size;
        lock (Gate)
        {
            if (!Live.Remove(block, out (int Size, string Tag) entry))
            {
                if (RecentlyFreed.ContainsKey(block))
                {
                    doubleFrees++;
                    throw new KessumMisuseException($"double free of 0x{block:X}");
                }

                foreignFrees++;
                throw new KessumMisuseException($"free of 0x{block:X}, which this library did not hand out");
            }

            size = entry.Size;
            liveBytes -= size;
            frees++;
            Remember(block);
        }

        new Span<byte>((void*)block, Math.Max(size, 1)).Fill(Poison);
        NativeMemory.Free((void*)block);
    }

    private static void Remember(nint block)
    {
        RecentlyFreed[block] = frees;
        FreedOrder.Enqueue((block, frees));
        while (FreedOrder.Count > FreedHistory)
        {
            (nint old, long sequence) = FreedOrder.Dequeue();

            // Only the newest free of an address decides whether it is still remembered.
            if (RecentlyFreed.TryGetValue(old, out long newest) && newest == sequence)
            {
                RecentlyFreed.Remove(old);
            }
        }
    }
}
