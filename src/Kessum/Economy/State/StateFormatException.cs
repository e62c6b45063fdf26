namespace Kessum.Economy.State;

/// <summary>A state file that is torn, damaged or not one of ours.</summary>
internal sealed class StateFormatException : Exception
{
    public StateFormatException(string message, Exception? inner = null)
        : base(message, inner)
    {
    }
}
