using Engine.Core;

public partial class CashInGamePopup
{
    /// <summary>The hidden cash shop on the match's popup canvas, over the rewind offer it returns to.</summary>
    public static CashInGamePopup Build(SceneObject canvas, ReplayBowlMenu offer, string?[] order)
    {
        (SceneObject root, SceneObject panel) = MatchPopupLook.Popup(canvas, "CashInGamePopup", PopupLook.Upper(LocalizedTerms.IAP.CashStore), 860f);
        CashInGamePopup popup = root.AddComponent<CashInGamePopup>();
        Lay(popup, panel, order, showAdvert: false);
        popup.replayMenu = offer;
        popup.close = PopupLook.FootButton(panel, "CLOSE", 0f, PopupLook.Stop);
        popup.adLocation = "CashInGamePopup";
        return popup;
    }
}
