using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using static Engine.UI.UiBuilder;

namespace Game;

/// <summary>
/// The match scene's screens on one portrait canvas: the HUD, the level intro with its Play button, the outcome
/// panels, the new-over and rewind panels, the first-level tutorial, the pause, error and result screens.
/// </summary>
public static class MatchSceneUi
{
    public static readonly Vector2 Reference = new(540f, 960f);

    /// <summary>Below the menu scene's loading screen, which covers the match until the HUD takes it down.</summary>
    public const int CanvasOrder = -5;

    private static readonly Colour Panel = new(0.04f, 0.08f, 0.2f, 0.82f);
    private static readonly Colour Accent = new(0.95f, 0.72f, 0.16f);
    private static readonly Colour Go = new(0.16f, 0.6f, 0.25f);

    private static readonly (ScreenTransitionConstants.Type Type, string Caption, Colour Colour)[] Outcomes =
    [
        (ScreenTransitionConstants.Type.XRuns, string.Empty, new(0.1f, 0.3f, 0.65f, 0.85f)),
        (ScreenTransitionConstants.Type.Four, "FOUR!", new(0.1f, 0.5f, 0.2f, 0.85f)),
        (ScreenTransitionConstants.Type.Six, "SIX!", new(0.75f, 0.5f, 0.05f, 0.85f)),
        (ScreenTransitionConstants.Type.BowledOut, "BOWLED!", new(0.7f, 0.1f, 0.1f, 0.85f)),
        (ScreenTransitionConstants.Type.CaughtOut, "CAUGHT!", new(0.7f, 0.1f, 0.1f, 0.85f)),
        (ScreenTransitionConstants.Type.LBW, "LBW!", new(0.7f, 0.1f, 0.1f, 0.85f)),
        (ScreenTransitionConstants.Type.Rewind, "REWIND", new(0.3f, 0.2f, 0.6f, 0.85f)),
        (ScreenTransitionConstants.Type.Retry, "RETRY", new(0.3f, 0.2f, 0.6f, 0.85f)),
    ];

    /// <summary>One outcome panel per transition type, in the type's order; the runs panel's text takes its caption.</summary>
    public static ScreenTransitionManager Transitions(SceneObject root)
    {
        var manager = new SceneObject("Screen Transition Manager").AddComponent<ScreenTransitionManager>();
        manager.TransitionObjects = Outcomes.Select(outcome =>
        {
            var data = new SceneObject($"Transition {outcome.Type}").AddComponent<ScreenTransitionData>();
            Image banner = Image(root, $"{outcome.Type} Panel", new Vector2(0.5f, 0.5f), new Vector2(0f, 120f), new Vector2(540f, 130f), outcome.Colour);
            banner.RaycastTarget = false;
            Text caption = Label(root, $"{outcome.Type} Text", outcome.Caption, new Vector2(0.5f, 0.5f), new Vector2(0f, 120f), new Vector2(520f, 110f), 64f, TextAlignment.MiddleCentre);
            caption.RaycastTarget = false;
            (data.TransitionPanelObject, data.TransitionTextObject) = (banner.Owner, caption.Owner);
            return data.Owner;
        }).ToArray();
        return manager;
    }

    public static void Screens(SceneObject root, GameManager hub, GameStateManager states)
    {
        new SceneObject("EventSystem").AddComponent<EventSystem>();
        hub.HudDisplay = Hud(root);
        TutorialPopups.Build(hub.HudDisplay.HudContainer!);
        hub.LevelIntroScreen = Intro(root, hub);
        hub.GameOverDisplay = MatchResultScreen.Build(root, hub);
        GameOverSurvivorPopup survivor = MatchSurvivorResultScreen.Build(root, hub);
        hub.GameOverSurvivor = survivor.Owner;
        MatchPopups.Build(root, hub, states);

        // The menu's energy popup lies on a canvas hidden during the match: playing on without energy says so here.
        SceneObject outOfEnergy = OutOfEnergy(root);
        hub.GameOverDisplay.EnergyShopPopup = outOfEnergy;
        survivor.EnergyShopPopup = outOfEnergy;
        hub.ErrorPopupScript = Error(root);
        states.NewOverPopup = NewOver(root, hub.HudDisplay);
        states.PauseMenu = Pause(root, hub);
    }

