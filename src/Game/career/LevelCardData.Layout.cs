using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game;
using static Engine.UI.UiBuilder;

public partial class LevelCardData
{
    public const float CardSize = 84f;

    private const float CardFoot = 320f;
    private const float CardStep = 128f;
    private const float CardSwing = 115f;
    private const float StarSize = 28f;

    /// <summary>Where card <paramref name="index"/> stands on its page: from the page's bottom centre, swinging left and right as it climbs.</summary>
    public static Vector2 Position(int index, int season) =>
        new(((index % 2 == 0 ? -1f : 1f) * CardSwing) + (22f * MathF.Sin((index * 1.3f) + season)), CardFoot + (index * CardStep));

    /// <summary>A level card: the marker as its button, the ring of the next level, its number and three stars below.</summary>
    internal static LevelCardData Build(SceneObject page, int season, int index, MapPageArt art)
    {
        Image marker = Image(page, "Level " + (index + 1).ToString(CultureInfo.InvariantCulture), new Vector2(0.5f, 0f), Position(index, season), new Vector2(CardSize, CardSize), Colour.White);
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

        Button cardButton = marker.AddComponent<Button>();
        cardButton.TargetGraphic = marker;
        LevelCardData card = marker.AddComponent<LevelCardData>();
        card.seasonLevelNumber = index + 1;

        // The page is not alive yet, so the card would find its season only later; its level number is needed now.
        card.seasonData = page.GetComponent<MapLevelData>();
        (card.button, card.levelText, card.highlight, card.starImages) = (cardButton, number, ring.Owner, stars);
        cardButton.OnClick.AddListener(() => LevelController.instance?.LevelButtonPressed(card));
        return card;
    }
}
