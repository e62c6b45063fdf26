using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game;
using static Engine.UI.UiBuilder;

public partial class MapLevelData
{
    public const float PageWidth = 540f;
    public const float PageHeight = 2100f;

    /// <summary>Stars each further season needs: about two of a season's three per level.</summary>
    public const int StarsPerSeasonUnlock = 30;

    /// <summary>The season banners' colour, which the coming-soon sign shares.</summary>
    internal static readonly Colour Navy = new(0.05f, 0.1f, 0.26f, 0.95f);

    private static readonly Colour PathColour = new(0.93f, 0.86f, 0.64f);
    private static readonly Colour AdvertColour = new(0.12f, 0.55f, 0.85f);

    /// <summary>
    /// One season page, a mown outfield: the ground, the path, the cards climbing it and the watch-an-advert buttons,
    /// then over them the lockout, and over that the banner at the foot, where the player comes to it, and above it
    /// the stars a locked season needs. Built inactive and shown once whole, so the page and its cards find each other.
    /// </summary>
    /// <returns>The page's cards, still without their levels' templates.</returns>
    internal static LevelCardData[] Build(SceneObject content, int season, int levelCount, MapPageArt art)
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

        var cards = new LevelCardData[levelCount];
        for (int i = 0; i < levelCount; i++)
        {
            cards[i] = LevelCardData.Build(page.Owner, season, i, art);
        }

        data.levels = cards;
        data.watchVideoButtons = data.watchVideoLevels.Select((level, k) => AdvertButton(page.Owner, season, level - 1, k, art)).ToArray<SceneObject?>();
        data.lockoutDisplay = Lockout(page.Owner);
        data.seasonName = Banner(page.Owner);
        data.starDisplay = StarsNeeded(page.Owner, art);
        page.Owner.SetActive(true);
        return cards;
    }

    private static Text Banner(SceneObject page)
    {
        Image ribbon = Image(page, "Banner", new Vector2(0.5f, 0f), new Vector2(0f, 90f), new Vector2(360f, 72f), Navy);
        ribbon.RaycastTarget = false;
        Image trim = Image(ribbon.Owner, "Trim", new Vector2(0.5f, 0f), new Vector2(0f, 3f), new Vector2(360f, 6f), PopupLook.Gold);
        trim.RaycastTarget = false;
        Text name = Label(ribbon.Owner, "Season", string.Empty, new Vector2(0.5f, 0.5f), new Vector2(0f, 2f), new Vector2(340f, 60f), 38f, TextAlignment.MiddleCentre);
        name.Colour = PopupLook.Gold;
        name.RaycastTarget = false;
        return name;
    }

    /// <summary>A watch-an-advert button across the path from the card it stands next to; hidden until offered.</summary>
    private static SceneObject AdvertButton(SceneObject page, int season, int cardIndex, int k, MapPageArt art)
    {
        Vector2 card = LevelCardData.Position(Math.Max(0, cardIndex), season);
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
        count.Colour = PopupLook.Gold;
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
}
