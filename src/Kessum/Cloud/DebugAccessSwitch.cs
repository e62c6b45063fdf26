namespace Kessum.Cloud;

/// <summary>
/// Debug access comes only from a switch set on this machine, never from a key built into the app:
/// the environment variable CRICKET_DEBUG_ACCESS set to 1.
/// </summary>
internal static class DebugAccessSwitch
{
    public const string Variable = "CRICKET_DEBUG_ACCESS";

    public static bool IsOn() => Environment.GetEnvironmentVariable(Variable) == "1";
}
