using Engine.Serialization;

namespace ReaderFuzz.Readers;

/// <summary>The saved-record reader on the bytes of a stored profile, with the profile's record types.</summary>
internal sealed class ProfileRecordReader(IReadOnlyList<Seed> seeds) : ReaderUnderTest
{
    private readonly SavedRecordReader reader = new(UserSaveData.RecordTypes);

    public override string Name => "profile record";

    public override IReadOnlyList<Seed> Seeds => seeds;

    public override Verdict Read(byte[] input) => reader.Read<PlayerInfo>(input).IsReadable ? Verdict.Accepted : Verdict.Rejected;
}
