using Engine.Core;
using Engine.UI;

/// <summary>
/// The persistent singleton that knows which level is being played. Made in the menu scene, it sets a tapped level
/// card up (its template, the two sides, the ticket popup) or a survivor fixture; during the match it forwards the
/// scoring events to the level's objectives, counts the player's balls and boundaries, ramps the survivor
/// difficulties and answers whether the level is won or lost.
/// </summary>
public partial class LevelController : Component
{
    public static LevelController? instance;

    /// <summary>Debug settings of the menu scene: move the loaded progress to this level (-1: not used).</summary>
    public int DebugSkipToLevel = -1;

    /// <summary>Skip to <see cref="DebugSkipToLevel"/> even when the profile is already past it.</summary>
    public bool DebugForceToSkip;

    public LevelCardData? selectedLevelCard;
    public LevelManager? selectedLevelManager;

    public int AllBallsFaced;
    public int HeroBallsFaced;
    public int HeroFoursScored;
    public int HeroSixsScored;

    public bool IsSurvivorMode => selectedLevelManager?.LevelSetup?.opponent == LevelSetup.OpponentType.T20PLSurvivor;

    private LevelManager Level => selectedLevelManager ?? throw new InvalidOperationException("No level is selected.");

    protected override void OnCreated()
    {
        if (!PersistentSingleton.Claim(ref instance, this))
        {
            return;
        }

        _objectiveStars = Objectives.Select(text => text?.Owner.GetComponentInChildren<Image>(includeInactive: true)).ToArray();
        LoadMenuData();
        MakeSurvivorCopies();
    }

    protected override void OnDestroyed() => PersistentSingleton.Release(ref instance, this);

    public BowlerConstants.BowlType GetNextBowlType() => Level.GetNextBowlType(GetCurrentBowls());

    public int GetMaxNumberOfOvers() => Level.GetNumberOfOvers();

    public void ResetLevel() => Level.ResetLevel();

    public bool IsPlayerCharacterOnStrike() => Level.IsPlayerCharacterOnStrike();

    public int GetStartingRuns() => Level.GetStartingRuns();

    public int GetStartingWickets() => Level.GetStartingWickets();

    public int GetStartingOvers() => Level.GetStartingOvers();

    public float GetPlayerDifficulty() => Level.GetPlayerDifficulty();

    public float GetPartnerDifficulty() => Level.GetPartnerDifficulty();

    public float GetFielderDifficulty() => Level.GetFielderDifficulty();

    public Dictionary<int, bool> GetObjectiveStatus() => Level.GetObjectiveStatus();

    public string[]? GetObjectiveStrings() => Level.GetObjectiveStrings();

    public bool RewindThresholdReached() => Level.RewindThresholdReached(GetCumulativeBowls());

    public void ObjectiveRunsScored(int runs, bool heroScored, bool legSide) =>
        Level.ObjectiveRunsScored(runs, heroScored, legSide, GetCumulativeBowls(), GetCurrentOvers());

    public void ObjectiveExtraRunsScored(int runs, bool heroScored) => Level.ObjectiveExtraRunsScored(runs, heroScored);

    public void ObjectiveByesScored(int runs, bool heroOnStrike) => Level.ObjectiveByesScored(runs, heroOnStrike, GetCumulativeBowls(), GetCurrentOvers());

    public void ObjectiveNewOver() => Level.ObjectiveNewOver(GetCurrentOvers());

    public void ObjectiveBoundaryScored(bool scoredSix, bool heroScored, bool legSide)
    {
        if (heroScored)
        {
            if (scoredSix)
            {
                HeroSixsScored++;
            }
            else
            {
                HeroFoursScored++;
            }
        }

        Level.ObjectiveBoundaryScored(scoredSix, heroScored, legSide, GetCumulativeBowls(), GetCurrentOvers());
    }

    /// <summary>Every delivery start, a replayed one included.</summary>
    public void ObjectiveStrikerForNextBowl(bool hero)
    {
        ApplySurvivorRamp();
        AllBallsFaced++;
        if (hero)
        {
            HeroBallsFaced++;
        }

        Level.ObjectiveStrikerForNextBowl(hero, GetCumulativeBowls(), GetCurrentOvers());
    }

    public int GetCurrentOvers() => GameStateManager.Instance?.OversCurrent ?? 0;

    public int GetCumulativeBowls() => GameStateManager.Instance?.BowlsCumulative ?? 0;

    public int GetCurrentBowls() => GameStateManager.Instance?.BowlsCurrent ?? 0;

    public int GetHeroBallsFaced() => HeroBallsFaced;

    public int GetHeroFoursScored() => HeroFoursScored;

    public int GetHeroSixsScored() => HeroSixsScored;

    /// <summary>A career level is won when its target objective, the one with the smallest id, is complete.</summary>
    public bool UserCompletedLevel
    {
        get
        {
            if (IsSurvivorMode)
            {
                return false;
            }

            var status = GetObjectiveStatus();
            return status.Count > 0 && status[status.Keys.Min()];
        }
    }

    public int GetTargetObjectiveKey()
    {
        if (IsSurvivorMode)
        {
            return 0;
        }

        var status = GetObjectiveStatus();
        return status.Count > 0 ? status.Keys.Min() : 0;
    }

    public bool UserCompletedAllObjectives() => !IsSurvivorMode && Level.UserCompletedAllObjectives();

    /// <summary>A match goal is lost once its budget of overs or balls is spent short of the target.</summary>
    public bool UserFailedLevel
    {
        get
        {
            if (selectedLevelManager?.GetObjective(GetTargetObjectiveKey()) is not { } objective)
            {
                return false;
            }

            GameManager? hub = GameManager.Instance;
            return ObjectiveTarget.IsLost(objective, hub?.GetScore(0) ?? 0, hub?.GetScore(1) ?? 0, hub?.BattingTeam.Byes ?? 0, GetCurrentOvers(), GetCumulativeBowls());
        }
    }

    private void ZeroCounters()
    {
        AllBallsFaced = 0;
        HeroBallsFaced = 0;
        HeroFoursScored = 0;
        HeroSixsScored = 0;
    }
}
