using Engine.Core;

/// <summary>One level's definition, set by the designers on the level template.</summary>
public partial class LevelSetup : Component
{
    public OpponentType opponent = OpponentType.AmateurTeam;
    public MatchType matchType;
}
