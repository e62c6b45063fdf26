namespace Game.Tests.Career;

/// <summary>A record of another store, with a member the profile also has.</summary>
public sealed class OtherRecord
{
    public int currentLevel { get; set; }
}
