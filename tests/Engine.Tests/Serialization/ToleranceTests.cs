/*
 * Checks what the reader forgives and what it rejects. Records with missing members, another
 * library name or trailing zeros must still read, while damaged or oversized input must give a
 * null record and a reason that starts with "unreadable: ". Read(name) turns each case name into
 * bytes, made by the reference formatter, by our writer or by hand through Handmade, and Of
 * reduces the typed result to a plain pair. The reader and its registry are static and shared by
 * the tests.
 */
using Engine.Serialization;

namespace Engine.Tests.Serialization;

public sealed class ToleranceTests
{
    private static readonly SavedRecordTypes Types = FixtureTypes.Create();
    private static readonly SavedRecordReader Reader = new(Types);

    /// <summary>
    /// Pairs a case name with text that the failure must contain. Each name needs its own arm in
    /// Read(name), which throws for a name it does not know.
    /// </summary>
    public static TheoryData<string, string> UnreadableCases => new()
    {
        { "empty", "" },
        { "header cut short", "" },
        { "record cut in half", "" },
        { "message end missing", "" },
        { "random garbage", "" },
        { "garbage after a valid header", "" },
        { "wrong root class", "belongs" },
        { "member of the wrong type", "belongs" },
        { "huge primitive array length", "" },
        { "huge string length", "" },
        { "huge null run", "at most" },
        { "over the size cap", "more than" },
        { "cycle", "refers back" },
        { "nesting too deep", "nested" },
    };

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(23)]
    public void A_record_missing_its_last_members_keeps_their_defaults(int missing)
    {
        var original = ShapeFixture.Filled();
        var defaults = new ShapeFixture();
        // The layout gives the members with their stored names, so the cut record uses the same
        // names as a full one.
        var members = Types.LayoutOf(typeof(ShapeFixture)).Members;
        // When missing reaches or passes the member count, kept is zero or less, Take yields
        // nothing and every member is expected at its default.
        var kept = members.Count - missing;
        var older = new HandStoredRecord(
            typeof(ShapeFixture),
            members.Take(kept).Select(member => (member.StoredName, member.Field.GetValue(original), member.Field.FieldType)));

        var read = Reader.Read<ShapeFixture>(ReferenceFormatter.Serialize(older));

        Assert.True(read.IsReadable, read.Failure);
        for (var i = 0; i < members.Count; i++)
        {
            var field = members[i].Field;
            // Members before the cut must hold the stored values, and those after it what the
            // constructor of ShapeFixture sets, such as "Player" for Name, not null or zero.
            Assert.Equivalent(field.GetValue(i < kept ? original : defaults), field.GetValue(read.Record), strict: true);
        }
    }

    [Fact]
    public void A_record_from_another_library_reads_by_class_name()
    {
        var original = ShapeFixture.Filled();
        // Only the library name changes and the class name stays, so the reader has to match on
        // the class name alone.
        var bytes = ReplaceLibrary(ReferenceFormatter.Serialize(original), typeof(ShapeFixture).Assembly.FullName!, "Assembly-CSharp");

        var read = Reader.Read<ShapeFixture>(bytes);

        Assert.True(read.IsReadable, read.Failure);
        Assert.Equivalent(original, read.Record, strict: true);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(256)]
    [InlineData(100_000)]
    public void Zeros_after_the_message_end_are_ignored(int padding)
    {
        var original = ShapeFixture.Filled();

        var read = Reader.Read<ShapeFixture>([.. ReferenceFormatter.Serialize(original), .. new byte[padding]]);

        Assert.True(read.IsReadable, read.Failure);
        Assert.Equivalent(original, read.Record, strict: true);
    }

    [Theory]
    [MemberData(nameof(UnreadableCases))]
    public void Bad_bytes_are_unreadable_with_a_reason(string name, string reasonPart)
    {
        var (record, failure) = Read(name);

        Assert.Null(record);
        Assert.NotNull(failure);
        Assert.StartsWith("unreadable: ", failure);
        // The prefix alone is not enough; some reason has to follow it.
        Assert.True(failure.Length > "unreadable: ".Length);
        Assert.Contains(reasonPart, failure);
    }

    /// <summary>
    /// Builds the bytes of one case and reads them. The header is 17 bytes long (one byte and four
    /// ints, as in Handmade), so a cut at 9 falls inside it and garbage from 17 on follows a whole
    /// one. The null run stores two million nulls in few bytes, so the count, not the input size,
    /// has to be limited. The size cap case adds MaxBytes zeros, which would be ignored as padding
    /// if the total were within the cap.
    /// </summary>
    private static (object? Record, string? Failure) Read(string name)
    {
        var valid = ReferenceFormatter.Serialize(ShapeFixture.Filled());
        // A fixed seed gives the same garbage on every run.
        var random = new Random(6);
        return name switch
        {
            "empty" => Read([]),
            "header cut short" => Read(valid[..9]),
            "record cut in half" => Read(valid[..(valid.Length / 2)]),
            "message end missing" => Read(valid[..^1]),
            "random garbage" => Read(RandomBytes(random, 4096)),
            "garbage after a valid header" => Read([.. valid[..17], .. RandomBytes(random, 4096)]),
            "wrong root class" => Read(ReferenceFormatter.Serialize(new Team { Id = 3 })),
            "member of the wrong type" => Read(ReferenceFormatter.Serialize(
                new HandStoredRecord(typeof(ShapeFixture), [("<Level>k__BackingField", "42", typeof(string))]))),
            "huge primitive array length" => Read(Handmade(w =>
            {
                // The array claims int.MaxValue elements but none follow, so a reader that
                // allocated by the stated length would ask for gigabytes.
                w.Write((byte)15);
                w.Write(1);
                w.Write(int.MaxValue);
                w.Write((byte)8);
            })),
            "huge string length" => Read(Handmade(w =>
            {
                w.Write((byte)6);
                w.Write(1);
                // A length in groups of seven bits, lowest first: four groups of ones give 28 bits
                // and 7 << 28 the rest, 2,147,483,647 in all. No text follows.
                w.Write([0xFF, 0xFF, 0xFF, 0xFF, 0x07]);
            })),
            "huge null run" => Read(Write(new ShapeFixture { Rivals = new Team[2_000_000] })),
            "over the size cap" => Read([.. valid, .. new byte[SavedRecordReader.MaxBytes]]),
            "cycle" => Of(Reader.Read<Chain>(ReferenceFormatter.Serialize(Chain.Cycle()))),
            "nesting too deep" => Of(Reader.Read<Chain>(ReferenceFormatter.Serialize(Chain.Deep(100)))),
            _ => throw new ArgumentOutOfRangeException(nameof(name)),
        };
    }

    /// <summary>
    /// Reads as ShapeFixture, the root type most cases expect; the Chain cases call the reader
    /// themselves.
    /// </summary>
    private static (object? Record, string? Failure) Read(byte[] bytes) => Of(Reader.Read<ShapeFixture>(bytes));

    private static (object? Record, string? Failure) Of<T>(ReadResult<T> result)
        where T : class => (result.Record, result.Failure);

    /// <summary>
    /// Wraps hand-written records in a valid header and a closing byte, so that only the records
    /// themselves can be the reason for a failure.
    /// </summary>
    private static byte[] Handmade(Action<BinaryWriter> records)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream))
        {
            writer.Write((byte)0);
            writer.Write(1);
            writer.Write(-1);
            writer.Write(1);
            writer.Write(0);
            records(writer);
            writer.Write((byte)11);
        }

        // The writer has closed the stream by now, but ToArray still works on a closed
        // MemoryStream.
        return stream.ToArray();
    }

    private static byte[] RandomBytes(Random random, int count)
    {
        var bytes = new byte[count];
        random.NextBytes(bytes);
        return bytes;
    }

    private static byte[] Write(object record)
    {
        using var stream = new MemoryStream();
        new SavedRecordWriter(Types).Write(stream, record);
        return stream.ToArray();
    }

    /// <summary>
    /// Replaces the length together with the text. With the text alone, the old length would make
    /// the reader run past the new, shorter name or stop within a longer one.
    /// </summary>
    private static byte[] ReplaceLibrary(byte[] bytes, string library, string replacement) =>
        Replace(bytes, LengthPrefixed(library), LengthPrefixed(replacement));

    /// <summary>
    /// BinaryWriter puts the UTF-8 byte count before the text, as the format does:
    /// "Assembly-CSharp" becomes the byte 15 and then 15 bytes.
    /// </summary>
    private static byte[] LengthPrefixed(string text)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream))
            writer.Write(text);
        return stream.ToArray();
    }

    /// <summary>
    /// Replaces every match from left to right without overlap; the result may differ in length
    /// from the input. The search must not be empty, or i would never advance; LengthPrefixed gives
    /// at least one byte.
    /// </summary>
    private static byte[] Replace(byte[] bytes, byte[] search, byte[] replacement)
    {
        var result = new List<byte>(bytes.Length);
        for (var i = 0; i < bytes.Length;)
        {
            // Near the end the remaining span is shorter than the search, so it cannot match and
            // its bytes are copied one by one.
            if (bytes.AsSpan(i).StartsWith(search))
            {
                result.AddRange(replacement);
                i += search.Length;
            }
            else
            {
                result.Add(bytes[i++]);
            }
        }

        return [.. result];
    }
}
