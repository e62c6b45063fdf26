using System.Globalization;
using Corvane.Economy;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

public partial class LevelController
{
    /// <summary>The level ticket popup of the menu scene.</summary>
    public SceneObject? Ticket;

    /// <summary>Tinted in the home side's colour.</summary>
    public RawImage? TintImage;

    public Text? LevelNumber;
    public Text? MatchType;
    public Text? Date;
    public Text? HomeTeam;
    public Text? AwayTeam;
    public Text? IntroText;
    public Image? HomeIcon;
    public Image? AwayIcon;
    public Image? TournamentImage;

    /// <summary>One picture per match type, indexed by its value.</summary>
    public Sprite?[] TournamentImages = [];

    /// <summary>The star of a met and of an unmet objective.</summary>
    public Sprite? ObjectiveImageComplete;
    public Sprite? ObjectiveImage;

    /// <summary>The ticket's three objective texts, each with its star picture among its children.</summary>
    public Text?[] Objectives = new Text?[3];

    /// <summary>The hired-bat panel.</summary>
    public SceneObject? BatInfoObject;
    public Image? BatImage;
    public Text? BatRemainingText;
    public BatDatabase? BatData;

    private Image?[] _objectiveStars = [];

    /// <summary>Fills the ticket from the selected card and its level: number, date, match type, hired bat and objectives.</summary>
    public void UpdateDataFromLevelCard()
    {
        int level = SelectedCard.getTotalLevelNumber();
        SetText(LevelNumber, Upper(LocalizedTerms.Words.Game + " " + level.ToString(CultureInfo.InvariantCulture)));
        SetText(Date, TicketDate.Today());
        if (MatchTypeTerm(Definition.matchType) is { } term)
        {
            SetText(MatchType, Upper(term));
        }

        ShowHiredBat();
        ShowObjectives(level);
    }

    /// <summary>The term of a career match type; none for the survivor game, whose text is its own.</summary>
    private static string? MatchTypeTerm(LevelSetup.MatchType type) => type switch
    {
        LevelSetup.MatchType.Trial => LocalizedTerms.Match_Type.Trial,
        LevelSetup.MatchType.AmateurSecond => LocalizedTerms.Match_Type.Amateur_Second,
        LevelSetup.MatchType.AmateurFirst => LocalizedTerms.Match_Type.Amateur_First,
        LevelSetup.MatchType.DomesticSecond => LocalizedTerms.Match_Type.Domestic_Second,
        LevelSetup.MatchType.DomesticSecondT20 => LocalizedTerms.Match_Type.Domestic_Second_T20,
        LevelSetup.MatchType.DomesticFirst => LocalizedTerms.Match_Type.Domestic_First,
        LevelSetup.MatchType.DomesticFirstT20 => LocalizedTerms.Match_Type.Domestic_First_T20,
        LevelSetup.MatchType.EnglishT20 => LocalizedTerms.Match_Type.English_T20,
        LevelSetup.MatchType.IndianT20 => LocalizedTerms.Match_Type.Indian_T20,
        LevelSetup.MatchType.AustralianT20 => LocalizedTerms.Match_Type.Australian_T20,
        LevelSetup.MatchType.InternationalTest => LocalizedTerms.Match_Type.InternationalTest,
        LevelSetup.MatchType.InternationalT20 => LocalizedTerms.Match_Type.InternationalT20,
        LevelSetup.MatchType.InternationalODI => LocalizedTerms.Match_Type.InternationalODI,
        _ => null,
    };

    private void ShowHiredBat()
    {
        VirtualItem? bat = BatBoost.IsBatBoostOwned() ? InventoryCollection.Root?[BatBoost.kGroupId].Slots[0]?.CurrentItem : null;
        BatInfoObject?.SetActive(bat is not null);
        if (bat is null)
        {
            return;
        }

        if (BatImage is not null && BatData?.FindBatByVItem(bat) is { } configuration)
        {
            BatImage.Sprite = SpriteAt(configuration.Sprite);
        }

        SetText(BatRemainingText, TextReplacement.ReplaceText(LocalizedTerms.NewBat.LevelCardBatsRemaining, TextReplacement.Tokens.Games, bat.RemainingConsumableLife, false));
    }

    /// <summary>A level won before shows all its objectives with the stars won; a new one only its target, in the middle.</summary>
    private void ShowObjectives(int level)
    {
        string[] texts = GetObjectiveStrings() ?? [];
        bool completedBefore = HasUserCompletedLevelBefore;
        for (int i = 0; i < Objectives.Length; i++)
        {
            string? objective = completedBefore
                ? (i < texts.Length ? texts[i] : null)
                : (i == 1 && texts.Length > 0 ? texts[0] : null);
            Objectives[i]?.Owner.SetActive(objective is not null);
            if (objective is null)
            {
                continue;
            }

            SetText(Objectives[i], Upper(objective));
            if (i < _objectiveStars.Length && _objectiveStars[i] is { } star)
            {
                star.Sprite = completedBefore && UserSaveData.instance!.GetCompletedObjectiveStar(level, i) ? ObjectiveImageComplete : ObjectiveImage;
            }
        }
    }

    private static void SetText(Text? text, string value)
    {
        if (text is not null)
        {
            text.Value = value;
        }
    }

    private static string Upper(string text) => text.ToUpper(CultureInfo.CurrentCulture);
}
