using Corvane.Economy;
using Engine.Rendering;
using Engine.Resources;

/// <summary>The bats as the game shows them, found by the economy item they stand for.</summary>
public class BatDatabase : IValidatedAsset
{
    public const string AssetName = "BatDatabase";

    public BatConfiguration[] Bats = [];

    /// <summary>The first bat of the item's ID; none for a missing item or an item with no bat.</summary>
    public BatConfiguration? FindBatByVItem(VirtualItem? item) =>
        item?.Info?.ID is { } id ? Bats.FirstOrDefault(bat => bat.EconomyName == id) : null;

    public IEnumerable<(string Field, string Problem)> Validate()
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < Bats.Length; i++)
        {
            BatConfiguration? bat = Bats[i];
            if (bat is null)
            {
                yield return ($"Bats[{i}]", "is null");
                continue;
            }

            if (string.IsNullOrWhiteSpace(bat.EconomyName))
            {
                yield return ($"Bats[{i}].EconomyName", "is empty");
            }
            else if (!seen.Add(bat.EconomyName))
            {
                yield return ($"Bats[{i}].EconomyName", $"'{bat.EconomyName}' is used by an earlier bat");
            }

            if (string.IsNullOrWhiteSpace(bat.Sprite))
            {
                yield return ($"Bats[{i}].Sprite", "is empty");
            }

            Colour trail = bat.BallTrailColor;
            if (!new[] { trail.R, trail.G, trail.B, trail.A }.All(component => component is >= 0f and <= 1f))
            {
                yield return ($"Bats[{i}].BallTrailColor", $"is {trail}; each component lies in 0 to 1");
            }
        }
    }
}
