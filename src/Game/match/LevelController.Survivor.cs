public partial class LevelController
{
    // HOLLOW: the survivor fixture's set-up; the level controller's helper builds it.
    public void LevelSurvivorStart(LevelSetup.MatchType matchType, LevelSetup.OpponentType opponentType)
    {
        _survivorInfo = T20SurvivorInfo;
        _survivorLevelSetup = selectedLevelManager?.LevelSetup;
    }
}
