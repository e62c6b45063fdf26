/*
 * Turns one seed into one damaged input. Mutate chooses the bytes to hit, Apply sends them to the
 * helper for the kind of damage, and the helpers work on a clone or build a new array through
 * Splice, so a seed's bytes stay whole for the next input. They share one Random, so adding,
 * dropping or reordering a draw changes the inputs that follow from the same seed number.
 */
using System.Text;

namespace ReaderFuzz;

/// <summary>
/// Damages an input the way a disk, a crash or a careless editor would, from a seeded random source so a run
/// can be repeated. JSON inputs are damaged at their landmarks; binary ones fall back to the nearest byte-level
/// damage (a copied run of bytes for a duplicate key, extreme 32- and 64-bit values for a huge number).
/// </summary>
internal sealed class Mutator(Random random)
{
    private static readonly byte[][] InvalidUtf8 =
    [
        [0xFF], [0x80], [0xC3], [0xC0, 0xAF], [0xE2, 0x82], [0xED, 0xA0, 0x80], [0xF4, 0x90, 0x80, 0x80], [0xF8, 0x88, 0x80, 0x80, 0x80],
    ];

    /// <summary>
    /// Each entry is a well-formed JSON number, so the syntax holds and the trouble comes when a
    /// reader converts it: 2147483648 is one past int.MaxValue, 18446744073709551616 one past
    /// ulong.MaxValue, and 1e400 is beyond a double.
    /// </summary>
    private static readonly string[] HugeNumbers =
    [
        "1e400", "-1e400", "1.7976931348623157e309", "4.9e-400", "99999999999999999999999999999999", "-99999999999999999999999999999999",
        "2147483648", "-2147483649", "4294967296", "9223372036854775808", "-9223372036854775809", "18446744073709551616",
        "1" + new string('0', 400), "0." + new string('0', 400) + "1", "-0", "1E+2147483648",
    ];

    /// <summary>
    /// Each entry is a complete JSON value, so swapping one in leaves the syntax intact and the
    /// reader's own type checks are reached.
    /// </summary>
    private static readonly string[] WrongTypes = ["null", "\"\"", "\"x\"", "0", "-1", "true", "[]", "{}", "[null]", "{\"\":null}", "1.5"];

    private static readonly long[] ExtremeIntegers =
    [
        int.MaxValue, int.MinValue, uint.MaxValue, 0x80000000, 0x7FFFFFF0, long.MaxValue, long.MinValue,
        BitConverter.DoubleToInt64Bits(double.NaN), BitConverter.DoubleToInt64Bits(double.PositiveInfinity), BitConverter.DoubleToInt64Bits(double.MaxValue),
    ];

    private static readonly int[] Depths = [33, 64, 65, 200, 1000, 100_000];

    private static readonly byte[] JsonPunctuation = "{}[]\",:\\0-.eE \n/*"u8.ToArray();

    private static readonly MutationKind[] ByteKinds = [MutationKind.BitFlip, MutationKind.Truncate, MutationKind.InsertBytes, MutationKind.DeleteBytes];

    public byte[] Mutate(Seed seed, MutationKind kind)
    {
        // With a Seal, about half the inputs damage Body and are sealed afterwards, which gets the
        // damage past the seal; the rest damage the stored file itself.
        bool throughSeal = seed.Seal is not null && random.Next(2) == 0;
        byte[] damaged = Apply(throughSeal ? seed.Body! : seed.File, kind);

        // Now and then a second, blind hit on top, as a torn write after an edit would leave.
        if (random.Next(5) == 0)
        {
            // This comes before the sealing below, so a doubly damaged body is still sealed. The
            // first hit may have left no bytes, which the four byte kinds must bear.
            damaged = Apply(new SourceBytes(damaged), ByteKinds[random.Next(ByteKinds.Length)]);
        }

        return throughSeal ? seed.Seal!(damaged) : damaged;
    }

    private byte[] Apply(SourceBytes source, MutationKind kind)
    {
        byte[] bytes = source.Bytes;
        JsonLandmarks json = source.Landmarks;
        // Duplicating asks for members, not just for JSON, because an input such as [1,2] has
        // values but no member to copy.
        return kind switch
        {
            MutationKind.BitFlip => FlipBits(bytes),
            MutationKind.Truncate => bytes[..random.Next(bytes.Length)],
            MutationKind.InsertBytes => Insert(bytes, At(bytes), NoiseBytes()),
            MutationKind.DeleteBytes => DeleteRun(bytes),
            MutationKind.DuplicateKey => json.Members.Count > 0 ? DuplicateMember(bytes, Pick(json.Members)) : DuplicateRun(bytes),
            MutationKind.InvalidUtf8 => BreakUtf8(bytes, json),
            MutationKind.HugeNumber => json.IsJson ? ReplaceNumber(bytes, json) : WriteExtreme(bytes),
            MutationKind.DeepNesting => json.IsJson ? Splice(bytes, Pick(json.Values), Nesting()) : RepeatRun(bytes),
            MutationKind.WrongType => json.IsJson ? Splice(bytes, Pick(json.Values), Encoding.ASCII.GetBytes(Pick(WrongTypes))) : FillRun(bytes),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
        };
    }

