/*
 * Builds a new registry of the fixture types on every call; a type used in a record graph must be
 * added here before tests with this registry can handle it.
 */
using Engine.Serialization;

namespace Engine.Tests.Serialization;

internal static class FixtureTypes
{
    public static SavedRecordTypes Create() => new SavedRecordTypes()
        .Register<ShapeFixture>()
        .RegisterEnum<ShapeFixture.Skin>()
        .Register<Team>()
        .Register<BattingFixture>()
        .Register<BattingFixtureBase>()
        .Register<Chain>();
}
