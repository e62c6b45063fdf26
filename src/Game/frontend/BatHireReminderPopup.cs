using Engine.Core;

/// <summary>
/// The reminder to hire a bat, shown at the end of a level the player keeps failing without one. Dismissed, the
/// match goes on to its result screen; visiting the store leaves the match.
/// </summary>
public partial class BatHireReminderPopup : Component
{
    /// <summary>The popup is closing for the store, so its close is no dismissal.</summary>
    private bool _visitingStore;

    public void DismissFromInGame() => MenuNavigation.instance?.PopupNavigateBack();

    public void VisitStoreFromInGame()
    {
        _visitingStore = true;
        Metrics.BatHireReminderPopupClosed(true);
        GameController.instance?.ShowStorePopup = true;
        MenuNavigation.instance?.PopupNavigateBack();
        GameManager.Instance?.ReturnToMenu();
    }

    protected override void OnShown() => _visitingStore = false;

    // Closed by its button or by the back key alike: the level end waits for this to show its result.
    protected override void OnHidden()
    {
        if (_visitingStore)
        {
            return;
        }

        Metrics.BatHireReminderPopupClosed(false);
        GameStateManager.Instance?.SetState(GameConstants.State.BatHireReminderMenuDismissed);
    }
}
