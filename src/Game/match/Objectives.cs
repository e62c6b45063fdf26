/*
 * Turns runs, boundaries, extras, byes and striker changes into one running count and a Completed
 * flag. Each Store method first checks that the objective's kind, goal, timescale and scorer take
 * the event, then adds to the count and lets the kind decide. Streak and per-unit objectives also
 * remember the last over or ball they saw, so ResetObjective must clear that memory before a new
 * attempt. Survive objectives are completed from outside, by LevelManager at an over's start. The
 * same settings drive the display text and the check on whether a lost ball may be offered again.
 */
using Engine.Core;

/// <summary>
/// One objective of a career level: it keeps its own count from the scoring events the level manager feeds it and
/// decides after each whether it is met. Balls count the current ball; overs count completed overs.
/// </summary>
public partial class Objectives : Component
{
    public ObjectiveTypes category;
    public ObjectiveGoal goal;
    public ObjectiveTimescale timescale;
    public ObjectiveScorer scorer = ObjectiveScorer.ThePartnership;
    public ObjectiveAvoidances avoidance;
    public ObjectiveObtains obtain;
    public ObjectiveSide Side;
    public int target = 1;
    /// <summary>
    /// The meaning depends on the kind: a budget of overs or balls for a match goal, the length to
    /// last for Survive, and the number of consecutive units needed for a streak.
    /// </summary>
    public int limit = 1;
    public int objectiveID;

    /// <summary>
    /// A total since the reset for most kinds, but for GoalPerTimescale and ConsecutiveGoal only
    /// the score of the current over or ball.
    /// </summary>
    private int _currentScore;
    /// <summary>
    /// The latest over or ball number handled by the streak, per-unit and striker checks; a higher
    /// number means a new unit has begun.
    /// </summary>
    private int _lastCheckedTimescale;
    /// <summary>
    /// The unit that last extended the streak. It means nothing while _consecutiveSuccessCount is
    /// 0, since 0 is also the number of the first over.
    /// </summary>
    private int _lastSuccessTimescale;
    private int _consecutiveSuccessCount;

    /// <summary>
    /// Settable from outside because no Store method completes a Survive objective;
    /// LevelManager.ObjectiveNewOver does it.
    /// </summary>
    public bool Completed { get; set; }

    protected override void OnCreated() => ResetObjective();

    public void ResetObjective()
    {
        _currentScore = 0;
        _lastCheckedTimescale = 0;
        // The streak goes too, or a replay would inherit the overs of the attempt before it.
        _lastSuccessTimescale = 0;
        _consecutiveSuccessCount = 0;
        // These kinds start out met and can only be lost by a later event, while the others start
        // unmet and have to be earned.
        Completed = category == ObjectiveTypes.Avoid || IsObtain(ObjectiveObtains.Striker);
    }

    public void StoreRuns(int runs, bool heroScored, int bowlCount, int overCount, bool legSide)
    {
        // A met objective normally stops counting. Obtain goes on because a per-unit goal is
        // judged afresh in each new unit, and Avoid because it starts completed and must still see
        // the ball that loses it.
        if (Completed && category != ObjectiveTypes.Obtain && category != ObjectiveTypes.Avoid)
        {
            return;
        }

        bool takesRuns = category switch
        {
            ObjectiveTypes.Obtain => TakesScoring && goal == ObjectiveGoal.Runs,
            ObjectiveTypes.Avoid => avoidance != ObjectiveAvoidances.Boundaries,
            _ => goal == ObjectiveGoal.Runs,
        };
        // PassesScorer comes last because it can move _lastCheckedTimescale, so it must not run
        // for events this objective ignores.
        if (!takesRuns || !TryUnit(bowlCount, overCount, out int t) || !PassesScorer(heroScored))
        {
            return;
        }

        // Added before the kind is known; the streak and per-unit steps overwrite it when a new
        // unit starts, and SideStep takes it back for the wrong side.
        _currentScore += runs;
        switch (category)
        {
            case ObjectiveTypes.Goal:
                Completed = _currentScore >= target;
                break;
            case ObjectiveTypes.MatchGoal when _currentScore >= target:
                // The over in progress counts as used, hence the added one. With a limit of 5
                // overs, reaching the target in the fifth over gives 4 + 1 = 5 and passes; in the
                // sixth, 5 + 1 = 6 fails.
                Completed = WithinLimit(bowlCount, overCount + 1);
                break;
            case ObjectiveTypes.Obtain when obtain == ObjectiveObtains.ConsecutiveGoal:
                StreakStep(t, runs);
                break;
            case ObjectiveTypes.Obtain when obtain == ObjectiveObtains.GoalPerTimescale:
                PerUnitStep(t, runs);
                break;
            // Only a scoreless ball inside the limit loses the objective. With a limit of 12
            // balls, a dot on ball 12 loses it and one on ball 13 does not.
            case ObjectiveTypes.Avoid when Completed && runs == 0 && WithinLimit(bowlCount, overCount + 1):
                Completed = false;
                break;
            case ObjectiveTypes.SideGoal:
                SideStep(runs, legSide);
                break;
        }
    }

