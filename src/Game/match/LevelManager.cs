using Corvane.Economy;
using Engine.Core;

/// <summary>
/// One level's rules during the match, on the level template beside its definition and objectives. The match's
/// counts come from the caller at the moment of each call: balls bowled in the match with the current one, and
/// completed overs.
/// </summary>
public class LevelManager : Component
{
    private const string RewindPercentageKey = "rewindPercentage";
    private const int RewindPercentageDefault = 51;

    public LevelSetup? LevelSetup;
    public Objectives[]? objectives;

    private string[]? _objectiveStrings;
    private int _overBowlTypeIndex;

    private LevelSetup Definition => LevelSetup ?? throw new InvalidOperationException($"The level manager on '{Name}' has no level definition.");

    private bool HasObjectives => objectives is { Length: > 0 };

    protected override void OnCreated()
    {
        LevelSetup = GetComponentInChildren<LevelSetup>();
        objectives = Owner.GetComponentsInChildren<Objectives>().ToArray();
        ResetLevel();
    }

    public void Setup(LevelSetup theLevelSetup, Objectives[]? theObjectives)
    {
        LevelSetup = theLevelSetup;
        objectives = theObjectives;
        ResetLevel();
    }

    /// <summary>Rewinds the over's bowler and every objective; the objective texts stay cached.</summary>
    public void ResetLevel()
    {
        _overBowlTypeIndex = 0;
        foreach (Objectives objective in objectives ?? [])
        {
            objective.ResetObjective();
        }
    }

    public string[]? GetObjectiveStrings()
    {
        if (_objectiveStrings is null && HasObjectives)
        {
            _objectiveStrings = objectives!.Select(o => o.GetObjectiveText()).ToArray();
        }

        return _objectiveStrings;
    }

    public Dictionary<int, bool> GetObjectiveStatus()
    {
        var status = new Dictionary<int, bool>();
        foreach (Objectives objective in objectives ?? [])
        {
            status.TryAdd(objective.objectiveID, objective.Completed);
        }

        return status;
    }

    public Objectives? GetObjective(int key) => objectives?.FirstOrDefault(o => o.objectiveID == key);

    /// <summary>The bowler of a new delivery; <paramref name="ballOfOver"/> is its ball in the over, and after the sixth the next over's entry follows.</summary>
    public BowlerConstants.BowlType GetNextBowlType(int ballOfOver)
    {
        LevelSetup.BowlerTypes type = Definition.GetBowlType(_overBowlTypeIndex);
        if (ballOfOver == 6)
        {
            _overBowlTypeIndex++;
        }

        return ToBowlType(type);
    }

    public static BowlerConstants.BowlType ToBowlType(LevelSetup.BowlerTypes type) => type switch
    {
        LevelSetup.BowlerTypes.MediumBowl => BowlerConstants.BowlType.Medium,
        LevelSetup.BowlerTypes.FastBowl => BowlerConstants.BowlType.Fast,
        LevelSetup.BowlerTypes.SpinBowl => BowlerConstants.BowlType.Spin,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not a bowler type."),
    };

    public int GetNumberOfOvers() => Definition.OversToPlay.Length;

    public int GetStartingOvers() => Definition.totalOvers - GetNumberOfOvers();

    public int GetStartingRuns() => Definition.startingRuns;

    public int GetStartingWickets() => Definition.startingWicketsLost;

    public bool IsPlayerCharacterOnStrike() => Definition.userOnStrike;

    public float GetPlayerDifficulty() => Definition.PlayerDifficulty;

    public float GetPartnerDifficulty() => Definition.PartnerDifficulty;

    public float GetFielderDifficulty() => Definition.FielderDifficulty;

    /// <summary>Whether a lost ball may be offered again, judged on the first objective (a level without objectives always may).</summary>
    public bool RewindThresholdReached(int balls)
    {
        int percent = KeyValues.GetKeyValue(RewindPercentageKey, RewindPercentageDefault);
        if (Definition.matchType == LevelSetup.MatchType.T20Survivor)
        {
            return Objectives.RewindSurvivorThresholdReached(percent, Definition.totalOvers, balls);
        }

        return !HasObjectives || objectives![0].RewindThresholdReached(percent, balls);
    }

    public bool UserCompletedAllObjectives() => HasObjectives && objectives!.All(o => o.Completed);

    public void ObjectiveRunsScored(int runsScored, bool heroScored, bool legSide, int balls, int overs)
    {
        foreach (Objectives objective in objectives ?? [])
        {
            objective.StoreRuns(runsScored, heroScored, balls, overs, legSide);
            objective.StoreWinningRuns(runsScored, heroScored);
        }
    }

    public void ObjectiveExtraRunsScored(int runsScored, bool heroScored)
    {
        foreach (Objectives objective in objectives ?? [])
        {
            objective.StoreExtraRuns(runsScored, heroScored);
            objective.StoreWinningRuns(runsScored, heroScored);
        }
    }

    /// <summary>
    /// Byes are extra runs and move the total a winning run is measured against, but no batsman scored them, so they
    /// win no one his own winning run.
    /// </summary>
    public void ObjectiveByesScored(int runsScored, bool heroOnStrike, int balls, int overs)
    {
        foreach (Objectives objective in objectives ?? [])
        {
            objective.StoreExtraRuns(runsScored, heroOnStrike);
            objective.StoreWinningRuns(runsScored, heroScored: false);
            objective.StoreByes(runsScored, balls, overs);
        }
    }

    public void ObjectiveBoundaryScored(bool scoredSix, bool heroScored, bool legSide, int balls, int overs)
    {
        foreach (Objectives objective in objectives ?? [])
        {
            if (scoredSix)
            {
                objective.StoreSix(heroScored, balls, overs, legSide);
            }
            else
            {
                objective.StoreFour(heroScored, balls, overs, legSide);
            }
        }
    }

    public void ObjectiveStrikerForNextBowl(bool hero, int balls, int overs)
    {
        foreach (Objectives objective in objectives ?? [])
        {
            objective.StoreStriker(hero, balls, overs);
        }
    }

    /// <summary>At each over's start: survive objectives are met once their overs are complete.</summary>
    public void ObjectiveNewOver(int overs)
    {
        foreach (Objectives objective in objectives ?? [])
        {
            if (!objective.Completed && objective.category == Objectives.ObjectiveTypes.Survive && overs >= objective.limit)
            {
                objective.Completed = true;
            }
        }
    }
}