    public static SceneObject NewCanvas() => Canvas("Match Canvas", Reference, order: CanvasOrder).Root;

    private static HUD Hud(SceneObject root)
    {
        RectTransform container = Stretched(root, "HUD Container");
        HUD hud = new SceneObject("HUD").AddComponent<HUD>();
        hud.HudContainer = container.Owner;
        SceneObject board = Image(container.Owner, "Scoreboard", new Vector2(0f, 1f), new Vector2(130f, -70f), new Vector2(240f, 120f), Panel).Owner;
        hud.TeamName = Label(board, "Team", string.Empty, new Vector2(0.5f, 1f), new Vector2(0f, -16f), new Vector2(220f, 26f), 16f, TextAlignment.MiddleCentre);
        hud.Score = Label(board, "Score", "0/0", new Vector2(0.5f, 0.5f), new Vector2(0f, 4f), new Vector2(220f, 48f), 40f, TextAlignment.MiddleCentre);
        hud.Overs = Label(board, "Overs", string.Empty, new Vector2(0.5f, 0f), new Vector2(0f, 18f), new Vector2(220f, 26f), 18f, TextAlignment.MiddleCentre);
        hud.Overs.Colour = Accent;

        SceneObject batting = Image(container.Owner, "Batsmen", new Vector2(1f, 1f), new Vector2(-130f, -70f), new Vector2(240f, 120f), Panel).Owner;
        hud.PlayerName = Label(batting, "Player", string.Empty, new Vector2(0.5f, 1f), new Vector2(0f, -18f), new Vector2(220f, 28f), 18f, TextAlignment.MiddleCentre);
        for (int i = 0; i < hud.PlayerScores.Length; i++)
        {
            float y = 58f - (i * 34f);
            hud.StrikeIndicators[i] = Image(batting, $"Strike {i}", new Vector2(0f, 0f), new Vector2(30f, y), new Vector2(14f, 14f), Accent);
            Label(batting, $"Batsman {i}", i == 0 ? "YOU" : "PARTNER", new Vector2(0f, 0f), new Vector2(100f, y), new Vector2(120f, 30f), 16f);
            hud.PlayerScores[i] = Label(batting, $"Runs {i}", "0", new Vector2(1f, 0f), new Vector2(-40f, y), new Vector2(60f, 30f), 22f, TextAlignment.MiddleRight);
        }

        hud.Target = Label(container.Owner, "Target", string.Empty, new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(500f, 30f), 20f, TextAlignment.MiddleCentre);
        hud.BowlerType = Label(container.Owner, "Bowler Type", string.Empty, new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(500f, 30f), 18f, TextAlignment.MiddleCentre);
        SceneObject over = Image(container.Owner, "This Over", new Vector2(0.5f, 0f), new Vector2(0f, 55f), new Vector2(420f, 60f), Panel).Owner;
        for (int i = 0; i < hud.OverScores.Length; i++)
        {
            Image ball = Image(over, $"Ball {i + 1}", new Vector2(0f, 0.5f), new Vector2(45f + (i * 66f), 0f), new Vector2(52f, 44f), new Colour(1f, 1f, 1f, 0.15f));
            hud.OverScores[i] = Label(ball.Owner, "Runs", "-", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(52f, 44f), 24f, TextAlignment.MiddleCentre);
        }

        hud.SwipeText = Label(container.Owner, "Swipe", "SWIPE TO PLAY YOUR SHOT", new Vector2(0.5f, 0f), new Vector2(0f, 150f), new Vector2(500f, 30f), 20f, TextAlignment.MiddleCentre);
        return hud;
    }

