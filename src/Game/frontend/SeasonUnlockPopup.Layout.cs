/*
 * Builds the season popup as two pages stretched over one panel and hands their parts to the
 * component. The texts start empty because OnShown and ShowBought write them, switching one page
 * on and the other off.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using static Engine.UI.UiBuilder;

public partial class SeasonUnlockPopup
{
    /// <summary>The hidden popup's two pages, the season unlocked and the season complete with its early unlock button.</summary>
    public static SeasonUnlockPopup Build(SceneObject root)
    {
        SceneObject o = PopupLook.Panel(root, "Season Popup", string.Empty, 380f);
        SeasonUnlockPopup popup = o.AddComponent<SeasonUnlockPopup>();
        popup.UnlockScreen = Stretched(o, "Unlock Screen").Owner;
        popup.UnlockTitle = PopupLook.Title(popup.UnlockScreen, string.Empty);
        popup.UnlockContent = PopupLook.Message(popup.UnlockScreen, "Content", string.Empty, 20f, 110f);
        popup.CompleteScreen = Stretched(o, "Complete Screen").Owner;
        popup.CompleteTitle = PopupLook.Title(popup.CompleteScreen, string.Empty);
        popup.CompleteContent = PopupLook.Message(popup.CompleteScreen, "Content", string.Empty, 30f, 110f);
        popup.Unlock = PopupLook.FootButton(popup.CompleteScreen, "UNLOCK", -105f, PopupLook.Gold);
        // The season is worked out at the click from what SetSeasons stored, so that must run
        // first; a current season of 0 buys season 2.
        popup.Unlock.OnClick.AddListener(popup.BuySeasonUnlock);
        // A child of the button, so it hides with it; the caption below is on the page and OnShown
        // switches it separately.
        popup.UnlockPurchaseAmount = Label(popup.Unlock.Owner, "Price", string.Empty, new Vector2(0.5f, 0f), new Vector2(0f, -14f), new Vector2(180f, 24f), 16f, TextAlignment.MiddleCentre);
        popup.UnlockText = Label(popup.CompleteScreen, "Unlock Text", "Or unlock it now for cash:", new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(420f, 30f), 16f, TextAlignment.MiddleCentre);
        return popup;
    }
}
