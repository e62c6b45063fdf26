using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game;
using static Engine.UI.UiBuilder;

public partial class TutorialManager
{
    private const float CardWidth = 470f;
    private const float CardHeight = 330f;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Colour Shade = new(0f, 0f, 0f, 0.35f);
    private static readonly Colour Panel = new(0.1f, 0.16f, 0.32f, 0.96f);
    private static readonly Colour Band = new(0.04f, 0.08f, 0.2f, 0.82f);
    private static readonly Colour Gold = new(1f, 0.8f, 0.2f);
    private static readonly Colour Go = new(0.15f, 0.65f, 0.25f);
    private static readonly Colour Dot = new(1f, 1f, 1f, 0.3f);

    /// <summary>The first ball's swipe: to the right, across the grass below the bowler.</summary>
    private static readonly (Vector2 From, Vector2 To) RightSwipe = (new Vector2(165f, 235f), new Vector2(375f, 235f));

    /// <summary>The second ball's swipe: down the screen, back past the bowler, beside the players at the near end.</summary>
    private static readonly (Vector2 From, Vector2 To) DownSwipe = (new Vector2(440f, 400f), new Vector2(440f, 215f));

    /// <summary>
    /// The tutorial manager and its popups, built hidden in the order of <see cref="Popup"/>. Before a ball, an
    /// instruction card over a light shade with its "Got It!" button; at the ideal moment, a "Swipe Now!" banner at the
    /// top that leaves the ball in view, with the hand's swipe along an arrow on the first two balls; after a shot, the
    /// verdict under the outcome panel. The popups lie in the HUD's container, above the HUD and the outcome panels: the
    /// result screen ends the outcome without its end event, and hiding the HUD behind the result and rewind screens
    /// takes a verdict still up with it.
    /// </summary>
    public static TutorialManager Build(SceneObject hudContainer)
    {
        TutorialManager tutorial = new SceneObject("Tutorial Manager").AddComponent<TutorialManager>();
        SceneObject root = Stretched(hudContainer, "Tutorial").Owner;
        SceneObject?[] popups = tutorial.PopupKessumObjects;

        popups[(int)Popup.Ball1Start] = Card(root, Popup.Ball1Start, Bowl.One,
            LocalizedTerms.Tutorial.HittingTheBall_Header, LocalizedTerms.Tutorial.HittingTheBall_Instructions, tutorial.OnClickOkHandler);
        SceneObject ball1Pause = SwipeNow(root, Popup.Ball1Pause);
        AnimationClip finger = Swipe(root, ball1Pause, FingerTrigger, RightSwipe.From, RightSwipe.To);
        popups[(int)Popup.Ball1Pause] = ball1Pause;
        popups[(int)Popup.Ball2Start] = Card(root, Popup.Ball2Start, Bowl.Two,
            LocalizedTerms.Tutorial.FielderPositions, LocalizedTerms.Tutorial.FielderPositions_Message, tutorial.OnClickOkHandler);
        SceneObject ball2Pause = SwipeNow(root, Popup.Ball2Pause);
        AnimationClip fingerDown = Swipe(root, ball2Pause, FingerDownTrigger, DownSwipe.From, DownSwipe.To);
        popups[(int)Popup.Ball2Pause] = ball2Pause;
        popups[(int)Popup.Ball3Ball4Pause] = SwipeNow(root, Popup.Ball3Ball4Pause);
        popups[(int)Popup.Ball4Start] = Card(root, Popup.Ball4Start, Bowl.Four,
            LocalizedTerms.Tutorial.BattingMeter, LocalizedTerms.Tutorial.BattingMeter_Message, tutorial.OnClickOkHandler);
        popups[(int)Popup.Ball5Start] = Card(root, Popup.Ball5Start, Bowl.Five,
            LocalizedTerms.Tutorial.DirectionPower, LocalizedTerms.Tutorial.SwipePowerGaps_Message, tutorial.OnClickOkHandler);
        (SceneObject outcome, SceneObject outcomePanel) = ShotOutcome(root, tutorial);
        popups[(int)Popup.ShotOutcome] = outcome;

        Animator animator = root.AddComponent<Animator>();
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        animator.Controller = Controller(finger, fingerDown, Entrance(root, outcomePanel));
        tutorial.TutorialAnimator = animator;
        return tutorial;
    }

