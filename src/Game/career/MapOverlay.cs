using Corvane.Cloud.LiveEvents;
using Engine.Animation;
using Engine.Core;
using Engine.UI;

/// <summary>
/// The survivor event's entry on the career map: the event button with its countdown and "live" badge while an
/// event runs or is coming, the way into the event's screens, and the button back to the map from them.
/// </summary>
public partial class MapOverlay : Component
{
    public const string kLiveAnimation = "T20_logo_rocking";
    public const string kNotActiveAnimation = "T20_logo_not_active";

    /// <summary>The survivor screens: the team auction and the event card.</summary>
    public SceneObject? SurvivorTeamBidding;
    public SceneObject? SurvivorLevelCard;

    /// <summary>Objects shown with the survivor screens.</summary>
    public SceneObject? SurvivorParts1;
    public SceneObject? SurvivorParts2;

    /// <summary>The front end's navigation; the singleton when unset.</summary>
    public MenuNavigation? MenuNavigation;

    public Button? MapButton;
    public Button? SurvivorButton;
    public Text? SurvivorTimerText;
    public Text? SurvivorButtonText;
    public SceneObject? SurvivorUnlockPopup;
    public SceneObject? SurvivorNotStarted;

    /// <summary>The event button's object, its "live" badge, and the back-to-map button's object.</summary>
    public SceneObject? SurvivorObject;
    public SceneObject? SurvivorLive;
    public SceneObject? MapObject;

    private bool _firstRun;
    private Animator? _survivorAnim;
    private CloudInterface.LiveGameEventType _eventType;

    /// <summary>The survivor part is shown; the back key then returns to the map.</summary>
    public bool SurvivorPartActive => SurvivorParts1 is { ActiveSelf: true };

    private global::MenuNavigation? Navigation => MenuNavigation ?? global::MenuNavigation.instance;

    /// <summary>
    /// The event button. A signed side from an event that is no longer the current one (or with no event running)
    /// is cleared first. Then: the unlock popup while the event is locked, the not-started popup with no event
    /// running, else the survivor screens: the event card for a signed side, the team auction for a new one.
    /// </summary>
    public void OnSurvivorPressed()
    {
        UserSaveData? profile = UserSaveData.instance;
        LiveEvent? current = CloudInterface.GetLiveEvent(CloudInterface.LiveGameEventType.Current);
        if (profile is { SurvivorTeamIDSetup: true } && (current is null || current.ID != profile.SurvivorEventID))
        {
            profile.ResetSurvivor();
            profile.Save();
        }

        bool unlocked = EconomyController.instance?.IsSurvivorUnlocked() ?? profile?.SurvivorUnlocked == true;
        if (!unlocked)
        {
            Show(SurvivorUnlockPopup);
        }
        else if (current is null)
        {
            Show(SurvivorNotStarted);
        }
        else
        {
            SurvivorParts1?.SetActive(true);
            SurvivorParts2?.SetActive(true);
            SceneObject? screen = profile is { SurvivorTeamIDSetup: true } ? SurvivorLevelCard : SurvivorTeamBidding;
            if (screen is not null)
            {
                Navigation?.NavigateForward(screen);
            }
        }
    }

    /// <summary>The back-to-map button: the survivor parts go and the map comes back.</summary>
    public void OnMapPressed()
    {
        SurvivorParts1?.SetActive(false);
        SurvivorParts2?.SetActive(false);
        MapObject?.SetActive(false);
        Navigation?.NavigateBack();
    }

    /// <summary>Shows or hides the survivor part with its event card, opening the card when it is not open yet.</summary>
    public void ShowSurvivor(bool activeState)
    {
        SurvivorParts1?.SetActive(activeState);
        SurvivorParts2?.SetActive(activeState);
        SurvivorLevelCard?.SetActive(activeState);
        UpdateSurvivorButton();
        if (activeState && SurvivorLevelCard is { ActiveInHierarchy: false } card)
        {
            Navigation?.NavigateForward(card);
        }
    }

    public void UpdateSurvivorInfo()
    {
        if (SurvivorTimerText is not null)
        {
            CloudInterface.UpdateTimer(SurvivorTimerText, _firstRun);
        }
    }

    protected override void OnCreated() => _survivorAnim = SurvivorObject?.GetComponentInChildren<Animator>(includeInactive: true);

    protected override void OnShown()
    {
        _firstRun = true;
        UpdateSurvivorButton();
        _firstRun = false;
        _eventType = CloudInterface.LiveGameEventType.Previous;
    }

    protected override void OnFrame() => UpdateSurvivorButton();

    /// <summary>
    /// The back-to-map button while a survivor screen is open; otherwise the event button while an event runs
    /// (rocking, with its badge) or is coming (still), with the event's countdown.
    /// </summary>
    private void UpdateSurvivorButton()
    {
        bool survivorScreen = SurvivorTeamBidding is { ActiveInHierarchy: true } || SurvivorLevelCard is { ActiveInHierarchy: true };
        MapObject?.SetActive(survivorScreen);
        bool current = !survivorScreen && CloudInterface.IsLiveGameAvailable(CloudInterface.LiveGameEventType.Current);
        bool future = !survivorScreen && !current && CloudInterface.IsLiveGameAvailable(CloudInterface.LiveGameEventType.Future);
        bool shown = current || future;
        SurvivorObject?.SetActive(shown);
        if (!shown)
        {
            return;
        }

        if (current && _eventType != CloudInterface.LiveGameEventType.Current)
        {
            _eventType = CloudInterface.LiveGameEventType.Current;
            PlayButtonAnimation(kLiveAnimation);
            SurvivorLive?.SetActive(true);
        }
        else if (future && _eventType != CloudInterface.LiveGameEventType.Future)
        {
            _eventType = CloudInterface.LiveGameEventType.Future;
            PlayButtonAnimation(kNotActiveAnimation);
            SurvivorLive?.SetActive(false);
        }

        UpdateSurvivorInfo();
    }

    private void PlayButtonAnimation(string state)
    {
        if (_survivorAnim is { Controller: not null } animator)
        {
            animator.Play(state);
        }
    }

    private void Show(SceneObject? popup)
    {
        if (popup is not null)
        {
            Navigation?.PopupShow(popup);
        }
    }
}
