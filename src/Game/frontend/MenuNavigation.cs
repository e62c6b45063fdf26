using Engine.Animation;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

/// <summary>
/// The front end's persistent navigation: one active screen with a back stack of screens, a stack of open
/// popups, the menu, overlay, popup, particle and loading layers, and the Android back key. Every popup of
/// the game opens and closes through it, and it loads and unloads the match scenes.
/// </summary>
public partial class MenuNavigation : Component
{
    public delegate void OnBackPressedInGame();

    public const string kOutStateName = "Anim_OUT";
    public const string kUnknownMenuName = "unknown";

    public static MenuNavigation? instance;

    public SceneObject? splashMenu;
    public SceneObject? startMenu;
    public SceneObject? homeMenu;
    public SceneObject? closeAppMenu;
    public SceneObject? popupFade;
    public string menuTag = "Menu";
    public string popupTag = "Popup";
    public Canvas? menuCanvas;
    public Canvas? overlayCanvas;
    public Canvas? popupCanvas;
    public Canvas? loadingCanvas;
    public bool debugMenus;
    public Camera? menuCamera;
    public Camera? menuParticlesCamera;
    public Camera? overlayCamera;
    public Camera? particlesCamera;
    public Camera? popupCamera;
    public Camera? loadingCamera;

    /// <summary>The map overlay with its survivor part.</summary>
    public MapOverlay? mapOverlay;

    private List<SceneObject> menuStack = new();
    private List<SceneObject> popupStack = new();
    private List<SceneObject> allMenus = new();
    private List<SceneObject> allPopups = new();

    /// <summary>Cleared by <see cref="SetNextPopupAvoidBackStack"/> for the next <see cref="PopupShow"/> only.</summary>
    private bool _addToBackStack = true;

    /// <summary>Raised when the back key goes down during a match and the front end has nothing of its own to close.</summary>
    public static event OnBackPressedInGame BackPressedInGameDelegate = () => { };

    public IReadOnlyList<SceneObject> MenuStack => menuStack;

    public IReadOnlyList<SceneObject> PopupStack => popupStack;

    public bool IsPopupVisible => popupStack.Count > 0;

    /// <summary>
    /// A front-end frame with no popup, splash, loading screen or match scene: the only kind of frame on which the
    /// rate prompt may open.
    /// </summary>
    public bool IsQuietFrontEndFrame =>
        popupStack.Count == 0
        && splashMenu is not { ActiveInHierarchy: true }
        && loadingCanvas is not { Owner.ActiveInHierarchy: true }
        && GameController.instance is not { gameSceneLoaded: true };

    protected override void OnCreated()
    {
        if (!PersistentSingleton.Claim(ref instance, this))
        {
            return;
        }

        menuStack = new List<SceneObject>();
        popupStack = new List<SceneObject>();
        allMenus = new List<SceneObject>();
        allPopups = new List<SceneObject>();
        RegisterUnder(menuCanvas);
        RegisterUnder(overlayCanvas);
        RegisterUnder(popupCanvas);
    }

    protected override void OnDestroyed() => PersistentSingleton.Release(ref instance, this);

    protected override void OnFirstFrame()
    {
        if (debugMenus)
        {
            return;
        }

        PopupHideAll();
        MenuHideAll();
        if (UserSaveData.instance?.selectedPlayer == true || startMenu?.ActiveInHierarchy == true)
        {
            if (homeMenu is { ActiveSelf: false })
            {
                homeMenu.SetActive(true);
            }
        }
        else
        {
            startMenu?.SetActive(true);
        }
    }

    protected override void OnFrame()
    {
        if (Runtime.Input.BackPressed)
        {
            OnBackPressed();
        }
    }

