using Engine.Core;

/// <summary>
/// Tells the player that the hired bat has run out, at the end of a failed level in a match or from the map's
/// popup queue. Dismissed in a match, the match goes on to its result screen; the store can be visited from either.
/// </summary>
public partial class BatHireExpiredPopup : Component
{
    /// <summary>The bat store popup, opened over the map.</summary>
    public SceneObject? StorePopup;

    private bool _visitedStore;

    public void DismissFromInGame() => MenuNavigation.instance?.PopupNavigateBack();

    public void VisitStoreFromFrontEnd()
    {
        _visitedStore = true;
        MenuNavigation? navigation = MenuNavigation.instance;
        navigation?.PopupNavigateBack();
        if (StorePopup is not null)
        {
            navigation?.PopupShow(StorePopup);
        }
    }

    /// <summary>The map opens the store once the player is back from the match.</summary>
    public void VisitStoreFromInGame()
    {
        GameController.instance?.ShowStorePopup = true;
        _visitedStore = true;
        MenuNavigation.instance?.PopupNavigateBack();
        GameManager.Instance?.ReturnToMenu();
    }

    protected override void OnShown() => _visitedStore = false;

    // In a match the level end waits for this close to show its result, unless the player left for the store.
    protected override void OnHidden()
    {
        Metrics.BatHireExpiredPopupClosed(_visitedStore);
        if (!_visitedStore)
        {
            GameStateManager.Instance?.SetState(GameConstants.State.BatHireExpiredMenuDismissed);
        }
    }
}
