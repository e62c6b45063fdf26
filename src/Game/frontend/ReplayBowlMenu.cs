using System.Globalization;
using Corvane.Economy;
using Engine.Core;
using Engine.UI;

/// <summary>
/// The rewind offer the match shows when the batter is out: with the game frozen, a few seconds of real time to
/// replay the last ball. The rewind is free on the first career level, otherwise bought for cash, paid with a
/// rewind card, or earned with a rewarded advert; when the time runs out the level ends.
/// </summary>
public partial class ReplayBowlMenu : Component
{
    public const string kRewindDurationKey = "rewindDuration";
    public const int kDefaultRewindDuration = 5;

    /// <summary>The share of the daily rewind-advert allowance given back at each advert tap: a twentieth, rounded down.</summary>
    public const int kSubtrationFactorDivide = 20;

    /// <summary>Set by the advert controller once a rewind advert has been watched to the end; the next frame replays the ball.</summary>
    public static bool RewindAdvertWatched;

    /// <summary>The item bought for cash to rewind.</summary>
    public string RewindPurchase = "Rewind";

    /// <summary>The item paid for with a rewind card.</summary>
    public string RewindCardPurchase = "RewindWithRewinds";

    /// <summary>The cash price of the rewind.</summary>
    public Text? IAPCost;

    /// <summary>The card price of the rewind; without it the offer never takes cards.</summary>
    public Text? CardButtonCost;

    public SceneObject? RewindCostObject;
    public SceneObject? RewindFreeObject;
    public SceneObject? RewindCardObject;

    /// <summary>The match's cash popup, opened when the rewind cannot be paid for.</summary>
    public SceneObject? CashShopPopupObject;

    /// <summary>The time left, 1 when full.</summary>
    public Slider? TimerSlider;

    public Button? RewindAdvertButton;
    public Button? RewindButton;

    /// <summary>The location reported with the advert watch.</summary>
    public string adLocation = "Not Set";

    /// <summary>The out heading, and the heading of a lost level.</summary>
    public SceneObject? OutObject;
    public SceneObject? FailedObject;

    private VirtualItemInfo? _rewindVirtualItemInfo;
    private VirtualItemInfo? _rewindCardVirtualItemInfo;
    private float _countdownFinishedTime;
    private bool _countdownPaused;
    private bool _freeRewind;
    private float _countdownDuration;
    private bool _useRewindCards;

    public bool IsCountdownPaused => _countdownPaused;

    public bool IsFreeRewind => _freeRewind;

    public bool UsesRewindCards => _useRewindCards;

    /// <summary>Seconds of real time left; the full duration while paused.</summary>
    public float TimeLeft => _countdownPaused ? _countdownDuration : Math.Max(0f, _countdownFinishedTime - Now);

    private static float Now => (float)Time.RealTimeSinceStartup;

    /// <summary>Gives the offer its full time again and lets it run.</summary>
    public void InitialiseCountdown()
    {
        _countdownDuration = KeyValues.GetKeyValue(kRewindDurationKey, kDefaultRewindDuration);
        _countdownFinishedTime = Now + _countdownDuration;
        _countdownPaused = false;
        if (TimerSlider is not null)
        {
            TimerSlider.Value = 1f;
        }
    }

    /// <summary>The rewind button: free, or paid for with a card or with cash; a payment that fails opens the cash popup.</summary>
    public void OnClickRewind()
    {
        if (_freeRewind)
        {
            ReplayTheBall();
            return;
        }

        bool bought = _useRewindCards ? BuyRewindWithCard() : BuyRewind();
        if (!bought)
        {
            OpenCashShop();
            return;
        }

        // The bought rewind is the only equipped consumable used without a unit.
        InventoryCollection.Root?.ConsumeEquipped(null);
        ReplayTheBall();
    }

    /// <summary>
    /// The advert button's second handler, after the watch was asked for: the offer waits for the advert, and the
    /// saved allowance of rewind adverts drops by the player's level, with a twentieth of the daily allowance given
    /// back (none of the usual five), never below none.
    /// </summary>
    public void HideAdvertButton()
    {
        _countdownPaused = true;
        if (UserSaveData.instance is { } save)
        {
            int returned = (GameController.instance?.MaxRewindAds ?? 0) / kSubtrationFactorDivide;
            save.RewindAdsAvailable = Math.Max(0, returned + save.RewindAdsAvailable - save.currentLevel);
            save.Save();
        }
    }

    /// <summary>One rewind for cash through the economy facade; nothing without it or the item.</summary>
    public bool BuyRewind() => EconomyController.instance?.BuyItem(RewindPurchase) == true;

    /// <summary>One rewind for a card, only where the card item was found.</summary>
    public bool BuyRewindWithCard() => _rewindCardVirtualItemInfo is not null && EconomyController.instance?.BuyItem(RewindCardPurchase) == true;

    /// <summary>Looks the card item up and shows its price, only where the offer has a place for that price.</summary>
    public void SetUpRewindCardItem()
    {
        if (CardButtonCost is null)
        {
            return;
        }

        _rewindCardVirtualItemInfo = FindItem(RewindCardPurchase);
        if (_rewindCardVirtualItemInfo is { } card)
        {
            CardButtonCost.Value = PriceDigits(card);
        }
    }

