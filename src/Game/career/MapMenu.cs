using System.Globalization;
using Engine.Core;

/// <summary>
/// The career map screen: its season pages in season order, the number of levels in a season, and the season the
/// map last showed as the player's. The app controller asks it to re-centre after its popup queue.
/// </summary>
public class MapMenu : Component
{
    /// <summary>The name of the map screen's object, by which the front end reports it as the active screen.</summary>
    public const string kMenuName = "MapMenu";

    public const string kMapTag = "Map";
    public const string kLevelTag = "Level";

    /// <summary>A page's object is named with its season number from the fifth character on ("Map_3").</summary>
    private const int kPageNumberStart = 4;

    /// <summary>The season pages in season order, built on the first frame.</summary>
    public MapLevelData?[] mapsOrdered = [];

    /// <summary>Refresh and re-centre the map on its next update.</summary>
    public bool updateMapScroll = true;

    public int levelsPerSeason = 14;
    public int currentSeason;

    /// <summary>The 0-based season the map last showed as the player's.</summary>
    public int CurrentSeason => currentSeason;

    public int LevelsPerSeason => levelsPerSeason;

    public void UpdateLocalisations()
    {
        foreach (MapLevelData? page in mapsOrdered)
        {
            page?.UpdateLocalisations();
        }
    }

    protected override void OnFirstFrame()
    {
        List<SceneObject> pages = SceneObject.FindAllWithTag(kMapTag);
        int levels = SceneObject.FindAllWithTag(kLevelTag).Count;
        mapsOrdered = new MapLevelData?[pages.Count];
        foreach (SceneObject page in pages)
        {
            if (page.Name.Length > kPageNumberStart
                && int.TryParse(page.Name.AsSpan(kPageNumberStart), NumberStyles.Integer, CultureInfo.InvariantCulture, out int number)
                && number >= 1 && number <= mapsOrdered.Length)
            {
                mapsOrdered[number - 1] = page.GetComponent<MapLevelData>();
            }
        }

        if (pages.Count > 0)
        {
            levelsPerSeason = levels / pages.Count;
        }
    }
}
