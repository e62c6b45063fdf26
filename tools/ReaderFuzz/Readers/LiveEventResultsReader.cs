using Kessum;
using Kessum.LiveEvents;

namespace ReaderFuzz.Readers;

/// <summary>The live-event results file, as the live events open it; an unreadable file is logged and the totals start over.</summary>
internal sealed class LiveEventResultsReader(string folder, IReadOnlyList<Seed> seeds) : ReaderUnderTest
{
    private readonly string path = Path.Combine(folder, LiveEventResultsFile.RelativePath);

    public override string Name => "live-event results file";

    public override IReadOnlyList<Seed> Seeds => seeds;

    public override Verdict Read(byte[] input)
    {
        FreshFolder.Make(folder);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, input);
        int errors = 0;
        new LiveEventResultsFile(folder, (level, _) => errors += level == KessumLogLevel.Error ? 1 : 0).Read();
        return errors == 0 ? Verdict.Accepted : Verdict.Rejected;
    }
}
