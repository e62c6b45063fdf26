using Engine.Core;
using Engine.UI;

/// <summary>
/// The cash shop in a match, opened from the rewind offer when a rewind cannot be paid for. Its close button goes
/// back to the offer and gives the offer's countdown its full time again.
/// </summary>
public partial class CashInGamePopup : CashPopup
{
    public Button? close;

    /// <summary>The rewind offer below this popup.</summary>
    public ReplayBowlMenu? replayMenu;

    protected override void OnCreated()
    {
        if (MenuNavigation.instance is { } navigation)
        {
            close?.OnClick.AddListener(navigation.PopupNavigateBack);
        }

        base.OnCreated();
    }

    protected override void OnFirstFrame()
    {
        close?.OnClick.AddListener(() => replayMenu?.InitialiseCountdown());
        base.OnFirstFrame();
    }

    protected override void OnShown()
    {
        ShowNoAdsBadge();
        Metrics.VisitStoreInGameCash();
        FillRows();
    }
}
