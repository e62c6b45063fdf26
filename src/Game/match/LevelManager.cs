using Engine.Core;

/// <summary>One level's rules during the match, on the level template beside its definition.</summary>
public class LevelManager : Component
{
    public LevelSetup? LevelSetup;
}
