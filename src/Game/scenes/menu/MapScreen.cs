using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using static Engine.UI.UiBuilder;

namespace Game;

/// <summary>
/// The career map screen, built from the career's levels: a scroll view below the top bar holding one page per
/// season, stacked from the foot with season 1 lowest, each page a mown outfield with its season's banner at the
/// foot, where the player comes to it, and its level cards climbing it on a winding path; the watch-an-advert
/// buttons, the lockout and, above the banner, the stars a locked season needs; the coming-soon sign above the last
/// page; and the survivor event's button over the map.
/// </summary>
public static class MapScreen
{
    public const float TopBarHeight = 100f;
    public const float PageWidth = 540f;
    public const float PageHeight = 2100f;
    public const float CardSize = 84f;

    /// <summary>Stars each further season needs: about two of a season's three per level.</summary>
    public const int StarsPerSeasonUnlock = 30;

    private const float CardFoot = 320f;
    private const float CardStep = 128f;
    private const float CardSwing = 115f;
    private const float ComingSoonHeight = 260f;
    private const float StarSize = 28f;

    private static readonly Colour Navy = new(0.05f, 0.1f, 0.26f, 0.95f);
    private static readonly Colour PathColour = new(0.93f, 0.86f, 0.64f);
    private static readonly Colour AdvertColour = new(0.12f, 0.55f, 0.85f);

    /// <summary>The map screen, its cards given their levels' templates; <see cref="MapMenu"/> takes the pages from the scene on its first frame.</summary>
    public static MapMenu Build(SceneObject menuRoot, CareerLevels career)
    {
        ArgumentNullException.ThrowIfNull(career);
        Image screen = Image(menuRoot, MapMenu.kMenuName, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, Colour.White);
        screen.RectTransform.Stretch();
        screen.Owner.Tag = MenuScreens.MenuTag;
        VerticalGradient sky = screen.AddComponent<VerticalGradient>();
        sky.Top = new Colour(0.1f, 0.26f, 0.55f);
        sky.Bottom = new Colour(0.32f, 0.58f, 0.85f);
        MapMenu map = screen.AddComponent<MapMenu>();

        // The view takes the drag and the wheel: it is the graphic under every picture that lets hits through.
        Image view = Image(screen.Owner, "Map View", Vector2.Zero, Vector2.Zero, Vector2.Zero, new Colour(1f, 1f, 1f, 0f));
        view.RectTransform.Stretch();
        view.RectTransform.OffsetMax = new Vector2(0f, -TopBarHeight);
        view.AddComponent<RectMask>();
        int seasons = career.SeasonCount;
        RectTransform content = Element(view.Owner, "Map Content", Vector2.Zero, Vector2.Zero, new Vector2(0f, (seasons * PageHeight) + ComingSoonHeight));
        content.AnchorMax = new Vector2(1f, 0f);
        content.Pivot = new Vector2(0.5f, 0f);

        var art = new MapPageArt();
        var cards = new List<LevelCardData>();
        for (int s = 1; s <= seasons; s++)
        {
            cards.AddRange(Page(content.Owner, s, career.LevelsPerSeason, art));
        }

        // A card's number counts every card of its page, so templates wait until all pages are filled.
        foreach (LevelCardData card in cards)
        {
            career.AssignTemplate(card);
        }

        ScrollRect scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;
        map.scrollSnapScript = scroll;
        map.mapContent = content;
        map.comingSoon = ComingSoon(content.Owner, seasons * PageHeight);
        return map;
    }

    /// <summary>The survivor event's button at the foot of the map and the way back to the map from the event's screens.</summary>
    public static MapOverlay Overlay(SceneObject overlayRoot)
    {
        RectTransform root = Stretched(overlayRoot, "Map Overlay");
        root.Owner.SetActive(false);
        MapOverlay overlay = root.AddComponent<MapOverlay>();

        Button survivor = Button(root.Owner, "Survivor Button", string.Empty, new Vector2(1f, 0f), new Vector2(-78f, 96f), new Vector2(120f, 120f), MenuPopups.Gold);
        survivor.GetComponent<Image>()!.Sprite = MapArt.MarkerCurrent();
        Text caption = survivor.Owner.GetComponentInChildren<Text>(includeInactive: true)!;
        caption.Value = "T20";
        caption.FontSize = 34f;
        overlay.SurvivorButtonText = caption;
        Text timer = Label(survivor.Owner, "Timer", string.Empty, new Vector2(0.5f, 0f), new Vector2(0f, -16f), new Vector2(160f, 28f), 18f, TextAlignment.MiddleCentre);
        timer.RaycastTarget = false;
        Image live = Image(survivor.Owner, "Live", new Vector2(0.5f, 1f), new Vector2(0f, 4f), new Vector2(70f, 26f), MenuPopups.Stop);
        Label(live.Owner, "Label", "LIVE", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(70f, 26f), 16f, TextAlignment.MiddleCentre).RaycastTarget = false;
        live.Owner.SetActive(false);
        survivor.OnClick.AddListener(overlay.OnSurvivorPressed);
        survivor.Owner.SetActive(false);

        Button back = Button(root.Owner, "Map Button", "MAP", new Vector2(0f, 0f), new Vector2(80f, 70f), new Vector2(130f, 60f), MenuPopups.Go);
        back.OnClick.AddListener(overlay.OnMapPressed);
        back.Owner.SetActive(false);

        (overlay.SurvivorButton, overlay.SurvivorObject, overlay.SurvivorTimerText, overlay.SurvivorLive) = (survivor, survivor.Owner, timer, live.Owner);
        (overlay.MapButton, overlay.MapObject) = (back, back.Owner);
        root.Owner.SetActive(true);
        return overlay;
    }

