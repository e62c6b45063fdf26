namespace Kessum;

/// <summary>Levels of the log callback handed to setupPlugin.</summary>
public enum KessumLogLevel
{
    Info = 0,
    Warning = 1,
    Error = 2,
    Critical = 3,
}
