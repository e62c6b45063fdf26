namespace Kessum;

/// <summary>A caller broke a rule of the boundary; the entry reports it and returns its empty result.</summary>
internal sealed class KessumMisuseException : Exception
{
    public KessumMisuseException(string message)
        : base(message)
    {
    }
}
