namespace Engine.Hosting;

/// <summary>A command line the hosts cannot run; the message says what is wrong.</summary>
public sealed class HostOptionsException : Exception
{
    public HostOptionsException(string message)
        : base(message)
    {
    }
}
