/*
 * Writes each input to one file and loads it as the "en" term table, with the outcome deciding the
 * verdict.
 */
using Engine.Localization;

namespace ReaderFuzz.Readers;

/// <summary>A language's term table, as the localiser loads it.</summary>
internal sealed class TermTableReader(string folder, IReadOnlyList<Seed> seeds) : ReaderUnderTest
{
    private readonly string path = Path.Combine(folder, "terms-en.json");

    public override string Name => "term table";

    public override IReadOnlyList<Seed> Seeds => seeds;

    public override Verdict Read(byte[] input)
    {
        File.WriteAllBytes(path, input);
        // Only TermTableException counts as a refusal; any other exception leaves Read and reaches
        // the caller.
        try
        {
            TermTable.Load("en", path);
            return Verdict.Accepted;
        }
        catch (TermTableException)
        {
            return Verdict.Rejected;
        }
    }
}
