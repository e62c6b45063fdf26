/*
 * Builds the energy shop's object tree in code and hands back the component that runs it. Build
 * adds the component to the panel first, then creates one card after another, storing in its
 * fields the widgets that the frame updates rewrite and binding the buttons to its purchase and
 * advert methods. Prices, countdown and button states get only starting values here; the
 * component's callbacks fill them in. IconRow, Icon, Heading and Caption keep size, colour and
 * alignment uniform across the cards.
 */
using Game;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using static Engine.UI.UiBuilder;

public partial class EnergyPopup
{
    public const string kRefillButtonName = "Refill Button";
    public const string kUnlimitedButtonName = "Unlimited Button";
    public const string kAdvertButtonName = "Advert Button";

    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Colour Card = new(0.1f, 0.2f, 0.45f);
    private static readonly Colour EnergyYellow = new(1f, 0.85f, 0.25f);
    private static readonly Colour CashGreen = new(0.55f, 0.85f, 0.35f);
    private static readonly Colour Soft = new(0.7f, 0.75f, 0.85f);

    /// <summary>
    /// The hidden energy shop: the energy row with the countdown, then three cards (the refill with its preview row,
    /// unlimited energy for a day, energy for an advert); its close button is bound by the scene.
    /// </summary>
    public static EnergyPopup Build(SceneObject root, int icons)
    {
        SceneObject o = PopupLook.Panel(root, "Energy Popup", "ENERGY", 700f);
        EnergyPopup popup = o.AddComponent<EnergyPopup>();
        Sprite disc = MenuArt.Disc();

        // Card offsets are measured from the panel's middle with y upwards, so a card's height and
        // offset must change together. This one spans 170 to 280 and the refill card below it 20
        // to 160, which leaves a gap of 10.
        SceneObject current = Image(o, "Energy Card", Middle, new Vector2(0f, 225f), new Vector2(440f, 110f), Card).Owner;
        Caption(current, "YOUR ENERGY", new Vector2(-110f, 36f));
        popup.energy1Display = IconRow(current, "Energy", icons, new Vector2(-110f, -8f));
        popup.regen1Display = Icon(current, "Regen", new Vector2(45f, -10f), 30f, Soft, MenuArt.Ring());
        Caption(current, "NEXT ENERGY IN", new Vector2(140f, 36f)).Alignment = TextAlignment.MiddleCentre;
        // The starting text stands only until UpdateButtons writes the time to the next
        // regeneration step.
        popup.energyCountdown = Label(current, "Countdown", kUnlimitedCountdown, Middle, new Vector2(140f, -10f), new Vector2(150f, 40f), 26f, TextAlignment.MiddleCentre);
        popup.ad1Display = Icon(current, "Ad", new Vector2(205f, -10f), 16f, PopupLook.Gold, disc);

        SceneObject refill = Image(o, "Refill Card", Middle, new Vector2(0f, 90f), new Vector2(440f, 140f), Card).Owner;
        Heading(refill, PopupLook.Upper(LocalizedTerms.IAP.Energy_Refill), new Vector2(-60f, 44f));
        Caption(refill, PopupLook.Upper(LocalizedTerms.IAP.RefillAll), new Vector2(-60f, 14f));
        // This row shows the energy as it would be after the refill: OnFrame passes it the
        // exchange's given amount, where the row above gets 0.
        popup.energy2Display = IconRow(refill, "Preview", icons, new Vector2(-60f, -30f));
        // Pulse reads its alpha from this icon to decide when to turn. Left unset, the alpha would
        // count as 1 and the preview would only ever fade out.
        popup.regen2Display = Icon(refill, "Regen", new Vector2(-205f, -30f), 26f, Soft, MenuArt.Ring());
        popup.ad2Display = Icon(refill, "Ad", new Vector2(85f, -30f), 16f, PopupLook.Gold, disc);
        Button buy = Button(refill, kRefillButtonName, string.Empty, Middle, new Vector2(150f, 0f), new Vector2(120f, 70f), PopupLook.Go);
        Icon(buy.Owner, "Coin", new Vector2(-34f, 0f), 26f, CashGreen, disc);
        // The 0 stays if no energy exchange is found on the first frame.
        popup.cashCost = Label(buy.Owner, "Cost", "0", Middle, new Vector2(14f, 0f), new Vector2(80f, 40f), 24f, TextAlignment.MiddleCentre);
        // The button needs no field because its state never changes; BuyEnergyExchange itself
        // returns when energy is full.
        buy.OnClick.AddListener(popup.BuyEnergyExchange);

        SceneObject unlimited = Image(o, "Unlimited Card", Middle, new Vector2(0f, -55f), new Vector2(440f, 120f), Card).Owner;
        Heading(unlimited, PopupLook.Upper(LocalizedTerms.IAP.Unlimited) + " ENERGY", new Vector2(-60f, 22f));
        Caption(unlimited, PopupLook.Upper(LocalizedTerms.IAP._24hrs), new Vector2(-60f, -10f));
        Icon(unlimited, "Infinity", new Vector2(-190f, 0f), 44f, EnergyYellow, disc);
        // Kept in a field so that UpdateButtons can disable it while unlimited energy is equipped.
        popup.unlimitedIAPButton = Button(unlimited, kUnlimitedButtonName, string.Empty, Middle, new Vector2(150f, 0f), new Vector2(120f, 70f), PopupLook.Gold);
        popup.iapCost = Label(popup.unlimitedIAPButton.Owner, "Price", string.Empty, Middle, Vector2.Zero, new Vector2(110f, 40f), 24f, TextAlignment.MiddleCentre);
        popup.iapCost.Colour = PopupLook.PanelColour;
        popup.unlimitedIAPButton.OnClick.AddListener(popup.BuyUnlimitedEnergy);
        // The owner is stored, not the image, so that hiding the badge hides its label too.
        popup.NoAds = Image(unlimited, "No Ads", Middle, new Vector2(-60f, -40f), new Vector2(150f, 24f), PopupLook.Stop).Owner;
        Label(popup.NoAds, "Label", "+ NO ADS", Middle, Vector2.Zero, new Vector2(150f, 24f), 14f, TextAlignment.MiddleCentre);

        SceneObject advert = Image(o, "Advert Card", Middle, new Vector2(0f, -190f), new Vector2(440f, 110f), Card).Owner;
        Heading(advert, PopupLook.Upper(LocalizedTerms.IAP.EnergyVideoAdvert), new Vector2(-60f, 18f));
        Caption(advert, PopupLook.Upper(LocalizedTerms.IAP.Fill1Segment), new Vector2(-60f, -14f));
        Icon(advert, "Video", new Vector2(-190f, 0f), 44f, PopupLook.Gold, MenuArt.Ring());
        // Clickable only while energy is below its maximum, not unlimited, and an advert is
        // available.
        popup.energyAdButton = Button(advert, kAdvertButtonName, PopupLook.Upper(LocalizedTerms.Watch_Ad), Middle, new Vector2(150f, 0f), new Vector2(120f, 70f), PopupLook.Go);
        popup.energyAdButton.OnClick.AddListener(popup.ShowAd);
        return popup;
    }

