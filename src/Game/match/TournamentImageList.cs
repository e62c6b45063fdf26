/*
 * Holds one picture path per match type and checks the map from both sides, since InMatchTypeOrder
 * looks up each defined type directly and throws KeyNotFoundException when one has no entry.
 */
using Engine.Resources;

/// <summary>The tournament picture of every match type, as texture paths under the data folder.</summary>
public class TournamentImageList : IValidatedAsset
{
    public const string AssetName = "TournamentImages";

    public Dictionary<LevelSetup.MatchType, string> Images = new();

    /// <summary>The paths indexed by match type value.</summary>
    public string[] InMatchTypeOrder() => Enum.GetValues<LevelSetup.MatchType>().OrderBy(type => (int)type).Select(type => Images[type]).ToArray();

    public IEnumerable<(string Field, string Problem)> Validate()
    {
        foreach (LevelSetup.MatchType type in Enum.GetValues<LevelSetup.MatchType>())
        {
            // A key that is present with a null path gets past this lookup and is reported as
            // empty below, not as missing.
            if (!Images.TryGetValue(type, out string? path))
            {
                yield return ($"Images.{type}", "is missing: every match type needs a picture");
            }
            else if (string.IsNullOrWhiteSpace(path))
            {
                yield return ($"Images.{type}", "is empty");
            }
        }

        // The loop above visits defined types only, so a key outside the enum shows up just here,
        // reported by its number because it has no name.
        foreach (LevelSetup.MatchType type in Images.Keys.Where(type => !Enum.IsDefined(type)))
        {
            yield return ($"Images.{(int)type}", "is not a match type");
        }
    }
}
