/*
 * Checks the splash screen inside a full menu run: its pictures and their sizes, their release
 * when it is hidden, and who sees the privacy link. Each case starts a run of its own. Tapping
 * takes the menu past the splash, while the privacy cases only step it and leave the splash up.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Game.Tests.Frontend;

public class SplashScreenTests
{
    [Fact]
    public void The_splash_shows_its_two_pictures_at_their_sizes_from_the_corner()
    {
        using var run = new MenuRun();
        run.Host.Step();
        SplashScreen splash = run.Splash.GetComponent<SplashScreen>()!;

        Sprite background = splash.SplashBackground!.Sprite!;
        Sprite logo = splash.CricketZentaroLogo!.Sprite!;

        Assert.Equal((1024f, 1368f, Vector2.Zero), (background.Width, background.Height, background.Pivot));
        Assert.Equal((1024f, 1024f, Vector2.Zero), (logo.Width, logo.Height, logo.Pivot));
        Assert.Equal("Textures/SplashScreen/splash_bg_portrait", background.Texture.Path);
        Assert.Equal("Textures/SplashScreen/cricket_zentaro_logo", logo.Texture.Path);
    }

    [Fact]
    public void Hiding_the_splash_lets_its_pictures_go_and_showing_it_again_shows_them_only_once_loaded()
    {
        using var run = new MenuRun();
        run.Tap();
        SplashScreen splash = run.Splash.GetComponent<SplashScreen>()!;
        // Noted at once, because LoadTextures below fills the sprites again before the asserts
        // run.
        bool emptyOnceHidden = splash.SplashBackground!.Sprite is null && splash.CricketZentaroLogo!.Sprite is null;

        run.Splash.SetActive(true);
        // Activating the splash alone must not bring the picture back; only the LoadTextures call
        // does.
        bool emptyWhenShownAgain = splash.SplashBackground.Sprite is null;
        splash.LoadTextures();

        Assert.True(emptyOnceHidden);
        Assert.True(emptyWhenShownAgain);
        Assert.NotNull(splash.SplashBackground.Sprite);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(GDPRData.GDPRInEUStatus.kNotInEU, false)]
    [InlineData(GDPRData.GDPRInEUStatus.kInEU, true)]
    public void The_privacy_link_is_shown_only_to_players_in_the_EU(GDPRData.GDPRInEUStatus? lastAnswer, bool shown)
    {
        // The answer has to be on record before the menu starts, hence the hook. For null nothing
        // is written, and the link must stay hidden.
        using var run = new MenuRun(beforeStart: _ =>
        {
            if (lastAnswer is { } answer)
            {
                // Consent is given in both recorded cases, so only the EU answer can make the
                // difference.
                new SavedRecordStore(GDPRConsentController.kPersistentFileName, GDPRConsentController.RecordTypes)
                    .Write(new GDPRData { LastInEU = answer, EverInEU = answer, ConsentStatus = GDPRData.GDPRConsentStatus.kConsentGiven });
            }
        });

        run.Host.Step(2);

        Assert.Equal(shown, run.Splash.GetComponent<SplashScreen>()!.PrivacyPolicyContainer!.ActiveSelf);
    }
}