    public void StoreFour(bool heroScored, int bowlCount, int overCount, bool legSide) =>
        StoreBoundary(goal is ObjectiveGoal.Fours or ObjectiveGoal.Boundaries, heroScored, bowlCount, overCount, legSide);

    public void StoreSix(bool heroScored, int bowlCount, int overCount, bool legSide) =>
        StoreBoundary(goal is ObjectiveGoal.Sixes or ObjectiveGoal.Boundaries, heroScored, bowlCount, overCount, legSide);

    public void StoreWinningRuns(int runsScored, bool heroScored)
    {
        if (!IsObtain(ObjectiveObtains.WinningRun) || Completed)
        {
            return;
        }

        // The winning run must come from an accepted scorer while the total is still short. With a
        // target of 10 and 8 on the count, two by the partner make it 10 without completing a hero
        // objective, and later hero runs can't complete it either.
        if (!Accepts(heroScored))
        {
            // Another batsman's runs still move the total the target is measured against.
            _currentScore += runsScored;
        }
        else if (_currentScore < target)
        {
            _currentScore += runsScored;
            Completed = _currentScore >= target;
        }
    }

    public void StoreExtraRuns(int runsScored, bool heroScored)
    {
        // Extras have their own path because StoreRuns turns this kind away through TakesScoring;
        // LevelManager reports byes to both methods, and they would otherwise count twice.
        if (IsObtain(ObjectiveObtains.ExtraRun) && !Completed && Accepts(heroScored))
        {
            _currentScore += runsScored;
            Completed = _currentScore >= target;
        }
    }

    /// <summary>
    /// Runs off a ball the bat never met: the side's, no batsman's. They count where the partnership's runs do, but
    /// the ball stays a dot ball for the batsman and was no stroke to either side of the wicket.
    /// </summary>
    public void StoreByes(int runs, int bowlCount, int overCount)
    {
        if (scorer == ObjectiveScorer.ThePartnership && category is not (ObjectiveTypes.Avoid or ObjectiveTypes.SideGoal))
        {
            // A partnership accepts either batsman, so the heroScored value makes no difference,
            // and legSide is read only for side goals, which the condition has excluded.
            StoreRuns(runs, heroScored: true, bowlCount, overCount, legSide: false);
        }
    }

    /// <summary>Called at every delivery start; a striker objective is lost by a delivery to the partner within the limit.</summary>
    public void StoreStriker(bool hero, int bowlCount, int overCount)
    {
        // Only the first delivery of a unit is judged; repeated calls with the same number, or a
        // lower one, change nothing.
        if (!IsObtain(ObjectiveObtains.Striker) || !TryUnit(bowlCount, overCount, out int t) || t <= _lastCheckedTimescale)
        {
            return;
        }

        _lastCheckedTimescale = t;
        // With a limit of 3 balls, the partner facing ball 2 loses the objective and facing ball 4
        // does not. Once lost, it stays lost until a reset, because the old value is part of the
        // new one.
        if (limit >= t)
        {
            Completed = Completed && hero;
        }
    }

