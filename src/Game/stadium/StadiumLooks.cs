/*
 * Turns a scene name into its dressing in two steps: LookOf picks the look, then SkyOf follows
 * that look's sky name. Both search the loaded arrays on each call, and they rely on names that
 * match exactly. Validate reports the broken references and out-of-range values that would
 * otherwise surface while a stadium is being built.
 */
using Engine.Resources;

namespace Game;

/// <summary>The stadium dressings and skies by stadium scene name; a scene no look names is dressed with the default look.</summary>
public sealed class StadiumLooks : IValidatedAsset
{
    public const string AssetName = "StadiumLooks";

    public string DefaultLook = "";
    public StadiumSky[] Skies = [];
    public StadiumLook[] Looks = [];

    public static StadiumLooks Load(DataAssets assets) => assets.Load<StadiumLooks>(AssetName);

    /// <summary>
    /// Case matters in the comparison, and the earliest look in the array wins if several list the
    /// scene.
    /// </summary>
    public StadiumLook LookOf(string sceneName) =>
        Looks.FirstOrDefault(look => look.Scenes.Contains(sceneName, StringComparer.Ordinal)) ?? Default;

    /// <summary>
    /// First throws InvalidOperationException when no sky has the name, the case Validate reports
    /// under Sky.
    /// </summary>
    public StadiumSky SkyOf(StadiumLook look) => Skies.First(sky => sky.Name == look.Sky);

    public StadiumLook Default => Looks.First(look => look.Name == DefaultLook);

    /// <summary>
    /// Runs lazily: each check happens only as the caller enumerates the results.
    /// </summary>
    public IEnumerable<(string Field, string Problem)> Validate()
    {
        if (!Looks.Any(look => look.Name == DefaultLook))
        {
            yield return (nameof(DefaultLook), $"names no look ('{DefaultLook}')");
        }

        var dressed = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < Looks.Length; i++)
        {
            StadiumLook look = Looks[i];
            string at = $"Looks[{i}]";
            if (!Skies.Any(sky => sky.Name == look.Sky))
            {
                yield return ($"{at}.Sky", $"names no sky ('{look.Sky}')");
            }

            if (look.StandDepth <= 0f || look.Rake is <= 0f or >= 60f)
            {
                yield return ($"{at}.StandDepth", "needs a positive depth and a rake between 0 and 60 degrees");
            }

            if (look.CrowdFill is < 0f or > 1f)
            {
                yield return ($"{at}.CrowdFill", "must lie between 0 and 1");
            }

            // StandBuilder picks a section's colour with i % Seats.Length, which would divide by
            // zero on an empty array.
            if (look.Seats.Length == 0)
            {
                yield return ($"{at}.Seats", "needs at least one colour");
            }

            if (look.Storeys < 1)
            {
                yield return ($"{at}.Storeys", "needs at least one floor");
            }

            if (look.Night && !look.Floodlights)
            {
                yield return ($"{at}.Night", "a night ground needs its floodlights");
            }

            // Add returns false for a scene already seen, and the set spans all looks, so a scene
            // in Looks[0] and Looks[2] is reported at Looks[2].
            foreach (string scene in look.Scenes.Where(scene => !dressed.Add(scene)))
            {
                yield return ($"{at}.Scenes", $"'{scene}' is dressed by two looks");
            }
        }
    }
}