    /// <summary>Where card <paramref name="index"/> stands on its page: from the page's bottom centre, swinging left and right as it climbs.</summary>
    public static Vector2 CardPosition(int index, int season) =>
        new(((index % 2 == 0 ? -1f : 1f) * CardSwing) + (22f * MathF.Sin((index * 1.3f) + season)), CardFoot + (index * CardStep));

    /// <summary>
    /// One season page: the ground, the path, the cards and the advert buttons, then over them the lockout, and
    /// over that the banner and the stars needed. Built inactive and shown once whole, so the page and its cards find each other.
    /// </summary>
    private static List<LevelCardData> Page(SceneObject content, int season, int levels, MapPageArt art)
    {
        RectTransform page = Element(content, MapPageName.Of(season), new Vector2(0.5f, 0f), new Vector2(0f, (season - 1) * PageHeight), new Vector2(PageWidth, PageHeight));
        page.Pivot = new Vector2(0.5f, 0f);
        page.Owner.Tag = MapMenu.kMapTag;
        page.Owner.SetActive(false);
        MapLevelData data = page.AddComponent<MapLevelData>();
        data.seasonNumber = season;
        data.starsToUnlock = (season - 1) * StarsPerSeasonUnlock;
        art.Apply(data);

        Image ground = Image(page.Owner, "Ground", Vector2.Zero, Vector2.Zero, Vector2.Zero, Colour.White);
        ground.RectTransform.Stretch();
        ground.Sprite = art.Stripes;
        ground.RaycastTarget = false;

        RectTransform path = Stretched(page.Owner, "Path");
        path.Pivot = Vector2.Zero;
        data.lineRenderer = path.AddComponent<UiLineRenderer>();
        data.lineRenderer.Thickness = 16f;
        data.lineRenderer.Colour = PathColour;

        var cards = new LevelCardData[levels];
        for (int i = 0; i < levels; i++)
        {
            cards[i] = Card(page.Owner, season, i, art);
        }

        data.levels = cards;
        data.watchVideoButtons = data.watchVideoLevels.Select((level, k) => AdvertButton(page.Owner, season, level - 1, k, art)).ToArray<SceneObject?>();
        data.lockoutDisplay = Lockout(page.Owner);
        data.seasonName = Banner(page.Owner);
        data.starDisplay = StarsNeeded(page.Owner, art);
        page.Owner.SetActive(true);
        return [.. cards];
    }

    private static Text Banner(SceneObject page)
    {
        Image ribbon = Image(page, "Banner", new Vector2(0.5f, 0f), new Vector2(0f, 90f), new Vector2(360f, 72f), Navy);
        ribbon.RaycastTarget = false;
        Image trim = Image(ribbon.Owner, "Trim", new Vector2(0.5f, 0f), new Vector2(0f, 3f), new Vector2(360f, 6f), MenuPopups.Gold);
        trim.RaycastTarget = false;
        Text name = Label(ribbon.Owner, "Season", string.Empty, new Vector2(0.5f, 0.5f), new Vector2(0f, 2f), new Vector2(340f, 60f), 38f, TextAlignment.MiddleCentre);
        name.Colour = MenuPopups.Gold;
        name.RaycastTarget = false;
        return name;
    }

    /// <summary>A level card: the marker as its button, the ring of the next level, its number and three stars below.</summary>
    private static LevelCardData Card(SceneObject page, int season, int index, MapPageArt art)
    {
        Image marker = Image(page, "Level " + (index + 1).ToString(CultureInfo.InvariantCulture), new Vector2(0.5f, 0f), CardPosition(index, season), new Vector2(CardSize, CardSize), Colour.White);
        marker.Owner.Tag = MapMenu.kLevelTag;
        marker.Sprite = art.NotDone;
        Image ring = Image(marker.Owner, "Highlight", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(CardSize * 1.6f, CardSize * 1.6f), Colour.White);
        ring.Sprite = art.Glow;
        ring.RaycastTarget = false;
        ring.Owner.SetActive(false);
        Text number = Label(marker.Owner, "Number", string.Empty, new Vector2(0.5f, 0.5f), new Vector2(0f, 2f), new Vector2(CardSize, CardSize), 32f, TextAlignment.MiddleCentre);
        number.RaycastTarget = false;
        var stars = new Image?[3];
        for (int k = 0; k < stars.Length; k++)
        {
            Image star = Image(marker.Owner, $"Star {k + 1}", new Vector2(0.5f, 0f), new Vector2((k - 1) * 27f, k == 1 ? -14f : -8f), new Vector2(StarSize, StarSize), Colour.White);
            star.RaycastTarget = false;
            star.Owner.SetActive(false);
            stars[k] = star;
        }

        Button button = marker.AddComponent<Button>();
        button.TargetGraphic = marker;
        LevelCardData card = marker.AddComponent<LevelCardData>();
        card.seasonLevelNumber = index + 1;
        (card.button, card.levelText, card.highlight, card.starImages) = (button, number, ring.Owner, stars);
        button.OnClick.AddListener(() => LevelController.instance?.LevelButtonPressed(card));
        return card;
    }

