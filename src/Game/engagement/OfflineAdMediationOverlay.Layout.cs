/*
 * Builds the simulated advert's card and keeps it in step with the countdown. Open stores the
 * advert's settings and calls Build once, which creates the objects and keeps the changing ones in
 * fields. Refresh runs right after it and again on each frame while the advert is open, working
 * out texts, bar and buttons afresh from the elapsed time. Build has to come first, since Refresh
 * and the touch handling use those fields without a null check.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

/// <summary>
/// The simulated advert's look, plainly not one of the game's screens: a near-black backdrop, a card with an
/// amber band saying "SIMULATED ADVERT", the countdown as a big number over a draining bar, and the buttons.
/// </summary>
public sealed partial class OfflineAdMediationOverlay
{
    public const string MarkingText = "SIMULATED ADVERT";
    public const string OfflineText = "Offline - no advert network";
    public const string CloseText = "Close";
    public const string SkipText = "Skip (no reward)";
    public const string DoneText = "Done";

    /// <summary>The game's portrait reference size, so the card fills the window as the game's screens do.</summary>
    public static readonly Vector2 Reference = new(540f, 960f);

    private const float CardWidth = 470f;
    private const float CardHeight = 700f;
    private const float BandHeight = 120f;
    private const float DialSize = 210f;
    private const float BarWidth = 360f;

    private static readonly Colour Backdrop = new(0.02f, 0.02f, 0.04f, 0.92f);
    private static readonly Colour CardColour = new(0.12f, 0.13f, 0.17f);
    private static readonly Colour BandColour = new(0.93f, 0.62f, 0.12f);
    private static readonly Colour BandText = new(0.10f, 0.08f, 0.04f);
    private static readonly Colour DialRim = new(0.93f, 0.62f, 0.12f);
    private static readonly Colour DialFace = new(0.07f, 0.08f, 0.11f);
    private static readonly Colour Track = new(0.25f, 0.26f, 0.31f);
    private static readonly Colour CloseColour = new(0.20f, 0.62f, 0.32f);
    private static readonly Colour SkipColour = new(0.30f, 0.31f, 0.36f);
    private static readonly Colour Grey = new(0.66f, 0.68f, 0.72f);

    private Canvas? _canvas;
    private Text? _countdown;
    private Text? _status;
    private Image? _bar;
    /// <summary>
    /// Follow compares the pressed image with this one to decide the result: a tap here reports the
    /// advert as watched to the end, a tap on _skipButton does not.
    /// </summary>
    private Image? _closeButton;
    private Image? _skipButton;

    private void Build(Canvas target)
    {
        _canvas = target;
        SceneObject root = target.Owner;

        // The backdrop hides the game so the placeholder cannot be mistaken for part of it.
        UiBuilder.Stretched(root, "Backdrop").AddComponent<Image>().Colour = Backdrop;
        SceneObject card = UiBuilder.Image(root, "Card", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(CardWidth, CardHeight), CardColour).Owner;

        SceneObject band = UiBuilder.Image(card, "Band", new Vector2(0.5f, 1f), new Vector2(0f, -BandHeight / 2f), new Vector2(CardWidth, BandHeight), BandColour).Owner;
        Text marking = UiBuilder.Label(band, "Marking", MarkingText, new Vector2(0.5f, 0.5f), new Vector2(0f, 14f), new Vector2(CardWidth - 20f, 56f), 44f, TextAlignment.MiddleCentre);
        marking.Colour = BandText;
        marking.Wrap = false;
        Text offline = UiBuilder.Label(band, "Offline", OfflineText, new Vector2(0.5f, 0.5f), new Vector2(0f, -32f), new Vector2(CardWidth - 20f, 30f), 21f, TextAlignment.MiddleCentre);
        offline.Colour = BandText;

        // Written once and not touched by Refresh, so Open must set _rewarded before it calls
        // Build.
        string kind = _rewarded ? "Rewarded advert" : "Interstitial advert";
        // The offset is -120 - 40 = -160 from the card's top, which keeps the label 40 below the
        // band's lower edge.
        UiBuilder.Label(card, "Kind", kind, new Vector2(0.5f, 1f), new Vector2(0f, -BandHeight - 40f), new Vector2(CardWidth - 40f, 36f), 28f, TextAlignment.MiddleCentre);

        SceneObject rim = UiBuilder.Image(card, "Dial", new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(DialSize, DialSize), DialRim).Owner;
        // The face is 194 wide inside the 210 rim, which leaves an amber ring 8 wide on each side.
        SceneObject face = UiBuilder.Image(rim, "Face", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(DialSize - 16f, DialSize - 16f), DialFace).Owner;
        _countdown = UiBuilder.Label(face, "Countdown", string.Empty, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(DialSize - 20f, DialSize - 20f), 120f, TextAlignment.MiddleCentre);
        _countdown.Wrap = false;

        Image track = UiBuilder.Image(card, "Track", new Vector2(0.5f, 0.5f), new Vector2(0f, -100f), new Vector2(BarWidth, 12f), Track);
        // The zero position and size do not matter, as Stretch fits the bar to its track; the
        // Filled type lets Refresh drain it through FillAmount.
        _bar = UiBuilder.Image(track.Owner, "Bar", Vector2.Zero, Vector2.Zero, Vector2.Zero, DialRim);
        _bar.RectTransform.Stretch();
        _bar.Type = ImageType.Filled;

        _status = UiBuilder.Label(card, "Status", string.Empty, new Vector2(0.5f, 0.5f), new Vector2(0f, -150f), new Vector2(CardWidth - 40f, 60f), 22f, TextAlignment.MiddleCentre);
        _status.Colour = Grey;

        _closeButton = UiBuilder.Image(card, "Close", new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(300f, 76f), CloseColour);
        UiBuilder.Label(_closeButton.Owner, "Label", CloseText, Vector2.Zero, Vector2.Zero, Vector2.Zero, 28f, TextAlignment.MiddleCentre).RectTransform.Stretch();
        // Shares the close button's place at the card's foot, which works because Refresh never
        // shows both at once.
        _skipButton = UiBuilder.Image(card, "Skip", new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(300f, 60f), SkipColour);
        UiBuilder.Label(_skipButton.Owner, "Label", SkipText, Vector2.Zero, Vector2.Zero, Vector2.Zero, 24f, TextAlignment.MiddleCentre).RectTransform.Stretch();
    }

    private void Refresh()
    {
        bool over = IsCountdownOver;
        _countdown!.Value = over ? DoneText : CountdownText;
        // "Done" needs the smaller size to fit the dial on one line, as wrapping is off; the
        // digits can be larger.
        _countdown.FontSize = over ? 48f : 120f;
        // With 12 of 30 seconds gone the bar is 1 - 0.4 = 0.6 full. A zero length is caught first
        // to avoid dividing by it, and Max keeps a late frame from going below empty.
        _bar!.FillAmount = _seconds <= 0f ? 0f : MathF.Max(0f, 1f - (Elapsed / _seconds));
        _status!.Value = over ? "Thanks for watching"
            : _rewarded ? "Watch to the end for your reward"
            : "The game continues after the advert";
        _closeButton!.Owner.SetActive(over);
        // An interstitial shows no button until its countdown is over, the same rule
        // CloseIfAllowed keeps for the back key. ButtonAt ignores inactive buttons, so hiding one
        // also stops its taps.
        _skipButton!.Owner.SetActive(!over && _rewarded);
    }
}
