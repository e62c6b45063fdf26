namespace Engine.Input;

/// <summary>Starts a program with arguments, without a shell.</summary>
public interface ILinkLauncher
{
    /// <summary>The system's link opener on this machine, or null where there is none.</summary>
    string? FindOpener();

    void Start(string program, IReadOnlyList<string> arguments);
}