    /// <summary>A watch-an-advert button across the path from the card it stands next to; hidden until offered.</summary>
    private static SceneObject AdvertButton(SceneObject page, int season, int cardIndex, int k, MapPageArt art)
    {
        Vector2 card = CardPosition(Math.Max(0, cardIndex), season);
        float x = card.X > 0f ? card.X - 175f : card.X + 175f;
        Image pill = Image(page, $"Watch Video {k + 1}", new Vector2(0.5f, 0f), new Vector2(x, card.Y), new Vector2(150f, 54f), AdvertColour);
        Button button = pill.AddComponent<Button>();
        button.TargetGraphic = pill;
        Image play = Image(pill.Owner, "Play", new Vector2(0f, 0.5f), new Vector2(26f, 0f), new Vector2(30f, 30f), Colour.White);
        play.Sprite = art.Play;
        play.RaycastTarget = false;
        Label(pill.Owner, "Label", "FREE CASH", new Vector2(0.5f, 0.5f), new Vector2(16f, 0f), new Vector2(110f, 40f), 18f, TextAlignment.MiddleCentre).RaycastTarget = false;
        pill.Owner.SetActive(false);
        return pill.Owner;
    }

    /// <summary>The shade over a locked season; it lets the drag through to the view.</summary>
    private static SceneObject Lockout(SceneObject page)
    {
        Image shade = Image(page, "Lockout", Vector2.Zero, Vector2.Zero, Vector2.Zero, new Colour(0.02f, 0.04f, 0.1f, 0.55f));
        shade.RectTransform.Stretch();
        shade.RaycastTarget = false;
        shade.Owner.SetActive(false);
        return shade.Owner;
    }

    /// <summary>The stars a locked season needs, above its banner: the number first, as the page reads it, then the padlock, star and caption.</summary>
    private static SceneObject StarsNeeded(SceneObject page, MapPageArt art)
    {
        Image panel = Image(page, "Stars Needed", new Vector2(0.5f, 0f), new Vector2(0f, 210f), new Vector2(420f, 96f), Navy);
        panel.RaycastTarget = false;
        Text count = Label(panel.Owner, "Count", string.Empty, new Vector2(0.5f, 1f), new Vector2(64f, -32f), new Vector2(120f, 48f), 38f, TextAlignment.MiddleLeft);
        count.Colour = MenuPopups.Gold;
        count.RaycastTarget = false;
        Image padlock = Image(panel.Owner, "Padlock", new Vector2(0f, 0.5f), new Vector2(52f, 0f), new Vector2(70f, 70f), Colour.White);
        padlock.Sprite = art.Padlock;
        padlock.RaycastTarget = false;
        Image star = Image(panel.Owner, "Star", new Vector2(0.5f, 1f), new Vector2(-22f, -32f), new Vector2(40f, 40f), Colour.White);
        star.Sprite = art.StarFull;
        star.RaycastTarget = false;
        Label(panel.Owner, "Caption", "STARS TO UNLOCK", new Vector2(0.5f, 0f), new Vector2(30f, 22f), new Vector2(300f, 28f), 20f, TextAlignment.MiddleCentre).RaycastTarget = false;
        panel.Owner.SetActive(false);
        return panel.Owner;
    }

    private static SceneObject ComingSoon(SceneObject content, float y)
    {
        RectTransform sign = Element(content, "Coming Soon", new Vector2(0.5f, 0f), new Vector2(0f, y), new Vector2(PageWidth, ComingSoonHeight));
        sign.Pivot = new Vector2(0.5f, 0f);
        Image ribbon = Image(sign.Owner, "Banner", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(420f, 90f), Navy);
        ribbon.RaycastTarget = false;
        Text text = Label(ribbon.Owner, "Text", LocalizedTerms.Coming_Soon.ToUpper(CultureInfo.CurrentCulture), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400f, 70f), 36f, TextAlignment.MiddleCentre);
        text.Colour = MenuPopups.Gold;
        text.RaycastTarget = false;
        sign.Owner.SetActive(false);
        return sign.Owner;
    }
}
