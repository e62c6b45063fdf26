/*
 * Runs the scores overlay over a small headless game and checks what it shows, how it scrolls and
 * closes, and that it keeps input from the game beneath. Game builds a menu with a full-window
 * button and a GameInputReader, which together reveal any tap or back key that leaks through.
 * Tests open the overlay with a function returning its content, step the host so that a frame is
 * processed, then read the overlay's texts. Input is queued on Host.Pointer and takes effect at
 * the next step.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;
using Kessum.Social;

namespace Kessum.Tests.Social;

public sealed class ScoresOverlayTests
{
    /// <summary>
    /// The expected row text joins the parts that are present with two spaces, rank first, so this
    /// one reads "#1  Sam  1,234" and the null parts leave no gap.
    /// </summary>
    private static readonly ScoresOverlayRow Leader = new("Sam", null, "1,234", "#1", null, false);
    private static readonly ScoresOverlayRow Player = new("You", null, "900", "#2", null, true);

    /// <summary>Notes each frame whether the game saw the back key, as the menu's navigation does, and any touch, as match input does.</summary>
    private sealed class GameInputReader : Component
    {
        public List<bool> Seen { get; } = new();

        public int TouchesSeen { get; private set; }

        protected override void OnFrame()
        {
            // One entry is added per frame, so Seen[^1] is the latest frame.
            Seen.Add(Runtime.Input.BackPressed);
            TouchesSeen += Runtime.Input.TouchCount;
        }
    }

    /// <summary>A headless game on a menu with a full-window button under where the overlay opens.</summary>
    private sealed class Game : IDisposable
    {
        private readonly string dataDir = Directory.CreateTempSubdirectory("scores-overlay-").FullName;

        public Game()
        {
            Engine.Platform.Log.EchoToConsole = false;
            Host = new HeadlessHost(new AppIdentity("com.example.overlay", "OverlayTests", "1.0"), new HostOptions { DataDir = dataDir });
            Host.Start(scenes => scenes.Register("menu", _ => BuildMenu()), "menu");
            // One frame is run here, so that tests begin with the menu already up.
            Host.Step();
        }

        public HeadlessHost Host { get; }

        public int ButtonClicks { get; private set; }

        /// <summary>
        /// Set by BuildMenu, and replaced by a new reader each time the menu scene is built.
        /// </summary>
        public GameInputReader Reader { get; private set; } = null!;

        /// <summary>
        /// Takes a point measured from the bottom, as CanvasToScreen gives it, while the pointer
        /// measures from the top: in a window 960 high, 5 from the bottom becomes 955. Press and
        /// release get a frame each, so that both are seen.
        /// </summary>
        public void Tap(Vector2 screenFromBottom)
        {
            float y = Host.Runtime.Input.ScreenHeight - screenFromBottom.Y;
            Host.Pointer.Press(screenFromBottom.X, y);
            Host.Step();
            Host.Pointer.Release();
            Host.Step();
        }

        public void Dispose()
        {
            // The host quits before its data folder is deleted, so that it no longer works in it.
            Host.Quit();
            Directory.Delete(dataDir, recursive: true);
        }

        private void BuildMenu()
        {
            new SceneObject("EventSystem").AddComponent<EventSystem>();
            Reader = new SceneObject("Navigation").AddComponent<GameInputReader>();
            (SceneObject root, _) = UiBuilder.Canvas("Menu Canvas", new Vector2(540f, 960f));
            // The button is as large as the 540 by 960 canvas, so a tap at any point would click
            // it if the overlay let it through.
            Button button = UiBuilder.Button(root, "Play", "Play", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(540f, 960f), Colour.White);
            button.OnClick.AddListener(() => ButtonClicks++);
        }
    }

    private static Vector2 CloseButtonCentre(ScoresOverlay overlay)
    {
        // Single throws unless exactly one object under the overlay is named "Close", so renaming
        // it breaks the tests that tap it.
        SceneObject close = overlay.Owner.SelfAndDescendants().Single(o => o.Name == "Close");
        Rect rect = RectTransform.Of(close).CanvasRect;
        return overlay.GetComponent<Canvas>()!.CanvasToScreen(rect.Min + (rect.Size / 2f));
    }

    private static ScoresOverlayContent Board(bool signingIn, params ScoresOverlayRow[] rows) => new("Leaderboard", signingIn, rows, "No scores yet");

    [Fact]
    public void SigningInTurnsIntoTheRowsOnceTheSignInCompletes()
    {
        using var game = new Game();
        bool signedIn = false;
        // The function captures the local variable, not its value, so flipping signedIn later
        // changes what the open overlay reads at its next frame, with no second Open.
        ScoresOverlay overlay = ScoresOverlay.Open(() => Board(!signedIn, Leader, Player));
        game.Host.Step();

        Assert.Same(overlay, ScoresOverlay.Current);
        Assert.Equal(("Leaderboard", "Signing in..."), (overlay.TitleText, overlay.StatusText));
        Assert.Empty(overlay.RowTexts);

        signedIn = true;
        game.Host.Step();
        Assert.Null(overlay.StatusText);
        Assert.Equal(["#1  Sam  1,234", "#2  You  900"], overlay.RowTexts);
    }

    [Fact]
    public void OpeningAgainGivesTheOpenOverlayTheNewContent()
    {
        using var game = new Game();
        ScoresOverlay first = ScoresOverlay.Open(() => Board(false));
        game.Host.Step();
        Assert.Equal("No scores yet", first.StatusText);

        var achievement = new ScoresOverlayRow("First Six", "Hit a six", "50%", null, 0.5f, false);
        // The second Open returns the same instance with its content function replaced, so only
        // one overlay component may exist. The achievement has no rank, and its row text begins
        // with the name.
        ScoresOverlay second = ScoresOverlay.Open(() => new ScoresOverlayContent("Achievements", false, [achievement], null));
        game.Host.Step();

        Assert.Same(first, second);
        Assert.Single(game.Host.Runtime.Scenes.FindComponents<ScoresOverlay>());
        Assert.Equal("Achievements", second.TitleText);
        Assert.Equal(["First Six  Hit a six  50%"], second.RowTexts);
    }

    [Fact]
    public void OnlyTheRowsThatFitAreShownAndADragOrTheWheelScrollsThem()
    {
        using var game = new Game();
        ScoresOverlayRow[] rows = Enumerable.Range(1, 30).Select(i => new ScoresOverlayRow($"P{i}", null, $"{100 - i}", $"#{i}", null, false)).ToArray();
        ScoresOverlay overlay = ScoresOverlay.Open(() => Board(false, rows));
        game.Host.Step();
        Assert.Equal(ScoresOverlay.VisibleRowCount, overlay.RowTexts.Count);
        Assert.Equal("#1  P1  99", overlay.RowTexts[0]);

        // Rows are 64 units apart and the headless window is at the reference size, so a unit is a pixel.
        game.Host.Pointer.Press(270f, 700f);
        game.Host.Step();
        // The drag goes up by 3 * 64 + 20 = 212 pixels. Only whole rows count, and 212 / 64 is a
        // little over 3, so P4 with score 100 - 4 = 96 comes to the top.
        game.Host.Pointer.MoveTo(270f, 700f - (3 * 64f) - 20f);
        game.Host.Step();
        game.Host.Pointer.Release();
        game.Host.Step();
        Assert.Equal((3, "#4  P4  96"), (overlay.FirstVisibleRow, overlay.RowTexts[0]));
        // The drag ends in a release over the overlay, which must not be taken as a tap that
        // closes it.
        Assert.True(overlay.IsOpen);

        // Far more than the list can scroll, so the position must stop with the last row at the
        // bottom: 30 less the visible count.
        game.Host.Pointer.TurnWheel(-100f);
        game.Host.Step();
        Assert.Equal(30 - ScoresOverlay.VisibleRowCount, overlay.FirstVisibleRow);
        Assert.Equal("#30  P30  70", overlay.RowTexts[^1]);
    }

    [Fact]
    public void ANameTooLongForItsRowIsCutShortWithAnEllipsis()
    {
        using var game = new Game();
        string name = new('W', 200);
        ScoresOverlay overlay = ScoresOverlay.Open(() => Board(false, new ScoresOverlayRow(name, null, "7", "#1", null, false)));
        game.Host.Step();

        string shown = Assert.Single(overlay.RowTexts);
        // Only the name is shortened; rank and score stay whole. The length bounds show that the
        // 200 letters were really cut, but not down to nothing.
        Assert.Matches("^#1  W+\u2026  7$", shown);
        Assert.InRange(shown.Length, 10, 100);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBackKeyClosesItAndTheGameDoesNotSeeThatKey(bool gameReadsFirst)
    {
        using var game = new Game();
        ScoresOverlay overlay = ScoresOverlay.Open(() => Board(false, Leader));
        // The menu's reader was created before the overlay, the other one after it. Testing both
        // shows that the key is hidden whichever side of the overlay a component was created on.
        GameInputReader reader = gameReadsFirst ? game.Reader : new SceneObject("Later Navigation").AddComponent<GameInputReader>();
        game.Host.Step();

        game.Host.Pointer.PressBack();
        game.Host.Step();
        // The second frame checks that the key does not appear late, once the overlay has gone.
        game.Host.Step();

        Assert.False(overlay.IsOpen);
        Assert.Null(ScoresOverlay.Current);
        Assert.DoesNotContain(true, reader.Seen);
        Assert.Empty(game.Host.Runtime.Scenes.FindComponents<ScoresOverlay>());

        // With the overlay closed, the next back key must reach the game again, which also proves
        // that the reader works.
        game.Host.Pointer.PressBack();
        game.Host.Step();
        Assert.True(reader.Seen[^1]);
    }

    [Fact]
    public void ATapOnCloseClosesItWithoutReachingTheGameUnderIt()
    {
        using var game = new Game();
        ScoresOverlay overlay = ScoresOverlay.Open(() => Board(false, Leader));
        game.Host.Step();

        game.Tap(CloseButtonCentre(overlay));

        Assert.False(overlay.IsOpen);
        Assert.Equal((0, 0), (game.ButtonClicks, game.Reader.TouchesSeen));
        // The same button now takes a tap at the window's centre, so the zero clicks above came
        // from the overlay and not from a dead button.
        game.Tap(new Vector2(270f, 480f));
        Assert.Equal(1, game.ButtonClicks);
    }

    [Fact]
    public void ATapElsewhereNeitherClosesItNorReachesTheGameButtonUnderIt()
    {
        using var game = new Game();
        ScoresOverlay overlay = ScoresOverlay.Open(() => Board(true));
        game.Host.Step();

        game.Tap(new Vector2(270f, 480f));
        // A point near the bottom left corner, away from the middle, where the overlay must still
        // swallow the tap.
        game.Tap(new Vector2(5f, 5f));

        Assert.True(overlay.IsOpen);
        Assert.Equal((0, 0), (game.ButtonClicks, game.Reader.TouchesSeen));
        Assert.Equal(ScoresOverlay.SigningInText, overlay.StatusText);
    }

    [Fact]
    public void ItStaysOpenAcrossASceneLoad()
    {
        using var game = new Game();
        ScoresOverlay overlay = ScoresOverlay.Open(() => Board(false, Leader));
        // Loads the menu over itself, which replaces the scene's own objects; the overlay has to
        // outlive them.
        game.Host.Runtime.Scenes.Load("menu");
        game.Host.Step(3);

        Assert.True(overlay.IsOpen);
        Assert.Equal(0, game.Host.Runtime.Input.TouchCount);
        // The game's input must still be held after the load, or the new menu would react under
        // the open overlay.
        Assert.True(game.Host.Runtime.Input.IsHeld);
    }
}
