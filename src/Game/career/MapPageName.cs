using System.Globalization;

/// <summary>A season page of the career map is named with its season number from the fifth character on ("Map_3").</summary>
public static class MapPageName
{
    public const string Prefix = "Map_";

    private const int kNumberStart = 4;

    public static string Of(int season) => Prefix + season.ToString(CultureInfo.InvariantCulture);

    /// <summary>The season number, from 1; false for a name too short or not ending in a whole number from 1.</summary>
    public static bool TryParseSeason(string? name, out int season)
    {
        season = 0;
        return name is { Length: > kNumberStart }
            && int.TryParse(name.AsSpan(kNumberStart), NumberStyles.None, CultureInfo.InvariantCulture, out season)
            && season >= 1;
    }
}