    private byte[] FlipBits(byte[] bytes)
    {
        byte[] copy = (byte[])bytes.Clone();
        // One to eight flips; the length check keeps an empty input from being indexed.
        for (int flips = 1 + random.Next(8); flips > 0 && copy.Length > 0; flips--)
        {
            copy[random.Next(copy.Length)] ^= (byte)(1 << random.Next(8));
        }

        return copy;
    }

    private byte[] NoiseBytes()
    {
        var noise = new byte[1 + random.Next(16)];
        for (int i = 0; i < noise.Length; i++)
        {
            noise[i] = random.Next(2) == 0 ? (byte)random.Next(256) : Pick(JsonPunctuation);
        }

        return noise;
    }

    private byte[] DeleteRun(byte[] bytes)
    {
        ByteRange run = Run(bytes, 32);
        return Splice(bytes, run, []);
    }

    /// <summary>
    /// The copy follows the member behind a comma, so {"a":1} becomes {"a":1,"a":1} and stays
    /// well-formed.
    /// </summary>
    private static byte[] DuplicateMember(byte[] bytes, ByteRange member) =>
        Insert(bytes, member.End, [(byte)',', .. bytes.AsSpan(member.Start, member.Length)]);

    private byte[] DuplicateRun(byte[] bytes)
    {
        ByteRange run = Run(bytes, 64);
        return Insert(bytes, run.End, bytes[run.Start..run.End]);
    }

    private byte[] BreakUtf8(byte[] bytes, JsonLandmarks json)
    {
        int at = At(bytes);
        if (json.Texts.Count > 0)
        {
            ByteRange text = Pick(json.Texts);
            // The + 1 allows the place just before the closing quote, and gives an empty text one
            // place to hit.
            at = text.Start + random.Next(text.Length + 1);
        }

        byte[] broken = Pick(InvalidUtf8);
        // Overwriting keeps the input's length and is done only where the sequence fits; otherwise
        // it is inserted.
        bool overwrite = random.Next(2) == 0 && at + broken.Length <= bytes.Length;
        return Splice(bytes, new ByteRange(at, overwrite ? at + broken.Length : at), broken);
    }

    private byte[] ReplaceNumber(byte[] bytes, JsonLandmarks json)
    {
        ByteRange target = json.Numbers.Count > 0 ? Pick(json.Numbers) : Pick(json.Values);
        return Splice(bytes, target, Encoding.ASCII.GetBytes(Pick(HugeNumbers)));
    }

    private byte[] WriteExtreme(byte[] bytes)
    {
        byte[] copy = (byte[])bytes.Clone();
        byte[] value = BitConverter.GetBytes(Pick(ExtremeIntegers));
        // At width 4 only the first four bytes of the long are used: on a little-endian machine
        // int.MaxValue gives FF FF FF 7F, but long.MinValue gives four zeros.
        int width = random.Next(2) == 0 ? 4 : 8;
        if (copy.Length >= width)
        {
            value.AsSpan(0, width).CopyTo(copy.AsSpan(random.Next(copy.Length - width + 1)));
        }

        return copy;
    }

    private byte[] Nesting()
    {
        int depth = Pick(Depths);
        bool objects = random.Next(2) == 0;
        var text = new StringBuilder();
        // Depth 3 gives [[[1]]] or the same with objects. Insert is used for the opening part
        // because it can repeat a string, while Append repeats only a char.
        text.Insert(0, objects ? "{\"a\":" : "[", depth).Append('1').Append(objects ? '}' : ']', depth);
        return Encoding.ASCII.GetBytes(text.ToString());
    }

    private byte[] RepeatRun(byte[] bytes)
    {
        ByteRange run = Run(bytes, 16);
        byte[] chunk = bytes[run.Start..run.End];
        // Caps the added bytes at 1 MiB: a 16-byte chunk repeats at most 65,536 times, even when
        // 100,000 is drawn. Max avoids dividing by zero when the run is empty.
        int times = Math.Min(Pick(Depths), (1 << 20) / Math.Max(1, chunk.Length));
        byte[] repeated = Enumerable.Repeat(chunk, times).SelectMany(c => c).ToArray();
        return Insert(bytes, run.End, repeated);
    }

    private byte[] FillRun(byte[] bytes)
    {
        byte[] copy = (byte[])bytes.Clone();
        ByteRange run = Run(copy, 64);
        copy.AsSpan(run.Start, run.Length).Fill(random.Next(2) == 0 ? (byte)0 : (byte)0xFF);
        return copy;
    }

    private ByteRange Run(byte[] bytes, int longest)
    {
        int start = At(bytes);
        // The run is cut at the end of the input: with 10 bytes, start 8 and a drawn length of 20
        // it is 8 to 10. It is empty when start is the input's length.
        return new ByteRange(start, start + Math.Min(bytes.Length - start, 1 + random.Next(longest)));
    }

    private int At(byte[] bytes) => random.Next(bytes.Length + 1);

    /// <summary>
    /// The list must not be empty; callers check the landmark lists first.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> from) => from[random.Next(from.Count)];

    private static byte[] Insert(byte[] bytes, int at, ReadOnlySpan<byte> with) => Splice(bytes, new ByteRange(at, at), with);

    private static byte[] Splice(byte[] bytes, ByteRange replaced, ReadOnlySpan<byte> with) =>
        [.. bytes.AsSpan(0, replaced.Start), .. with, .. bytes.AsSpan(replaced.End)];
}
