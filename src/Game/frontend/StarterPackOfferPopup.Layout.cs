/*
 * Builds the starter pack popup, its two offers and the map button that opens it. Offers and pages
 * are parallel lists: UpdateNextActiveOffer picks an offer by index, and OnShown switches on the
 * page at that index and fills its figures. Prices and amounts therefore start empty here, and the
 * buy button acts on whichever offer is current when it is pressed.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using static Engine.UI.UiBuilder;

public partial class StarterPackOfferPopup
{
    /// <summary>
    /// Only a muted text colour for the normal pack's figures; no line is drawn through them.
    /// </summary>
    private static readonly Colour StruckOut = new(0.7f, 0.72f, 0.8f);

    /// <summary>
    /// The hidden popup with one page per starter pack (its contents, its price and the normal pack it undercuts),
    /// the countdown and the buy button, with the two packs it sells.
    /// </summary>
    public static StarterPackOfferPopup Build(SceneObject root)
    {
        SceneObject o = PopupLook.Panel(root, "Starter Pack Offer Popup", "STARTER PACK", 540f);
        StarterPackOfferPopup popup = o.AddComponent<StarterPackOfferPopup>();
        // Order is priority: the first offer unseen or still running wins. IAPName must equal the
        // store purchase's ID, or neither the buy nor its success is matched. ExtraRewardsID
        // "Pack1" collects rewards named "Pack1" or starting "Pack1_", and reads its cash figure
        // from the key "Pack1_CashAmount".
        popup.Offer =
        [
            new LimitedRealTimeOffer
            {
                OfferId = "StarterPack1", InstallDays = 0, MinimumLevel = 3, IAPName = "StarterPack1Purchase", OriginalIAPName = "CashMedium",
                DefaultOfferDuration = 172800, ExtraRewardsID = "Pack1", MetricsOfferId = 1,
            },
            new LimitedRealTimeOffer
            {
                OfferId = "StarterPack2", InstallDays = 3, MinimumLevel = 10, IAPName = "StarterPack2Purchase", OriginalIAPName = "CashLarge",
                DefaultOfferDuration = 86400, ExtraRewardsID = "Pack2", MetricsOfferId = 2,
            },
        ];
        // Must keep the order of the offers above, since OnShown uses one index for both; an offer
        // without a page would show no figures.
        popup.OfferReferenceList = [Page(o, "Pack 1", "FOR NEW PLAYERS"), Page(o, "Pack 2", "FOR RISING STARS")];
        // OnFrame rewrites this with whole hours, so 172800 seconds left reads "ENDS IN 48:00:00".
        popup.TimerText = Label(o, "Timer", string.Empty, new Vector2(0.5f, 0f), new Vector2(0f, 112f), new Vector2(420f, 30f), 22f, TextAlignment.MiddleCentre);
        popup.TimerText.Colour = PopupLook.Gold;
        PopupLook.FootButton(o, "BUY", 105f, PopupLook.Go).OnClick.AddListener(popup.BuyOfferItem);
        // The navigation is looked up at the click, so it need not exist while the popup is built.
        PopupLook.FootButton(o, "NOT NOW", -105f, PopupLook.Stop).OnClick.AddListener(() => MenuNavigation.instance?.PopupNavigateBack());
        return popup;
    }

    /// <summary>The map's offer button with its countdown, hidden until an offer runs; it opens the popup.</summary>
    public static (SceneObject Button, Text Timer) BuildMapButton(SceneObject parent, StarterPackOfferPopup popup)
    {
        Button button = Button(parent, "Starter Pack Button", "STARTER PACK", new Vector2(1f, 0.5f), new Vector2(-96f, 80f), new Vector2(160f, 70f), PopupLook.Gold);
        button.OnClick.AddListener(() => MenuNavigation.instance?.PopupShow(popup.Owner));
        Text timer = Label(button.Owner, "Timer", string.Empty, new Vector2(0.5f, 0f), new Vector2(0f, -16f), new Vector2(160f, 24f), 16f, TextAlignment.MiddleCentre);
        timer.RaycastTarget = false;
        button.Owner.SetActive(false);
        return (button.Owner, timer);
    }

    private static OfferReferences Page(SceneObject popup, string name, string strapline)
    {
        SceneObject page = Element(popup, name, new Vector2(0.5f, 0.5f), new Vector2(0f, 30f), new Vector2(460f, 330f)).Owner;
        PopupLook.Message(page, "Strapline", strapline, 140f, 30f).Colour = PopupLook.Gold;
        Row(page, "Cash Label", "CASH", 90f);
        Row(page, "Rewinds Label", "REWIND CARDS", 40f);
        // ShowFigures writes only the figures it finds a source for, so the others keep their
        // text. An item pack's price replaces a cash pack's, and extra rewards replace the cash
        // amount.
        var references = new OfferReferences
        {
            Background = page,
            CashValue = Figure(page, "Cash Value", 90f, 30f),
            RewindsValue = Figure(page, "Rewinds Value", 40f, 30f),
            PurchasePrice = Figure(page, "Purchase Price", -120f, 34f),
        };
        Row(page, "Price Label", "OFFER PRICE", -120f);
        Label(page, "Original Label", "NORMALLY", new Vector2(0.5f, 0.5f), new Vector2(-90f, -20f), new Vector2(240f, 30f), 18f, TextAlignment.MiddleLeft).Colour = StruckOut;
        // The amount spans x from -15 to 95 and the price from 100 to 210, so the price ends level
        // with the larger figures.
        references.OriginalValue = Label(page, "Original Value", string.Empty, new Vector2(0.5f, 0.5f), new Vector2(40f, -20f), new Vector2(110f, 30f), 18f, TextAlignment.MiddleRight);
        references.OriginalPrice = Label(page, "Original Price", string.Empty, new Vector2(0.5f, 0.5f), new Vector2(155f, -20f), new Vector2(110f, 30f), 18f, TextAlignment.MiddleRight);
        (references.OriginalValue.Colour, references.OriginalPrice.Colour) = (StruckOut, StruckOut);
        // OnShown shows this badge only until the player has completed a purchase.
        Image badge = Image(page, "No Ads", new Vector2(0.5f, 0.5f), new Vector2(0f, -72f), new Vector2(200f, 30f), PopupLook.Stop);
        Label(badge.Owner, "Caption", "NO ADVERTS", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 30f), 16f, TextAlignment.MiddleCentre);
        references.NoAds = badge.Owner;
        // The page itself is the Background, so switching that off hides every caption and figure
        // with it.
        page.SetActive(false);
        return references;
    }

    private static void Row(SceneObject page, string name, string caption, float y) =>
        Label(page, name, caption, new Vector2(0.5f, 0.5f), new Vector2(-90f, y), new Vector2(240f, 40f), 22f, TextAlignment.MiddleLeft);

    /// <summary>
    /// Shares its row's y: the caption's box runs from -210 to 30 and this one from 30 to 210, so
    /// they meet without overlapping.
    /// </summary>
    private static Text Figure(SceneObject page, string name, float y, float size) =>
        Label(page, name, string.Empty, new Vector2(0.5f, 0.5f), new Vector2(120f, y), new Vector2(180f, 40f), size, TextAlignment.MiddleRight);
}
