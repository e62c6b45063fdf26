using System.Numerics;
using Corvane.Economy;
using Engine.Core;
using Engine.UI;
using Game.Tests.Match;

namespace Game.Tests.Frontend;

/// <summary>
/// A match played from the menus with the end-of-ball popups in place: the real match scene with the app controller
/// on an economy of cash, rewind cards, the two rewinds and a bat of one game; the front end's navigation with a
/// loading layer; the match's popups as the match scene builds them, the rewind offer given an in-match cash popup.
/// A profile and the advert object come on request.
/// </summary>
internal sealed class RewindMatch : IDisposable
{
    public const int RewindPrice = 50;

    /// <summary>The economy the game ships: its cash, rewinds, rewind cards and the offer's seconds.</summary>
    public static readonly string ShippedCatalogue = Path.Combine(RepositoryFiles.Root, "data", "economy", "catalogue.json");

    private readonly Canvas _popupCanvas;

    public RewindMatch(MatchLevel? level = null, int cash = 500, int rewindCards = 0, bool withRewindItems = true, int rewindDuration = 5, double frameTime = 1.0 / 60.0, bool shippedEconomy = false)
    {
        ReplayBowlMenu.RewindAdvertWatched = false;
        Scene = new MatchScene(frameTime: frameTime, level: level, withShell: true, catalogue: shippedEconomy ? File.ReadAllText(ShippedCatalogue) : Catalogue(cash, rewindCards, withRewindItems, rewindDuration));
        Navigation = CreateNavigation();
        (SceneObject canvas, _popupCanvas) = UiBuilder.Canvas("PopupCanvas", new Vector2(540f, 960f));
        MatchPopups.Build(canvas, Scene.Hub, Scene.States);
        Offer = Scene.Hub.ReplayBowlPopup!.GetComponent<ReplayBowlMenu>()!;
        Expired = Scene.States.BatHireExpiredPopup!.GetComponent<BatHireExpiredPopup>()!;
        Reminder = Scene.States.BatHireReminderPopup!.GetComponent<BatHireReminderPopup>()!;
        CashPopup = new SceneObject("CashInGamePopup");
        CashPopup.SetActive(false);
        Offer.CashShopPopupObject = CashPopup;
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

    /// <summary>Taps the button of that name on a popup; a hidden or disabled one takes no tap.</summary>
    public void Tap(Component popup, string buttonName) =>
        popup.Owner.SelfAndDescendants().Single(o => o.Name == buttonName).GetComponent<Button>()!
            .OnPointerClick(new PointerEvent(0, Vector2.Zero, Vector2.Zero, _popupCanvas));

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
}
