/*
 * Holds the two counts that BattingFixture both inherits and nests.
 */
namespace Engine.Tests.Serialization;

[Serializable]
public class BattingFixtureBase
{
    public int BallsCount;
    public int RunsCount;
}
