using Engine.Localization;
using Engine.Platform;
using Engine.Rendering;

public partial class LevelController
{
    /// <summary>The saved progress has reached the selected level: it has been won before.</summary>
    public bool HasUserCompletedLevelBefore =>
        UserSaveData.instance is { } save && selectedLevelCard is { } card && save.currentLevel >= card.getTotalLevelNumber();

    /// <summary>The side's ethnicity percentages, one per ethnicity; empty while that side is not known.</summary>
    public int[] GetEthnicityDistribution(bool opponentTeam) => (opponentTeam ? opponent : player)?.EthnicityPercentages ?? [];

    /// <summary>The picture of the selected level's match type.</summary>
    public Sprite? GetTournamentSprite()
    {
        LevelSetup.MatchType type = LevelSetup.MatchType.Trial;
        if (selectedLevelManager?.LevelSetup is { } setup)
        {
            type = setup.matchType;
        }
        else
        {
            Log.Error("selectedLevelManager == null, can't get match type for tournament sprite!");
        }

        int index = (int)type;
        if (index >= TournamentImages.Length)
        {
            Log.Error("TournamentImages array not long enough to cover all match types!");
            index = 0;
        }

        return index < TournamentImages.Length ? TournamentImages[index] : null;
    }

    public string GetCountryText() => country switch
    {
        CountryEnum.Austrailia => LocalizedTerms.TeamNamesInt.Australia,
        CountryEnum.India => LocalizedTerms.TeamNamesInt.India,
        _ => LocalizedTerms.TeamNamesInt.England,
    };

    /// <summary>The result screen's text of the level.</summary>
    public string GetEndGameText() => EndText(Definition.endText);

    /// <summary>The result screen's text of the level won with every objective.</summary>
    public string GetEndGameThreeStarText() => EndText(Definition.ThreeStarEndText);

    private string EndText(string? term) => string.IsNullOrEmpty(term) ? string.Empty : WithSides(Terms.Translate(term));
}
