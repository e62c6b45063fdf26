/*
 * Holds the career's list of season files and checks it: Validate yields one field and problem
 * pair per fault as the caller enumerates, and nothing for a sound index.
 */
using Engine.Resources;

/// <summary>The career's season files, in season order, and the number of levels every season holds.</summary>
public class CareerLevelIndex : IValidatedAsset
{
    public int LevelsPerSeason;
    public string[] Seasons = [];

    public IEnumerable<(string Field, string Problem)> Validate()
    {
        if (LevelsPerSeason < 1)
        {
            yield return ("LevelsPerSeason", $"is {LevelsPerSeason}; a season holds at least one level");
        }

        if (Seasons is not { Length: > 0 })
        {
            yield return ("Seasons", "is empty; the career needs at least one season");
            // Stops here because Seasons may be null, which the loop below could not read.
            yield break;
        }

        // Ordinal comparison makes names that differ only in case distinct. The first use of a
        // name passes; each repeat is reported.
        var named = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < Seasons.Length; i++)
        {
            if (string.IsNullOrWhiteSpace(Seasons[i]))
            {
                yield return ($"Seasons[{i}]", "is empty; it names a season file");
            }
            else if (!named.Add(Seasons[i]))
            {
                yield return ($"Seasons[{i}]", $"'{Seasons[i]}' is listed twice");
            }
        }
    }
}
