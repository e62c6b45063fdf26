using Kessum.Economy.State;

namespace ReaderFuzz.Readers;

/// <summary>The economy state file's decoder, on the bytes of a stored state file.</summary>
internal sealed class EconomyStateReader(IReadOnlyList<Seed> seeds) : ReaderUnderTest
{
    public override string Name => "economy state file";

    public override IReadOnlyList<Seed> Seeds => seeds;

    public override Verdict Read(byte[] input)
    {
        try
        {
            StateFileFormat.Decode(input);
            return Verdict.Accepted;
        }
        catch (StateFormatException)
        {
            return Verdict.Rejected;
        }
    }
}
