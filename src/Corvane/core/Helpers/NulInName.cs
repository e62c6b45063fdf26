using Engine.Platform;

namespace Corvane.Helpers;

/// <summary>
/// A name crosses to the library as a NUL-terminated text, so one with a NUL inside would arrive cut short and
/// name another store or file. Such a name never goes; it is logged the way the library logs a name it refuses.
/// </summary>
internal static class NulInName
{
    public static bool Refused(string? name, string entry)
    {
        if (name is null || !name.Contains('\0'))
        {
            return false;
        }

        Log.Error($"{entry}: the name '{name.Replace("\0", "\\0", StringComparison.Ordinal)}' is refused: it holds a NUL character");
        return true;
    }
}
