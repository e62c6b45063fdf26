/*
 * Builds the survivor result page in code and hands back the component that runs it. Build makes a
 * hidden page, adds the popup to it, then passes both to one helper per section; each helper
 * creates its widgets and stores in the popup's fields those that are needed later. Text that
 * depends on the match starts empty or at "0", so the page means nothing until the popup fills it.
 * Sections hang from the top edge by negative offsets and the buttons rise from the bottom edge,
 * so a change of height in one section means moving its neighbours by hand.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using static Engine.UI.UiBuilder;

public partial class GameOverSurvivorPopup
{
    private static readonly Colour Live = new(0.8f, 0.1f, 0.12f);
    private static readonly Colour Table = new(0.16f, 0.36f, 0.7f);
    private static readonly Colour Quit = new(0.35f, 0.38f, 0.45f);

    /// <summary>
    /// The hidden survivor result on the match canvas with every field set: the results header, the player's side
    /// over the opponent on a band in the side's colours, the total and the overs, the player's own innings (runs,
    /// balls, fours, sixes), the live event's clock, the cash advert, and the next game, the fixtures table and the
    /// way out.
    /// </summary>
    public static GameOverSurvivorPopup Build(SceneObject canvas, GameManager hub)
    {
        RectTransform screen = HiddenPage(canvas, "Game Over Survivor");
        // Added only after HiddenPage has switched the page off, because a result screen books its
        // result when shown. It must also exist before the section helpers run, since they write
        // into its fields and bind its methods.
        GameOverSurvivorPopup popup = screen.AddComponent<GameOverSurvivorPopup>();
        popup.HUD = hub.HudDisplay;

        SceneObject o = screen.Owner;
        Image header = Image(o, "Header", Top, new Vector2(0f, -56f), new Vector2(540f, 92f), Gold);
        Text results = Label(header.Owner, "Title", LocalizedTerms.GameOver.RESULTS, Centre, Vector2.Zero, new Vector2(500f, 84f), 46f, TextAlignment.MiddleCentre);
        results.Colour = Board;
        Sides(o, popup);
        Total(o, popup);
        Innings(o, popup);
        Timer(o, popup);
        Buttons(o, popup);
        return popup;
    }

    /// <summary>The band whose gradient takes the side's colours when the result is shown.</summary>
    private static void Sides(SceneObject screen, GameOverSurvivorPopup popup)
    {
        // The band and both names hang under this one element, so switching TeamHeader hides or
        // shows them together. The gradient gets no field here, so code that recolours it has to
        // reach it through TeamHeader.
        RectTransform header = Element(screen, "Team Header", Top, new Vector2(0f, -190f), new Vector2(500f, 120f));
        popup.TeamHeader = header.Owner;
        Image band = Image(header.Owner, "Team Colours", Centre, Vector2.Zero, new Vector2(500f, 120f), Colour.White);
        VerticalGradient gradient = band.AddComponent<VerticalGradient>();
        (gradient.Top, gradient.Bottom) = (new Colour(0.2f, 0.3f, 0.6f), Board);
        popup.TeamName = Label(header.Owner, "Team Name", string.Empty, Centre, new Vector2(0f, 20f), new Vector2(480f, 48f), 34f, TextAlignment.MiddleCentre);
        popup.TeamOpponent = Label(header.Owner, "Team Opponent", string.Empty, Centre, new Vector2(0f, -30f), new Vector2(480f, 34f), 22f, TextAlignment.MiddleCentre);
    }

    private static void Total(SceneObject screen, GameOverSurvivorPopup popup)
    {
        SceneObject board = Image(screen, "Total", Top, new Vector2(0f, -330f), new Vector2(500f, 112f), Board).Owner;
        popup.Score = Label(board, "Score", string.Empty, Centre, new Vector2(0f, 16f), new Vector2(480f, 56f), 44f, TextAlignment.MiddleCentre);
        popup.Overs = Label(board, "Overs", string.Empty, Centre, new Vector2(0f, -32f), new Vector2(480f, 30f), 22f, TextAlignment.MiddleCentre);
        popup.Overs.Colour = Gold;
    }

    /// <summary>Four columns of the player's innings, each its word over its number.</summary>
    private static void Innings(SceneObject screen, GameOverSurvivorPopup popup)
    {
        SceneObject board = Image(screen, "Your Innings", Top, new Vector2(0f, -474f), new Vector2(500f, 120f), Board).Owner;
        // The order matters: the tuple after the loop hands values[0] to runs, [1] to balls, [2]
        // to fours and [3] to sixes. Reordering the words alone would put numbers under the wrong
        // captions.
        string[] words = [LocalizedTerms.Objectives.RunsPlural, LocalizedTerms.Objectives.BowlsPlural, LocalizedTerms.Objectives.FoursPlural, LocalizedTerms.Objectives.SixesPlural];
        var values = new Text[words.Length];
        for (int i = 0; i < words.Length; i++)
        {
            // Four columns of 125 fill the 500 wide board, giving centres at -187.5, -62.5, 62.5
            // and 187.5. The labels are 120 wide, which leaves 5 between neighbours.
            float x = -187.5f + (i * 125f);
            Text word = Label(board, $"{words[i]} Caption", words[i].ToUpper(CultureInfo.CurrentCulture), Centre, new Vector2(x, 30f), new Vector2(120f, 28f), 16f, TextAlignment.MiddleCentre);
            word.Colour = Gold;
            // The object is named after the localised word, so its name changes with the language;
            // reach it through the popup's field instead.
            values[i] = Label(board, words[i], "0", Centre, new Vector2(x, -16f), new Vector2(120f, 56f), 40f, TextAlignment.MiddleCentre);
        }

        (popup.YourRuns, popup.YourBalls, popup.Your4s, popup.Your6s) = (values[0], values[1], values[2], values[3]);
    }

    /// <summary>The live event's time left, after a red badge.</summary>
    private static void Timer(SceneObject screen, GameOverSurvivorPopup popup)
    {
        // Measured from the row's left edge, the badge covers 8 to 92 and the clock's text box 110
        // to 490, so they do not overlap.
        RectTransform row = Element(screen, "Live Event", Top, new Vector2(0f, -588f), new Vector2(500f, 44f));
        Image badge = Image(row.Owner, "Live", new Vector2(0f, 0.5f), new Vector2(50f, 0f), new Vector2(84f, 36f), Live);
        Label(badge.Owner, "Word", LocalizedTerms.GameOver.LIVE, Centre, Vector2.Zero, new Vector2(84f, 36f), 20f, TextAlignment.MiddleCentre);
        popup.TimerText = Label(row.Owner, "Timer", string.Empty, Centre, new Vector2(50f, 0f), new Vector2(380f, 40f), 22f);
    }

    private static void Buttons(SceneObject screen, GameOverSurvivorPopup popup)
    {
        // Comes back hidden and appears only once OfferCashAdvert finds an advert to offer.
        // OnFirstFrame adds a second listener, HideAdvertButton, so one press both calls ShowAd
        // and uses up the offer.
        popup.AdvertButton = CashAdvertButton(screen, 262f, 50f, popup.ShowAd);

        popup.NextGameButton = Button(screen, "Next Game", "NEXT GAME", Bottom, new Vector2(0f, 166f), new Vector2(320f, 76f), Go);
        popup.NextGameButton.OnClick.AddListener(popup.OnNextGamePressed);
        popup.TableButton = Button(screen, "Fixtures", LocalizedTerms.GameOver.FIXTURES, Bottom, new Vector2(-126f, 58f), new Vector2(232f, 68f), Table);
        popup.TableButton.OnClick.AddListener(popup.OnPointsTablePressed);
        Button(screen, "Quit", "QUIT", Bottom, new Vector2(126f, 58f), new Vector2(232f, 68f), Quit).OnClick.AddListener(popup.OnQuitPressed);
    }
}
