/*
 * Builds the rewind offer's objects and stores them in the ReplayBowlMenu component, which shows,
 * hides and fills them while the match runs. Build places the messages, the timer and two buttons
 * that share one spot. RewindIcon draws the arrows on the rewind button, Badge adds a line under
 * them, and Price extends a badge that Badge has already made.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using static Engine.UI.UiBuilder;
using static MatchPopupLook;

public partial class ReplayBowlMenu
{
    private static readonly Colour Advert = new(0.85f, 0.45f, 0.1f);

    /// <summary>
    /// The hidden rewind offer on the match's popup canvas: the out and failed messages, the countdown's slider, the
    /// rewind button with its cost, card and free badges, and the advert button that stands in its place.
    /// </summary>
    public static ReplayBowlMenu Build(SceneObject canvas)
    {
        (SceneObject root, SceneObject popup) = Popup(canvas, "ReplayBowlMenu", LocalizedTerms.Rewind.Header_PlayShotAgain, 480f);
        ReplayBowlMenu offer = root.AddComponent<ReplayBowlMenu>();
        offer.OutObject = Message(popup, "Out", LocalizedTerms.Rewind.PlayShotAgainMessage, -130f).Owner;
        offer.FailedObject = Message(popup, "Failed", LocalizedTerms.GameOver.LevelFailed, -130f).Owner;
        // Both messages stand at the same height, so one starts hidden; outside survivor mode
        // OnShown picks between them by whether the level was failed.
        offer.FailedObject.SetActive(false);

        Label(popup, "Timer", LocalizedTerms.Rewind.Timer, Centre, new Vector2(0f, 40f), new Vector2(400f, 30f), 20f, TextAlignment.MiddleCentre);
        Image track = Image(popup, "TimerSlider", Centre, new Vector2(0f, 5f), new Vector2(400f, 22f), Quiet);
        RectTransform fill = Stretched(track.Owner, "Fill");
        Image fillImage = fill.AddComponent<Image>();
        fillImage.Colour = Gold;
        fillImage.RaycastTarget = false;
        offer.TimerSlider = track.AddComponent<Slider>();
        offer.TimerSlider.FillRect = fill;
        // The slider only displays the share of time left that the offer writes, so the player
        // must not drag it.
        offer.TimerSlider.Interactable = false;

        offer.RewindButton = Button(popup, "RewindButton", string.Empty, Centre, new Vector2(0f, -95f), new Vector2(260f, 110f), Go);
        offer.RewindButton.OnClick.AddListener(offer.OnClickRewind);
        SceneObject rewind = offer.RewindButton.Owner;
        RewindIcon(rewind);
        // The three badges share one place on the button, and each ShowBadges call turns on just
        // one of them.
        offer.RewindCostObject = Badge(rewind, "Cost", LocalizedTerms.Rewind.Cost);
        offer.IAPCost = Price(offer.RewindCostObject);
        offer.RewindCardObject = Badge(rewind, "Card", LocalizedTerms.Rewind.Cost);
        // Setting this text is what allows card payment: SetUpRewindCardItem returns early without
        // it and never looks the card item up.
        offer.CardButtonCost = Price(offer.RewindCardObject);
        offer.RewindFreeObject = Badge(rewind, "Free", LocalizedTerms.Rewind.Free);

        // No listener is added here because OnFirstFrame adds both; a second HideAdvertButton
        // would lower the saved advert allowance twice for one tap.
        offer.RewindAdvertButton = Button(popup, "RewindAdvertButton", LocalizedTerms.Rewind.WatchVideo, Centre, new Vector2(0f, -95f), new Vector2(400f, 110f), Advert);
        offer.RewindAdvertButton.Owner.SetActive(false);
        offer.adLocation = "ReplayBowlMenu";
        return offer;
    }

    /// <summary>Two arrow heads pointing back, drawn as outlines in the upper part of the button.</summary>
    private static void RewindIcon(SceneObject button)
    {
        RectTransform icon = Element(button, "Icon", new Vector2(0.5f, 1f), new Vector2(0f, -38f), new Vector2(60f, 40f));
        foreach (float tip in new[] { -26f, 0f })
        {
            UiLineRenderer head = Element(icon.Owner, "Arrow", Centre, Vector2.Zero, new Vector2(60f, 40f)).AddComponent<UiLineRenderer>();
            // The last point repeats the first to close the triangle: tip -26 spans x from -26 to
            // -2 and tip 0 spans 0 to 24, so the heads sit side by side.
            head.Points.AddRange([new Vector2(tip + 24f, 16f), new Vector2(tip, 0f), new Vector2(tip + 24f, -16f), new Vector2(tip + 24f, 16f)]);
            head.Thickness = 5f;
        }
    }

    /// <summary>A small line under the rewind button's arrows.</summary>
    private static SceneObject Badge(SceneObject button, string name, string word)
    {
        RectTransform badge = Element(button, name, new Vector2(0.5f, 0f), new Vector2(0f, 22f), new Vector2(240f, 36f));
        Label(badge.Owner, "Word", word, Centre, Vector2.Zero, new Vector2(240f, 36f), 20f, TextAlignment.MiddleCentre);
        return badge.Owner;
    }

    /// <summary>The price after the badge's word, filled by the offer.</summary>
    private static Text Price(SceneObject badge)
    {
        // The search includes inactive objects because the popup is built hidden, and it runs
        // before the price label is added, while the word is the badge's only text.
        RectTransform word = badge.GetComponentInChildren<Text>(includeInactive: true)!.RectTransform;
        word.AnchoredPosition = new Vector2(-40f, 0f);
        word.SizeDelta = new Vector2(120f, 36f);
        Text price = Label(badge, "Price", string.Empty, Centre, new Vector2(50f, 0f), new Vector2(80f, 36f), 22f, TextAlignment.MiddleCentre);
        price.Colour = Gold;
        return price;
    }
}
