using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using static Engine.UI.UiBuilder;

namespace Game;

/// <summary>
/// The menu scene's popups on the popup canvas, each tagged as a popup and hidden: the level ticket, the energy
/// shop's stand-in, the error, processing, close-app, season, world-cup, privacy and the two survivor-event popups,
/// and the fade behind them.
/// </summary>
public sealed class MenuPopups
{
    public const string PopupTag = "Popup";

    public static readonly Colour PanelColour = new(0.06f, 0.12f, 0.3f, 0.97f);
    public static readonly Colour Gold = new(0.95f, 0.72f, 0.16f);
    public static readonly Colour Go = new(0.16f, 0.6f, 0.25f);
    public static readonly Colour Stop = new(0.62f, 0.16f, 0.16f);

    private static readonly Sprite StarSprite = MenuArt.Disc();

    private readonly SceneObject _root;

    public MenuPopups(SceneObject root)
    {
        _root = root;
        Fade = Image(root, "Popup Fade", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, new Colour(0f, 0f, 0f, 0.6f)).Owner;
        Fade.GetComponent<RectTransform>()!.Stretch();
        Fade.SetActive(false);
        Ticket = Popup("Ticket Popup", string.Empty, 560f);
        EnergyPurchase = Popup("Energy Popup", "OUT OF ENERGY", 330f);
        Label(EnergyPurchase, "Message", "Your energy refills over time. Come back soon for your next match!", new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(420f, 90f), 20f, TextAlignment.MiddleCentre);
        Processing = Popup("Processing Popup", "PROCESSING...", 200f);
        CloseApp = Popup("Close App Popup", "QUIT CRICKET CAREER?", 260f);
        Error = ErrorPanel();
        WorldCup = Popup("World Cup Popup", "WORLD CUP WINNERS!", 360f);
        WorldCupText = Label(WorldCup, "Message", string.Empty, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(420f, 140f), 20f, TextAlignment.MiddleCentre);
        PrivacyPolicy = Popup("Privacy Popup", "PRIVACY POLICY", 330f);
        Label(PrivacyPolicy, "Message", "Read how we look after your data.", new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), new Vector2(420f, 80f), 20f, TextAlignment.MiddleCentre);
        Season = SeasonPanel();
        BatHireExpired = BatHireExpiredPanel();
        NewBat = NewBatPanel();
        SurvivorUnlock = Popup("Survivor Unlock Popup", "T20 SURVIVOR", 300f);
        Label(SurvivorUnlock, "Message", LocalizedTerms.Survivor.Unlocked, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(420f, 90f), 30f, TextAlignment.MiddleCentre);
        SurvivorNotStarted = Popup("Survivor Not Started Popup", LocalizedTerms.Survivor.T20_CPL_NotStarted.ToUpper(CultureInfo.CurrentCulture), 320f);
        Label(SurvivorNotStarted, "Message", LocalizedTerms.Survivor.T20_CPL_NotStarted_Message, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(420f, 110f), 20f, TextAlignment.MiddleCentre);
    }

    public SceneObject Fade { get; }

    public SceneObject Ticket { get; }

    public SceneObject EnergyPurchase { get; }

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

    /// <summary>A button at the foot of a popup, from its centre line.</summary>
    public static Button FootButton(SceneObject popup, string caption, float x, Colour colour) =>
        Button(popup, caption, caption, new Vector2(0.5f, 0f), new Vector2(x, 50f), new Vector2(180f, 60f), colour);

    /// <summary>Fills the ticket with the level controller's texts and the play and close buttons.</summary>
    public void WireTicket(LevelController level, GameController controller, MenuNavigation navigation)
    {
        level.Ticket = Ticket;
        (level.ObjectiveImageComplete, level.ObjectiveImage) = (StarSprite, MenuArt.Ring());
        level.LevelNumber = Label(Ticket, "Level", string.Empty, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(440f, 46f), 34f, TextAlignment.MiddleCentre);
        level.LevelNumber.Colour = Gold;
        level.MatchType = Label(Ticket, "Match Type", string.Empty, new Vector2(0.5f, 1f), new Vector2(0f, -84f), new Vector2(440f, 30f), 18f, TextAlignment.MiddleCentre);
        level.Date = Label(Ticket, "Date", string.Empty, new Vector2(0.5f, 1f), new Vector2(0f, -112f), new Vector2(440f, 24f), 14f, TextAlignment.MiddleCentre);
        level.HomeTeam = Label(Ticket, "Home", string.Empty, new Vector2(0.5f, 1f), new Vector2(-110f, -160f), new Vector2(200f, 56f), 18f, TextAlignment.MiddleCentre);
        Label(Ticket, "Versus", "V", new Vector2(0.5f, 1f), new Vector2(0f, -160f), new Vector2(30f, 40f), 22f, TextAlignment.MiddleCentre);
        level.AwayTeam = Label(Ticket, "Away", string.Empty, new Vector2(0.5f, 1f), new Vector2(110f, -160f), new Vector2(200f, 56f), 18f, TextAlignment.MiddleCentre);
        level.IntroText = Label(Ticket, "Intro", string.Empty, new Vector2(0.5f, 0.5f), new Vector2(0f, 30f), new Vector2(440f, 120f), 17f, TextAlignment.UpperCentre);
        for (int i = 0; i < level.Objectives.Length; i++)
        {
            Text objective = Label(Ticket, $"Objective {i + 1}", string.Empty, new Vector2(0.5f, 0.5f), new Vector2(20f, -40f - (i * 36f)), new Vector2(400f, 32f), 16f);
            objective.Colour = Gold;
            Image(objective.Owner, "Star", new Vector2(0f, 0.5f), new Vector2(-18f, 0f), new Vector2(22f, 22f), Gold).Sprite = StarSprite;
            level.Objectives[i] = objective;
        }

        FootButton(Ticket, "PLAY", 105f, Go).OnClick.AddListener(controller.PlaySelectedLevel);
        FootButton(Ticket, "BACK", -105f, Stop).OnClick.AddListener(navigation.PopupNavigateBack);
    }

    /// <summary>The buttons that close or answer the popups, once the singletons they call exist.</summary>
    public void WireButtons(GameController controller, MenuNavigation navigation)
    {
        FootButton(EnergyPurchase, "OK", 0f, Go).OnClick.AddListener(navigation.PopupNavigateBack);
        FootButton(CloseApp, "YES", -105f, Stop).OnClick.AddListener(navigation.CloseApp);
        FootButton(CloseApp, "NO", 105f, Go).OnClick.AddListener(navigation.PopupNavigateBack);
        FootButton(WorldCup, "OK", 0f, Go).OnClick.AddListener(navigation.PopupNavigateBack);
        FootButton(PrivacyPolicy, "READ", -105f, Go).OnClick.AddListener(controller.ShowPrivacyPolicyPressed);
        FootButton(PrivacyPolicy, "CLOSE", 105f, Stop).OnClick.AddListener(controller.ClosePrivacyPolicyPopup);
        FootButton(Season.Owner, "OK", 105f, Go).OnClick.AddListener(navigation.PopupNavigateBack);
        FootButton(SurvivorUnlock, "OK", 0f, Go).OnClick.AddListener(navigation.PopupNavigateBack);
        FootButton(SurvivorNotStarted, "OK", 0f, Go).OnClick.AddListener(navigation.PopupNavigateBack);
        FootButton(BatHireExpired.Owner, LocalizedTerms.BatReminder.NotNow.ToUpper(CultureInfo.CurrentCulture), 0f, Go).OnClick.AddListener(BatHireExpired.DismissFromInGame);
        FootButton(NewBat.Owner, LocalizedTerms.NewBat.Continue.ToUpper(CultureInfo.CurrentCulture), 0f, Go).OnClick.AddListener(navigation.PopupNavigateBack);
    }

    private SceneObject Popup(string name, string title, float height)
    {
        Image panel = Image(_root, name, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(480f, height), PanelColour);
        panel.Owner.Tag = PopupTag;
        if (title.Length > 0)
        {
            Label(panel.Owner, "Title", title, new Vector2(0.5f, 1f), new Vector2(0f, -42f), new Vector2(440f, 50f), 30f, TextAlignment.MiddleCentre).Colour = Gold;
        }

        panel.Owner.SetActive(false);
        return panel.Owner;
    }

    private ErrorPopup ErrorPanel()
    {
        SceneObject o = Popup("Error Popup", string.Empty, 300f);
        ErrorPopup popup = o.AddComponent<ErrorPopup>();
        popup.Header = Label(o, "Header", string.Empty, new Vector2(0.5f, 1f), new Vector2(0f, -42f), new Vector2(440f, 50f), 28f, TextAlignment.MiddleCentre);
        popup.Header.Colour = Gold;
        popup.Message = Label(o, "Message", string.Empty, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(420f, 100f), 20f, TextAlignment.MiddleCentre);
        Button ok = FootButton(o, "OK", 0f, Go);
        popup.Button = ok.Owner.GetComponentInChildren<Text>(includeInactive: true);
        ok.OnClick.AddListener(popup.Close);
        return popup;
    }

    private BatHireExpiredPopup BatHireExpiredPanel()
    {
        SceneObject o = Popup("Bat Hire Expired Popup", LocalizedTerms.BatReminder.BatExpiredHeader.ToUpper(CultureInfo.CurrentCulture), 320f);
        Label(o, "Message", LocalizedTerms.BatReminder.ExpiredMessage, new Vector2(0.5f, 0.5f), new Vector2(0f, 15f), new Vector2(420f, 110f), 20f, TextAlignment.MiddleCentre);
        return o.AddComponent<BatHireExpiredPopup>();
    }

    private NewBatPopup NewBatPanel()
    {
        SceneObject o = Popup("New Bat Popup", LocalizedTerms.NewBat.Header.ToUpper(CultureInfo.CurrentCulture), 420f);
        NewBatPopup popup = o.AddComponent<NewBatPopup>();
        popup.BatImage = Image(o, "Bat", new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(200f, 90f), Colour.White);
        popup.BatName = Label(o, "Name", LocalizedTerms.NewBat.BatName, new Vector2(0.5f, 0.5f), new Vector2(0f, -10f), new Vector2(420f, 36f), 26f, TextAlignment.MiddleCentre);
        popup.BatName.Colour = Gold;
        popup.BatPower = Label(o, "Power", string.Empty, new Vector2(0.5f, 0.5f), new Vector2(0f, -48f), new Vector2(420f, 30f), 20f, TextAlignment.MiddleCentre);
        popup.HireBatMessage = Label(o, "Games", string.Empty, new Vector2(0.5f, 0.5f), new Vector2(0f, -82f), new Vector2(420f, 30f), 18f, TextAlignment.MiddleCentre);
        return popup;
    }

    private SeasonUnlockPopup SeasonPanel()
    {
        SceneObject o = Popup("Season Popup", string.Empty, 380f);
        o.SetActive(false);
        SeasonUnlockPopup popup = o.AddComponent<SeasonUnlockPopup>();
        popup.UnlockScreen = Stretched(o, "Unlock Screen").Owner;
        popup.UnlockTitle = Label(popup.UnlockScreen, "Title", string.Empty, new Vector2(0.5f, 1f), new Vector2(0f, -42f), new Vector2(440f, 50f), 28f, TextAlignment.MiddleCentre);
        popup.UnlockTitle.Colour = Gold;
        popup.UnlockContent = Label(popup.UnlockScreen, "Content", string.Empty, new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), new Vector2(420f, 110f), 20f, TextAlignment.MiddleCentre);
        popup.CompleteScreen = Stretched(o, "Complete Screen").Owner;
        popup.CompleteTitle = Label(popup.CompleteScreen, "Title", string.Empty, new Vector2(0.5f, 1f), new Vector2(0f, -42f), new Vector2(440f, 50f), 28f, TextAlignment.MiddleCentre);
        popup.CompleteTitle.Colour = Gold;
        popup.CompleteContent = Label(popup.CompleteScreen, "Content", string.Empty, new Vector2(0.5f, 0.5f), new Vector2(0f, 30f), new Vector2(420f, 110f), 20f, TextAlignment.MiddleCentre);
        popup.Unlock = FootButton(popup.CompleteScreen, "UNLOCK", -105f, Gold);
        popup.Unlock.OnClick.AddListener(popup.BuySeasonUnlock);
        popup.UnlockPurchaseAmount = Label(popup.Unlock.Owner, "Price", string.Empty, new Vector2(0.5f, 0f), new Vector2(0f, -14f), new Vector2(180f, 24f), 16f, TextAlignment.MiddleCentre);
        popup.UnlockText = Label(popup.CompleteScreen, "Unlock Text", "Or unlock it now for cash:", new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(420f, 30f), 16f, TextAlignment.MiddleCentre);
        return popup;
    }
}
