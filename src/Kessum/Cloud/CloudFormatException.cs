namespace Kessum.Cloud;

/// <summary>An account state file that is torn, damaged or not one of ours.</summary>
internal sealed class CloudFormatException : Exception
{
    public CloudFormatException(string message, Exception? inner = null)
        : base(message, inner)
    {
    }
}
