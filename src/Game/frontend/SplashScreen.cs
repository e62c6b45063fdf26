using System.Numerics;
using Corvane.Social;
using Engine.Core;
using Engine.Platform;
using Engine.Rendering;
using Engine.UI;

/// <summary>
/// The first screen of the menu scene: the background and the game's logo until the player taps to play, with
/// the privacy-policy link shown only to players in the EU. The two large pictures are held only while it shows.
/// </summary>
public partial class SplashScreen : Component
{
    /// <summary>The resource folder of both pictures.</summary>
    public const string ResourcesLocation = "Textures/SplashScreen/";

    public const string kBackgroundName = "splash_bg_portrait";
    public const string kLogoName = "cricket_zentaro_logo";

    public static readonly Vector2 BackgroundSize = new(1024f, 1368f);
    public static readonly Vector2 LogoSize = new(1024f, 1024f);

    public Image? SplashBackground;
    public Image? CricketZentaroLogo;

    /// <summary>The privacy-policy link and its frame; may be unset.</summary>
    public SceneObject? PrivacyPolicyContainer;

    public void LoadTextures()
    {
        LoadTextureSplashBackground();
        LoadTextureCricketZentaroLogo();
    }

    public void UnloadTextures()
    {
        if (SplashBackground is not null)
        {
            SplashBackground.Sprite = null;
        }

        if (CricketZentaroLogo is not null)
        {
            CricketZentaroLogo.Sprite = null;
        }
    }

    public void LoadTextureSplashBackground() => LoadInto(SplashBackground, kBackgroundName, BackgroundSize);

    public void LoadTextureCricketZentaroLogo() => LoadInto(CricketZentaroLogo, kLogoName, LogoSize);

    /// <summary>The silent sign-in starts with the splash, so the player is signed in by the time he reaches the map.</summary>
    protected override void OnCreated()
    {
        SocialServices.PrimaryScoresService?.Authenticate(false);
        LoadTextures();
    }

    protected override void OnFrame() => PrivacyPolicyContainer?.SetActive(GDPRConsentController.instance?.InEU == GDPRConsentController.InEUStatus.kInEU);

    protected override void OnHidden() => UnloadTextures();

    /// <summary>A missing or smaller picture leaves its image empty, with a warning.</summary>
    private void LoadInto(Image? image, string name, Vector2 size)
    {
        if (image is null)
        {
            return;
        }

        string path = ResourcesLocation + name;
        if (Runtime.Textures.TryLoad(path) is not { } texture || texture.Width < size.X || texture.Height < size.Y)
        {
            Log.Warning($"Splash screen: the picture '{path}' is missing or smaller than {size.X}x{size.Y}.");
            return;
        }

        image.Sprite = new Sprite(texture, 0f, 0f, size.X, size.Y, Vector2.Zero);
    }
}