    /// <summary>An instruction card: its header, its message, the ball's place among the five and the OK button.</summary>
    private static SceneObject Card(SceneObject root, Popup popup, Bowl ball, string header, string message, Action ok)
    {
        RectTransform shade = Stretched(root, popup.ToString());
        shade.AddComponent<Image>().Colour = Shade;
        shade.Owner.SetActive(false);

        SceneObject card = Image(shade.Owner, "Panel", new Vector2(0.5f, 0f), new Vector2(0f, 325f), new Vector2(CardWidth, CardHeight), Panel).Owner;
        Image band = Image(card, "Header", new Vector2(0.5f, 1f), new Vector2(0f, -36f), new Vector2(CardWidth, 72f), Gold);
        band.RaycastTarget = false;
        Text title = Label(band.Owner, "Title", header, Centre, Vector2.Zero, new Vector2(CardWidth - 30f, 64f), 32f, TextAlignment.MiddleCentre);
        title.Colour = Panel;
        Label(card, "Message", message, new Vector2(0.5f, 1f), new Vector2(0f, -140f), new Vector2(CardWidth - 50f, 120f), 23f, TextAlignment.MiddleCentre);
        BallDots(card, ball);

        Button button = Button(card, "OK", LocalizedTerms.Tutorial.GotIt, new Vector2(0.5f, 0f), new Vector2(0f, 48f), new Vector2(230f, 66f), Go);
        button.Owner.GetComponentInChildren<Text>(includeInactive: true)!.FontSize = 28f;
        button.OnClick.AddListener(ok);
        return shade.Owner;
    }

    /// <summary>Five dots for the five balls of the lesson, this ball's lit.</summary>
    private static void BallDots(SceneObject card, Bowl ball)
    {
        Sprite disc = MenuArt.Disc();
        const float Spacing = 26f;
        float first = -Spacing * (kBowlCount - 1) / 2f;
        for (int i = 0; i < kBowlCount; i++)
        {
            bool current = i == (int)ball;
            float size = current ? 18f : 12f;
            Image dot = Image(card, $"Ball {i + 1}", new Vector2(0.5f, 0f), new Vector2(first + (i * Spacing), 106f), new Vector2(size, size), current ? Gold : Dot);
            dot.Sprite = disc;
            dot.RaycastTarget = false;
        }
    }

    /// <summary>The banner of the ideal moment: nothing in it takes a tap, so the swipe reaches the input.</summary>
    private static SceneObject SwipeNow(SceneObject root, Popup popup)
    {
        SceneObject prompt = Stretched(root, popup.ToString()).Owner;
        prompt.SetActive(false);
        Image band = Image(prompt, "Banner", new Vector2(0.5f, 1f), new Vector2(0f, -222f), new Vector2(540f, 86f), Band);
        band.RaycastTarget = false;
        Text text = Label(band.Owner, "Text", LocalizedTerms.Tutorial.SwipeNow, Centre, Vector2.Zero, new Vector2(520f, 80f), 48f, TextAlignment.MiddleCentre);
        text.Colour = Gold;
        return prompt;
    }

    /// <summary>The verdict's two lines on a panel just under the outcome panel's banner; the panel fades in by its group.</summary>
    private static (SceneObject Popup, SceneObject Panel) ShotOutcome(SceneObject root, TutorialManager tutorial)
    {
        SceneObject outcome = Stretched(root, nameof(Popup.ShotOutcome)).Owner;
        outcome.SetActive(false);
        Image panel = Image(outcome, "Panel", Centre, new Vector2(0f, -38f), new Vector2(500f, 140f), Band);
        panel.RaycastTarget = false;
        panel.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        tutorial.ShotMessageText = Label(panel.Owner, "Message", string.Empty, new Vector2(0.5f, 1f), new Vector2(0f, -42f), new Vector2(480f, 56f), 42f, TextAlignment.MiddleCentre);
        tutorial.ShotMessageText.Colour = Gold;
        tutorial.ShotSubMessageText = Label(panel.Owner, "SubMessage", string.Empty, new Vector2(0.5f, 0f), new Vector2(0f, 36f), new Vector2(470f, 56f), 21f, TextAlignment.MiddleCentre);
        return (outcome, panel.Owner);
    }
}