    protected override void OnFirstFrame()
    {
        _rewindVirtualItemInfo = FindItem(RewindPurchase);
        if (_rewindVirtualItemInfo is { } rewind && IAPCost is not null)
        {
            IAPCost.Value = PriceDigits(rewind);
        }

        if (_rewindCardVirtualItemInfo is null)
        {
            SetUpRewindCardItem();
        }

        if (RewindAdvertButton is not null)
        {
            RewindAdvertButton.OnClick.AddListener(() => AdvertisementController.Instance?.WatchRewindAd(adLocation));
            RewindAdvertButton.OnClick.AddListener(HideAdvertButton);
        }
    }

    protected override void OnShown()
    {
        RewindAdvertWatched = false;
        Time.TimeScale = 0f;
        InitialiseCountdown();

        if (_rewindCardVirtualItemInfo is null)
        {
            SetUpRewindCardItem();
        }

        _useRewindCards = _rewindCardVirtualItemInfo is { } card && InventoryCollection.Root is { } root && card.CanBuy(root);

        LevelController? level = LevelController.instance;
        if (level is { IsSurvivorMode: false } && OutObject is not null && FailedObject is not null)
        {
            bool failed = level.UserFailedLevel;
            FailedObject.SetActive(failed);
            OutObject.SetActive(!failed);
        }

        Show(RewindButton, true);
        Show(RewindAdvertButton, false);
        RewindCardObject?.SetActive(false);
        if (GameManager.Instance is not null && level is { IsSurvivorMode: false } && level.selectedLevelCard?.getTotalLevelNumber() == 1)
        {
            ShowBadges(free: true, cost: false, card: false);
            _freeRewind = true;
        }
        else
        {
            ShowBadges(free: false, cost: !_useRewindCards, card: _useRewindCards);
            _freeRewind = false;

            // The advert is asked first: asking counts the offer, also when cards rule the advert out.
            if (AdvertisementController.Instance is { } adverts && adverts.ShouldAllowRewindAdvert(true) && !_useRewindCards)
            {
                ShowBadges(free: true, cost: false, card: false);
                Show(RewindButton, false);
                Show(RewindAdvertButton, true);
            }
        }

        Metrics.RewindShown();
    }

    protected override void OnFrame()
    {
        if (_countdownPaused && IsNothingAwaited())
        {
            InitialiseCountdown();
        }

        if (!_countdownPaused)
        {
            float timeLeft = _countdownFinishedTime - Now;
            if (timeLeft <= 0f)
            {
                ShowTimeLeft(0f);
                EndTheLevel();
                return;
            }

            ShowTimeLeft(timeLeft);
        }

        if (RewindAdvertWatched)
        {
            RewindAdvertWatched = false;
            ReplayTheBall();
        }
    }

    protected override void OnHidden() => Time.TimeScale = 1f;

    private static void Show(Button? button, bool shown) => button?.Owner.SetActive(shown);

    private static VirtualItemInfo? FindItem(string itemName)
    {
        try
        {
            return VirtualItemInfoCollection.GetVirtualItemInfo(itemName);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static string PriceDigits(VirtualItemInfo item) => item.PurchaseCurrency.Amount.ToString(CultureInfo.InvariantCulture);

    private static void ReplayTheBall()
    {
        if (GameManager.Instance is { } hub)
        {
            hub.HideReplayBowlMenu();
            hub.ReplayBowl();
        }
    }

    private static void EndTheLevel()
    {
        GameManager.Instance?.HideReplayBowlMenu();
        GameStateManager.Instance?.SetState(GameConstants.State.LevelComplete);
    }

    /// <summary>
    /// A paused offer waits on an advert or on a popup over it (the cash popup, the no-adverts error). Once none is
    /// left, say an advert that failed to start or closed early, the offer runs again rather than wait for ever.
    /// </summary>
    private static bool IsNothingAwaited() =>
        !RewindAdvertWatched
        && AdvertisementController.Instance is not { IsAdShowing: true }
        && MenuNavigation.instance is not { IsPopupVisible: true };

    private void ShowBadges(bool free, bool cost, bool card)
    {
        RewindFreeObject?.SetActive(free);
        RewindCostObject?.SetActive(cost);
        RewindCardObject?.SetActive(card);
    }

    private void ShowTimeLeft(float timeLeft)
    {
        if (TimerSlider is not null)
        {
            TimerSlider.Value = _countdownDuration > 0f ? timeLeft / _countdownDuration : 0f;
        }
    }

    /// <summary>
    /// A rewind that could not be bought opens the cash popup over the offer. A match without one says the purchase
    /// failed on the error popup instead; either way the countdown starts again once the popup is closed.
    /// </summary>
    private void OpenCashShop()
    {
        _countdownPaused = true;
        if (CashShopPopupObject is not null)
        {
            MenuNavigation.instance?.PopupNavigateForward(CashShopPopupObject);
        }
        else
        {
            GameController.instance?.PurchaseFailed(null, 0);
        }

        Time.TimeScale = 0f;
    }
}
