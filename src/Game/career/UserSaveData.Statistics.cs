public partial class UserSaveData
{
    /// <summary>
    /// Records the finished match's batting figures of the player's character (player 0 of the hub's batting
    /// pair) in the career statistics; without the level controller or the match hub nothing is recorded. Does
    /// not save: the booking of a won level, or the next save, stores the counters.
    /// </summary>
    public void MatchEnded()
    {
        if (LevelController.instance is not { } levels || GameManager.Instance is not { } hub)
        {
            return;
        }

        // With no level selected the match counts under the unknown scope, and nothing was there to win.
        bool completed = levels.selectedLevelManager is not null && levels.UserCompletedLevel;
        Stats.RecordMatchStatistics(hub.BattingTeam.GetPlayer(0)?.BattingStats, levels, completed, hub.GameStateManager?.BowlsCumulative ?? 0);
    }
}
