using Corvane.Economy;
using Corvane.Notifications;
using Corvane.Social;
using Corvane.Social.Services;
using TarrowbyGames.RateAndShare;

public partial class GameController
{
    /// <summary>The level reached from which remote notifications are asked for.</summary>
    public const string kPushNotificationLevelKey = "pushNotificationLevel";

    /// <summary>Stars won in one completion that earn the lucky-stars achievement: all three on the first win.</summary>
    private const int kLuckyStarsGained = 3;

    /// <summary>The star milestones and their achievements, highest first.</summary>
    private static readonly (int Stars, string Achievement)[] StarMilestones =
    [
        (192, SocialConstants.kAchievement192Stars),
        (168, SocialConstants.kAchievement168Stars),
        (126, SocialConstants.kAchievement126Stars),
        (84, SocialConstants.kAchievement84Stars),
        (42, SocialConstants.kAchievementHitchhiker),
    ];

    /// <summary>Level reached from which the club captaincy popup is queued.</summary>
    public int TeamCaptainPopupShowLevel = 107;

    /// <summary>Level reached from which the international captaincy popup is queued.</summary>
    public int InternationalCaptainShowLevel = 1;

    private bool _showTeamCaptainPopup;
    private bool _showInternationalCaptainPopup;
    private bool _showWorldCupWinnerPopup;

    public bool IsTeamCaptainPopupQueued => _showTeamCaptainPopup;

    public bool IsInternationalCaptainPopupQueued => _showInternationalCaptainPopup;

    public bool IsWorldCupWinnerPopupQueued => _showWorldCupWinnerPopup;

    /// <summary>
    /// Books the won level held by the level controller: its stars, the star achievements, the remote-notification
    /// registration, the captaincy, world-cup and contract popups the map shows after the match. The result screen
    /// calls it once per won level. True when the level was completed for the first time (the level reached rose);
    /// without a selected level or a profile nothing is booked.
    /// </summary>
    public bool LevelComplete()
    {
        if (LevelController.instance is not { selectedLevelCard: { } card } levels || UserSaveData.instance is not { } profile)
        {
            return false;
        }

        Dictionary<int, bool> objectiveStatus = levels.GetObjectiveStatus();
        ScoresService? scores = SocialServices.PrimaryScoresService;
        bool first = false;
        if (levels.UserCompletedLevel)
        {
            int oldStars = profile.getTotalStarCount();
            first = profile.CompletedLevel(card.getTotalLevelNumber(), objectiveStatus);
            int newStars = profile.getTotalStarCount();
            if (scores is not null)
            {
                ReportStarAchievements(scores, first, oldStars, newStars);
            }

            QueueSeasonPopup(card, first, oldStars, newStars);
            _showLimitedOfferScript = OffersScript?.ShowLimitedOffer() == true;
            scores?.GetLeaderboard(SocialConstants.kLeaderboardsLevel).SetScore(profile.currentLevel, 0);
            scores?.GetLeaderboard(SocialConstants.kLeaderboardsStar).SetScore(newStars, 0);
        }

        RegisterForNotificationsWhenDue(profile);
        if (profile.currentLevel >= TeamCaptainPopupShowLevel && !profile.TeamCaptainPopupShown)
        {
            _showTeamCaptainPopup = true;
        }

        if (profile.currentLevel >= InternationalCaptainShowLevel && !profile.InternationalCaptainPopupShown)
        {
            _showInternationalCaptainPopup = true;
        }

        if (first && levels.selectedLevelManager?.LevelSetup?.opponent == LevelSetup.OpponentType.WorldCupFinal)
        {
            _showWorldCupWinnerPopup = true;
        }

        CheckContracts();
        if (first)
        {
            RateAndShareManager.Instance?.IncrementCustomEvent();
        }

        return first;
    }

    /// <summary>The answer to the remote-notification registration; asked for once, it changes nothing either way.</summary>
    public void NotificationRegistration(bool success)
    {
    }

    private static void ReportStarAchievements(ScoresService scores, bool first, int oldStars, int newStars)
    {
        if (first && newStars - oldStars == kLuckyStarsGained)
        {
            scores.GetAchievement(SocialConstants.kAchievementLuckyStars).CompleteAchievement();
        }

        foreach ((int milestone, string name) in StarMilestones)
        {
            ScoresService.Achievement achievement = scores.GetAchievement(name);
            if (newStars >= milestone)
            {
                achievement.CompleteAchievement();
            }
            else
            {
                achievement.PercentProgress = newStars * ScoresService.Achievement.kCompletePercent / milestone;
            }
        }
    }

    /// <summary>
    /// Queues the season popup for the first season page the new star total has just opened, or for the current
    /// season when its last level was won for the first time. The pages are walked up to the last but one, so the
    /// last page's unlock is never announced.
    /// </summary>
    private void QueueSeasonPopup(LevelCardData card, bool first, int oldStars, int newStars)
    {
        if (MapMenuObject is not { } map)
        {
            return;
        }

        MapLevelData?[] pages = map.mapsOrdered;
        for (int k = 0; k <= pages.Length - 2; k++)
        {
            if (pages[k] is not { } page)
            {
                continue;
            }

            if (page.UserJustUnlocked(oldStars, newStars))
            {
                _seasonUnlockScript?.SetSeasons(k, k + 1, pages[k + 1]?.starsToUnlock ?? 0, true);
                _showSeasonUnlock = true;
            }

            if (first && card.seasonLevelNumber == map.LevelsPerSeason && k == map.CurrentSeason)
            {
                // The stars asked for are the next season's: the finished page's own threshold is already met.
                _seasonUnlockScript?.SetSeasons(k, k + 1, pages[k + 1]?.starsToUnlock ?? 0, false);
                _showSeasonUnlock = true;
                break;
            }

            if (_showSeasonUnlock)
            {
                break;
            }
        }
    }

    private void RegisterForNotificationsWhenDue(UserSaveData profile)
    {
        if (profile.RegisteredForNotifications || profile.currentLevel < KeyValues.GetKeyValue(kPushNotificationLevelKey, 0))
        {
            return;
        }

        profile.RegisteredForNotifications = true;
        profile.Save();
        NotificationManager.RegisterForRemoteNotifications(NotificationRegistration, false);
    }
}