    /// <summary>The back key, in a frame in which it went down; the first rule that applies ends the handling.</summary>
    public void OnBackPressed()
    {
        SceneObject? contract = GameController.instance?.ContractPopupAmateurDomestic;
        if (contract is not null && FindCurrentlyActivePopup() == contract)
        {
            return;
        }

        if (splashMenu is { ActiveInHierarchy: true })
        {
            CloseApp();
            return;
        }

        if (popupStack.Count > 0)
        {
            PopupNavigateBack();
            return;
        }

        if (menuStack.Count == 0)
        {
            if (GameManager.Instance is not null)
            {
                BackPressedInGameDelegate();
            }
            else if (closeAppMenu is not null)
            {
                PopupShow(closeAppMenu);
            }

            return;
        }

        if (menuStack.Count == 1 && menuStack[0] == homeMenu)
        {
            if (mapOverlay is { SurvivorPartActive: true })
            {
                mapOverlay.OnMapPressed();
                return;
            }

            if (LevelController.instance is { IsSurvivorMode: true } && GameManager.Instance is not null)
            {
                BackPressedInGameDelegate();
                return;
            }
        }

        NavigateBack();
    }

    public void NavigateForward(SceneObject nextMenu)
    {
        if (FindCurrentlyActiveMenu() is not { } active)
        {
            return;
        }

        if (menuStack.Count == 0 || menuStack[^1] != active)
        {
            menuStack.Add(active);
        }

        active.SetActive(false);
        nextMenu.SetActive(true);
        PopupHideAll();
    }

    /// <summary>Swaps the active screen without touching the back stack.</summary>
    public void NavigateForwardReplace(SceneObject nextMenu)
    {
        if (FindCurrentlyActiveMenu() is not { } active)
        {
            return;
        }

        active.SetActive(false);
        nextMenu.SetActive(true);
        PopupHideAll();
    }

    public void NavigateBack()
    {
        if (menuStack.Count == 0 || FindCurrentlyActiveMenu() is not { } active)
        {
            return;
        }

        active.SetActive(false);
        menuStack[^1].SetActive(true);
        menuStack.RemoveAt(menuStack.Count - 1);
        PopupHideAll();
    }

    public void GoHome()
    {
        if (FindCurrentlyActiveMenu() is not { } active)
        {
            return;
        }

        active.SetActive(false);
        menuStack.Clear();
        homeMenu?.SetActive(true);
    }

    public void MenuHideAll()
    {
        foreach (SceneObject menu in allMenus)
        {
            menu.SetActive(false);
        }
    }

    /// <summary>The active object tagged as a screen; navigation keeps one at a time.</summary>
    public SceneObject? FindCurrentlyActiveMenu() => SceneObject.FindWithTag(menuTag);

    /// <summary>
    /// Activates the popup and the fade behind it, pushing it on the popup stack unless the push was marked to be
    /// skipped. A popup already on the stack (a double click) is left as it is: a second entry would make the back
    /// key re-activate the popup it is closing.
    /// </summary>
    public void PopupShow(SceneObject popupMenu)
    {
        bool push = _addToBackStack;
        _addToBackStack = true;
        if (popupStack.Contains(popupMenu))
        {
            return;
        }

        if (push)
        {
            popupStack.Add(popupMenu);
        }

        popupMenu.SetActive(true);
        popupFade?.SetActive(true);
    }

    /// <summary>The next <see cref="PopupShow"/> shows its popup without pushing it.</summary>
    public void SetNextPopupAvoidBackStack() => _addToBackStack = false;

    /// <summary>Opens a popup over the top one, which is hidden until the new one is closed.</summary>
    public void PopupNavigateForward(SceneObject nextPopup)
    {
        int before = popupStack.Count;
        popupStack.Add(nextPopup);
        if (before > 0)
        {
            popupStack[before - 1].SetActive(false);
        }

        nextPopup.SetActive(true);
    }

