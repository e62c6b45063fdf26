using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using static Engine.UI.UiBuilder;

namespace Game;

/// <summary>
/// The popups the match opens when the batter is out or a level is lost, built inactive on the match's popup canvas
/// and handed to the match: the rewind offer to the hub, the bat-hire expired and reminder popups to the state
/// machine, each with its buttons bound.
/// </summary>
public static class MatchPopups
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Colour Shade = new(0f, 0f, 0f, 0.6f);
    private static readonly Colour Panel = new(0.1f, 0.16f, 0.32f);
    private static readonly Colour Gold = new(1f, 0.8f, 0.2f);
    private static readonly Colour Go = new(0.15f, 0.65f, 0.25f);
    private static readonly Colour Advert = new(0.85f, 0.45f, 0.1f);
    private static readonly Colour Quiet = new(0.35f, 0.38f, 0.45f);

    public static void Build(SceneObject canvas, GameManager hub, GameStateManager states)
    {
        hub.ReplayBowlPopup = BuildReplayBowlMenu(canvas).Owner;
        states.BatHireExpiredPopup = BuildBatHireExpiredPopup(canvas).Owner;
        states.BatHireReminderPopup = BuildBatHireReminderPopup(canvas).Owner;
    }

    public static ReplayBowlMenu BuildReplayBowlMenu(SceneObject canvas)
    {
        (SceneObject root, SceneObject popup) = Popup(canvas, "ReplayBowlMenu", LocalizedTerms.Rewind.Header_PlayShotAgain, 480f);
        ReplayBowlMenu offer = root.AddComponent<ReplayBowlMenu>();
        offer.OutObject = Message(popup, "Out", LocalizedTerms.Rewind.PlayShotAgainMessage, -130f).Owner;
        offer.FailedObject = Message(popup, "Failed", LocalizedTerms.GameOver.LevelFailed, -130f).Owner;
        offer.FailedObject.SetActive(false);

        Label(popup, "Timer", LocalizedTerms.Rewind.Timer, Centre, new Vector2(0f, 40f), new Vector2(400f, 30f), 20f, TextAlignment.MiddleCentre);
        Image track = Image(popup, "TimerSlider", Centre, new Vector2(0f, 5f), new Vector2(400f, 22f), Quiet);
        RectTransform fill = Stretched(track.Owner, "Fill");
        Image fillImage = fill.AddComponent<Image>();
        fillImage.Colour = Gold;
        fillImage.RaycastTarget = false;
        offer.TimerSlider = track.AddComponent<Slider>();
        offer.TimerSlider.FillRect = fill;
        offer.TimerSlider.Interactable = false;

        offer.RewindButton = Button(popup, "RewindButton", string.Empty, Centre, new Vector2(0f, -95f), new Vector2(260f, 110f), Go);
        offer.RewindButton.OnClick.AddListener(offer.OnClickRewind);
        SceneObject rewind = offer.RewindButton.Owner;
        RewindIcon(rewind);
        offer.RewindCostObject = Badge(rewind, "Cost", LocalizedTerms.Rewind.Cost);
        offer.IAPCost = Price(offer.RewindCostObject);
        offer.RewindCardObject = Badge(rewind, "Card", LocalizedTerms.Rewind.Cost);
        offer.CardButtonCost = Price(offer.RewindCardObject);
        offer.RewindFreeObject = Badge(rewind, "Free", LocalizedTerms.Rewind.Free);

        offer.RewindAdvertButton = Button(popup, "RewindAdvertButton", LocalizedTerms.Rewind.WatchVideo, Centre, new Vector2(0f, -95f), new Vector2(400f, 110f), Advert);
        offer.RewindAdvertButton.Owner.SetActive(false);
        offer.adLocation = "ReplayBowlMenu";
        return offer;
    }

    public static BatHireExpiredPopup BuildBatHireExpiredPopup(SceneObject canvas)
    {
        (SceneObject root, SceneObject popup) = Popup(canvas, "BatHireExpiredPopup", LocalizedTerms.BatReminder.BatExpiredHeader, 440f);
        BatHireExpiredPopup expired = root.AddComponent<BatHireExpiredPopup>();
        Message(popup, "Message", LocalizedTerms.BatReminder.ExpiredMessage);
        Choices(popup, expired.DismissFromInGame, expired.VisitStoreFromInGame);
        return expired;
    }

    public static BatHireReminderPopup BuildBatHireReminderPopup(SceneObject canvas)
    {
        (SceneObject root, SceneObject popup) = Popup(canvas, "BatHireReminderPopup", LocalizedTerms.BatReminder.BatStore, 440f);
        BatHireReminderPopup reminder = root.AddComponent<BatHireReminderPopup>();
        Message(popup, "Message", LocalizedTerms.BatReminder.Message);
        Choices(popup, reminder.DismissFromInGame, reminder.VisitStoreFromInGame);
        return reminder;
    }

    /// <summary>An inactive full-screen shade that takes every tap (the popup's root), with a panel and its header in the middle.</summary>
    private static (SceneObject Root, SceneObject Panel) Popup(SceneObject canvas, string name, string header, float height)
    {
        RectTransform shade = Stretched(canvas, name);
        shade.AddComponent<Image>().Colour = Shade;
        shade.Owner.SetActive(false);
        Image panel = Image(shade.Owner, "Panel", Centre, Vector2.Zero, new Vector2(480f, height), Panel);
        Image band = Image(panel.Owner, "Header", new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(480f, 80f), Gold);
        band.RaycastTarget = false;
        Text title = Label(band.Owner, "Title", header, Centre, Vector2.Zero, new Vector2(460f, 70f), 30f, TextAlignment.MiddleCentre);
        title.Colour = Panel;
        return (shade.Owner, panel.Owner);
    }

    private static Text Message(SceneObject panel, string name, string message, float fromTop = -150f) =>
        Label(panel, name, message, new Vector2(0.5f, 1f), new Vector2(0f, fromTop), new Vector2(420f, 100f), 22f, TextAlignment.MiddleCentre);

    /// <summary>Two arrow heads pointing back, drawn as outlines in the upper part of the button.</summary>
    private static void RewindIcon(SceneObject button)
    {
        RectTransform icon = Element(button, "Icon", new Vector2(0.5f, 1f), new Vector2(0f, -38f), new Vector2(60f, 40f));
        foreach (float tip in new[] { -26f, 0f })
        {
            UiLineRenderer head = Element(icon.Owner, "Arrow", Centre, Vector2.Zero, new Vector2(60f, 40f)).AddComponent<UiLineRenderer>();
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
        RectTransform word = badge.GetComponentInChildren<Text>(includeInactive: true)!.RectTransform;
        word.AnchoredPosition = new Vector2(-40f, 0f);
        word.SizeDelta = new Vector2(120f, 36f);
        Text price = Label(badge, "Price", string.Empty, Centre, new Vector2(50f, 0f), new Vector2(80f, 36f), 22f, TextAlignment.MiddleCentre);
        price.Colour = Gold;
        return price;
    }

    private static void Choices(SceneObject panel, Action dismiss, Action visitStore)
    {
        Button(panel, "NotNow", LocalizedTerms.BatReminder.NotNow, new Vector2(0.5f, 0f), new Vector2(-115f, 70f), new Vector2(200f, 70f), Quiet).OnClick.AddListener(dismiss);
        Button(panel, "VisitStore", LocalizedTerms.BatReminder.VisitStore, new Vector2(0.5f, 0f), new Vector2(115f, 70f), new Vector2(200f, 70f), Go).OnClick.AddListener(visitStore);
    }
}
