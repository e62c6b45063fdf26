// HOLLOW: placeholder for the hub branch; its owner replaces this file.
using Engine.Core;

/// <summary>The front end's navigation singleton: what a match uses of it.</summary>
public class MenuNavigation : Component
{
    public delegate void OnBackPressedInGame();

    public static MenuNavigation? instance;

    /// <summary>Raised when the back key goes down during a match and the front end has nothing open to close.</summary>
    public static event OnBackPressedInGame? BackPressedInGameDelegate;

    private bool _avoidBackStack;
    private readonly Stack<SceneObject> _popupStack = new();

    public static void RaiseBackPressedInGame() => BackPressedInGameDelegate?.Invoke();

    /// <summary>The next popup shown is not pushed on the back stack.</summary>
    public void AvoidBackStackOnNextPush() => _avoidBackStack = true;

    public void PopupShow(SceneObject popupMenu)
    {
        popupMenu.SetActive(true);
        if (_avoidBackStack)
        {
            _avoidBackStack = false;
        }
        else
        {
            _popupStack.Push(popupMenu);
        }
    }

    protected override void OnCreated() => PersistentSingleton.Claim(ref instance, this);

    protected override void OnDestroyed() => PersistentSingleton.Release(ref instance, this);
}