    /// <summary>The objective's line for the ticket, the pause popup and the result screen.</summary>
    public string GetObjectiveText()
    {
        string text;
        switch (category)
        {
            case ObjectiveTypes.Goal:
                text = Number(LocalizedTerms.Objectives.Goal, TextReplacement.Tokens.target, target);
                text = Number(text, TextReplacement.Tokens.limit, limit);
                return GoalWord(ScorerWord(text), target);
            case ObjectiveTypes.MatchGoal:
                // A target of 1 drops the number from the sentence instead of showing it.
                text = target == 1
                    ? TextReplacement.RemoveText(LocalizedTerms.Objectives.Match_Goal, TextReplacement.Tokens.target)
                    : Number(LocalizedTerms.Objectives.Match_Goal, TextReplacement.Tokens.target, target);
                text = Number(text, TextReplacement.Tokens.limit, limit);
                return TimescaleWord(GoalWord(ScorerWord(text), target), limit, TextReplacement.Tokens.timescale);
            case ObjectiveTypes.Obtain:
                return ObtainText();
            case ObjectiveTypes.Survive:
                // Survive has no target of its own in the text: its limit fills the target token
                // and the over or ball word fills the goal token.
                text = Number(LocalizedTerms.Objectives.Survive, TextReplacement.Tokens.target, limit);
                return TimescaleWord(text, limit, TextReplacement.Tokens.goal);
            case ObjectiveTypes.Avoid when avoidance == ObjectiveAvoidances.Boundaries:
                return LocalizedTerms.Objectives.AvoidBoundaries;
            case ObjectiveTypes.Avoid when avoidance == ObjectiveAvoidances.DotBalls:
                // The target token carries the limit here too, and is removed when the limit is 1.
                text = limit == 1
                    ? TextReplacement.RemoveText(LocalizedTerms.Objectives.AvoidDotBall, TextReplacement.Tokens.target)
                    : Number(LocalizedTerms.Objectives.AvoidDotBall, TextReplacement.Tokens.target, limit);
                return TimescaleWord(text, limit, TextReplacement.Tokens.timescale);
            case ObjectiveTypes.SideGoal:
                text = Number(LocalizedTerms.Objectives.SideGoal, TextReplacement.Tokens.target, target);
                text = TextReplacement.ReplaceText(text, TextReplacement.Tokens.side, Side.ToString().ToLowerInvariant(), false);
                return GoalWord(ScorerWord(text), target);
            default:
                return string.Empty;
        }
    }

    /// <summary>Whether enough of the objective is done for a lost ball to be offered again; <paramref name="balls"/> are the match's balls so far.</summary>
    public bool RewindThresholdReached(int percent, int balls)
    {
        float p = percent / 100f;
        switch (category)
        {
            case ObjectiveTypes.Goal:
            case ObjectiveTypes.MatchGoal:
                // A target below 1 passes at once, which also avoids dividing by zero. At 51
                // percent of a target of 20, a count of 10 gives 0.5 and fails, while 11 gives
                // 0.55 and passes.
                return target < 1 || (float)_currentScore / target >= p;
            case ObjectiveTypes.Survive:
                // Progress is measured in balls, so overs are converted at six each: 5 overs are
                // 30 balls, and 51 percent is reached at ball 16. An unknown timescale has no
                // length and passes.
                int? length = timescale switch
                {
                    ObjectiveTimescale.Overs => limit * 6,
                    ObjectiveTimescale.Bowls => limit,
                    _ => null,
                };
                return length is not { } l || l < 1 || (float)balls / l >= p;
            // Obtain, Avoid and side goals set no threshold, so they never hold back a rewind.
            default:
                return true;
        }
    }

    /// <summary>
    /// Measures the share of the innings bowled, independent of any objective. For 20 overs the
    /// length is 120 balls, so 51 percent is passed at 62 balls (0.517) but not at 61 (0.508); a
    /// length below 1 passes.
    /// </summary>
    public static bool RewindSurvivorThresholdReached(int percent, int overs, int balls)
    {
        int length = overs * 6;
        return length < 1 || (float)balls / length >= percent / 100f;
    }

    // Striker, extra-run and winning-run objectives keep their own counts; the winning run's total would be
    // counted twice if it also took the ball's runs here.
    private bool TakesScoring => obtain is not (ObjectiveObtains.Striker or ObjectiveObtains.ExtraRun or ObjectiveObtains.WinningRun);

    /// <summary>
    /// Read only when the timescale is unknown, to separate the kinds that can't be judged without
    /// a unit from those that can.
    /// </summary>
    private bool IsTimeBased => category switch
    {
        ObjectiveTypes.MatchGoal or ObjectiveTypes.Survive => true,
        ObjectiveTypes.Obtain => obtain is ObjectiveObtains.GoalPerTimescale or ObjectiveObtains.ConsecutiveGoal or ObjectiveObtains.Striker,
        ObjectiveTypes.Avoid => avoidance == ObjectiveAvoidances.DotBalls,
        _ => false,
    };

