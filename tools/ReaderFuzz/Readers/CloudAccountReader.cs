using Kessum.Cloud;

namespace ReaderFuzz.Readers;

/// <summary>The cloud account file's decoder, on the bytes of a stored account file.</summary>
internal sealed class CloudAccountReader(IReadOnlyList<Seed> seeds) : ReaderUnderTest
{
    public override string Name => "cloud account file";

    public override IReadOnlyList<Seed> Seeds => seeds;

    public override Verdict Read(byte[] input)
    {
        try
        {
            CloudStateFormat.Decode(input);
            return Verdict.Accepted;
        }
        catch (CloudFormatException)
        {
            return Verdict.Rejected;
        }
    }
}
