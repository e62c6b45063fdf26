/*
 * Holds the named field settings and the level rules in two lists that are searched linearly from
 * the front, so list order decides which of several matches wins. Lookups return null for an
 * unknown name or index and leave the fallback to the caller. The creating methods take the next
 * free number from names already in the list, append an entry and return its name. Validation
 * walks the settings first, gathering their names and comparing their players with the first
 * setting's, then hands those names to the rule checks; it reports problems as field and text
 * pairs instead of throwing.
 */
using System.Globalization;
using System.Numerics;
using Engine.Resources;

/// <summary>
/// The field placements as designer data: the named field settings, and the level rules, in priority order, that say
/// which settings a level may use. Every setting places the same outfielders, so a setting can never leave one of
/// them without a place.
/// </summary>
public class FielderPositionData : IValidatedAsset
{
    /// <summary>
    /// The container loads the data under this name when it is created, so it has to match the name
    /// the asset is stored under.
    /// </summary>
    public const string AssetName = "FielderPositionData";

    /// <summary>The setting the fielding side falls back to when a level has no rule.</summary>
    public const string kFallbackSetupIdentifier = "Trials01";

    /// <summary>
    /// Shared by new settings and new rules, which are numbered separately because each caller
    /// passes only its own list's names.
    /// </summary>
    private const string NewSetupPrefix = "default-";

    /// <summary>
    /// Order matters: the container shows index 0 until another setting is selected, and validation
    /// takes the first non-null entry as the roster for the rest.
    /// </summary>
    public List<FielderPositionTeamData> FielderSetupsList = [];

    /// <summary>
    /// The first rule that serves a level wins, so a narrow rule has to stand before a wider one
    /// that would also serve the same level.
    /// </summary>
    public List<FielderLevelSetupData> FielderLevelList = [];

    /// <summary>
    /// Names match exactly, including case. Null entries are skipped, so a search also works on
    /// data that has not passed validation.
    /// </summary>
    public FielderPositionTeamData? FindTeamDataByIdentifier(string identifier) =>
        FielderSetupsList.FirstOrDefault(setup => setup?.SetupIdentifier == identifier);

    public FielderLevelSetupData? FindLevelSetupDataByIdentifier(string identifier) =>
        FielderLevelList.FirstOrDefault(rule => rule?.Identifier == identifier);

    /// <summary>
    /// A negative or too large index gives null instead of throwing; the container relies on this
    /// to keep its earlier selection.
    /// </summary>
    public FielderPositionTeamData? FindTeamDataByIndex(int index) =>
        index >= 0 && index < FielderSetupsList.Count ? FielderSetupsList[index] : null;

    public FielderLevelSetupData? FindLevelSetupDataByIndex(int index) =>
        index >= 0 && index < FielderLevelList.Count ? FielderLevelList[index] : null;

    /// <summary>The first rule, in list order, that serves a level of this number with these match-type flags.</summary>
    public FielderLevelSetupData? FindLevelSetupData(int level, bool isT20, bool isODI) =>
        FielderLevelList.FirstOrDefault(rule => rule is not null && rule.Serves(level, isT20, isODI));

    /// <summary>Appends a setting with the first <paramref name="count"/> identifiers at the pitch centre, and returns its new name.</summary>
    public string CreateNewFielderSetup(int count, IReadOnlyList<string> identifiers)
    {
        ArgumentNullException.ThrowIfNull(identifiers);
        string name = NextNewName(FielderSetupsList.Select(setup => setup?.SetupIdentifier));
        // A negative count gives an empty setting, and a count above the number of identifiers
        // places all of them.
        FielderSetupsList.Add(new FielderPositionTeamData
        {
            SetupIdentifier = name,
            PlayerPositions = identifiers.Take(Math.Max(count, 0)).Select(id => new FielderPositionTeamPlayerData { PlayerIdentifier = id }).ToList(),
        });
        return name;
    }

    /// <summary>Appends a rule with one empty setting name and no overrides, and returns its new name.</summary>
    public string CreateNewLevelSetup()
    {
        string name = NextNewName(FielderLevelList.Select(rule => rule?.Identifier));
        FielderLevelList.Add(new FielderLevelSetupData { Identifier = name, PossibleFielderPositions = [""] });
        return name;
    }

    /// <summary>
    /// Removes every rule with this name, not just the first; an unknown name changes nothing.
    /// </summary>
    public void DeleteLevelSetup(string identifier) => FielderLevelList.RemoveAll(rule => rule?.Identifier == identifier);

