using Kessum.Memory;

namespace Kessum.Objects;

/// <summary>
/// An immutable native array: its elements sit in one heap block for the object's life, so the buffer
/// a getBuffer entry lends stays put until the last reference goes.
/// </summary>
public abstract unsafe class KessumBuffer<T> : KessumObject
    where T : unmanaged
{
    protected KessumBuffer(KessumClassType classType, ReadOnlySpan<T> elements)
        : base(classType)
    {
        Length = elements.Length;
        Buffer = KessumHeap.CopyIn(System.Runtime.InteropServices.MemoryMarshal.AsBytes(elements), $"{classType} storage");
    }

    public nint Buffer { get; private set; }

    public int Length { get; }

    public ReadOnlySpan<T> Elements => new((void*)Buffer, Length);

    protected override void FreeStorage()
    {
        KessumHeap.Free(Buffer);
        Buffer = 0;
    }
}
