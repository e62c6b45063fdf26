using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game;
using static Engine.UI.UiBuilder;

public partial class MapMenu
{
    public const float TopBarHeight = 100f;

    private const float ComingSoonHeight = 260f;

    /// <summary>
    /// The map screen, built from the career's levels: a scroll view below the top bar holding one page per season,
    /// stacked from the foot with season 1 lowest, and the coming-soon sign above the last page. The cards are given
    /// their levels' templates; the map takes the pages from the scene on its first frame.
    /// </summary>
    public static MapMenu Build(SceneObject menuRoot, CareerLevels career)
    {
        ArgumentNullException.ThrowIfNull(career);
        Image screen = Image(menuRoot, kMenuName, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, Colour.White);
        screen.RectTransform.Stretch();
        screen.Owner.Tag = PopupLook.MenuTag;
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
        RectTransform content = Element(view.Owner, "Map Content", Vector2.Zero, Vector2.Zero, new Vector2(0f, (seasons * MapLevelData.PageHeight) + ComingSoonHeight));
        content.AnchorMax = new Vector2(1f, 0f);
        content.Pivot = new Vector2(0.5f, 0f);

        var art = new MapPageArt();
        var cards = new List<LevelCardData>();
        for (int s = 1; s <= seasons; s++)
        {
            cards.AddRange(MapLevelData.Build(content.Owner, s, career.LevelsPerSeason, art));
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
        map.comingSoon = ComingSoon(content.Owner, seasons * MapLevelData.PageHeight);
        return map;
    }

    // The sign wears the season banners' navy so that it reads as the next page's banner.
    private static SceneObject ComingSoon(SceneObject content, float y)
    {
        RectTransform sign = Element(content, "Coming Soon", new Vector2(0.5f, 0f), new Vector2(0f, y), new Vector2(MapLevelData.PageWidth, ComingSoonHeight));
        sign.Pivot = new Vector2(0.5f, 0f);
        Image ribbon = Image(sign.Owner, "Banner", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(420f, 90f), MapLevelData.Navy);
        ribbon.RaycastTarget = false;
        Text text = Label(ribbon.Owner, "Text", LocalizedTerms.Coming_Soon.ToUpper(CultureInfo.CurrentCulture), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400f, 70f), 36f, TextAlignment.MiddleCentre);
        text.Colour = PopupLook.Gold;
        text.RaycastTarget = false;
        sign.Owner.SetActive(false);
        return sign.Owner;
    }
}