    private static LevelIntro Intro(SceneObject root, GameManager hub)
    {
        Image panel = Image(root, "Level Intro", new Vector2(0.5f, 0f), new Vector2(0f, 235f), new Vector2(480f, 420f), Panel);
        LevelIntro intro = panel.AddComponent<LevelIntro>();
        SceneObject o = panel.Owner;
        intro.LevelNumber = Label(o, "Level", string.Empty, new Vector2(0.5f, 1f), new Vector2(0f, -36f), new Vector2(440f, 44f), 32f, TextAlignment.MiddleCentre);
        intro.LevelNumber.Colour = Accent;
        intro.HomeTeamName = Label(o, "Home", string.Empty, new Vector2(0.5f, 1f), new Vector2(-110f, -100f), new Vector2(210f, 60f), 20f, TextAlignment.MiddleCentre);
        intro.HomeTeamScore = Label(o, "Home Score", string.Empty, new Vector2(0.5f, 1f), new Vector2(-110f, -150f), new Vector2(210f, 40f), 30f, TextAlignment.MiddleCentre);
        Label(o, "Versus", "V", new Vector2(0.5f, 1f), new Vector2(0f, -120f), new Vector2(40f, 40f), 24f, TextAlignment.MiddleCentre);
        intro.AwayTeamName = Label(o, "Away", string.Empty, new Vector2(0.5f, 1f), new Vector2(110f, -100f), new Vector2(210f, 60f), 20f, TextAlignment.MiddleCentre);
        intro.AwayTeamScore = Label(o, "Away Score", string.Empty, new Vector2(0.5f, 1f), new Vector2(110f, -150f), new Vector2(210f, 40f), 30f, TextAlignment.MiddleCentre);
        intro.FlavourText = Label(o, "Flavour", string.Empty, new Vector2(0.5f, 0.5f), new Vector2(0f, -40f), new Vector2(430f, 120f), 18f, TextAlignment.UpperCentre);
        Button(o, "Play", "PLAY", new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(220f, 70f), Go).OnClick.AddListener(hub.Play);
        o.SetActive(false);
        return intro;
    }

    private static SceneObject NewOver(SceneObject root, HUD hud)
    {
        SceneObject o = Centred(root, "New Over Popup", "NEW OVER");
        hud.NewOverBowlerText = Label(o, "Bowler", string.Empty, new Vector2(0.5f, 0.5f), new Vector2(0f, -30f), new Vector2(440f, 36f), 24f, TextAlignment.MiddleCentre);
        return o;
    }

    private static ErrorPopup Error(SceneObject root)
    {
        SceneObject o = Centred(root, "Error Popup", string.Empty);
        ErrorPopup popup = o.AddComponent<ErrorPopup>();
        popup.Header = Label(o, "Header", string.Empty, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(440f, 40f), 28f, TextAlignment.MiddleCentre);
        popup.Message = Label(o, "Message", string.Empty, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(440f, 90f), 20f, TextAlignment.MiddleCentre);
        Button ok = Button(o, "OK", string.Empty, new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(200f, 60f), Go);
        popup.Button = ok.Owner.GetComponentInChildren<Text>(includeInactive: true);
        ok.OnClick.AddListener(popup.Close);
        return popup;
    }

    private static SceneObject OutOfEnergy(SceneObject root)
    {
        SceneObject o = Centred(root, "Energy Popup", "OUT OF ENERGY");
        Label(o, "Message", "Your energy refills over time. Come back soon for your next match!", new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(440f, 90f), 20f, TextAlignment.MiddleCentre);
        Button(o, "OK", "OK", new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(200f, 60f), Go).OnClick.AddListener(() => MenuNavigation.instance?.PopupNavigateBack());
        return o;
    }

    private static SceneObject Pause(SceneObject root, GameManager hub)
    {
        SceneObject o = Centred(root, "Pause Popup", "PAUSED");
        PausePopup pause = o.AddComponent<PausePopup>();
        pause.LevelNumber = Label(o, "Level", string.Empty, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(440f, 36f), 24f, TextAlignment.MiddleCentre);
        Button(o, "Resume", "RESUME", new Vector2(0.5f, 0f), new Vector2(-110f, 50f), new Vector2(200f, 60f), Go).OnClick.AddListener(() => o.SetActive(false));
        Button(o, "Quit", "QUIT", new Vector2(0.5f, 0f), new Vector2(110f, 50f), new Vector2(200f, 60f), new Colour(0.6f, 0.15f, 0.15f)).OnClick.AddListener(hub.QuitGame);
        return o;
    }

    /// <summary>A hidden panel in the middle of the screen with its title at the top.</summary>
    private static SceneObject Centred(SceneObject root, string name, string title)
    {
        Image panel = Image(root, name, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(480f, 300f), Panel);
        Text heading = Label(panel.Owner, "Title", title, new Vector2(0.5f, 1f), new Vector2(0f, -44f), new Vector2(440f, 50f), 36f, TextAlignment.MiddleCentre);
        heading.Colour = Accent;
        panel.Owner.SetActive(false);
        return panel.Owner;
    }
}
