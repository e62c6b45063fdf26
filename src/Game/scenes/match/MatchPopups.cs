using Engine.Core;

namespace Game;

/// <summary>
/// The popups the match opens when the batter is out or a level is lost, built inactive on the match's popup canvas
/// and handed to the match: the rewind offer, with the cash shop it opens when a rewind cannot be paid for, to the hub, the bat-hire expired and reminder popups to the state
/// machine.
/// </summary>
public static class MatchPopups
{
    public static void Build(SceneObject canvas, GameManager hub, GameStateManager states)
    {
        ReplayBowlMenu offer = ReplayBowlMenu.Build(canvas);
        hub.ReplayBowlPopup = offer.Owner;
        offer.CashShopPopupObject = CashInGamePopup.Build(canvas, offer, MenuPopups.CashPacks).Owner;
        states.BatHireExpiredPopup = BatHireExpiredPopup.BuildInGame(canvas).Owner;
        states.BatHireReminderPopup = BatHireReminderPopup.Build(canvas).Owner;
    }
}
