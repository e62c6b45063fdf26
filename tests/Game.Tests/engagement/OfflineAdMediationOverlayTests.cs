/*
 * Plays the simulated advert through the host's pointer and back key and checks its texts, its
 * buttons, the signals it ends with and the input it holds back. The constructor builds a menu
 * button and an input reader for the advert to cover. Open then creates a provider and shows an
 * advert, StepSeconds moves the countdown, and Leave or Tap acts as the player. Dispose clears the
 * provider instance and the time scale, which are static and would otherwise reach the next test.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Tests.Engagement;

/// <summary>The simulated advert as the player meets it: over a menu with a full-window button, closed by taps and the back key.</summary>
public sealed class OfflineAdMediationOverlayTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom before the constructor body, so the run exists
    /// before the signals are listened to and before scene objects are made.
    /// </summary>
    private readonly AdvertRun _run = new();
    private readonly AdProviderSignals _signals = new();
    private readonly GameInputReader _reader;
    private int _buttonClicks;

    public OfflineAdMediationOverlayTests()
    {
        new SceneObject("EventSystem").AddComponent<EventSystem>();
        _reader = new SceneObject("Navigation").AddComponent<GameInputReader>();
        (SceneObject root, _) = UiBuilder.Canvas("Menu Canvas", OfflineAdMediationOverlay.Reference);
        // Centred and as large as the reference canvas, so a tap near a corner, such as (20, 20),
        // lands on it when nothing lies above.
        Button button = UiBuilder.Button(root, "Play", "Play", new Vector2(0.5f, 0.5f), Vector2.Zero, OfflineAdMediationOverlay.Reference, Colour.White);
        button.OnClick.AddListener(() => _buttonClicks++);
        _run.Host.Step();
    }

    public void Dispose()
    {
        // The listeners go first, so that tearing down the provider adds nothing to them. The
        // provider is destroyed while its run still exists, and the run goes last.
        _signals.Dispose();
        Time.TimeScale = 1f;
        if (AdProviderMediation.Instance is { } provider)
        {
            SceneObject.DestroyImmediate(provider.Owner);
        }

        _run.Dispose();
    }

    [Theory]
    [InlineData(true, "Rewarded advert", "5", "3")]
    [InlineData(false, "Interstitial advert", "3", "1")]
    public void The_advert_is_marked_as_simulated_and_counts_down_on_the_card(bool rewarded, string kind, string first, string later)
    {
        OfflineAdMediationOverlay overlay = Open(rewarded);
        // Read before the clock moves but compared afterwards, so the test relies on Texts handing
        // out a list that later updates leave alone.
        IReadOnlyList<string> opening = overlay.Texts;
        _run.StepSeconds(2.5);

        Assert.Equal([OfflineAdMediationOverlay.MarkingText, OfflineAdMediationOverlay.OfflineText, kind, first], opening.Take(4));
        // The seconds left are rounded up: after 2.5 s a rewarded advert has 2.5 s left and shows
        // 3, while an interstitial has 0.5 s left and shows 1.
        Assert.Equal(later, overlay.Texts[3]);
        Assert.True(overlay.GetComponent<Canvas>()!.SortingOrder > Kessum.Social.ScoresOverlay.CanvasOrder);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_close_button_appears_only_once_the_countdown_is_over(bool rewarded)
    {
        OfflineAdMediationOverlay overlay = Open(rewarded);
        float seconds = rewarded ? 5f : 3f;

        // Stops 0.1 s short of the end, then steps 0.2 s to land 0.1 s past it. Before the end a
        // rewarded advert offers Skip and an interstitial offers nothing; after it both offer
        // Close alone.
        _run.StepSeconds(seconds - 0.1);
        bool closeBeforeTheEnd = overlay.IsCloseShown;
        bool skipBeforeTheEnd = overlay.IsSkipShown;
        _run.StepSeconds(0.2);

        Assert.False(closeBeforeTheEnd);
        Assert.Equal(rewarded, skipBeforeTheEnd);
        Assert.True(overlay.IsCloseShown);
        Assert.False(overlay.IsSkipShown);
        Assert.Contains(OfflineAdMediationOverlay.DoneText, overlay.Texts);
    }

    [Theory]
    [InlineData("Skip", 1.0, "rewarded False")]
    [InlineData("back", 1.0, "rewarded False")]
    [InlineData("Close", 5.1, "rewarded True")]
    [InlineData("back", 5.1, "rewarded True")]
    public void A_rewarded_advert_left_before_its_end_is_incomplete_and_closed_after_it_is_complete(string how, double after, string end)
    {
        OfflineAdMediationOverlay overlay = Open(rewarded: true);
        _run.StepSeconds(after);

        Leave(overlay, how);

        // The audio pair comes before the result, and the signal for any kind of advert repeats
        // the result of the specific one, so "rewarded False" is followed by "any False".
        Assert.Equal(["audio starting", "audio finishing", end, end.Replace("rewarded", "any", StringComparison.Ordinal)], _signals.Heard);
        Assert.False(overlay.IsOpen);
        Assert.False(AdProviderMediation.Instance!.IsAdShowing);
    }

    [Fact]
    public void An_interstitial_cannot_be_left_before_its_countdown_is_over()
    {
        OfflineAdMediationOverlay overlay = Open(rewarded: false);
        _run.StepSeconds(1);
        // The Close object is already in the tree while it is hidden, so its place can be worked
        // out now and tapped both too early and in time.
        Vector2 close = Centre(overlay, "Close");

        Tap(close);
        Leave(overlay, "back");
        bool openAfterTheEarlyTries = overlay.IsOpen;
        // With the first second this passes the 3 s countdown, so the same tap that did nothing
        // before now closes the advert.
        _run.StepSeconds(2.1);
        Tap(close);

        Assert.True(openAfterTheEarlyTries);
        Assert.False(overlay.IsOpen);
        Assert.Equal(["audio starting", "audio finishing", "interstitial True", "any True"], _signals.Heard);
    }

    [Fact]
    public void The_game_gets_no_input_under_the_advert_and_gets_it_back_once_it_closes()
    {
        OfflineAdMediationOverlay overlay = Open(rewarded: false);

        Tap(new Vector2(20f, 20f));
        Tap(Centre(overlay, "Card"));
        Leave(overlay, "back");
        _run.StepSeconds(3);
        (int clicks, int touches, bool back) whileOpen = (_buttonClicks, _reader.TouchesSeen, _reader.BackSeen);
        // The single click expected at the end comes from the tap after this one, so the tap that
        // closes the advert must not fall through to the button beneath.
        Leave(overlay, "Close");
        Tap(new Vector2(20f, 20f));

        Assert.Equal((0, 0, false), whileOpen);
        Assert.False(overlay.IsOpen);
        Assert.Equal(1, _buttonClicks);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void The_countdown_runs_on_real_time_and_leaves_the_time_scale_alone(float timeScale)
    {
        // At scale 0 game time stands still, so the countdown can finish only if it runs on real
        // time. The scale is compared again after closing, to catch an advert that pauses the game
        // and restores the wrong value.
        Time.TimeScale = timeScale;
        OfflineAdMediationOverlay overlay = Open(rewarded: true);

        _run.StepSeconds(5.1);
        bool over = overlay.IsCountdownOver;
        Leave(overlay, "Close");

        Assert.True(over);
        Assert.Equal(timeScale, Time.TimeScale);
        Assert.Equal("rewarded True", _signals.Heard[2]);
    }

    private static Vector2 Centre(OfflineAdMediationOverlay overlay, string name)
    {
        // Single throws unless exactly one object has the name, so a renamed or doubled button
        // fails here and not as a tap that misses.
        SceneObject target = overlay.Owner.SelfAndDescendants().Single(o => o.Name == name);
        Rect rect = RectTransform.Of(target).CanvasRect;
        return overlay.GetComponent<Canvas>()!.CanvasToScreen(rect.Min + (rect.Size / 2f));
    }

    /// <summary>A provider over the offline SDK with both kinds filled, showing one.</summary>
    private OfflineAdMediationOverlay Open(bool rewarded)
    {
        AdProviderMediation provider = AdvertRun.Create<AdProviderMediation>(p =>
        {
            // The SDK is put on the provider's object during set-up, so the provider uses this
            // one. With no fetch delay, the two steps below are enough to fill both kinds.
            p.Owner.AddComponent<OfflineAdMediationSdk>().SecondsToFetch = 0f;
            p.WaitForGdprBeforeInitialising = false;
        });
        _run.Host.Step(2);
        Assert.True(provider.IsRewardedAdAvailable() && provider.IsInterstitialAdAvailable());
        AdvertisementPlacement placement = AdvertRun.Create<AdvertisementPlacement>(p => p.IsRewarded = rewarded);
        if (rewarded)
        {
            provider.ShowRewardedAd(placement);
        }
        else
        {
            provider.ShowInterstitialAd(placement);
        }

        // Forgets input seen during set-up, so the counts start with the advert open.
        _reader.Reset();
        return ((OfflineAdMediationSdk)provider.Sdk!).Overlay!;
    }

    private void Leave(OfflineAdMediationOverlay overlay, string how)
    {
        // Only "back" means the key; any other value is the name of an overlay object to tap.
        if (how == "back")
        {
            _run.Host.Pointer.PressBack();
            _run.Host.Step();
        }
        else
        {
            Tap(Centre(overlay, how));
        }

    }

    private void Tap(Vector2 screenFromBottom)
    {
        // Canvas positions count up from the bottom edge and the pointer counts down from the top,
        // so 20 from the bottom becomes ScreenHeight - 20. Press and release get a step each, so
        // that both are seen.
        float y = _run.Host.Runtime.Input.ScreenHeight - screenFromBottom.Y;
        _run.Host.Pointer.Press(screenFromBottom.X, y);
        _run.Host.Step();
        _run.Host.Pointer.Release();
        _run.Host.Step();
    }

    /// <summary>Notes whether the game saw the back key or a touch, as the menu's navigation and the match input would.</summary>
    private sealed class GameInputReader : Component
    {
        public bool BackSeen { get; private set; }

        public int TouchesSeen { get; private set; }

        public void Reset() => (BackSeen, TouchesSeen) = (false, 0);

        protected override void OnFrame()
        {
            BackSeen |= Runtime.Input.BackPressed;
            // Adds up the touches of every frame, so a finger held for two frames counts as 2. The
            // tests therefore compare it only with zero.
            TouchesSeen += Runtime.Input.TouchCount;
        }
    }
}
