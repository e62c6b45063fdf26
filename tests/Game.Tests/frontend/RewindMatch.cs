using Corvane.Economy;
using Engine.Core;
using Engine.UI;
using Game.Tests.Match;

namespace Game.Tests.Frontend;

/// <summary>
/// A match played from the menus with the end-of-ball popups in place: the real match scene with the app controller
/// on an economy of cash, rewind cards, the two rewinds and a bat of one game; the front end's navigation with a
/// loading layer; the rewind offer with its badges, buttons, slider, headings and the in-match cash popup; and the
/// expired and reminder popups on the state machine. A profile and the advert object come on request.
/// </summary>
internal sealed class RewindMatch : IDisposable
{
    public const int RewindPrice = 50;

    public RewindMatch(MatchLevel? level = null, int cash = 500, int rewindCards = 0, bool withRewindItems = true, int rewindDuration = 5, double frameTime = 1.0 / 60.0)
    {
        ReplayBowlMenu.RewindAdvertWatched = false;
        Scene = new MatchScene(frameTime: frameTime, level: level, withShell: true, catalogue: Catalogue(cash, rewindCards, withRewindItems, rewindDuration));
        Navigation = CreateNavigation();
        Offer = CreateOffer(Scene.Hub.ReplayBowlPopup!);
        CashPopup = Offer.CashShopPopupObject!;
        Expired = CreatePopup<BatHireExpiredPopup>("BatHireExpiredPopup");
        Reminder = CreatePopup<BatHireReminderPopup>("BatHireReminderPopup");
        Scene.States.BatHireExpiredPopup = Expired.Owner;
        Scene.States.BatHireReminderPopup = Reminder.Owner;
    }

    public MatchScene Scene { get; }

    public MenuNavigation Navigation { get; }

    public ReplayBowlMenu Offer { get; }

    public SceneObject CashPopup { get; }

    public BatHireExpiredPopup Expired { get; }

    public BatHireReminderPopup Reminder { get; }

    public UserSaveData? Profile { get; private set; }

    public GameStateManager States => Scene.States;

    public GameConstants.State State => Scene.States.StateCurrent;

    public bool ResultShown => Scene.GameOver.Owner.ActiveSelf;

    public static Currency Cash => CurrencyCollection.GetCurrency("Cash");

    public static Currency Energy => CurrencyCollection.GetCurrency("Energy");

    public static Currency RewindCards => CurrencyCollection.GetCurrency("RewindCard");

    public static Inventory Root => InventoryCollection.Root!;

    /// <summary>The loaded profile, at that career level, reporting to the analytics.</summary>
    public UserSaveData CreateProfile(int currentLevel, int rewindAdsAvailable = 0)
    {
        Profile = FrontEndRun.CreateProfile(sendStats: true);
        Profile.Load();
        Profile.currentLevel = currentLevel;
        Profile.RewindAdsAvailable = rewindAdsAvailable;
        return Profile;
    }

    /// <summary>The persistent advert object with that provider and a rewind placement that pays nothing itself.</summary>
    public static AdvertisementController CreateAdverts<TProvider>(Action<TProvider>? setUp = null)
        where TProvider : AdProvider, new()
    {
        var owner = new SceneObject("Adverts");
        owner.SetActive(false);
        TProvider provider = owner.AddComponent<TProvider>();
        setUp?.Invoke(provider);
        AdvertisementPlacement rewind = owner.AddComponent<AdvertisementPlacement>();
        rewind.PlacementName = AdvertisementController.kRewindAdIdentifier;
        rewind.IsRewarded = true;
        rewind.RewardType = AdvertisementPlacement.AdRewardType.GameCustom;
        AdvertisementController controller = owner.AddComponent<AdvertisementController>();
        owner.SetActive(true);
        return controller;
    }

    /// <summary>Presses Play at the intro (the first career level plays by itself) and waits for the first delivery.</summary>
    public void Play()
    {
        Scene.Host.Step();
        if (!Scene.States.PlayButtonPressed)
        {
            Scene.Hub.Play();
        }

        Assert.True(Scene.Host.StepUntil(() => State == GameConstants.State.Bowl, 60));
    }

    /// <summary>The next delivery hits the stumps: the batter is bowled and the outcome runs to its verdict.</summary>
    public void Dismiss()
    {
        Scene.WaitForRelease();
        Scene.Primary.GetComponent<Engine.Physics.Collider>()!.SendTriggerEnter(Scene.Ball);
        Assert.True(Scene.Host.StepUntil(() => State is GameConstants.State.ReplayBowlMenu or GameConstants.State.LevelComplete, 600));
    }

    /// <summary>Seconds of real time, as frames of the host.</summary>
    public void StepSeconds(double seconds) => Scene.Host.Step((int)Math.Round(seconds / Scene.Host.FrameTime));

