/*
 * Checks the rules of the type registry: which members it accepts, how names are bound to a type,
 * and what happens to types it does not know. Registration is chained and must come before a
 * reader or writer uses the type, since an unknown root type throws instead of giving an
 * unreadable result.
 */
using System.Formats.Nrbf;
using Engine.Serialization;

namespace Engine.Tests.Serialization;

public sealed class SavedRecordTypesTests
{
    [Fact]
    public void A_record_with_a_member_no_saved_record_can_hold_is_refused()
    {
        Assert.Throws<NotSupportedException>(() => new SavedRecordTypes().Register<UnsupportedRecord>());
    }

    [Fact]
    public void A_type_cannot_be_registered_under_two_names()
    {
        var types = new SavedRecordTypes().Register<Team>();

        // Repeating a registration with the same names is accepted; only a different name for the
        // same type throws.
        types.Register<Team>();
        Assert.Throws<ArgumentException>(() => types.Register<Team>("Club"));
    }

    [Fact]
    public void Names_given_at_registration_are_what_the_writer_stores_and_the_reader_expects()
    {
        var types = new SavedRecordTypes().Register<Team>("TeamPlayed", "Assembly-CSharp");
        var original = new Team { Id = 4, Name = "Kolkata" };
        using var stream = new MemoryStream();

        new SavedRecordWriter(types).Write(stream, original);

        var bytes = stream.ToArray();
        // The platform's decoder reads the stored name on its own, so an error shared by our
        // writer and reader could not hide here.
        Assert.Equal(
            "TeamPlayed",
            ((ClassRecord)NrbfDecoder.Decode(new MemoryStream(bytes))).TypeName.FullName);
        Assert.Equivalent(original, new SavedRecordReader(types).Read<Team>(bytes).Record, strict: true);
        // This registry knows Team under its own class name, so the same bytes are unreadable to
        // it.
        Assert.False(new SavedRecordReader(FixtureTypes.Create()).Read<Team>(bytes).IsReadable);
    }

    [Fact]
    public void Reading_or_writing_an_unregistered_root_type_throws()
    {
        var types = new SavedRecordTypes();

        // Empty bytes for a registered type give an unreadable result, so the exception here comes
        // from the missing registration.
        Assert.Throws<InvalidOperationException>(() => new SavedRecordReader(types).Read<Team>([]));
        Assert.Throws<InvalidOperationException>(() => new SavedRecordWriter(types).Write(Stream.Null, new Team()));
    }
}
