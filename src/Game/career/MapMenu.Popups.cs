using Corvane.Economy;
using Engine.Core;
using Engine.Platform;

public partial class MapMenu
{
    /// <summary>The key value naming the level whose reaching unlocks the survivor event.</summary>
    public const string kSurvivorUnlockLevelKey = "survivorUnlockLevel";

    public const int kDefaultSurvivorUnlockLevel = 30;

    /// <summary>The last version whose players are introduced to the survivor event when they first see the map.</summary>
    public static readonly AppVersion PreSurvivorVersion = new(1, 2, 2);

    public SceneObject? SurvivorUnlockPopup;

    /// <summary>The survivor introduction; it marks itself shown in the profile.</summary>
    public SceneObject? SurvivorNewFeature;

    /// <summary>The front end's navigation; the singleton when unset.</summary>
    public MenuNavigation? MenuNavigation;

    /// <summary>No one-time popup opens over the splash.</summary>
    public SceneObject? SplashScreen;

    /// <summary>Set in the scene to unlock the survivor event at any level.</summary>
    public bool DebugSurvivorUnlock;

    private bool _survivorUnlockShown;
    private bool _survivorInfoShown;

    /// <summary>The app's version; null when its text is not a version, and then no introduction is due.</summary>
    private AppVersion? _currentVersion;

    public AppVersion? CurrentVersion => _currentVersion;

    /// <summary>Whether the app's version is one that still introduces the survivor event.</summary>
    public bool IsPreSurvivorVersion => _currentVersion is { } version && version <= PreSurvivorVersion;

    private global::MenuNavigation? Navigation => MenuNavigation ?? global::MenuNavigation.instance;

    private bool SplashShown => SplashScreen is { ActiveInHierarchy: true };

    /// <summary>The map's own queue, once a frame: at most one one-time popup, and none while a popup is open.</summary>
    private void RunPopupQueue()
    {
        if (Navigation?.IsPopupVisible == true || UserSaveData.instance is not { } profile)
        {
            return;
        }

        if (!ShowSurvivorIntroduction(profile))
        {
            ShowSurvivorUnlock(profile);
        }
    }

    private bool ShowSurvivorIntroduction(UserSaveData profile)
    {
        if (_survivorInfoShown || profile.SurvivorInfoShown || !IsPreSurvivorVersion || SplashShown)
        {
            return false;
        }

        if (SurvivorNewFeature is not null)
        {
            Show(SurvivorNewFeature);
            return true;
        }

        _survivorInfoShown = true;
        return false;
    }

    /// <summary>Reaching the unlock level (by default level 30) unlocks the survivor event for good and says so once.</summary>
    private bool ShowSurvivorUnlock(UserSaveData profile)
    {
        bool unlocked = EconomyController.instance?.IsSurvivorUnlocked() ?? profile.SurvivorUnlocked;
        if (_survivorUnlockShown || unlocked || SplashShown)
        {
            return false;
        }

        int unlockLevel = KeyValues.GetKeyValue(kSurvivorUnlockLevelKey, kDefaultSurvivorUnlockLevel);
        if (profile.currentLevel + 1 < unlockLevel && !DebugSurvivorUnlock)
        {
            return false;
        }

        profile.SurvivorUnlocked = true;
        profile.Save();
        _survivorUnlockShown = true;
        Show(SurvivorUnlockPopup);
        return true;
    }

    private void Show(SceneObject? popup)
    {
        if (popup is not null)
        {
            Navigation?.PopupShow(popup);
        }
    }

    private void ClearPopupMarks()
    {
        _survivorUnlockShown = false;
        _survivorInfoShown = false;
    }

    private void ReadVersion()
    {
        string version = Runtime.App.Version;
        if (AppVersion.TryParse(version, out AppVersion parsed))
        {
            _currentVersion = parsed;
        }
        else
        {
            _currentVersion = null;
            Log.Warning($"Career map: the app's version '{version}' is not major.minor.patch; the survivor introduction is not shown.");
        }
    }
}
