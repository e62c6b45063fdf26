using Kessum.Blobs;

namespace ReaderFuzz.Readers;

/// <summary>The game-state blob file reader, on the bytes of a stored blob.</summary>
internal sealed class BlobFileReaderTarget(IReadOnlyList<Seed> seeds) : ReaderUnderTest
{
    public override string Name => "game-state blob file";

    public override IReadOnlyList<Seed> Seeds => seeds;

    public override Verdict Read(byte[] input)
    {
        try
        {
            BlobFileReader.Read(input);
            return Verdict.Accepted;
        }
        catch (BlobFormatException)
        {
            return Verdict.Rejected;
        }
    }
}
