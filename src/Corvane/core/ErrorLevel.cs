namespace Corvane;

/// <summary>Levels of the library's log callback; Error and Critical are written as errors.</summary>
public enum ErrorLevel
{
    Info = 0,
    Warning = 1,
    Error = 2,
    Critical = 3,
}
