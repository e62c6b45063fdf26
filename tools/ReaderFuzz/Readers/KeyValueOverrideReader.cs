using Kessum;
using Kessum.Economy;
using Kessum.Economy.Catalogue;

namespace ReaderFuzz.Readers;

/// <summary>The local key/value override file, read into the table the economy builds; a refused file is logged and overrides nothing.</summary>
internal sealed class KeyValueOverrideReader(string folder, IReadOnlyList<Seed> seeds, EconomyCatalogue catalogue) : ReaderUnderTest
{
    private readonly string path = Path.Combine(folder, KeyValueTable.OverrideFile);

    public override string Name => "key/value overrides";

    public override IReadOnlyList<Seed> Seeds => seeds;

    public override Verdict Read(byte[] input)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, input);
        int errors = 0;
        KeyValueTable.Build(catalogue.KeyValues, folder, (level, _) => errors += level == KessumLogLevel.Error ? 1 : 0);
        return errors == 0 ? Verdict.Accepted : Verdict.Rejected;
    }
}
