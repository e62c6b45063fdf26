public partial class LevelController
{
    /// <summary>The HUD's line of what the target objective still needs; empty in a survivor game.</summary>
    public string GetObjectiveTargetRemaining(int objectiveKey, int oversCompleted, int heroRuns, int partnerRuns, int byes)
    {
        if (IsSurvivorMode)
        {
            return string.Empty;
        }

        return selectedLevelManager?.GetObjective(objectiveKey) is { } objective
            ? ObjectiveTarget.RemainingText(objective, oversCompleted, heroRuns, partnerRuns, byes, GetCurrentOvers(), GetCumulativeBowls())
            : "No Target Found";
    }
}
