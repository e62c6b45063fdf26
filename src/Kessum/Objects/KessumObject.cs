namespace Kessum.Objects;

/// <summary>
/// A reference-counted native object. It is born with one reference, owned by whoever asked for it;
/// references may be dropped from any thread (finalisers run on their own), so counting is atomic.
/// </summary>
public abstract class KessumObject
{
    private int references = 1;

    protected KessumObject(KessumClassType classType)
    {
        ClassType = classType;
    }

    public nint Handle { get; internal set; }

    public KessumClassType ClassType { get; }

    public int References => Volatile.Read(ref references);

    /// <summary>Adds a reference; an object already at zero cannot be brought back.</summary>
    public void Retain()
    {
        int seen;
        do
        {
            seen = Volatile.Read(ref references);
            if (seen <= 0)
            {
                throw new KessumMisuseException($"retain of object 0x{Handle:X}, which has no references left");
            }
        }
        while (Interlocked.CompareExchange(ref references, seen + 1, seen) != seen);
    }

    /// <summary>Drops a reference; the last one frees the object and retires its handle.</summary>
    public void Release()
    {
        int left = Interlocked.Decrement(ref references);
        if (left == 0)
        {
            KessumHandles.Remove(Handle);
            FreeStorage();
        }
        else if (left < 0)
        {
            KessumHandles.CountUnderflow();
            throw new KessumMisuseException($"release of object 0x{Handle:X} below zero references");
        }
    }

    /// <summary>Gives back the native memory the object holds.</summary>
    protected virtual void FreeStorage()
    {
    }
}
