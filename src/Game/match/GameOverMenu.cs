using System.Globalization;
using Corvane.Economy;
using Corvane.Social;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

/// <summary>
/// The career level's result screen. Each time it is shown it books the match: the statistics, a won level's stars,
/// achievements and unlocks, the failure achievements of a lost one, and the game's end for the analytics; then it
/// shows the score, the stars and the story, and offers a replay, a cash advert and the way back. During play it
/// keeps the match's snapshot camera, through which the match photographs a dismissal or a good hit for it.
/// </summary>
public partial class GameOverMenu : GameOverScreen
{
    public const int kObjectiveCount = 3;

    private const string kReplayLocation = "GameOverMenu";

    public HUD? HudScript;

    public Text? StoryText;
    public Text? TeamName;
    public Text? Score;
    public Text? Overs;
    public Text? LevelNumber;

    public Image?[] ObjectiveStar = new Image?[kObjectiveCount];
    public Text?[] ObjectiveText = new Text?[kObjectiveCount];
    public Sprite? IncompleteStar;
    public Sprite? CompleteStar;

    public SnapshotPhotographer? SnapshotScript;

    /// <summary>The header of a won level.</summary>
    public SceneObject? LevelComplete;

    /// <summary>The header of a lost level.</summary>
    public SceneObject? LevelFailed;

    /// <summary>The placement name the cash advert is reported under after a lost level.</summary>
    public string adLocationFailed = kNotSet;

    /// <summary>The placement name the cash advert is reported under after a won level.</summary>
    public string adLocationCompleted = kNotSet;

    public Image? TournamentImage;

    /// <summary>Asked by the match at a good hit and at each kind of dismissal, while the screen is still hidden.</summary>
    public void TakeSnapshot(SnapshotPhotographer.SnapshotSource type) => SnapshotScript?.TakeSnapshot(type);

    public void OnClickReplay() => PlayOnAfterAdvert(kReplayLocation);

    public void ShowAd() => WatchCashAd(LevelController.instance?.UserCompletedLevel == true ? adLocationCompleted : adLocationFailed);

    protected override void PlayOn() => GameManager.Instance?.Replay();

    protected override void OnShown() => BookResult();

    private void BookResult()
    {
        AdvertButton?.Owner.SetActive(false);

        // A match scene started on its own has no shell to book with.
        if (LevelController.instance is not { } level || GameController.instance is not { } app || UserSaveData.instance is not { } save
            || TeamController.instance is not { } teams || EconomyController.instance is null)
        {
            return;
        }

        // The outcome's panel is done with; the verdict has been given, so no end event is due.
        GameManager.Instance?.ScreenTransitionManager?.SetState(ScreenTransitionConstants.State.Inactive);
        InventoryCollection.Root?.ConsumeEquipped(null);

        int levelNumber = level.selectedLevelCard?.getTotalLevelNumber() ?? 0;
        ShowMatch(level, save, teams, levelNumber);
        string[] objectives = level.GetObjectiveStrings() ?? [];
        int listed = Math.Min(kObjectiveCount, objectives.Length);
        for (int i = 0; i < listed; i++)
        {
            ObjectiveText[i]?.Value = objectives[i];
            ObjectiveStar[i]?.Sprite = IncompleteStar;
        }

        TournamentImage?.Sprite = level.GetTournamentSprite();
        OfferCashAdvert();
        save.MatchEnded();

        bool won = level.UserCompletedLevel;
        int stars = won ? BookWin(level, app, save, levelNumber, listed) : BookLoss();
        Metrics.EndGame(stars, won, false);
    }

    private void ShowMatch(LevelController level, UserSaveData save, TeamController teams, int levelNumber)
    {
        if (HudScript is { } hud)
        {
            Overs?.Value = hud.GetOverDisplay();
            Score?.Value = hud.GetScoreDisplay();
        }

        LevelNumber?.Value = levelNumber.ToString(CultureInfo.InvariantCulture);
        if (level.selectedLevelManager?.LevelSetup is { } setup && PlayersSide.For(setup.matchType, levelNumber, save, teams) is { } side)
        {
            TeamName?.Value = side.Abbreviation;
        }
    }

    /// <summary>Books the won level and shows its stars; answers how many it has.</summary>
    private int BookWin(LevelController level, GameController app, UserSaveData save, int levelNumber, int listed)
    {
        LevelFailed?.SetActive(false);
        LevelComplete?.SetActive(true);
        app.LevelComplete();
        ShowObjectives(kObjectiveCount);

        int stars;
        if (save.HasCompletedAllObjectives(levelNumber))
        {
            StoryText?.Value = level.GetEndGameThreeStarText();
            foreach (Image? star in ObjectiveStar)
            {
                star?.Sprite = CompleteStar;
            }

            stars = kObjectiveCount;
        }
        else
        {
            StoryText?.Value = level.GetEndGameText();
            stars = 0;
            for (int i = 0; i < listed; i++)
            {
                bool complete = save.GetCompletedObjectiveStar(levelNumber, i);
                ObjectiveStar[i]?.Sprite = complete ? CompleteStar : IncompleteStar;
                stars += complete ? 1 : 0;
            }
        }

        if (levelNumber == 1)
        {
            Metrics.LogUsageGoal(Metrics.UsageGoal.TutorialCompleted);
        }

        return stars;
    }

    /// <summary>Shows the lost level's header and first objective and awards the duck achievements; a loss has no stars.</summary>
    private int BookLoss()
    {
        LevelFailed?.SetActive(true);
        LevelComplete?.SetActive(false);
        CheckFailureAchievements();
        StoryText?.Value = LocalizedTerms.GameOver.LevelFailed;
        ShowObjectives(1);
        return 0;
    }

    private static void CheckFailureAchievements()
    {
        if (SocialServices.PrimaryScoresService is not { } scores || GameManager.Instance is not { } hub)
        {
            return;
        }

        if (hub.GameStateManager?.BowlsCumulative == 0)
        {
            scores.GetAchievement(SocialConstants.kAchievementGoldenDuck).CompleteAchievement();
            scores.GetAchievement(SocialConstants.kAchievementDucksEgg).CompleteAchievement();
        }
        else if (hub.GetTotalScore() == 0)
        {
            scores.GetAchievement(SocialConstants.kAchievementDucksEgg).CompleteAchievement();
        }
    }

    private void ShowObjectives(int count)
    {
        for (int i = 0; i < ObjectiveText.Length; i++)
        {
            ObjectiveText[i]?.Owner.SetActive(i < count);
        }
    }
}
