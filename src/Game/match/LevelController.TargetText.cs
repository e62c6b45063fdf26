// HOLLOW: placeholder for the hub branch; its owner replaces this file.
public partial class LevelController
{
    public string GetObjectiveTargetRemaining(int objectiveKey, int oversCompleted, int heroRuns, int partnerRuns) => string.Empty;
}
