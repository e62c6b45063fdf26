/*
 * Compares the saved record reader and writer with the platform's BinaryFormatter in both
 * directions. Graph builds a record by name, Write runs it through our writer, and
 * ReferenceFormatter supplies the other side. One test demands identical bytes; the others cross
 * over, reading reference bytes with our reader and our bytes with the reference. The member tests
 * repeat the whole round trip for one member at a time, so a failure names the member that was
 * lost.
 */
using Engine.Serialization;

namespace Engine.Tests.Serialization;

public sealed class ReferenceInteropTests
{
    private static readonly SavedRecordTypes Types = FixtureTypes.Create();

    public static TheoryData<string> Graphs => ["filled", "fresh", "batting"];

    /// <summary>
    /// Reflection picks up new public properties by itself, but a new public field must be added by
    /// hand, as RetainedDays is. The private canSave is covered through its property CanSave.
    /// </summary>
    public static TheoryData<string> FixtureMembers =>
        [.. typeof(ShapeFixture).GetProperties().Select(p => p.Name), nameof(ShapeFixture.RetainedDays)];

    [Theory]
    [MemberData(nameof(Graphs))]
    public void Our_bytes_are_the_reference_bytes(string graph)
    {
        var record = Graph(graph);

        Assert.Equal(ReferenceFormatter.Serialize(record), Write(record));
    }

    [Theory]
    [MemberData(nameof(FixtureMembers))]
    public void Reference_bytes_read_into_every_member(string member)
    {
        var original = ShapeFixture.Filled();

        var read = new SavedRecordReader(Types).Read<ShapeFixture>(ReferenceFormatter.Serialize(original));

        Assert.True(read.IsReadable, read.Failure);
        Assert.Equivalent(ValueOf(original, member), ValueOf(read.Record, member), strict: true);
    }

    [Theory]
    [MemberData(nameof(FixtureMembers))]
    public void Our_bytes_deserialise_through_the_reference_into_every_member(string member)
    {
        var original = ShapeFixture.Filled();

        var read = (ShapeFixture)ReferenceFormatter.Deserialize(Write(original));

        Assert.Equivalent(ValueOf(original, member), ValueOf(read, member), strict: true);
    }

    [Theory]
    [MemberData(nameof(Graphs))]
    public void Whole_graphs_survive_both_ways(string graph)
    {
        var original = Graph(graph);

        var ours = ReadAsItsType(original, ReferenceFormatter.Serialize(original));
        var reference = ReferenceFormatter.Deserialize(Write(original));

        Assert.Equivalent(original, ours, strict: true);
        Assert.Equivalent(original, reference, strict: true);
    }

    /// <summary>
    /// A "fresh" record covers empty collections and null members, which "filled" mostly does not.
    /// Names other than the first two give the batting record.
    /// </summary>
    private static object Graph(string name) => name switch
    {
        "filled" => ShapeFixture.Filled(),
        "fresh" => new ShapeFixture(),
        _ => new BattingFixture
        {
            BallsCount = 12,
            RunsCount = 30,
            DismissalType = 2,
            Fast = new BattingFixtureBase { BallsCount = 5, RunsCount = 4 },
            Spin = new BattingFixtureBase { BallsCount = 7, RunsCount = 26 },
        },
    };

    /// <summary>
    /// Read needs the type at compile time, so the root type is chosen here. A failed read has a
    /// null Record, which then fails the caller's comparison.
    /// </summary>
    private static object? ReadAsItsType(object original, byte[] bytes)
    {
        var reader = new SavedRecordReader(Types);
        return original is ShapeFixture ? reader.Read<ShapeFixture>(bytes).Record : reader.Read<BattingFixture>(bytes).Record;
    }

    /// <summary>
    /// Looks for a property first and then a field, because the member names cover both; a name
    /// that is neither fails on the null field.
    /// </summary>
    private static object? ValueOf(object record, string member) =>
        record.GetType().GetProperty(member) is { } property
            ? property.GetValue(record)
            : record.GetType().GetField(member)!.GetValue(record);

    private static byte[] Write(object record)
    {
        using var stream = new MemoryStream();
        new SavedRecordWriter(Types).Write(stream, record);
        return stream.ToArray();
    }
}
