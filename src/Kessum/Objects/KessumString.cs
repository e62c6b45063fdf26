namespace Kessum.Objects;

/// <summary>A native string: UTF-16 code units and their count.</summary>
public sealed class KessumString : KessumBuffer<char>
{
    public KessumString(ReadOnlySpan<char> units)
        : base(KessumClassType.String, units)
    {
    }

    public string Text => new(Elements);
}
