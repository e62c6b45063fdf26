/*
 * Holds the named directions and depths that FielderPredefinedPositionHelper loads by asset name
 * and picks by list index, so reordering the list changes what an index selects. Validate runs
 * lazily, yielding a field path and problem for each fault as its caller enumerates.
 */
using Engine.Resources;

/// <summary>The named cricket positions the authoring helper can put a marker at.</summary>
public class FielderPredefinedPositionData : IValidatedAsset
{
    public const string AssetName = "FielderPredefinedPositionData";

    /// <summary>A direction this far from unit length would put the marker off its named spot.</summary>
    private const float UnitTolerance = 0.001f;

    public List<FielderPredefinedPositionDataEntry> FielderList = [];

    public IEnumerable<(string Field, string Problem)> Validate()
    {
        if (FielderList is null || FielderList.Count == 0)
        {
            yield return (nameof(FielderList), "holds no position");
            // Ends here because the loop below would dereference a null list.
            yield break;
        }

        var names = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < FielderList.Count; i++)
        {
            string at = $"{nameof(FielderList)}[{i}]";
            if (FielderList[i] is not { } entry)
            {
                yield return (at, "is null");
                continue;
            }

            // Add runs only for a non-blank name and returns false on a repeat, so the later
            // duplicate is reported; case differences count as distinct.
            if (string.IsNullOrWhiteSpace(entry.PositionName) || !names.Add(entry.PositionName))
            {
                yield return ($"{at}.{nameof(FielderPredefinedPositionDataEntry.PositionName)}", $"'{entry.PositionName}' is empty or names an earlier position too");
            }

            // Negating the comparison also catches NaN. (0.6, 0.8) passes with length 1; (0.7,
            // 0.7), about 0.99, is reported.
            if (!(MathF.Abs(entry.PositionVector.Length() - 1f) <= UnitTolerance))
            {
                yield return ($"{at}.{nameof(FielderPredefinedPositionDataEntry.PositionVector)}", $"is {entry.PositionVector}, not a unit direction");
            }

            // Both ends pass; NaN fails. Outside the ring, 0.5 with the helper's default sizes
            // gives 32 + 14 = 46 m.
            if (!(entry.PositionDistance >= 0f && entry.PositionDistance <= 1f))
            {
                yield return ($"{at}.{nameof(FielderPredefinedPositionDataEntry.PositionDistance)}", $"is {entry.PositionDistance}, not a share from 0 to 1");
            }
        }
    }
}