    private string ObtainText()
    {
        string text;
        switch (obtain)
        {
            case ObjectiveObtains.GoalPerTimescale:
                text = Number(LocalizedTerms.Objectives.GoalPerTimescale, TextReplacement.Tokens.target, target);
                // A count of 1 picks the singular unit, since the target applies to a single over
                // or ball.
                return TimescaleWord(GoalWord(ScorerWord(text), target), 1, TextReplacement.Tokens.timescale);
            case ObjectiveObtains.Striker:
                return TimescaleWord(LocalizedTerms.Objectives.Striker, 1, TextReplacement.Tokens.timescale);
            case ObjectiveObtains.ExtraRun:
                return ScorerWord(Number(LocalizedTerms.Objectives.ExtraRun, TextReplacement.Tokens.target, target));
            case ObjectiveObtains.ConsecutiveGoal:
                text = Number(LocalizedTerms.Objectives.ConsecutiveGoal, TextReplacement.Tokens.target, target);
                text = Number(text, TextReplacement.Tokens.limit, limit);
                return TimescaleWord(GoalWord(ScorerWord(text), target), limit, TextReplacement.Tokens.timescale);
            case ObjectiveObtains.WinningRun:
                return ScorerWord(Number(LocalizedTerms.Objectives.WinningRun, TextReplacement.Tokens.target, target));
            default:
                return string.Empty;
        }
    }

    private static string Number(string text, TextReplacement.Tokens token, int value) => TextReplacement.ReplaceText(text, token, value, false);

    /// <summary>
    /// For the partnership the scorer token is replaced by nothing, so the sentence names no one;
    /// an unknown scorer leaves the token in the text.
    /// </summary>
    private string ScorerWord(string text) => scorer switch
    {
        ObjectiveScorer.YourHero => TextReplacement.ReplaceText(text, TextReplacement.Tokens.scorer, LocalizedTerms.Objectives.WithHero, false),
        ObjectiveScorer.YourPartner => TextReplacement.ReplaceText(text, TextReplacement.Tokens.scorer, LocalizedTerms.Objectives.WithPartner, false),
        ObjectiveScorer.ThePartnership => TextReplacement.ReplaceText(text, TextReplacement.Tokens.scorer, string.Empty, false),
        _ => text,
    };

    private string GoalWord(string text, int count)
    {
        bool one = count == 1;
        string? word = goal switch
        {
            ObjectiveGoal.Runs => one ? LocalizedTerms.Objectives.RunsSingular : LocalizedTerms.Objectives.RunsPlural,
            ObjectiveGoal.Fours => one ? LocalizedTerms.Objectives.FoursSingular : LocalizedTerms.Objectives.FoursPlural,
            ObjectiveGoal.Sixes => one ? LocalizedTerms.Objectives.SixesSingular : LocalizedTerms.Objectives.SixesPlural,
            ObjectiveGoal.Boundaries => one ? LocalizedTerms.Objectives.BoundariesSingular : LocalizedTerms.Objectives.BoundariesPlural,
            _ => null,
        };
        return word is null ? text : TextReplacement.ReplaceText(text, TextReplacement.Tokens.goal, word, false);
    }

    /// <summary>
    /// The caller names the token to fill because the Survive text holds its unit in the goal
    /// token, unlike the others.
    /// </summary>
    private string TimescaleWord(string text, int count, TextReplacement.Tokens into)
    {
        bool one = count == 1;
        string? word = timescale switch
        {
            ObjectiveTimescale.Overs => one ? LocalizedTerms.Objectives.OversSingular : LocalizedTerms.Objectives.OversPlural,
            ObjectiveTimescale.Bowls => one ? LocalizedTerms.Objectives.BowlsSingular : LocalizedTerms.Objectives.BowlsPlural,
            _ => null,
        };
        return word is null ? text : TextReplacement.ReplaceText(text, into, word, false);
    }

    /// <summary>
    /// Counts hits, not runs: a four or a six adds 1. The caller works out whether the goal wants
    /// this kind of hit; Avoid disregards that answer and looks only at its own avoidance setting.
    /// </summary>
    private void StoreBoundary(bool goalTakesIt, bool heroScored, int bowlCount, int overCount, bool legSide)
    {
        bool takes = category switch
        {
            ObjectiveTypes.Obtain => TakesScoring && goalTakesIt,
            ObjectiveTypes.Avoid => avoidance == ObjectiveAvoidances.Boundaries,
            _ => goalTakesIt,
        };
        if (!takes || !TryUnit(bowlCount, overCount, out int t) || !PassesScorer(heroScored))
        {
            return;
        }

        _currentScore += 1;
        switch (category)
        {
            case ObjectiveTypes.Goal:
                Completed = _currentScore >= target;
                break;
            case ObjectiveTypes.MatchGoal when _currentScore >= target && !Completed:
                Completed = WithinLimit(bowlCount, overCount);
                break;
            case ObjectiveTypes.Obtain when obtain == ObjectiveObtains.ConsecutiveGoal:
                StreakStep(t, 1);
                break;
            case ObjectiveTypes.Obtain when obtain == ObjectiveObtains.GoalPerTimescale:
                PerUnitStep(t, 1);
                break;
            // The first boundary by an accepted scorer loses the objective, with no check against
            // the limit.
            case ObjectiveTypes.Avoid:
                Completed = false;
                break;
            case ObjectiveTypes.SideGoal:
                SideStep(1, legSide);
                break;
        }
    }

