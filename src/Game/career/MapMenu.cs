using System.Numerics;
using Engine.Core;
using Engine.Platform;
using Engine.UI;

/// <summary>
/// The career map screen: its season pages in season order, the player's current season and next level worked
/// out from the profile, the cards' states, centring the view on the next level, and the map's own queue of
/// one-time popups. The app controller asks it to refresh after each run of its popup queue.
/// </summary>
public partial class MapMenu : Component
{
    /// <summary>The name of the map screen's object, by which the front end reports it as the active screen.</summary>
    public const string kMenuName = "MapMenu";

    public const string kMapTag = "Map";
    public const string kLevelTag = "Level";

    /// <summary>Shown when no further season page exists.</summary>
    public SceneObject? comingSoon;

    /// <summary>The scroll view, which centres on the next level's card.</summary>
    public ScrollRect? scrollSnapScript;

    /// <summary>The scroll content: the shown pages are stacked in it from its foot, season 1 lowest, with <see cref="comingSoon"/> above them.</summary>
    public RectTransform? mapContent;

    /// <summary>Season-local level numbers dividing a season into three parts for the watch-advert button after a newly reached level.</summary>
    public int firstVideo = 5;
    public int secondVideo = 9;

    /// <summary>The season pages in season order, built on the first frame.</summary>
    public MapLevelData[] mapsOrdered = [];

    /// <summary>Refresh and re-centre the map on its next update.</summary>
    public bool updateMapScroll = true;

    public int levelsPerSeason = 14;

    /// <summary>The 0-based season the map last showed as the player's.</summary>
    public int currentSeason;

    /// <summary>The 0-based index within <see cref="currentSeason"/> of the next level to play.</summary>
    public int playerLocalSeasonLevel;

    public int CurrentSeason => currentSeason;

    public int LevelsPerSeason => levelsPerSeason;

    public int PlayerLocalSeasonLevel => playerLocalSeasonLevel;

    public void UpdateLocalisations()
    {
        foreach (MapLevelData page in mapsOrdered)
        {
            page.UpdateLocalisations();
        }
    }

    /// <summary>When a refresh is due: the seasons and cards from the profile, then the view centred on the next level's card.</summary>
    public void UpdatePlayerMap()
    {
        if (!updateMapScroll || mapsOrdered.Length == 0)
        {
            return;
        }

        UpdateSeasons();
        UpdateLevels();
        ArrangePages();
        MapLevelData page = mapsOrdered[currentSeason];
        if (page.GetLevelRectTransform(playerLocalSeasonLevel) is { } card)
        {
            scrollSnapScript?.CentreOn(card);
        }

        if (UserSaveData.instance is { HasPostLevelAdvert: true } && AdvertisementController.Instance?.ShouldShowCashAd() == true)
        {
            int button = playerLocalSeasonLevel <= firstVideo ? 0 : playerLocalSeasonLevel <= secondVideo ? 1 : 2;
            if (button < page.watchVideoButtons.Length)
            {
                page.watchVideoButtons[button]?.SetActive(true);
            }
        }
    }

    /// <summary>
    /// The current season from the level reached, falling back to the one before while the stars for it are
    /// missing; the seasons up to it that the player may play are shown, and the next one after it, locked.
    /// </summary>
    public void UpdateSeasons()
    {
        int pages = mapsOrdered.Length;
        if (pages == 0)
        {
            return;
        }

        int level = UserSaveData.instance?.currentLevel ?? 0;
        currentSeason = levelsPerSeason > 0 ? level / levelsPerSeason : 0;

        // A level past the last page (the whole career won, or a skip beyond it) stays on the last page.
        if (currentSeason >= pages)
        {
            currentSeason = pages - 1;
        }
        else if (!mapsOrdered[currentSeason].CanUserProgress())
        {
            currentSeason--;
        }

        currentSeason = Math.Max(0, currentSeason);
        for (int i = 0; i < pages; i++)
        {
            bool shown = i <= currentSeason && mapsOrdered[i].CanUserProgress();
            mapsOrdered[i].Owner.SetActive(shown);
            if (shown)
            {
                mapsOrdered[i].DrawMapLines();
            }
        }

        bool hasNext = currentSeason + 1 < pages;
        if (hasNext)
        {
            mapsOrdered[currentSeason + 1].Owner.SetActive(true);
            mapsOrdered[currentSeason + 1].DrawMapLines();
        }

        comingSoon?.SetActive(!hasNext);
        playerLocalSeasonLevel = level - (levelsPerSeason * currentSeason);
    }

