/*
 * Writes each input to the reader's own folder and loads it from there; a CatalogueException is a
 * refusal, and any other exception escapes to ReaderRun as unhandled.
 */
using Kessum.Economy.Catalogue;

namespace ReaderFuzz.Readers;

/// <summary>The economy catalogue, as the economy opens it.</summary>
internal sealed class CatalogueReader(string folder, IReadOnlyList<Seed> seeds) : ReaderUnderTest
{
    private readonly string path = Path.Combine(folder, "catalogue.json");

    public override string Name => "economy catalogue";

    public override IReadOnlyList<Seed> Seeds => seeds;

    public override Verdict Read(byte[] input)
    {
        // Replaces the whole file, so no tail of a longer earlier input remains.
        File.WriteAllBytes(path, input);
        try
        {
            CatalogueLoader.Load(path);
            return Verdict.Accepted;
        }
        catch (CatalogueException)
        {
            return Verdict.Rejected;
        }
    }
}