    private static Image?[] IconRow(SceneObject parent, string name, int icons, Vector2 centre)
    {
        var row = new Image?[icons];
        for (int i = 0; i < icons; i++)
        {
            // Centres the row on the given point with a 38 pitch: four icons sit at -57, -19, 19
            // and 57 from it. Dividing by 2f keeps the half step; integer division would shift an
            // even row sideways.
            var at = new Vector2(centre.X + ((i - ((icons - 1) / 2f)) * 38f), centre.Y);
            row[i] = Icon(parent, $"{name} {i}", at, 34f, EnergyYellow, null);
        }

        return row;
    }

    private static Image Icon(SceneObject parent, string name, Vector2 at, float size, Colour colour, Sprite? sprite)
    {
        Image icon = Image(parent, name, Middle, at, new Vector2(size, size), colour);
        icon.Sprite = sprite;
        // Lets taps through to what lies beneath, such as the refill button under its coin.
        icon.RaycastTarget = false;
        return icon;
    }

    private static Text Heading(SceneObject parent, string value, Vector2 at)
    {
        // At x -60 a width of 300 ends at 90, exactly where the 120 wide button centred on 150
        // begins; a wider heading would overlap it.
        Text text = Label(parent, "Heading", value, Middle, at, new Vector2(300f, 32f), 22f, TextAlignment.MiddleCentre);
        text.Colour = PopupLook.Gold;
        return text;
    }

    private static Text Caption(SceneObject parent, string value, Vector2 at)
    {
        Text text = Label(parent, "Caption", value, Middle, at, new Vector2(240f, 22f), 15f, TextAlignment.MiddleCentre);
        text.Colour = Soft;
        return text;
    }
}
