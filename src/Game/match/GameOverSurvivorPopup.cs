using System.Globalization;
using Engine.Core;
using Engine.UI;

/// <summary>
/// The survivor game's result. Each time it is shown it reports the game's end and records the statistics, moves the
/// survivor event on to the next fixture, submits the runs to the live event and shows the sides, the score and the
/// player's innings; the next game and the points table are open only while the player's event is the live one.
/// </summary>
public partial class GameOverSurvivorPopup : GameOverScreen
{
    private const string kNextGameLocation = "GameOverSurvivorPopup";

    public Text? TimerText;
    public Text? TeamName;
    public Text? TeamOpponent;
    public Text? Score;
    public Text? Overs;
    public Text? YourRuns;
    public Text? YourBalls;
    public Text? Your4s;
    public Text? Your6s;

    /// <summary>The header whose gradient takes the player's side's colours.</summary>
    public SceneObject? TeamHeader;

    public HUD? HUD;

    /// <summary>The placement name the cash advert is reported under.</summary>
    public string adLocationSurvivor = kNotSet;

    public Button? NextGameButton;
    public Button? TableButton;

    /// <summary>The player's survivor event is the one running now.</summary>
    private bool _eventIsActive;

    public void UpdateButtons()
    {
        _eventIsActive = CloudInterface.IsLiveGameAvailable(CloudInterface.LiveGameEventType.Current)
            && UserSaveData.instance is { } save
            && CloudInterface.GetLiveEvent(CloudInterface.LiveGameEventType.Current)?.ID == save.SurvivorEventID;
        NextGameButton?.Interactable = _eventIsActive;
        TableButton?.Interactable = _eventIsActive;
    }

    public void OnNextGamePressed() => PlayOnAfterAdvert(kNextGameLocation);

    public void OnPointsTablePressed() => GameManager.Instance?.ReturnToMenu();

    /// <summary>Leaves for the map rather than the survivor screens.</summary>
    public void OnQuitPressed()
    {
        MenuNavigation.instance?.ForceReturnToMapMenu();
        GameManager.Instance?.ReturnToMenu();
    }

    public void ShowAd() => WatchCashAd(adLocationSurvivor);

    protected override void PlayOn() => GameManager.Instance?.NextSurvivorLevel();

    protected override void OnShown() => BookResult();

    protected override void OnFrame()
    {
        UpdateButtons();
        if (TimerText is not null)
        {
            CloudInterface.UpdateTimer(TimerText, false);
        }

        base.OnFrame();
    }

    private void BookResult()
    {
        AdvertButton?.Owner.SetActive(false);
        UpdateButtons();
        LevelController? level = LevelController.instance;
        int difficulty = level?.selectedLevelManager is not null ? (int)(level.GetPlayerDifficulty() * 1000f) : 0;
        Metrics.EndGameSurvivor(level?.GetHeroBallsFaced() ?? 0, difficulty);
        UserSaveData.instance?.MatchEnded();

        // A match scene started on its own has no shell to book with.
        if (level is null || GameController.instance is null || UserSaveData.instance is not { } save
            || TeamController.instance is not { } teams || EconomyController.instance is null)
        {
            return;
        }

        OfferCashAdvert();
        ShowSides(level, save, teams);
        if (TimerText is not null)
        {
            CloudInterface.UpdateTimer(TimerText, true);
        }

        save.SetNextSurvivorRound();
        save.Save();

        GameManager hub = GameManager.Instance ?? throw new InvalidOperationException("The survivor result needs the match hub.");
        int heroRuns = hub.GetScore(0);
        int totalRuns = hub.GetTotalScore();
        CloudInterface.SendScoreForPlayersTeam(heroRuns, totalRuns);
        ShowInnings(level, heroRuns, totalRuns);
    }

    private void ShowSides(LevelController level, UserSaveData save, TeamController teams)
    {
        TeamConfiguration? side = teams.GetTeamData(save.SurvivorTeamID);
        TeamName?.Value = side?.Name ?? string.Empty;
        TeamOpponent?.Value = $"{LocalizedTerms.Survivor.Vs} {level.opponent?.Name}";
        if (side is not null && TeamHeader?.GetComponentInChildren<VerticalGradient>(includeInactive: true) is { } gradient)
        {
            gradient.Top = side.SurvivorPrimaryColor;
            gradient.Bottom = side.SurvivorSecondaryColor;
        }
    }

    private void ShowInnings(LevelController level, int heroRuns, int totalRuns)
    {
        string runs = totalRuns == 1 ? LocalizedTerms.Objectives.RunsSingular : LocalizedTerms.Objectives.RunsPlural;
        Score?.Value = $"{runs} {Number(totalRuns)}";
        if (HUD is not null)
        {
            Overs?.Value = HUD.GetOverDisplay();
        }

        YourRuns?.Value = Number(heroRuns);
        YourBalls?.Value = Number(level.GetHeroBallsFaced());
        Your4s?.Value = Number(level.GetHeroFoursScored());
        Your6s?.Value = Number(level.GetHeroSixsScored());
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
