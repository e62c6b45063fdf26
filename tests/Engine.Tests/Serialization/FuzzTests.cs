/*
 * Feeds damaged variants of one valid record to the reader and requires a result, never an
 * exception. The reference formatter makes the valid bytes once, then Mutate damages a new copy of
 * them for each round. The fixed seed repeats the same mutations on every run, so the mutation
 * number in a failed assertion is enough to find its bytes again.
 */
using Engine.Serialization;

namespace Engine.Tests.Serialization;

public sealed class FuzzTests
{
    private static readonly int[] ExtremeValues = [0, -1, 1, int.MaxValue, int.MinValue, 0x100000];

    [Fact]
    public void Mutated_records_never_throw()
    {
        var reader = new SavedRecordReader(FixtureTypes.Create());
        var valid = ReferenceFormatter.Serialize(ShapeFixture.Filled());
        var random = new Random(20240606);

        for (var i = 0; i < 3000; i++)
        {
            var mutated = Mutate(valid, random);

            var read = reader.Read<ShapeFixture>(mutated);

            // Some damage leaves a readable record, for example a byte overwritten with its own
            // value, so both outcomes pass.
            Assert.True(read.IsReadable || read.Failure.StartsWith("unreadable: ", StringComparison.Ordinal), $"mutation {i}");
        }
    }

    private static byte[] Mutate(byte[] valid, Random random)
    {
        // The clone keeps the shared valid bytes intact, so damage does not build up from round to
        // round.
        var bytes = (byte[])valid.Clone();
        switch (random.Next(4))
        {
            case 0:
                for (var n = random.Next(1, 5); n > 0; n--)
                    bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
                return bytes;
            case 1:
                // The exclusive bound Length - 4 leaves room for the four bytes of an int, so
                // lengths and ids inside the record can turn into extremes.
                BitConverter.TryWriteBytes(bytes.AsSpan(random.Next(bytes.Length - 4)), ExtremeValues[random.Next(ExtremeValues.Length)]);
                return bytes;
            case 2:
                // The length drawn is below the full one, so at least the last byte is lost, and
                // the result may be empty.
                return bytes[..random.Next(bytes.Length)];
            default:
                var at = random.Next(bytes.Length);
                var inserted = new byte[random.Next(1, 16)];
                random.NextBytes(inserted);
                return [.. bytes[..at], .. inserted, .. bytes[at..]];
        }
    }
}
