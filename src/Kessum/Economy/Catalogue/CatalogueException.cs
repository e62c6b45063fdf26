namespace Kessum.Economy.Catalogue;

/// <summary>The catalogue file cannot be used; the message names the file and the entry at fault.</summary>
public sealed class CatalogueException : Exception
{
    public CatalogueException(string message, Exception? inner = null)
        : base(message, inner)
    {
    }
}