    /// <summary>
    /// Expects the event's score to be in _currentScore already. With a target of 6 per over and a
    /// limit of 3, reaching 6 in overs 0, 1 and 2 takes the streak from 1 to 3 and completes it;
    /// missing over 2 and succeeding in over 3 starts again at 1.
    /// </summary>
    private void StreakStep(int t, int score)
    {
        if (Completed)
        {
            return;
        }

        // The count still holds the previous unit's score plus this event's, so it is replaced,
        // not cleared.
        if (t > _lastCheckedTimescale)
        {
            _currentScore = score;
        }

        // A unit counts once, so later balls of an over that already met the target leave the streak alone.
        bool unitAlreadyCounted = _consecutiveSuccessCount > 0 && _lastSuccessTimescale == t;
        if (_currentScore >= target && !unitAlreadyCounted)
        {
            // The streak grows only if the unit just before this one succeeded; after a gap this
            // success becomes the first of a new streak.
            _consecutiveSuccessCount = _consecutiveSuccessCount > 0 && _lastSuccessTimescale == t - 1 ? _consecutiveSuccessCount + 1 : 1;
            _lastSuccessTimescale = t;
            if (_consecutiveSuccessCount == limit)
            {
                Completed = true;
            }
        }

        _lastCheckedTimescale = t;
    }

    /// <summary>
    /// Completed follows the latest unit counted. With a target of 4 per over, an over that reaches
    /// 4 sets it, and a single in the next over clears it until that over reaches 4 as well.
    /// </summary>
    private void PerUnitStep(int t, int score)
    {
        if (t > _lastCheckedTimescale)
        {
            // A new unit starts from this event's own score, so a dot ball does not count as a run.
            _currentScore = score;
            Completed = false;
            _lastCheckedTimescale = t;
        }

        if (_currentScore >= target)
        {
            Completed = true;
        }
    }

    /// <summary>
    /// The caller has already added the score, so a shot to the wrong side subtracts it again and
    /// leaves the count unchanged: 2 runs to the off side on a leg-side goal are +2 and then -2.
    /// </summary>
    private void SideStep(int score, bool legSide)
    {
        bool otherSide = legSide ? Side == ObjectiveSide.OffSide : Side == ObjectiveSide.LegSide;
        if (otherSide)
        {
            _currentScore -= score;
        }

        if (_currentScore >= target)
        {
            Completed = true;
        }
    }

    private bool PassesScorer(bool heroScored)
    {
        if (Accepts(heroScored))
        {
            return true;
        }

        if (IsObtain(ObjectiveObtains.GoalPerTimescale))
        {
            _lastCheckedTimescale += 1;
        }

        return false;
    }

    /// <summary>
    /// Each single-batsman setting rejects the other batsman, and the partnership accepts both.
    /// </summary>
    private bool Accepts(bool heroScored) => heroScored ? scorer != ObjectiveScorer.YourPartner : scorer != ObjectiveScorer.YourHero;

    private bool IsObtain(ObjectiveObtains kind) => category == ObjectiveTypes.Obtain && obtain == kind;

    /// <summary>The event's unit: completed overs or balls. An unknown timescale makes the time-based kinds ignore events.</summary>
    private bool TryUnit(int bowlCount, int overCount, out int t)
    {
        switch (timescale)
        {
            case ObjectiveTimescale.Overs:
                t = overCount;
                return true;
            case ObjectiveTimescale.Bowls:
                t = bowlCount;
                return true;
            default:
                // Kinds that don't depend on time still go ahead, and their steps never read this
                // 0.
                t = 0;
                return !IsTimeBased;
        }
    }

    /// <summary>
    /// The limit is inclusive, so ball 12 of 12 is still inside. An unknown timescale is never
    /// within its limit, which keeps a match goal from being completed.
    /// </summary>
    private bool WithinLimit(int bowlCount, int overs) => timescale switch
    {
        ObjectiveTimescale.Overs => limit >= overs,
        ObjectiveTimescale.Bowls => limit >= bowlCount,
        _ => false,
    };
}
