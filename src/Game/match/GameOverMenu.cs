using Engine.Core;
using Engine.UI;

/// <summary>
/// The career level's result screen. During play it keeps the match's snapshot camera, through which the
/// match photographs a dismissal or a good hit for it.
/// </summary>
public class GameOverMenu : Component
{
    public Button? AdvertButton;
    public SnapshotPhotographer? SnapshotScript;

    /// <summary>Asked by the match at a good hit and at each kind of dismissal, while the screen is still hidden.</summary>
    public void TakeSnapshot(SnapshotPhotographer.SnapshotSource type) => SnapshotScript?.TakeSnapshot(type);

    /// <summary>The post-level advert is offered once: taking it up clears the offer from the profile.</summary>
    public void HideAdvertButton()
    {
        UserSaveData? save = UserSaveData.instance;
        save?.HasPostLevelAdvert = false;
        AdvertButton?.Owner.SetActive(false);
        save?.Save();
    }

    /// <summary>The back key leaves for the menus, but only while this screen is up.</summary>
    public void OnBackPressedHandler()
    {
        if (IsActiveAndEnabled)
        {
            GameManager.Instance?.ReturnToMenu();
        }
    }

    protected override void OnFirstFrame()
    {
        AdvertButton?.OnClick.AddListener(HideAdvertButton);
        MenuNavigation.BackPressedInGameDelegate += OnBackPressedHandler;
    }

    protected override void OnDestroyed() => MenuNavigation.BackPressedInGameDelegate -= OnBackPressedHandler;
}
