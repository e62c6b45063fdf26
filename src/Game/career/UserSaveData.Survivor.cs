public partial class UserSaveData
{
    /// <summary>Moves to the next survivor fixture and opponent, wrapping past the last opponent; does not save.</summary>
    public void SetNextSurvivorRound()
    {
        SurvivorFixtureIndex++;
        SurvivorOpponentIndex++;
        if (SurvivorOpponentList is null || SurvivorOpponentIndex >= SurvivorOpponentList.Count)
        {
            SurvivorOpponentIndex = 0;
        }
    }

    /// <summary>Clears the running event's progress; the side, its opponents and the unlock stay. Does not save.</summary>
    public void ResetSurvivor()
    {
        SurvivorTeamIDSetup = false;
        SurvivorOpponentListSetup = false;
        SurvivorCouldWinShown = false;
        SurvivorEventPlayed = false;
        SurvivorFixtureIndex = 0;
        SurvivorOpponentIndex = 0;
        SurvivorEventID = 0;
    }
}