    /// <summary>
    /// Runs lazily, so each check happens only as the caller enumerates; a fully enumerated empty
    /// result means no problem was found.
    /// </summary>
    public IEnumerable<(string Field, string Problem)> Validate()
    {
        // Without settings there is no roster or name to compare with, so the rules are not
        // checked either.
        if (FielderSetupsList is null || FielderSetupsList.Count == 0)
        {
            yield return (nameof(FielderSetupsList), "holds no field setting");
            yield break;
        }

        var settings = new HashSet<string>(StringComparer.Ordinal);
        string[]? roster = null;
        for (int i = 0; i < FielderSetupsList.Count; i++)
        {
            string at = $"{nameof(FielderSetupsList)}[{i}]";
            if (FielderSetupsList[i] is not { } setup)
            {
                yield return (at, "is null");
                continue;
            }

            if (string.IsNullOrWhiteSpace(setup.SetupIdentifier) || !settings.Add(setup.SetupIdentifier))
            {
                yield return ($"{at}.{nameof(FielderPositionTeamData.SetupIdentifier)}", $"'{setup.SetupIdentifier}' is empty or names an earlier setting too");
            }

            foreach (var problem in CheckPlayers(at, setup))
            {
                yield return problem;
            }

            var identifiers = setup.PlayerPositions?.Where(player => player is not null).Select(player => player.PlayerIdentifier).ToArray() ?? [];
            // Set once, by the first non-null setting, which therefore never differs from itself.
            // If it places A and B and a later one places B and C, the later one is reported
            // twice: A missing, C extra.
            roster ??= identifiers;
            foreach (var missing in roster.Except(identifiers, StringComparer.Ordinal))
            {
                yield return ($"{at}.{nameof(FielderPositionTeamData.PlayerPositions)}", $"has no place for '{missing}', whom the first setting places");
            }

            foreach (var extra in identifiers.Except(roster, StringComparer.Ordinal))
            {
                yield return ($"{at}.{nameof(FielderPositionTeamData.PlayerPositions)}", $"places '{extra}', whom the first setting does not");
            }
        }

        // Blank names never enter the set, so this finds only a usable setting with exactly this
        // name.
        if (!settings.Contains(kFallbackSetupIdentifier))
        {
            yield return (nameof(FielderSetupsList), $"has no setting '{kFallbackSetupIdentifier}', which levels without a rule use");
        }

        // Has to follow the loop, because a rule may name any setting and the set is complete only
        // now.
        foreach (var problem in CheckRules(settings))
        {
            yield return problem;
        }
    }

    private static IEnumerable<(string Field, string Problem)> CheckPlayers(string at, FielderPositionTeamData setup)
    {
        if (setup.PlayerPositions is null || setup.PlayerPositions.Count == 0)
        {
            yield return ($"{at}.{nameof(FielderPositionTeamData.PlayerPositions)}", "places nobody");
            yield break;
        }

        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int j = 0; j < setup.PlayerPositions.Count; j++)
        {
            string player = $"{at}.{nameof(FielderPositionTeamData.PlayerPositions)}[{j}]";
            if (setup.PlayerPositions[j] is not { } place)
            {
                yield return (player, "is null");
                continue;
            }

            // Add returns false for a name already seen, so the second and later uses are reported
            // and the first is not.
            if (string.IsNullOrWhiteSpace(place.PlayerIdentifier) || !seen.Add(place.PlayerIdentifier))
            {
                yield return ($"{player}.{nameof(FielderPositionTeamPlayerData.PlayerIdentifier)}", $"'{place.PlayerIdentifier}' is empty or is placed earlier in the setting too");
            }

            Vector3 p = place.PlayerPosition;
            // Distance is measured on the ground plane from the origin, so height only has to be
            // finite. The comparison is strict: a place exactly on the boundary radius is
            // reported.
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Y) || !float.IsFinite(p.Z) || !(new Vector2(p.X, p.Z).Length() < WorldConstants.kBoundaryRadius))
            {
                yield return ($"{player}.{nameof(FielderPositionTeamPlayerData.PlayerPosition)}", $"is {p}; a fielder stands inside the {WorldConstants.kBoundaryRadius} m boundary");
            }
        }
    }

    private IEnumerable<(string Field, string Problem)> CheckRules(IReadOnlySet<string> settings)
    {
        // Only a null list is a problem; an empty one passes, since levels without a rule use the
        // fallback setting.
        if (FielderLevelList is null)
        {
            yield return (nameof(FielderLevelList), "is null");
            yield break;
        }

        var rules = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < FielderLevelList.Count; i++)
        {
            string at = $"{nameof(FielderLevelList)}[{i}]";
            if (FielderLevelList[i] is not { } rule)
            {
                yield return (at, "is null");
                continue;
            }

            // Unlike a setting, a rule may have a blank name, and several may; only repeated
            // non-blank names are reported.
            if (!string.IsNullOrWhiteSpace(rule.Identifier) && !rules.Add(rule.Identifier))
            {
                yield return ($"{at}.{nameof(FielderLevelSetupData.Identifier)}", $"'{rule.Identifier}' names an earlier rule too");
            }

            // The rule checks itself against the known setting names, and its field names get the
            // list position in front, such as "FielderLevelList[2].".
            foreach (var (field, problem) in rule.Check(settings))
            {
                yield return ($"{at}.{field}", problem);
            }
        }
    }

    /// <summary>"default-" and one more than the largest number after "default-" among the names; 1 when there is none.</summary>
    private static string NextNewName(IEnumerable<string?> names)
    {
        int largest = 0;
        foreach (string? name in names)
        {
            // Only plain digits after the prefix count; signs, spaces, other text and numbers too
            // large for an int are ignored. With "default-2", "default-7" and "default-x" the
            // result is "default-8": gaps are not refilled.
            if (name is not null && name.StartsWith(NewSetupPrefix, StringComparison.Ordinal)
                && int.TryParse(name.AsSpan(NewSetupPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int number))
            {
                largest = Math.Max(largest, number);
            }
        }

        return NewSetupPrefix + (largest + 1).ToString(CultureInfo.InvariantCulture);
    }
}
