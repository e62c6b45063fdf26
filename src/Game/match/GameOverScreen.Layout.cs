using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game;
using static Engine.UI.UiBuilder;

public abstract partial class GameOverScreen
{
    protected static readonly Vector2 Top = new(0.5f, 1f);
    protected static readonly Vector2 Bottom = new(0.5f, 0f);
    protected static readonly Vector2 Centre = new(0.5f, 0.5f);

    protected static readonly Colour Shade = new(0.02f, 0.04f, 0.1f, 0.8f);
    protected static readonly Colour Board = new(0.04f, 0.08f, 0.2f, 0.92f);
    protected static readonly Colour Gold = new(0.98f, 0.76f, 0.18f);
    protected static readonly Colour Go = new(0.16f, 0.6f, 0.25f);
    protected static readonly Colour Advert = new(0.9f, 0.5f, 0.1f);

    /// <summary>
    /// The screen's page over the whole canvas, hidden before the caller adds its result component: a shown result
    /// screen books the result.
    /// </summary>
    protected static RectTransform HiddenPage(SceneObject canvas, string name)
    {
        RectTransform screen = Stretched(canvas, name);
        screen.Owner.SetActive(false);
        screen.AddComponent<Image>().Colour = Shade;
        return screen;
    }

    /// <summary>The hidden "Free Cash" button with its play mark, showing the advert when pressed.</summary>
    protected static Button CashAdvertButton(SceneObject screen, float y, float height, Action showAdvert)
    {
        Button button = Button(screen, "Advert", LocalizedTerms.IAP.Cash_Video_Advert, Bottom, new Vector2(0f, y), new Vector2(300f, height), Advert);
        button.OnClick.AddListener(showAdvert);
        Image play = Image(button.Owner, "Play", new Vector2(0f, 0.5f), new Vector2(34f, 0f), new Vector2(30f, 30f), Colour.White);
        play.Sprite = MapArt.Play();
        play.RaycastTarget = false;
        button.Owner.SetActive(false);
        return button;
    }
}
