/*
 * Lays out the cash shop's controls in code and leaves their live content to the rest of the
 * class. Build makes a panel of its own, while the match's cash shop calls Lay on a panel it
 * already has. Lay stores the purchase order and the advert flag, then creates the row container,
 * the rows and the badge. OnCreated later collects the rows from cashIap by component, child order
 * and label name, so Lay must finish before it runs.
 */
using Game;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using static Engine.UI.UiBuilder;

public partial class CashPopup
{
    /// <summary>The store purchase rows the layout has room for, under the advert row.</summary>
    public const int kPurchaseRows = 4;

    public const string kAdvertRowName = "Advert Row";

    private const float RowHeight = 96f;
    /// <summary>
    /// Leaves a gap of 8 between cards 96 high.
    /// </summary>
    private const float RowStep = 104f;

    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Colour Card = new(0.1f, 0.2f, 0.45f);
    private static readonly Colour CashGreen = new(0.55f, 0.85f, 0.35f);
    private static readonly Colour Soft = new(0.7f, 0.75f, 0.85f);

    /// <summary>
    /// The hidden cash shop: the advert row, then one row per purchase slot with its pack's name, amount and price
    /// button, bigger piles of coins further down; its close button is bound by the scene.
    /// </summary>
    public static CashPopup Build(SceneObject root, string name, string?[] order, bool showAdvert)
    {
        SceneObject o = PopupLook.Panel(root, name, PopupLook.Upper(LocalizedTerms.IAP.CashStore), 760f);
        CashPopup popup = o.AddComponent<CashPopup>();
        Lay(popup, o, order, showAdvert);
        return popup;
    }

    /// <summary>The rows and the badge on the popup's panel.</summary>
    protected static void Lay(CashPopup popup, SceneObject panel, string?[] order, bool showAdvert)
    {
        (popup.cashIapOrder, popup.ShowAdvert) = (order, showAdvert);
        popup.cashIap = Element(panel, "Cash IAP", Middle, new Vector2(0f, 62f), new Vector2(440f, (kPurchaseRows + 1) * RowStep)).Owner;

        // Built even when showAdvert is false, because the popup treats row 0 as the advert and
        // hides it on its first frame. Leaving it out would shift each purchase up one index.
        SceneObject advert = Row(popup.cashIap, kAdvertRowName, 0, PopupLook.Upper(LocalizedTerms.IAP.Cash_Video_Advert), 1);
        Button watch = Button(advert, "Watch", PopupLook.Upper(LocalizedTerms.Watch_Ad), Middle, new Vector2(150f, 0f), new Vector2(120f, 64f), PopupLook.Go);
        // ShowAd reads adLocation when clicked, so a caller may set it after Lay.
        watch.OnClick.AddListener(popup.ShowAd);

        string[] packs = [LocalizedTerms.IAP.Cash_Small, LocalizedTerms.IAP.Cash_Medium, LocalizedTerms.IAP.Cash_Large, LocalizedTerms.IAP.Cash_Massive];
        string[] deals = [string.Empty, LocalizedTerms.IAP._20More, LocalizedTerms.IAP._40More, LocalizedTerms.IAP.BestDeal];
        for (int i = 0; i < kPurchaseRows; i++)
        {
            // Purchase slot i becomes row i + 1 and sells order[i]. Name, coins and deal tag
            // follow the position alone, while amount and price come from the purchase, so the
            // order must run from small to massive for them to agree.
            SceneObject row = Row(popup.cashIap, $"Cash Row {i + 1}", i + 1, PopupLook.Upper(packs[i % packs.Length]), i + 1);
            // Gets no listener here: OnFirstFrame binds it to the purchase. It must stay a direct
            // child of the row.
            Button buy = Button(row, "Buy", string.Empty, Middle, new Vector2(150f, 0f), new Vector2(120f, 64f), PopupLook.Gold);
            // FillRows finds this label by its name, "Price", and writes the store's price into
            // it.
            Label(buy.Owner, "Price", string.Empty, Middle, Vector2.Zero, new Vector2(110f, 40f), 24f, TextAlignment.MiddleCentre).Colour = PopupLook.PanelColour;
            if (deals[i % deals.Length].Length > 0)
            {
                Image tag = Image(row, "Deal", new Vector2(1f, 1f), new Vector2(-60f, -4f), new Vector2(120f, 22f), PopupLook.Stop);
                tag.RaycastTarget = false;
                Label(tag.Owner, "Label", PopupLook.Upper(deals[i % deals.Length]), Middle, Vector2.Zero, new Vector2(120f, 22f), 13f, TextAlignment.MiddleCentre);
            }
        }

        popup.NoAds = Image(panel, "No Ads", Middle, new Vector2(0f, -245f), new Vector2(360f, 28f), PopupLook.Stop).Owner;
        Label(popup.NoAds, "Label", "ANY PURCHASE REMOVES ADS", Middle, Vector2.Zero, new Vector2(360f, 28f), 15f, TextAlignment.MiddleCentre);
    }

    /// <summary>A laid-out row card: a pile of coins, the pack's name and its amount.</summary>
    private static SceneObject Row(SceneObject container, string name, int index, string title, int coins)
    {
        // Centre of row 0 above the container's middle: 5 * 104 / 2 - 52 = 208, so the rows sit at
        // 208, 104, 0, -104 and -208.
        float top = ((kPurchaseRows + 1) * RowStep / 2f) - (RowStep / 2f);
        Image card = Image(container, name, Middle, new Vector2(0f, top - (index * RowStep)), new Vector2(440f, RowHeight), Card);
        // Marks the card as a row: OnCreated collects the LayoutElement owners under cashIap.
        card.AddComponent<LayoutElement>().PreferredHeight = RowHeight;
        for (int c = 0; c < coins; c++)
        {
            // Coins alternate between two columns 14 apart, each 8 higher than the last.
            Image coin = Image(card.Owner, "Coin", Middle, new Vector2(-185f + ((c % 2) * 14f), -14f + (c * 8f)), new Vector2(30f, 30f), CashGreen);
            coin.Sprite = MenuArt.Disc();
            coin.RaycastTarget = false;
        }

        Text heading = Label(card.Owner, "Name", title, Middle, new Vector2(-40f, 18f), new Vector2(220f, 30f), 19f, TextAlignment.MiddleLeft);
        heading.Colour = Soft;
        Text amount = Label(card.Owner, "Amount", string.Empty, Middle, new Vector2(-40f, -16f), new Vector2(220f, 40f), 30f, TextAlignment.MiddleLeft);
        amount.Colour = PopupLook.Gold;
        return card.Owner;
    }
}
