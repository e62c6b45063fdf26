/*
 * Fills the intro panel once, on the component's first frame, from the running LevelController and
 * the selected level's LevelSetup. Home and away slots are fixed on screen, so the player's name
 * and score go to whichever slot the level's location gives them and the opponent takes the other.
 * Flavour translates the intro text and fills in its names, and Set lets a panel leave any text
 * field unassigned.
 */
using System.Globalization;
using Engine.Core;
using Engine.Localization;
using Engine.UI;

/// <summary>The career match's intro panel in the match scene: the two sides and their scores, the flavour text, the level and its tournament.</summary>
public partial class LevelIntro : Component
{
    public Text? LevelNumber;
    public Text? HomeTeamName;
    public Text? HomeTeamScore;
    public Text? AwayTeamName;
    public Text? AwayTeamScore;
    public Text? FlavourText;
    public Image? HomeTeamIcon;
    public Image? AwayTeamIcon;
    public Image? TournamentImage;

    protected override void OnFirstFrame()
    {
        // The pattern fails if the controller, its selected level manager or that manager's
        // definition is null; the panel then keeps whatever it already shows.
        if (LevelController.instance is not { selectedLevelManager.LevelSetup: { } setup } controller)
        {
            return;
        }

        // Runs come before wickets: 120 runs and 3 wickets read "120/3".
        string playerScore = controller.GetStartingRuns().ToString(CultureInfo.InvariantCulture) + "/" + controller.GetStartingWickets().ToString(CultureInfo.InvariantCulture);
        // Only a non-empty text flagged as localised is used as a term key; otherwise it is shown
        // as written, with null becoming empty.
        string opponentScore = setup.OpponentScoreLocalised && !string.IsNullOrEmpty(setup.OpponentScoreText)
            ? Terms.Translate(setup.OpponentScoreText)
            : setup.OpponentScoreText ?? string.Empty;
        string playerName = controller.player?.Name ?? string.Empty;
        string opponentName = controller.opponent?.Name ?? string.Empty;

        bool home = setup.location == LevelSetup.Locations.Home;
        Set(HomeTeamName, home ? playerName : opponentName);
        Set(HomeTeamScore, home ? playerScore : opponentScore);
        Set(AwayTeamName, home ? opponentName : playerName);
        Set(AwayTeamScore, home ? opponentScore : playerScore);
        // Exactly one icon is asked to be active, the one on the player's side.
        HomeTeamIcon?.Owner.SetActive(home);
        AwayTeamIcon?.Owner.SetActive(!home);

        Set(FlavourText, Flavour(setup.IntroTextLocKey, controller));
        // Without a selected card the number falls back to 0.
        Set(LevelNumber, LocalizedTerms.Words.Level + " " + (controller.selectedLevelCard?.getTotalLevelNumber() ?? 0).ToString(CultureInfo.InvariantCulture));
        if (TournamentImage is not null)
        {
            TournamentImage.Sprite = controller.GetTournamentSprite();
        }
    }

    private static string Flavour(string? term, LevelController controller)
    {
        if (string.IsNullOrEmpty(term))
        {
            return string.Empty;
        }

        // Translation comes first because the tokens are replaced in the translated text, each
        // replacement working on the result of the one before.
        string text = Terms.Translate(term);
        text = TextReplacement.ReplaceText(text, TextReplacement.Tokens.playername, UserSaveData.instance?.playerName, false);
        text = TextReplacement.ReplaceText(text, TextReplacement.Tokens.teamname, controller.player?.Name, false);
        text = TextReplacement.ReplaceText(text, TextReplacement.Tokens.opponent_team, controller.opponent?.Name, false);
        return TextReplacement.ReplaceText(text, TextReplacement.Tokens.countryName, controller.GetCountryText(), false);
    }

    private static void Set(Text? text, string value)
    {
        if (text is not null)
        {
            text.Value = value;
        }
    }
}
