/*
 * A small record that ShapeFixture nests alone, in a list and in an array.
 */
namespace Engine.Tests.Serialization;

[Serializable]
public sealed class Team
{
    public int Id { get; set; }

    public string? Name { get; set; }
}
