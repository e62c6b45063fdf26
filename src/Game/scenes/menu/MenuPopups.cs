using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using static Engine.UI.UiBuilder;

namespace Game;

/// <summary>
/// The menu scene's popups on the popup canvas, each tagged as a popup and hidden, in draw order: the fade behind
/// them, the level ticket, the energy and cash shops, the error, processing, close-app, world-cup, privacy,
/// season, bat-hire-expired, new-bat, the two survivor-event popups and the kept-profile notice. Those with a component of their own are
/// laid out by it; this places them and binds their buttons to the singletons.
/// </summary>
public sealed class MenuPopups
{
    /// <summary>The cash store purchases the cash shop sells, top row first.</summary>
    public static readonly string[] CashPacks = ["CashSmall", "CashMedium", "CashLarge", "CashMassive"];

    /// <summary>The words of the match's own energy popup.</summary>
    public const string OutOfEnergyTitle = "OUT OF ENERGY";
    public const string OutOfEnergyMessage = "Your energy refills over time. Come back soon for your next match!";

    private static readonly Sprite StarSprite = MenuArt.Disc();

    private readonly SceneObject _root;

    public MenuPopups(SceneObject root)
    {
        _root = root;
        Fade = Image(root, "Popup Fade", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, new Colour(0f, 0f, 0f, 0.6f)).Owner;
        Fade.GetComponent<RectTransform>()!.Stretch();
        Fade.SetActive(false);
        Ticket = Popup("Ticket Popup", string.Empty, 560f);
        Energy = EnergyPopup.Build(root, MenuScene.EnergyIcons);
        Energy.adLocation = "EnergyPopup";

        // Drawn over the energy shop, which opens it when a refill costs more cash than the player has.
        Cash = CashPopup.Build(root, "Cash Popup", CashPacks, showAdvert: true);
        Cash.adLocation = "CashPopup";
        Energy.cashCurrencyPopup = Cash.Owner;

        // Drawn under the processing popup that its purchase opens.
        StarterPack = StarterPackOfferPopup.Build(root);
        Processing = Popup("Processing Popup", "PROCESSING...", 200f);
        CloseApp = Popup("Close App Popup", "QUIT CRICKET CAREER?", 260f);
        Error = ErrorPopup.Build(root);
        WorldCup = Popup("World Cup Popup", "WORLD CUP WINNERS!", 360f);
        WorldCupText = Label(WorldCup, "Message", string.Empty, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(420f, 140f), 20f, TextAlignment.MiddleCentre);
        PrivacyPolicy = Popup("Privacy Popup", "PRIVACY POLICY", 330f);
        Label(PrivacyPolicy, "Message", "Read how we look after your data.", new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), new Vector2(420f, 80f), 20f, TextAlignment.MiddleCentre);
        Season = SeasonUnlockPopup.Build(root);
        BatHireExpired = BatHireExpiredPopup.Build(root);
        NewBat = NewBatPopup.Build(root);
        SurvivorUnlock = Popup("Survivor Unlock Popup", "T20 SURVIVOR", 300f);
        Label(SurvivorUnlock, "Message", LocalizedTerms.Survivor.Unlocked, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(420f, 90f), 30f, TextAlignment.MiddleCentre);
        SurvivorNotStarted = Popup("Survivor Not Started Popup", LocalizedTerms.Survivor.T20_CPL_NotStarted.ToUpper(CultureInfo.CurrentCulture), 320f);
        Label(SurvivorNotStarted, "Message", LocalizedTerms.Survivor.T20_CPL_NotStarted_Message, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(420f, 110f), 20f, TextAlignment.MiddleCentre);
        ProfileKept = ProfileKeptPopup.Build(root);
    }

    public SceneObject Fade { get; }

    public SceneObject Ticket { get; }

    public EnergyPopup Energy { get; }

    public CashPopup Cash { get; }

    public StarterPackOfferPopup StarterPack { get; }

    public SceneObject Processing { get; }

    public SceneObject CloseApp { get; }

    public ErrorPopup Error { get; }

    public SceneObject WorldCup { get; }

    public Text WorldCupText { get; }

    public SceneObject PrivacyPolicy { get; }

    public SeasonUnlockPopup Season { get; }

    /// <summary>Says the hired bat has played its last game. The store's button waits for the store.</summary>
    public BatHireExpiredPopup BatHireExpired { get; }

    /// <summary>Announces a bat just bought, offered or won.</summary>
    public NewBatPopup NewBat { get; }

    /// <summary>Says the survivor event has opened.</summary>
    public SceneObject SurvivorUnlock { get; }

    /// <summary>Says no survivor event is running yet.</summary>
    public SceneObject SurvivorNotStarted { get; }

    /// <summary>Says the stored profile could not be read and was kept aside, and that a new one has started.</summary>
    public ProfileKeptPopup ProfileKept { get; }

    /// <summary>Fills the ticket with the level controller's texts and the play and close buttons.</summary>
    public void WireTicket(LevelController level, GameController controller, MenuNavigation navigation)
    {
        level.Ticket = Ticket;
        (level.ObjectiveImageComplete, level.ObjectiveImage) = (StarSprite, MenuArt.Ring());
        level.LevelNumber = Label(Ticket, "Level", string.Empty, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(440f, 46f), 34f, TextAlignment.MiddleCentre);
        level.LevelNumber.Colour = PopupLook.Gold;
        level.MatchType = Label(Ticket, "Match Type", string.Empty, new Vector2(0.5f, 1f), new Vector2(0f, -84f), new Vector2(440f, 30f), 18f, TextAlignment.MiddleCentre);
        level.Date = Label(Ticket, "Date", string.Empty, new Vector2(0.5f, 1f), new Vector2(0f, -112f), new Vector2(440f, 24f), 14f, TextAlignment.MiddleCentre);
        level.HomeTeam = Label(Ticket, "Home", string.Empty, new Vector2(0.5f, 1f), new Vector2(-110f, -160f), new Vector2(200f, 56f), 18f, TextAlignment.MiddleCentre);
        Label(Ticket, "Versus", "V", new Vector2(0.5f, 1f), new Vector2(0f, -160f), new Vector2(30f, 40f), 22f, TextAlignment.MiddleCentre);
        level.AwayTeam = Label(Ticket, "Away", string.Empty, new Vector2(0.5f, 1f), new Vector2(110f, -160f), new Vector2(200f, 56f), 18f, TextAlignment.MiddleCentre);
        level.IntroText = Label(Ticket, "Intro", string.Empty, new Vector2(0.5f, 0.5f), new Vector2(0f, 30f), new Vector2(440f, 120f), 17f, TextAlignment.UpperCentre);
        for (int i = 0; i < level.Objectives.Length; i++)
        {
            Text objective = Label(Ticket, $"Objective {i + 1}", string.Empty, new Vector2(0.5f, 0.5f), new Vector2(20f, -40f - (i * 36f)), new Vector2(400f, 32f), 16f);
            objective.Colour = PopupLook.Gold;
            Image(objective.Owner, "Star", new Vector2(0f, 0.5f), new Vector2(-18f, 0f), new Vector2(22f, 22f), PopupLook.Gold).Sprite = StarSprite;
            level.Objectives[i] = objective;
        }

        PopupLook.FootButton(Ticket, "PLAY", 105f, PopupLook.Go).OnClick.AddListener(controller.PlaySelectedLevel);
        PopupLook.FootButton(Ticket, "BACK", -105f, PopupLook.Stop).OnClick.AddListener(navigation.PopupNavigateBack);
    }

    /// <summary>The buttons that close or answer the popups, once the singletons they call exist.</summary>
    public void WireButtons(GameController controller, MenuNavigation navigation)
    {
        PopupLook.FootButton(Energy.Owner, "CLOSE", 0f, PopupLook.Stop).OnClick.AddListener(navigation.PopupNavigateBack);
        PopupLook.FootButton(Cash.Owner, "CLOSE", 0f, PopupLook.Stop).OnClick.AddListener(navigation.PopupNavigateBack);
        PopupLook.FootButton(CloseApp, "YES", -105f, PopupLook.Stop).OnClick.AddListener(navigation.CloseApp);
        PopupLook.FootButton(CloseApp, "NO", 105f, PopupLook.Go).OnClick.AddListener(navigation.PopupNavigateBack);
        PopupLook.FootButton(WorldCup, "OK", 0f, PopupLook.Go).OnClick.AddListener(navigation.PopupNavigateBack);
        PopupLook.FootButton(PrivacyPolicy, "READ", -105f, PopupLook.Go).OnClick.AddListener(controller.ShowPrivacyPolicyPressed);
        PopupLook.FootButton(PrivacyPolicy, "CLOSE", 105f, PopupLook.Stop).OnClick.AddListener(controller.ClosePrivacyPolicyPopup);
        PopupLook.FootButton(Season.Owner, "OK", 105f, PopupLook.Go).OnClick.AddListener(navigation.PopupNavigateBack);
        PopupLook.FootButton(SurvivorUnlock, "OK", 0f, PopupLook.Go).OnClick.AddListener(navigation.PopupNavigateBack);
        PopupLook.FootButton(SurvivorNotStarted, "OK", 0f, PopupLook.Go).OnClick.AddListener(navigation.PopupNavigateBack);
        PopupLook.FootButton(BatHireExpired.Owner, LocalizedTerms.BatReminder.NotNow.ToUpper(CultureInfo.CurrentCulture), 0f, PopupLook.Go).OnClick.AddListener(BatHireExpired.DismissFromInGame);
        PopupLook.FootButton(NewBat.Owner, LocalizedTerms.NewBat.Continue.ToUpper(CultureInfo.CurrentCulture), 0f, PopupLook.Go).OnClick.AddListener(navigation.PopupNavigateBack);
    }

    private SceneObject Popup(string name, string title, float height) => PopupLook.Panel(_root, name, title, height);
}
