namespace Engine.Tests.Serialization;

/// <summary>A derived record holding records of its base class, as batting statistics do.</summary>
[Serializable]
public sealed class BattingFixture : BattingFixtureBase
{
    public int DismissalType;
    public BattingFixtureBase Fast = new();
    public BattingFixtureBase Spin = new();
}