    public void PopupNavigateBack()
    {
        if (popupStack.Count == 0)
        {
            return;
        }

        int top = popupStack.Count - 1;
        Close(popupStack[top]);
        if (top > 0)
        {
            popupStack[top - 1].SetActive(true);
        }

        popupStack.RemoveAt(top);
        if (popupStack.Count == 0)
        {
            popupFade?.SetActive(false);
        }
    }

    /// <summary>Closes every stacked popup and every registered popup still open, also one opened without the stack.</summary>
    public void PopupHideAll()
    {
        foreach (SceneObject popup in popupStack)
        {
            Close(popup);
        }

        popupStack.Clear();
        foreach (SceneObject popup in allPopups.Where(p => p.ActiveInHierarchy).ToList())
        {
            Close(popup);
        }

        popupFade?.SetActive(false);
    }

    /// <summary>The first registered popup, in registration order, that is active; none when no popup is open.</summary>
    public SceneObject? FindCurrentlyActivePopup() => allPopups.FirstOrDefault(p => p.ActiveInHierarchy);

    public void RegisterPopup(SceneObject popup) => allPopups.Add(popup);

    public void UnregisterPopup(SceneObject popup) => allPopups.Remove(popup);

    /// <summary>The top stacked popup's name, else the active screen's; the advert controller reports it as the location.</summary>
    public string GetActiveMenuName() => popupStack.Count > 0 ? popupStack[^1].Name : FindCurrentlyActiveMenu()?.Name ?? kUnknownMenuName;

    public void ShowOverlay(bool activeState) => SetLayer(overlayCanvas, activeState, overlayCamera);

    public void ShowPopup(bool activeState) => SetLayer(popupCanvas, activeState, popupCamera);

    public void ShowParticles(bool activeState)
    {
        SetCamera(menuParticlesCamera, activeState);
        SetCamera(particlesCamera, activeState);
    }

    public void ShowLoading(bool activeState) => SetLayer(loadingCanvas, activeState, loadingCamera);

    /// <summary>
    /// The menu layer. The survivor view shows or hides the survivor part of the map overlay instead while the
    /// player's own survivor event is the current one, leaving the menu canvas as it is; otherwise the survivor part
    /// goes first when the layer is hidden. The menu camera follows in every case.
    /// </summary>
    public void ShowMenu(bool activeState, bool isSurvivor)
    {
        if (isSurvivor && IsPlayersEventCurrent())
        {
            mapOverlay?.ShowSurvivor(activeState);
        }
        else
        {
            if (isSurvivor && !activeState)
            {
                mapOverlay?.ShowSurvivor(false);
            }

            menuCanvas?.Owner.SetActive(activeState);
        }

        SetCamera(menuCamera, activeState);
    }

    public void CloseApp() => Runtime.RequestQuit();

    /// <summary>A popup with an animation leaves through its exit state, which deactivates it; one without closes at once.</summary>
    private static void Close(SceneObject popup)
    {
        if (popup.GetComponent<Animator>() is { Controller: not null } animator)
        {
            animator.Play(kOutStateName);
        }
        else
        {
            popup.SetActive(false);
        }
    }

    private static bool IsPlayersEventCurrent() =>
        CloudInterface.GetLiveEvent(CloudInterface.LiveGameEventType.Current) is { } current
        && current.ID == UserSaveData.instance?.SurvivorEventID;

    private static void SetLayer(Canvas? canvas, bool activeState, Camera? camera)
    {
        canvas?.Owner.SetActive(activeState);
        SetCamera(camera, activeState);
    }

    private static void SetCamera(Camera? camera, bool activeState)
    {
        if (camera is not null)
        {
            camera.Enabled = activeState;
        }
    }

    private void RegisterUnder(Canvas? canvas)
    {
        if (canvas is null)
        {
            return;
        }

        foreach (SceneObject element in canvas.Owner.SelfAndDescendants())
        {
            if (element.Tag == menuTag)
            {
                allMenus.Add(element);
            }
            else if (element.Tag == popupTag)
            {
                allPopups.Add(element);
            }
        }
    }
}
