using System.Numerics;
using Engine.Maths;

public partial class FielderManager
{
    private FielderLevelSetupData? _FielderLevelSetupData;
    private List<string>? _possibleFielderPositions;
    private int[]? _fielderPositionIndex;

    /// <summary>The level's field-placement rule, read when the scene starts; none without a level or a rule for it.</summary>
    public FielderLevelSetupData? LevelSetupData => _FielderLevelSetupData;

    /// <summary>Per over of the level, the index of its setting among the rule's names, drawn when the scene starts.</summary>
    public IReadOnlyList<int> FielderPositionIndex => _fielderPositionIndex ?? [];

    /// <summary>
    /// The setting of the coming delivery: the over's drawn setting, or in T20 and one-day levels the setting of the
    /// innings' over; with a change after so many balls, the first setting up to that ball and the second after it;
    /// after two fours in a row in one segment of the field, that segment's override. "Trials01" without a level or
    /// without settings.
    /// </summary>
    public string PickActiveFielderPositions()
    {
        string active = FielderPositionData.kFallbackSetupIdentifier;
        if (LevelController.instance is { } level && _FielderLevelSetupData is { } rule && _possibleFielderPositions is { Count: > 0 } names)
        {
            int over = _gameManager?.GameStateManager?.OversCurrent ?? 0;
            LevelSetup? setup = level.selectedLevelManager?.LevelSetup;
            int k = setup is { IsT20: true } or { IsODI: true } ? Math.Max(0, over + level.GetStartingOvers()) : IndexOfOver(over);
            k = Math.Min(k, names.Count - 1);
            if (rule.ChangeAfterNBalls)
            {
                int ball = _gameManager?.GameStateManager?.BowlsCurrent ?? 0;
                active = names[ball > rule.Balls ? Math.Min(1, names.Count - 1) : 0];
            }
            else
            {
                active = names[k];
            }
        }

        if (_FielderLevelSetupData is { } fours && _gameManager is { } hub && hub.HitConcurrentFours()
            && fours.ConsecutiveFoursPosition(hub.LastConcurrentFourSegment) is { } answer)
        {
            active = answer;
        }

        return active;
    }

    /// <summary>The level's rule and one drawn setting per over; with a single setting every over uses it.</summary>
    private void SetupFielderPositionsForOvers()
    {
        if (LevelController.instance is not { } level)
        {
            return;
        }

        _FielderLevelSetupData = level.GetFielderLevelSetupData();
        _possibleFielderPositions = _FielderLevelSetupData?.PossibleFielderPositions;
        if (_possibleFielderPositions is not { Count: > 0 } names)
        {
            return;
        }

        _fielderPositionIndex = new int[level.GetMaxNumberOfOvers()];
        if (names.Count >= 2)
        {
            for (int over = 0; over < _fielderPositionIndex.Length; over++)
            {
                _fielderPositionIndex[over] = SharedRandom.Range(0, names.Count);
            }
        }
    }

    private int IndexOfOver(int over) =>
        _fielderPositionIndex is { Length: > 0 } indices ? indices[Math.Clamp(over, 0, indices.Length - 1)] : 0;

    /// <summary>Each outfielder stands at the negation of the place the active setting stores for him, idle and facing the striker.</summary>
    private void SetFieldersInPosition()
    {
        PositionsContainer?.SelectFielderPositionByIdentifier(PickActiveFielderPositions());
        for (int i = 0; i < Fielders.Length; i++)
        {
            if (Fielders[i] is not { } fielder)
            {
                continue;
            }

            fielder.Owner.SetActive(true);
            if (PositionsContainer is { } container)
            {
                Vector3 place = -container.GetFielderPosition(fielder.Name);
                if (i < FielderPositions.Length && FielderPositions[i] is { } marker)
                {
                    marker.Position = place;
                }

                fielder.Transform.Position = place;
            }

            fielder.SetState(FielderConstants.MovementState.Idle);
            Vector3 toBatsman = _batsmanStartPosition - fielder.Transform.Position;
            fielder.Transform.EulerAngles = fielder.Transform.EulerAngles with { Y = Rotation.Yaw(toBatsman) };
        }
    }

    /// <summary>Every setting places the same outfielders, so one without a place in the fallback setting has none anywhere.</summary>
    private void CheckEveryOutfielderIsPlaced()
    {
        if (PositionsContainer?.FielderData is not { } data)
        {
            return;
        }

        FielderPositionTeamData? roster = data.FindTeamDataByIdentifier(FielderPositionData.kFallbackSetupIdentifier) ?? data.FindTeamDataByIndex(0);
        foreach (var fielder in Fielders.OfType<FielderAnimator>())
        {
            if (roster?.GetPlayerByIdentifier(fielder.Name) is null)
            {
                throw new InvalidOperationException($"The field settings place no outfielder '{fielder.Name}'; each setting must place every outfielder of the fielding side.");
            }
        }
    }
}