    public void Dispose()
    {
        ReplayBowlMenu.RewindAdvertWatched = false;
        foreach (Component singleton in new Component?[] { MenuNavigation.instance, UserSaveData.instance, AdvertisementController.Instance }.OfType<Component>())
        {
            if (!singleton.IsDestroyed && EngineRuntime.HasCurrent && singleton.Runtime == EngineRuntime.Current)
            {
                SceneObject.DestroyImmediate(singleton.Owner);
            }
        }

        MenuNavigation.instance = null;
        UserSaveData.instance = null;
        Scene.Dispose();
    }

    private static string Catalogue(int cash, int rewindCards, bool withRewindItems, int rewindDuration)
    {
        string rewinds = withRewindItems
            ? """
              { "id": "Rewind", "group": "Rewinds", "price": { "currency": "Cash", "amount": 50 }, "consumableLife": 1, "multipleOwnership": true },
              { "id": "RewindWithRewinds", "group": "Rewinds", "price": { "currency": "RewindCard", "amount": 1 }, "consumableLife": 1, "multipleOwnership": true },
              """
            : string.Empty;
        return $$"""
            {
              "formatVersion": 1,
              "currencies": [
                { "id": "Cash", "type": "GameCurrency", "initialBalance": {{cash}} },
                { "id": "RewindCard", "type": "GameCurrency", "initialBalance": {{rewindCards}} },
                { "id": "Energy", "type": "Energy", "initialBalance": 5, "regeneration": { "seconds": 600, "amount": 1, "maximum": 20 } }
              ],
              "items": [
                {{rewinds}}
                { "id": "OneGameBat", "group": "Bats", "price": { "currency": "Cash", "amount": 100 }, "consumableLife": 1, "consumptionUnit": "Games",
                  "performanceData": [1000, 1000, 1000, 1000, 1000, 1000, 1000, 5000] },
                { "id": "UnlimitedEnergy", "group": "UnlimitedEnergy", "consumableLife": 86400, "consumptionUnit": "_Minutes_" }
              ],
              "inventories": [
                { "id": "Player", "slots": [
                  { "id": "BatSlot-0", "group": "Bats" }, { "id": "UnlimitedEnergySlot-0", "group": "UnlimitedEnergy" }, { "id": "RewindSlot-0", "group": "Rewinds" }
                ] }
              ],
              "keyValues": [ { "key": "rewindDuration", "value": {{rewindDuration}} } ]
            }
            """;
    }

    private static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform);
        return child;
    }

    private static Button ButtonUnder(SceneObject parent, string name) => Child(parent, name).AddComponent<Button>();

    private static T CreatePopup<T>(string name)
        where T : Component, new()
    {
        var popup = new SceneObject(name);
        popup.SetActive(false);
        return popup.AddComponent<T>();
    }

    private static MenuNavigation CreateNavigation()
    {
        var owner = new SceneObject("MenuNavigation");
        owner.SetActive(false);
        MenuNavigation navigation = owner.AddComponent<MenuNavigation>();
        navigation.loadingCanvas = new SceneObject("LoadingCanvas").AddComponent<Canvas>();
        navigation.loadingCanvas.Owner.SetActive(false);
        owner.SetActive(true);
        return navigation;
    }

    /// <summary>The offer as the match scene holds it, inactive on the hub's rewind popup, the rewind button bound.</summary>
    private static ReplayBowlMenu CreateOffer(SceneObject popup)
    {
        ReplayBowlMenu offer = popup.AddComponent<ReplayBowlMenu>();
        offer.IAPCost = Child(popup, "IAPCost").AddComponent<Text>();
        offer.CardButtonCost = Child(popup, "CardButtonCost").AddComponent<Text>();
        offer.RewindButton = ButtonUnder(popup, "RewindButton");
        offer.RewindButton.OnClick.AddListener(offer.OnClickRewind);
        offer.RewindCostObject = Child(offer.RewindButton.Owner, "Cost");
        offer.RewindFreeObject = Child(offer.RewindButton.Owner, "Free");
        offer.RewindCardObject = Child(offer.RewindButton.Owner, "Card");
        offer.RewindAdvertButton = ButtonUnder(popup, "RewindAdvertButton");
        offer.TimerSlider = Child(popup, "TimerSlider").AddComponent<Slider>();
        offer.OutObject = Child(popup, "Out");
        offer.FailedObject = Child(popup, "Failed");
        offer.adLocation = "ReplayBowlMenu";
        offer.CashShopPopupObject = new SceneObject("CashInGamePopup");
        offer.CashShopPopupObject.SetActive(false);
        return offer;
    }
}
