/// <summary>
/// One level rule of the field placements: which field settings the levels from <see cref="StartLevel"/> to
/// <see cref="EndLevel"/> may use, over by over or ball by ball, and the settings that answer two fours in a row in
/// one segment of the field.
/// </summary>
public partial class FielderLevelSetupData
{
    /// <summary>The number of segments of the field, one override each.</summary>
    public static readonly int ConsecutiveDirectionCount = Enum.GetValues<ConsecutiveDirection>().Length;

    public string Identifier = "";

    /// <summary>The first overall level number the rule serves.</summary>
    public int StartLevel;

    /// <summary>The last overall level number the rule serves, inclusive.</summary>
    public int EndLevel;

    /// <summary>The first setting up to ball <see cref="Balls"/> of each over, the second after it.</summary>
    public bool ChangeAfterNBalls;

    public int Balls;

    /// <summary>The rule serves only levels whose set-up has this T20 flag.</summary>
    public bool IsT20Setup;

    /// <summary>The rule serves only levels whose set-up has this one-day international flag.</summary>
    public bool IsODISetup;

    /// <summary>Setting names: one drawn at random for each over, or in T20 and ODI levels one per over of the innings.</summary>
    public List<string> PossibleFielderPositions = [];

    /// <summary>Per segment of the field: whether two fours in a row there switch to that segment's setting.</summary>
    public bool[] ConsecutiveFoursPositionEnabled = new bool[ConsecutiveDirectionCount];

    /// <summary>Per segment of the field: the setting used after two fours in a row there.</summary>
    public string[] ConsecutiveFoursPositions = Enumerable.Repeat("", ConsecutiveDirectionCount).ToArray();

    /// <summary>Whether the rule serves a level of this number with these match-type flags.</summary>
    public bool Serves(int level, bool isT20, bool isODI) =>
        StartLevel <= level && level <= EndLevel && IsT20Setup == isT20 && IsODISetup == isODI;

    /// <summary>The override after two fours in a row in <paramref name="segment"/>, or none when it is not enabled.</summary>
    public string? ConsecutiveFoursPosition(ConsecutiveDirection segment)
    {
        int index = (int)segment;
        return index >= 0 && index < ConsecutiveFoursPositionEnabled.Length && index < ConsecutiveFoursPositions.Length && ConsecutiveFoursPositionEnabled[index]
            ? ConsecutiveFoursPositions[index]
            : null;
    }

    /// <summary>The problems of the rule against the names of the settings there are.</summary>
    public IEnumerable<(string Field, string Problem)> Check(IReadOnlySet<string> settings)
    {
        if (string.IsNullOrWhiteSpace(Identifier))
        {
            yield return (nameof(Identifier), "is empty");
        }

        if (StartLevel < 1 || EndLevel < StartLevel)
        {
            yield return (nameof(EndLevel), $"makes the levels {StartLevel} to {EndLevel}; a rule serves levels from 1 up, the last not before the first");
        }

        if (IsT20Setup && IsODISetup)
        {
            yield return (nameof(IsODISetup), "is set with IsT20Setup; no level is both, so the rule would serve none");
        }

        if (PossibleFielderPositions is null)
        {
            yield return (nameof(PossibleFielderPositions), "is null");
            yield break;
        }

        for (int i = 0; i < PossibleFielderPositions.Count; i++)
        {
            if (!settings.Contains(PossibleFielderPositions[i] ?? ""))
            {
                yield return ($"{nameof(PossibleFielderPositions)}[{i}]", $"names '{PossibleFielderPositions[i]}', which is not a field setting");
            }
        }

        if (ChangeAfterNBalls && (PossibleFielderPositions.Count < 2 || Balls < 1 || Balls >= GameConstants.kBowlsPerOver))
        {
            yield return (nameof(Balls), $"is {Balls} with {PossibleFielderPositions.Count} settings; a change after so many balls needs two settings and a change within the over (1 to {GameConstants.kBowlsPerOver - 1})");
        }

        if (ConsecutiveFoursPositionEnabled is null || ConsecutiveFoursPositionEnabled.Length != ConsecutiveDirectionCount)
        {
            yield return (nameof(ConsecutiveFoursPositionEnabled), $"needs one flag for each of the {ConsecutiveDirectionCount} segments of the field");
            yield break;
        }

        if (ConsecutiveFoursPositions is null || ConsecutiveFoursPositions.Length != ConsecutiveDirectionCount)
        {
            yield return (nameof(ConsecutiveFoursPositions), $"needs one setting name for each of the {ConsecutiveDirectionCount} segments of the field");
            yield break;
        }

        for (int i = 0; i < ConsecutiveDirectionCount; i++)
        {
            if (ConsecutiveFoursPositionEnabled[i] && !settings.Contains(ConsecutiveFoursPositions[i] ?? ""))
            {
                yield return ($"{nameof(ConsecutiveFoursPositions)}[{i}]", $"names '{ConsecutiveFoursPositions[i]}' for {(ConsecutiveDirection)i}, which is not a field setting");
            }
        }
    }
}
