/*
 * Checks how SavedRecordBuffer frames a record: the writer's bytes, then zeros up to a
 * power-of-two size of at least 256. Written gives the unpadded bytes to compare with, and the
 * last test shows that our reader and the reference both accept the padding.
 */
using Engine.Serialization;

namespace Engine.Tests.Serialization;

public sealed class SavedRecordBufferTests
{
    private static readonly SavedRecordTypes Types = FixtureTypes.Create();

    public static TheoryData<string> Records => ["team", "fresh", "filled"];

    [Theory]
    [MemberData(nameof(Records))]
    public void The_buffer_is_the_record_then_zeros_to_a_power_of_two_times_256(string name)
    {
        object record = name switch
        {
            "team" => new Team { Id = 1 },
            "fresh" => new ShapeFixture(),
            _ => ShapeFixture.Filled(),
        };
        var writer = new SavedRecordWriter(Types);
        var written = Written(writer, record);

        var buffer = SavedRecordBuffer.Write(writer, record);

        // A power of two has a single bit set, so n & (n - 1) is zero: 512 & 511 is 0, but 768 &
        // 767 is 512.
        Assert.True(buffer.Length >= 256 && (buffer.Length & (buffer.Length - 1)) == 0, $"{buffer.Length} bytes");
        // Demands the smallest size that fits. For 300 bytes, 512 passes as 256 < 300, while 1024
        // fails as 512 is not. A record of exactly 512 bytes must stay at 512.
        Assert.True(buffer.Length / 2 < Math.Max(written.Length, 256), $"{buffer.Length} bytes for {written.Length}");
        Assert.Equal(written, buffer[..written.Length]);
        Assert.All(buffer[written.Length..], b => Assert.Equal(0, b));
    }

    [Fact]
    public void A_framed_buffer_reads_back_through_both_readers()
    {
        var original = ShapeFixture.Filled();

        var buffer = SavedRecordBuffer.Write(new SavedRecordWriter(Types), original);

        Assert.Equivalent(original, new SavedRecordReader(Types).Read<ShapeFixture>(buffer).Record, strict: true);
        Assert.Equivalent(original, ReferenceFormatter.Deserialize(buffer), strict: true);
    }

    private static byte[] Written(SavedRecordWriter writer, object record)
    {
        using var stream = new MemoryStream();
        writer.Write(stream, record);
        return stream.ToArray();
    }
}
