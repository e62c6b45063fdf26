/*
 * Builds the splash tree, hidden, and hands back its two buttons without listeners, so the caller
 * has to bind them. No picture is set here: OnCreated loads both into the image fields and
 * OnHidden drops them.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game;
using static Engine.UI.UiBuilder;

public partial class SplashScreen
{
    /// <summary>The splash over the map: background, logo, the tap to play, and the privacy link for players in the EU.</summary>
    public static SplashScreen Build(SceneObject menuRoot, out Button tap, out Button privacy)
    {
        RectTransform root = Stretched(menuRoot, "Splash");
        // LoadInto skips a null image, so the object is switched off before the component is added
        // and both image fields are set while it is still hidden.
        root.Owner.SetActive(false);
        SplashScreen splash = root.AddComponent<SplashScreen>();
        Image background = Image(root.Owner, "Background", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(719f, 960f), Colour.White);
        tap = background.AddComponent<Button>();
        tap.TargetGraphic = background;
        splash.SplashBackground = background;
        splash.CricketZentaroLogo = Image(root.Owner, "Logo", new Vector2(0.5f, 1f), new Vector2(0f, -300f), new Vector2(440f, 440f), Colour.White);
        // Logo, band and prompt lie over the background and must let taps through to its button.
        splash.CricketZentaroLogo.RaycastTarget = false;
        Image band = Image(root.Owner, "Tap Band", new Vector2(0.5f, 0f), new Vector2(0f, 170f), new Vector2(320f, 64f), new Colour(0.02f, 0.05f, 0.15f, 0.7f));
        band.RaycastTarget = false;
        Text prompt = Label(root.Owner, "Tap To Play", "TAP TO PLAY", new Vector2(0.5f, 0f), new Vector2(0f, 170f), new Vector2(500f, 50f), 34f, TextAlignment.MiddleCentre);
        prompt.Colour = PopupLook.Gold;
        prompt.RaycastTarget = false;
        RectTransform container = Element(root.Owner, "Privacy Policy", new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(300f, 50f));
        privacy = Button(container.Owner, "Privacy Link", "Privacy Policy", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(280f, 44f), new Colour(0f, 0f, 0f, 0.5f));
        splash.PrivacyPolicyContainer = container.Owner;
        // OnFrame shows the link only while the consent controller reports the EU; without a
        // controller it stays hidden.
        container.Owner.SetActive(false);
        return splash;
    }
}