    /// <summary>Earlier seasons all done, the current one open up to the next level, any other shown page locked with the stars it needs.</summary>
    public void UpdateLevels()
    {
        for (int i = 0; i < mapsOrdered.Length; i++)
        {
            MapLevelData page = mapsOrdered[i];
            if (!page.Owner.ActiveSelf)
            {
                continue;
            }

            bool locked = false;
            if (i < currentSeason)
            {
                page.EnableAllLevels();
            }
            else if (i == currentSeason && page.CanUserProgress())
            {
                page.EnableToLevel(playerLocalSeasonLevel);
            }
            else
            {
                page.DisableAllLevels();
                locked = true;
            }

            page.ShowStarsRequired(locked);
            page.ShowLockout(locked);
        }
    }

    protected override void OnCreated() => ReadVersion();

    protected override void OnFirstFrame()
    {
        mapsOrdered = OrderPages(SceneObject.FindAllWithTag(kMapTag));
        int levels = SceneObject.FindAllWithTag(kLevelTag).Count;
        if (mapsOrdered.Length > 0)
        {
            levelsPerSeason = levels / mapsOrdered.Length;
        }

        comingSoon?.SetActive(false);
        if (GameController.instance is { DisableMenuAnimations: true })
        {
            foreach (MapLevelData page in mapsOrdered)
            {
                page.DisableMenuAnimations();
            }
        }

        ClearPopupMarks();
    }

    protected override void OnLateFrame()
    {
        if (updateMapScroll)
        {
            UpdatePlayerMap();
            updateMapScroll = false;
        }

        RunPopupQueue();
    }

    /// <summary>
    /// The pages in season order. A page whose name carries no season number, or repeats one, is logged and left
    /// out, so that every entry is a page and the order never has a hole.
    /// </summary>
    private static MapLevelData[] OrderPages(List<SceneObject> pages)
    {
        var bySeason = new SortedDictionary<int, MapLevelData>();
        foreach (SceneObject page in pages)
        {
            if (!MapPageName.TryParseSeason(page.Name, out int season))
            {
                Log.Error($"Career map: the page '{page.Name}' is not named {MapPageName.Prefix} and its season number; it is left out.");
            }
            else if (page.GetComponent<MapLevelData>() is not { } data)
            {
                Log.Error($"Career map: the page '{page.Name}' has no page data; it is left out.");
            }
            else if (!bySeason.TryAdd(season, data))
            {
                Log.Error($"Career map: the page '{page.Name}' repeats season {season}; it is left out.");
            }
        }

        return bySeason.Values.ToArray();
    }

    /// <summary>The shown pages one above the other from the content's foot, then the coming-soon sign; the content fits them.</summary>
    private void ArrangePages()
    {
        if (mapContent is null)
        {
            return;
        }

        float height = 0f;
        foreach (MapLevelData page in mapsOrdered)
        {
            if (page.Owner.ActiveSelf && page.GetComponent<RectTransform>() is { } rect)
            {
                rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, height);
                height += rect.SizeDelta.Y;
            }
        }

        if (comingSoon is { ActiveSelf: true } && comingSoon.GetComponent<RectTransform>() is { } sign)
        {
            sign.AnchoredPosition = new Vector2(sign.AnchoredPosition.X, height);
            height += sign.SizeDelta.Y;
        }

        mapContent.SizeDelta = new Vector2(mapContent.SizeDelta.X, height);
    }
}
